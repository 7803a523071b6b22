/*
 * Pictures the quest window, its gifts and the player's profile. The progress to be shown is
 * written into the record first, and the windows are then opened from the HUD once the game has
 * started.
 */
namespace Torvanel.DevTools;

/// <summary>The quest window and its gifts, the profile, its statistics and its level reward.</summary>
public static class QuestShots
{
    [Shots]
    public static void Quests(Studio studio)
    {
        var record = Saves.MidGame;
        record.QuestList.KillMonster.CurrentValue = 250;
        // The whole quest is replaced, so its level and its progress are both set here.
        record.QuestList.UseSkill = new MyQuestData { Level = 6, CurrentValue = 40 };
        record.EventList.Add("Gift_Welcome_01");
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Quests").Wait(0.6f);
        studio.Save("quests");
        // This claims the quest whose progress was set to 250 above.
        game.Tap("KillMonster/Btn").Wait(0.3f);
        studio.Save("quests-claimed");
        game.Wait(1.5f).Tap("Gift_Tab").Wait(0.5f);
        studio.Save("quests-gifts");
    }

    [Shots]
    public static void BeforeSubTops(Studio studio)
    {
        var record = Saves.MidGame;
        // Leaves only the first top, whose level is then set to 14 along with LastMasterLv.
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        (record.KomaList[0].level, record.LastMasterLv) = (14, 14);
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Quests").Wait(0.6f);
        studio.Save("quests-beginner");
    }

    [Shots]
    public static void Profile(Studio studio)
    {
        var record = Saves.MidGame;
        record.QuestList.LevelUp.Level = 20;
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Profile").Wait(0.6f);
        studio.Save("profile");
        game.Tap("Profile_Statistics").Wait(0.5f);
        studio.Save("profile-statistics");
        // Turns the wheel to bring the lower part of the statistics into view.
        game.Wheel(new Vector2(0, 0), -12).Wait(0.6f);
        studio.Save("profile-statistics-tops");
    }
}
