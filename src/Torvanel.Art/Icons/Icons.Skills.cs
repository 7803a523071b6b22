/*
 * Draws the icons for skills, pets and buffs, largely by recombining helpers from the rest of the
 * class with other colours. A buff's motif is composed first as a full-size picture and then
 * handed to Tile, which shrinks it onto a coloured square. The properties cache their results,
 * while Tile builds a new picture per call.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Skill_Repair => field ??= Badged(Wrench, Cross);

    /// <summary>
    /// Horn and back spikes come before the body so that it covers their roots; the teeth, eye and
    /// nostril need the body beneath them.
    /// </summary>
    public static Picture Skill_Dragon => field ??= Blank().Solid("M24 18Q12 15 8 4 22 6 33 15Z", Paper)
        .Solid("M14 24 3 27 10 34 3 42 10 46 5 55H18Z", Gold)
        .Solid("M10 59C7 30 14 14 31 14 38 14 41 20 45 22L55 20Q61 23 60 33L37 37 54 44Q53 51 45 50L32 47Q28 51 32 59Z", Fire)
        .Trim("M45 36 49 41 51 35ZM54 34.5 57 39 59 33.5Z", White).Trim("M27 22 39 27Q29 33 27 22Z", Light)
        .Fill(Ellipse(33, 27, 1.5f, 2.8f) + Circle(54, 26, 1.8f), Ink).Stroke("M17 38 21 41M16 47 20 50", Gold, 2.5f);

    public static Picture Skill_Shadow => field ??= Blank().Place(SpinningTop(PanelRim, Card), 24, 30, 0.74f, -14)
        .Place(SpinningTop(Dark, Dark.Shade()), 37, 33, 0.84f, 14)
        .Trim("M4 58Q38 58 61 34 46 68 4 58Z", Ice);

    public static Picture Skill_Hero => field ??= Badged(Hero, ATK);

    /// <summary>
    /// BombOf centres its ball on 27, 38, not on the middle of the grid, and the mark is placed to
    /// suit.
    /// </summary>
    public static Picture Pet_1 => field ??= BombOf(Gold).Stroke("M33 34A8 8 0 1 0 35 42H29", Gold.Shade().Darker(0.2f), 4);

    /// <summary>
    /// Sword is drawn point up, so 180 degrees turns the blades point down. The middle one comes
    /// last to lie in front.
    /// </summary>
    public static Picture Pet_2 => field ??= Blank().Place(Sword(Ice, Plain), 13, 26, 0.68f, 180)
        .Place(Sword(Ice, Plain), 51, 26, 0.68f, 180)
        .Place(Sword(Silver, Gold), 32, 33, 0.9f, 180);

    public static Picture Pet_3 => field ??= Blank()
        .Solid("M17 43A12 12 0 0 1 15 19 17 16 0 0 1 48 19 12 12 0 0 1 47 43Z", Water).Place(Snowflake, 32, 40, 0.72f);

    public static Picture Buff_01 => field ??= Tile(Plain, Badged(Ad, Upward));
    public static Picture Buff_02 => field ??= Tile(Confirm, Badged(Money, Upward));
    /// <summary>
    /// Scales multiply through the nesting: Top at 0.56 inside Tile's 0.8 ends up at about 0.45 of
    /// its own size.
    /// </summary>
    public static Picture Buff_03 => field ??= Tile(Water, Blank().Place(Circling(White), 32, 32).Place(Top, 32, 32, 0.56f));
    public static Picture Buff_04 => field ??= Tile(Dark, Badged(Hourglass, Bolt));
    public static Picture Buff_05 => field ??= Tile(Warn, Badged(ATK, Upward));
    public static Picture Buff_06 => field ??= Tile(Orange, Badged(Boss, DoubleRight));
    public static Picture Buff_07 => field ??= Tile(Gem, Eye);
    public static Picture Buff_08 => field ??= Tile(Leaf, Blank().Place(Chest, 32, 32).Sparkle(54, 12, 10));

    /// <summary>Buffs sit on a coloured tile, so that a row of them over the fight reads as one set.</summary>
    private static Picture Tile(Color color, Picture motif) =>
        Blank().Solid(Box(3, 3, 58, 58, 14), color, 5).Place(motif, 32, 32, 0.8f);
}
