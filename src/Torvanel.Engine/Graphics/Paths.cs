/*
 * Builds SVG path strings, formatting numbers with the invariant culture since a decimal comma
 * would break the syntax. Polygon, Regular and Star all end in Line, which writes the points;
 * Regular, Star and Arc get theirs from Around. Nothing is stored, so results depend only on the
 * arguments.
 */
using static System.FormattableString;

namespace Torvanel.Engine;

/// <summary>SVG path data for common shapes. Join several with <c>+</c>. Angles run clockwise from the top.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, from the left edge over the top and back underneath, because an SVG arc that
    /// ends where it starts draws nothing.
    /// </summary>
    public static string Ellipse(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // Capped at half the shorter side so that corners never overlap: a 10 by 4 box with radius
        // 5 gets 2.
        float r = Math.Min(radius, Math.Min(width, height) / 2);
        return Invariant($"M{x + r} {y}H{x + width - r}{Corner(r, r)}V{y + height - r}{Corner(-r, r)}")
            + Invariant($"H{x + r}{Corner(-r, -r)}V{y + r}{Corner(r, -r)}Z");

        string Corner(float dx, float dy) => r > 0 ? Invariant($"a{r} {r} 0 0 1 {dx} {dy}") : "";
    }

    public static string Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join("L", points.Select(point => Invariant($"{point.X:0.###} {point.Y:0.###}")));

    public static string Polygon(params IEnumerable<Vector2> points) => Line(points) + "Z";

    public static string Regular(float x, float y, float radius, int sides, float degrees = 0) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Around(x, y, radius, degrees + 360f * i / sides)));

    /// <summary>
    /// Corners alternate between the radii, starting with the outer: 5 points give 10 corners, 36
    /// degrees apart.
    /// </summary>
    public static string Star(float x, float y, float outer, float inner, int points, float degrees = 0) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, degrees + 180f * i / points)));

    public static string Arc(float x, float y, float radius, float fromDegrees, float toDegrees)
    {
        var end = Around(x, y, radius, toDegrees);
        // Two arcs of this radius run clockwise between the ends' positions; 0 to 270 degrees
        // needs the long one, so the flag is 1.
        int isLong = toDegrees - fromDegrees > 180 ? 1 : 0;
        return Line(Around(x, y, radius, fromDegrees)) + Invariant($"A{radius} {radius} 0 {isLong} 1 {end.X:0.###} {end.Y:0.###}");
    }

    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angles.ToRadians);
        // Y points down, hence the minus: 90 degrees gives (x + radius, y).
        return new Vector2(x + sin * radius, y - cos * radius);
    }
}
