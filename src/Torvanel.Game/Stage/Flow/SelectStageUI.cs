/*
 * Lets the player pick a stage and travel to it. OnStart finds the furthest playable stage and
 * fills the list; a tapped slot then calls ShowSelectObj, the arrows move the choice by one, and
 * GotoStage leaves for it. All three work on selectStageNumber, and ShowSelectStageInfo must
 * follow each change of it to keep the labels right.
 */
namespace Torvanel.Game;

/// <summary>Offers the tutorial, every tenth stage and the next new one. The stages between are reached by stepping.</summary>
[Template(Path)]
public sealed partial class SelectStageUI : MyClass
{
    public const string Path = "UI/SelectStageUI/SelectStageUI";

    private const int StagesPerSlot = 10;

    /// <summary>
    /// Has no meaningful value until a slot is tapped; the go button stays hidden until then.
    /// </summary>
    private int selectStageNumber;

    /// <summary>The furthest stage that can be played.</summary>
    private int lastStage;

    /// <summary>Opened after a clear, when the current stage may be chosen again.</summary>
    public bool isStageClearMode { get; set; }

    public void SetUIDepth(int depth) => Node.Depth = depth;

    public void ShowSelectObj(StageSlot slot)
    {
        MyAudioMgr.Play("BUTTON");
        selectStageNumber = slot.stage;
        (selectUI.Active, infoUI.Active) = (true, false);
        // There is one outline for the whole list, so moving it to the new slot also takes it off
        // the old one.
        selectObj.SetParent(slot.Node);
        selectObj.Replay();
        ShowSelectStageInfo();
    }

    public void ChangeStageNumber(int step)
    {
        MyAudioMgr.Play("OPEN_UI");
        // Stepping stops at stage 1 and at lastStage, so it cannot reach a stage that is not yet
        // open.
        selectStageNumber = Math.Clamp(selectStageNumber + step, 1, lastStage);
        ShowSelectStageInfo();
    }

    public void GotoStage()
    {
        if (MainSceneMgr.Current.IsLeaving)
            return;

        // Outside clear mode the player is already on this stage, so an alert answers instead. The
        // mode is read only here, at the tap, which lets the opener set it after the window is
        // made.
        if (!isStageClearMode && selectStageNumber == UserMgr.Record.CurrentStage)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Current_Stage_01");
            return;
        }

        MainSceneUI.Current.targetCam.Enabled = false;
        MainSceneMgr.isDieStage = false;
        // Choosing a stage by hand ends a running series of automatic replays.
        StageClearUI.haveReplayCount = 0;
        MyUtilty.ChangeStage(selectStageNumber, showEffect: true, MyStageType.Stage);
    }

    public void DestroyUI() => Node.Destroy();

    protected override void OnStart()
    {
        MyAudioMgr.Play("OPEN_UI");
        // One past the last cleared stage: with 36 cleared, stage 37 can be played.
        lastStage = MyUtilty.GetLastStage() + 1;
        currentStageLabel.Text = TitleOf(UserMgr.Record.CurrentStage);
        ShowStageSlot();

        // The newest stages are the ones that are wanted most.
        stageList.Content.LayOutNow();
        // The layout has to be done first, or MaxOffset would not yet count the new slots.
        stageList.JumpTo(stageList.MaxOffset);

        // A short list takes only the room it needs, and leaves no empty box under its one row.
        float frame = MostListHeight - stageList.Node.Widget!.Size.Y;
        // The frame is what the inset adds around the list. If the list is 424 high the frame is
        // 16, so 100 of content gives 116, while 600 of content stays at 440.
        stageListInset.High(Math.Min(MostListHeight, stageList.Content.Size.Y + frame));
    }

    private void ShowStageSlot()
    {
        AddSlot().SetStage(MyUserData.TutorialStage, this);
        var stages = Enumerable.Range(0, lastStage / StagesPerSlot + 1).Select(index => Math.Max(1, index * StagesPerSlot));
        // With lastStage 37 this gives 1, 10, 20, 30 and 37. With 40 the appended stage repeats
        // the last tenth, and Distinct drops it.
        foreach (int stage in stages.Append(lastStage).Distinct())
        {
            var slot = AddSlot();
            slot.SetStage(stage, this);
            // Greys the next stage, which is not cleared yet; stage 1 is left as it is for a new
            // player.
            if (stage == lastStage && stage > 1)
                slot.SetSlotGrayColor();
        }

        AddSlot().SetOffSlot();

        StageSlot AddSlot() =>
            SimpleScript.MakeObjectWithParent("UI/SelectStageUI/StageSlot_01", stageList.Content).Get<StageSlot>();
    }

    private void ShowSelectStageInfo()
    {
        bool isTutorial = selectStageNumber == MyUserData.TutorialStage;
        selectStageLabel.Text = TitleOf(selectStageNumber);
        // The tutorial stands outside the numbered run, so there is nothing to step to from it.
        lowerBtn.Active = higherBtn.Active = !isTutorial;
        string place = MyUtilty.GetLocalizeTextWithKey("MapName/" + StageSlot.ThemeOf(selectStageNumber));
        selectPlaceLabel.Text = isTutorial ? place : $"[icon=Attribute_{MyUtilty.GetStageAttribute(selectStageNumber)}] {place}";
    }

    private static string TitleOf(int stage) => stage == MyUserData.TutorialStage ? "TUTORIAL STAGE" : $"STAGE {stage}";
}
