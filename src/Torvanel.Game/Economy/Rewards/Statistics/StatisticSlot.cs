namespace Torvanel.Game;

/// <summary>One lifetime counter of the record, with its icon and name. It only reads the record.</summary>
public sealed class StatisticSlot(string statisticType, Picture icon, bool autoReload = false) : MyClass
{
    private const float ReloadSeconds = 0.5f;

    private Label valueLabel = null!;

    public string StatisticType => statisticType;

    /// <summary>Minutes of play read as days, hours and minutes; every other counter with thousands separators.</summary>
    public static string? Format(MyStatistic statistics, string statisticType) => statisticType switch
    {
        _ when !MyStatistic.Has(statisticType) => null,
        nameof(MyStatistic.PlayTime) => SimpleScript.ConvertToTimeWithMinute(statistics.PlayTime),
        _ => $"{statistics[statisticType]:n0}",
    };

    public void ReloadValue()
    {
        if (Format(UserMgr.Record.StatisticList, statisticType) is { } text)
            valueLabel.Text = text;
    }

    protected override Node Layout() =>
        Row(Icon(icon, 40), Text("Statistic/" + statisticType, TextStyle.Body).Left().Grow(),
                valueLabel = Value("", TextStyle.Heading).Named("Value").Right())
            .Named(statisticType).Spaced(12).Wide(Length.Fill).High(48);

    protected override void OnCreate()
    {
        ReloadValue();
        if (autoReload)
            StartRoutine(IE_Reload());
    }

    private IEnumerator<Wait> IE_Reload()
    {
        while (true)
        {
            yield return Wait.Seconds(ReloadSeconds);
            ReloadValue();
        }
    }
}
