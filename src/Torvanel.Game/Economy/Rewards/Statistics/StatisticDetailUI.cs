/*
 * Shows the lifetime counters and the stat sheets of the tops as a window of its own, opened from
 * its template path and destroyed on closing. Layout turns each entry of Counters into a slot, in
 * the order of the table, and each code in TopCodes into a sheet. The icons are stored as
 * functions, so a picture is fetched when the layout is built and not when the table is.
 */
namespace Torvanel.Game;

/// <summary>The player's lifetime counters, and a stat sheet for each of the four tops.</summary>
[Template(Path)]
public sealed class StatisticDetailUI : MyClass
{
    public const string Path = "UI/StatisticDetailUI";

    /// <summary>The counters in the record's order, each with its icon; play time runs on while the window is open.</summary>
    private static readonly (string Type, Func<Picture> Icon)[] Counters =
    [
        (nameof(MyStatistic.PlayTime), () => Icons.Clock),
        (nameof(MyStatistic.MakePartsCount), () => Icons.GetNewParts),
        (nameof(MyStatistic.BestDamage), () => Icons.Critical_Damage),
        (nameof(MyStatistic.MergeCount), () => Icons.Merge),
        (nameof(MyStatistic.MonsterKillCount), () => Icons.KillMonster),
        (nameof(MyStatistic.StageClearCount), () => Icons.StageClear),
        (nameof(MyStatistic.UseSkillCount), () => Icons.UseSkill),
        (nameof(MyStatistic.SubMoneyValue), () => Icons.Money),
        (nameof(MyStatistic.AddMoneyValue), () => Icons.Money_Medium),
        (nameof(MyStatistic.SubCash_AValue), () => Icons.Cash_A),
        (nameof(MyStatistic.SubCash_BValue), () => Icons.Cash_B),
        (nameof(MyStatistic.SubCash_CValue), () => Icons.Cash_C),
        (nameof(MyStatistic.LineOutCount), () => Icons.Skull),
        (nameof(MyStatistic.BattleBossCount), () => Icons.Boss),
        (nameof(MyStatistic.BattleBossWinCount), () => Icons.Trophy),
        (nameof(MyStatistic.StartSuperMode), () => Icons.SuperMode_Damage),
        (nameof(MyStatistic.PvpCount), () => Icons.Stadium),
        (nameof(MyStatistic.SubCash_DValue), () => Icons.Cash_D),
        (nameof(MyStatistic.RebootCount), () => Icons.Reboot),
    ];

    /// <summary>
    /// The order matters as well as the codes, since a sheet's title key is numbered by its
    /// position here.
    /// </summary>
    private static readonly string[] TopCodes = ["Koma_01", "Koma_02", "Koma_03", "Koma_04"];

    public void DestroyUI() => Node.Destroy();

    /// <summary>
    /// The title key counts from 1 with two digits, so the first code gets Statistic_Koma_01 and
    /// the fourth Statistic_Koma_04. Inserting a code shifts the keys of those after it. Play time
    /// is the one counter created with autoReload on.
    /// </summary>
    protected override Node Layout() => TallDialog("Statistic_Title", DestroyUI,
        Scroll(
            Heading("Statistic_Records"),
            Card(Counters.Select(counter =>
                    new StatisticSlot(counter.Type, counter.Icon(), autoReload: counter.Type == nameof(MyStatistic.PlayTime))))
                .Named("Records").Spaced(4).Wide(Length.Fill),
            Heading("Statistic_Tops"),
            Column(TopCodes.Select((code, place) => new StatisticKoma(code, $"Statistic_Koma_{place + 1:00}")))
                .Named("Tops").Spaced(12).Wide(Length.Fill)));

    protected override void OnStart() => MyAudioMgr.Play("OPEN_UI");

    /// <summary>
    /// The with expression copies the heading style, so the gold colour stays with these section
    /// titles and the shared style keeps its own.
    /// </summary>
    private static Label Heading(string key) => Text(key, TextStyle.Heading with { Color = Palette.Gold }).Left();
}
