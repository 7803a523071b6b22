namespace Torvanel.DevTools;

/// <summary>Notes when the milestones of a first playthrough are reached, in minutes of play.</summary>
public sealed class Pacing
{
    private double lastNewBestAt;
    private int bestStage;
    private double? firstRunReachedBestAt;
    private int firstRunBest;
    private long[]? lastPurse;
    private readonly bool[] earned = new bool[Currencies.Length], spent = new bool[Currencies.Length];

    /// <summary>The currencies of the record, in the order of <see cref="Purse"/>.</summary>
    public static readonly string[] Currencies = ["Money", "Cash_A", "Cash_B", "Cash_C", "Cash_D", "BattleCoin"];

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

    /// <summary>The currencies that were never earned or never spent so far.</summary>
    public IEnumerable<string> IdleCurrencies => Currencies.Where((_, i) => !earned[i] || !spent[i]);

    /// <summary>The best stage of the first run, until it ends in a reboot the best so far.</summary>
    public int FirstRunBest => FirstRebootMin is null ? bestStage : firstRunBest;

    /// <param name="bestCleared">The best stage cleared so far, as the stage selection shows it.</param>
    public void Look(MyUserData record, int bestCleared, double minutes, bool isPvpOpen)
    {
        WatchThePurse(record);
        var statistics = record.StatisticList;
        Mark(FirstClearMin, bestCleared >= 1, minutes, value => FirstClearMin = value);
        Mark(FirstMergeMin, statistics.MergeCount > 0, minutes, value => FirstMergeMin = value);
        Mark(FirstSuperModeMin, statistics.StartSuperMode > 0, minutes, value => FirstSuperModeMin = value);
        Mark(PvpOpenMin, isPvpOpen, minutes, value => PvpOpenMin = value);
        Mark(FirstSubTopMin, record.KomaList.Count >= 2, minutes, value => FirstSubTopMin = value);

        if (FirstRebootMin is null && record.RebootCount > 0)
        {
            // The stretch that the reboot ends is the last one of the first run, and often its longest.
            LongestWallMin = Math.Max(LongestWallMin, minutes - lastNewBestAt);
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

    /// <summary>Ends the count: a stretch of the first run with no new best that is still going on when play stops counts as well.</summary>
    public void Finish(double minutes)
    {
        if (FirstRebootMin is null)
            LongestWallMin = Math.Max(LongestWallMin, minutes - lastNewBestAt);
    }

    private static long[] Purse(MyUserData record) =>
        [record.Money, record.Cash_A, record.Cash_B, record.Cash_C, record.Cash_D, record.BattleCoin];

    private void WatchThePurse(MyUserData record)
    {
        long[] purse = Purse(record);
        for (int i = 0; lastPurse is not null && i < purse.Length; i++)
        {
            earned[i] |= purse[i] > lastPurse[i];

            // The reboot takes the Bolts away; that is not a use of them.
            spent[i] |= purse[i] < lastPurse[i] && !(i == 2 && record.RebootCount > 0 && purse[i] == 0 && FirstRebootMin is null);
        }

        lastPurse = purse;
    }

    private static void Mark(double? already, bool holds, double minutes, Action<double> set)
    {
        if (already is null && holds)
            set(minutes);
    }
}
