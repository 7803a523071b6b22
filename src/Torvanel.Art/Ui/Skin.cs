/*
 * Draws the window and control pictures as stacks of vector shapes, where a later fill covers an
 * earlier one. The properties are drawn once, when the class is initialised, while Button draws a
 * new pair at each call. CardOf and RibbonOf hold the layers that differ only in colour between
 * variants. Coordinates are local to each picture, and Border marks the edge that keeps its shape
 * when a picture is stretched, so rounded corners have to fit inside it.
 */
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

/// <summary>The pictures that windows and controls are made of. White ones are meant to be tinted.</summary>
public static class Skin
{
    /// <summary>How far a panel's soft shadow reaches beyond its rim.</summary>
    public const float PanelShadow = 16;

    /// <summary>
    /// Static initialisers run in the order they are written. These two must stay above the
    /// pictures, since Ribbon, Band and Fade read them while being drawn and would otherwise get
    /// the default colour.
    /// </summary>
    private static readonly Color Sheen = Color.White.WithAlpha(0.22f);
    private static readonly Color NoSheen = Color.White.WithAlpha(0);

    /// <summary>
    /// The ink starts 16 in from each side, which is the reach that PanelShadow states; change them
    /// together. Each layer's radius shrinks by its inset to keep the rims even: 30, then 27 after
    /// 3 more units, then 22 after 5 more.
    /// </summary>
    public static Picture Panel { get; } = new Picture(160) { Border = 56 }
        .Fill(Box(14, 20, 132, 128, 32), Color.Black.WithAlpha(0.5f), blur: 5)
        .Fill(Box(16, 16, 128, 128, 30), Palette.Ink)
        .Fill(Box(19, 19, 122, 122, 27), Paint.Down(Palette.PanelRim.Lighter(0.25f), Palette.PanelRim, Palette.PanelRim.Darker(0.2f)))
        .Fill(Box(24, 24, 112, 112, 22), Paint.Down(Palette.Panel.Lighter(0.05f), Palette.Panel, Palette.Panel.Darker(0.1f)));

    public static Picture Card { get; } = CardOf(Palette.Card, Palette.PanelRim.Darker(0.1f));

    /// <summary>A card that stands out: chosen, worn or ready.</summary>
    public static Picture BrightCard { get; } = CardOf(Color.Hex(0x36479A), Palette.Buy);

    /// <summary>
    /// The layers are shifted vertically to look pressed in. The dark one shows 4 units at the top
    /// but 1 at the sides, and the light one shows only in the last 2 units at the bottom.
    /// </summary>
    public static Picture Inset { get; } = new Picture(56) { Border = 20 }
        .Fill(Box(0, 2, 56, 54, 16), Palette.PanelRim.WithAlpha(0.4f))
        .Fill(Box(0, 0, 56, 54, 16), Palette.Inset.Darker(0.35f))
        .Fill(Box(1, 4, 54, 50, 15), Palette.Inset);

    /// <summary>A dark see-through plate that keeps text readable over the 3D scene.</summary>
    public static Picture Glass { get; } = new Picture(56) { Border = 22 }
        .Fill(Box(0, 0, 56, 56, 20), Palette.Ink.WithAlpha(0.78f))
        .Stroke(Box(1.5f, 1.5f, 53, 53, 18.5f), Palette.PanelRim.WithAlpha(0.85f), 2);

    public static Picture Rounded { get; } = new Picture(48) { Border = 16 }.Fill(Box(0, 0, 48, 48, 14), Color.White);
    public static Picture Outline { get; } = new Picture(56) { Border = 22 }.Stroke(Box(2, 2, 52, 52, 17), Color.White, 4);
    /// <summary>
    /// The borders take 2 * 32 of the 66 units, so just 2 units in the middle stretch and the ends
    /// stay round.
    /// </summary>
    public static Picture Pill { get; } = new Picture(66) { Border = 32 }.Fill(Box(0, 0, 66, 66, 32), Color.White);
    public static Picture Disc { get; } = new Picture(64).Fill(Circle(32, 32, 31.5f), Color.White);

    public static Picture BarTrack { get; } = new Picture(40) { Border = 16 }
        .Fill(Box(0, 0, 40, 40, 14), Palette.Ink)
        .Fill(Box(3, 3, 34, 34, 11), Color.Hex(0x232B52));

    public static Picture BarFill { get; } = new Picture(32) { Border = 12 }
        .Fill(Box(0, 0, 32, 32, 11), Paint.Down(Color.White, new Color(0.92f, 0.92f, 0.92f), new Color(0.7f, 0.7f, 0.74f)));

    /// <summary>
    /// The bar and the dot of the exclamation mark are path strings, so joining them gives one path
    /// for a single fill. The bar ends at y = 18.5 and the dot starts at 20.2.
    /// </summary>
    public static Picture RedDot { get; } = new Picture(32)
        .Fill(Circle(16, 16, 15.5f), Color.White)
        .Fill(Circle(16, 16, 13), Paint.Down(Color.Hex(0xFF6B5E), Color.Hex(0xE01F33)))
        .Fill(Box(14, 7.5f, 4, 11, 2) + Circle(16, 22.5f, 2.3f), Color.White);

    public static Picture Ribbon { get; } = RibbonOf(Palette.Plain);
    public static Picture GoldRibbon { get; } = RibbonOf(Color.Hex(0xFFA51F));
    public static Picture RedRibbon { get; } = RibbonOf(Palette.Warn);

    /// <summary>A band that is solid in the middle and fades out to the left and right.</summary>
    public static Picture Band { get; } = new Picture(128, 8)
        .Fill(Box(0, 0, 128, 8), Paint.Across(NoSheen, Color.White, Color.White, Color.White, NoSheen));

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Picture Fade { get; } = new Picture(8, 64).Fill(Box(0, 0, 8, 64), Paint.Down(Color.White, NoSheen));

    /// <summary>The backdrop of a full-screen page.</summary>
    public static Picture Page { get; } = DrawPage();

    /// <summary>A ring with a gap, for showing that something is under way.</summary>
    public static Picture Spinner { get; } = new Picture(96)
        .Stroke(Circle(48, 48, 40), Color.White.WithAlpha(0.18f), 10)
        .Stroke(Arc(48, 48, 40, 0, 110), Palette.Buy, 10);

    /// <summary>The top of a button, and the darker lip that it sinks into.</summary>
    public static (Picture Face, Picture Lip) Button(Color color) => (
        new Picture(72) { Border = 26 }
            .Fill(Box(3, 3, 66, 66, 17), Paint.Down(color.Lighter(0.45f), color.Darker(0.06f), color.Darker(0.1f)))
            .Fill(Box(5, 6, 62, 61, 15), Paint.Down(color.Lighter(0.16f), color, color.Darker(0.07f)))
            .Fill(Box(9, 8, 54, 18, 10), Paint.Down(Sheen, NoSheen)),
        new Picture(72) { Border = 26 }
            .Fill(Box(0, 0, 72, 72, 20), Palette.Ink)
            .Fill(Box(3, 3, 66, 66, 17), Color.Lerp(color, Palette.Ink, 0.42f)));

    /// <summary>
    /// The rim layer ends at y = 60 of 64, leaving 4 units of ink below it but 2 above, which gives
    /// the card a heavier lower edge.
    /// </summary>
    private static Picture CardOf(Color body, Color rim) => new Picture(64) { Border = 24 }
        .Fill(Box(0, 0, 64, 64, 18), Palette.Ink)
        .Fill(Box(2, 2, 60, 58, 16), Paint.Down(rim, Color.Lerp(rim, body, 0.4f)))
        .Fill(Box(4, 4.5f, 56, 53.5f, 14), Paint.Down(body.Lighter(0.04f), body.Darker(0.1f)));

    /// <summary>
    /// Order matters here: tails, then folds, then the front that hides their inner ends. Each ink
    /// stroke is 6 wide and centred on its edge, and the fill that follows covers the inner half,
    /// so 3 units remain as an outline. The last strip is clipped to the front so that it follows
    /// the rounded corners.
    /// </summary>
    private static Picture RibbonOf(Color color)
    {
        const string Tails = "M4 24H64V80H4L22 52ZM436 24H376V80H436L418 52Z";
        string front = Box(40, 4, 360, 64, 14);
        return new Picture(440, 84)
            .Stroke(Tails, Palette.Ink, 6)
            .Fill(Tails, Paint.Down(color.Darker(0.35f), color.Darker(0.2f)))
            .Fill("M42 66H64V80ZM398 66H376V80Z", color.Darker(0.65f))
            .Stroke(front, Palette.Ink, 6)
            .Fill(front, Paint.Down(color.Lighter(0.25f), color, color.Darker(0.15f)))
            .Fill(Box(48, 8, 344, 24, 10), Paint.Down(Sheen, NoSheen))
            .Fill(Box(40, 62, 360, 6), color.Darker(0.3f), inside: front);
    }

    private static Picture DrawPage()
    {
        var page = new Picture(Screen.Width, Screen.Height)
            .Fill(Box(0, 0, Screen.Width, Screen.Height), Paint.Down(Color.Hex(0x2B3A82), Palette.Panel, Color.Hex(0x141A3A)));
        // Radii run from 95 to 855, and a stroke of 40 leaves 55 units clear between neighbours.
        // The result of Stroke is dropped, so this relies on it drawing into the page itself.
        for (int ring = 1; ring <= 9; ring++)
            page.Stroke(Circle(Screen.Width / 2f, 330, ring * 95), Color.White.WithAlpha(0.022f), 40);

        return page;
    }
}
