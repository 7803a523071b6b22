namespace Torvanel.DevTools;

/// <summary>Notes when the milestones of a first playthrough are reached, in minutes of play.</summary>
public sealed class Pacing
{
    private double lastNewBestAt;
    private int bestStage;
    private double? firstRunReachedBestAt;
    private int firstRunBest;

    public double? FirstClearMin { get; private set; }
    public double? FirstMergeMin { get; private set; }
    public double? FirstSuperModeMin { get; private set; }
    public double? PvpOpenMin { get; private set; }
    public double? FirstSubTopMin { get; private set; }
    public double? FirstRebootMin { get; private set; }
    public double LongestWallMin { get; private set; }
    public double? SecondRunRatio { get; private set; }

    /// <summary>The best stage of the run that is being played.</summary>
    public int BestStage => bestStage;

    /// <param name="bestCleared">The best stage cleared so far, as the stage selection shows it.</param>
    public void Look(MyUserData record, int bestCleared, double minutes, bool isPvpOpen)
    {
        var statistics = record.StatisticList;
        Mark(FirstClearMin, bestCleared >= 1, minutes, value => FirstClearMin = value);
        Mark(FirstMergeMin, statistics.MergeCount > 0, minutes, value => FirstMergeMin = value);
        Mark(FirstSuperModeMin, statistics.StartSuperMode > 0, minutes, value => FirstSuperModeMin = value);
        Mark(PvpOpenMin, isPvpOpen, minutes, value => PvpOpenMin = value);
        Mark(FirstSubTopMin, record.KomaList.Count >= 2, minutes, value => FirstSubTopMin = value);

        if (FirstRebootMin is null && record.RebootCount > 0)
        {
            FirstRebootMin = minutes;
            (firstRunBest, bestStage, lastNewBestAt) = (bestStage, 0, minutes);
        }

        int stage = Math.Max(record.CurrentStage, 0);
        if (stage > bestStage)
        {
            if (FirstRebootMin is null)
                LongestWallMin = Math.Max(LongestWallMin, minutes - lastNewBestAt);

            (bestStage, lastNewBestAt) = (stage, minutes);
            if (FirstRebootMin is null)
                firstRunReachedBestAt = minutes;
        }

        if (FirstRebootMin is { } reboot && SecondRunRatio is null && firstRunBest > 0 && bestStage >= firstRunBest)
            SecondRunRatio = (minutes - reboot) / (firstRunReachedBestAt ?? reboot);
    }

    /// <summary>Ends the count: a stretch with no new best that is still going on when play stops counts as well.</summary>
    public void Finish(double minutes)
    {
        if (FirstRebootMin is null)
            LongestWallMin = Math.Max(LongestWallMin, minutes - lastNewBestAt);
    }

    private static void Mark(double? already, bool holds, double minutes, Action<double> set)
    {
        if (already is null && holds)
            set(minutes);
    }
}
