/*
 * Plays the battle-boss clear as one routine, from the knock-out to the result window. It ends the
 * fight and freezes time, then builds a separate set and places the surviving tops on it while the
 * knock-out frame is still up. Only then does it cut to the set, throw the boss across it and blow
 * it up. Waits during the freeze count real seconds, and those after it count game time, so the
 * time scale must be restored in between.
 */
namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    private const float BossKnockOutSeconds = 2;
    private const float BossFlightSeconds = 1.75f;

    /// <summary>The boss is knocked to the horizon and blows up there, behind the squad that races away from it.</summary>
    public void StartBattleBossClear(MyUnit boss) => StartRoutine(IE_BattleBossClear(boss));

    private IEnumerator<Wait> IE_BattleBossClear(MyUnit boss)
    {
        EndBattleBossFight(boss);
        var dieEffect = FreezeOnKnockOut(boss, showEffect: false);
        // The tilt and the camera shake last as long as the wait below, and run in real time
        // because game time is nearly still.
        boss.bodyObj.RotateLocalTo(new Vector3(0, 0, 10), BossKnockOutSeconds).Eased(Ease.Linear).InRealTime();
        ClearBossCamera.Current.ShakeCam(BossKnockOutSeconds);
        yield return Wait.RealSeconds(BossKnockOutSeconds);

        MyAudioMgr.Play("BOSS_DIE");
        // Must come before the waits in game time: at the frozen scale of 0.005, the 1.75 second
        // flight would last 350 seconds.
        Time.Scale = 1;
        var set = BuildClearSet(boss);
        // The index is taken before the fallen are filtered out, so each top keeps its own mark:
        // if the second of four is down, the others stand on marks 0, 2 and 3. There are four
        // marks, so a living top at index 4 or beyond would throw. ToList fixes the selection
        // before the loop starts to yield frames.
        foreach (var (place, top) in Stage.myKomaList.Index().Where(entry => !entry.Item.isDie).ToList())
        {
            (top.speedLevel, top.Enabled) = (1, false);
            yield return Wait.Frame;
            set.LineUp(top, place);
        }

        dieEffect.Active = maxSpeedEffect.Active = false;
        CutToClearSet();
        ThrowBoss(boss);
        yield return Wait.Seconds(BossFlightSeconds);

        ShakeCam(1.5f, 1.5f);
        boss.bodyObj.ShakePosition(0.5f, 2, vibrato: 30);
        SimpleScript.MakeObjectWithParent("Effect/BattleBossDieEffect_01", boss.bodyObj.Position);
        yield return Wait.Seconds(1.5f);

        Explode(set);
        yield return Wait.Seconds(0.3f);
        // The blast has had 0.3 seconds to grow before the boss vanishes inside it.
        boss.Node.Active = false;
        // With the 0.3 seconds above this makes 3, the lifetime of the caption that Explode
        // creates.
        yield return Wait.Seconds(2.7f);

        shakeCam.KillTweens();
        shakeCam.ShakeRotation(30, 0.3f, fadeOut: false);
        yield return Wait.Seconds(1.5f);
        OpenResult("UI/BattleBossClearUI");
    }

    private void EndBattleBossFight(MyUnit boss)
    {
        SpinPowerBtn.Current.isHold = Stage.isStageClear = true;
        KomaMergeBackGroundMgr.Instance?.HideBackGround();
        PetMgr.Instance?.HideAllPet();
        Stage.StopBattleBossCountDown();
        buffGridUI.Active = battleBossExitBtn.Active = false;
        HideBottomBtn();
        var top = Stage.myKomaList[0];
        top.ani?.Stop();
        top.HideUnitHpUI();
        // The tops' colliders are switched off in FreezeOnKnockOut, which follows.
        boss.col?.Enabled = false;
    }

    /// <summary>
    /// Does its work behind the knock-out frame, so the resets of cameras and heroes are not seen.
    /// The tops are placed by the caller, since LineUp needs the set that this returns.
    /// </summary>
    private BattleBossClearBG BuildClearSet(MyUnit boss)
    {
        // Shadows fall on all the ground at once rather than in a patch that follows the top, so none is left behind at x = -25.
        Stage.CheckRealTimeShadow();
        HideAllMoveUIObject();
        SpeedLineMgr.Current.HideSpeedLine();
        SetDefaultMainCam();
        heroCam.KillTweens();
        heroCam.At(Vector3.Zero).Turned(0, 0, 0);
        Stage.heroList.ForEach(hero => hero.heroObj.At(0, -1, 0));
        // Switched off before it is moved, so that its own updates cannot carry it away from the
        // origin, near which the set is laid out.
        targetCam.Enabled = false;
        targetCam.Node.Position = Vector3.Zero;
        Stage.myKomaList[0].HideAttributeColor();
        boss.Node.TryGet<BattleBossActionMgr>()?.HideObj();
        StartRoutine(BattleBossColor(boss));
        return SimpleScript.MakeObjectWithParent("BG/BattleBoss/BattleBossClear_BG").Get<BattleBossClearBG>();
    }

    /// <summary>
    /// The frame, the old scenery and the main window go in the same step as the camera moves, so
    /// no picture of a half-changed scene comes between. OpenResult relies on mainUI being hidden.
    /// </summary>
    private void CutToClearSet()
    {
        ClearBossCamera.Current.HideBossClearBackground();
        BackGroundMgr.Current.HideBG();
        mainUI.Active = false;
        playerCam.At(-30, 0, 3).Turned(-73, -39, -43);
        mainCam.FieldOfView = 60;
        ShakeCam(3, 2);
    }

    /// <summary>
    /// Splits the flight between two nodes so that the tweens do not compete: the unit goes
    /// straight from (-10, 10, 0) to (-120, 9, 0), while its body adds the arc and the tumble. The
    /// tumble takes 2.45 seconds against 1.75 for the flight, so the boss is still turning for 0.7
    /// seconds after it lands.
    /// </summary>
    private static void ThrowBoss(MyUnit boss)
    {
        // A tween left over from the fight would go on pulling the boss away from its new path.
        boss.Node.KillTweens();
        boss.Node.Position = new Vector3(-10, 10, 0);

        // It turns over about its feet and lands head first, so its feet stop well above the ground.
        var landing = BattleBossClearBG.CrashSite + Vector3.UnitY * 9;
        boss.Node.Turned(0, -25, 0).MoveTo(landing, BossFlightSeconds).Eased(Ease.Linear);
        boss.bodyObj.JumpLocalTo(Vector3.Zero, height: 15, jumps: 1, BossFlightSeconds).Eased(Ease.InSine);
        boss.bodyObj.RotateLocalTo(new Vector3(0, 60, 145), 2.45f).Eased(Ease.OutCubic);
    }

    private void Explode(BattleBossClearBG set)
    {
        MyAudioMgr.Play("BATTLE_BOSS_DIE_01");
        RundConverging(1.5f);
        ShakeCam(2, 3);
        set.StartExplosion();
        SimpleScript.MakeObjectWithParent("Effect/BattleBossEffectUI", Node).Find("UI/Tex").ShakePosition(2, 30, vibrato: 20);
        MyPostEffect.Instance?.StartChromaticAberration(1.5f);
    }

    /// <summary>The boss grows white-hot as it flies.</summary>
    private static IEnumerator<Wait> BattleBossColor(MyUnit boss)
    {
        const int Steps = 50;
        for (int step = 0; step < Steps; step++)
        {
            // Rises by 0.02 a step from 0 to 0.98. The 50 waits ask for about half a second, well
            // within the flight.
            float heat = (float)step / Steps;
            boss.SetUnitColor(new Color(heat, heat, heat, heat));
            yield return Wait.Seconds(0.01f);
        }
    }
}
