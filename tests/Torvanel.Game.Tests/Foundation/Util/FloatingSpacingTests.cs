namespace Torvanel.Game.Tests;

public class FloatingSpacingTests
{
    private static readonly Rect Label = new(0, 0, 10, 10);

    // Each taken rect is x, y, width, height; the gap kept is a tenth of the label's height, 1.
    [Theory]
    [InlineData(new float[0], 0, 0)]
    [InlineData(new float[] { 10, 0, 10, 10 }, 0, 0)]
    [InlineData(new float[] { 0, 5, 10, 10 }, 16, 6)]
    [InlineData(new float[] { 0, 5, 10, 10, 0, 16, 10, 10 }, 27, 6)]
    [InlineData(new float[] { 0, -5, 10, 10, 0, -16, 10, 10 }, 6, 27)]
    public void A_label_rises_or_falls_past_every_label_in_its_way_and_no_further(float[] taken, float lift, float drop)
    {
        var rects = taken.Chunk(4).Select(r => new Rect(r[0], r[1], r[2], r[3])).ToList();

        Assert.Equal((lift, drop), (FloatingSpacing.Lift(Label, rects), FloatingSpacing.Drop(Label, rects)));
    }
}
