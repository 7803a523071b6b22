/*
 * Turns the player's upgrades, crowns, timed buffs and set bonuses into the percents, times and
 * limits that the game applies. Levels come from the player's record and formulas from the CSV
 * tables, and both are read again on each call; just the totals of cumulative upgrades are kept.
 * GetMyUpgradeListValue does the main work in double precision, and the private helpers narrow its
 * result to float for the public sums.
 */
namespace Torvanel.Game;

// Each term is cut to single precision before it is added: the tables are balanced on these sums.
public static partial class MyUtilty
{
    public const string MainKomaCode = "Koma_01";

    // For each cumulative upgrade, its value at level 0, 1, 2, ... as far as it has been asked for.
    private static readonly PerGame<Dictionary<string, List<double>>> UpgradeTotals = new(() => []);

    public static CSVReader.CSVValue GetConfigDBValue(string column) => CSVReader.GetValue("Config_DB", "Config_01", column);

    public static int GetMyUpgradeListLevel(string name) => UserMgr.Record.UpgradeList[name];

    public static double GetMyUpgradeListValue(string name) => GetMyUpgradeListValue(name, GetMyUpgradeListLevel(name));

    /// <summary>A "Normal" upgrade is worth its formula at its level; any other, the sum over all levels up to it.</summary>
    public static double GetMyUpgradeListValue(string name, int level)
    {
        // Level 0 or below gives this base alone, and the formula is not evaluated. Above that,
        // the base is part of both kinds of result.
        int atZero = CSVReader.GetValue("Upgrade_DB", name, "Lv_Zero_Value").GetInt();
        if (level <= 0)
            return atZero;

        var formula = CSVReader.GetValue("Upgrade_DB", name, "Value_Expression");
        // With a base of 10 and a formula of Lv * 2, level 3 gives 10 + 6 = 16 here, while a
        // cumulative upgrade gives 10 + 2 + 4 + 6 = 22.
        if (CSVReader.GetValue("Upgrade_DB", name, "Value_Expr_Type").GetString() == "Normal")
            return atZero + formula.Evaluate(("Lv", level));

        if (!UpgradeTotals.Value.TryGetValue(name, out var totals))
            UpgradeTotals.Value[name] = totals = [atZero];
        // The list's index is the level, so its count is the next level to add. After a call for
        // level 3, a call for level 5 evaluates two more levels, and a call for level 2 evaluates
        // none.
        while (totals.Count <= level)
            totals.Add(totals[^1] + formula.Evaluate(("Lv", totals.Count)));

        return totals[level];
    }

    public static float GetCrownValue(string code) =>
        (float)CSVReader.GetValue("CrownParts_DB", code, "Stat_Expr").Evaluate(("Count", GetCrownCount(code)));

    /// <summary>A buff's value while it is on, else 0.</summary>
    public static float GetActiveBuffValue(string code) =>
        GetBuffTime(code) > 0 ? CSVReader.GetValue("Buff_DB", code, "Value").GetFloat() : 0;

    public static float GetAllAddATK_Percent(string komaCode) =>
        UpgradeValue("ATK_A_Level") + UpgradeValue("ATK_B_Level") + GetCrownValue("Crown_04") + GetActiveBuffValue("Buff_05")
        + SubKomaUpgradeValue("ATK_C_Level", komaCode);

    public static float GetAllAddDEF_Percent(string komaCode) =>
        UpgradeValue("DEF_A_Level") + UpgradeValue("DEF_B_Level") + SubKomaUpgradeValue("DEF_C_Level", komaCode)
        + GetCrownValue("Crown_05");

    public static float GetAllAddCritical_Percent() => UpgradeValue("Critical_Level");

    public static float GetAllAddCritical_Damage_Percent() => UpgradeValue("Critical_Damage_Level") + GetCrownValue("Crown_06");

    public static float GetAllMaxHP_Percent() => GetCrownValue("Crown_10");

    public static float GetAllGetMoney_Percent(MyUnitData koma) =>
        GetActiveBuffValue("Buff_02") + UpgradeValue("Add_Money_Level") + koma.SetBonus("GetMoney");

    public static float GetSuperModeTime() => CrownedUpgradeValue("SuperMode_Time_Level", "Crown_07");

    public static float GetSuperModeDamage() => CrownedUpgradeValue("SuperMode_Damage_Level", "Crown_08");

    public static float GetBurnOutCoolTime() => UpgradeValue("BurnOut_CoolTime_Level");

    /// <summary>How many parts the merge board holds.</summary>
    public static int GetMaxPartsCount() => SimpleScript.ConvertInt(GetMyUpgradeListValue("Parts_MaxCount_Level"));

    private static float UpgradeValue(string name) => (float)GetMyUpgradeListValue(name);

    /// <summary>
    /// The main top gets nothing from the upgrades read through here; the other tops get the full
    /// value.
    /// </summary>
    private static float SubKomaUpgradeValue(string name, string komaCode) => komaCode == MainKomaCode ? 0 : UpgradeValue(name);

    private static float CrownedUpgradeValue(string name, string crownCode)
    {
        float value = UpgradeValue(name);
        // The crown's percent raises the upgrade's own value: 10 with a crown of 25 gives 12.5.
        return CutToOneDecimal(GetCrownValue(crownCode) * 0.01f * value + value);
    }

    /// <summary>
    /// Drops the further decimals without rounding, so 12.58 becomes 12.5.
    /// </summary>
    private static float CutToOneDecimal(float value) => MathF.Truncate(value * 10) / 10;
}
