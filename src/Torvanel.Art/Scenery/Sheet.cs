namespace Torvanel.Art;

/// <summary>Collects flat polygons into one mesh. They are drawn last to first, so what they cover is never shaded.</summary>
internal sealed class Sheet(Vector3 normal)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> backwards = [];

    /// <summary>Adds a polygon whose first corner sees all the others. It may run either way round.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, Func<Vector3, Color> paint, float glow = 0)
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new Vertex(corner, normal, paint(corner), Glow: glow));

        for (int i = 2; i < corners.Length; i++)
        {
            bool isClockwise = Vector3.Dot(Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]), normal) > 0;
            backwards.AddRange(first + (isClockwise ? i : i - 1), first + (isClockwise ? i - 1 : i), first);
        }
    }

    public Mesh Build() => new([.. vertices], [.. Enumerable.Reverse(backwards)]);
}
