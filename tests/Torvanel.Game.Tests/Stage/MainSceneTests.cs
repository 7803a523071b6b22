/*
 * Checks the rules that the main scene applies as it loads, runs and hands over to the next one:
 * kill quota, repaired tops, stage changes, clocks, battle bosses and scenery. Values are set in
 * the record, the tables or a static flag before the scene loads, and the outcome is read from the
 * new MainSceneMgr. Stage follows MainSceneMgr.Current, so after a change of scene it means the
 * new manager.
 */
namespace Torvanel.Game.Tests;

public class MainSceneTests
{
    private static MainSceneMgr Stage => MainSceneMgr.Current;

    /// <summary>
    /// A buff of 25 takes a quarter off 40 and leaves 30, and one of 100 still leaves 1. A cell of
    /// "-" and a replay both take the 20 of the Stage_1_0 row, a loss to the boss sets the buff
    /// aside, and 0 means no quota even with a buff.
    /// </summary>
    [Theory]
    [InlineData("40", false, 0, false, 40)]
    [InlineData("-", false, 0, false, 20)]
    [InlineData("40", true, 0, false, 20)]
    [InlineData("40", false, 25, false, 30)]
    [InlineData("40", false, 25, true, 40)]
    [InlineData("40", false, 100, false, 1)]
    [InlineData("0", false, 25, false, MainSceneMgr.NoQuota)]
    public void The_kill_quota(string cell, bool isReplay, int buffPercent, bool lostToBoss, int quota)
    {
        var record = StageBench.Player();
        (record.LastStage, record.BuffList.Buff_06) = (isReplay ? 1 : 0, 60);
        var tables = StageBench.Tables().Cell("Stage_DB", StageBench.Row, "Mob_MaxCount", cell)
            .Cell("Stage_DB", "Stage_1_0", "Mob_MaxCount", 20).Cell("Buff_DB", "Buff_06", "Value", buffPercent);
        using var game = Play.With(record, tables.Options);
        // The flag is static and has to be set before the load, during which the quota is worked
        // out.
        MainSceneMgr.isDieStage = lostToBoss;

        game.Load("MainScene");

        Assert.Equal(quota, Stage.max_KillMobCount);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(60, 4)]
    public void A_repaired_top_rejoins_once_and_only_under_automatic_play(int buffSeconds, int tops)
    {
        var record = StageBench.Player(tops: 4);
        // Buff_03 stands for automatic play here: with no time left on it, the repaired top stays
        // out.
        record.BuffList.Buff_03 = buffSeconds;
        // A start so long ago means that the repair is over by the time the scene runs.
        record.RepairKomaDataList.Add(new RepairKomaData { code = "Koma_04", startTime = "01/01/2000 00:00:00" });

        // The squad's own arrival and the repair check race each other, so several timings are tried.
        for (ulong seed = 1; seed <= 4; seed++)
        {
            using var game = Play.From(record, options: StageBench.Tables().Options with { Seed = seed }).Wait(3.5f);
            Assert.Equal(tops, Stage.myKomaList.Count);
            // With three tops running, one repair is still listed; with four, the list is empty.
            Assert.Equal(4 - tops, game.Record.RepairKomaDataList.Count);
        }
    }

    [Fact]
    public void Only_the_first_request_to_leave_counts_and_the_music_changes_with_the_block_of_stages()
    {
        using var game = StageBench.Start();
        string track = MyAudioMgr.GetCurrentPlayingMusicCode();

        MyUtilty.ChangeStage(7, showEffect: true, MyStageType.Stage);
        game.Wait(0.3f);
        // This second request comes while the first is still playing its effect, and must be
        // dropped.
        MyUtilty.ChangeStage(3, showEffect: false, MyStageType.Stage);
        var attempt = game.WaitForNextAttempt().Find<MainSceneMgr>();
        game.Wait(1);
        // The same manager a second later shows that no further scene was loaded.
        Assert.Same(attempt, Stage);
        Assert.Equal((7, track), (game.Record.CurrentStage, MyAudioMgr.GetCurrentPlayingMusicCode()));

        // Stage 10 has other music, while stage 7 kept the track of the first stage.
        MyUtilty.ChangeStage(10, showEffect: false, MyStageType.Stage);
        game.WaitForNextAttempt();
        Assert.NotEqual(track, MyAudioMgr.GetCurrentPlayingMusicCode());
    }

    [Fact]
    public void The_clocks_count_play_up_to_their_limits()
    {
        var record = StageBench.Player();
        record.TimeContentsData.FreeBuff_Time = 1_000_000;
        using var game = StageBench.Start(record).Wait(61);

        Assert.InRange(Stage.playTime, 59, 61);
        Assert.Equal(Stage.playTime, game.Record.QuestList.PlayTime.CurrentValue);
        Assert.Equal(Stage.playTime, game.Record.TimeContentsData.WhatBox_Time);
        // A clock that starts this high moves on by one and then stays, while the play time beside
        // it counts the full minute.
        Assert.Equal(1_000_001, game.Record.TimeContentsData.FreeBuff_Time);
        Assert.Equal(1, game.Record.StatisticList.PlayTime);
    }

    [Fact]
    public void A_battle_boss_is_saved_as_lost_at_once_and_the_exit_button_leads_back_to_the_stage()
    {
        using var game = StageBench.Start();
        MyUtilty.ChangeStage(new GotoStageData(0, false, MyStageType.BattleBoss, "BattleBoss_01"));
        game.WaitForNextAttempt().Wait(1);
        // The fight and its cooldown are in the saved record after one second, so quitting in
        // mid-fight can't undo them.
        Assert.Equal(1, game.SavedRecord.StatisticList.BattleBossCount);
        Assert.NotEqual("", game.SavedRecord.BattleBossDataList[0].endCoolTime);
        Assert.False(game.CanTap("Settings"));

        // Answering No has to leave the fight running.
        game.Tap("BattleExit").Tap("No").Wait(1);
        Assert.True(MainSceneMgr.IsBattleBoss);

        game.Tap("BattleExit").Tap("Yes").WaitForNextAttempt();
        Assert.Equal((MyStageType.Stage, 1), (MainSceneMgr.StageType, game.Record.CurrentStage));
    }

    [Fact]
    public void A_boss_fight_is_lost_when_its_clock_runs_out_and_leaves_a_new_day_for_the_next_stage()
    {
        using var game = StageBench.Start(tables: StageBench.Tables().Cell("BattleBoss_DB", "Config", "Battle_Time", 6));
        string lastSeen = game.Record.LastConnectDateTime;
        // The date moves on before the fight, so the scene that loads next is the first to meet
        // the new day.
        game.Clock.Now += TimeSpan.FromDays(1);
        MyUtilty.ChangeStage(new GotoStageData(0, false, MyStageType.BattleBoss, "BattleBoss_01"));

        game.WaitForNextAttempt().Wait(5.5f);
        // About half a second of the six is left, and the clock rounds it up to a full one.
        Assert.Contains("00:01", game.Texts());
        Assert.False(Stage.MainTop!.isDie);

        game.WaitFor<GameOverUI>(within: 1);
        // The new day is not yet marked as seen, which leaves it to the next ordinary stage.
        Assert.Equal(lastSeen, game.Record.LastConnectDateTime);
    }

    [Fact]
    public void The_scenery_keeps_up_with_the_camera_even_through_super_mode()
    {
        using var game = StageBench.Start().SpinUpTo(5).WaitUntil(() => !BackGroundMgr.Current.isHideBG).Wait(0.1f);

        float camera = MainSceneUI.Current.targetCam.Node.Position.X;
        var segments = BackGroundMgr.Current.Node.Find("BG").Children[0].Children.Take(3);
        // The start of the 50-unit section that the camera is in: at 173 it is 150, and the three
        // segments must stand at 150, 200 and 250.
        float section = MathF.Floor(camera / 50) * 50;

        Assert.True(camera > 150);
        // The positions are sorted because the order of the nodes need not match their places
        // along the track.
        Assert.Equal([section, section + 50, section + 100], segments.Select(segment => segment.Position.X).Order());
    }
}
