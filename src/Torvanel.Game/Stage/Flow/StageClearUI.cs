/*
 * Plays out a cleared stage. PlayClear sends the tops running past a chest, then shows the panel,
 * pays the rewards, saves, and starts one of two counts: to a replay or to the next stage. The
 * buttons stop that count before they act, and each way out checks IsLeaving, so the stage changes
 * once. Stage.getChestType links the chest to the panel: a tap on the chest sets it during the
 * run, and ShowChestUI pays it out.
 */
namespace Torvanel.Game;

/// <summary>The run past the chest after a stage boss falls, the rewards, and the count to the next stage.</summary>
[Template("UI/StageClearUI")]
public sealed partial class StageClearUI : MyClass
{
    private const int RunOutSpeedLevel = 4;
    private const float RunOutSeconds = 5;
    private const float CameraTurnSeconds = 0.75f;
    private const int LastStageWithChestHint = 4;
    private const int CountSeconds = 9;

    private static MainSceneMgr Stage => MainSceneMgr.Current;
    private static MainSceneUI Hud => MainSceneUI.Current;

    public void TouchNextStage()
    {
        if (Stage.IsLeaving)
            return;

        StopCount();
        // Moving on by hand gives up the replays that are left.
        haveReplayCount = 0;
        GoToNextStage();
    }

    public void ShowSelectStageUI()
    {
        StopCount();
        haveReplayCount = 0;
        SimpleScript.MakeObjectWithParent(SelectStageUI.Path, Node).Get<SelectStageUI>().isStageClearMode = true;
    }

    public void StopCount()
    {
        // Only one of the two routines was started, but the caller need not know which.
        StopRoutine(nameof(StartNextStage));
        StopRoutine(nameof(ShowCurrentReplayUI));
        currentReplayUI.Active = false;
        nextStageInfoLabel.Text = "-";
    }

    protected override void OnStart() => StartRoutine(PlayClear());

    private IEnumerator<Wait> PlayClear()
    {
        StartRunOut();
        MakeChest();
        yield return Wait.Seconds(0.15f);
        SetStageClearMainCam();
        // This wait is the time in which the chest can be reached and tapped; afterwards
        // ShowChestUI settles the prize.
        yield return Wait.Seconds(RunOutSeconds);

        ui.Active = titleUI.Active = effectUI.Active = true;
        ui.SlideIn();
        MyAudioMgr.Play("STAGE_CLEAR");
        // Must be read before RecordProgress raises LastStage. With 12 as the last stage, clearing
        // 13 is a first clear and clearing 5 is not.
        bool isFirstClear = UserMgr.Record.CurrentStage == MyUtilty.GetLastStage() + 1;
        PayRewards(isFirstClear);
        ShowChestUI();
        // Comes after both payments, so that its save includes them.
        RecordProgress();
        // A first clear goes on to the next stage even when replays are left.
        StartRoutine(!isFirstClear && haveReplayCount > 0 ? ShowCurrentReplayUI() : StartNextStage());
    }

    /// <summary>
    /// Turns the fight into a lap: the tops lose their colliders, attack triggers and health bars
    /// and get a fixed speed level, and the fight's displays are put away.
    /// </summary>
    private void StartRunOut()
    {
        MyAudioMgr.Play("KOMA_GO");
        Stage.isStageClear = true;
        foreach (var top in Stage.myKomaList)
        {
            top.col?.Enabled = false;
            top.attackTrigger?.Active = false;
            top.HideUnitHpUI();
            top.speedLevel = RunOutSpeedLevel;
        }

        Hud.SetHeroDefaultCam();
        Hud.HideStageInfoUI();
        Hud.petTouchUI.Active = Hud.maxSpeedEffect.Active = Hud.etcMenuBtn.Active = false;
        SpeedLineMgr.Current.HideSpeedLine();
        KomaMergeBackGroundMgr.Instance?.HideBackGround();
        PetMgr.Instance?.SetDefaultPosition();
        BackGroundMgr.Current.UnHideBG();
        MyUtilty.GetMainUI()?.Active = false;
        ClearBossCamera.Current.HideBossClearBackground();
        stageLabel.Text = MyUtilty.GetCurrentStageTitle();
        playTimeLabel.Text = SimpleScript.ConvertToTime(Stage.playTime);
    }

    private void MakeChest()
    {
        var top = Stage.myKomaList[0].Node;
        // Far enough ahead along X that the chest comes into view during the run, at a distance
        // that differs each time.
        var chest = SimpleScript.MakeObjectWithParent("Unit/RandomChest", top.Position + Vector3.UnitX * Rng.Game.Range(70, 90));
        // With Buff_08 the chest is collected without a tap, so there is nothing to explain.
        if (UserMgr.Record.CurrentStage <= LastStageWithChestHint && UserMgr.Record.BuffList.Buff_08 == 0)
        {
            chest.Get<RandomChest>().PointOut();
            var hint = Stage.UIPool_3D.Spawn("UI/ChestInfo_01");
            hint.Get<AutoTargetPosition>().SetTarget(top);
            // ShowChestUI clears the chest type again, but by then the panel is active, so the
            // hint still goes back to the pool.
            After(Wait.Until(() => ui.Active || Stage.getChestType != ""), hint.ReturnToPool);
        }
    }

    private static void SetStageClearMainCam()
    {
        // A shake still running would overwrite the angle set on the next line.
        Hud.shakeCam.KillTweens();
        Hud.shakeCam.LocalEuler = Vector3.Zero;
        Hud.zoomCam.KillTweens();
        Hud.targetCam.Node.RotateLocalTo(new Vector3(0, 20, 0), CameraTurnSeconds);
        Hud.zoomCam.MoveLocalTo(Vector3.Zero, CameraTurnSeconds);
    }

    private void PayRewards(bool isFirstClear)
    {
        stageClearRewardCashB = CSVReader.GetValue("Stage_DB", "Config", "StageClear_Reward_Cash_B").GetInt();
        UserMgr.Current.AddCash_B(stageClearRewardCashB);
        rewardCashB.Show("Cash_B", stageClearRewardCashB);
        // The tile is switched either way, and only a first clear goes on to fill it and pay the
        // gems.
        newStageClearUI.Node.Active = isFirstClear;
        if (!isFirstClear)
            return;

        int gems = CSVReader.GetValue("Stage_DB", "Config", "NewStageClear_Reward_Cash_A").GetInt();
        UserMgr.Current.AddCash_A(gems);
        newStageClearUI.Show("Cash_A", gems);
    }

    private void ShowChestUI()
    {
        if (Stage.getChestType == "")
        {
            chestUI.ShowMissed(Icons.Chest, "StageClear_Missed");
            return;
        }

        var chest = MyUtilty.GetRandomChestData(Stage.getChestType);
        // Cleared as soon as it is read, so that one chest is paid once.
        Stage.getChestType = "";
        // The table must hold a whole number here; Parse throws on anything else.
        long amount = long.Parse(chest.ChestValue);
        chestUI.Show(chest.ChestType, amount);
        UserMgr.Current.AddCurrency(chest.ChestType, amount);
    }

    private static void RecordProgress()
    {
        var record = UserMgr.Record;
        record.StatisticList.StageClearCount++;
        // Replaying an older stage adds to the clear count above but leaves the quest and the
        // furthest stage alone.
        if (record.LastStage < record.CurrentStage)
        {
            var quest = record.QuestList.StageClear;
            // Max keeps the quest from falling back: a value of 20 stays 20 when stage 13 is
            // cleared.
            quest.CurrentValue = Math.Max(quest.CurrentValue, record.CurrentStage);
            record.LastStage = record.CurrentStage;
        }

        UserMgr.Current.SaveUserData();
        // Reported after the record is updated, so a new best stage is the one sent.
        Platform.Leaderboards.Report("beststage", MyUtilty.GetLastStageQuest());
        Platform.Leaderboards.Report("maxbattlepoint", MyUtilty.GetAttackPoint(record.KomaList[0].statData));
    }

    private IEnumerator<Wait> StartNextStage()
    {
        yield return Wait.For(Countdown.From(CountSeconds, left => nextStageInfoLabel.Text = $"{left}"));
        yield return UntilNotAskedToQuit;
        GoToNextStage();
    }

    /// <summary>A stage change would take the quit question away before it is answered, so the count waits for it.</summary>
    private static Wait UntilNotAskedToQuit => Wait.Until(() => !ExitUI.isOn);

    private void GoToNextStage()
    {
        // Stands before the increment below, so a tap that meets the end of the count cannot skip
        // a stage.
        if (Stage.IsLeaving)
            return;

        nextStageInfoLabel.Text = MyUtilty.GetLocalizeTextWithKey("Count_Go");
        // The record is raised first and the new number passed on: after stage 13 both are 14.
        Leave(++UserMgr.Record.CurrentStage);
    }

    private static void Leave(int stage)
    {
        // A clear ends the state that a loss to the boss had set, whether the same stage or the
        // next one follows.
        MainSceneMgr.isDieStage = false;
        MyUtilty.ChangeStage(stage, showEffect: false, MyStageType.Stage);
    }
}
