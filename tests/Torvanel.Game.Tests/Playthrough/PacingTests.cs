using Torvanel.DevTools;

namespace Torvanel.Game.Tests;

public sealed class PacingTests
{
    /// <summary>
    /// Looks at a first run in which new bests, and reboots, come at the given minutes, and play stops at the last minute.
    /// Each step is (minute, best stage that is being played, reboots so far).
    /// </summary>
    private static Pacing Played(params (double Minute, int Stage, int Reboots)[] steps)
    {
        var pacing = new Pacing();
        var record = Saves.Beginner;
        foreach (var (minute, stage, reboots) in steps)
        {
            (record.CurrentStage, record.RebootCount) = (stage, reboots);
            pacing.Look(record, stage - 1, minute, isPvpOpen: false);
        }

        pacing.Finish(steps[^1].Minute);
        return pacing;
    }

    [Fact]
    public void The_stretch_that_the_first_reboot_ends_is_a_wall()
    {
        var pacing = Played((0, 1, 0), (10, 2, 0), (14, 3, 0), (40, 3, 0), (41, 1, 1), (45, 2, 1));

        Assert.Equal(27, pacing.LongestWallMin);
        Assert.Equal(41, pacing.FirstRebootMin);
    }

    [Fact]
    public void A_stretch_with_no_new_best_still_open_when_play_stops_is_a_wall_of_the_first_run_only()
    {
        Assert.Equal(25, Played((0, 1, 0), (10, 2, 0), (35, 2, 0)).LongestWallMin);

        // After the reboot the second run is played; its long stretch is not a wall of the first.
        Assert.Equal(10, Played((0, 1, 0), (10, 2, 0), (15, 1, 1), (80, 1, 1)).LongestWallMin);
    }
}
