/*
 * Rasterises a picture's layers, in order, into a new bitmap that the caller owns. Paint sets up
 * the canvas once, then gives each layer its own transform and clip before DrawText or DrawShape
 * fills it. Both get their colours, blur and stroke from PaintFor, which fits gradients to the box
 * they pass. No state is kept between calls.
 */
using SkiaSharp;

namespace Torvanel.Desktop;

/// <summary>Rasterises vector pictures with premultiplied alpha.</summary>
public static class PicturePainter
{
    /// <summary>How far the middle of a capital letter lies above the baseline, for a font size of 1.</summary>
    public const float LetterMiddle = 0.36f;

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The picture stretched to a size, with a clear margin around it.</summary>
    public static SKBitmap Paint(Picture picture, int width, int height, int margin = 0)
    {
        var bitmap = NewBitmap(width + 2 * margin, height + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        // The clip is set before the canvas moves, so it is in bitmap pixels and keeps the layers
        // out of the margin.
        canvas.ClipRect(SKRect.Create(margin, margin, width, height));
        canvas.Translate(margin, margin);
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        foreach (var layer in picture.Layers)
        {
            // Undoes the layer's transform and clip at the end of each turn, so that they do not
            // pile up on the next layer.
            using var restore = new SKAutoCanvasRestore(canvas);
            var m = layer.Transform;
            // Skia lists a matrix by rows with the translation last in each, so the elements of
            // the Numerics matrix go in transposed.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            if (layer.Clip is not null)
            {
                using var clip = Parse(layer.Clip);
                canvas.ClipPath(clip, antialias: true);
            }

            // A layer with a text size holds its text in Shape, and any other layer holds path
            // data there.
            if (layer.TextSize > 0)
                DrawText(canvas, layer);
            else
                DrawShape(canvas, layer);
        }

        return bitmap;
    }

    private static void DrawShape(SKCanvas canvas, PictureLayer layer)
    {
        using var path = Parse(layer.Shape);
        using var paint = PaintFor(layer, path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    private static void DrawText(SKCanvas canvas, PictureLayer layer)
    {
        float size = layer.TextSize;
        // Starts half the text's width left of zero, which centres it. Advances of 0.6 and 0.4 at
        // size 10 put the letters at -5 and 1, ending at 5.
        float x = -layer.Shape.EnumerateRunes().Sum(Fonts.Advance) * size / 2;
        canvas.Translate(0, LetterMiddle * size);
        // The box spans the whole text, from the baseline up to twice LetterMiddle, so a gradient
        // runs across all the letters and does not restart in each.
        using var paint = PaintFor(layer, new SKRect(x, -2 * LetterMiddle * size, -x, 0));
        foreach (var rune in layer.Shape.EnumerateRunes())
        {
            using var letter = Fonts.Outline(rune, size, x);
            canvas.DrawPath(letter, paint);
            x += Fonts.Advance(rune) * size;
        }
    }

    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    private static SKPaint PaintFor(PictureLayer layer, SKRect box)
    {
        var colors = layer.Paint.Colors.Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A)).ToArray();
        // The floor of 0.01 keeps the matrix invertible for a flat path, such as a level line with
        // no height.
        var unitToBox = SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 0.01f), Math.Max(box.Height, 0.01f), box.Left, box.Top);
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        using var shader = layer.Paint.Gradient switch
        {
            Gradient.Down => SKShader.CreateLinearGradient(default, new SKPoint(0, 1), colors, null, Clamp, unitToBox),
            Gradient.Across => SKShader.CreateLinearGradient(default, new SKPoint(1, 0), colors, null, Clamp, unitToBox),
            Gradient.Radial => SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, null, Clamp, unitToBox),
            _ => null,
        };
        using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        // A gradient goes under opaque white, which leaves its alpha as it is. DstOut removes what
        // earlier layers painted, by this layer's alpha.
        return new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            BlendMode = layer.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            IsStroke = layer.StrokeWidth > 0,
            StrokeWidth = layer.StrokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
    }
}
