using SkiaSharp;

namespace Torvanel.Desktop;

/// <summary>
/// Which cells of a picture hold a pixel that is not wholly clear, counted from the lower left, row by row. A large
/// overlay such as a glowing frame is mostly clear, and a software renderer pays for every pixel it covers, seen or not.
/// </summary>
internal sealed class Coverage
{
    /// <summary>A cell's side in pixels, roughly: finer cells skip more of thin shapes, and cost a quad for each run.</summary>
    private const int CellPixels = 16;

    private readonly bool[] isFilled;

    private Coverage(int cells) => (Cells, isFilled) = (cells, new bool[cells * cells]);

    /// <summary>Cells along each side.</summary>
    public int Cells { get; }

    public bool IsFilled(int x, int y) => isFilled[y * Cells + x];

    /// <summary>A cell also counts as filled when a neighbouring pixel is, which smooth sampling reaches into.</summary>
    public static Coverage Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var coverage = new Coverage(Math.Clamp(Math.Max(width, height) / CellPixels, 16, 64));
        var pixels = bitmap.GetPixelSpan();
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
