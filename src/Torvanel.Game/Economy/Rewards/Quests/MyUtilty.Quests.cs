namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>Whether every level of a quest has been claimed.</summary>
    public static bool IsQuestFinished(string code) =>
        GetMyQuestData(code).Level >= CSVReader.GetValue("Quest_DB", code, "MaxLv").GetInt();

    public static bool CanClaimQuest(string code) =>
        !IsQuestFinished(code) && GetMyQuestData(code).CurrentValue >= GetQuestGoalValue(code);
}
