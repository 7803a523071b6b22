/*
 * Checks the main screen's locks and its quest dot as the record changes underneath them. Tests
 * write to UserMgr.Record inside Read and then wait, because the screen catches up only after some
 * time. Dot looks up the quest alert that ContentsAlert currently holds.
 */
namespace Torvanel.Game.Tests;

public sealed class AlertTests
{
    [Fact]
    public void A_level_lock_opens_as_the_level_comes_but_a_stage_lock_waits_for_the_next_showing()
    {
        using var game = Play.From(Saves.Beginner).WaitForStart().Wait(1);
        Assert.False(game.CanTap("Hud_Treasures") || game.CanTap("Hud_Bosses"));

        game.Tap("Hud_Bosses/Lock");
        Assert.True(game.Shows("Unlock_Info_03"));
        Assert.False(game.Has<SelectBattleBossUI>());
        game.Tap("Hud_Treasures/Lock");
        Assert.True(game.Shows("Unlock_Info_02"));

        // The toast keeps taps from the buttons until it has gone by itself.
        game.Read(() => (UserMgr.Record.LastMasterLv, UserMgr.Record.QuestList.StageClear.CurrentValue) = (4, 10));
        // Both conditions are now met in the record, but only the level lock may open while this
        // scene stays up.
        game.Wait(3.5f);
        Assert.True(game.CanTap("Hud_Treasures"));
        Assert.True(game.Shows("Hud_Treasures"));
        Assert.False(game.CanTap("Hud_Bosses"));

        // Loading the scene again shows the button anew, and now the cleared stages count.
        game.Restart(scene: "MainScene");
        Assert.True(game.WaitForStart().Wait(1).CanTap("Hud_Bosses"));
    }

    [Fact]
    public void The_quest_dot_comes_back_after_a_claim_while_another_quest_waits_and_ignores_the_level_reward()
    {
        var record = Saves.MidGame;
        // Each quest goes back to level 1 without progress, so only the values set below can light
        // the dot.
        foreach (string quest in MyQuestList.Names)
            record.QuestList[quest] = new MyQuestData { Level = 1, CurrentValue = 0 };

        // One stage cleared keeps the quest button open, and is short of the first stage goal.
        (record.QuestList.StageClear.CurrentValue, record.QuestList.LevelUp.CurrentValue) = (1, 99);
        record.QuestList.KillMonster.CurrentValue = record.QuestList.MergeParts.CurrentValue = 1000;
        using var game = Play.From(record).WaitForStart().Wait(1.5f);
        Assert.True(Dot(game));

        game.Tap("Hud_Quests").Wait(0.6f).Tap("KillMonster/Btn").Wait(0.2f);
        // The claim puts the dot out at first; it must return within the next second or so because
        // MergeParts can still be claimed.
        Assert.False(Dot(game));
        Assert.True(Dot(game.Wait(1.2f)));

        // Only the level reward is left, and that one has the profile's own mark.
        game.Read(() =>
        {
            UserMgr.Record.QuestList.KillMonster.CurrentValue = UserMgr.Record.QuestList.MergeParts.CurrentValue = 0;
            // The dot is hidden by hand after the progress is cleared, so one seen later must have
            // been raised again.
            ContentsAlert.Hide(ContentsAlert.Quest);
            return 0;
        });
        Assert.False(Dot(game.Wait(1.5f)));
    }

    /// <summary>
    /// A missing alert and a hidden one both read as false.
    /// </summary>
    private static bool Dot(Play game) =>
        game.Read(() => ContentsAlert.DicInstance.GetValueOrDefault(ContentsAlert.Quest) is { IsShown: true });
}
