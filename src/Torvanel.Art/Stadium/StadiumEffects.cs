/*
 * Builds the stadium's pictures, its aura mesh and the nodes for clashes, hits, arrivals and
 * fireworks. The pictures and the mesh are static properties, made once when the class is first
 * used and then shared. The methods return a new node at each call, mostly put together from
 * pieces of Effects, and leave placing and removing it to the caller. Each effect is laid out
 * round its own origin, so moving the node moves all its parts.
 */
namespace Torvanel.Art;

/// <summary>The sparks, auras, fireworks and screen flashes of the stadium.</summary>
public static class StadiumEffects
{
    private static readonly Color Neon = Color.Hex(Bowl.Neon);

    /// <summary>White at the edges of the screen and clear in the middle, so that a flash never hides the tops.</summary>
    public static Picture Vignette { get; } = new Picture(64).Fill(Paths.Box(0, 0, 64, 64),
        Paint.Radial(Color.White.WithAlpha(0), Color.White.WithAlpha(0.04f), Color.White.WithAlpha(0.25f), Color.White));

    /// <summary>Lines that rush at the middle of the screen.</summary>
    public static Picture ZoomLines { get; } = new Picture(256).Fill(
        string.Concat(Enumerable.Range(0, 44).Select(i => Paths.Polygon(
            Paths.Around(128, 128, 52 + i * 37 % 34, i * 360f / 44),
            Paths.Around(128, 128, 190, i * 360f / 44 - 0.7f - i % 3 * 0.4f),
            Paths.Around(128, 128, 190, i * 360f / 44 + 0.7f)))),
        Color.White);

    /// <summary>The tongues of a super-mode aura. It repeats sideways.</summary>
    public static Picture AuraFlames { get; } = new Picture(64).Fill(
        "M0 64V40Q10 34 12 8Q20 30 28 38Q40 30 44 18Q50 36 64 40V64Z",
        Paint.Down(Color.White.WithAlpha(0.5f), Color.White, Color.White.WithAlpha(0.1f)));

    /// <summary>An open cone round a top of ordinary size, with a texture wrapped round it five times.</summary>
    public static Mesh AuraMesh { get; } = BuildAura();

    public static Node Clash() => new("Clash", Effects.Hit(Palette.Light, 7.5f), Effects.Sparks(Color.Hex(0xFFA02E), 15, 14));

    public static Node SuperClash() => new("SuperClash",
        Effects.Hit(Palette.Fire, 10), Effects.Sparks(Palette.Light, 20, 18),
        Effects.Shockwave(Color.White.WithAlpha(0.7f), 22, 0.3f),
        Effects.StarBurst(Palette.Light, 9, 8));

    /// <summary>
    /// The sparks repeat every 0.1 and the shockwave every 0.3, and both bolts last for an infinite
    /// time, so the node has no end of its own and the caller must take it away.
    /// </summary>
    public static Node Clinch() => new("Clinch",
        Effects.Glow(Palette.Light.WithAlpha(0.8f), 7),
        Effects.Sparks(Color.Hex(0xFFB02E), 26, 12).RepeatingEvery(0.1f)
            .Tuned(sparks => sparks.Size = (0.4f, 0.7f)),
        Effects.Shockwave(Palette.Light.WithAlpha(0.7f), 24).RepeatingEvery(0.3f).At(0, -1.5f, 0),
        Effects.Lightning(Neon, new Vector3(-4, 12, 0), Vector3.Zero, 0.9f, float.PositiveInfinity),
        Effects.Lightning(Palette.Light, new Vector3(5, 10, 2), Vector3.Zero, 0.7f, float.PositiveInfinity));

    public static Node WallHit() =>
        new("WallHit", Effects.Flash(Neon, 10), Effects.Ring(Neon, 9, 0.3f), Effects.Sparks(Neon, 11));

    public static Node Arrival(Color team) => new("Arrival",
        Effects.Lightning(team, Vector3.UnitY * 30, Vector3.Zero, 2.4f), Effects.Flash(team, 16).At(0, 2, 0),
        Effects.Shockwave(team, 20), Effects.StarBurst(team, 10).At(0, 2, 0));

    public static Node Firework(Color color) => new Node("Firework")
        .With(new ParticleEmitter(new Material(Shader.Glow, EffectPictures.Spark))
        {
            Burst = 46, Life = (0.9f, 1.3f), Speed = (30, 38), Drag = 2.6f, Gravity = -Vector3.UnitY * 7, Size = (0.5f, 0.8f),
            EndScale = 0.4f, Facing = ParticleFacing.Velocity, Stretch = 4.5f, Color = color.Lighter(0.7f), EndColor = color,
        });

    /// <summary>
    /// A strip of quads between a ring of radius 1.9 at height 0.5 and one of radius 3 at height
    /// 3.4.
    /// </summary>
    private static Mesh BuildAura()
    {
        const int Sides = 20, Repeats = 5;
        List<Vertex> corners = [];
        List<int> triangles = [];
        // The loop runs one step past the last side, so the final pair lies where the first does
        // but has u = 5 instead of 0. Sharing the first pair would squeeze the whole texture
        // backwards into the last side.
        for (int i = 0; i <= Sides; i++)
        {
            var outwards = Angles.Euler(0, 360f * i / Sides, 0).Rotate(Vector3.UnitZ);
            // The cast comes first to avoid whole-number division: side 1 gets 0.25 and side 4
            // gets 1, where one repeat ends.
            float u = (float)Repeats * i / Sides;
            corners.Add(new Vertex(outwards * 1.9f + Vector3.UnitY * 0.5f, outwards, Color.White, new Vector2(u, 0.02f)));
            corners.Add(new Vertex(outwards * 3 + Vector3.UnitY * 3.4f, outwards, Color.White, new Vector2(u, 0.98f)));
            // Each pair is joined to the next, so pair 0 gives 0, 1, 2 and 1, 3, 2. The last pair
            // has no successor and must be left out.
            if (i < Sides)
                triangles.AddRange(2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2);
        }

        return new Mesh([.. corners], [.. triangles]);
    }
}
