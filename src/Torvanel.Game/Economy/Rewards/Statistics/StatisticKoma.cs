/*
 * Shows the stats of the top whose code is KomaCode, or a locked notice when the record holds no
 * such top. Sheet computes the flat numbers and the percentages apart, without applying one to the
 * other. Layout builds both views and gives each stat row the name by which Fill picks its number
 * and percentage. OnCreate relies on the nodes that Layout assigned: it looks the top up, chooses
 * the view and passes the rows to Fill.
 */
namespace Torvanel.Game;

/// <summary>
/// The stat sheet of one of the player's tops: its numbers from its level and parts, each with the percentage that its
/// upgrades, crowns and set add. It only reads the record, and is filled once.
/// </summary>
public sealed class StatisticKoma(string KomaCode, string captionKey) : MyClass
{
    private Node infoObj = null!, noneObj = null!;
    private MyUnitData? myUnitData;

    public string Code => KomaCode;

    /// <summary>The numbers before the percentage bonuses, and the bonuses that the stat rule would then apply.</summary>
    public static (MyUnitStatData Stats, Dictionary<string, float> Percent) Sheet(MyUnitData top)
    {
        var stats = MyUtilty.GetOriginUnitStatData(top.code, top.level);
        foreach (string code in top.equipPartsData)
        {
            // Crowns and codes without part data add no flat numbers, so they are passed over
            // before their values are read.
            if (MyUtilty.IsCrownCode(code) || MyUtilty.GetOriginPartsData(code) is not { } part)
                continue;

            stats += MyUnitStatData.Of(MyUtilty.GetPartsStatType(code), MyUtilty.GetPartsStatValueWithPartsCode(code, part.level));
            stats += part.randomStat;
        }

        // ATK and DEF depend on the top's code, the other three do not. The keys must equal the
        // stat rows' names in Layout, because Fill reads percent by row name and a missing key
        // would throw.
        var percent = new Dictionary<string, float>
        {
            ["ATK"] = MyUtilty.GetAllAddATK_Percent(top.code),
            ["DEF"] = MyUtilty.GetAllAddDEF_Percent(top.code),
            ["Critical"] = MyUtilty.GetAllAddCritical_Percent(),
            ["Critical_Damage"] = MyUtilty.GetAllAddCritical_Damage_Percent(),
            ["MaxHP"] = MyUtilty.GetAllMaxHP_Percent(),
        };
        // The set bonus is added to the percentage already there: 12 for ATK and a complete ATK
        // set worth 10 give 22. The key check keeps a set for some other stat from throwing in the
        // addition below.
        if (MyUtilty.CheckCompleteParts(top.equipPartsData) && percent.ContainsKey(MyUtilty.GetCompletePartsStatType(top.equipPartsData)))
            percent[MyUtilty.GetCompletePartsStatType(top.equipPartsData)] += MyUtilty.GetCompletePartsValue(top.equipPartsData);

        return (stats, percent);
    }

    protected override Node Layout() => Card(
            Row(Icon(Icons.Top, 40), Text(captionKey, TextStyle.Quiet).Left().Grow()).Spaced(8).Wide(Length.Fill),
            infoObj = Column(
                    Row(Value("", TextStyle.Heading).Named("Name").Left().Grow()).Named("KomaName").Wide(Length.Fill),
                    StatRow(Icons.ATK, "ATK", Value("", TextStyle.Body).Named("Value")).Named("ATK").Wide(Length.Fill),
                    StatRow(Icons.DEF, "DEF", Value("", TextStyle.Body).Named("Value")).Named("DEF").Wide(Length.Fill),
                    StatRow(Icons.HP, "MaxHP", Value("", TextStyle.Body).Named("Value")).Named("MaxHP").Wide(Length.Fill),
                    StatRow(Icons.Critical, "Critical", Value("", TextStyle.Body).Named("Value")).Named("Critical").Wide(Length.Fill),
                    StatRow(Icons.Critical_Damage, "Critical_Damage", Value("", TextStyle.Body).Named("Value"))
                        .Named("Critical_Damage").Wide(Length.Fill))
                .Named("Info").Spaced(4).Wide(Length.Fill),
            noneObj = Row(Icon(Icons.Lock, 40), Paragraph("Statistic_NoKoma", TextStyle.Quiet).Left().Grow())
                .Named("None").Spaced(12).Wide(Length.Fill).Hidden())
        .Named(KomaCode).Spaced(8).Wide(Length.Fill);

    protected override void OnCreate()
    {
        // If several entries share the code, the last one in the list is shown.
        myUnitData = UserMgr.Record.KomaList.LastOrDefault(top => top.code == KomaCode);
        infoObj.Active = myUnitData is not null;
        noneObj.Active = myUnitData is null;
        if (myUnitData is null)
            return;

        foreach (var row in infoObj.Children)
            Fill(row, myUnitData);
    }

    private static void Fill(Node row, MyUnitData top)
    {
        // This row has a Name label and no Value label, so it returns before the number is
        // written.
        if (row.Name == "KomaName")
        {
            row.Find("Name").Get<Label>().Text = top.Nick.Length > 0
                ? MyUtilty.GetLocalizeTextWithKey("KomaName_01", top.Nick)
                : MyUtilty.GetLocalizeTextWithKey("Build_NoName");
            return;
        }

        var (stats, percent) = Sheet(top);
        string? number = row.Name switch
        {
            "ATK" => $"{stats.ATK}",
            "DEF" => $"{stats.DEF}",
            "MaxHP" => $"{stats.MaxHP}",
            "Critical" => $"{stats.Critical:0.##}%",
            "Critical_Damage" => $"{stats.Critical_Damage:0.##}%",
            _ => null,
        };
        // An ATK of 150 with a bonus of 22.5 reads "150 (+22.5%)"; the bonus is not worked into
        // the 150.
        if (number is not null)
            row.Find("Value").Get<Label>().Text = $"{number} (+{percent[row.Name]:0.##}%)";
    }
}
