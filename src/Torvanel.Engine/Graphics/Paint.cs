namespace Torvanel.Engine;

/// <summary>A colour, or evenly spaced colours across the bounds of the shape being drawn.</summary>
public sealed record Paint(Gradient Gradient, IReadOnlyList<Color> Colors)
{
    public static implicit operator Paint(Color color) => new(Gradient.None, [color]);

    public static Paint Down(params Color[] topToBottom) => new(Gradient.Down, topToBottom);

    public static Paint Across(params Color[] leftToRight) => new(Gradient.Across, leftToRight);

    public static Paint Radial(params Color[] centreToEdge) => new(Gradient.Radial, centreToEdge);
}

/// <summary>The way a paint's colours run.</summary>
public enum Gradient { None, Down, Across, Radial }
