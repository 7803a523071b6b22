namespace Torvanel.Game;

public static partial class MyUtilty
{
    public static DateTime GetCurrentTime() => WallClock.Now;

    /// <summary>Whether the date has changed since the last call, which may have been in an earlier run.</summary>
    public static bool CheckChangeDay()
    {
        var record = UserMgr.Record;
        var now = GetCurrentTime();
        var last = DateText.Read(record.LastConnectDateTime) ?? now;
        record.LastConnectDateTime = DateText.Write(now);
        Log.Debug(record.LastConnectDateTime);
        return now.Date != last.Date;
    }

    /// <summary>The seconds that a cool-down has run. A counter that has not begun to count is dropped.</summary>
    public static float GetCoolTimeData(string code)
    {
        float seconds = FindCoolTime(code)?.CoolTime ?? 0;
        if (seconds <= 0)
            RemoveCoolTimeData(code);

        return seconds;
    }

    /// <summary>Counts on, and gives the new count. The call that starts a counter leaves it at 0.</summary>
    public static float AddCoolTimeData(string code, float seconds)
    {
        if (FindCoolTime(code) is { } counter)
            return counter.CoolTime += Math.Max(seconds, 0);

        UserMgr.Record.CoolTimeMgr.Add(new MyCoolTimeData { SkillCode = code });
        return 0;
    }

    public static void RemoveCoolTimeData(string code)
    {
        if (FindCoolTime(code) is { } counter)
            UserMgr.Record.CoolTimeMgr.Remove(counter);
    }

    public static bool CheckHeroInScene() => GetCoolTimeData("HeroSpawnTime") != 0;

    public static RepairKomaData GetNewRepairKomaData(MyUnitData koma) =>
        new() { code = koma.code, startTime = DateText.Write(GetCurrentTime()) };

    public static RepairKomaData? GetRepairKomaData(MyUnitData koma) =>
        UserMgr.Record.RepairKomaDataList.FindLast(repair => repair.code == koma.code);

    public static RepairKomaData? GetRepairKomaData(int index) => GetRepairKomaData(UserMgr.Record.KomaList[index]);

    /// <summary>The seconds that a repair takes.</summary>
    public static int GetKomaRepairTime()
    {
        int seconds = CSVReader.GetValue("Koma_DB", "Config", "Koma_Repair_Time").GetInt();
        return seconds - SimpleScript.ConvertInt(UpgradeValue("Koma_Repair_Level") * 0.01f * seconds);
    }

    /// <summary>A repair whose start cannot be read counts as finished, or its top would never come back.</summary>
    public static bool CheckKomaRepairDone(RepairKomaData repair) =>
        DateText.Read(repair.startTime) is not { } start || GetCurrentTime() - start > TimeSpan.FromSeconds(GetKomaRepairTime());

    /// <summary>Notes how the fight left the current battle boss, and starts its cool-down.</summary>
    public static void SetBattleBossResult(bool isDead, long remainingHp)
    {
        var record = UserMgr.Record;
        string code = record.CurrentBattleBossCode;
        foreach (var boss in record.BattleBossDataList.Where(boss => boss.bossCode == code))
        {
            int minutes = CSVReader.GetValue("BattleBoss_DB", code, isDead ? "ReSpawnTime" : "CoolTime").GetInt() / 60;
            bool keepsWounds = !isDead && CSVReader.GetValue("BattleBoss_DB", code, "SaveHp").GetString() == "Y";
            boss.currentHP = keepsWounds ? remainingHp : 0;
            boss.endCoolTime = DateText.Write(GetCurrentTime().AddMinutes(minutes));
            if (isDead)
            {
                boss.level++;
                boss.attribute = GetRandomAttribute();
            }
        }
    }

    private static MyCoolTimeData? FindCoolTime(string code) =>
        UserMgr.Record.CoolTimeMgr.Find(counter => counter.SkillCode == code);
}
