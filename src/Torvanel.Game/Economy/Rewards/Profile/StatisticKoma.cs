/*
 * Shows the stats of the top whose code it is given, or a locked row if the player does not own
 * it. Layout creates one label for each stat and stores it in a dictionary by stat name; OnCreate
 * then finds the top, has Sheet compute the numbers and writes them into those labels. Sheet is
 * static and needs no slot, so the calculation can be used apart from this display.
 */
using System.Globalization;

namespace Torvanel.Game;

/// <summary>The stat sheet of one of the player's tops: its numbers from level and parts, and the percents that raise them.</summary>
public sealed class StatisticKoma(string KomaCode) : MyClass
{
    /// <summary>
    /// These names must cover the keys that Sheet returns, because OnCreate looks up a label by
    /// each key and a missing one would throw.
    /// </summary>
    private static readonly string[] StatRows = ["ATK", "DEF", "MaxHP", "Critical", "Critical_Damage"];

    private Node infoObj = null!, noneObj = null!;
    private Label nameLabel = null!;
    private readonly Dictionary<string, Label> values = [];

    public MyUnitData? myUnitData { get; private set; }

    /// <summary>The sheet of a top: each stat before its percent bonus, and that bonus.</summary>
    public static Dictionary<string, (double Value, float Percent)> Sheet(MyUnitData top)
    {
        var stats = MyUtilty.GetOriginUnitStatData(top.code, top.level);
        foreach (string code in top.equipPartsData)
        {
            // Crowns and codes without parts data add nothing to the stats.
            if (MyUtilty.IsCrownCode(code) || MyUtilty.GetOriginPartsData(code) is not { } part)
                continue;

            // A part adds its main stat, scaled by its own level, and then its random stat.
            stats += MyUnitStatData.Of(MyUtilty.GetPartsStatType(code), MyUtilty.GetPartsStatValueWithPartsCode(code, part.level));
            if (MyUtilty.GetOriginPartsData(code) is { } first)
                stats += first.randomStat;
        }

        // A complete set raises a single stat: the percent is returned for the stat that the set
        // names, and 0 for the others or when the set is incomplete.
        float Set(string stat) => MyUtilty.CheckCompleteParts(top.equipPartsData) && MyUtilty.GetCompletePartsStatType(top.equipPartsData) == stat
            ? MyUtilty.GetCompletePartsValue(top.equipPartsData)
            : 0;

        return new()
        {
            ["ATK"] = (stats.ATK, MyUtilty.GetAllAddATK_Percent(top.code) + Set("ATK")),
            ["DEF"] = (stats.DEF, MyUtilty.GetAllAddDEF_Percent(top.code) + Set("DEF")),
            ["MaxHP"] = (stats.MaxHP, MyUtilty.GetAllMaxHP_Percent() + Set("MaxHP")),
            ["Critical"] = (stats.Critical, MyUtilty.GetAllAddCritical_Percent() + Set("Critical")),
            ["Critical_Damage"] = (stats.Critical_Damage, MyUtilty.GetAllAddCritical_Damage_Percent() + Set("Critical_Damage")),
        };
    }

    protected override void OnCreate()
    {
        // If several entries share the code, the last one is used.
        myUnitData = UserMgr.Record.KomaList.LastOrDefault(top => top.code == KomaCode);
        (infoObj.Active, noneObj.Active) = (myUnitData is not null, myUnitData is null);
        if (myUnitData is null)
            return;

        nameLabel.Text = myUnitData.Nick.Length > 0
            ? MyUtilty.GetLocalizeTextWithKey("KomaName_01", myUnitData.Nick)
            : MyUtilty.GetLocalizeTextWithKey("KomaName_None");
        foreach (var (stat, (value, percent)) in Sheet(myUnitData))
        {
            bool isWhole = stat is "ATK" or "DEF" or "MaxHP";
            // Whole stats drop their fraction and the others keep up to two decimals, with the
            // bonus shown beside the value and not multiplied in. An ATK of 1234.9 with 12.5
            // percent reads 1234 (+12.5%), and a Critical of 7.5 with no bonus reads 7.5% (+0%).
            string number = isWhole ? $"{(long)value}" : ((float)value).ToString("0.##", CultureInfo.InvariantCulture) + "%";
            values[stat].Text = $"{number} (+{percent.ToString("0.##", CultureInfo.InvariantCulture)}%)";
        }
    }

    protected override Node Layout() =>
        Card(
                infoObj = Column(
                    [nameLabel = Value("", TextStyle.Heading).Verbatim(),
                    .. StatRows.Select(stat => StatRow(Picture.Named(stat == "MaxHP" ? "HP" : stat), stat, values[stat] = Value("", TextStyle.Body)))])
                .Named("Info").Spaced(4),
                noneObj = Row(Icon(Icons.Lock, 40), Text("Statistic_NoTop", TextStyle.Quiet)).Named("None").Spaced(8).Hidden())
            .Named(KomaCode).Wide(Length.Fill);
}
