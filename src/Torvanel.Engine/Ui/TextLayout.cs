/*
 * Turns a label's text into placed glyphs, line widths and a total size. Flow reads one glyph at a
 * time through ReadGlyph, which swallows colour tags on the way, and moves a pen along the line;
 * BreakLine and EndLine close lines. The lists are reused, so a result must be read before the
 * next Flow on the same instance.
 */
using System.Globalization;
using System.Text;

namespace Torvanel.Engine;

/// <summary>Breaks a label's text into lines and places its characters. All lengths are in units of the font size.</summary>
public sealed class TextLayout(Func<Rune, float> advanceOf)
{
    public const float LineHeight = 1.25f;
    public const float IconSize = 1.25f;

    private const string IconTag = "icon=";
    /// <summary>
    /// Lets text fit a box that was sized from its own measured width, despite rounding when that
    /// is multiplied and divided by the font size.
    /// </summary>
    private const float Tolerance = 0.001f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<float> lineWidths = [];
    private readonly Stack<Color> colors = [];

    public IReadOnlyList<Glyph> Glyphs => glyphs;
    public IReadOnlyList<float> LineWidths => lineWidths;
    public Vector2 Size { get; private set; }

    /// <summary>A little wider than the fonts that the game prefers.</summary>
    public static float EstimateAdvance(Rune rune) => rune.Value switch
    {
        > 0x2000 => 0.97f,
        ' ' or 'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.33f,
        'f' or 't' or 'r' or '(' or ')' or '/' or '-' => 0.44f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.99f,
        >= 'A' and <= 'Z' => 0.73f,
        >= 'a' and <= 'z' => 0.62f,
        _ => 0.67f,
    };

    public void Flow(Label label, float maxWidth)
    {
        glyphs.Clear();
        lineWidths.Clear();
        colors.Clear();
        Size = Vector2.Zero;

        float x = 0;
        // Index of the first glyph after the line's last space, or -1 while the line has none.
        int wordStart = -1;
        for (var rest = label.Text.AsSpan(); ReadGlyph(ref rest, label.HasMarkup) is { } glyph;)
        {
            if (glyph.Rune.Value == '\n')
            {
                EndLine(x);
                (x, wordStart) = (0, -1);
                continue;
            }

            bool isSpace = glyph.Rune.Value == ' ';
            // Spaces may hang over the edge, and a glyph at the start of a line is placed even if
            // it is too wide, so no line is left empty by wrapping.
            if (label.Wraps && !isSpace && x > 0 && x + glyph.Advance > maxWidth + Tolerance)
                (x, wordStart) = (BreakLine(wordStart, x), -1);

            glyphs.Add(glyph with { X = x, Line = lineWidths.Count });
            x += glyph.Advance;
            if (isSpace)
                wordStart = glyphs.Count;
        }

        EndLine(x);
    }

    /// <summary>Takes the last word to a new line, or nothing if it fills the line. Returns the pen's new place.</summary>
    private float BreakLine(int wordStart, float x)
    {
        if (wordStart < 0)
        {
            EndLine(x);
            return 0;
        }

        // The line ends before this space. With the estimate, "ab cd" at width 2.5 breaks at "d":
        // the line is 1.24 wide, "c" moves from 1.57 to 0, and the pen returns to 0.62 for "d".
        var space = glyphs[wordStart - 1];
        EndLine(space.X);
        float shift = space.X + space.Advance;
        for (int i = wordStart; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift, Line = lineWidths.Count };

        return Math.Max(0, x - shift);
    }

    private void EndLine(float width)
    {
        // The count of closed lines is also the index of the open one. Flow closes the last line
        // even for empty text, which is therefore one line high.
        lineWidths.Add(width);
        Size = new Vector2(Math.Max(Size.X, width), lineWidths.Count * LineHeight);
    }

    private Glyph? ReadGlyph(ref ReadOnlySpan<char> rest, bool hasMarkup)
    {
        // Loops because tags can follow one another. A tag that is not understood stays in the
        // text, and its bracket is drawn as a character.
        while (hasMarkup && rest is ['[', ..] && rest.IndexOf(']') is > 0 and int end)
        {
            var tag = rest[1..end];
            if (tag.StartsWith(IconTag) && Picture.Find(tag[IconTag.Length..]) is { } icon)
            {
                rest = rest[(end + 1)..];
                return new Glyph(default, IconSize, null, icon);
            }

            if (!ApplyColorTag(tag))
                break;

            rest = rest[(end + 1)..];
        }

        if (rest.IsEmpty)
            return null;

        // A broken surrogate pair decodes to the replacement character and still consumes input,
        // so Flow comes to an end.
        Rune.DecodeFromUtf16(rest, out var rune, out int length);
        rest = rest[length..];
        return new Glyph(rune, advanceOf(rune), colors.TryPeek(out var color) ? color : null, null);
    }

    private bool ApplyColorTag(ReadOnlySpan<char> tag)
    {
        if (tag is "-")
        {
            // Colours nest: this returns to the one before. With none left the tag has no effect,
            // but it is still hidden.
            colors.TryPop(out _);
            return true;
        }

        if (tag.Length is not (6 or 8) || !uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out uint code))
            return false;

        // Eight digits end in the alpha: FF000080 is FF0000 at 128/255, about half.
        colors.Push(tag.Length == 6 ? Color.Hex(code) : Color.Hex(code >> 8).WithAlpha((code & 0xFF) / 255f));
        return true;
    }
}

/// <summary>A placed character or inline picture. Without a colour of its own it has the label's.</summary>
public readonly record struct Glyph(Rune Rune, float Advance, Color? Color, Picture? Icon, float X = 0, int Line = 0);
