/*
 * Bundles the lettering presets that Kit.Value copies onto a new label. Static fields are set in
 * the order they are written, so Banner, a copy of Prize, must stay below it.
 */
namespace Torvanel.Game;

/// <summary>The sizes and colours of lettering.</summary>
public sealed record TextStyle(float Size, Color Color, float Outline = 0, float Shadow = 0)
{
    public static readonly TextStyle Quiet = new(20, Palette.QuietText);
    public static readonly TextStyle Small = new(20, Palette.Text, Outline: 2);
    public static readonly TextStyle Body = new(24, Palette.Text, Outline: 2);
    public static readonly TextStyle Heading = new(28, Palette.Text, Outline: 2.5f, Shadow: 2);
    public static readonly TextStyle Title = new(36, Palette.Text, Outline: 3, Shadow: 3);

    /// <summary>Gold lettering for amounts and rewards.</summary>
    public static readonly TextStyle Prize = new(44, Color.Hex(0xFFF3A8), Outline: 4, Shadow: 3) { FootTint = new(1, 0.72f, 0.25f) };

    /// <summary>An announcement across the screen.</summary>
    public static readonly TextStyle Banner = Prize with { Size = 80, Outline = 7, Shadow = 6 };

    /// <summary>
    /// Not a positional member, so deconstructing a style leaves it out and Kit.Value reads it
    /// separately; a "with" copy such as Banner keeps it.
    /// </summary>
    public Color FootTint { get; init; } = Color.White;
}
