/*
 * Shows a single counter as a row of icon, name and value, found by the counter's name in
 * MyStatistic. OnCreate writes the value once, and if autoReload is set a routine rewrites it at a
 * fixed interval. ValueText does the formatting and is public and static, so the same text can be
 * had without a row.
 */
namespace Torvanel.Game;

/// <summary>One lifetime counter of the statistics: play time in days, hours and minutes, the rest as plain numbers.</summary>
public sealed class StatisticSlot(string statisticType, bool autoReload = false) : MyClass
{
    private const float ReloadSeconds = 0.5f;

    /// <summary>The picture beside each counter, from the icons that the rest of the game shows for the same thing.</summary>
    private static readonly Dictionary<string, string> IconOf = new()
    {
        [nameof(MyStatistic.PlayTime)] = "PlayTime",
        [nameof(MyStatistic.MakePartsCount)] = "AutoCraft",
        [nameof(MyStatistic.BestDamage)] = "ATK",
        [nameof(MyStatistic.MergeCount)] = "MergeParts",
        [nameof(MyStatistic.MonsterKillCount)] = "KillMonster",
        [nameof(MyStatistic.StageClearCount)] = "StageClear",
        [nameof(MyStatistic.UseSkillCount)] = "UseSkill",
        [nameof(MyStatistic.SubMoneyValue)] = "Money",
        [nameof(MyStatistic.AddMoneyValue)] = "Money_Medium",
        [nameof(MyStatistic.SubCash_AValue)] = "Cash_A",
        [nameof(MyStatistic.SubCash_BValue)] = "Cash_B",
        [nameof(MyStatistic.SubCash_CValue)] = "Cash_C",
        [nameof(MyStatistic.LineOutCount)] = "Skull",
        [nameof(MyStatistic.BattleBossCount)] = "Boss",
        [nameof(MyStatistic.BattleBossWinCount)] = "Trophy",
        [nameof(MyStatistic.StartSuperMode)] = "SuperMode_Damage_Level",
        [nameof(MyStatistic.PvpCount)] = "Stadium",
        [nameof(MyStatistic.SubCash_DValue)] = "Cash_D",
        [nameof(MyStatistic.RebootCount)] = "Reboot",
    };

    private Label valueLabel = null!;

    /// <summary>
    /// An unknown name gives an empty text before the record is indexed with it. Play time goes
    /// through the time formatter, and other counters get group separators, so 1234567 reads
    /// 1,234,567 where the culture groups with commas.
    /// </summary>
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

    /// <summary>
    /// A counter missing from IconOf falls back to the general statistics icon, so a new counter
    /// still gets a row.
    /// </summary>
    protected override Node Layout() =>
        Row(Icon(IconOf.GetValueOrDefault(statisticType, nameof(Icons.Statistics)), 36),
                Text("Statistic/" + statisticType, TextStyle.Quiet with { Size = 22 }).Left().Grow(),
                valueLabel = Value("", TextStyle.Body).Right())
            .Named(statisticType).Spaced(10).High(40);

    /// <summary>
    /// Leaves the label as it is for a name that MyStatistic does not have.
    /// </summary>
    private void Show()
    {
        if (MyStatistic.Has(statisticType))
            valueLabel.Text = ValueText(statisticType);
    }

    private IEnumerator<Wait> IE_Reload()
    {
        while (true)
        {
            // Waits first, because OnCreate has already shown the current value.
            yield return Wait.Seconds(ReloadSeconds);
            Show();
        }
    }
}
