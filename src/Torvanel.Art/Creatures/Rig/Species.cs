namespace Torvanel.Art;

/// <summary>One row of a creature family. Its meshes are built and measured once, when the first of its kind appears.</summary>
internal class Species
{
    private readonly Lazy<Figure> figure;
    private readonly Lazy<(Vector3 Min, Vector3 Max)> bounds;

    public Species(float heading, Func<Figure> build)
    {
        Heading = heading;
        figure = new(build);
        bounds = new(() => Figure.Bounds(heading));
    }

    public float Heading { get; }
    public Figure Figure => figure.Value;
    public (Vector3 Min, Vector3 Max) Bounds => bounds.Value;
}
