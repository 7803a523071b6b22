namespace Torvanel.Engine;

/// <summary>
/// A vector drawing: layers of SVG paths in a box with y pointing down. It is rasterised at whatever size it is shown, so it
/// is always sharp. Build one once and keep it in a static field.
/// </summary>
public sealed class Picture(float width, float height) : Texture
{
    private readonly List<PictureLayer> layers = [];

    public Picture(float size) : this(size, size) { }

    public Vector2 Size => new(width, height);

    /// <summary>Above 0, a sprite keeps this much of every side unstretched (nine-slice).</summary>
    public float Border { get; init; }

    public IReadOnlyList<PictureLayer> Layers => layers;

    /// <summary>
    /// Without this, what it was rasterised into is freed with the scene. A large picture that a scene shows on every visit,
    /// such as a flash over the whole screen, keeps it while scenes go on showing it, since painting it takes a frame.
    /// </summary>
    public bool IsKeptAcrossLoads { get; init; }

    /// <summary>
    /// Optional: convex polygons in the picture's own units, outside of which it is wholly clear, with room around its shapes
    /// for their smoothed edges and for the pixels that smooth sampling blends in. A sprite that shows the whole picture
    /// covers only these, since a software renderer pays for every pixel that it covers, clear or not. They are cut to the
    /// picture's box, and ones that overlap are put together, since a pixel covered twice would be blended twice.
    /// </summary>
    public IReadOnlyList<Vector2[]>? Footprint
    {
        get;
        init => field = value is null ? null
            : ConvexPolygon.Apart(value.Select(polygon => InBox(polygon, Rect.Between(Vector2.Zero, Size))).Where(IsArea));
    }

    /// <summary>The running game's picture of that name.</summary>
    public static Picture Named(string name) => Find(name) ?? throw new KeyNotFoundException($"No picture is named \"{name}\".");

    public static Picture? Find(ReadOnlySpan<char> name) => World.Current.Options.Catalog.FindPicture(name);

    /// <summary>Fills a path, optionally softened and optionally only inside another path.</summary>
    public Picture Fill(string path, Paint paint, float blur = 0, string? inside = null) =>
        Add(new PictureLayer(path, paint) { Blur = blur, Clip = inside });

    /// <summary>Draws along a path with round joins and ends.</summary>
    public Picture Stroke(string path, Paint paint, float width, float blur = 0, string? inside = null) =>
        Add(new PictureLayer(path, paint) { StrokeWidth = width, Blur = blur, Clip = inside });

    /// <summary>Clears a path out of all that is drawn so far.</summary>
    public Picture Erase(string path) => Add(new PictureLayer(path, Color.Black) { Erases = true });

    /// <summary>Lettering centred on a point, filled or (with a width) outlined.</summary>
    public Picture Text(string text, float x, float y, float size, Paint paint, float strokeWidth = 0) =>
        Add(new PictureLayer(text, paint)
        {
            TextSize = size, StrokeWidth = strokeWidth, Transform = Matrix3x2.CreateTranslation(x, y),
        });

    /// <summary>Draws another picture with its centre on a point, scaled and turned clockwise by degrees.</summary>
    public Picture Place(Picture other, float x, float y, float scale = 1, float degrees = 0)
    {
        var transform = Matrix3x2.CreateTranslation(-other.Size / 2) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * Angles.ToRadians) * Matrix3x2.CreateTranslation(x, y);
        layers.AddRange(other.layers.Select(layer => layer with { Transform = layer.Transform * transform }));
        return this;
    }

    private static bool IsArea(Vector2[] polygon) => polygon.Length >= 3;

    private static Vector2[] InBox(Vector2[] polygon, Rect box)
    {
        var inside = new Vector2[polygon.Length + ConvexPolygon.MoreCornersInABox];
        return inside[..ConvexPolygon.Inside(polygon, box, inside)];
    }

    private Picture Add(PictureLayer layer)
    {
        layers.Add(layer);
        return this;
    }
}

/// <summary>One step of a <see cref="Picture"/>: SVG path data, or lettering when it has a text size.</summary>
public sealed record PictureLayer(string Shape, Paint Paint)
{
    public float StrokeWidth { get; init; }
    public float Blur { get; init; }
    public float TextSize { get; init; }
    public string? Clip { get; init; }
    public bool Erases { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
}
