namespace Torvanel.Game.Tests;

/// <summary>The limits that the rules put on numbers from more than one cell.</summary>
public sealed class TableLimitsCheck : IContentCheck
{
    // From this value on, a stadium top would need no time at all to charge its super mode.
    private const int TouchSpinLimit = 160;

    public void Run(ContentReport report)
    {
        report.Require(UpgradeValues("Touch_Spin_Level").Max() < TouchSpinLimit, $"Touch_Spin_Level reaches {TouchSpinLimit}.");
        report.Require(UpgradeValues("Koma_Repair_Level").Max() < 100, "Koma_Repair_Level takes off the whole repair time.");
        string[] neverZero = ["WhatBox_Level", "Parts_MaxCount_Level", "AutoMining_Cash_Level", "BurnOut_CoolTime_Level"];
        foreach (string id in neverZero)
            report.Require(UpgradeValues(id).Min() >= 1, $"{id} falls below 1.");

        int slots = Roster.Heroes.Max(hero => CSVReader.GetValue("Hero_DB", hero, "Item_Slot_Count").GetInt());
        report.Require(Roster.HeroItems.Count() >= 2 * slots, "There are too few hero items for two sets that share none.");

        int previous = -1;
        foreach (string rung in Roster.Ids("Pvp_DB", "Lv_.*"))
        {
            int start = CSVReader.GetValue("Pvp_DB", rung, "NeedBP").GetInt();
            report.Require(start > previous, $"The rung {rung} does not lie above the one before it.");
            int loss = CSVReader.GetValue("Pvp_DB", rung, "Battle_BP_Reward").GetIntArray()[1];
            report.Require(loss <= start, $"{rung} can lose below 0 BP.");
            previous = start;
        }
    }

    private static IEnumerable<double> UpgradeValues(string id)
    {
        CSVReader.CSVValue Cell(string column) => CSVReader.GetValue("Upgrade_DB", id, column);
        double sum = 0;
        for (int level = 0; level <= Cell("Max_Lv").GetInt(); level++)
        {
            double step = level == 0 ? 0 : Cell("Value_Expression").Evaluate(("Lv", level));
            sum = Cell("Value_Expr_Type").Value == "Normal" ? step : sum + step;
            yield return Cell("Lv_Zero_Value").GetInt() + sum;
        }
    }
}
