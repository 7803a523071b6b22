/*
 * Checks rules that no single cell can break: the reach of upgrades over all their levels, the
 * number of hero items, the order of the stadium rungs and the growth of prices. UpgradeValues
 * works out what an upgrade gives at each level, and LevelPrices brings everything bought in steps
 * to one form, a price by purchase number, so that one loop can judge them all.
 */
namespace Torvanel.Game.Tests;

/// <summary>The limits that the rules put on numbers from more than one cell.</summary>
public sealed class TableLimitsCheck : IContentCheck
{
    // From this value on, a stadium top would need no time at all to charge its super mode.
    private const int TouchSpinLimit = 160;

    // Each level bought costs this much more than the one before it, as players of idle games expect.
    private const double LeastGrowth = 1.07, MostGrowth = 1.15, Slack = 1e-9;

    public void Run(ContentReport report)
    {
        report.Require(UpgradeValues("Touch_Spin_Level").Max() < TouchSpinLimit, $"Touch_Spin_Level reaches {TouchSpinLimit}.");
        report.Require(UpgradeValues("Koma_Repair_Level").Max() < 100, "Koma_Repair_Level takes off the whole repair time.");
        string[] neverZero = ["WhatBox_Level", "Parts_MaxCount_Level", "AutoMining_Cash_Level", "BurnOut_CoolTime_Level"];
        foreach (string id in neverZero)
            report.Require(UpgradeValues(id).Min() >= 1, $"{id} falls below 1.");

        int slots = Roster.Heroes.Max(hero => CSVReader.GetValue("Hero_DB", hero, "Item_Slot_Count").GetInt());
        // Two full sets must fit side by side: with 4 slots at most, 8 items are needed.
        report.Require(Roster.HeroItems.Count() >= 2 * slots, "There are too few hero items for two sets that share none.");

        // Starting at -1 lets the first rung begin at 0 BP. The rungs are compared in the order of
        // their rows, so that order matters.
        int previous = -1;
        foreach (string rung in Roster.Ids("Pvp_DB", "Lv_.*"))
        {
            int start = CSVReader.GetValue("Pvp_DB", rung, "NeedBP").GetInt();
            report.Require(start > previous, $"The rung {rung} does not lie above the one before it.");
            int loss = CSVReader.GetValue("Pvp_DB", rung, "Battle_BP_Reward").GetIntArray()[1];
            // A player at the very start of a rung must be able to pay the loss: a rung from 100
            // BP may take at most 100.
            report.Require(loss <= start, $"{rung} can lose below 0 BP.");
            previous = start;
        }

        foreach (var (name, price, purchases) in LevelPrices())
        {
            // Ten purchases make nine steps. A price going from 100 to 112 grows by 1.12 and
            // passes; 120 would not. Slack allows for rounding in the division.
            var steep = Enumerable.Range(0, purchases - 1).Select(level => (Level: level, Growth: price(level + 1) / price(level)))
                .FirstOrDefault(step => !(step.Growth >= LeastGrowth - Slack && step.Growth <= MostGrowth + Slack));
            // When no step is out of bounds, the default pair comes back with a Growth of 0.
            // Purchases are counted from 1 in the message.
            report.Require(steep.Growth == 0, $"The price of {name} grows by {steep.Growth:0.###} times after its purchase {steep.Level + 1}.");
        }
    }

    /// <summary>Whatever is bought level after level: the price of the purchase n, from 0, and how many purchases there are.</summary>
    private static IEnumerable<(string Name, Func<int, double> Price, int Purchases)> LevelPrices()
    {
        static CSVReader.CSVValue Cell(string table, string id, string column) => CSVReader.GetValue(table, id, column);

        // Upgrades start at level 0, so the purchase n is priced at Lv n and there are Max_Lv of
        // them.
        foreach (string id in Roster.Upgrades)
            yield return (id, n => Cell("Upgrade_DB", id, "Cost_Expression").Evaluate(("Lv", n)), Cell("Upgrade_DB", id, "Max_Lv").GetInt());

        // Sub tops, like heroes and parts below, start at level 1: the purchase 0 is priced at Lv
        // 1, and a MaxLevel of 50 leaves 49 purchases.
        foreach (string id in Roster.Ids("Koma_DB", "Koma_0[2-9]"))
            yield return (id, n => Cell("Koma_DB", id, "LevelUp_Cost_Expr").Evaluate(("Lv", n + 1)), Cell("Koma_DB", id, "MaxLevel").GetInt() - 1);

        int heroLevels = Roster.Config("Hero_DB", "Max_Level").GetInt();
        foreach (string id in Roster.Heroes)
            yield return (id, n => Cell("Hero_DB", id, "LevelUp_Cost_Expr").Evaluate(("Lv", n + 1)), heroLevels - 1);

        int crowns = Roster.Crowns.Sum(id => Cell("CrownParts_DB", id, "MaxCount").GetInt());
        yield return ("a crown", n => Roster.Config("CrownParts_DB", "BuyCrown_Cost").Evaluate(("N", n)), crowns);

        foreach (string id in Roster.Parts)
        {
            // The numbers come from the first part of the group, the formula from the row of the
            // part's own stat.
            int[] group = Cell("Parts_DB", id[..^2] + "01", "Upgrade_Cost_Expresssion").GetIntArray();
            var cost = Cell("Parts_DB", Cell("Parts_DB", id, "Stat_Type").Value, "Upgrade_Cost_Expresssion");
            yield return (id, n => cost.Evaluate(("Lv", n + 1), ("A", group[0]), ("N", group[1])), Cell("Parts_DB", id, "Max_Level").GetInt() - 1);
        }
    }

    /// <summary>
    /// Yields one value per level from 0 to Max_Lv. If the formula gives 5 at levels 1 and 2,
    /// "Normal" yields 0, 5, 5 and the other type adds up to 0, 5, 10, each plus Lv_Zero_Value. The
    /// formula is not evaluated at level 0.
    /// </summary>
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
