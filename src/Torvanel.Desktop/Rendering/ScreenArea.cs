namespace Torvanel.Desktop;

/// <summary>
/// How much of the screen a flat quad covers. A software renderer shades every pixel that a quad covers, clear or not, so
/// this is what a quad costs it, whatever the quad shows.
/// </summary>
internal static class ScreenArea
{
    private static readonly Rect View = Rect.Centred(new Vector2(2));

    /// <summary>The share of the view that a convex polygon, given in clip space, covers.</summary>
    public static float InView(ReadOnlySpan<Vector2> polygon)
    {
        Span<Vector2> inside = stackalloc Vector2[polygon.Length + ConvexPolygon.MoreCornersInABox];
        int count = ConvexPolygon.Inside(polygon, View, inside);
        return ConvexPolygon.Area(inside[..count]) / (View.Width * View.Height);
    }
}
