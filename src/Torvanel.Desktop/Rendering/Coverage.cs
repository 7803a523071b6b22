using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvanel.Desktop;

/// <summary>
/// Which cells of a picture hold a pixel that is not wholly clear, counted from the lower left, row by row. A large
/// overlay such as a glowing frame is mostly clear, and a software renderer pays for every pixel it covers, seen or not.
/// </summary>
public sealed class Coverage
{
    /// <summary>A cell's side in pixels, roughly: finer cells skip more of thin shapes, and cost a quad for each run.</summary>
    private const int CellPixels = 16;

    private readonly bool[] isFilled;

    private Coverage(int cells) => (Cells, isFilled) = (cells, new bool[cells * cells]);

    /// <summary>Cells along each side.</summary>
    public int Cells { get; }

    /// <summary>The picture's size in pixels.</summary>
    public (int Width, int Height) Pixels { get; private set; }

    /// <summary>The longest run of rows, counted from the top, that are all alike, with their pixels; null if none is long.</summary>
    public Band? Rows { get; private set; }

    /// <summary>The longest run of columns, from the left, that are all alike, with their pixels; null if none is long.</summary>
    public Band? Columns { get; private set; }

    public bool IsFilled(int x, int y) => isFilled[y * Cells + x];

    /// <summary>A cell also counts as filled when a neighbouring pixel is, which smooth sampling reaches into.</summary>
    public static Coverage Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var coverage = new Coverage(Math.Clamp(Math.Max(width, height) / CellPixels, 16, 64)) { Pixels = (width, height) };
        var pixels = bitmap.GetPixelSpan();
        var (start, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        coverage.Rows = Band.Longest(height, width, (row, x) => (uint)Marshal.ReadInt32(start, row * rowBytes + x * 4));
        coverage.Columns = Band.Longest(width, height, (column, y) => (uint)Marshal.ReadInt32(start, y * rowBytes + column * 4));
        for (int row = 0; row < height; row++)
        {
            int y = height - 1 - row;
            var line = pixels.Slice(row * bitmap.RowBytes, width * bitmap.BytesPerPixel);
            for (int x = 0; x < width; x++)
            {
                // The alpha of premultiplied RGBA is its fourth byte.
                if (line[x * 4 + 3] != 0)
                    coverage.Fill(x, y, width, height);
            }
        }

        return coverage;
    }

    private void Fill(int x, int y, int width, int height)
    {
        for (int cellY = CellOf(y - 1, height); cellY <= CellOf(y + 1, height); cellY++)
        {
            for (int cellX = CellOf(x - 1, width); cellX <= CellOf(x + 1, width); cellX++)
                isFilled[cellY * Cells + cellX] = true;
        }
    }

    private int CellOf(int pixel, int pixels) => Math.Clamp(pixel * Cells / pixels, 0, Cells - 1);
}

/// <summary>
/// Lines of a picture, all rows or all columns, that are alike: such a stretch is a gradient across it, which quads with a
/// colour at each corner show without sampling the picture.
/// </summary>
/// <param name="Pixels">The pixels along one of its lines, premultiplied, from 0 to 1.</param>
public sealed record Band(int First, int Count, Vector4[] Pixels)
{
    /// <summary>Shorter stretches are not worth the quads.</summary>
    private const int FewestLines = 32;

    public delegate uint PixelAt(int line, int along);

    public static Band? Longest(int lines, int length, PixelAt pixel)
    {
        var (first, count, start) = (0, 0, 0);
        for (int line = 1; line <= lines; line++)
        {
            if (line < lines && IsAlike(line, start))
                continue;

            if (line - start > count)
                (first, count) = (start, line - start);

            start = line;
        }

        if (count < FewestLines)
            return null;

        var pixels = new Vector4[length];
        for (int along = 0; along < length; along++)
        {
            uint rgba = pixel(first, along);
            pixels[along] = new Vector4(rgba & 0xFF, (rgba >> 8) & 0xFF, (rgba >> 16) & 0xFF, rgba >> 24) / 255;
        }

        return new Band(first, count, pixels);

        bool IsAlike(int line, int other)
        {
            for (int along = 0; along < length; along++)
            {
                if (pixel(line, along) != pixel(other, along))
                    return false;
            }

            return true;
        }
    }
}
