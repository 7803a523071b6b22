namespace Torvanel.Art;

/// <summary>
/// Bakes many coloured pieces into one mesh. A shape call adds a piece at the origin; the calls after it place, tint and repeat
/// that piece, in the order in which they are written, except that <see cref="Scaled(float)"/>, <see cref="Turned"/> and
/// <see cref="At(Vector3)"/> combine as they do on a node.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    // The newest piece is the tail of both lists, and its placement is not yet baked into them.
    private int pieceVertex, pieceIndex;
    private Vector3 position, euler, scale = Vector3.One;

    /// <summary>A mesh that is built when it is first asked for; keep it in a static field.</summary>
    public static Lazy<Mesh> Lazy(Func<MeshBuilder, MeshBuilder> recipe) => new(() => recipe(new MeshBuilder()).Build());

    /// <summary>Adds a finished mesh as one piece.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Settle();
        pieceVertex = vertices.Count;
        pieceIndex = indices.Count;
        Append(mesh.Vertices, mesh.Indices, Matrix4x4.Identity);
        return this;
    }

    /// <summary>Adds several pieces that are then placed and repeated as one.</summary>
    public MeshBuilder Group(Func<MeshBuilder, MeshBuilder> pieces) => Add(pieces(new MeshBuilder()).Build());

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 place)
    {
        position = place;
        return this;
    }

    public MeshBuilder Turned(float x, float y, float z)
    {
        euler = new Vector3(x, y, z);
        return this;
    }

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z)
    {
        scale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Repeats the piece evenly round the vertical axis, starting from a heading.</summary>
    public MeshBuilder Ring(int count, float startDegrees = 0) =>
        Copies(count, i => Matrix4x4.CreateRotationY((startDegrees + 360f * i / count) * Angles.ToRadians));

    /// <summary>Repeats the piece along a line.</summary>
    public MeshBuilder Row(int count, float stepX, float stepY, float stepZ) =>
        Copies(count, i => Matrix4x4.CreateTranslation(stepX * i, stepY * i, stepZ * i));

    /// <summary>Adds the piece's mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds the piece's mirror image on the other side of z = 0.</summary>
    public MeshBuilder MirroredInDepth() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Blends the piece from its own colour at the bottom to another at the top.</summary>
    public MeshBuilder FadingUp(Finish top) => Fading(top, point => point.Y);

    /// <summary>Blends the piece from its own colour near the vertical axis to another at its farthest reach.</summary>
    public MeshBuilder FadingOut(Finish outer) => Fading(outer, point => float.Hypot(point.X, point.Z));

    public Mesh Build()
    {
        Settle();
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Shares a mesh's triangles out among parts, each to the part in which the middle of the triangle lies, so that the
    /// parts of something large can be left out apart where they are out of view. A part may be empty.
    /// </summary>
    public static Mesh[] Split(Mesh whole, int parts, Func<Vector3, int> partOf)
    {
        var pieces = Enumerable.Range(0, parts).Select(_ => (Vertices: new List<Vertex>(), Indices: new List<int>(), Own: new Dictionary<int, int>()))
            .ToArray();
        foreach (var triangle in whole.Indices.Chunk(3))
        {
            var piece = pieces[partOf(triangle.Aggregate(Vector3.Zero, (sum, index) => sum + whole.Vertices[index].Position) / 3)];
            foreach (int index in triangle)
            {
                if (!piece.Own.TryGetValue(index, out int own))
                {
                    piece.Own[index] = own = piece.Vertices.Count;
                    piece.Vertices.Add(whole.Vertices[index]);
                }

                piece.Indices.Add(own);
            }
        }

        return [.. pieces.Select(piece => new Mesh([.. piece.Vertices], [.. piece.Indices]))];
    }

    private MeshBuilder Fading(Finish end, Func<Vector3, float> measure)
    {
        Settle();
        var measures = vertices.Skip(pieceVertex).Select(vertex => measure(vertex.Position)).ToArray();
        float least = measures.Min();
        float range = Math.Max(measures.Max() - least, float.Epsilon);
        for (int i = 0; i < measures.Length; i++)
        {
            var vertex = vertices[pieceVertex + i];
            float t = (measures[i] - least) / range;
            vertices[pieceVertex + i] = vertex with
            {
                Color = Color.Lerp(vertex.Color, end.Color, t),
                Gloss = float.Lerp(vertex.Gloss, end.Gloss, t),
                Glow = float.Lerp(vertex.Glow, end.Glow, t),
            };
        }

        return this;
    }

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> placeOf)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.Euler(euler))
            * Matrix4x4.CreateTranslation(position);
        (position, euler, scale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

        Vertex[] corners = [.. vertices.Skip(pieceVertex)];
        int[] triangles = [.. indices.Skip(pieceIndex).Select(index => index - pieceVertex)];
        vertices.RemoveRange(pieceVertex, corners.Length);
        indices.RemoveRange(pieceIndex, triangles.Length);
        for (int i = 0; i < count; i++)
            Append(corners, triangles, placement * placeOf(i));

        return this;
    }

    private void Settle() => Copies(1, _ => Matrix4x4.Identity);

    private void Append(Vertex[] corners, int[] triangles, Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        vertices.AddRange(corners.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, transform),
            Normal = Vector3.TransformNormal(corner.Normal, normalTransform).Normalized(),
        }));

        // A mirror image would otherwise be inside out.
        var ordered = transform.GetDeterminant() < 0 ? Enumerable.Reverse(triangles) : triangles;
        indices.AddRange(ordered.Select(index => first + index));
    }
}
