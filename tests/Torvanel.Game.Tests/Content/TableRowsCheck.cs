/*
 * Derives row names from record fields, configured counts and other cells, and has the report look
 * each one up in its table. The private helpers turn a record type, a last code or a stage number
 * into such names.
 */
namespace Torvanel.Game.Tests;

/// <summary>Every row that the record, a count or another cell leads to exists.</summary>
public sealed class TableRowsCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        report.Rows("Upgrade_DB", SlotsOf<MyUpgradeList>());
        report.Rows("Buff_DB", SlotsOf<MyBuffList>());
        report.Rows("Quest_DB", SlotsOf<MyQuestList>());
        report.Rows("CrownParts_DB", SlotsOf<MyCrownPartsList>());

        report.Rows("CrownParts_DB", Roster.Numbered("Crown_{0:00}", Roster.Config("CrownParts_DB", "Max_Crown_Count").GetInt()));
        report.Rows("Hero_DB", Roster.Numbered("Hero_{0:00}", Roster.Config("Hero_DB", "Max_Hero_Count").GetInt()));
        report.Rows("Hero_DB", Roster.Numbered("Item_{0:00}", NumberIn(Roster.Config("Hero_DB", "Last_Item_Code"))));
        report.Rows("Pvp_DB", Roster.Numbered("Lv_{0}", Roster.Config("Pvp_DB", "Last_Lv").GetInt()));
        report.Rows("Stage_DB", Roster.Themes.Select(theme => theme + "_0"));
        report.Rows("Stage_DB", Enumerable.Range(0, Roster.Config("Stage_DB", "CustomStage").GetInt()).Select(OwnRowOfStage));

        var groups = Roster.Numbered("Parts_{0:00}", NumberIn(Roster.Config("Parts_DB", "LastPartsCode")));
        // Each group needs four rows, so Parts_07 leads to names of the form Parts_07_02.
        report.Rows("Parts_DB", groups.SelectMany(group => Roster.Numbered(group + "_{0:00}", 4)));
    }

    private static IEnumerable<string> SlotsOf<T>() => typeof(T).GetFields().Select(slot => slot.Name);

    /// <summary>
    /// Takes the number after the first underscore, so Item_12 gives 12; a code without an
    /// underscore throws.
    /// </summary>
    private static int NumberIn(CSVReader.CSVValue code) => int.Parse(code.Value.Split('_')[1]);

    private static string OwnRowOfStage(int stage)
    {
        // With an order of 0, 2, 1 and five themes, stage 23 takes entry 2 % 3 = 2, whose value 1
        // gives theme 2, and 23 % 10 + 1 gives 4: Stage_2_4.
        int[] order = Roster.Config("Stage_DB", "Theme_Code").GetIntArray();
        return $"Stage_{order[stage / 10 % order.Length] % Roster.Themes.Count() + 1}_{stage % 10 + 1}";
    }
}
