/*
 * Supplies a fixed player and rule tables, so that expected results can be worked out by hand.
 * Tables builds the rule cells, Player builds a matching record, and Start joins them into a
 * running game. The codes in the record must exist as table rows, and changing a number here moves
 * the expected values in the tests that rely on it.
 */
namespace Torvanel.Game.Tests;

/// <summary>A small player on tables of round numbers, which no tuning of the game can change.</summary>
internal static class RuleBench
{
    /// <summary>
    /// These codes are also row ids in Parts_DB, and Player creates its parts in this order, so
    /// index 0 is the attack part.
    /// </summary>
    public static readonly string[] FirstSet = ["Parts_01_01", "Parts_01_02", "Parts_01_03", "Parts_01_04"];

    /// <summary>
    /// Builds new tables on every call, so a test can replace a cell without affecting another.
    /// Cells belong to columns by position, so a row needs its empty commas. A "Config" row holds
    /// values for the whole table, such as the repair time of 600. Upgrade and crown rows are
    /// generated from the name lists and cover every name: an upgrade is worth its level, a crown
    /// part 10 for each one owned.
    /// </summary>
    public static TestTables Tables() => new TestTables()
        .Table("Config_DB",
            "Id,Min_Damage,Attribute_Done_IncDamage,Bonus_WhatBox_Time,Reboot_Goal_Expr,Reboot_Reward,VipReboot_Reward",
            "Config_01,100,30,5/10/30,50+10*Count,Last-Goal,2*(Last-Goal)")
        .Table("Koma_DB",
            "Id,ATK_Expr,DEF_Expr,MaxHP_Expr,Critical_Expr,Critical_Damage_Expr,MaxLevel,Exp_Expr,Next_Lv_Exp_Expr,"
            + "Next_Lv,Koma_Repair_Time",
            "Koma_01,100*Lv,50*Lv,1000*Lv,10,50,4,100*Lv,1000*Lv,,",
            "Koma_02,100*Lv,50*Lv,1000*Lv,10,50,,,,,",
            "Config,,,,,,,,,3,600")
        .Table("Upgrade_DB",
            ["Id,Value_Expr_Type,Value_Expression,Lv_Zero_Value", .. MyUpgradeList.Names.Select(name => name + ",Normal,Lv,0")])
        .Table("CrownParts_DB",
            ["Id,Stat_Expr,StatValue_Type,Stat_Value_Str", .. MyCrownPartsList.Names.Select(name => name + ",10*Count,Int,%")])
        .Table("Buff_DB", "Id,Value", "Buff_02,20", "Buff_05,50", "Buff_07,30")
        .Table("Parts_DB",
            "Id,Stat_Type,Max_Level,RandomStat_Lv_MinValue,Stat_Expression,Upgrade_Cost_Expresssion,Complete_Effect,"
            + "NewPartsCost_Expr",
            "Parts_01_01,ATK,10,0.5/0.2,20/2,7/3,,",
            "Parts_01_02,DEF,10,0.5/0.2,,,,",
            "Parts_01_03,MaxHP,10,0.5/0.2,,,,",
            "Parts_01_04,Critical,10,0.5/0.2,,,ATK/50,",
            "ATK,,,,A*Lv,A*Lv+N,,",
            "DEF,,,,N*Lv,,,",
            "MaxHP,,,,10*A*Lv,,,",
            "Critical,,,,N*Lv,,,",
            "Critical_Damage,,,,N*Lv,,,",
            "Config,,,,,,,1000")
        .Table("Hero_DB",
            "Id,ATK_Expr,Critical_Expr,Critical_Damage_Expr,Attack_Speed_Expr,Max_Level",
            "Hero_01,100*Lv,5,50,2,",
            "Item_01,10*Lv,1,2,50,",
            "Config,,,,,10")
        .Table("BattleBoss_DB",
            "Id,MaxHP,ATK,DEF,Critical,Critical_Damage,SaveHp,CoolTime,ReSpawnTime",
            "BattleBoss_01,1250*Lv,30*Lv,5*Lv,2.5,50,Y,90,3599")
        .Table("Stage_DB",
            "Id,NextStageLv,Hurdle_Stage,ConvertLv_Expr,MaxHP,ATK,NextStageLv_ATK,Boss_MaxHP,NestStageLv_Boss_MaxHP,Boss_ATK,"
            + "NextStageLv_Boss_ATK,Critical,Critical_Damage,Exp,Reward_Money,CustomStage,Max_Theme_Count,Theme_Code,"
            + "Change_Attribute_Stage",
            "Config,20,10,StageLv+HurdleIndex,99*Lv,Lv-1,2*Lv,110*Lv,1000*Lv,3*Lv,4*Lv,5,50,2+StageLv,100+StageLv,30,4,6/1/2/4,5")
        .Table("Pvp_DB", "Id,MaxBattle_Coin", "Config,10");

    /// <summary>
    /// Returns a new record each time, so a test may change it freely before or after the start.
    /// Everything not set here keeps its default.
    /// </summary>
    public static MyUserData Player() => new()
    {
        KomaList = [new MyUnitData { code = "Koma_01", level = 1, Nick = "Ab" }],
        OriginPartsList = [.. FirstSet.Select(code => new MyOriginPartsData { code = code, level = 1 })],
        BattleBossDataList = [new MyBattleBossData { bossCode = "BattleBoss_01" }],
    };

    /// <summary>
    /// Starts with the plain player. A test that needs a changed record from the beginning calls
    /// Play.With itself, and the caller disposes the returned game.
    /// </summary>
    public static Play Start(TestTables? tables = null) => Play.With(Player(), (tables ?? Tables()).Options);
}
