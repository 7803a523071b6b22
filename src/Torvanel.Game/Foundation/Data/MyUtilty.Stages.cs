/*
 * Translates the player's stage number into a table row, a theme and the rewards of a kill. Themes
 * run through a configured sequence that starts over at its end, and the tutorial stage has its
 * own row and gives no rewards.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    public const int StagesPerTheme = 10;

    public static bool IsTutorialStage => UserMgr.Record.CurrentStage == MyUserData.TutorialStage;

    /// <summary>The current stage's row in Stage_DB. Late stages share one row a theme.</summary>
    public static string GetCurrentStageCode()
    {
        if (IsTutorialStage)
            return "Tutorial_Stage";

        int stage = UserMgr.Record.CurrentStage;
        // Stage 9 is number 10 of its theme and stage 10 is number 1 of the next, in step with the
        // theme's division by ten. Number 0 marks the shared late row.
        int number = stage < StageConfig("CustomStage").GetInt() ? stage % StagesPerTheme + 1 : 0;
        return $"Stage_{GetThemeCodeWithStage(stage)}_{number}";
    }

    public static string GetThemeCodeWithStage(int stage) =>
        $"{ThemeSequenceAt(stage / StagesPerTheme) % StageConfig("Max_Theme_Count").GetInt() + 1}";

    public static string GetCurrentStageTitle() => $"STAGE {UserMgr.Record.CurrentStage}";

    public static int GetMonsterRewardExp() => SimpleScript.ConvertInt(KillReward("Exp"));

    /// <summary>The gold of one kill in the current stage, before any bonus.</summary>
    public static long GetBaseRewardMoney() => SimpleScript.ConvertLong(KillReward("Reward_Money"));

    public static long GetMonsterRewardMoney()
    {
        long money = GetBaseRewardMoney();
        // The crown's value is a percent on top: 200 gold with a value of 10 gives 220.
        return GetCrownCount("Crown_15") > 0 ? Saturate.Add(money, (long)(money * GetCrownValue("Crown_15") * 0.01f)) : money;
    }

    private static CSVReader.CSVValue StageConfig(string column) => CSVReader.GetValue("Stage_DB", "Config", column);

    private static double KillReward(string column) =>
        IsTutorialStage ? 0 : StageConfig(column).Evaluate(("StageLv", UserMgr.Record.CurrentStage));

    private static int ThemeSequenceAt(int index)
    {
        int[] sequence = StageConfig("Theme_Code").GetIntArray();
        // With five entries, index 7 reads entry 2. A negative index reads the first entry.
        return sequence[Math.Max(index, 0) % sequence.Length];
    }
}
