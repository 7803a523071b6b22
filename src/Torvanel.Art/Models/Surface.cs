/*
 * Builds shapes out of rings of points and turns them into a mesh. Each static builder lays out
 * rings of equal length, Skin joins neighbouring rings with quads, and Face stores each with an
 * area vector that points the way it faces. ToMesh comes after the last Face, since the normal at
 * a corner depends on the other faces that meet there.
 */
namespace Torvanel.Art;

/// <summary>The bare faces of one shape, before they have normals and a finish.</summary>
internal sealed class Surface
{
    private readonly List<(Vector3[] Corners, Vector3 Area)> faces = [];

    public static Surface Revolution((float Radius, float Y)[] profile, int sides)
    {
        var circle = Outlines.Circle(1, sides);
        return new Surface().Skin([.. profile.Select(ring => Ring(ring.Radius, ring.Y))]);

        // Negating X keeps the step from the circle's plane to the ground a rotation; without it
        // the rings would be mirrored and Skin's faces would turn the other way. A radius of 0
        // gives a pole, and an open end gets no cap.
        Vector3[] Ring(float radius, float y) => [.. circle.Select(point => new Vector3(-point.X * radius, y, point.Y * radius))];
    }

    public static Surface Extrusion((float X, float Y)[] outline, float depth, float bevel)
    {
        var polygon = new Polygon(outline);
        var inset = polygon.Inset(bevel);
        float back = depth / 2;
        // A bevel deeper than half the depth brings both shoulders to 0: depth 0.2 and bevel 0.3
        // leave no side wall, and Face drops the empty quads.
        float shoulder = Math.Max(0, back - bevel);
        Vector3[][] rings = [At(inset, -back), At(polygon.Points, -shoulder), At(polygon.Points, shoulder), At(inset, back)];

        var surface = new Surface().Skin(rings);
        foreach (var (a, b, c) in polygon.Triangles())
        {
            // Listed backwards, so that this cap faces -z.
            surface.Face(rings[0][c], rings[0][b], rings[0][a]);
            surface.Face(rings[^1][a], rings[^1][b], rings[^1][c]);
        }

        return surface;

        static Vector3[] At(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>
    /// The path needs at least two points, as the radius is spread over its length less one.
    /// </summary>
    public static Surface Tube(Vector3[] path, float startRadius, float endRadius, int sides)
    {
        var circle = Outlines.Circle(1, sides);
        var rings = new Vector3[path.Length][];
        var up = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring starts from the last one's up, so that the tube does not twist.
            var facing = Angles.Look(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)], up);
            up = Vector3.Transform(Vector3.UnitY, facing);
            float radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            var centre = path[i];
            rings[i] = [.. circle.Select(point => centre + Vector3.Transform(new Vector3(point.X, point.Y, 0) * radius, facing))];
        }

        var surface = new Surface().Skin(rings);
        surface.Face([.. Enumerable.Reverse(rings[0])]);
        surface.Face(rings[^1]);
        return surface;
    }

    public static Surface Lump(float radius, int seed, float roughness, int sides)
    {
        var lump = new Surface();
        var ball = Revolution([(0, -0.9f), (0.7f, -0.7f), (1, -0.05f), (0.72f, 0.62f), (0, 0.9f)], sides);
        foreach (var (corners, _) in ball.faces)
        {
            // A dented quad would not stay flat, so it is split into triangles first.
            for (int i = 2; i < corners.Length; i++)
                lump.Face(Dent(corners[0]), Dent(corners[i - 1]), Dent(corners[i]));
        }

        return lump;

        Vector3 Dent(Vector3 point)
        {
            // Depends on the position and the seed alone, so that faces sharing a corner move it
            // alike and no gap opens.
            float phase = Vector3.Dot(point, new Vector3(41.3f, 67.9f, 29.7f)) + seed * 7.31f;
            var noise = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.7f), MathF.Sin(phase * 2.3f));
            return (point + noise * roughness * 0.7f) * radius;
        }
    }

    /// <summary>Normals are weighted by area, which keeps a large face flat and rounds only its bevel.</summary>
    public Mesh ToMesh(Finish finish, float creaseDegrees)
    {
        // 30 degrees gives 0.866, so a cube's faces, whose dot is 0, stay sharp and each corner
        // gets three vertices.
        float leastAgreement = MathF.Cos(creaseDegrees * Angles.ToRadians);
        // Keyed by exact position: corners that differ by a rounding error are not smoothed
        // together.
        var areasAt = faces.SelectMany(face => face.Corners, (face, corner) => (corner, face.Area))
            .ToLookup(entry => entry.corner, entry => entry.Area);
        var numbers = new OrderedDictionary<(Vector3 Position, Vector3 Normal), int>();
        var indices = new List<int>();
        foreach (var (corners, area) in faces)
        {
            int[] face = [.. corners.Select(corner => Number(corner, area.Normalized()))];
            for (int i = 2; i < face.Length; i++)
                indices.AddRange(face[0], face[i - 1], face[i]);
        }

        var vertices = numbers.Keys
            .Select(key => new Vertex(key.Position, key.Normal, finish.Color, default, finish.Gloss, finish.Glow));
        return new Mesh([.. vertices], [.. indices]);

        int Number(Vector3 corner, Vector3 facing)
        {
            var sum = Vector3.Zero;
            foreach (var area in areasAt[corner])
            {
                if (Vector3.Dot(area.Normalized(), facing) >= leastAgreement)
                    sum += area;
            }

            var key = (corner, sum.Normalized());
            // The count before adding is the new vertex's index and matches the order of Keys; a
            // known pair keeps its number.
            numbers.TryAdd(key, numbers.Count);
            return numbers[key];
        }
    }

    /// <summary>
    /// Needs rings of one length; the last point joins the first, and fewer than two rings add
    /// nothing.
    /// </summary>
    private Surface Skin(Vector3[][] rings)
    {
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                Face(near[i], near[next], far[next], far[i]);
            }
        }

        return this;
    }

    /// <summary>Adds a convex face, unless it has collapsed to a line, as at a pole or an absent bevel.</summary>
    private void Face(params Vector3[] corners)
    {
        // Areas are scaled up so that the smallest details still give a direction.
        const float areaScale = 10_000, leastArea = 0.001f;
        corners = [.. corners.Distinct()];
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]) * areaScale;

        // A right angle with legs of 0.001 scores 0.01 and stays; legs of 0.0001 score 0.0001 and
        // go.
        if (area.Length() > leastArea)
            faces.Add((corners, area));
    }
}
