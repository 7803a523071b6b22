/*
 * Composes two backdrops, a galaxy and a storm, from one recipe and two colour themes. Galaxy and
 * Inferno hand their theme and lazy meshes to Compose, which lays the deep far below, sets rubble
 * circling and adds streaks that fly upwards. The meshes are built at first use and shared by
 * later calls, while the nodes are new each time. Code that reaches for the children by position
 * depends on the order in which Compose lists them.
 */
namespace Torvanel.Art;

/// <summary>
/// The places that the bowl is carried off to while a top is in super mode. Each has three children: the deep, the rubble
/// that shakes, and what flies past.
/// </summary>
public static class SuperBackdrops
{
    private const float Floor = -34, Reach = 170;

    /// <summary>
    /// The themes must stay above the lazy meshes: static fields are set in the order of the text,
    /// and Deep and Rubble take the theme at once, even though they build later. Below them, the
    /// meshes would be left holding null.
    /// </summary>
    private static readonly Theme Stars = new(0x9A3FE0, 0x0E0A3A, 0xFF6FD0, 0x5FE3FF, 0x4A3C9A);
    private static readonly Theme Embers = new(0xF0601E, 0x24060E, 0xFFC933, 0xFF4A2A, 0x4A2430);

    private static readonly Lazy<Mesh> StarDeep = Deep(Stars), EmberDeep = Deep(Embers);
    private static readonly Lazy<Mesh> StarRubble = Rubble(Stars), EmberRubble = Rubble(Embers);
    private static readonly Lazy<Mesh> Arms = MeshBuilder.Lazy(m => m.Add(SpiralArm()).Ring(7));

    /// <summary>A whirling galaxy, for team battles.</summary>
    public static Node Galaxy() => Compose(Stars, StarDeep, StarRubble, null);

    /// <summary>A thunderstorm over a whirlpool of lava, for the league boss.</summary>
    public static Node Inferno() => Compose(Embers, EmberDeep, EmberRubble, new Node("Storm", Bolt(-1), Bolt(1)));

    /// <summary>
    /// The spin sits on the inner Orbit node, which leaves the outer Rubble node free to be moved
    /// by itself. A null weather simply adds no storm.
    /// </summary>
    private static Node Compose(Theme theme, Lazy<Mesh> deep, Lazy<Mesh> rubble, Node? weather) => new("SuperBackdrop",
        new Node("Deep", Whirl(theme.Arms, 9, 1), Whirl(theme.Sparks, 5, 0.6f))
            .With(new MeshRenderer(deep.Value, Shader.Flat)).At(0, Floor, 34),
        new Node("Rubble",
            new Node("Orbit").With(new MeshRenderer(rubble.Value, Shader.Prop), RotationTween.Spin(new(0, -360, 0), 24))),
        new Node("Flying", Rising(theme),
            Effects.Twinkles(Color.White, 9, 40).Tuned(stars => stars.Radius = (26, 60)).At(0, -14, 22),
            weather));

    /// <summary>
    /// Both whirls of both backdrops share one white mesh and take their colour from the material.
    /// They lie 1 above the deep.
    /// </summary>
    private static Node Whirl(uint color, float seconds, float scale) => new Node("Whirl").At(0, 1, 0).Scaled(scale)
        .With(new MeshRenderer(Arms.Value, new Material(Shader.Glow) { Color = Color.Hex(color), Order = -5 }))
        .With(RotationTween.Spin(new Vector3(0, 360, 0), seconds));

    private static Node Rising(Theme theme) => new Node("Rising").At(0, -22, 8)
        .With(new ParticleEmitter(new Material(Shader.Glow, EffectPictures.Streak))
        {
            Burst = 12, Rate = 45, Life = (0.5f, 0.8f), Shape = EmitShape.Ring, Radius = (27, 42), Drift = Vector3.UnitY * 60,
            Size = (0.25f, 0.55f), Facing = ParticleFacing.Velocity, Stretch = 22, Fade = (0.2f, 0.4f),
            Tints = [Color.Hex(theme.Arms), Color.Hex(theme.Sparks), Color.White],
        });

    /// <summary>
    /// A side of -1 or 1 mirrors the bolt across the middle.
    /// </summary>
    private static Node Bolt(int side) => Effects.Lightning(
        Palette.Light, new Vector3(side * 25, 16, 34), new Vector3(side * 17, -12, 20), 1.3f, float.PositiveInfinity);

    /// <summary>
    /// The two discs meet at radius 75, where the inner one has faded to the colour of the outer
    /// one, so no seam shows.
    /// </summary>
    private static Lazy<Mesh> Deep(Theme theme) => MeshBuilder.Lazy(m => m
        .Lathe([(75, 0), (0, 0)], theme.Heart, 32).FadingOut(theme.Edge)
        .Lathe([(Reach, 0), (75, 0)], theme.Edge, 32));

    /// <summary>
    /// The fixed seed gives the same rubble on each run. The pieces draw from one sequence, so an
    /// added or moved draw changes all that follow.
    /// </summary>
    private static Lazy<Mesh> Rubble(Theme theme) => MeshBuilder.Lazy(m =>
    {
        var random = new RandomSource(11);
        for (int i = 0; i < 36; i++)
        {
            if (i % 3 == 0)
                m.Crystal(random.Range(0.9f, 1.5f), random.Range(3.5f, 6f), Finish.Gem(theme.Sparks), 5);
            else
                m.Rock(random.Range(1.2f, 3f), theme.Rock, i);

            // Pieces stand 10 degrees apart, 36 in a full circle, at distances of 25 to 46 and
            // never above y = 0.
            var place = Angles.Euler(0, i * 10, 0).Rotate(new Vector3(0, random.Range(-12f, 0f), random.Range(25f, 46f)));
            m.Turned(random.Range(-30f, 30f), i * 40, random.Range(-30f, 30f)).At(place);
        }

        return m;
    });

    /// <summary>A curved wedge with a bright leading edge, fading towards its tip.</summary>
    private static Mesh SpiralArm()
    {
        const int Steps = 18;
        List<Vertex> corners = [];
        List<int> triangles = [];
        for (int i = 0; i <= Steps; i++)
        {
            float along = (float)i / Steps;
            // The first corner is the bright edge and the second trails it by 30 degrees, fully
            // clear. Halfway along, at step 9, the edge has turned -65 degrees, lies 62 from the
            // middle and has an alpha of 0.3.
            corners.AddRange(Corner(along, 0, 0.6f * (1 - along)), Corner(along, 30, 0));
            if (i < Steps)
                triangles.AddRange(2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2);
        }

        return new Mesh([.. corners], [.. triangles]);

        static Vertex Corner(float along, float lag, float alpha) => new(
            Angles.Euler(0, -130 * along - lag, 0).Rotate(Vector3.UnitZ * (4 + 116 * along)), Vector3.UnitY,
            Color.White.WithAlpha(alpha));
    }

    private sealed record Theme(uint Heart, uint Edge, uint Arms, uint Sparks, uint Rock);
}
