namespace Torvanel.Desktop.Tests;

public class FootprintTests
{
    /// <summary>
    /// The focus lines are drawn only inside their footprint. A pixel of them that shows, or the ground around it that smooth
    /// sampling reaches, outside the footprint would be cut off at the edge of a line, at the size the whole screen asks for
    /// and in a window little more than half as wide.
    /// </summary>
    [Theory]
    [InlineData(640, 1152)]
    [InlineData(352, 640)]
    public void The_focus_lines_footprint_holds_every_pixel_that_shows_and_what_sampling_reaches_of_it(int width, int height)
    {
        var picture = HudSkin.FocusLines;
        var footprint = picture.Footprint!;
        using var bitmap = PicturePainter.Paint(picture, width, height);
        var pixels = bitmap.GetPixelSpan();
        var unitsPerPixel = picture.Size / new Vector2(width, height);
        int shown = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (pixels[y * bitmap.RowBytes + x * 4 + 3] == 0)
                    continue;

                shown++;

                // Sampling blends a pixel into every point less than a pixel from its middle.
                foreach (var corner in new Vector2[] { new(-0.5f, -0.5f), new(1.5f, -0.5f), new(1.5f, 1.5f), new(-0.5f, 1.5f) })
                {
                    var point = Vector2.Clamp((new Vector2(x, y) + corner) * unitsPerPixel, Vector2.Zero, picture.Size);
                    Assert.True(footprint.Any(polygon => Holds(polygon, point)), $"The pixel at ({x}, {y}) reaches outside the footprint.");
                }
            }
        }

        // The lines are thin, and the footprint leaves most of the picture out.
        float share = footprint.Sum(polygon => ConvexPolygon.Area(polygon)) / (picture.Size.X * picture.Size.Y);
        Assert.InRange(shown, width * height / 20, width * height / 4);
        Assert.InRange(share, 0.05f, 0.4f);
    }

    private static bool Holds(Vector2[] polygon, Vector2 point)
    {
        const float Slack = 1e-3f;
        float? side = null;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float turn = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            if (MathF.Abs(turn) <= Slack)
                continue;

            if (side is { } known && MathF.Sign(turn) != known)
                return false;

            side = MathF.Sign(turn);
        }

        return true;
    }
}
