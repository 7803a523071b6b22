using System.Text;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvanel.Desktop;

/// <summary>
/// Two textures that letters and small pictures are packed into as they are needed, one at a time. When one is full the
/// other is emptied and filled in turn, so that what was packed lately stays, and a full atlas does not make everything on
/// the screen be rasterised again in one frame. The second texture, half as tall, is made only when the first is full.
/// </summary>
internal sealed unsafe class Atlas
{
    public const int LargestEntry = 420;

    private const int Side = 2048;

    /// <summary>
    /// A clear border written around every entry. A quad that is not on whole pixels, as in a window that springs up or
    /// fades, samples a little beyond its entry, and a page that is filled again still holds what it held before there.
    /// </summary>
    private const int Gutter = 1;

    /// <summary>Thickens letters a little beyond the font's own bold, for a font size of 1.</summary>
    private const float Embolden = 0.028f;

    private readonly GL gl;
    private readonly uint[] pages = new uint[2];
    private readonly Action beforeReuse;
    private readonly FrameTally tally;
    private int page;
    private readonly Dictionary<(Picture, int, int), Region> pictures = [];
    private readonly Dictionary<(Rune, int, int), (Region, Rect)> letters = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly List<(uint Texture, int X, int Y, SKBitmap Bitmap)> unwritten = [];

    /// <param name="beforeReuse">Must draw whatever still refers to the old contents.</param>
    public Atlas(GL gl, Action beforeReuse, FrameTally tally)
    {
        (this.gl, this.beforeReuse, this.tally) = (gl, beforeReuse, tally);
        pages[0] = gl.CreateTexture(Side, Side);
    }

    public Region White => Get(Sprite.Solid, 4, 4).Part(new Rect(0.5f, 0.5f, 0, 0));

    public Region Get(Picture picture, int width, int height)
    {
        if (pictures.TryGetValue((picture, width, height), out var region))
            return region;

        var bitmap = PicturePainter.Paint(picture, width, height, Gutter);
        return pictures[(picture, width, height)] = Add(bitmap, Gutter);
    }

    /// <summary>A white letter, grown by an outline, and its box in pixels from the origin on the baseline.</summary>
    public (Region Region, Rect Box) Get(Rune rune, int size, float outline)
    {
        var key = (rune, size, (int)MathF.Round(outline * 2));
        if (letters.TryGetValue(key, out var letter))
            return letter;

        float stroke = key.Item3 + size * Embolden;
        using var path = Fonts.Outline(rune, size);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        var bitmap = PicturePainter.NewBitmap(box.Width + 2 * Gutter, box.Height + 2 * Gutter);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Gutter - box.Left, Gutter - box.Top);
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        canvas.DrawPath(path, paint);
        return letters[key] = (Add(bitmap, Gutter), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    /// <summary>The height of the texture being filled.</summary>
    private int Height => page == 0 ? Side : Side / 2;

    private Vector2 Size => new(Side, Height);

    /// <summary>
    /// Writes what was packed since the last call into the textures. A software renderer waits for all it was handed
    /// before a texture that it draws with is written, so this happens once, just before the quads that use it are drawn.
    /// </summary>
    public void Upload()
    {
        foreach (var (texture, x, y, bitmap) in unwritten)
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
            tally.CountPacked(bitmap.Width * bitmap.Height);
            bitmap.Dispose();
        }

        unwritten.Clear();
    }

    /// <summary>Finds room for a bitmap, which is written, and then disposed of, by the next <see cref="Upload"/>.</summary>
    private Region Add(SKBitmap bitmap, int margin)
    {
        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        uint texture = pages[page];
        unwritten.Add((texture, x, y, bitmap));
        return new Region(texture, Rect.Between(
            new Vector2(x + margin, y + bitmap.Height - margin) / Size, new Vector2(x + bitmap.Width - margin, y + margin) / Size));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + 7) / 8 * 8;
        int index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + shelfHeight > Height)
            {
                StartAfresh();
                top = 0;
            }

            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
        }

        var (y, _, used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + width);
        return (used, y);
    }

    private void StartAfresh()
    {
        beforeReuse();
        tally.CountAtlasTurn();
        page = 1 - page;
        if (pages[page] == 0)
            pages[page] = gl.CreateTexture(Side, Height);

        uint emptied = pages[page];
        foreach (var (key, region) in pictures)
        {
            if (region.Texture == emptied)
                pictures.Remove(key);
        }

        foreach (var (key, letter) in letters)
        {
            if (letter.Item1.Texture == emptied)
                letters.Remove(key);
        }

        shelves.Clear();
    }
}
