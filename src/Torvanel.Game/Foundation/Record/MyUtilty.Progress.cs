using System.Text;

namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>Whether a one-time flag is set. Before there is a record, every flag counts as set.</summary>
    public static bool CheckEventCode(string code) => UserMgr.Instance?.UserData.EventList.Contains(code) ?? true;

    /// <summary>Sets a one-time flag and, if it is new, saves.</summary>
    public static void AddEventCode(string code)
    {
        if (CheckEventCode(code))
            return;

        UserMgr.Record.EventList.Add(code);
        UserMgr.Current.SaveUserData();
    }

    public static bool CheckBuyPackage(string storeId) => CheckEventCode("buy_" + storeId);

    public static int GetBuffTime(string code) => MyBuffList.Has(code) ? UserMgr.Record.BuffList[code] : 0;

    public static void SetBuffTime(string code, int seconds) => UserMgr.Record.BuffList[code] = seconds;

    public static MyQuestData GetMyQuestData(string name) => UserMgr.Record.QuestList[name];

    public static MyQuestData SetMyQuestDataLevelUp(string name)
    {
        var quest = GetMyQuestData(name);
        quest.Level++;
        if (CSVReader.GetValue("Quest_DB", name, "CurrentValue_Type").GetString() == "Reset")
            quest.CurrentValue = 0;

        return quest;
    }

    public static int GetLastStageQuest() => UserMgr.Instance?.UserData.QuestList.StageClear.CurrentValue ?? 0;

    /// <summary>The best stage cleared. A record that has none yet takes it from the stage quest.</summary>
    public static int GetLastStage()
    {
        if (UserMgr.Instance?.UserData is not { } record)
            return 0;

        if (record.LastStage < 0)
            record.LastStage = GetLastStageQuest();

        return record.LastStage;
    }

    public static int GetMasterLevel() => UserMgr.Record.KomaList is [var main, ..] ? main.level : 1;

    /// <summary>The highest master level ever reached, which a reboot does not lower.</summary>
    public static int GetLastMasterLevel()
    {
        var record = UserMgr.Record;
        if (record.LastMasterLv == 0)
            record.LastMasterLv = GetMasterLevel();

        return record.LastMasterLv;
    }

    public static void SetMasterLevel(int level)
    {
        var record = UserMgr.Record;
        record.LastMasterLv = Math.Max(record.LastMasterLv, level);
        record.KomaList[0].level = level;
    }

    public static string GetMyNick() => UserMgr.Record.KomaList is [var main, ..] ? main.Nick : "";

    /// <summary>The name under which the promotion server knows the player.</summary>
    public static string GetUniqueID() =>
        UserMgr.Record.CountryCode + ConfigScript.saveUserDataCode + string.Concat(Encoding.ASCII.GetBytes(GetMyNick()));

    public static MyHeroData? GetMyHeroData(string code) => UserMgr.Record.HeroDataList.Find(hero => hero.Code == code);
}
