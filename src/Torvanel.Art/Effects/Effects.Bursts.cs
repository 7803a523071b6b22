/*
 * Builds effects that release their particles in one burst, from small emitters that the larger
 * effects combine: Hit and Explosion layer flashes, stars, rings, smoke and sparks, and CoinBurst,
 * Debris and Confetti are retuned Fountains. Lengths, speeds and gravity are multiples of the
 * size, so an effect keeps its shape and timing at any scale. Default lives run from 0.16 s for an
 * impact star to 1.9 s for confetti. Lightning is the exception: it is made of lines that a
 * LightningBolt component drives.
 */
namespace Torvanel.Art;

// Effects that play once and are over within about a second.
public static partial class Effects
{
    /// <summary>A flash, a jagged star and sparks.</summary>
    public static Node Hit(Color color, float size) =>
        new("Hit", Flash(color, size), Impact(color, size * 0.8f), Impact(Color.White, size * 0.5f, order: 3),
            Sparks(color, size * 1.3f));

    /// <summary>
    /// The grey smoke starts 0.08 s late and lives up to 0.7 s, while the fire is gone by 0.5 s, so
    /// the smoke is what remains. Both are Puffs: the fire is retuned to burn from a pale heart to
    /// the given colour, and takes order 1 to be layered apart from the smoke.
    /// </summary>
    public static Node Explosion(Color color, float size) => new("Explosion",
        Puff(Color.Hex(0x8A8498), size).StartingAfter(0.08f),
        Puff(Overexposed(color).Lighter(0.3f), size, 10)
            .Tuned(fire => (fire.EndColor, fire.Life, fire.Material.Order) = (color, (0.35f, 0.5f), 1)),
        Flash(color, size * 1.4f), Ring(color.Lighter(0.5f), size * 1.3f), Sparks(Palette.Light, size * 1.5f, 14));

    /// <summary>
    /// One glow that grows from 0.7 to 0.7 × 1.6 = 1.12 times the size, while its colour goes from
    /// a lighter shade to the given one.
    /// </summary>
    public static Node Flash(Color color, float size, float seconds = 0.22f) =>
        Emitting("Flash", new(Shining(EffectPictures.Glow))
        {
            Burst = 1, Life = seconds, Size = size * 0.7f, EndScale = 1.6f, Color = color.Lighter(0.5f), EndColor = color,
            Fade = (0, 0.8f),
        });

    /// <summary>
    /// High speed against strong drag makes the sparks leap out and then slow. They face their
    /// velocity because the picture is drawn flying to the right, and the stretch draws them out
    /// along that line.
    /// </summary>
    public static Node Sparks(Color color, float size, int count = 10) => Emitting("Sparks", new(Painted(EffectPictures.Spark, 2))
    {
        Burst = count, Life = (0.2f, 0.36f), Radius = size * 0.12f, Speed = (size * 1.8f, size * 3.6f), Drag = 6,
        Size = (size * 0.04f, size * 0.07f), EndScale = 0.2f, Facing = ParticleFacing.Velocity, Stretch = 4.5f,
        Color = color.Lighter(0.6f), EndColor = color, Fade = (0, 0.2f),
    });

    /// <summary>A ring that widens, facing the viewer.</summary>
    public static Node Ring(Color color, float size, float seconds = 0.4f) =>
        Emitting("Ring", new(Painted(EffectPictures.Ring, 1))
        {
            Burst = 1, Life = seconds, Size = size / 5, EndScale = 5, Color = color.Lighter(0.4f), EndColor = color,
            Fade = (0, 0.65f),
        });

    /// <summary>A ring that widens along the ground.</summary>
    public static Node Shockwave(Color color, float size, float seconds = 0.45f) =>
        Ring(color, size, seconds).Tuned(ring => ring.Facing = ParticleFacing.Ground).Named("Shockwave").At(0, size * 0.015f, 0);

    /// <summary>
    /// Gravity points up here, so the puffs go on rising once drag has spent their first speed. The
    /// angle stays within 30 degrees of upright, which keeps the cloud's shaded side roughly
    /// underneath.
    /// </summary>
    public static Node Puff(Color color, float size, int count = 8) => Emitting("Puff", new(Painted(EffectPictures.Cloud))
    {
        Burst = count, Life = (0.4f, 0.7f), Radius = size * 0.1f, Speed = (size * 0.8f, size * 1.5f), Drag = 6,
        Gravity = Vector3.UnitY * size, Size = (size * 0.18f, size * 0.28f), EndScale = 1.8f,
        Angle = (-30, 30), Spin = (-50, 50), Color = color,
    });

    /// <summary>
    /// Two of the three tints are the plain colour, so the lighter one stays an accent.
    /// </summary>
    public static Node StarBurst(Color color, float size, int count = 10) =>
        Emitting("Stars", new(Painted(EffectPictures.Star, 2))
        {
            Burst = count, Life = (0.5f, 0.8f), Radius = size * 0.08f, Speed = (size * 1.6f, size * 3.2f), Drag = 5,
            Size = (size * 0.16f, size * 0.26f), EndScale = 0.25f, Angle = (0, 360), Spin = (-260, 260),
            Tints = [color, color, color.Lighter(0.6f)], Fade = (0, 0.2f),
        });

    /// <summary>
    /// No tint is set, because the coin picture has its own colours.
    /// </summary>
    public static Node CoinBurst(float size, int count = 10) => Fountain(EffectPictures.Coin, size, count).Named("Coins");

    /// <summary>Chips of something broken.</summary>
    public static Node Debris(Color color, float size, int count = 10) =>
        Fountain(EffectPictures.Shard, size, count)
            .Tuned(chips => chips.Tints = [color, color.Lighter(0.3f), color.Darker(0.2f)]);

    /// <summary>
    /// Starts from a Fountain of shards and changes its settings, so a change to Fountain's size,
    /// gravity, spin or fade also reaches the confetti.
    /// </summary>
    public static Node Confetti(float size, int count = 40) => Fountain(EffectPictures.Shard, size, count).Tuned(paper =>
    {
        paper.Tints = [Palette.Gem, Palette.Light, Palette.Water, Palette.Leaf, Palette.Fire];
        (paper.Life, paper.Speed, paper.Drag) = ((1.2f, 1.9f), (size * 1.5f, size * 4.5f), 4);
        // Wider than the fountain's 36 degrees, to scatter the paper.
        paper.ConeAngle = 60;
        // Halves both ends of the fountain's range, to 0.06 and 0.085 of the size.
        paper.Size *= 0.5f;
        // Leaves a pull of 5 × 0.25 = 1.25 sizes, so that the paper flutters down over its longer
        // life instead of dropping.
        paper.Gravity *= 0.25f;
    });

    /// <summary>Tosses copies of any picture up, to fall again.</summary>
    public static Node Fountain(Picture picture, float size, int count = 10) => Emitting("Fountain", new(Painted(picture, 2))
    {
        Burst = count, Life = (0.6f, 0.85f), Shape = EmitShape.Cone, ConeAngle = 36, Speed = (size * 1.8f, size * 3),
        Gravity = -Vector3.UnitY * size * 5, Size = (size * 0.12f, size * 0.17f), Angle = (0, 360), Spin = (-300, 300),
        Fade = (0, 0.2f),
    });

    /// <summary>A flickering bolt between two points. With infinite seconds it never fades.</summary>
    public static Node Lightning(Color color, Vector3 from, Vector3 to, float width, float seconds = 0.35f) =>
        new Node("Lightning")
            .With(new Line(Painted(EffectPictures.Band, 2))
            { StartWidth = width, EndWidth = width * 0.6f, StartColor = color, EndColor = color })
            .With(new Line(Painted(EffectPictures.Band, 3)) { StartWidth = width * 0.4f, EndWidth = width * 0.25f })
            .With(new LightningBolt(from, to, seconds));

    /// <summary>A bolt that strikes the node from that high above.</summary>
    public static Node Lightning(Color color, float height) =>
        new("Strike", Lightning(color, Vector3.UnitY * height, Vector3.Zero, height * 0.1f), Hit(color, height * 0.4f));

    /// <summary>
    /// The random angle keeps the two stars of a Hit from lining up. Each grows to 0.6 × 1.6 = 0.96
    /// of its size, and Hit gives the small white one order 3 to put it over the coloured one.
    /// </summary>
    private static Node Impact(Color color, float size, int order = 2) =>
        Emitting("Impact", new(Painted(EffectPictures.Impact, order))
        {
            Burst = 1, Life = 0.16f, Size = size * 0.6f, EndScale = 1.6f, Angle = (0, 360), Color = color, Fade = (0, 0.4f),
        });
}
