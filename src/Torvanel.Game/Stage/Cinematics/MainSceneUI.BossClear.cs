namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    /// <summary>The time scale of a knock-out: all but stopped.</summary>
    private const float FrozenTime = 0.005f;

    private const float KnockOutSeconds = 1.5f;
    private const int FramesOfDieEffect = 20;
    private const int FramesToFullSpeed = 10;

    /// <summary>Freezes the fight on the stage boss's knock-out, and then hands over to the clear window.</summary>
    public void StartBossClear(MyUnit boss) => StartRoutine(IE_BossClear(boss));

    private IEnumerator<Wait> IE_BossClear(MyUnit boss)
    {
        var frame = ClearBossCamera.Current;
        SpeedLineMgr.Current.HideSpeedLine();
        KomaMergeBackGroundMgr.Instance?.HideBackGround();
        Stage.shadowMgr.Active = false;
        var cameraPlace = playerCam.LocalPosition;
        playerCam.LocalPosition = Vector3.Zero;
        var dieEffect = FreezeOnKnockOut(boss, showEffect: true);
        yield return Wait.RealSeconds(KnockOutSeconds);

        SpinPowerBtn.Current.isHold = true;
        float dissolved = 0;
        for (int n = 1; dissolved < 1; n++)
        {
            dissolved += 0.01f;
            if (n % 2 == 0)
                frame.SetDissolve(dissolved += Time.RealDelta * dissolved * dissolved);
            if (n == FramesOfDieEffect)
                dieEffect.Active = false;
            yield return Wait.Frame;
        }

        frame.SetDissolve(1);
        boss.Node.Destroy();
        for (int n = 1; n <= FramesToFullSpeed; n++)
        {
            Time.Scale = (float)n / FramesToFullSpeed;
            yield return Wait.Frame;
        }

        frame.HideBossClearBackground();
        playerCam.LocalPosition = cameraPlace;
        Stage.CheckRealTimeShadow();
        Stage.myKomaList.ForEach(top => top.SetEffectLayer(0));
        HideBottomBtn();
        SimpleScript.MakeObjectWithParent("Effect/KomaStageEffect_01", Stage.myKomaList[0]);
        OpenResult("UI/StageClearUI");
    }

    /// <summary>The root window is hidden by now, so a result takes its place, under the currency bar.</summary>
    private void OpenResult(string path) => SimpleScript.MakeObjectWithParent(path, Node).SiblingIndex = mainUI.SiblingIndex + 1;

    /// <summary>How both clears begin. Gives the effect that plays on the boss.</summary>
    private Node FreezeOnKnockOut(MyUnit boss, bool showEffect)
    {
        HideHeroAttackUI();
        HideSideMenu();
        Time.Scale = FrozenTime;
        foreach (var top in Stage.myKomaList)
        {
            top.SetEffectLayer(ClearBossCamera.UnfilmedLayer);

            // Nothing that is still in the air may turn the win into a loss.
            top.col?.Enabled = false;
        }

        // The flash of the last hit would last for the whole frozen moment.
        boss.SetUnitColor(Color.Black);
        ClearBossCamera.Current.ShowBossClearBackground(boss, showEffect);
        return SimpleScript.MakeObjectWithParent("Effect/BossDieEffect", boss);
    }
}
