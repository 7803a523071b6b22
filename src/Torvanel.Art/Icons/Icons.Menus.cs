/*
 * Draws the menu and feature icons as vector pictures on a grid of 64 by 64 units centred on 32,
 * 32. Each public property builds its picture on first read, keeps it in its backing field and
 * returns the same object afterwards. Drawing calls run from back to front, so their order decides
 * what covers what. Icons nest: a getter may read another icon and place it scaled, so getters
 * must not read each other in a circle, or they would recurse without end. Potion and Circling
 * draw anew on each call and leave the caching to the calling property.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    /// <summary>
    /// The white stripes run from y 6 to 36, past both ends of the awning, and the clip to the
    /// awning's own path gives them its scalloped edge. The outline is stroked last because the
    /// clipped stripes reach right up to that edge.
    /// </summary>
    public static Picture Shop => field ??= Blank().Solid(Box(10, 26, 44, 32, 3), Paper).Trim(Box(16, 39, 12, 19), Wood)
        .Trim(Box(34, 39, 14, 11), Water)
        .Solid(Awning, Warn).Fill("M21 6H29L27 36H14ZM35 6H43L50 36H37Z", White, inside: Awning).Stroke(Awning, Ink, 2);

    /// <summary>
    /// Five half-ellipses hang along the lower edge, running from x 60 back to x 4: each is 11.2
    /// wide, twice the radius of 5.6, and 5 times 11.2 makes the full 56. The space that ends the
    /// first literal keeps "26" and "5.6" apart once the two are joined.
    /// </summary>
    private const string Awning = "M12 7H52L60 26A5.6 6 0 0 1 48.8 26 5.6 6 0 0 1 37.6 26 5.6 6 0 0 1 26.4 26 "
        + "5.6 6 0 0 1 15.2 26 5.6 6 0 0 1 4 26Z";

    public static Picture Build => field ??= Blank().Place(Top, 27, 31, 0.88f).Place(Wrench, 44, 43, 0.66f);

    /// <summary>
    /// Tiles on the same diagonal share a colour. The cross goes on last and spans about 31 units
    /// (50 times 0.62), so it covers the 6-unit gaps where the four tiles meet.
    /// </summary>
    public static Picture Merge => field ??= Blank().Solid(Box(5, 5, 24, 24, 6), Plain).Solid(Box(35, 5, 24, 24, 6), Orange)
        .Solid(Box(5, 35, 24, 24, 6), Orange)
        .Solid(Box(35, 35, 24, 24, 6), Plain).Place(Cross, 32, 32, 0.62f);

    /// <summary>
    /// The top sits at x 36 rather than 32 because Tome's spine fills the cover up to x 19, and the
    /// middle of what is left, 19 to 54, is about 36.
    /// </summary>
    public static Picture Collection => field ??= Tome(Dark).Place(Top, 36, 26, 0.52f);
    public static Picture Upgrade => field ??= Blank().Place(Upward, 32, 32).Sparkle(54, 12).Sparkle(10, 50, 6);

    /// <summary>
    /// Calls SpinningTop directly to get three colourings that the cached Top can't give. The
    /// larger one in front comes last so that it overlaps the two leaning apart behind it.
    /// </summary>
    public static Picture Squad => field ??= Blank().Place(SpinningTop(Confirm, Dark), 18, 20, 0.56f, -12)
        .Place(SpinningTop(Water, Orange), 46, 20, 0.56f, 12)
        .Place(SpinningTop(Warn, Plain), 32, 41, 0.7f);

    public static Picture Hero => field ??= Blank().Solid("M27 18C24 2 46 0 56 13 47 11 42 14 39 20Z", Warn)
        .Solid("M11 36C11 7 53 7 53 36V52L39 59H25L11 52Z", Steel)
        .Fill("M16 31 32 35 48 31V40L37 43V58H27V43L16 40Z", Ink).Trim("M28 14H36V30L32 34 28 30Z", Gold)
        .Fill(Circle(23, 37, 2.2f) + Circle(41, 37, 2.2f), Ice).Shine("M16 27Q18 22 22 20");

    /// <summary>
    /// The horns come before the head, which then hides their lower ends.
    /// </summary>
    public static Picture Boss => field ??= Blank().Solid("M12 30Q1 18 8 4 12 15 24 17ZM52 30Q63 18 56 4 52 15 40 17Z", Paper)
        .Solid("M32 13C62 13 62 59 32 59 2 59 2 13 32 13Z", Warn)
        .Trim("M16 28 29 34Q19 41 16 28ZM48 28 35 34Q45 41 48 28Z", Light)
        .Fill("M18 44Q32 41 46 44 43 55 32 55 21 55 18 44Z", Ink).Fill("M21 44H28L25 51ZM36 44H43L39 51Z", White);

    /// <summary>
    /// The faint ink over the middle panel, x 23 to 41, makes it read as a fold. The pin's round
    /// head is an arc of radius 12 about 41, 17, the same centre as the white dot, so the two have
    /// to move together.
    /// </summary>
    public static Picture Stage => field ??= Blank().Solid("M5 19 23 13 41 19 59 13V52L41 58 23 52 5 58Z", Paper)
        .Fill("M5 40Q16 28 26 40T59 38V52L41 58 23 52 5 58Z", Leaf).Fill("M23 13 41 19V58L23 52Z", Ink.WithAlpha(0.16f))
        .Stroke("M12 49 16 46M22 44 26 45M32 46 36 44", White, 3)
        .Solid("M41 41C35 32 29 26 29 17A12 12 0 0 1 53 17C53 26 47 32 41 41Z", Warn).Fill(Circle(41, 17, 5), White);

    public static Picture Quest => field ??= Blank().Solid(Box(10, 9, 44, 50, 6), Wood).Fill(Box(15, 15, 34, 39, 2), Paper)
        .Trim(Box(22, 5, 20, 11, 4), Steel)
        .Stroke("M19 27 23 31 29 23M19 43 23 47 29 39", Confirm.Shade(), 4).Stroke("M34 28H45M34 44H45", Iron, 4);

    public static Picture BuffShop => field ??= Potion(Gem).Place(Upward, 32, 43, 0.36f).Sparkle(54, 14);

    public static Picture Pet => field ??= Blank()
        .Solid("M32 30C42 30 43 39 49 44 55 53 47 60 39 57Q32 55 25 57C17 60 9 53 15 44 21 39 22 30 32 30Z", Orange)
        .Solid(Ellipse(23, 15, 6.5f, 9) + Ellipse(41, 15, 6.5f, 9)
            + Ellipse(9.5f, 30, 5.5f, 7) + Ellipse(54.5f, 30, 5.5f, 7), Orange);

    public static Picture Reboot => field ??= Blank().Place(Circling(Dark), 32, 32).Place(Cash_D, 32, 32, 0.46f);

    /// <summary>
    /// In "C40-1" the minus sign also separates the numbers, giving 40 and -1. The handle is drawn
    /// first so that the steel head lies over its upper end.
    /// </summary>
    public static Picture Mine => field ??= Blank().Rod("M9 55 43 19", Wood, 7)
        .Solid("M14 9C40-1 64 24 56 50 49 29 35 16 14 9Z", Steel)
        .Place(Cash_A, 38, 48, 0.46f);

    public static Picture AutoCraft => field ??= Blank().Place(Circling(Confirm), 32, 32).Place(Hammer, 32, 32, 0.6f);
    public static Picture AutoMerge => field ??= Blank().Place(Circling(Confirm), 32, 32).Place(Merge, 32, 32, 0.46f);
    public static Picture Settings => field ??= CogOf(Steel);

    /// <summary>
    /// The steps all end at y 58 (37 + 21, 43 + 15, 27 + 31). The middle one overlaps its
    /// neighbours by 2 units on either side and is therefore drawn after them.
    /// </summary>
    public static Picture Ranking => field ??= Blank().Solid(Box(5, 37, 19, 21, 2), Silver).Solid(Box(40, 43, 19, 15, 2), Orange)
        .Solid(Box(22, 27, 20, 31, 2), Gold)
        .Stroke("M29 38 33 35V51", Ink, 4).Place(Crown, 32, 13, 0.42f);

    public static Picture Profile => field ??= Blank().Solid("M8 58C8 28 56 28 56 58Z", Plain).Solid(Circle(32, 22, 15), Skin)
        .Trim("M17 21C15 1 49 1 47 21Q38 19 35 13 28 20 17 21Z", Wood).Fill(Circle(26, 25, 2) + Circle(38, 25, 2), Ink)
        .Stroke("M28 30Q32 33 36 30", Ink, 2);

    /// <summary>
    /// Keep y plus height at 58 when resizing a bar, as in 36 + 22, 22 + 36 and 6 + 52, or the bars
    /// lose their common base.
    /// </summary>
    public static Picture Statistics => field ??= Blank().Solid(Box(6, 36, 14, 22, 3), Water)
        .Solid(Box(25, 22, 14, 36, 3), Confirm).Solid(Box(44, 6, 14, 52, 3), Gold);

    /// <summary>
    /// Holds the same object as CrossedSwords, not a second drawing, so a change there shows here
    /// too.
    /// </summary>
    public static Picture Stadium => field ??= CrossedSwords;

    /// <summary>
    /// The wall's lower edge is half an ellipse 54 wide that reaches y 59. The feet of the doorways
    /// step down towards the middle, from 50 and 53 to 57, to follow that curve.
    /// </summary>
    public static Picture Arena => field ??= Blank().Rod("M11 30V7M53 30V7", Silver, 2).Trim("M12 5 25 10 12 15Z", Warn)
        .Trim("M52 5 39 10 52 15Z", Water)
        .Solid("M5 31V46A27 13 0 0 0 59 46V31Z", Wood.Lighter(0.3f)).Solid(Ellipse(32, 31, 27, 12), Paper, 3.5f)
        .Trim(Ellipse(32, 31, 19, 6.5f), Plain)
        .Fill("M10 50V45A3 3 0 0 1 16 45V53ZM22 56V50A3.5 3.5 0 0 1 29 50V57ZM35 57V50A3.5 3.5 0 0 1 42 50V56Z"
            + "M48 53V45A3 3 0 0 1 54 45V50Z", Ink);

    /// <summary>
    /// The three battlements are 9 wide with gaps of 7.5 between them: 11 to 20, 27.5 to 36.5 and
    /// 44 to 53.
    /// </summary>
    public static Picture Tower => field ??= Blank().Solid("M18 22H46L51 59H13Z", Steel)
        .Solid("M11 6H20V12H27.5V6H36.5V12H44V6H53V24H11Z", Steel)
        .Trim("M25 59V49A7 7 0 0 1 39 49V59Z", Wood).Stroke("M32 30V35", Ink, 5).Stroke("M19 37H24M41 33H45M42 44H47", Iron, 2);

    public static Picture Camera => field ??= Blank()
        .Solid("M10 18H19L23 10H41L45 18H54Q59 18 59 23V50Q59 55 54 55H10Q5 55 5 50V23Q5 18 10 18Z", Iron)
        .Trim(Circle(32, 36, 14), Silver).Trim(Circle(32, 36, 8.5f), Water).Fill(Circle(29, 33, 3), White)
        .Fill(Circle(52, 25, 3), Light);

    public static Picture ZoomIn => field ??= Badged(Search, Plus);

    public static Picture ZoomOut => field ??= Badged(Search, Minus);

    /// <summary>
    /// Hole and lines are drawn on the level tag and turned with it, so edit their coordinates as
    /// if the tag were not tilted.
    /// </summary>
    public static Picture Tag => field ??= Turned(Blank().Solid("M6 20Q6 14 12 14H42L58 32 42 50H12Q6 50 6 44Z", Gold)
        .Fill(Circle(44, 32, 4.5f), Ink).Rod("M14 26H32M14 38H28", White, 4), -12, 0.95f);

    public static Picture Fog => field ??= Blank()
        .Solid("M16 34A10 10 0 0 1 15 14 14 14 0 0 1 42 12 10 10 0 0 1 48 34Z", Silver)
        .Rod("M6 44H44M18 53H58", Ice, 5);

    public static Picture Blur => field ??= Blank().Solid(Circle(22, 24, 14), Water).Solid(Circle(42, 28, 13), Gem)
        .Solid(Circle(30, 44, 12), Light);

    /// <summary>
    /// The rod's three points are also the centres of the circles, which are drawn over it and hide
    /// its ends and its bend.
    /// </summary>
    public static Picture Share => field ??= Blank().Rod("M48 14 15 32 48 50", Silver, 5).Solid(Circle(15, 32, 10), Confirm)
        .Solid(Circle(48, 14, 9.5f), Water).Solid(Circle(48, 50, 9.5f), Water);

    /// <summary>
    /// CloudLoad repeats this cloud outline as its own literal, so a change of shape has to be made
    /// in both. Its arrow is this one mirrored by y = 69 - y: the tip at 22 goes to 47.
    /// </summary>
    public static Picture Cloud => field ??= Blank()
        .Solid("M18 51A13 13 0 0 1 15 25.5 17 17 0 0 1 48 25.5 13 13 0 0 1 46 51Z", White)
        .Fill("M32 22 43 35H36V46H28V35H21Z", Plain);

    /// <summary>The cloud with its arrow pointing down, for loading a game from it.</summary>
    public static Picture CloudLoad => field ??= Blank()
        .Solid("M18 51A13 13 0 0 1 15 25.5 17 17 0 0 1 48 25.5 13 13 0 0 1 46 51Z", White)
        .Fill("M32 47 43 34H36V23H28V34H21Z", Confirm);

    public static Picture Coupon => field ??= Turned(Blank().Solid("M4 32 18 15H56Q60 15 60 19V45Q60 49 56 49H18Z", Confirm)
        .Fill(Circle(16, 32, 3.5f), Ink)
        .Stroke("M47 22 32 42" + Circle(31, 25, 3) + Circle(48, 39, 3), White, 3.5f), -20, 0.93f);

    /// <summary>
    /// The clip is needed because the tall ellipse reaches 26 units from the centre and half its
    /// line adds 1.5, which makes 27.5 against the globe's radius of 27.
    /// </summary>
    public static Picture Language => field ??= Blank().Solid(Circle(32, 32, 27), Water)
        .Stroke(Ellipse(32, 32, 12, 26) + "M6 32H58M12 17Q32 24 52 17M12 47Q32 40 52 47", White, 3, inside: Circle(32, 32, 27));

    public static Picture Music => field ??= Blank()
        .Solid("M21 12 56 5V45A10 8.5 0 1 1 49 37V20L28 24V51A10.5 8.5 0 1 1 21 43Z", Gem);

    public static Picture Sound => field ??= Blank().Solid("M5 23H16L33 8V56L16 41H5Z", Silver)
        .Rod(Arc(32, 32, 13, 55, 125) + Arc(32, 32, 25, 45, 135), Water, 4.5f);

    /// <summary>
    /// The stand starts at y 46, one unit above the frame's lower edge, so the frame covers the
    /// joint. The screen leaves a margin of 6 on all four sides.
    /// </summary>
    public static Picture Graphics => field ??= Blank().Rod("M32 46V56M20 57H44", Steel, 5).Solid(Box(5, 7, 54, 40, 6), Silver)
        .Trim(Box(11, 13, 42, 28, 2), Water)
        .Fill("M11 41 24 23 34 35 41 29 53 41Z", Leaf).Fill(Circle(43, 20, 4), Light);

    public static Picture Home => field ??= Blank().Solid("M13 58V28L32 12 51 28V58Z", Paper).Rod("M7 31 32 9 57 31", Warn, 8)
        .Trim("M25 58V44A7 7 0 0 1 39 44V58Z", Wood);

    public static Picture Exit => field ??= Blank().Solid(Box(7, 6, 33, 52, 3), Silver).Fill(Box(11, 10, 25, 46), Inset)
        .Solid("M8 7 26 13V59L8 57Z", Wood, 3.5f)
        .Fill(Circle(21, 36, 2.2f), Light).Solid("M31 26H44V17L60 32 44 47V38H31Z", Warn);

    /// <summary>
    /// The film holes are strokes 1 unit long and 4 wide, 8 apart on both edges.
    /// </summary>
    public static Picture Ad => field ??= Blank().Solid(Box(4, 11, 56, 42, 9), Dark)
        .Stroke("M11 20H12M11 28H12M11 36H12M11 44H12M52 20H53M52 28H53M52 36H53M52 44H53", Paper, 4).Place(Play, 32, 32, 0.55f);

    /// <summary>
    /// The brew's arc radii of 16.5 and 16 are 3 less than the bottle's 19.5 and 19, which leaves a
    /// rim of glass around it. Change both pairs together.
    /// </summary>
    private static Picture Potion(Color brew) => Blank().Solid(Box(26, 4, 12, 10, 3), Wood)
        .Solid("M25 13H39V23A19.5 19 0 1 1 25 23Z", Silver).Fill("M16.5 36Q24 32 32 35T47.5 35A16.5 16 0 1 1 16.5 36Z",
            Paint.Down(brew.Lighter(0.25f), brew.Shade()))
        .Rod("M24 14H40", Silver, 3.5f).Shine("M19 40Q19 46 22 49", 2.5f);

    /// <summary>Two arrows chasing each other: something repeats by itself.</summary>
    private static Picture Circling(Color color)
    {
        // Covers only the upper half of the ring, as a band between the radii 27.5 and 18 that
        // starts at y 29 and ends in the arrowhead.
        var arrow = Blank().Solid("M5 29A27.5 27.5 0 0 1 50 11L56 5 58 28 36 25 43 18A18 18 0 0 0 15 29Z", color, 5);
        // Half a turn about 32, 32 sends a point x, y to 64 - x, 64 - y, so the tail at 5, 29
        // lands at 59, 35 and the second arrow fills the lower half. The scale of 1 is passed only
        // to reach the angle after it.
        return Blank().Place(arrow, 32, 32).Place(arrow, 32, 32, 1, 180);
    }
}
