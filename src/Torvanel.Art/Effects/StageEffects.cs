/*
 * Builds ground and impact effects from meshes, lines and the shared effect recipes. Meshes are
 * lazy and read through Value when a node is built, so nodes made later reuse them. Motion comes
 * from clips whose callbacks move a coin or set a line's width, each played by a player on the
 * effect's own root node, or from a scale tween.
 */
namespace Torvanel.Art;

/// <summary>What fights leave on the ground: coins, cracks, rubble and ice.</summary>
public static class StageEffects
{
    public static readonly Color Ice = Color.Hex(0xA8ECFF);

    private const int CoinCount = 5;
    private const float CoinFlight = 0.5f;

    /// <summary>
    /// Nine fissures lie about 40 degrees apart, shifted by 0, 9 or 18 so the spacing looks uneven.
    /// Lengths run from 84 to 119, which keeps them inside the 128 units from centre to edge. All
    /// is white, so the decal's tint sets the colour.
    /// </summary>
    private static readonly Picture Cracks = Enumerable.Range(0, 9).Aggregate(
        new Picture(256).Fill(Paths.Circle(128, 128, 44), Color.White.WithAlpha(0.5f), blur: 14),
        (picture, i) => picture.Fill(Fissure(i * 40 + i % 3 * 9, 84 + i * 17 % 42), Color.White));

    private static readonly Lazy<Mesh> Coin = MeshBuilder.Lazy(m => m
        .Cylinder(0.3f, 0.1f, Finish.Metal(0xFFB41F), sides: 10, bevel: 0)
        .Cylinder(0.21f, 0.13f, Finish.Metal(0xFFE066), sides: 8, bevel: 0));

    /// <summary>
    /// The rings lie at about 1 unit from the centre, which lets Rubble use its radius directly as
    /// the scale.
    /// </summary>
    private static readonly Lazy<Mesh> Stones = MeshBuilder.Lazy(m => m
        .Rock(0.16f, 0x8F8272, seed: 3).At(1, 0.04f, 0).Ring(5)
        .Rock(0.1f, 0xB0A390, seed: 8).At(1.2f, 0.03f, 0).Ring(7, 25));

    private static readonly Lazy<Mesh> Crystals = MeshBuilder.Lazy(m => m
        .Cone(0.45f, 2, Finish.Gem(0x9FE6FF), sides: 5).Turned(0, 0, -22).At(1.6f, 0.8f, 0).Ring(4)
        .Cone(0.32f, 1.2f, Finish.Gem(0xDDF8FF), sides: 5).Turned(0, 0, -35).At(1.7f, 0.4f, 0).Ring(5, 40));

    /// <summary>It lies a little beyond the lane, because the top runs through the place at once.</summary>
    public static Node MonsterPop(float size) =>
        new Node("Pop", Effects.Puff(Color.White, size, count: 5), Effects.StarBurst(Palette.Light, size, count: 5))
            .Tuned(emitter => emitter.Life *= 0.7f).At(0.5f, 1.2f, 1.5f);

    /// <summary>Coins, one a child, that hop out and settle whenever the node is activated.</summary>
    public static Node SpilledCoins()
    {
        var coins = new Node("Coins");
        var spill = new Clip("Spill", CoinFlight);
        for (int i = 0; i < CoinCount; i++)
        {
            var coin = coins.AddChild(new Node("Coin").With(new MeshRenderer(Coin.Value, Shader.Prop)));
            // Steps of 137 degrees scatter the coins around the centre without lining up, while
            // the distance grows from 1.3 to 2.3.
            var rest = Angles.Euler(0, i * 137, 0).Rotate(new Vector3(1.3f + i * 0.25f, 0.08f, 0));
            float height = 1.2f + i % 3 * 0.5f;
            // The value t runs from 0 to 1. The hop term 4t(1 - t) is 0 at both ends and 1
            // halfway, so height is the peak, and 720 degrees is two whole turns, which lands the
            // coin flat. Each coin settles 0.03 seconds before the one ahead of it in the loop.
            spill.Value(t => coin.At(rest * t + Vector3.UnitY * height * 4 * t * (1 - t)).Turned(t * 720, i * 50, 0),
                (0, 0f), (CoinFlight - i * 0.03f, 1f, Ease.Linear));
        }

        return coins.With(new ClipPlayer(spill) { AutoPlay = spill.Name });
    }

    public static Node Crack(float size) => Effects.Decal(Cracks, Palette.Ink.WithAlpha(0.7f), size);

    /// <summary>A ring of stones, which fades with its node.</summary>
    public static Node Rubble(float radius) =>
        new("Rubble", new Node("Stones").With(new MeshRenderer(Stones.Value, Shader.Glass)).Scaled(radius));

    public static Node Icicles() => new Node("Icicles").With(new MeshRenderer(Crystals.Value, Shader.Prop))
        .With(new ScaleTween(0.2f, 1, 0.2f) { Ease = Ease.OutBack });

    /// <summary>Something heavy comes down here.</summary>
    public static Node Landing(Color color, float size) => new("Landing",
        Effects.Shockwave(color, size), Effects.Shockwave(Color.White, size * 0.7f).StartingAfter(0.1f),
        Effects.Puff(Color.White, size * 0.5f).At(0, 0.4f, 0), Effects.StarBurst(color, size * 0.7f).At(0, 1.5f, 0));

    /// <summary>A shaft of light from the sky, which narrows to nothing.</summary>
    public static Node Beam(Color color, float seconds)
    {
        var shaft = new Line(new Material(Shader.Decal, EffectPictures.Band), Vector3.Zero, Vector3.UnitY * 18)
        {
            StartColor = color.Lighter(0.6f), EndColor = color.WithAlpha(0),
        };
        // The shaft widens to 3.6 in 0.12 seconds and then closes. Keep seconds above 0.12, or the
        // keys fall out of order.
        var narrowing = new Clip("Narrow", seconds)
            .Value(width => shaft.StartWidth = shaft.EndWidth = width, (0, 1f), (0.12f, 3.6f), (seconds, 0f, Ease.InCubic));
        return new Node("Beam").With(shaft, new ClipPlayer(narrowing) { AutoPlay = narrowing.Name });
    }

    /// <summary>A jagged split that narrows from the middle of the picture outwards.</summary>
    private static string Fissure(float degrees, float length)
    {
        // Here share is a fraction of the length and turn an offset in degrees. The outline runs
        // out along one side and back along the other, with the gap shrinking from 22 degrees to
        // 8, 4 and then a point.
        Vector2 At(float share, float turn) => Paths.Around(128, 128, length * share, degrees + turn);
        return Paths.Polygon(
            At(0, 0), At(0.3f, -2), At(0.55f, -13), At(0.75f, 2), At(1, -4), At(0.74f, 6), At(0.54f, -5), At(0.3f, 20));
    }
}
