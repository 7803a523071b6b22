/*
 * Draws the twelve hero item icons from layered paths and from smaller pictures placed at a
 * position, scale and angle. The order of calls is the order of depth, so handles, cords and stems
 * tend to come before the parts that hide their ends. Each icon is drawn on first read and then
 * kept, and Clover builds the one that needs a loop.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Item_01 => field ??= Blank().Solid(Box(5, 48, 54, 10, 3), Wood)
        .Solid("M9 49V40L15 32H49L55 40V49Z", Color.Hex(0x45B5A5)).Stroke("M11 40H53", Ice, 2)
        .Place(Sword(Silver, Gold), 28, 20, 0.8f, 112).Sparkle(52, 18, 10);

    public static Picture Item_02 => field ??= Blank()
        .Solid("M57 5C59 20 54 30 48 36L41 36 44 41Q32 52 16 48 11 34 21 23L25 28V19Q37 7 57 5Z", Wood)
        .Fill("M56 6Q58 18 53 27L44 20 36 12Q45 7 56 6Z", Paper).Rod("M7 58Q22 36 44 19", Paper, 2.5f);

    public static Picture Item_03 => field ??= Blank().Rod("M6 6Q32 26 58 6", Wood, 3)
        .Solid("M21 20H45C47 40 36 55 17 60 25 46 23 34 21 20Z", Paper)
        .Solid(Box(19, 12, 28, 11, 4), Steel, 4).Shine("M29 28Q30 38 28 45");

    public static Picture Item_04 => field ??= Blank().Solid("M20 10H43V34Q59 37 59 53H18Z", Confirm)
        .Solid(Box(17, 51, 43, 7, 3), Wood, 4)
        .Solid(Box(17, 6, 29, 10, 4), Paper, 4).Solid("M31 38Q14 44 9 33H14Q5 30 4 19L20 23Q33 25 31 38Z", White, 4);

    /// <summary>
    /// The band's top edge is at about y = 25, and the jewel's point reaches about 33, so the jewel
    /// must come second to sit over it.
    /// </summary>
    public static Picture Item_05 => field ??= Blank().Rod(Circle(32, 41, 16), Gold, 6.5f).Place(Jewel(Warn), 32, 18, 0.58f)
        .Sparkle(53, 12);

    /// <summary>
    /// Four finger boxes, one unit apart and of uneven height, are joined into one path and painted
    /// together. The thumb follows so that it lies across them.
    /// </summary>
    public static Picture Item_06 => field ??= Blank().Solid("M19 42H45L50 59H14Z", Iron).Solid(Box(12, 14, 42, 29, 9), Steel)
        .Solid(Box(12, 8, 10, 19, 5) + Box(23, 5, 10, 21, 5) + Box(34, 6, 10, 20, 5) + Box(45, 10, 10, 18, 5), Silver, 3.5f)
        .Solid(Box(8, 25, 24, 11, 5.5f), Silver, 3.5f).Trim(Box(17, 42, 30, 6, 2), Gold);

    /// <summary>
    /// The ellipse is as wide as the bowl, from 8 to 56, and covers its straight top edge to give
    /// it a round mouth.
    /// </summary>
    public static Picture Item_07 => field ??= Blank().Solid("M8 27V49A24 10 0 0 0 56 49V27Z", Warn)
        .Stroke("M10 34 17 54 25 38 32 57 39 38 47 54 54 34", Light, 2.5f)
        .Solid(Ellipse(32, 27, 24, 10), Paper, 4).Rod("M7 6 24 21M57 6 40 21", Wood, 3.5f)
        .Trim(Circle(25, 22, 4) + Circle(39, 22, 4), Warn);

    public static Picture Item_08 => field ??= Clover();

    /// <summary>
    /// The loop ends at y = 15 and the case starts at 16; the small box from 12 to 17 is drawn last
    /// to bridge them.
    /// </summary>
    public static Picture Item_09 => field ??= Blank().Rod(Circle(32, 10, 5), Gold, 3).Solid(Circle(32, 38, 22), Gold)
        .Trim(Circle(32, 38, 15), Paper)
        .Stroke("M32 28V38L39 42", Ink, 3.5f).Trim(Box(27, 12, 10, 5, 2), Gold);

    public static Picture Item_10 => field ??= Potion(Water).Place(Bolt, 32, 42, 0.46f).Sparkle(53, 16);
    public static Picture Item_11 => field ??= Tome(Warn).Place(CrossedSwords, 36, 26, 0.5f);

    public static Picture Item_12 => field ??= Blank().Rod("M30 24C2 8 18 4 32 5 46 4 62 8 34 24", Gold, 2.5f)
        .Solid(Circle(32, 40, 20), Gold)
        .Trim(Circle(32, 40, 14), Dark.Shade()).Fill(Paths.Star(32, 40.5f, 13, 6, 5), Paint.Down(White, Ice)).Sparkle(54, 25);

    private static Picture Clover()
    {
        // The leaf's point is at 32, 32, the middle of the drawing, so quarter turns about it make
        // four leaves meet there.
        var leaf = Blank().Solid("M32 32C14 20 18 6 26 6Q30 6 32 11 34 6 38 6C46 6 50 20 32 32Z", Leaf, 4.5f)
            .Stroke("M32 26V17", Leaf.Lighter(0.6f), 2);
        // The stem is drawn first, which lets the leaves cover its upper end.
        var clover = Blank().Rod("M32 32Q40 48 53 57", Leaf.Shade(), 4);
        for (int quarter = 0; quarter < 4; quarter++)
            clover.Place(leaf, 31, 31, 1.03f, quarter * 90);
        return clover;
    }
}
