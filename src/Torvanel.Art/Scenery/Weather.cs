/*
 * Sets up particle emitters for what floats in the air. The public methods pick a picture, a
 * shader, a rate, sizes and a wind, and Air adds the settings that they share. The pictures are
 * white, and the colours come in as tints.
 */
namespace Torvanel.Art;

/// <summary>The small things that drift through a theme's air.</summary>
internal static class Weather
{
    /// <summary>
    /// The radius of 11 leaves room in the 32-pixel picture for the blurred edge.
    /// </summary>
    private static readonly Picture Flake = new Picture(32).Fill(Paths.Circle(16, 16, 11), Color.White, blur: 2);
    /// <summary>
    /// Two curves that meet in a point at either end.
    /// </summary>
    private static readonly Picture Petal = new Picture(32).Fill("M2 16Q14 2 30 16Q14 30 2 16Z", Color.White);

    /// <summary>
    /// Fades to nothing right at the picture's edge, so no rim shows.
    /// </summary>
    private static readonly Picture Mote = new Picture(32)
        .Fill(Paths.Circle(16, 16, 16), Paint.Radial(Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)));

    /// <summary>
    /// With lives of 2 to 3 seconds, about 50 are in the air at a rate of 20.
    /// </summary>
    public static ParticleEmitter Petals(params uint[] colors) =>
        Air(new(Shader.Decal, Petal), 20, (0.35f, 0.55f), (-2, -1.2f), colors);

    /// <summary>
    /// Falls twice as fast as petals and drifts half as far sideways.
    /// </summary>
    public static ParticleEmitter Snow() => Air(new(Shader.Decal, Flake), 70, (0.18f, 0.42f), (-1, -2.4f), [0xFFFFFF]);

    /// <summary>
    /// Reuses the flake, smaller, with a wind that is almost level.
    /// </summary>
    public static ParticleEmitter Sand() => Air(new(Shader.Decal, Flake), 30, (0.12f, 0.24f), (-7, -0.3f), [0xFFF4D6, 0xE0B070]);

    /// <summary>Glowing specks that rise at that speed: embers and fireflies.</summary>
    public static ParticleEmitter Sparks(float rise, params uint[] colors) =>
        Air(new(Shader.Glow, Mote), 30, (0.3f, 0.65f), (-0.8f, rise), colors);

    /// <summary>Fills a box that reaches far ahead, because the camera runs through it.</summary>
    private static ParticleEmitter Air(Material material, float rate, Spread size, (float X, float Y) wind, uint[] colors) =>
        new ParticleEmitter(material)
        {
            IsWorldSpace = true,
            Area = new Vector3(56, 9, 32),
            Burst = (int)rate,
            Rate = rate,
            Life = (2, 3),
            Fade = (0.15f, 0.3f),
            Size = size,
            Speed = (0.2f, 0.8f),
            Drift = new Vector3(wind.X, wind.Y, 0),
            Angle = (0, 360),
            Spin = (-160, 160),
            Tints = [.. colors.Select(Color.Hex)],
        }.At(22, 5, 5);
}
