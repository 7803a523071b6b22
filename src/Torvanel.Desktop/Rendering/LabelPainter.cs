/*
 * Draws labels as textured quads in a shared batch, shrinking the font until the text fits its
 * box. Draw gets the layout from Fit, which redoes it only when the text, box, font size, density
 * or wrapping changes. It then calls DrawPass for the shadow, the outline and the letters, in that
 * order, so that later passes cover earlier ones. Positions are in pixels from the box's centre
 * with y upwards, and DrawnSize only reads what the last fit stored.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Torvanel.Desktop;

/// <summary>Fits labels into their boxes with the real font, and turns them into quads.</summary>
internal sealed class LabelPainter(QuadBatch batch, Atlas atlas)
{
    private const int SmallestPixels = 6, LargestPixels = 300;

    /// <summary>A line's box is taller than its letters, so it may overhang by this much of the font size.</summary>
    private const float LineSlack = 0.25f;

    private readonly ConditionalWeakTable<Label, Fitted> fits = [];

    /// <summary>The font size that a label was last drawn at, in its own units.</summary>
    public float? DrawnSize(Label label) => fits.TryGetValue(label, out var fit) ? fit.Pixels / fit.Key.Density : null;

    public void Draw(Label label, in Matrix4x4 toWorld, float density, float alpha, bool isGray)
    {
        if (label.Text.Length == 0)
            return;

        batch.Filter = (isGray, 0);
        var fit = Fit(label, density);
        // Quads are laid out in pixels, so they shrink by the density before the label's own
        // transform applies.
        var pixelsToWorld = Matrix4x4.CreateScale(1 / density) * toWorld;
        alpha *= label.Color.A;
        if (label.Outline > 0 || label.Shadow > 0)
        {
            float outline = label.Outline * fit.Pixels / label.FontSize;
            // Alpha counts twice here, so ink fades faster than the letters above it: at 0.5 the
            // letters keep half their opacity and the ink a quarter.
            var ink = label.OutlineColor.WithAlpha(label.OutlineColor.A * alpha * alpha);
            if (label.Shadow > 0)
                DrawPass(label, fit, pixelsToWorld, ink, outline, MathF.Round(label.Shadow * density), isInk: true);

            DrawPass(label, fit, pixelsToWorld, ink, outline, 0, isInk: true);
        }

        DrawPass(label, fit, pixelsToWorld, label.Color.WithAlpha(alpha), 0, 0, isInk: false);
    }

    private Fitted Fit(Label label, float density)
    {
        var fit = fits.GetOrCreateValue(label);
        var key = (label.Text, label.Size, label.FontSize, density, label.Wraps);
        if (fit.Key == key)
            return fit;

        fit.Key = key;
        var room = label.Size * density + Vector2.One;
        // Each smaller size is flowed anew, since the room measured in font sizes grows. With 61
        // pixels of room, a layout 1.4 font sizes high fails at 54 pixels (1.15 * 54 = 62.1) and
        // fits at 53 (60.95). The smallest size is accepted even if the text overflows.
        for (fit.Pixels = Math.Clamp((int)MathF.Round(label.FontSize * density), SmallestPixels, LargestPixels); ; fit.Pixels--)
        {
            fit.Layout.Flow(label, room.X / fit.Pixels);
            var size = (fit.Layout.Size - new Vector2(0.01f, LineSlack)) * fit.Pixels;
            if (fit.Pixels <= SmallestPixels || (size.X <= room.X && size.Y <= room.Y))
                return fit;
        }
    }

    private void DrawPass(Label label, Fitted fit, in Matrix4x4 toWorld, Color color, float outline, float drop, bool isInk)
    {
        var (layout, size) = (fit.Layout, fit.Pixels);
        var box = label.Size * fit.Key.Density;
        // The alignment's number shares out the spare height in halves: 0 puts the text at the
        // top, 1 in the middle and 2 at the bottom.
        float top = box.Y / 2 - (box.Y - layout.Size.Y * size) * (int)label.VerticalAlign / 2;
        // The layout covers the whole text, so letters keep their places as VisibleCharacters
        // grows.
        for (int i = 0; i < Math.Min(layout.Glyphs.Count, label.VisibleCharacters); i++)
        {
            var glyph = layout.Glyphs[i];
            float left = (box.X - layout.LineWidths[glyph.Line] * size) * (int)label.TextAlign / 2 - box.X / 2 + glyph.X * size;
            float middle = top - (glyph.Line + 0.5f) * TextLayout.LineHeight * size - drop;
            if (glyph.Icon is { } icon && !isInk)
            {
                int side = (int)(TextLayout.IconSize * size);
                var white = QuadBatch.Premultiply(Color.White.WithAlpha(color.A));
                batch.Add(atlas.Get(icon, side, side), new(MathF.Round(left), MathF.Round(middle - side / 2f), side, side), toWorld, white, white);
            }
            else if (glyph.Icon is null && !Rune.IsWhiteSpace(glyph.Rune))
            {
                var (region, letter) = atlas.Get(glyph.Rune, size, outline);
                var origin = Vector2.Round(new Vector2(left, middle - PicturePainter.LetterMiddle * size));
                var head = !isInk && glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                batch.Add(
                    region, Rect.Between(letter.Min + origin, letter.Max + origin), toWorld,
                    QuadBatch.Premultiply(isInk ? head : head * label.FootTint), QuadBatch.Premultiply(head));
            }
        }
    }

    private sealed class Fitted
    {
        public TextLayout Layout { get; } = new(Fonts.Advance);
        public (string Text, Vector2 Box, float FontSize, float Density, bool Wraps) Key { get; set; }
        public int Pixels { get; set; }
    }
}
