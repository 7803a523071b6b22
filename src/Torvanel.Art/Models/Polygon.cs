/*
 * Holds an outline for Surface.Extrusion, which sets its inset and plain points into rings and
 * fills both ends with its triangles. The constructor settles the direction first, because the
 * inset and the ear test take the inside to be on the left. Triangles yields indices into Points,
 * which fit the inset too, as it keeps their number and order.
 */
namespace Torvanel.Art;

/// <summary>A simple, possibly concave outline, kept anticlockwise.</summary>
internal sealed class Polygon
{
    /// <summary>How many bevel widths a sharp corner may retreat before it is blunted instead.</summary>
    private const float MitreLimit = 3;

    public Polygon((float X, float Y)[] outline)
    {
        Points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area: a unit square listed anticlockwise gives 2, clockwise
        // -2.
        if (Points.Select((point, i) => Cross(point, Points[(i + 1) % Points.Length])).Sum() < 0)
            Array.Reverse(Points);
    }

    public Vector2[] Points { get; }

    public Vector2[] Inset(float distance) => [.. Points.Select((point, i) => point + Mitre(i) * distance)];

    /// <summary>Cuts off one ear after another.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear left, DefaultIfEmpty yields 0, so a corner is still cut and the loop
            // ends; n points give n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).Where(i => IsEar(Corner(i))).DefaultIfEmpty().MinBy(i => Span(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // The shortest cuts give plump triangles, which stay inside the outline when it is inset.
        float Span((int A, int B, int C) corner) => Vector2.DistanceSquared(Points[corner.A], Points[corner.C]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (Points[corner.A], Points[corner.B], Points[corner.C]);
            if (Cross(b - a, c - b) <= 0)
                return false;

            foreach (int other in left)
            {
                var p = Points[other];
                // A point equal to a corner is skipped by value; one on an edge blocks the ear.
                if (p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0
                    && Cross(a - c, p - c) >= 0)
                    return false;
            }

            return true;
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 Mitre(int i)
    {
        var before = Vector2.Normalize(Points[i] - Points[(i + Points.Length - 1) % Points.Length]);
        var after = Vector2.Normalize(Points[(i + 1) % Points.Length] - Points[i]);
        var along = Vector2.Normalize(before + after);
        // A square corner has a dot of 0.707 and moves 1.41 distances; below a dot of 1/3 the
        // shift stays at 3.
        return new Vector2(-along.Y, along.X) / Math.Max(Vector2.Dot(along, after), 1 / MitreLimit);
    }
}
