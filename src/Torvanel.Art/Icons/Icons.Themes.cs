/*
 * Draws one small landscape per stage theme. A property chooses the sky, horizon and ground
 * colours and draws a landmark on its own blank picture; Landscape then paints the framed scene
 * and lays the landmark on top. The property caches the finished result.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    /// <summary>
    /// The rounded frame, from 4 to 60 both ways. Landscape uses it as outline, sky area and clip,
    /// so those stay aligned when it changes.
    /// </summary>
    private static string View => Box(4, 4, 56, 56, 13);

    public static Picture Tutorial_Stage => field ??= Landscape(Ice, Paper, Color.Hex(0xD9B277), Blank()
        .Rod("M32 40V54M15 33H49", Wood, 5).Solid(Ellipse(32, 37, 10, 11), Gold, 4).Solid(Circle(32, 18, 8), Paper, 4)
        .Stroke(Circle(32, 38, 4.5f), Warn, 3).Fill(Circle(29, 18, 1.4f) + Circle(35, 18, 1.4f), Ink));

    public static Picture Stage_1 => field ??= Landscape(Water, Ice, Leaf, Blank().Fill(Circle(49, 16, 6), Light)
        .Rod("M27 34V50", Wood, 5)
        .Solid("M19 38A9 9 0 0 1 16 21 11 11 0 0 1 38 21 9 9 0 0 1 35 38Z", Confirm, 4)
        .Fill(Circle(44, 50, 2.5f) + Circle(51, 46, 2) + Circle(14, 51, 2), White));

    public static Picture Stage_2 => field ??= Landscape(Orange, Paper, Gold, Blank().Fill(Circle(50, 15, 6), White)
        .Rod("M17 25V31Q17 37 28 37M41 21V27Q41 32 30 32M29 15V50", Confirm, 7));

    /// <summary>
    /// The snow cap starts at the tree's own tip, 32, 10, and has to move with it.
    /// </summary>
    public static Picture Stage_3 => field ??= Landscape(Plain, Ice, White, Blank().Rod("M32 44V52", Wood, 4)
        .Solid("M32 10 43 25H39L47 35H42L50 45H14L22 35H17L25 25H21Z", Color.Hex(0x2FB59A), 4)
        .Fill("M32 10 41 22 35 21 32 25 29 21 23 22Z"
            + Circle(13, 17, 2.2f) + Circle(51, 15, 2.2f) + Circle(54, 28, 1.8f), White));

    /// <summary>
    /// The flame is placed before the cone: its base lands at about y 28 and the cone starts at 24,
    /// so it seems to come out of the crater.
    /// </summary>
    public static Picture Stage_4 => field ??= Landscape(Color.Hex(0x5A1838), Fire, Color.Hex(0x3D2634), Blank()
        .Place(Attribute_A, 32, 17, 0.38f)
        .Solid("M24 24H40L55 52H9Z", Color.Hex(0x6B4650), 4)
        .Fill("M24 24H40L44 33 39 31 37 43 32 32 27 37 26 30 21 31Z", Orange));

    public static Picture Stage_5 => field ??= Landscape(Color.Hex(0x2F9C94), Color.Hex(0xC6F0C2), Color.Hex(0x4E9B55), Blank()
        .Solid("M16 20H27V51H16ZM38 33 43 29 49 34V51H38Z", Silver, 4).Solid("M12 13H41L37 17 39 21H12Z", Silver, 4)
        .Stroke("M21.5 26V47M43.5 37V47", Iron, 2).Stroke("M14 13H24M16 14V20M37 51H48", Leaf, 4));

    public static Picture Stage_6 => field ??= Landscape(Color.Hex(0x24166B), Gem, Card, Blank().Fill(Circle(50, 14, 5), Paper)
        .Trim(Box(10, 29, 14, 24) + Box(40, 25, 14, 28), PanelRim).Trim(Box(23, 13, 18, 40), Dark.Shade())
        .Stroke("M28 20H36M28 28H36M28 36H36M28 44H36", Ice, 3).Stroke("M14 36H19M14 44H19M45 32H50M45 40H50", Light, 3));

    /// <summary>
    /// The sky covers the inner half of the 5.5-wide ink line, leaving about 2.75 outside the
    /// frame. The ground spans 0 to 64 and needs the clip to stay within it, and of the pale line
    /// only the inner half, 1.5, remains. The landmark is placed without a clip at its own
    /// coordinates, so it should be drawn to fit between 4 and 60.
    /// </summary>
    private static Picture Landscape(Color sky, Color horizon, Color ground, Picture landmark) => Blank()
        .Stroke(View, Ink, 5.5f).Fill(View, Paint.Down(sky, horizon, horizon))
        .Fill("M0 44Q16 36 32 42T64 40V64H0Z", Paint.Down(ground, ground.Shade()), inside: View)
        .Stroke(View, White.WithAlpha(0.45f), 3, inside: View).Place(landmark, 32, 32);
}
