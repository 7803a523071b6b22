/*
 * States, table by table, which rows and columns are read and what each cell may hold. Each method
 * only registers rules through Expect; Run in the other half of the class calls them all first and
 * applies the rules afterwards. A filled cell that no rule here covers is reported as a stray, so
 * a new column needs an entry even if any text will do. A row may match several patterns, and then
 * all their rules hold.
 */
namespace Torvanel.Game.Tests;

public sealed partial class TableCellsCheck
{
    /// <summary>
    /// Only capital hex digits pass: "#A0B1C2" does, "#a0b1c2" does not.
    /// </summary>
    private const string Colour = "#[0-9A-F]{6}";
    /// <summary>
    /// The brackets let this be put inside longer patterns without its alternatives spilling out.
    /// </summary>
    private const string Stat = "(ATK|DEF|MaxHP|Critical|Critical_Damage)";

    // Far inside 64 bits, with room for every percent bonus on top.
    private const double Huge = 1e15;

    // Below this, the price of a new part is rounded down to nothing.
    private const int LeastPaidPartCost = 17;

    /// <summary>
    /// The goal has to lie within the stages that are tried, 1 to 1000, for every Count from 0. The
    /// rewards are then tried at each such goal, with Last held at 1000. UnderAnHour / 60 is a
    /// whole-number division and gives 59.
    /// </summary>
    private void Config() => Expect("Config_DB", "Config_01",
        ("Min_Damage", Whole(1, 100)),
        ("Attribute_Done_IncDamage Attribute_Done_IncMoney Need_Coupon_Lv UIHelper_Reward", Whole()),
        ("Change_Crown_Cost VipReboot_Cost", Whole()),
        ("ServerSaveCount RePlay_Count GoldBomb_Count FreeParts_Level_Time", Whole(1)),
        ("Parts_RandomOption_Lv AutoMining_Cash_Reward", Whole(1)),
        ("AttributeColor", Like($"{Colour}(/{Colour}){{5}}")),
        ("SetNick_Value Reboot_Get_Buff", Wholes(2)),
        ("Skill_Cool_Time Skill_Play_Time", Wholes(4)),
        ("Pet_Cool_Time", Reals(3)),
        ("Bonus_WhatBox_Time", Wholes(0, 1, UnderAnHour / 60)),
        ("Reboot_Goal_Expr", Curve("Count", 0, _ => LastStage, 1, LastStage)),
        ("Reboot_Reward VipReboot_Reward",
            Sweep(1, _ => LastStage, (cell, _, goal) => cell.Evaluate(("Last", LastStage), ("Goal", goal)), 1, int.MaxValue)));

    private void Upgrades()
    {
        var top = Own("Upgrade_DB", "Max_Lv");
        // With a Max_Lv of 10, values are tried at levels 1 to 11 and costs at 0 to 10. Values may
        // be negative, costs may not fall below 1. The pattern ".*" forbids nothing and only marks
        // the cell as read.
        Expect("Upgrade_DB", ".*",
            ("Max_Lv", Whole(1)),
            ("Lv_Zero_Value", Whole()),
            ("Value_Unit", Like(".*")),
            ("Value_Expr_Type", Like("Normal|Sum")),
            ("Value_Expression", Curve("Lv", 1, id => top(id) + 1, int.MinValue)),
            ("Cost_Type", Like(string.Join('|', UpgradeSlot.CostTypes))),
            ("Cost_Expression", Curve("Lv", 0, top, 1)));
        // Only these rows may fill GetPassive_Type; in any other row it would be a stray.
        Expect("Upgrade_DB", "MakeParts.*", ("GetPassive_Type", Like($@"MakeParts|({string.Join('|', Roster.Upgrades)})/\d+")));
    }

    private void Tops()
    {
        var top = Own("Koma_DB", "MaxLevel");
        Expect("Koma_DB", "Koma_.*", ("MaxLevel", Whole(1)), ("ATK_Expr MaxHP_Expr", Curve("Lv", 1, top, 1)),
            ("DEF_Expr Critical_Expr Critical_Damage_Expr", Curve("Lv", 1, top)));
        // The second formula is tried only from level Next_Lv on, so it need not hold below that.
        Expect("Koma_DB", "Koma_01", ("Exp_Expr", Curve("Lv", 1, top, 1)),
            ("Next_Lv_Exp_Expr", Curve("Lv", Roster.Config("Koma_DB", "Next_Lv").GetInt(), top, 1)));
        // A sub top's level is paid in Gold, which is counted in 64 bits.
        Expect("Koma_DB", "Koma_0[2-9]", ("NeedLv NeedKomaCount Add_Cost Repair_Cash_Cost", Whole(1)),
            ("LevelUp_Cost_Expr", Curve("Lv", 1, top, 1, Huge)));
        Expect("Koma_DB", "Config", ("Next_Lv", Whole(1)), ("Koma_Repair_Time", Whole(1, UnderAnHour)));
    }

    private void Heroes()
    {
        // Heroes and their items have one top level in the Config row, unlike the sub tops, which
        // each have their own.
        var top = Shared("Hero_DB", "Max_Level");
        Expect("Hero_DB", "(Hero|Item)_.*",
            ("ATK_Expr Critical_Expr Critical_Damage_Expr Attack_Speed_Expr", Curve("Lv", 1, top)));
        Expect("Hero_DB", "Hero_.*", ("Buy_Cost Spawn_Count", Whole(1)), ("Item_Slot_Count", Whole(1, 4)),
            ("Need_MaxLevel_HeroCode", RowOf("Hero_DB")), ("LevelUp_Cost_Expr", Curve("Lv", 1, top, 1)));
        Expect("Hero_DB", "Config", ("Max_Level Change_Item_Cost Max_Hero_Count", Whole(1)),
            ("Last_Item_Code Last_Hero_Code", RowOf("Hero_DB")));
    }

    private void Parts()
    {
        const string curves = "Stat_Expression Upgrade_Cost_Expresssion";
        // NeedMergeLv is bounded by the Max_Level of its own row, so its rule is built anew for
        // each id: with a Max_Level of 20 it may be 0 to 20.
        Expect("Parts_DB", "Parts_.*",
            ("Stat_Type", Like(Stat)),
            ("Max_Level", Whole(1)),
            ("NeedMergeLv", (cell, id) => Whole(0, Own("Parts_DB", "Max_Level")(id))(cell, id)),
            ("RandomStat_Code", Like($"{Stat}(/{Stat})+")),
            ("RandomStat_Lv_MinValue", Reals(2)));
        // The first part of a group holds two numbers where the stat rows hold a formula; they go
        // into that formula as A and N.
        Expect("Parts_DB", "Parts_.*_01", (curves, Wholes(2)));
        Expect("Parts_DB", "Parts_.*_04", ("Complete_Effect", Like($@"({Stat}|GetMoney)/\d+")));
        // The price of a new part is tried at a Count of 0, 9, 99 and so on up to 999999.
        Expect("Parts_DB", "Config",
            ("LastPartsCode", RowOf("Parts_DB")),
            ("NewPartsCost_Expr", Magnitudes("Count", 6, LeastPaidPartCost, Huge)),
            ("PartsMerge_Reward_CashB", Curve("Lv", 2, _ => Roster.Parts.Count())),
            ("GetCash_B_PartsLevelUp Reset_Attribute_Cost CustomReset_Attribute_Cost", Whole()),
            ("Parts_Reset_RandomStat_Cost", Wholes(2)));

        // The formulas stand in rows named after the stats, the numbers in the parts' groups. Each
        // part's pair is tried in all five stat rows, up to that part's own Max_Level.
        foreach (var (part, column) in Roster.Parts.SelectMany(part => curves.Split(' ').Select(column => (part, column))))
        {
            // Swaps the last two characters for "01" to reach the group's first row: Parts_03_04
            // leads to Parts_03_01.
            int[] pair = CSVReader.GetValue("Parts_DB", part[..^2] + "01", column).GetIntArray();
            Expect("Parts_DB", Stat, (column, Sweep(1, _ => Own("Parts_DB", "Max_Level")(part),
                (cell, _, level) => cell.Evaluate(("Lv", level), ("A", pair[0]), ("N", pair[1])), 1, int.MaxValue)));
        }
    }

    private void Crowns()
    {
        // The most of one crown over all tops together: 5 tops and a MaxCount of 10 give 50.
        int Most(string crown) => Roster.Ids("Koma_DB", "Koma_.*").Count() * Own("CrownParts_DB", "MaxCount")(crown);
        Expect("CrownParts_DB", "Crown_.*", ("Stat_Type Stat_Value_Str", Like(".*")), ("StatValue_Type", Like("Int|Float")),
            ("MaxCount", Whole(1)), ("Stat_Expr", Curve("Count", 0, Most)));
        // This comes on top of the general rule for crowns and keeps the stat of this one between
        // 0 and 90.
        Expect("CrownParts_DB", "Crown_14", ("Stat_Expr", Curve("Count", 0, Most, 0, 90)));
        Expect("CrownParts_DB", "Config", ("BuyCrown_Cost", Curve("N", 0, _ => Roster.Crowns.Sum(Most), 1)),
            ("Max_Crown_Count", Whole(1)));
    }

    private void Stages()
    {
        // An enemy formula sees the stage, the hurdles passed and a level worked out from both.
        // With a Hurdle_Stage of 10, stage 25 gives HurdleIndex 2. The level is cut to a whole
        // number before it is used.
        static double OfEnemy(CSVReader.CSVValue cell, string id, int stage)
        {
            int hurdle = stage / Roster.Config("Stage_DB", "Hurdle_Stage").GetInt();
            (string, double)[] place = [("StageLv", stage), ("HurdleIndex", hurdle)];
            return cell.Evaluate([.. place, ("Lv", Math.Truncate(Roster.Config("Stage_DB", "ConvertLv_Expr").Evaluate(place)))]);
        }

        Expect("Stage_DB", "Tutorial_Stage", ("Mob_List", Like(@"Mob_\d+_\d+")), ("Mob_MaxCount", Whole()));
        // A "-" stands for no count of its own and passes here.
        Expect("Stage_DB", "Stage_.*", ("Mob_List", Like(".+")),
            ("Mob_MaxCount", (cell, id) => cell.Value == "-" ? null : Range(1)(cell, id)));
        // The first row of a theme needs a real count: "-" is no number, so Range throws and the
        // cell is reported. FogColor may be filled in these rows only.
        Expect("Stage_DB", "Stage_.*_0", ("FogColor", Like(Colour)), ("Mob_MaxCount", Range(1)));
        // The enemy formulas are swept from stage -1, so they must hold there and at 0 as well as
        // up to 1000.
        Expect("Stage_DB", "Config",
            ("Theme_Code", Wholes(0)),
            ("Max_Theme_Count Change_Attribute_Stage Hurdle_Stage NextStageLv", Whole(1)),
            ("CustomStage Critical Critical_Damage StageClear_Reward_Cash_B NewStageClear_Reward_Cash_A", Whole()),
            ("ConvertLv_Expr ATK NextStageLv_ATK Boss_ATK NextStageLv_Boss_ATK",
                Sweep(-1, _ => LastStage, OfEnemy, 0, int.MaxValue)),
            ("MaxHP Boss_MaxHP NestStageLv_Boss_MaxHP", Sweep(-1, _ => LastStage, OfEnemy, 1, Huge)),
            ("Exp Reward_Money", Curve("StageLv", 0, _ => LastStage, 1)));
    }

    private void BattleBosses()
    {
        // One level past MaxBossLv is tried too: a MaxBossLv of 5 means levels 1 to 6.
        int Top(string id) => Shared("BattleBoss_DB", "MaxBossLv")(id) + 1;
        Expect("BattleBoss_DB", "BattleBoss_.*",
            ("Boss_Type", Like("Normal|HardCore")),
            ("Sprite_Name", Like(".+")),
            ("Make_Prefabs", Like(".*")),
            ("MaxHP", Curve("Lv", 1, Top, 100, Huge)),
            ("ATK DEF", Curve("Lv", 1, Top)),
            ("Critical", Reals(1)),
            ("Critical_Damage UnLock_Cost", Whole()),
            ("SaveHp", Like("Y|N")),
            ("CoolTime ReSpawnTime", Whole(60, UnderAnHour)),
            ("Reward_Cash_C Reward_Cash_A", Range()),
            ("Unlock_BossCode", RowOf("BattleBoss_DB")));
        Expect("BattleBoss_DB", "Config", ("Battle_Time", Whole(1, UnderAnHour)), ("MaxBossLv", Whole(5)),
            ("BattleBoss_Reset_Cost", Curve("N", 1, _ => Roster.BattleBosses.Count(), 1)));
    }

    private void Ladder()
    {
        // The second number of Battle_BP_Reward is the loss, which TableLimitsCheck compares with
        // NeedBP.
        Expect("Pvp_DB", "Lv_.*", ("NeedBP Get_Reward", Whole()), ("Emblem_Code", Like(".+")), ("Battle_BP_Reward", Wholes(2)));
        Expect("Pvp_DB", "Config", ("Last_Lv NeedPVP_Lv NeedBattleCoin MaxBattle_Coin BattleCoin_Ad", Whole(1)),
            ("AutoGetBattleCoin_Time BattleCoin_Ad_NeedTime", Whole(1, UnderAnHour)), ("BuyBattleCoin", Wholes(2, 1)));
    }

    private void Quests()
    {
        // Both formulas must give at least 1 at each level up to the row's own MaxLv.
        Expect("Quest_DB", "(?!Config).*", ("MaxLv", Whole(2)), ("Reward_Type", Like("Cash_A")),
            ("LimitCurrentValue", Like("True|False")),
            ("Goal_Expr Reward_Expr", Curve("Lv", 1, Own("Quest_DB", "MaxLv"), 1)), ("CurrentValue_Type", Like("Keep|Reset")));
        Expect("Quest_DB", "Config", ("Max_LevelUp_Reward", Whole(1)));
    }

    private void Shop()
    {
        // A Sale of 100 is refused. The rules below differ by row because the number of values in
        // a package does.
        Expect("Shop_DB", "package_.*", ("Sale", Whole(0, 99)));
        Expect("Shop_DB", "package_0[1-3]|shop_cash_.*", ("Value Bonus", Whole()));
        Expect("Shop_DB", "package_04", ("Value", Wholes(2)));
        Expect("Shop_DB", "package_10[01]", ("Value", Wholes(3)));
        Expect("Shop_DB", "package_102", ("Value", Whole()));
        Expect("Shop_DB", "Free_Cash_01", ("Value", Range(1)), ("Price", Whole(1, UnderAnHour)));

        // The bonus on top of these is worked out in 32 bits.
        Expect("Shop_DB", "shop_money_.*", ("Bonus", Whole(0, 100)), ("Price", Whole(1)),
            ("Value", Magnitudes("NewPartsCost", 15, 500, int.MaxValue)));
    }

    private void Rewards()
    {
        Expect("Buff_DB", ".*", ("Cost Time Ad_Time Value", Whole()));
        Expect("Buff_DB", "Buff_0[46]", ("Value", Whole(0, 99)));
        Expect("Chest_DB", "Chest_(Silver|Gold)_01", ("Type", Like("Money|Cash_A|Cash_B")),
            ("Value", Magnitudes("MonsterGetMoney", 9, 0, Huge)));
        // Here the range stands in brackets after some text, as in "x(1~5)"; the other rows hold a
        // bare range.
        Expect("DailyReward_DB", "Money", ("Percent", Whole()), ("Reward_Value", Like(@"[^(]*\(\d+~\d+\)")));
        Expect("DailyReward_DB", "Cash_[AB]", ("Percent", Whole()), ("Reward_Value", Range(10)));
        // Percent is not described for this row, so it has to stay empty.
        Expect("DailyReward_DB", "package_01", ("Reward_Value", Range(1)));
    }
}
