/*
 * Gives each quest its own level and progress, reachable as a field or, as MyUtilty does, by the
 * field's name as text. A renamed field therefore breaks both such lookups and existing saves.
 */
namespace Torvanel.Game;

/// <summary>The progress of each quest, named like its row in Quest_DB.</summary>
public sealed class MyQuestList : NamedSlots<MyQuestList, MyQuestData>
{
    public MyQuestData LevelUp = new();
    public MyQuestData GetNewParts = new();
    public MyQuestData StageClear = new();
    public MyQuestData GetCrown = new();
    public MyQuestData UseSkill = new();
    public MyQuestData KillMonster = new();
    public MyQuestData MergeParts = new();
    public MyQuestData MakeSubKoma = new();
    public MyQuestData PlayTime = new();
    public MyQuestData BattleWinCount = new();
    public MyQuestData WinningStreak = new();

    /// <summary>
    /// Resets these five to level 1 and progress 0 in place; the other quests keep their progress.
    /// </summary>
    public void ResetDailyQuest()
    {
        foreach (var quest in new[] { UseSkill, KillMonster, MergeParts, MakeSubKoma, PlayTime })
            quest.ResetQuestData();
    }
}
