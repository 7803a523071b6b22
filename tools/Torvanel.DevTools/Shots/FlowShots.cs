/*
 * Plays stages from their start to a clear or a loss and saves a numbered picture at each step.
 * The games are driven by the Play helpers, such as FightUntil, WinStage and WaitForNextStage,
 * while some turns of the fight are forced through MainSceneMgr.Current. Time.Scale falling below
 * 1 serves as the sign of the knock-out, and the later waits are counted from there. Records are
 * prepared before a game starts, as are settings that the scene needs when it loads.
 */
namespace Torvanel.DevTools;

/// <summary>How a stage begins and ends: the tutorial, both clears, a loss, and the windows between stages.</summary>
public static class FlowShots
{
    [Shots]
    public static void Tutorial(Studio studio)
    {
        var record = Saves.Beginner;
        record.CurrentStage = MyUserData.TutorialStage;
        // An empty event list, together with the tutorial stage, makes this a player who has done
        // nothing yet.
        record.EventList.Clear();
        using var game = Play.From(record, options: studio.Options);
        int text = 0;
        // PlayTutorial calls back while it runs. The counter goes up before it is used, so the
        // first picture is tutorial-1.
        game.PlayTutorial(() => studio.Save($"tutorial-{++text}"));
        game.Wait(1.3f);
        studio.Save("flow-count");
        game.FightUntil(game.Has<LevelUpEffectUI>).Wait(0.6f);
        studio.Save("flow-level-up");
        // The tip is asked for directly by its key, so the picture does not depend on reaching it
        // by play.
        MyUtilty.CheckUIHelper("Helper_PartsMerge_01");
        game.Wait(3);
        studio.Save("flow-tip");
    }

    /// <summary>A returning player back in the yard may close the window and stay.</summary>
    [Shots]
    public static void YardRevisited(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options);
        game.WaitForStart().Tap("Hud_Stages").Tap("Stage -1").Tap("SelectStage_Go").WaitFor<TutorialDoneUI>().Wait(1.5f);
        studio.Save("tutorial-done-again");
    }

    [Shots]
    public static void StageClear(Studio studio)
    {
        using var game = Play.From(Saves.Beginner, options: studio.Options);
        game.FightUntil(() => Time.Scale < 1).Wait(0.8f);
        studio.Save("clear-1-knock-out");
        game.Wait(1.6f);
        studio.Save("clear-2-dissolve");
        // The chest's place is returned once it is there, and the tap below needs it.
        var chest = game.WaitForChest();
        studio.Save("clear-3-chest");
        game.TapOn(chest).Wait(0.5f);
        studio.Save("clear-4-chest-open");
        game.WaitUntil(() => game.CanTap("StageClear_Next")).Wait(1.5f);
        studio.Save("clear-5-rewards");
    }

    [Shots]
    public static void SuperClearAndReplay(Studio studio)
    {
        var record = Saves.LateGame;
        record.CurrentStage = 47;
        using var game = Play.From(record, options: studio.Options);
        // Super mode comes before the boss is called, so that the knock-out is a super one.
        game.SpinUpTo(SpinPowerBtn.superModeLevel);
        MainSceneMgr.Current.StartStageBoss();
        game.WaitUntil(() => Time.Scale < 1).Wait(0.8f);
        studio.Save("replay-1-super-knock-out");
        game.WaitForChest();
        studio.Save("replay-2-gold-chest");
        game.Tap("StageClear_Replay").Wait(0.5f);
        studio.Save("replay-3-offer");
        // The replay is won with its chest left alone.
        game.Tap("Replay_Start").WaitForNextStage().WinStage(takeChest: false).Wait(2);
        studio.Save("replay-4-count");
        game.Tap("Result_Stages").Wait(0.5f);
        studio.Save("replay-5-stages");
    }

    [Shots]
    public static void Loss(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options);
        game.WaitForStart();
        MainSceneMgr.Current.StartStageBoss();
        // The loss is forced: the first top is sent out of the line after five seconds, whatever
        // the state of the fight.
        game.Wait(5).Read(() => MainSceneMgr.Current.myKomaList[0]).LineOut();
        game.Wait(3.2f);
        studio.Save("loss-1-game-over");
        game.Tap("Result_Stages").Tap("Stage 20").Tap("Higher").Wait(0.2f);
        studio.Save("loss-2-stages");
        game.Back().Tap("GameOver_Retry").WaitForNextStage().Wait(2.4f);
        studio.Save("loss-3-rematch");

        // The first boss that is too strong for the squad of the middle of the game, which has beaten the three before it.
        var challenger = Saves.MidGame;
        // Added before the levels are set, so that the new entry gets level 2 like the others.
        challenger.BattleBossDataList.Add(new MyBattleBossData { bossCode = "BattleBoss_03" });
        challenger.BattleBossDataList.ForEach(boss => boss.level = 2);
        using var fight = Play.AgainstBattleBoss("BattleBoss_04", challenger, studio.Options);
        fight.FightUntil(fight.Has<GameOverUI>).Wait(3.2f);
        studio.Save("loss-4-battle-boss");
    }

    [Shots]
    public static void BattleBossClear(Studio studio)
    {
        var record = Saves.LateGame;
        record.CurrentBattleBossCode = "BattleBoss_01";
        // Only the first battle boss stays in the list.
        record.BattleBossDataList.RemoveRange(1, record.BattleBossDataList.Count - 1);
        // Play.With starts without naming a scene, which leaves room to set the stage type before
        // MainScene loads.
        using var game = Play.With(record, studio.Options);
        MainSceneMgr.StageType = MyStageType.BattleBoss;
        game.Load("MainScene").FightUntil(() => Time.Scale < 1);
        // Each wait follows the one before, so the pictures fall about 1, 2.6, 4.2, 5.8, 7.3 and
        // 12.3 seconds after time slows down.
        foreach (var (shot, seconds) in ((float[])[1, 1.6f, 1.6f, 1.6f, 1.5f, 5]).Index())
        {
            game.Wait(seconds);
            studio.Save($"boss-clear-{shot + 1}");
        }
    }

    [Shots]
    public static void QuestionsAndRefusals(Studio studio)
    {
        var record = Saves.Beginner;
        record.CurrentStage = MyUserData.TutorialStage;
        record.EventList.Clear();
        // The block ends this game before the next one starts; the fight below is enclosed for the
        // same reason.
        using (var tutorial = Play.From(record, options: studio.Options))
        {
            tutorial.WaitFor<TutorialUI>().Wait(1).Tap("Tutorial_Skip").Wait(0.5f);
            studio.Save("ask-skip-tutorial");
        }

        using (var fight = Play.AgainstBattleBoss("BattleBoss_01", Saves.MidGame, studio.Options))
        {
            fight.WaitForStart().Tap("BattleExit").Wait(0.5f);
            studio.Save("ask-leave-boss");
        }

        using var game = Play.From(Saves.Beginner, options: studio.Options).WinStage();
        game.Tap("StageClear_Replay").Wait(0.5f);
        studio.Save("refuse-replay");
        game.Tap("Dismiss").Tap("StageClear_Next").WaitForNextStage().Wait(1);
        // The stage window is opened by a call and not by a tap on the HUD, and two frames pass
        // before its entries are tapped.
        MainSceneUI.Current.ShowSelectStageUI();
        game.Frames(2).Tap("Stage 1").Tap("Higher").Tap("SelectStage_Go").Wait(0.5f);
        studio.Save("refuse-current-stage");
    }
}
