/*
 * Draws the interface symbols, either as thick strokes through Glyph or as closed shapes through
 * FilledGlyph, some with ink details on top. Each is made on first read and then kept. Arrows for
 * other directions are turned copies, so reading one also creates its left-pointing source, and a
 * change to that source reshapes them all.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Close => field ??= Glyph("M16 16 48 48M48 16 16 48", 11);
    public static Picture Check => field ??= Glyph("M12 34 26 48 52 17", 11);
    public static Picture Plus => field ??= Glyph("M32 12V52M12 32H52", 12);
    public static Picture Minus => field ??= Glyph("M12 32H52", 12);
    public static Picture ArrowLeft => field ??= Glyph("M41 12 20 32 41 52", 11);
    public static Picture ArrowRight => field ??= Turned(ArrowLeft, 180);
    /// <summary>
    /// Positive angles turn clockwise: 90 takes left to up, and 270 takes it to down.
    /// </summary>
    public static Picture ArrowUp => field ??= Turned(ArrowLeft, 90);
    public static Picture ArrowDown => field ??= Turned(ArrowLeft, 270);
    public static Picture DoubleLeft => field ??= Glyph("M28 14 11 32 28 50M52 14 35 32 52 50");
    public static Picture DoubleRight => field ??= Turned(DoubleLeft, 180);
    public static Picture Play => field ??= FilledGlyph("M18 11 53 32 18 53Z");
    public static Picture Pause => field ??= FilledGlyph("M15 12H25V52H15ZM39 12H49V52H39Z");
    public static Picture Sort => field ??= Glyph("M11 15H53M11 32H41M11 49H27", 8);

    /// <summary>
    /// The arrowhead's ink outline cuts across the end of the arc, so the last stroke repaints that
    /// stretch in white to join shaft and head.
    /// </summary>
    public static Picture Refresh => field ??= Glyph(Arc(31, 34, 20, 110, 400), 8)
        .Stroke("M55 9V28H36Z", Ink, 7).Stroke("M55 9V28H36Z", White, 1).Fill("M55 9V28H36Z", White)
        .Stroke(Arc(31, 34, 20, 0, 45), White, 8);

    public static Picture Trash => field ??= FilledGlyph("M17 27H47L44 56H20ZM11 14H26V8H38V14H53V16H11Z")
        .Stroke("M27 33V49M37 33V49", Ink, 3.5f);

    public static Picture Edit => field ??= FilledGlyph("M9 55 12 41 44 9 55 20 23 52Z")
        .Stroke("M36 13 51 28M12 39 25 52", Ink, 3);
}
