namespace Torvanel.Game;

/// <summary>The stage's head-up display. It also opens the windows over the stage and moves the camera.</summary>
public sealed partial class MainSceneUI : MyClass
{
    private const float DimmedAlpha = 0.3f;
    private const int LastStageWithoutAdvice = 5;

    public static MainSceneUI? Instance => Singleton<MainSceneUI>.Instance;

    /// <summary>For code that only ever runs on a stage.</summary>
    public static MainSceneUI Current => Instance ?? throw new InvalidOperationException("No stage is loaded.");

    /// <summary>Where windows were scrolled to when they last closed on this stage, by window code.</summary>
    public Dictionary<string, float> UI_PanelPosition { get; } = [];

    public Node? gameOverUI { get => field.OrNull(); set; }

    public Node? battleBossIndicate { get => field.OrNull(); set; }

    private static MainSceneMgr Stage => MainSceneMgr.Current;

    public void CheckLevelUpQuest() =>
        myInfoUIAlertIcon.Active = MyUtilty.GetMyQuestData("LevelUp").CurrentValue >= MyUtilty.GetQuestGoalValue("LevelUp");

    public void ReloadMoneyCash() => topBar.ReloadLabel();

    public void ReloadLevelExp() => topBar.ReloadExp();

    public void ShowCurrentEmblemIcon() => emblemIconSprite.Show(MyUtilty.GetEmblemCodeWithBP(UserMgr.Record.BP));

    // Moved and not switched off, so that the idle aids in it go on working.
    public void HideSideMenu() => sideMenu.LocalPosition = sideUI.LocalPosition = new Vector3(-2 * Screen.Width, -ColumnsTop, 0);

    public void UnHideSideMenu() => sideMenu.LocalPosition = sideUI.LocalPosition = new Vector3(0, -ColumnsTop, 0);

    public void HideAllMoveUIObject() => Stage.MainTop?.HideMoveUI();

    public void HideBottomBtn() => bottomUI.Active = false;

    /// <summary>Takes the bottom buttons out of use for the rest of the fight.</summary>
    public void SetBottomBtnHalfAlpha()
    {
        foreach (var button in bottomBtnRow.GetAll<Button>())
            button.IsUsable = false;

        bottomBtnRow.Alpha = DimmedAlpha;
    }

    public void SetSuperModeLockBtn(bool isLocked) =>
        superModeLockBtn.ForEach(button => button.Alpha = isLocked ? DimmedAlpha : 1);

    public void ReloadStageInfoUI() => stageInfoUI.ReloadStageInfo();

    public void HideStageInfoUI() => stageInfoUI.Node.Active = false;

    public void ShowDamageRoundUI() => damageUI.Replay();

    public void RunShowNoSuperModeUI() => SpinPowerBtn.Current.ShowNoSuperModeNotice();

    public void SetBattleBossIndicate(Node indicator) => battleBossIndicate = indicator;

    /// <summary>Flashes lines that rush in on the middle of the screen. A new flash replaces a running one.</summary>
    public void RundConverging(float maxTime)
    {
        convergingUI.KillTweens();
        convergingUI.Active = true;
        convergingUI.Alpha = 1;
        convergingUI.LocalScale = Vector3.One;
        convergingUI.ShakeScale(maxTime, 0.15f, vibrato: 50);
        convergingUI.FadeTo(0, maxTime).Eased(Ease.Linear).Then(() => convergingUI.Active = false);
    }

    public void TouchBattleExit() => MyUtilty.ShowQuestionUIWithLocalizeKey("BattleBossExit_01", () =>
    {
        battleBossIndicate?.Active = false;
        targetCam.Enabled = false;
        MyUtilty.SetCurrentBattleBossData(false);
        MyUtilty.ChangeStage(UserMgr.Record.CurrentStage, showEffect: true, MyStageType.Stage);
    });

    // A battle boss has an element of its own, so the advice for the stage's monsters would mislead in its fight.
    public void CheckStageAttributeAlert()
    {
        var record = UserMgr.Record;
        if (record.CurrentStage <= LastStageWithoutAdvice || MainSceneMgr.IsBattleBoss)
            return;

        After(1, () =>
        {
            var best = MyUtilty.GetPerfectAttribute(record.CurrentStage);
            attributeAlertUI.Active = record.KomaList[0].statData.attribute != best;
            attributeAlertLabel.Text = MyUtilty.GetLocalizeTextWithKey(
                "Hud_AttributeAdvice", $"[icon=Attribute_{best}]", MyUtilty.GetAttributeName(best));
        });
    }

    protected override void OnCreate() => Singleton<MainSceneUI>.Instance = this;

    protected override void OnStart()
    {
        CheckLevelUpQuest();
        ShowCurrentEmblemIcon();
        if (MainSceneMgr.IsBattleBoss)
        {
            HideSideMenu();
            battleBossExitBtn.Active = true;
            // Raised to the top of their place, the buffs would lie over the boss's clock, which is the one thing to read there.
            battleBossBuffGap.Active = true;
            etcMenuBtn.Active = myInfoUI.Active = false;
            SetBottomBtnHalfAlpha();
        }

        CheckStageAttributeAlert();
    }
}
