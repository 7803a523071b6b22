namespace Torvanel.Desktop.Tests;

public class StreakStripTests
{
    /// <summary>
    /// The speed lines are drawn on strips instead of a whole sheet. A strip that misses a row of the streaks, or the row
    /// beside it that smooth sampling blends in, would cut a streak short at its edge or drop it.
    /// </summary>
    [Fact]
    public void The_strips_hold_every_row_that_a_streak_reaches()
    {
        const int Size = 512;
        using var bitmap = PicturePainter.Paint(HudSkin.Streaks, Size, Size);
        var strips = StripsOf(HudSkin.StreakStrips);
        var pixels = bitmap.GetPixelSpan();
        int streakRows = 0;
        for (int row = 0; row < Size; row++)
        {
            var line = pixels.Slice(row * bitmap.RowBytes, Size * 4);
            bool isClear = true;
            for (int x = 0; x < Size && isClear; x++)
                isClear = line[x * 4 + 3] == 0;
            if (isClear)
                continue;

            streakRows++;

            // The row's own middle and its neighbours' middles, in the strips' height measured up from the bottom.
            foreach (float middle in new[] { row - 0.5f, row + 0.5f, row + 1.5f })
            {
                float v = 1 - Math.Clamp(middle, 0, Size) / Size;
                Assert.True(strips.Any(strip => strip.Low <= v && v <= strip.High), $"Row {row} of the streaks is outside the strips.");
            }
        }

        // Most of the sheet has no streak, and the strips leave most of it out.
        Assert.InRange(streakRows, 60, 300);
        Assert.InRange(strips.Sum(strip => strip.High - strip.Low), 0.2f, 0.7f);
    }

    private static List<(float Low, float High)> StripsOf(Mesh mesh)
    {
        var strips = new List<(float Low, float High)>();
        for (int i = 0; i < mesh.Vertices.Length; i += 4)
        {
            var corners = mesh.Vertices.AsSpan(i, 4).ToArray();
            Assert.All(corners, corner => Assert.Equal(corner.Uv.Y - 0.5f, corner.Position.Y, 1e-5f));
            Assert.Equal([0f, 1f], corners.Select(corner => corner.Uv.X).Distinct().Order());
            strips.Add((corners.Min(corner => corner.Uv.Y), corners.Max(corner => corner.Uv.Y)));
        }

        return strips;
    }
}
