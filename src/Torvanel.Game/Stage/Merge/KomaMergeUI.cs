/*
 * Runs the merge game from OnStart to the release of SpinPowerBtn's hold. Opening slides the
 * machine in, starts the countdown in AutoEndUI, then deals the keys and starts CheckBuff, which
 * plays them when autopilot is on. Four right keys, or autopilot, stop the countdown and start
 * StartKomaMerge. A wrong key closes the machine through IE_Fail but leaves the countdown running,
 * and it is the countdown's end that sends the sub tops away. The endings all pass through EndUI,
 * where isDone lets only the first one act.
 */
namespace Torvanel.Game;

/// <summary>
/// The quick game before a boss: press the machine's four keys from 1 to 4 in time, and every sub top jumps onto the
/// main top and hands it its strength. A wrong key or the end of the time sends the sub tops off the field instead.
/// </summary>
[Template("UI/KomaMergeUI")]
public sealed partial class KomaMergeUI : MyClass
{
    private const float KeysAfter = 0.4f, AutoAfter = 0.75f, FailSeconds = 0.5f, ReleaseAfter = 1;
    private const float FirstJumpAfter = 1, NextJumpAfter = 1, LastJumpAfter = 0.7f;

    /// <summary>Where the tops that were sent away wait out the stage.</summary>
    private static readonly Vector3 OffField = new(20, -100, 0);

    private bool isDone;
    /// <summary>
    /// Blocks further presses in the half second between a wrong key and EndUI, while isDone is
    /// still false.
    /// </summary>
    private bool isFail;

    /// <summary>The number to press next.</summary>
    public int touchNum { get; private set; } = 1;

    private static MainSceneMgr Stage => MainSceneMgr.Current;

    private static bool IsAuto => UserMgr.Record.BuffList.Buff_03 > 0;

    public void TouchBtn(int index)
    {
        if (IsAuto || isDone || isFail)
            return;

        // The index is a place on the machine and the number is what the shuffle put there. With
        // the order 3, 1, 4, 2 the first right press is index 1.
        int number = komaMachineMgr.GetBtnNum(index);
        if (number == touchNum)
        {
            Replay(goodEffect, failEffect, index);
            komaMachineMgr.Shake();
            komaMachineMgr.SetGoodBtn(index);
            komaMachineMgr.ShowEffect();
            komaMachineMgr.SetProgress(number);
            komaMachineMgr.HideKey(index);
            if (touchNum == MergeMachineMgr.Keys)
            {
                komaMachineMgr.LockKeys();
                // The countdown has to stop before the merge starts, or its end would send away
                // the tops that are about to jump.
                StopRoutine(nameof(AutoEndUI));
                StartRoutine(StartKomaMerge());
            }
            else
            {
                touchNum++;
            }

            MyAudioMgr.Play("BEEP_01");
            return;
        }

        isFail = true;
        Replay(failEffect, goodEffect, index);
        komaMachineMgr.HideKeys();
        for (int i = 0; i < MergeMachineMgr.Keys; i++)
        {
            // Keys already pressed keep their green mark. If 1 is done and 4 is pressed in place
            // of 2, then 2, 3 and 4 turn red.
            if (komaMachineMgr.GetBtnNum(i) >= touchNum)
                komaMachineMgr.SetBadBtn(i);
        }

        StartRoutine(IE_Fail());
        MyAudioMgr.Play("BEEP_02");
    }

    protected override void OnStart()
    {
        if (IsAuto)
            komaMachineMgr.SetAutoHint();

        // Autopilot plays the keys itself, so the show goes behind any window that the player has open.
        if (IsAuto && Node.Parent is { } root
            && root.Children.FirstOrDefault(window => window != Node && window.Active && window.GetAll<BackButtonEvent>().Count > 0) is { } opened)
        {
            Node.Depth = opened.Depth;
            Node.SiblingIndex = opened.SiblingIndex;
        }

        StartRoutine(Opening());
    }

    private IEnumerator<Wait> Opening()
    {
        MyAudioMgr.Play("MERGE_ON");
        SpinPowerBtn.Current.isHold = true;
        komaMachineMgr.OnKey = TouchBtn;
        komaMachineMgr.SetProgress(0);
        komaMachineMgr.Node.LocalPosition = new Vector3(0, 1400, 0);
        komaMachineMgr.Node.MoveLocalTo(Vector3.Zero, KeysAfter).Eased(Ease.OutBack).InRealTime()
            .Then(komaMachineMgr.CamShake);
        // The clock starts with the slide, so the 0.4 seconds before the keys appear count against
        // the player.
        StartRoutine(AutoEndUI());
        yield return Wait.RealSeconds(KeysAfter);

        komaMachineMgr.StartQTE();
        komaMachineMgr.HandleShake();
        StartRoutine(CheckBuff());
    }

    private IEnumerator<Wait> CheckBuff()
    {
        yield return Wait.Seconds(AutoAfter);
        // The buff is read again here, since it may have changed during the waits. Without it the
        // player's own presses decide the game.
        if (!IsAuto || isDone)
            yield break;

        komaMachineMgr.LockKeys();
        for (int i = 0; i < MergeMachineMgr.Keys; i++)
            komaMachineMgr.SetGoodBtn(i);

        komaMachineMgr.SetProgress(MergeMachineMgr.Keys);
        komaMachineMgr.ShowEffect();
        StopRoutine(nameof(AutoEndUI));
        StartRoutine(StartKomaMerge());
    }

    private IEnumerator<Wait> IE_Fail()
    {
        yield return Wait.Seconds(FailSeconds);
        EndUI(false);
    }

    private IEnumerator<Wait> AutoEndUI()
    {
        // The count runs on real time and is shown in tenths of a second, so 0.7 seconds left
        // reads "07". The ring gets the share instead: 1 second left of 4 is 0.25.
        float left = 3 + Rng.Game.Range(0, 2), limit = left;
        while (left > 0)
        {
            komaMachineMgr.SetCount($"{left * 10:00}");
            komaMachineMgr.SetTimeLeft(left / limit);
            yield return Wait.Frame;
            left -= Time.RealDelta;
        }

        komaMachineMgr.SetCount("00");
        komaMachineMgr.SetTimeLeft(0);
        foreach (var top in Stage.myKomaList.Skip(1).Where(top => !top.isDie))
            SendAway(top);

        EndUI(false);
    }

    /// <summary>Takes a sub top off the field for the rest of the stage. It has not fallen, so it needs no repair.</summary>
    private static void SendAway(MyKomaUnit top)
    {
        SimpleScript.MakeObjectWithParent("Effect/StageMoveEffect_01", top.Node.Position);
        top.Node.Position = OffField;
        top.col?.Enabled = false;
        // Setting isDie is what makes later loops, such as the jumps in StartKomaMerge, pass this
        // top over.
        top.isDie = true;
        top.HideUnitHpUI();
    }

    private void EndUI(bool isHold)
    {
        if (isDone)
            return;

        isDone = true;
        lockObj.Active = false;
        komaMachineMgr.HideKeys();
        komaMachineMgr.HideMachine();
        MyAudioMgr.Play("MERGE_DOWN");
        // A failed game frees the spin button here. A merge passes true, which keeps it held until
        // StartKomaMerge lets go after the last jump.
        After(ReleaseAfter, () => SpinPowerBtn.Current.isHold = isHold);
    }

    private IEnumerator<Wait> StartKomaMerge()
    {
        var stage = Stage;
        var hud = MainSceneUI.Current;
        lockObj.Active = false;
        hud.SetBottomBtnHalfAlpha();
        stage.AllKomaStop();
        foreach (var top in stage.myKomaList.Skip(1))
            top.HideUnitHpUI();

        komaMachineMgr.SetGoldMode();
        EndUI(true);
        yield return Wait.Seconds(FirstJumpAfter);

        int count = 0;
        var squad = stage.myKomaList;
        // Index 0 is the main top, so the jumps start at 1. Fallen tops are skipped without a
        // wait: with three sub tops and the second one down, the waits are 1 and 0.7 seconds and
        // count ends at 2.
        for (int i = 1; i < squad.Count; i++)
        {
            if (squad[i].isDie)
                continue;

            count++;
            squad[i].StartKomaMerge(i);
            yield return Wait.Seconds(i == squad.Count - 1 ? LastJumpAfter : NextJumpAfter);
        }

        // With no living sub top there is nothing to merge, so the scenery and camera stay as they
        // are, but the units still start moving again below.
        if (stage.MainTop is { } main && count > 0)
        {
            KomaMergeBackGroundMgr.Instance?.UnHideBackGround();
            SpeedLineMgr.Current.HideSpeedLine();
            BackGroundMgr.Current.HideBG();
            main.ShowMergeEffect(count);
            main.isMergeMode = true;
            hud.SetMergeCam();
        }

        MyAudioMgr.Play("STARTSUPERMODE");
        stage.MainTop?.ReloadHP();
        stage.AllKomaPlay();
        SpinPowerBtn.Current.isHold = false;
    }

    private void Replay(Node shown, Node hidden, int index)
    {
        hidden.Active = false;
        shown.Position = keyAt(index).Node.Position;
        shown.Active = true;
        shown.Replay();
    }
}
