using System.Reflection;
using static Torvanel.Art.Palette;

namespace Torvanel.Art;

/// <summary>Every icon, in a 64-unit box, also registered under its name here, which is the game's code for it.</summary>
/// <remarks>Icons are built from one another across files, so each is drawn on first use and not in an initialiser.</remarks>
public static partial class Icons
{
    private const float BoxSize = 64;

    private static readonly Color White = Color.White;
    private static readonly Color Paper = Color.Hex(0xFFF3D6);
    private static readonly Color Wood = Color.Hex(0xC47C3E);
    private static readonly Color Orange = Color.Hex(0xFF9330);
    private static readonly Color Ice = Color.Hex(0x8FE9FF);
    private static readonly Color Iron = Color.Hex(0x7986AD);
    private static readonly Color Silver = Color.Hex(0xDFE8F7);
    private static readonly Color Skin = Color.Hex(0xFFCFA0);

    /// <summary>All icons by name.</summary>
    [Family]
    public static IEnumerable<(string Name, Picture Picture)> All() => typeof(Icons)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => (property.Name, (Picture)property.GetValue(null)!));

    private static Picture Blank() => new(BoxSize);

    private static Picture Turned(Picture icon, float degrees, float scale = 1) => Blank().Place(icon, 32, 32, scale, degrees);

    /// <summary>An icon with a smaller one on its lower right corner.</summary>
    private static Picture Badged(Picture icon, Picture badge) => Blank().Place(icon, 29, 29, 0.9f).Place(badge, 46, 46, 0.56f);

    private static Picture Button(Color color) => Blank().Solid(Paths.Circle(32, 32, 27), color)
        .Shine(Paths.Arc(32, 32, 21, 295, 335));

    private static Picture Glyph(string path, float width = 9) => Blank().Stroke(path, Ink, width + 6).Stroke(path, White, width);

    private static Picture FilledGlyph(string path) => Glyph(path, 4).Fill(path, White);
}
