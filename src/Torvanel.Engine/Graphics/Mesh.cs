namespace Torvanel.Engine;

/// <summary>Triangles that face the side from which they run clockwise. A mesh never changes, so games can share it.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    /// <summary>A white unit square in the x-y plane that faces a viewer who looks along z.</summary>
    public static Mesh Quad { get; } = new([QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(u, v));
}

/// <summary>A corner of a mesh. Gloss runs from matt (0) to polished metal (1), and glow from lit (0) to self-lit (1).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0);
