/*
 * Runs the modes that follow a full gauge at the top level, each as a routine that LevelUp starts.
 * StartSuperMode and StartBurnOutSuperMode both spend their time in RunSuperModeTime and then hand
 * the gauge back through ResumeAfterSuperMode. StartNoAttributeMode lets the gauge run empty
 * instead. Super mode and the coasting both lead to StartBurnOutMode, which is restarted so that
 * one count-down runs at a time. The main top decides when a mode ends, while the effects go to
 * the squad.
 */
namespace Torvanel.Game;

// What follows the top speed level: super mode, its weaker forms, and the burn-out after them.
public sealed partial class SpinPowerBtn
{
    private const int LevelAfterSuperMode = 3;
    private const float PowerAfterSuperMode = 30;
    /// <summary>
    /// Just under maxSpinPower, so Tick does not level up again. With taps shut out it drains in 99
    /// / 0.35, or 283 ticks of 0.05 seconds: about 14 seconds.
    /// </summary>
    private const float PowerWithoutAttribute = 99;
    /// <summary>
    /// Burn-out super mode lasts this share of the normal time: 7 seconds where super mode would
    /// give 10.
    /// </summary>
    private const float BurnOutSuperModeShare = 0.7f;
    private const float BurnOutStepSeconds = 0.1f;

    public float maxSuperModeTime { get; private set; }

    /// <summary>
    /// Can be set from outside because SuperModeUI adds and takes seconds while RunSuperModeTime
    /// counts down.
    /// </summary>
    public float currentSuperModeTime { get; set; }

    /// <summary>The main top reached the top level with no element, and coasts until the gauge is empty.</summary>
    public bool noAttributeMode { get; private set; }

    public bool isBurnOutSuperMode { get; private set; }

    private static List<MyKomaUnit> LiveTops => Squad.FindAll(top => !top.isDie);

    private IEnumerator<Wait> StartSuperMode(MyKomaUnit main)
    {
        var stage = MainSceneMgr.Current;
        Hud.SetSuperModeLockBtn(true);
        BackGroundMgr.Current.HideBG();
        stage.shadowMgr.Active = false;
        UserMgr.Record.StatisticList.StartSuperMode++;
        // Must come before RunSuperModeTime, whose banner takes its text from the state of the
        // main top.
        LiveTops.ForEach(top => top.StartSuperMode(MyUtilty.GetSuperModeDamage()));
        SpeedLineMgr.Current.ShowSpeedLine(MyUtilty.GetKomaAttribute(main.myUnitData));

        yield return Wait.For(RunSuperModeTime(main, MyUtilty.GetSuperModeTime()));

        Hud.SetSuperModeLockBtn(false);
        Squad.ForEach(top => top.StopSuperMode());
        BackGroundMgr.Current.UnHideBG();
        stage.CheckRealTimeShadow();
        SpeedLineMgr.Current.HideSpeedLine();
        RestartRoutine(StartBurnOutMode(main));
        // Comes after StopSuperMode, since Tick sets level and power back to 1 and 0 for as long
        // as super mode lasts.
        ResumeAfterSuperMode();
    }

    private IEnumerator<Wait> StartBurnOutSuperMode(MyKomaUnit main)
    {
        // This flag alone marks the mode for IsInASuperMode. It keeps Tick from writing the
        // gauge's level over the one set on the tops below, and is cleared before the gauge
        // resumes.
        isBurnOutSuperMode = true;
        LiveTops.ForEach(top => top.speedLevel = superModeLevel - 1);

        yield return Wait.For(RunSuperModeTime(main, MyUtilty.GetSuperModeTime() * BurnOutSuperModeShare));

        isBurnOutSuperMode = false;
        LiveTops.ForEach(top => top.StopBurnOutSuperMode());
        ResumeAfterSuperMode();
    }

    private IEnumerator<Wait> RunSuperModeTime(MyKomaUnit main, float seconds)
    {
        MyAudioMgr.Play("STARTSUPERMODE");
        maxSuperModeTime = currentSuperModeTime = seconds;
        superModeUI.Node.Active = true;
        superModeUI.PlayBall();
        Hud.ShakeCam(3, 4);
        Hud.SuperModeZoomInCam();
        PetMgr.Instance?.SetSuperModePosition();
        ShowSuperModeBanner();

        // A stopped main top or a hold freezes the time. While the top is stopped the loop goes on
        // even if the time is up or the top is dead, so the mode ends only once it is released.
        do
        {
            yield return Wait.Frame;
            if (!main.isStop && !isHold)
                currentSuperModeTime -= Time.Delta;
        }
        while (main.isStop || currentSuperModeTime > 0 && !main.isDie);

        // If the main top dies with 4 seconds left, they are dropped to 0 here; otherwise
        // SuperModeUI, which shows itself while time is left, would stay open.
        currentSuperModeTime = Math.Min(currentSuperModeTime, 0);
        Hud.maxSpeedEffect.Active = false;
        Hud.SetDefaultMainCam();
        PetMgr.Instance?.SetDefaultPosition();
    }

    private void ResumeAfterSuperMode()
    {
        (speedLevel, currentSpinPower) = (LevelAfterSuperMode, PowerAfterSuperMode);
        LiveTops.ForEach(top => top.speedLevel = speedLevel);
    }

    private IEnumerator<Wait> StartNoAttributeMode(MyKomaUnit main)
    {
        burnOutInfoUI.Active = false;
        noAttributeUI.Active = noAttributeMode = true;
        (speedLevel, currentSpinPower) = (superModeLevel - 1, PowerWithoutAttribute);

        // Tick drains the power meanwhile, and also sets it to 0 if the main top dies, so the wait
        // ends then too.
        yield return Wait.Until(() => currentSpinPower <= 0);

        noAttributeUI.Active = noAttributeMode = false;
        // A second count-down beside a running one would show two times in turn and end burn-out at the earlier.
        RestartRoutine(StartBurnOutMode(main));
    }

    private IEnumerator<Wait> StartBurnOutMode(MyKomaUnit main)
    {
        // No burn-out after a cleared stage or for a dead main top. An earlier count-down may have
        // been cut off by the restart, so its bar is hidden here.
        if (MainSceneMgr.Current.isStageClear || main.isDie)
        {
            burnOutModeCountUI.Node.Active = false;
            yield break;
        }

        burnOutModeCountUI.Node.Active = true;
        Squad.ForEach(top => top.StartBurnOutMode());
        int steps = SimpleScript.ConvertInt(MyUtilty.GetBurnOutCoolTime() / BurnOutStepSeconds);
        // With 30 steps the text runs from 2.9 down to 0.1 and the bar from 29/30 to 1/30.
        for (int left = steps - 1; left > 0 && !main.isDie; left--)
        {
            burnOutModeCountUI.Value = (float)left / steps;
            burnOutModeCountLabel.Text = MyUtilty.GetLocalizeTextWithKey("BurnOut_01", $"{left * BurnOutStepSeconds:0.0}");
            yield return Wait.Seconds(BurnOutStepSeconds);
            // The count-down stands still while the main top is stopped.
            while (main.isStop)
                yield return Wait.Frame;
        }

        Squad.ForEach(top => top.StopBurnOutMode());
        burnOutModeCountUI.Node.Active = burnOutInfoUI.Active = false;
    }
}
