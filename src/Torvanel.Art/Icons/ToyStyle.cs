namespace Torvanel.Art;

/// <summary>The outline, bevel and shine that make every icon look cast from the same plastic.</summary>
public static class ToyStyle
{
    /// <summary>Half of it lies outside a shape.</summary>
    private const float Outline = 5.5f;
    private const float Bevel = 4;

    /// <summary>A deeper, richer tone: mixing in black would turn gold to mud.</summary>
    public static Color Shade(this Color color) => (color * color).Darker(0.14f);

    /// <summary>An outlined shape, lit from above.</summary>
    public static Picture Solid(this Picture picture, string path, Color color, float outline = Outline) => picture
        .Stroke(path, Palette.Ink, outline)
        .Fill(path, Paint.Down(color.Lighter(0.35f), color, Color.Lerp(color, color.Shade(), 0.55f)))
        .Stroke(path, Paint.Down(color.Lighter(0.75f), color, color.Shade()), Bevel, inside: path);

    /// <summary>A small piece on top of a solid, with a finer outline and no bevel.</summary>
    public static Picture Trim(this Picture picture, string path, Color color) =>
        picture.Stroke(path, Palette.Ink, 3.5f).Fill(path, Paint.Down(color.Lighter(0.35f), color));

    /// <summary>An outlined line with round ends.</summary>
    public static Picture Rod(this Picture picture, string path, Color color, float width) => picture
        .Stroke(path, Palette.Ink, width + Outline)
        .Stroke(path, Color.Lerp(color, color.Shade(), 0.6f), width)
        .Stroke(path, color.Lighter(0.15f), width * 0.6f);

    /// <summary>A glint along a path.</summary>
    public static Picture Shine(this Picture picture, string path, float width = 3) =>
        picture.Stroke(path, Color.White.WithAlpha(0.8f), width);

    /// <summary>A four-pointed twinkle.</summary>
    public static Picture Sparkle(this Picture picture, float x, float y, float radius = 7)
    {
        string twinkle = Paths.Star(x, y, radius, radius * 0.34f, 4);
        return picture.Stroke(twinkle, Palette.Ink, 2.5f).Fill(twinkle, Color.White);
    }
}
