namespace Torvanel.Game;

/// <summary>One lifetime counter of the statistics: play time in days, hours and minutes, the rest as plain numbers.</summary>
public sealed class StatisticSlot(string statisticType, bool autoReload = false) : MyClass
{
    private const float ReloadSeconds = 0.5f;

    private Label valueLabel = null!;

    public static string ValueText(string statisticType) => !MyStatistic.Has(statisticType) ? ""
        : statisticType == nameof(MyStatistic.PlayTime)
            ? SimpleScript.ConvertToTimeWithMinute(UserMgr.Record.StatisticList.PlayTime)
            : $"{UserMgr.Record.StatisticList[statisticType]:n0}";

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
