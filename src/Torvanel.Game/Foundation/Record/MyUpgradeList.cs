/*
 * Stores one level for each upgrade, 0 in a new record, as part of the saved MyUserData. Code
 * elsewhere names an upgrade by text: GetKomaRepairTime, for one, passes "Koma_Repair_Level" to
 * look up its effect. The compiler does not check such text, so a renamed field must be changed
 * there and in Upgrade_DB too, and saves written under the old name would no longer match it.
 */
namespace Torvanel.Game;

/// <summary>The level of each permanent upgrade, named like its row in Upgrade_DB.</summary>
public sealed class MyUpgradeList : NamedSlots<MyUpgradeList, int>
{
    public int Parts_MaxCount_Level;
    public int Touch_Spin_Level;
    public int ATK_A_Level;
    public int DEF_A_Level;
    public int ATK_B_Level;
    public int DEF_B_Level;
    public int Critical_Level;
    public int Critical_Damage_Level;
    public int AutoMining_Cash_Level;
    public int FreeParts_Level;
    public int Koma_Repair_Level;
    public int ATK_C_Level;
    public int DEF_C_Level;
    public int AutoPartsMerge_Level;
    public int SuperMode_Time_Level;
    public int SuperMode_Damage_Level;
    public int WhatBox_Level;
    public int BurnOut_CoolTime_Level;
    public int Add_Money_Level;
    public int Pet_1_Level;
    public int Pet_2_Level;
    public int Pet_3_Level;
    public int Skill_Repair_Level;
    public int Skill_Dragon_Level;
    public int Skill_Shadow_Level;
    public int MakeParts_Step3_Level;
    public int MakeParts_Step5_Level;
    public int MakeParts_Step7_Level;
    public int MakeParts_Step9_Level;
    public int MakeParts_Step11_Level;
    public int MakeParts_Step13_Level;
    public int MakeParts_Step15_Level;
    public int MakeParts_Step17_Level;
    public int MakeParts_Step19_Level;
    public int MakeParts_Step21_Level;
}
