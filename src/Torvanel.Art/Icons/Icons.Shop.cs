/*
 * Draws the shop's currency amounts and packages. Few, Heap, Pouch, Sack, Hoard and Kit are
 * layouts that take a finished picture and place it several times, so one currency icon yields
 * several sizes of offer. They keep nothing themselves; the properties cache the results, and some
 * shop entries reuse an amount's cached object instead of drawing it again.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Money_Small => field ??= Few(Money);
    public static Picture Money_Medium => field ??= Heap(Money);
    public static Picture Money_Large => field ??= Hoard(Money, Wood);
    public static Picture Cash_A_Small => field ??= Few(Cash_A);
    public static Picture Cash_A_Medium => field ??= Heap(Cash_A);
    public static Picture Cash_A_Large => field ??= Hoard(Cash_A, Plain);
    public static Picture Cash_B_Small => field ??= Few(Cash_B);
    public static Picture Cash_B_Medium => field ??= Heap(Cash_B);
    public static Picture Cash_B_Large => field ??= Hoard(Cash_B, Warn);

    /// <summary>
    /// Reads the amount's property rather than calling Few again, so both names hold one object.
    /// </summary>
    public static Picture shop_cash_01 => field ??= Cash_A_Small;
    public static Picture shop_cash_02 => field ??= Cash_A_Medium;
    public static Picture shop_cash_03 => field ??= Pouch(Cash_A, Plain);
    public static Picture shop_cash_04 => field ??= Sack(Cash_A, Plain);
    public static Picture shop_cash_05 => field ??= Cash_A_Large;

    public static Picture shop_cash_06 => field ??= Blank().Solid(Box(8, 5, 48, 48, 7), Gold)
        .Trim(Box(14, 11, 36, 36, 4), Dark.Shade())
        .Rod("M32 17V37M22 27H42" + Circle(32, 27, 6.5f), Gold, 2.5f).Place(Cash_A, 12, 51, 0.38f, -15)
        .Place(Cash_A, 52, 51, 0.38f, 15)
        .Place(Cash_A, 32, 51, 0.42f).Sparkle(55, 9);

    public static Picture shop_money_01 => field ??= Money_Small;
    public static Picture shop_money_02 => field ??= Pouch(Money, Wood);
    public static Picture shop_money_03 => field ??= Sack(Money, Wood);
    public static Picture shop_money_04 => field ??= Money_Large;
    public static Picture Free_Cash_01 => field ??= Badged(Cash_A, Ad);

    public static Picture package_01 => field ??= Badged(Calendar, Cash_A);

    /// <summary>
    /// The text is drawn twice at the same spot, first plain and then with a stroke of 1.4, which
    /// thickens the letters. Ring and slash follow so that they cross over them.
    /// </summary>
    public static Picture package_02 => field ??= Blank().Fill(Circle(32, 32, 26), White)
        .Text("AD", 32, 32, 30, Card).Text("AD", 32, 32, 30, Card, strokeWidth: 1.4f)
        .Rod(Circle(32, 32, 26), Warn, 5.5f).Stroke("M14 14 50 50", Warn, 4.5f);

    public static Picture package_03 => field ??= Blank().Place(Potion(Leaf), 16, 29, 0.68f, -12)
        .Place(Potion(Water), 48, 29, 0.68f, 12).Place(Potion(Gem), 32, 36, 0.86f);

    public static Picture package_04 => field ??= Blank().Place(BattleCoin, 30, 23, 0.86f, -12)
        .Place(BattleCoin, 32, 32, 0.88f, 8).Place(BattleCoin, 33, 43, 0.9f, 25);

    /// <summary>
    /// The arguments after the box run left, middle, right, so Cash_A stands in the middle here.
    /// </summary>
    public static Picture package_100 => field ??= Kit(Gift, Money, Cash_A, Cash_B);
    public static Picture package_101 => field ??= Kit(Trophy, Money, Cash_C, Cash_A);

    public static Picture package_102 => field ??= Blank().Place(Hammer, 32, 25, 0.8f)
        .Rod("M32 48C22 34 9 39 9 48S22 62 32 48 55 39 55 48 42 62 32 48Z", Gold, 5);

    private static Picture Few(Picture unit) =>
        Blank().Place(unit, 32, 21, 0.58f).Place(unit, 18, 42, 0.56f, -14).Place(unit, 46, 42, 0.56f, 14);

    /// <summary>
    /// Stacks six units in rows of one, two and three, from the top down, so that a lower row
    /// overlaps the one above. The middle unit of the last row comes last and lies in front of its
    /// neighbours.
    /// </summary>
    private static Picture Heap(Picture unit) => Blank().Place(unit, 32, 18, 0.46f)
        .Place(unit, 22, 32, 0.46f, -12).Place(unit, 42, 32, 0.46f, 12).Place(unit, 14, 47, 0.44f, -20)
        .Place(unit, 50, 47, 0.44f, 20)
        .Place(unit, 32, 48, 0.48f).Sparkle(53, 14);

    /// <summary>
    /// The gold tie is drawn at y 19 over the seam where neck and body meet.
    /// </summary>
    private static Picture Pouch(Picture unit, Color cloth) => Blank().Solid("M26 21 19 7Q26 10 32 6 38 10 45 7L38 21Z", cloth)
        .Solid("M25 19H39C60 30 62 58 42 58H22C2 58 4 30 25 19Z", cloth).Rod("M24 19H40", Gold, 3.5f).Place(unit, 32, 41, 0.44f);

    /// <summary>
    /// Few goes in first and is then partly hidden. Its lower row, at y 42 in its own drawing,
    /// lands at 19 + 10 * 0.62, about 25, just above the rim that starts at 26.
    /// </summary>
    private static Picture Sack(Picture unit, Color cloth) => Blank().Place(Few(unit), 32, 19, 0.62f)
        .Solid("M14 29H50C62 42 62 59 46 59H18C2 59 2 42 14 29Z", cloth).Solid(Box(10, 26, 44, 8, 4), cloth.Lighter(0.3f), 4)
        .Place(unit, 32, 47, 0.32f).Place(unit, 54, 54, 0.3f, 15).Sparkle(55, 12);

    /// <summary>
    /// Drawn as lid, contents, front. Heap's lowest row lands at 26 + 15 * 0.8 = 38, behind the
    /// front panel that starts at 37, so the pile seems to rise out of the chest.
    /// </summary>
    private static Picture Hoard(Picture unit, Color chest) => Blank()
        .Solid("M10 36 6 14Q6 6 16 6H48Q58 6 58 14L54 36Z", chest.Shade())
        .Place(Heap(unit), 32, 26, 0.8f).Solid(Box(7, 37, 50, 22, 3), chest).Trim(Box(12, 37, 6, 22) + Box(46, 37, 6, 22), Gold)
        .Trim(Box(6, 36, 52, 6, 2), Gold).Trim(Box(26, 37, 12, 14, 3), Light).Stroke("M32 42V46", Ink, 3);

    /// <summary>
    /// The middle item is placed after left and right, against the parameter order, because it has
    /// to overlap both.
    /// </summary>
    private static Picture Kit(Picture box, Picture left, Picture middle, Picture right) => Blank().Place(box, 32, 25, 0.78f)
        .Place(left, 13, 49, 0.4f, -12).Place(right, 51, 49, 0.4f, 12).Place(middle, 32, 51, 0.42f);
}
