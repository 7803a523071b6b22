/*
 * Draws the everyday objects and symbols that the rest of the class builds on, such as Top,
 * Wrench, Upward and Question. Public and private properties alike build their picture on first
 * read and then share it, so an edit here also alters the icons that place it. The methods at the
 * end take colours and return a new picture per call, for shapes needed in several colourings.
 * Those that are turned are drawn upright first, so their coordinates describe the unturned shape.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Top => field ??= Turned(SpinningTop(Warn, Plain), 14);
    public static Picture Star => field ??= StarOf(Gold).Shine("M14 28 25 26 31 15");

    /// <summary>
    /// The fill covers the inner half of the ink line, leaving a thin dark edge. The lighter line
    /// then follows a slightly smaller star, 28 against 30, to stay inside that edge.
    /// </summary>
    public static Picture StarEmpty => field ??= Blank().Stroke(Paths.Star(32, 34.5f, 30, 15.5f, 5), Ink, 5.5f)
        .Fill(Paths.Star(32, 34.5f, 30, 15.5f, 5), Inset)
        .Stroke(Paths.Star(32, 34.5f, 28, 14.3f, 5), PanelRim, 2.5f);

    /// <summary>
    /// Jaw, handle and hole are drawn along the vertical line x 32, and the whole is then turned by
    /// 45 degrees.
    /// </summary>
    public static Picture Wrench => field ??= Turned(Blank()
        .Solid("M26 2V15L32 19 38 15V2C52 8 51 26 38 31V57A6 6 0 0 1 26 57V31C13 26 12 8 26 2Z", Steel)
        .Stroke("M32 36V50", Iron, 3).Fill(Circle(32, 57, 2.5f), Ink), 45, 1.05f);

    public static Picture Dice => field ??= Turned(Blank().Solid(Box(8, 8, 48, 48, 11), White)
        .Fill(Circle(20, 20, 5) + Circle(44, 20, 5) + Circle(20, 44, 5) + Circle(44, 44, 5), Card)
        .Fill(Circle(32, 32, 5.5f), Warn), 14, 0.97f);

    public static Picture Clock => field ??= Blank().Solid(Circle(32, 32, 27), Plain).Trim(Circle(32, 32, 19), White)
        .Stroke("M32 19V32L41 38", Ink, 4.5f).Fill(Circle(32, 32, 3.5f), Warn);

    public static Picture Skull => field ??= Blank()
        .Solid("M32 5C62 5 64 38 47 45V54Q47 58 43 58H21Q17 58 17 54V45C0 38 2 5 32 5Z", White)
        .Fill(Ellipse(21, 30, 7, 7.5f) + Ellipse(43, 30, 7, 7.5f) + "M32 37 36.5 45H27.5Z", Ink)
        .Stroke("M27 51V58M37 51V58", Ink, 3);

    public static Picture Bomb => field ??= BombOf(Iron);

    /// <summary>
    /// The label spans x 24 to 47 and keeps clear of the spine that Tome shades up to x 19.
    /// </summary>
    public static Picture Book => field ??= Tome(Plain).Fill(Box(24, 15, 23, 13, 3), Paper)
        .Stroke("M29 21.5H42", Plain.Shade(), 3);

    /// <summary>
    /// The handle starts at 41, 41, about 21 units from the lens centre and so right at the edge of
    /// its rim, which is drawn over the joint.
    /// </summary>
    public static Picture Search => field ??= Blank().Rod("M41 41 55 55", Orange, 9).Solid(Circle(26, 26, 21), Silver)
        .Trim(Circle(26, 26, 13), Water)
        .Shine(Arc(26, 26, 8, 275, 345));

    public static Picture Hand => field ??= Blank()
        .Solid("M26 9A6 6 0 0 1 38 9V24Q45 21 47 27 52 25 54 31 59 31 59 37 59 47 53 53H28L14 38C9 31 17 26 22 32L26 36Z", White)
        .Stroke("M38 24V33M47 28V35M54 32V37", Iron, 2).Solid(Box(26, 52, 29, 9, 3), Plain, 4);

    /// <summary>A hand whose finger has just struck twice, one ring for each tap.</summary>
    public static Picture DoubleTap => field ??= Blank().Place(Hand, 32, 40, 0.75f)
        .Stroke(Arc(32, 18, 9, 200, 340) + Arc(32, 18, 17, 205, 335), Ink, 9)
        .Stroke(Arc(32, 18, 9, 200, 340) + Arc(32, 18, 17, 205, 335), Gold, 5);

    public static Picture Warning => field ??= Blank().Solid("M27 9Q32 2 37 9L59 48Q62 56 53 56H11Q2 56 5 48Z", Gold)
        .Stroke("M32 21V36", Ink, 7).Fill(Circle(32, 47, 4), Ink);

    public static Picture Info => field ??= Button(Plain).Stroke("M32 30V47", White, 8).Fill(Circle(32, 18, 5), White);
    public static Picture Help => field ??= Button(Confirm).Place(Question, 32, 32, 0.72f);

    /// <summary>
    /// The bow lies between box and lid, so the lid hides its lower ends. The ribbon comes last and
    /// runs from the lid's top at 19 down to 58, where the box ends.
    /// </summary>
    public static Picture Gift => field ??= Blank().Solid(Box(11, 29, 42, 29, 4), Warn)
        .Solid("M32 20C24 0 8 6 16 17ZM32 20C40 0 56 6 48 17Z", Gold).Solid(Box(6, 19, 52, 14, 4), Warn)
        .Trim(Box(27, 19, 10, 39), Gold);

    public static Picture WhatBox => field ??= Blank().Solid(Box(6, 6, 52, 52, 9), Dark)
        .Fill(Box(12, 12, 40, 40, 5), Dark.Shade())
        .Place(Question, 32, 32, 0.72f);

    public static Picture Chest => field ??= ChestOf(Wood);

    public static Picture Trophy => field ??= Blank().Rod("M17 13H7Q6 30 20 31M47 13H57Q58 30 44 31", Gold, 3.5f)
        .Rod("M32 38V50", Gold, 7)
        .Solid("M15 6H49V20C49 46 15 46 15 20Z", Gold).Solid(Box(17, 49, 30, 10, 3), Wood)
        .Fill(Paths.Star(33, 22, 9, 4, 5), Gold.Shade()).Shine("M20 12V22");

    /// <summary>
    /// The red header repeats the sheet's rounded top corners, with its sides at 7 and 57, so it
    /// must follow any change to the box.
    /// </summary>
    public static Picture Calendar => field ??= Blank().Solid(Box(7, 11, 50, 47, 7), White)
        .Trim("M7 25V18Q7 11 14 11H50Q57 11 57 18V25Z", Warn)
        .Rod("M20 6V15M44 6V15", Steel, 4).Stroke("M21 41 29 49 44 33", Confirm.Shade(), 6);

    /// <summary>
    /// The two creases are stroked first, then the flap covers the space above them and the seal
    /// sits on the flap's tip.
    /// </summary>
    public static Picture Mail => field ??= Blank().Solid(Box(5, 13, 54, 39, 6), Paper).Stroke("M8 49 25 32M56 49 39 32", Wood, 2)
        .Trim("M8 14H56L32 37Z", White).Trim(Circle(32, 35, 6), Warn);

    /// <summary>
    /// The dot is a rod only 0.1 long, so nearly all of its size comes from the width of 10.
    /// </summary>
    private static Picture Question => field ??= Blank().Rod("M20 20C20 4 46 5 45 20 44 30 32 29 32 39", White, 9)
        .Rod("M32 54V54.1", White, 10);

    private static Picture Upward => field ??= Blank().Solid("M32 5 57 33H43V58H21V33H7Z", Confirm).Shine("M18 28 31 13");
    /// <summary>
    /// Twelve corners form two bars 18 wide and 50 long that cross at 32, 32.
    /// </summary>
    private static Picture Cross => field ??= Blank().Solid("M23 7H41V23H57V41H41V57H23V41H7V23H23Z", Confirm);
    private static Picture Cog => field ??= CogOf(Steel);

    /// <summary>
    /// The sand is one shape that narrows to 2 units, x 31 to 33, between the two halves of the
    /// glass.
    /// </summary>
    private static Picture Hourglass => field ??= Blank()
        .Solid("M16 10H48Q48 26 37 32 48 38 48 54H16Q16 38 27 32 16 26 16 10Z", Ice)
        .Fill("M22 20H42L33 31V40L44 51H20L31 40V31Z", Orange).Rod("M13 8H51M13 56H51", Gold, 6);

    /// <summary>
    /// The three bars are equally long and 60 degrees apart: the upright one measures 52, and a
    /// slanted one spans 45 by 26, which also gives about 52 at 30 degrees from level. The shorter
    /// strokes are the barbs near the six tips.
    /// </summary>
    private static Picture Snowflake => field ??= Blank()
        .Rod("M32 6V58M9.5 19 54.5 45M54.5 19 9.5 45M24 10 32 17 40 10M24 54 32 47 40 54"
            + "M9 28 19 24.5 17 14M55 36 45 39.5 47 50M55 28 45 24.5 47 14M9 36 19 39.5 17 50", Ice, 4.5f)
        .Fill(Regular(32, 32, 7, 6), White);

    /// <summary>
    /// The lids' control points lie at y -2 and 66, but such a curve gets only halfway there, so
    /// the eye opens from 15 to 49 and the iris, 19 to 45, fits inside.
    /// </summary>
    private static Picture Eye => field ??= Blank().Solid("M3 32Q32-2 61 32 32 66 3 32Z", White).Trim(Circle(32, 32, 13), Orange)
        .Fill(Circle(32, 32, 6.5f), Ink).Fill(Circle(27, 27, 3.5f), White);

    private static Picture Magnet => field ??= Turned(Blank().Solid("M8 8H24V33A8 8 0 0 0 40 33V8H56V34A24 24 0 0 1 8 34Z", Warn)
        .Trim(Box(8, 7, 16, 12) + Box(40, 7, 16, 12), Silver).Shine("M13 26V35Q14 43 19 47"), 135, 0.92f);

    private static Picture Hammer => field ??= Turned(Blank().Rod("M32 22V59", Wood, 8).Solid(Box(12, 6, 40, 21, 5), Steel)
        .Stroke("M21 8V25M43 8V25", Iron, 2.5f), 40);

    private static Picture Slime => field ??= Blank().Solid("M32 9C50 9 59 30 59 44Q59 56 32 56 5 56 5 44C5 30 14 9 32 9Z", Leaf)
        .Trim(Circle(22, 34, 6.5f) + Circle(42, 34, 6.5f), White).Fill(Circle(23, 35, 3.5f) + Circle(41, 35, 3.5f), Ink)
        .Stroke("M15 24 28 29M49 24 36 29M26 48Q32 43 38 48", Ink, 3).Shine("M21 19Q25 15 30 14");

    /// <summary>
    /// The pole is 5 wide around x 13, so it reaches 15.5 and covers the cloth's edge at 15.
    /// </summary>
    private static Picture Flag => field ??= Blank().Solid("M15 9Q26 3 36 9T57 9V35Q46 41 36 35T15 35Z", Warn)
        .Rod("M13 7V58", Silver, 5)
        .Fill(Paths.Star(36, 22.5f, 9, 4, 5), Paper);

    /// <summary>
    /// One blade is turned by -45 and the other by 45 degrees about the centre. The second lies on
    /// top where they cross.
    /// </summary>
    private static Picture CrossedSwords => field ??= Blank().Place(Rapier(Warn), 32, 32, 1, -45)
        .Place(Rapier(Plain), 32, 32, 1, 45);

    /// <summary>As long as the box's diagonal, so that two of them cross well above their hilts.</summary>
    private static Picture Rapier(Color grip) => Blank().Rod("M32 52V66", grip, 5.5f)
        .Solid("M32-6 37.5 3V52H26.5V3Z", Silver, 5).Stroke("M32 6V48", Steel.Shade(), 2).Rod("M23 53H41", Gold, 4.5f);

    /// <summary>
    /// Built from the ground up: tip, lower body, gold band, upper face, ring, stem. Each layer
    /// hides the edge of the one before, so a new part has to go in at its own height.
    /// </summary>
    private static Picture SpinningTop(Color upper, Color lower) => Blank()
        .Solid("M27 47H37L32 60Z", Silver).Solid("M9 32H55Q47 44 37 50H27Q17 44 9 32Z", lower)
        .Solid("M5 24V29A27 11 0 0 0 59 29V24Z", Gold, 5).Solid(Ellipse(32, 23, 27, 10.5f), upper, 3.5f)
        .Stroke(Ellipse(32, 22.5f, 15, 5), White, 2.5f).Rod("M32 7V20", Silver, 6);

    /// <summary>
    /// Eight teeth, 45 degrees apart, with four points each: base at -15, tip at -9 and 9, base at
    /// 15. The tooth at 45 thus uses 30, 36, 54 and 60, and the next begins at 75, which leaves 15
    /// degrees of valley between them.
    /// </summary>
    private static Picture CogOf(Color color) => Blank()
        .Solid(Polygon(Enumerable.Range(0, 8).Select(tooth => tooth * 45f).SelectMany(angle => new[]
        {
            Around(32, 32, 21, angle - 15), Around(32, 32, 28.5f, angle - 9),
            Around(32, 32, 28.5f, angle + 9), Around(32, 32, 21, angle + 15),
        })), color)
        .Fill(Circle(32, 32, 13.5f), Paint.Down(color.Shade(), color.Lighter(0.6f))).Fill(Circle(32, 32, 9), Ink);

    /// <summary>
    /// Fuse and neck come first so that the ball covers the neck's lower end. The spark is centred
    /// on 53, 11, by the fuse's end at 53, 12, and has to move with it.
    /// </summary>
    private static Picture BombOf(Color color) => Blank().Rod("M41 22Q45 12 53 12", Paper, 3).Rod("M37 27 42 21", Steel, 10)
        .Solid(Circle(27, 38, 21), color).Shine(Arc(27, 38, 14, 280, 335), 4)
        .Trim(Paths.Star(53, 11, 9, 4.5f, 6), Orange).Fill(Circle(53, 11, 3), White);

    /// <summary>
    /// Leaves the cover free to the right of the spine for the caller's own mark, as Book and
    /// Collection use it.
    /// </summary>
    private static Picture Tome(Color cover) => Blank().Solid(Box(10, 5, 44, 54, 6), cover)
        .Fill(Box(11, 6, 8, 42, 3), cover.Shade()).Trim("M18 47H54V56H18A4.5 4.5 0 0 1 18 47Z", Paper);

    /// <summary>
    /// The see-through shade darkens the body from y 32 down, which sets the lid apart without a
    /// second shape. Bands, rail and lock follow in that order so that the lock ends up in front.
    /// </summary>
    private static Picture ChestOf(Color body) => Blank().Solid("M6 56V26Q6 10 21 10H43Q58 10 58 26V56Z", body)
        .Fill(Box(7, 32, 50, 23), body.Shade().WithAlpha(0.6f)).Trim(Box(13, 11, 7, 45) + Box(44, 11, 7, 45), Gold)
        .Trim(Box(6, 28, 52, 6), Gold).Trim(Box(25, 25, 14, 17, 4), Light).Stroke("M32 31V36", Ink, 3.5f);
}
