namespace Torvanel.Game;

public static partial class MyUtilty
{
    public static int LastBPLevel => GetPvpConfig("Last_Lv").GetInt();

    public static CSVReader.CSVValue GetPvpConfig(string column) => CSVReader.GetValue("Pvp_DB", "Config", column);

    /// <summary>A cell of one rung of the ladder, counted from 1.</summary>
    public static CSVReader.CSVValue GetRungValue(int level, string column) =>
        CSVReader.GetValue("Pvp_DB", "Lv_" + level, column);

    /// <summary>The highest rung that so many battle points have reached, never below 1.</summary>
    public static int GetBPLevel(int bp)
    {
        int level = 1;
        while (level < LastBPLevel && GetRungValue(level + 1, "NeedBP").GetInt() <= bp)
            level++;

        return level;
    }

    public static string GetEmblemCodeWithBP(int bp) => GetEmblemCodeWithLevel(GetBPLevel(bp));

    public static string GetEmblemCodeWithLevel(int level) => GetRungValue(level, "Emblem_Code").GetString();

    /// <summary>The battle points that a win brings or a loss takes. Any other result is worth none.</summary>
    public static int GetBattleRewardBP(int bp, string result)
    {
        if (result is not (BattleResult.Win or BattleResult.Lose))
            return 0;

        var stakes = GetRungValue(GetBPLevel(bp), "Battle_BP_Reward");
        return stakes.Value.Length == 0 ? 0 : stakes.GetIntArray().ElementAtOrDefault(result == BattleResult.Win ? 0 : 1);
    }

    /// <summary>The score of the stadium's leaderboard. Even a loss adds to it.</summary>
    public static long GetPvpResultPoint()
    {
        var results = UserMgr.Record.PvpResultData;
        return Math.Max(10L * results.WIN + results.LOSE + 3L * results.DRAW, 0);
    }
}
