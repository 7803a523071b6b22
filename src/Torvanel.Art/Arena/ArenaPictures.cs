/*
 * Draws the arena's flat pictures in code, as static properties that are filled once when the
 * class is initialised. Shapes are painted in call order, so shadows and outlines come before what
 * covers them. Small helpers work out the repeated shapes, and the two full-screen pictures are
 * marked to be kept across loads.
 */
namespace Torvanel.Art;

/// <summary>The flat pictures of the arena: its joystick, its floor marks and its screen flashes.</summary>
public static class ArenaPictures
{
    /// <summary>
    /// Must stay above the pictures that use it, since static initialisers run from top to bottom
    /// and a later one would be read before it is set.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0);

    public static Picture StickRing { get; } = DrawStickRing();

    /// <summary>
    /// The ink circle sits 3 pixels lower and serves as a shadow. The inner circle is shaded the
    /// other way round, dark at the top, so that it looks hollow.
    /// </summary>
    public static Picture StickKnob { get; } = new Picture(64)
        .Fill(Paths.Circle(32, 34, 29), Palette.Ink.WithAlpha(0.6f))
        .Fill(Paths.Circle(32, 31, 28), Paint.Down(Color.White, Color.Hex(0xB9C6F2)))
        .Fill(Paths.Circle(32, 31, 20), Paint.Down(Palette.Plain.Darker(0.15f), Palette.Plain.Lighter(0.3f)));

    /// <summary>White at the edges of the screen and clear in the middle.</summary>
    public static Picture Vignette { get; } = new Picture(64) { IsKeptAcrossLoads = true }
        .Fill(Paths.Circle(32, 32, 46), Paint.Radial(Clear, Clear, Clear, Color.White.WithAlpha(0.55f), Color.White));

    /// <summary>Lines that close in on the middle of the screen.</summary>
    public static Picture FocusLines { get; } = new Picture(256) { IsKeptAcrossLoads = true }.Fill(string.Concat(Enumerable.Range(0, 44).Select(FocusLine)), Color.White);

    /// <summary>
    /// The dark stroke is wider by 2.5, which leaves an outline of 1.25 on either side. The ring is
    /// at the picture's centre and the arrows point to its top.
    /// </summary>
    internal static Picture Heading { get; } = new Picture(256)
        .Stroke(Paths.Circle(128, 128, 33), Palette.Confirm.Darker(0.45f), 7)
        .Stroke(Paths.Circle(128, 128, 33), Palette.Confirm, 4.5f)
        .Stroke("M116 84L128 73L140 84M117 54L128 44L139 54M118 24L128 15L138 24",
            Paint.Down(Palette.Confirm.WithAlpha(0.45f), Palette.Confirm), 6);

    /// <summary>
    /// Six arrowheads point to the top of the picture, 34 pixels apart: for i = 1 the tip is at y =
    /// 34 and the arms end at y = 42.
    /// </summary>
    internal static Picture Lane { get; } = new Picture(32, 256)
        .Fill(Paths.Box(1, 0, 30, 256), Paint.Down(Clear, Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.36f)))
        .Stroke(string.Concat(Enumerable.Range(1, 6).Select(i => $"M7 {i * 34 + 8}L16 {i * 34}L25 {i * 34 + 8}")),
            Paint.Down(Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.8f)), 3.5f);

    private static Picture DrawStickRing()
    {
        var ring = new Picture(128)
            .Fill(Paths.Circle(64, 64, 61), Palette.Ink.WithAlpha(0.32f))
            .Stroke(Paths.Circle(64, 64, 61), Color.White.WithAlpha(0.85f), 3.5f);
        for (int degrees = 0; degrees < 360; degrees += 90)
        {
            ring.Fill(Paths.Polygon(Paths.Around(64, 64, 54, degrees), Paths.Around(64, 64, 44, degrees - 11),
                Paths.Around(64, 64, 44, degrees + 11)), Color.White.WithAlpha(0.85f));
        }

        return ring;
    }

    private static string FocusLine(int index)
    {
        float degrees = index * 360f / 44 + index * 7 % 5;
        float halfWidth = 0.5f + index * 5 % 3 * 0.35f;
        // Radius 182 is just past the picture's corners, which are 181 from the centre.
        return Paths.Polygon(Paths.Around(128, 128, 88 + index * 13 % 28, degrees),
            Paths.Around(128, 128, 182, degrees - halfWidth), Paths.Around(128, 128, 182, degrees + halfWidth));
    }
}
