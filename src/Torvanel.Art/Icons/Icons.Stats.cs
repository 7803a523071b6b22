/*
 * Draws the icons for attributes, battle stats and parts. Flame, Sword and Shield take colours and
 * return a new picture per call, so that properties here and elsewhere in the class can vary one
 * shape; the properties do the caching. Saw is different in that it returns only an outline, as
 * path text, which the caller still has to paint.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    /// <summary>
    /// The outer edge of the shield. Shield paints it in the rim colour and lays a smaller face
    /// over it whose path is written out separately, so a new shape here needs a matching face
    /// there.
    /// </summary>
    private const string ShieldShape = "M32 5Q43 12 55 12V30Q55 49 32 60 9 49 9 30V12Q21 12 32 5Z";

    /// <summary>
    /// Adding path strings joins them into one path, so the ring and the slash are stroked in a
    /// single call.
    /// </summary>
    public static Picture Attribute_None => field ??= Button(Neutral).Stroke(Circle(32, 32, 12) + "M24 40 40 24", Card, 5);
    public static Picture Attribute_A => field ??= Flame(Fire, Light);

    public static Picture Attribute_B => field ??= Blank()
        .Solid("M32 4C40 17 53 27 53 40A21 20 0 0 1 11 40C11 27 24 17 32 4Z", Water)
        .Shine("M19 39Q19 49 28 52", 4);

    public static Picture Attribute_C => field ??= Blank()
        .Solid("M57 6C59 38 46 56 25 54 10 52 6 38 12 26 19 12 38 13 57 6Z", Leaf)
        .Rod("M7 57 16 48", Leaf, 4).Stroke("M15 49 44 20M25 39V27M25 39H38M34 30H43", Leaf.Shade().Darker(0.2f), 3);

    /// <summary>
    /// Paths.Star builds path text and is not the Star picture of this class.
    /// </summary>
    public static Picture Attribute_D => field ??= Blank().Solid(Paths.Star(32, 32, 29, 19, 8), Gold)
        .Solid(Circle(32, 32, 15), Light, 3)
        .Shine(Arc(32, 32, 10, 285, 345));

    public static Picture Attribute_E => field ??= Blank().Solid("M30 5A27 27 0 1 0 58 38 21.5 21.5 0 0 1 30 5Z", Dark)
        .Shine(Arc(31, 32, 20, 240, 290)).Sparkle(47, 17, 9);

    public static Picture ATK => field ??= Turned(Sword(Silver, Gold), 45, 1.14f);
    public static Picture DEF => field ??= Shield(Plain, Silver);

    public static Picture HP => field ??= Blank()
        .Solid("M32 57C14 44 5 35 5 23A14.5 14.5 0 0 1 32 16 14.5 14.5 0 0 1 59 23C59 35 50 44 32 57Z", Warn)
        .Shine("M12 23Q13 16 20 15", 4);

    /// <summary>
    /// The gold ticks run from 27 to 16 units from the centre. They cross the red ring and stop
    /// where the white disc of radius 16 begins.
    /// </summary>
    public static Picture Critical => field ??= Blank().Solid(Circle(32, 32, 24), Warn).Fill(Circle(32, 32, 16), White)
        .Fill(Circle(32, 32, 8), Warn).Rod("M32 5V16M32 48V59M5 32H16M48 32H59", Gold, 4);

    /// <summary>
    /// Both stars get the same last two arguments, so their points line up and the inner one
    /// follows the outer.
    /// </summary>
    public static Picture Critical_Damage => field ??= Blank().Solid(Paths.Star(32, 32, 30, 17, 9, 8), Fire)
        .Fill(Paths.Star(32, 32, 19, 10, 9, 8), Light).Fill(Circle(32, 32, 6), White);

    /// <summary>
    /// The speed lines go beneath the sword, which reuses the cached ATK with its turn and scale
    /// already in it.
    /// </summary>
    public static Picture Attack_Speed => field ??= Blank().Rod("M6 13H27M6 24H17", Ice, 4).Rod("M48 43H58M40 54H58", Ice, 4)
        .Place(ATK, 32, 32);

    public static Picture SuperMode_Damage => field ??= Blank().Place(Flame(Gem, Dark.Lighter(0.2f)), 32, 32)
        .Place(Bolt, 32, 39, 0.66f);

    public static Picture Power => field ??= Blank()
        .Solid("M6 52Q4 32 15 12 19 5 28 7L35 10Q37 19 30 21L24 20Q22 28 24 35 30 25 42 26 58 28 59 43 56 57 34 57 18 58 6 52Z",
            Orange)
        .Stroke("M24 35Q26 41 33 43", Orange.Shade().Darker(0.3f), 2.5f).Shine("M37 33Q46 31 51 37");

    public static Picture Cap => field ??= Blank().Solid("M5 38V43A27 12 0 0 0 59 43V38Z", Steel)
        .Solid(Ellipse(32, 38, 27, 11), Silver, 3)
        .Solid("M12 35C12 4 52 4 52 35A20 9 0 0 1 12 35Z", Warn).Fill(Paths.Star(33, 29, 9, 4, 5), Paper)
        .Shine("M18 27Q19 20 25 18");

    /// <summary>
    /// The darker side wall is drawn first and the top face over it, which leaves only the lower
    /// edge showing as thickness.
    /// </summary>
    public static Picture Disc => field ??= Blank().Solid("M4 27V37A28 17 0 0 0 60 37V27Z", Plain.Shade())
        .Solid(Ellipse(32, 27, 28, 17), Water, 4)
        .Stroke(Ellipse(32, 27, 18, 10), Ice, 2.5f).Fill(Ellipse(32, 27, 9, 5), Ink);

    public static Picture Blade => field ??= Blank().Solid(Saw(32, 32, 29, 19, 6), Silver).Trim(Circle(32, 32, 11), Orange)
        .Fill(Circle(32, 32, 4.5f), Ink);

    public static Picture Tip => field ??= Blank().Solid("M25 42H39L32 59Z", Silver)
        .Solid("M11 18H53Q48 36 39 45H25Q16 36 11 18Z", Confirm)
        .Solid(Box(7, 8, 50, 12, 5), Steel).Shine("M20 26 26 37");

    public static Picture Crown => field ??= Blank().Solid("M11 50 6 19 21 31 32 12 43 31 58 19 53 50Z", Gold)
        .Solid(Box(9, 46, 46, 10, 3), Gold, 4)
        .Trim(Circle(32, 10, 4.5f) + Circle(7, 18, 4) + Circle(57, 18, 4), Light).Trim(Regular(32, 36, 6, 4), Warn);

    private static Picture Bolt => field ??= Blank().Solid("M27 4H47L38 24H53L22 60 28 36H12Z", Light);

    /// <summary>
    /// The core fades from its own colour to one 0.6 lighter further down.
    /// </summary>
    private static Picture Flame(Color outer, Color core) => Blank()
        .Solid("M30 4C42 10 45 19 44 27 48 25 50 22 51 19 62 40 52 60 32 60 12 60 4 42 15 22 17 27 19 29 21 29 20 20 31 15 30 4Z",
            outer)
        .Fill("M33 29C36 37 44 40 43 48 42 59 22 59 21 48 21 41 31 38 33 29Z", Paint.Down(core, core.Lighter(0.6f)));

    /// <summary>
    /// Drawn upright with the point at y 0 and the pommel at y 60; callers turn it. The second fill
    /// covers only the right half, x 32 to 38.5, with a see-through shade, which gives the blade
    /// its ridge.
    /// </summary>
    private static Picture Sword(Color blade, Color hilt) => Blank().Rod("M32 44V58", Wood, 5.5f)
        .Solid("M32 0 38.5 9V42H25.5V9Z", blade, 5).Fill("M32 0 38.5 9V42H32Z", blade.Shade().WithAlpha(0.55f))
        .Rod("M22 43H42", hilt, 5).Trim(Circle(32, 60, 4), hilt);

    /// <summary>
    /// The last fill repeats the right half of the face path with a shade at 0.6 alpha, so both
    /// paths must keep the same curve.
    /// </summary>
    private static Picture Shield(Color face, Color rim) => Blank().Solid(ShieldShape, rim)
        .Fill("M32 12Q40 17 49 18V30Q49 45 32 53 15 45 15 30V18Q24 17 32 12Z", Paint.Down(face.Lighter(0.25f), face))
        .Fill("M32 12Q40 17 49 18V30Q49 45 32 53Z", face.Shade().WithAlpha(0.6f));

    /// <summary>
    /// Sets three points per tooth: the inner radius at the tooth's start, 0.9 of the outer radius
    /// 25 degrees on, and the full outer radius at 56 degrees. With 6 teeth the step is 60 degrees,
    /// so the last 4 form the steep edge back to the inner radius. More than 6 teeth make the step
    /// smaller than 56, and the outline would run back over itself.
    /// </summary>
    private static string Saw(float x, float y, float outer, float inner, int teeth) =>
        Polygon(Enumerable.Range(0, teeth).Select(tooth => 360f * tooth / teeth).SelectMany(angle => new[]
        {
            Around(x, y, inner, angle), Around(x, y, outer * 0.9f, angle + 25), Around(x, y, outer, angle + 56),
        }));

    /// <summary>
    /// The shackle's ends reach y 30 and the body, drawn after it, starts at y 27 and hides them.
    /// </summary>
    public static Picture Lock => field ??= Blank().Rod("M20 30V20A12 12 0 0 1 44 20V30", Steel, 6.5f)
        .Solid(Box(10, 27, 44, 32, 7), Gold)
        .Fill(Circle(32, 40, 5), Ink).Stroke("M32 42V50", Ink, 4.5f).Shine("M16 40V35Q16 33 19 33");
}
