namespace Torvanel.Art;

// Every shape is centred on the origin unless it is given by its own coordinates.
public sealed partial class MeshBuilder
{
    // Faces that meet at less than a shape's crease angle are shaded as one smooth surface.
    private const float Faceted = 1, Bevelled = 50, Round = 80;

    /// <summary>A box of 60 triangles with softened edges, or of 12 with no bevel.</summary>
    public MeshBuilder Box(float width, float height, float depth, Finish finish, float? bevel = null)
    {
        const float usualBevel = 0.12f;
        float thinnest = Math.Min(width, Math.Min(height, depth));
        float cut = Math.Min(bevel ?? thinnest * usualBevel, thinnest * 0.4f);
        var outline = Outlines.CutRectangle(width, height, cut);
        return Add(Surface.Extrusion(outline, depth, cut).ToMesh(finish, Bevelled));
    }

    public MeshBuilder Sphere(float radius, Finish finish, int sides = 12) => Capsule(radius, radius * 2, finish, sides);

    public MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, Finish finish, int sides = 12) =>
        Group(piece => piece.Sphere(1, finish, sides).Scaled(radiusX, radiusY, radiusZ));

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public MeshBuilder Dome(float radius, Finish finish, int sides = 12) =>
        Lathe([(0, 0), .. QuarterCircle(radius, sides)], finish, sides);

    /// <summary>An upright capsule; the height includes both round ends.</summary>
    public MeshBuilder Capsule(float radius, float height, Finish finish, int sides = 10)
    {
        float waist = Math.Max(0, height / 2 - radius);
        var upper = QuarterCircle(radius, sides).Select(point => (point.Radius, Y: point.Y + waist)).ToList();
        var lower = upper.Select(point => (point.Radius, -point.Y)).Reverse();
        return Add(Surface.Revolution([.. lower, .. upper], sides).ToMesh(finish, Round));
    }

    /// <summary>An upright cylinder, optionally bevelled or narrowing. Seven sides or fewer show as facets.</summary>
    public MeshBuilder Cylinder(float radius, float height, Finish finish, int sides = 12, float bevel = 0,
        float? topRadius = null)
    {
        float top = topRadius ?? radius;
        float y = height / 2;
        return Lathe(
            [(0, -y), (radius - bevel, -y), (radius, bevel - y), (top, y - bevel), (top - bevel, y), (0, y)], finish, sides);
    }

    /// <summary>A cone that points up.</summary>
    public MeshBuilder Cone(float radius, float height, Finish finish, int sides = 10) =>
        Cylinder(radius, height, finish, sides, topRadius: 0);

    /// <summary>A ring lying flat, with the radius of its centre line and the radius of its tube.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, Finish finish, int sides = 16, int tubeSides = 6)
    {
        var profile = Outlines.Circle(tubeRadius, tubeSides).Select(point => (radius + point.X, point.Y)).ToList();
        return Add(Surface.Revolution([.. profile, profile[0]], sides).ToMesh(finish, Round));
    }

    /// <summary>Turns a profile round the vertical axis. It runs from the bottom, up the outside, to the top.</summary>
    public MeshBuilder Lathe((float Radius, float Y)[] profile, Finish finish, int sides = 16, bool faceted = false) =>
        Add(Surface.Revolution(profile, sides).ToMesh(finish, faceted ? Faceted : Bevelled));

    /// <summary>Gives depth to an outline in the x-y plane. It may be concave and run either way round.</summary>
    public MeshBuilder Extrude((float X, float Y)[] outline, float depth, Finish finish, float bevel = 0, bool faceted = false) =>
        Add(Surface.Extrusion(outline, depth, bevel).ToMesh(finish, faceted ? Faceted : Bevelled));

    /// <summary>Gives height to an outline seen from above.</summary>
    public MeshBuilder Slab((float X, float Z)[] outline, float height, Finish finish, float bevel = 0, bool faceted = false) =>
        Group(piece => piece.Extrude(outline, height, finish, bevel, faceted).Turned(90, 0, 0));

    /// <summary>A tapering tube that curves through its points, with that many steps from each to the next.</summary>
    public MeshBuilder Tube(
        (float X, float Y, float Z)[] points, float startRadius, float endRadius, Finish finish, int sides = 6, int steps = 3)
    {
        var path = Curve([.. points.Select(point => new Vector3(point.X, point.Y, point.Z))], points.Length > 2 ? steps : 1);
        return Add(Surface.Tube(path, startRadius, endRadius, sides).ToMesh(finish, Round));
    }

    /// <summary>A curved, tapering blade lying flat, with a ridge along its back.</summary>
    public MeshBuilder Fang((float X, float Z)[] spine, float width, float height, Finish finish, int steps = 2) =>
        Group(piece => piece
            .Tube([.. spine.Select(point => (point.X, 0f, point.Z))], width / 2, 0, finish, sides: 4, steps)
            .Scaled(1, height / width, 1));

    /// <summary>An upright cut stone with a point at each end.</summary>
    public MeshBuilder Crystal(float radius, float height, Finish finish, int sides = 4) =>
        Lathe([(0, -height / 2), (radius, 0), (0, height / 2)], finish, sides, faceted: true);

    /// <summary>A faceted lump; each seed gives another.</summary>
    public MeshBuilder Rock(float radius, Finish finish, int seed = 0, float roughness = 0.22f, int sides = 7) =>
        Add(Surface.Lump(radius, seed, roughness, sides).ToMesh(finish, Faceted));

    /// <summary>A rectangle lying flat, on which the material's texture repeats that many times each way.</summary>
    public MeshBuilder Ground(float width, float depth, Finish finish, float repeatsX = 1, float repeatsZ = 1)
    {
        var repeats = new Vector2(repeatsX, repeatsZ);
        var corners = Mesh.Quad.Vertices.Select(corner => new Vertex(
            new Vector3(corner.Position.X * width, 0, corner.Position.Y * depth),
            Vector3.UnitY, finish.Color, corner.Uv * repeats, finish.Gloss, finish.Glow));
        return Add(new Mesh([.. corners], Mesh.Quad.Indices));
    }

    private static IEnumerable<(float Radius, float Y)> QuarterCircle(float radius, int sides)
    {
        int steps = Math.Max(2, (sides + 2) / 4);
        return Enumerable.Range(0, steps + 1)
            .Select(i => (radius * float.CosPi(0.5f * i / steps), radius * float.SinPi(0.5f * i / steps)));
    }

    /// <summary>A Catmull-Rom spline.</summary>
    private static Vector3[] Curve(Vector3[] points, int steps)
    {
        Vector3[] knots = [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
        var path = new List<Vector3>();
        for (int i = 0; i < (points.Length - 1) * steps; i++)
        {
            int k = i / steps;
            float t = i % steps / (float)steps;
            var (a, b, c, d) = (knots[k], knots[k + 1], knots[k + 2], knots[k + 3]);
            path.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }

        return [.. path, points[^1]];
    }
}
