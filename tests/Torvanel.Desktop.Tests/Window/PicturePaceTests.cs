namespace Torvanel.Desktop.Tests;

public class PicturePaceTests
{
    private const int Rate = 45;

    /// <summary>Pictures in whole seconds of frames at 45 a second: a quarter of a second apart is every twelfth frame.</summary>
    [Theory]
    [InlineData(WindowView.Focused, 90)]
    [InlineData(WindowView.Behind, 8)]
    [InlineData(WindowView.Unseen, 0)]
    public void Two_seconds_of_a_window_get_pictures_by_how_it_is_seen(WindowView view, int pictures) =>
        Assert.Equal(pictures, Drawn(2 * Rate, _ => view).Count);

    [Fact]
    public void The_full_rate_comes_back_at_the_first_frame_with_the_keyboard()
    {
        var drawn = Drawn(3 * Rate, frame => frame < 95 ? WindowView.Behind : WindowView.Focused);

        Assert.Equal([0, 12, 24, 36, 48, 60, 72, 84, .. Enumerable.Range(95, 3 * Rate - 95)], drawn);
    }

    [Fact]
    public void A_click_behind_other_windows_draws_every_frame_for_ten_seconds_and_then_a_few_again()
    {
        var drawn = Drawn(14 * Rate, _ => WindowView.Behind, touchedAt: Rate);

        // Frames 45 to 494 fall within ten seconds of the click; the next after them is twelve after the last drawn.
        Assert.Equal([0, 12, 24, 36, .. Enumerable.Range(45, 450), .. Enumerable.Range(0, 11).Select(k => 506 + 12 * k)], drawn);
    }

    [Fact]
    public void A_click_does_not_draw_a_window_that_cannot_be_seen() =>
        Assert.Empty(Drawn(2 * Rate, _ => WindowView.Unseen, touchedAt: 10));

    private static List<int> Drawn(int frames, Func<int, WindowView> viewAt, int? touchedAt = null)
    {
        var pace = new PicturePace();
        List<int> drawn = [];
        for (int frame = 0; frame < frames; frame++)
        {
            double now = (double)frame / Rate;
            if (frame == touchedAt)
                pace.Touched(now);

            if (pace.ShouldDraw(viewAt(frame), now))
                drawn.Add(frame);
        }

        return drawn;
    }
}
