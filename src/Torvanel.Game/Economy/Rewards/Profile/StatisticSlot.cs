namespace Torvanel.Game;

/// <summary>One lifetime counter of the statistics: play time in days, hours and minutes, the rest as plain numbers.</summary>
public sealed class StatisticSlot(string statisticType, bool autoReload = false) : MyClass
{
    private const float ReloadSeconds = 0.5f;

    private Label valueLabel = null!;

    public static string ValueText(string statisticType) => !MyStatistic.Has(statisticType) ? ""
        : statisticType == nameof(MyStatistic.PlayTime)
            ? PlayTimeText(UserMgr.Record.StatisticList.PlayTime)
            : $"{UserMgr.Record.StatisticList[statisticType]:n0}";

    /// <summary>Days and hours only once there are any, and the minutes always, in the player's language.</summary>
    public static string PlayTimeText(long minutes)
    {
        var (days, hours) = (minutes / (24 * 60), minutes / 60 % 24);
        var parts = new List<string>();
        if (days > 0)
            parts.Add(MyUtilty.GetLocalizeTextWithKey("Time_Days", $"{days:n0}"));
        if (days > 0 || hours > 0)
            parts.Add(MyUtilty.GetLocalizeTextWithKey("Time_Hours", $"{hours}"));
        parts.Add(MyUtilty.GetLocalizeTextWithKey("Time_Minutes", $"{minutes % 60}"));
        return string.Join(" ", parts);
    }

    protected override void OnCreate()
    {
        Show();
        if (autoReload)
            StartRoutine(IE_Reload());
    }

    protected override Node Layout() =>
        Row(Text("Statistic/" + statisticType, TextStyle.Quiet with { Size = 22 }).Left().Grow(),
                valueLabel = Value("", TextStyle.Body).Right())
            .Named(statisticType).High(40);

    private void Show()
    {
        if (MyStatistic.Has(statisticType))
            valueLabel.Text = ValueText(statisticType);
    }

    private IEnumerator<Wait> IE_Reload()
    {
        while (true)
        {
            yield return Wait.Seconds(ReloadSeconds);
            Show();
        }
    }
}
