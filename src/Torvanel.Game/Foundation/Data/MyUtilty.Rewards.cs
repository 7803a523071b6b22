namespace Torvanel.Game;

public static partial class MyUtilty
{
    public static int GetShopBonusCashValue(string storeId)
    {
        int value = CSVReader.GetValue("Shop_DB", storeId, "Value").GetInt();
        int percent = CSVReader.GetValue("Shop_DB", storeId, "Bonus").GetInt();
        return Saturate.Add(value, SimpleScript.ConvertInt(percent * 0.01f * value));
    }

    /// <summary>The contents of a "Silver" chest, or else of a gold one. They can scale with the stage's kill money.</summary>
    public static MyChestData GetRandomChestData(string kind)
    {
        string row = kind == "Silver" ? "Chest_Silver_01" : "Chest_Gold_01";
        string type = CSVReader.GetValue("Chest_DB", row, "Type").GetString();
        double value = CSVReader.GetValue("Chest_DB", row, "Value").Evaluate(("MonsterGetMoney", GetBaseRewardMoney()));

        // Only gold is counted in 64 bits.
        long amount = type == "Money" ? (long)value : (int)value;
        return new MyChestData(type, amount.ToString());
    }

    public static int GetNeedRebootStage() =>
        SimpleScript.ConvertInt(GetConfigDBValue("Reboot_Goal_Expr").Evaluate(("Count", UserMgr.Record.RebootCount)));

    public static int GetRebootReward(bool isVip) => SimpleScript.ConvertInt(
        GetConfigDBValue(isVip ? "VipReboot_Reward" : "Reboot_Reward")
            .Evaluate(("Last", GetLastStage()), ("Goal", GetNeedRebootStage())));

    public static int GetQuestGoalValue(string name) => (int)AtLevel("Quest_DB", name, "Goal_Expr", GetMyQuestData(name).Level);

    public static int GetMyQuestReward(string name) => (int)AtLevel("Quest_DB", name, "Reward_Expr", GetMyQuestData(name).Level);

    public static int GetLevelUpQuestReward() =>
        Math.Min(GetMyQuestReward("LevelUp"), CSVReader.GetValue("Quest_DB", "Config", "Max_LevelUp_Reward").GetInt());

    /// <summary>Seconds between advertising boxes. The wait grows with each box taken, up to the last one listed.</summary>
    public static int GetAdWhatBoxTime()
    {
        int[] minutes = GetConfigDBValue("Bonus_WhatBox_Time").GetIntArray();
        return 60 * minutes[Math.Clamp(UserMgr.Record.TimeContentsData.WhatBox_GetCount, 0, minutes.Length - 1)];
    }

    /// <summary>Seconds between two lots of free gems.</summary>
    public static int GetAdFreeCashTime() => CSVReader.GetValue("Shop_DB", "Free_Cash_01", "Price").GetInt();
}
