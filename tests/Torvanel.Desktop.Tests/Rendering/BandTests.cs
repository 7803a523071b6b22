using SkiaSharp;

namespace Torvanel.Desktop.Tests;

public class BandTests
{
    /// <summary>
    /// The glowing frame is drawn as gradients where its rows, and where its columns, are alike. A band that took in a line
    /// unlike the others would draw that line wrong, and one that stopped short would leave the frame to cost more.
    /// </summary>
    [Fact]
    public void The_frames_bands_are_its_straight_sides_and_every_line_in_one_is_alike()
    {
        const int Width = 569, Height = 1024;
        using var bitmap = PicturePainter.Paint(HudSkin.Vignette, Width, Height);
        var coverage = Coverage.Of(bitmap);
        var (rows, columns) = (coverage.Rows!, coverage.Columns!);

        // The frame's corners are rounded to 20 units from its 96 by 170 unit box, and their blur reaches 15 units further.
        AssertStraightBetween(rows, Height, 170);
        AssertStraightBetween(columns, Width, 96);

        var pixels = bitmap.GetPixelSpan();
        for (int row = rows.First; row < rows.First + rows.Count; row++)
        {
            for (int x = 0; x < Width; x++)
                Assert.Equal(rows.Pixels[x], PixelAt(bitmap, pixels, x, row));
        }

        for (int y = 0; y < Height; y++)
        {
            for (int column = columns.First; column < columns.First + columns.Count; column++)
                Assert.Equal(columns.Pixels[y], PixelAt(bitmap, pixels, column, y));
        }
    }

    [Fact]
    public void A_picture_with_no_long_run_of_alike_lines_has_no_band()
    {
        using var bitmap = PicturePainter.Paint(new Picture(200).Fill(Paths.Circle(100, 100, 90), Color.White), 200, 200);
        var coverage = Coverage.Of(bitmap);

        Assert.Null(coverage.Rows);
        Assert.Null(coverage.Columns);
    }

    private static void AssertStraightBetween(Band band, int pixels, float units)
    {
        const float CornerEnds = 20, BlurReaches = 15;
        Assert.InRange(band.First, pixels * CornerEnds / units, pixels * (CornerEnds + BlurReaches) / units);
        Assert.InRange(band.First + band.Count, pixels * (units - CornerEnds - BlurReaches) / units, pixels * (units - CornerEnds) / units);
    }

    private static Vector4 PixelAt(SKBitmap bitmap, ReadOnlySpan<byte> pixels, int x, int y)
    {
        var at = pixels.Slice(y * bitmap.RowBytes + x * 4, 4);
        return new Vector4(at[0], at[1], at[2], at[3]) / 255;
    }
}
