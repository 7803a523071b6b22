/*
 * Checks what follows a won stage: the chest, the rewards and the save, the move to the next
 * stage, replays and the stage list. Most tests start from OnStage7, which fixes the rewards and
 * the replay count in its tables so that results can be stated as plain numbers. WinStage brings
 * the game to the clear, and WaitForNextStage then follows either the player's choice or the
 * automatic move. CurrentStage tells at the end whether the stage was repeated (7) or left behind
 * (8).
 */
namespace Torvanel.Game.Tests;

public sealed class StageClearTests
{
    /// <summary>A lone strong top on stage 7, whose quota is a single kill.</summary>
    private static Play OnStage7(int lastStage, Action<MyUserData>? change = null, ulong seed = 1)
    {
        var record = Saves.MidGame;
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        (record.CurrentStage, record.LastStage, record.QuestList.StageClear.CurrentValue) = (7, lastStage, lastStage);
        // Runs after the defaults are set, so a test can override any of them.
        change?.Invoke(record);
        // These amounts return in the expected sums: 11 for a clear, 7 for a first clear and 1234
        // for the silver chest.
        var tables = new TestTables()
            .Cell("Stage_DB", "Stage_1_0", "Mob_MaxCount", 1).Cell("Stage_DB", "Stage_1_8", "Mob_MaxCount", "-")
            .Cell("Stage_DB", "Config", "StageClear_Reward_Cash_B", 11)
            .Cell("Stage_DB", "Config", "NewStageClear_Reward_Cash_A", 7)
            .Cell("Chest_DB", "Chest_Silver_01", "Value", 1234).Cell("Config_DB", "Config_01", "RePlay_Count", 1);
        return Play.From(record, options: tables.Options with { Seed = seed });
    }

    /// <summary>A second to see the chest come in, move the pointer onto it and click.</summary>
    private const float ReactionSeconds = 1;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_player_who_reacts_as_the_chest_comes_into_sight_takes_it_wherever_it_stands(ulong seed)
    {
        using var game = OnStage7(lastStage: 20, seed: seed);
        var chest = game.FightUntil(game.Has<MyChest>).Find<MyChest>().Node;
        // Sight begins at 0.9 of the screen's width. The reaction time is added only then, since
        // chests may appear at different places.
        game.WaitUntil(() => SimpleScript.GetViewportPosition(chest).X < 0.9f).Wait(ReactionSeconds);

        Assert.InRange(game.Read(() => SimpleScript.GetViewportPosition(chest).X), 0.1f, 0.9f);
        game.TapOn(chest).Frames(2);
        Assert.NotEmpty(game.Read(() => MainSceneMgr.Current.getChestType));
    }

    /// <summary>
    /// Last stage 6 makes the clear of 7 a new one, worth 7 gems, while 20 makes it a repeat. In
    /// the third case the chest buff brings in the gold without a tap.
    /// </summary>
    [Theory]
    [InlineData(6, true, 0, 7, 1234)]
    [InlineData(6, false, 0, 7, 0)]
    [InlineData(20, false, 600, 0, 1234)]
    public void A_clear_pays_and_saves_at_once_then_moves_on(int lastStage, bool tapsChest, int chestBuff, int gems, long gold)
    {
        using var game = OnStage7(lastStage, record => record.BuffList.Buff_08 = chestBuff).WaitFor<StageClearUI>();
        var before = (game.Record.Money, game.Record.Cash_A, game.Record.Cash_B);

        var saved = game.WinStage(tapsChest).SavedRecord;

        Assert.Equal((before.Money + gold, before.Cash_A + gems, before.Cash_B + 11), (saved.Money, saved.Cash_A, saved.Cash_B));
        // A record at 6 rises to 7, while one at 20 must not fall back.
        Assert.Equal(Math.Max(lastStage, 7), saved.LastStage);
        Assert.Equal(saved.LastStage, saved.QuestList.StageClear.CurrentValue);
        // After eight seconds the stage has still not changed, although the rewards are already
        // saved.
        Assert.Equal(7, game.Wait(8).Record.CurrentStage);
        Assert.Equal(8, game.WaitForNextStage().Record.CurrentStage);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 7)]
    public void The_next_stage_waits_while_the_quit_question_is_open(bool replaying, int stageAfterwards)
    {
        using var game = OnStage7(lastStage: 20).WinStage();
        // Goes through one replay first, so the question is opened on the second clear, where a
        // further replay is due.
        if (replaying)
            game.Tap("StageClear_Replay").Tap("Replay_Start").WaitForNextStage().WinStage();

        // Twenty seconds outlast the 11 within which the move otherwise comes, so only the open
        // question can be holding it back.
        game.Back().Wait(20);
        Assert.Equal((7, true), (game.Record.CurrentStage, game.CanTap("Exit_Stay")));

        game.Tap("Exit_Stay").WaitForNextStage(within: 11);
        Assert.Equal(stageAfterwards, game.Record.CurrentStage);
    }

    [Fact]
    public void Only_the_first_request_to_leave_counts()
    {
        using var game = OnStage7(lastStage: 20).WinStage();
        var window = game.Find<StageClearUI>();

        game.Tap("StageClear_Next");
        // The handlers are called directly on the window found earlier, so each request arrives
        // even if its button can no longer be tapped.
        window.TouchNextStage();
        window.StartReplayStage();
        window.TouchReplaySkip();
        game.WaitForNextStage();

        // Stage 8 shows that the first request won, and a replay count of 0 that the later replay
        // request left no trace.
        Assert.Equal((8, 0), (game.Record.CurrentStage, StageClearUI.haveReplayCount));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(3600, 7)]
    public void Replays_run_out_unless_autopilot_is_on(int autopilot, int stageAfterwards)
    {
        using var game = OnStage7(lastStage: 20, record => record.BuffList.Buff_03 = autopilot).WinStage();

        // The replay started by hand uses up the first win. The configured count of 1 then covers
        // one automatic repeat after the second.
        game.Tap("StageClear_Replay").Tap("Replay_Start").WaitForNextStage().WinStage().WaitForNextStage(within: 11);
        Assert.Equal(7, game.Record.CurrentStage);

        // The third win finds no replay left and leads to 8, unless autopilot keeps the stage at
        // 7.
        game.WinStage().WaitForNextStage(within: 11);
        Assert.Equal(stageAfterwards, game.Record.CurrentStage);
    }

    [Fact]
    public void A_beginner_is_refused_replays_but_may_choose_the_same_stage_again()
    {
        using var game = Play.From(Saves.Beginner).WinStage();

        Assert.True(game.Tap("StageClear_Replay").Wait(12).Shows("No_replay_01"));
        game.Tap("Dismiss").Tap("Result_Stages").Tap("Stage 1").Tap("SelectStage_Go").WaitForNextStage();

        Assert.Equal(1, game.Record.CurrentStage);
    }

    /// <summary>
    /// After stage 29 the next new one is 30, already a tenth stage and listed once. After 34 the
    /// new stage 35 is added behind 30.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(29, new[] { 1, 10, 20, 30 })]
    [InlineData(34, new[] { 1, 10, 20, 30, 35 })]
    public void The_list_offers_every_tenth_stage_and_steps_no_further_than_the_next_new_one(int lastStage, int[] offered)
    {
        var record = Saves.MidGame;
        (record.LastStage, record.CurrentStage) = (lastStage, lastStage + 1);
        using var game = Play.From(record);
        MainSceneUI.Current.ShowSelectStageUI();

        var slots = game.Frames(2).Find<SelectStageUI>().Node.GetAll<StageSlot>();
        // The training stage comes first, and the last slot is left out of the comparison.
        Assert.Equal([MyUserData.TutorialStage, .. offered], slots.SkipLast(1).Select(slot => slot.stage));

        // The newest stage is also the current one. Had "Higher" stepped beyond it, the message
        // about the current stage would not appear.
        game.Tap($"Stage {offered[^1]}").Tap("Higher").Tap("SelectStage_Go").Wait(1);
        Assert.True(game.Shows("Current_Stage_01"));
    }
}
