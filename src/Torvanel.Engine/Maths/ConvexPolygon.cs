namespace Torvanel.Engine;

/// <summary>Cuts a convex polygon down to a box, and measures it.</summary>
public static class ConvexPolygon
{
    /// <summary>Each side of a box cuts off at most one corner and adds one, so a cut polygon has at most this many more.</summary>
    public const int MoreCornersInABox = 4;

    /// <summary>Writes the corners of the part of a convex polygon that lies inside a box, and returns how many there are.</summary>
    /// <param name="inside">Room for <see cref="MoreCornersInABox"/> more corners than the polygon has.</param>
    public static int Inside(ReadOnlySpan<Vector2> polygon, Rect box, Span<Vector2> inside)
    {
        Span<Vector2> between = stackalloc Vector2[polygon.Length + MoreCornersInABox];
        int count = Cut(polygon, between, Vector2.UnitX, box.Max.X);
        count = Cut(between[..count], inside, -Vector2.UnitX, -box.Min.X);
        count = Cut(inside[..count], between, Vector2.UnitY, box.Max.Y);
        return Cut(between[..count], inside, -Vector2.UnitY, -box.Min.Y);
    }

    /// <summary>The convex polygons, with each set of ones that overlap put together into the smallest convex one around them.</summary>
    public static List<Vector2[]> Apart(IEnumerable<Vector2[]> polygons)
    {
        var apart = polygons.ToList();
        for (int i = 0; i < apart.Count; i++)
        {
            for (int j = i + 1; j < apart.Count; j++)
            {
                if (!Overlap(apart[i], apart[j]))
                    continue;

                // What was put together may now reach one that it passed over before.
                apart[i] = Hull([.. apart[i], .. apart[j]]);
                apart.RemoveAt(j);
                j = i;
            }
        }

        return apart;
    }

    /// <summary>The smallest convex polygon around some points, anticlockwise where y points up.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        if (sorted.Count < 3)
            return [.. sorted];

        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);

                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];
    }

    /// <summary>Whether two convex polygons share more than an edge: no line along a side of either keeps them apart.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !HasSideBetween(a, b) && !HasSideBetween(b, a);

    public static float Area(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += from.X * to.Y - to.X * from.Y;
        }

        return MathF.Abs(twice) / 2;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool HasSideBetween(ReadOnlySpan<Vector2> sides, ReadOnlySpan<Vector2> other)
    {
        for (int i = 0; i < sides.Length; i++)
        {
            var edge = sides[(i + 1) % sides.Length] - sides[i];
            var normal = new Vector2(edge.Y, -edge.X);
            var (minSides, maxSides) = Extent(sides, normal);
            var (minOther, maxOther) = Extent(other, normal);
            if (maxOther <= minSides || maxSides <= minOther)
                return true;
        }

        return false;
    }

    private static (float Min, float Max) Extent(ReadOnlySpan<Vector2> polygon, Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon)
            (min, max) = (Math.Min(min, Vector2.Dot(corner, axis)), Math.Max(max, Vector2.Dot(corner, axis)));

        return (min, max);
    }

    /// <summary>Keeps the part of a polygon where a point's distance along the normal is at most the limit.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Vector2 normal, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (beyondFrom, beyondTo) = (Vector2.Dot(from, normal) - limit, Vector2.Dot(to, normal) - limit);
            if (beyondFrom <= 0)
                kept[count++] = from;

            if ((beyondFrom <= 0) != (beyondTo <= 0))
                kept[count++] = Vector2.Lerp(from, to, beyondFrom / (beyondFrom - beyondTo));
        }

        return count;
    }
}
