using System.Text;
using SkiaSharp;

namespace Torvanel.Desktop;

/// <summary>The system's best rounded bold font, with fallbacks. Lengths are in units of the font size.</summary>
public static class Fonts
{
    /// <summary>Outlines are read at this size and scaled from there.</summary>
    private const float MasterSize = 256;

    private static readonly string[] Preferred = ["NanumSquareRound", "Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR"];
    private static readonly SKFont Main = FontOf(
        Preferred.Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    private static readonly Dictionary<Rune, (SKPath Outline, float Advance)> Letters = [];

    public static float Advance(Rune rune) => Letter(rune).Advance;

    /// <summary>A letter's shape with its origin on the baseline and y pointing down. The caller disposes it.</summary>
    public static SKPath Outline(Rune rune, float size, float x = 0)
    {
        var path = new SKPath();
        Letter(rune).Outline.Transform(SKMatrix.CreateScaleTranslation(size / MasterSize, size / MasterSize, x, 0), path);
        return path;
    }

    private static (SKPath Outline, float Advance) Letter(Rune rune)
    {
        lock (Letters)
        {
            if (Letters.TryGetValue(rune, out var letter))
                return letter;

            var fallback = Main.ContainsGlyph(rune.Value) ? null : SKFontManager.Default.MatchCharacter(rune.Value);
            var font = fallback is null ? Main : FontOf(fallback);
            ushort glyph = font.GetGlyph(rune.Value);
            return Letters[rune] = (font.GetGlyphPath(glyph) ?? new SKPath(), font.GetGlyphWidths([glyph])[0] / MasterSize);
        }
    }

    private static SKFont FontOf(SKTypeface face) => new(face, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
