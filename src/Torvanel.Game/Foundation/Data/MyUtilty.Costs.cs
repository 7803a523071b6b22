/*
 * Prices part upgrades, new parts and hero levels, and caps how many of a crown can be held. Table
 * formulas give the raw figure, and integer division then cuts part prices down to round numbers.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const int LeastPartsUpgradeCost = 5;
    private const float NewPartsCostPerReboot = 0.15f;

    /// <summary>Cuts a cost down to a tidy figure.</summary>
    public static int CutCost(int cost) => (int)CutCost((long)cost);

    /// <summary>
    /// The uncut cost picks the step: 8 becomes 5, 57 becomes 50 and 12,740 becomes 12,500. Below 6
    /// nothing is cut.
    /// </summary>
    public static long CutCost(long cost) => CutDown(cost, cost switch
    {
        < 6 => 1,
        < 10 => 5,
        < 1_000 => 10,
        < 10_000 => 100,
        < 100_000 => 500,
        _ => 1_000,
    });

    public static long GetPartsUpgradeCost(MyOriginPartsData part)
    {
        // Made whole in single precision, as the tables were balanced.
        float cost = (float)EvaluateForGroup("Upgrade_Cost_Expresssion", part.code, GetPartsStatType(part.code), part.level);
        // The floor goes in before the cut and survives it, as 5 falls in the band with step 1.
        return CutCost(Math.Max(SimpleScript.ConvertPrice(cost), LeastPartsUpgradeCost));
    }

    public static long GetNewPartsCostWithCrownValue(bool withDiscount)
    {
        var record = UserMgr.Record;
        var formula = CSVReader.GetValue("Parts_DB", "Config", "NewPartsCost_Expr");
        long cost = SimpleScript.ConvertLong(formula.Evaluate(("Count", record.MakePartsCount)));
        if (withDiscount)
            cost -= (long)(GetCrownValue("Crown_14") * 0.01f * cost);

        // Before the first reboot the factor is 2 x 0.15, so a cost of 1,010 comes to about 303
        // and is cut to 300.
        return CutDown((long)((record.RebootCount + 2f) * NewPartsCostPerReboot * cost), 5);
    }

    public static int GetHeroLevelUpCost(string code, int level) =>
        SimpleScript.ConvertInt(AtLevel("Hero_DB", code, "LevelUp_Cost_Expr", level));

    public static int GetCrownPartsMaxCount(string code) =>
        UserMgr.Record.KomaList.Count * CSVReader.GetValue("CrownParts_DB", code, "MaxCount").GetInt();

    private static long CutDown(long value, int multiple) => value / multiple * multiple;
}
