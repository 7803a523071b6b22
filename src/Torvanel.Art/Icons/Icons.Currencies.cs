/*
 * Draws currency icons by layering vector shapes on a blank picture, where each later layer covers
 * the ones before it. Each property draws on its first read and keeps the result in its backing
 * field. Jewel and StarOf return a new picture per call, so emblems and items can recolour them
 * and draw on them freely.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Money => field ??= Blank().Solid(Circle(32, 32, 27), Gold)
        .Fill(Circle(32, 32, 19), Paint.Down(Gold.Shade(), Color.Hex(0xFFB01F)))
        .Stroke("M40 24A11 11 0 1 0 42.5 34H34", Paper, 6).Shine(Arc(32, 32, 23, 290, 335), 2.5f);

    public static Picture Cash_A => field ??= Jewel(Gem);

    public static Picture Cash_B => field ??= Blank().Solid(Regular(32, 32, 29, 6, 30), Steel)
        .Fill(Circle(32, 32, 17.5f), Paint.Down(Iron, White)).Fill(Circle(32, 32, 12.5f), Ink)
        .Stroke(Circle(32, 32, 9), Card, 2).Shine("M12 26 20 12H28", 2.5f);

    public static Picture Cash_C => field ??= Blank().Solid("M38 4H55L40 32H24Z", Plain).Solid("M9 4H26L40 32H24Z", Warn)
        .Stroke("M18 6 30 29", White, 3.5f).Solid(Circle(32, 42, 18), Orange)
        .Fill(Circle(32, 42, 12.5f), Orange.Shade()).Fill(Paths.Star(32, 42.5f, 11, 5, 5), Paper);

    public static Picture Cash_D => field ??= StarOf(Color.Hex(0x5FE3F0))
        .Fill(Paths.Star(32, 34.5f, 14, 7, 5), White.WithAlpha(0.85f)).Sparkle(53, 11);

    /// <summary>
    /// Turned by 25 degrees, the 56 by 32 ticket would span about 64 units across; the 0.9 scale
    /// brings that to about 58.
    /// </summary>
    public static Picture BattleCoin => field ??= Turned(Blank()
        .Solid("M4 16H60V26A6 6 0 0 0 60 38V48H4V38A6 6 0 0 0 4 26Z", Fire)
        .Stroke("M45 20V22M45 27V29M45 35V37M45 42V44", Paper, 2.5f).Fill(Paths.Star(27, 33, 12, 5.5f, 5), Paper), -25, 0.9f);

    public static Picture Exp => field ??= Blank().Solid(Regular(32, 32, 29, 6), Confirm)
        .Rod("M15 24 27 40M27 24 15 40M36 40V24H42A5 5 0 0 1 42 34H36", White, 4.5f);

    /// <summary>
    /// Facets get their own shades over the base colour: brightest at the top centre, darkest at
    /// the lower right. The lower left one stays bare.
    /// </summary>
    private static Picture Jewel(Color color) => Blank().Solid("M17 9H47L60 25 32 58 4 25Z", color)
        .Fill("M17 9 22 25H4ZM47 9 42 25H60Z", color.Lighter(0.3f)).Fill("M32 9 42 25H22Z", color.Lighter(0.7f))
        .Fill("M42 25H60L32 58Z", color.Shade()).Fill("M22 25H42L32 58Z", color.Lighter(0.2f)).Shine("M13 21 19 13", 2.5f);

    private static Picture StarOf(Color color) => Blank().Solid(Paths.Star(32, 34.5f, 30, 15.5f, 5), color);
}
