/*
 * Runs a match from the count-down to the result window. PrepareBattle turns the scene to the
 * bowl, then StartBattle sends in the first top of each side and starts the sudden-death clock.
 * Each broken top comes back through OnTopBroken, which brings in the next one or slows the
 * finish, and then has the result checked. The routines share isGameOver, which ends the clock and
 * closes the judging, and Time.Scale, which each slow-down must give back.
 */
namespace Torvanel.Game;

public sealed partial class PvpStageMgr
{
    private const int SuddenDeathSeconds = 60;
    /// <summary>
    /// Measured in real time: 2.5 seconds at half speed let only 1.25 seconds of play go by.
    /// </summary>
    private const float NextTopSeconds = 2.5f, NextTopTimeScale = 0.5f;
    /// <summary>
    /// Here 3 real seconds cover just 0.09 seconds of play, so the finish nearly stands still.
    /// </summary>
    private const float SlowFinishSeconds = 3, SlowFinishTimeScale = 0.03f;

    private bool isSlowMode;

    public bool isSuddenDeathMode { get; private set; }

    /// <summary>Turns from the lobby to the bowl, for the count-down of either kind of match.</summary>
    public void PrepareBattle()
    {
        MyAudioMgr.Play("MATCHING_ON");
        MyAudioMgr.Stop("FIREWORKS_01");
        TopUI.Instance?.Node.Active = false;
        // The top bar has just been hidden, so the exit can move up into its place.
        exitBtn.At(-Margin, -Margin);
        firecrackEffectObj.Active = false;
        ShowYellowUIEffectUI();
        SetDefaultCam();
    }

    public void StartBattle()
    {
        // Must be cleared before the match runs, because the sudden-death clock stops and
        // CheckBattleResult does nothing while it is set.
        isGameOver = false;
        CurrentKomaInfoUI.Node.Active = exitBtn.Active = true;
        StartRoutine(IE_StartSuddenDeath());
        ShowYellowUIEffectUI();
        Time.Scale = timeScaleValue;
        MakeBattleKoma(MyPVPTeam.A_Team, serverUnitDataList[0]);
        MakeBattleKoma(MyPVPTeam.B_Team, serverUnitDataList[1]);
    }

    /// <summary>Sends in a side's first top that has HP left, if there is one.</summary>
    public void MakeBattleKoma(MyPVPTeam team, MyServerUnitData side)
    {
        // Broken tops stay in the list with no HP, so indexes remain valid: HP of 0, 0 and 500
        // sends in index 2. A beaten side gives -1 and sends in nothing.
        int index = side.myUnitDataList.FindIndex(top => top.statData.HP > 0);
        if (index < 0)
            return;

        var unit = Enter(BattleKomaController.Path, team, side, index, firstStartPosition[(int)team], side.spinType);
        unit.MakeUnitInfoUI();
        // StartSuddenDeathMode reaches only the tops in the bowl at that moment, so later ones
        // have to be switched here.
        if (isSuddenDeathMode)
            unit.SetSuddenDeathMode();
    }

    /// <summary>Launches one top of a side into the bowl.</summary>
    public MyBattleKomaUnit Enter(string template, MyPVPTeam team, MyServerUnitData side, int index, Node start,
        KomaSpinType spin)
    {
        // Kept on the side because IE_MakeNextBattleKoma reads it to launch the next top for the
        // same team.
        side.team = team;
        var body = SimpleScript.MakeObjectWithParent(template, start.Position).Get<BattleKomaController>();
        body.SetMyServerUnitDataWithUnitDataIndex(side, index);
        body.Launch(start, spin);
        MyAudioMgr.Play("KOMASPAWN_PVP");
        MyAudioMgr.Play("KOMASPAWN_GO_PVP_01");
        UIPool_3D.Spawn(team.IsPlayer ? StadiumTemplates.RedSpawn : StadiumTemplates.BlueSpawn, start.Position);
        return body.myBattleKomaUnit;
    }

    /// <summary>Of two tops that meet, the one that entered first plays the effects they share.</summary>
    public BattleKomaController GetMakeEventControlKoma(BattleKomaController one, BattleKomaController other) =>
        battleKomaControllerList.IndexOf(one) <= battleKomaControllerList.IndexOf(other) ? one : other;

    /// <summary>Goes on with the match after a top of this side has broken.</summary>
    public void OnTopBroken(MyServerUnitData side)
    {
        ShowZoomInEffectUI_B();
        if (side.IsBeaten)
        {
            exitBtn.Active = false;
            SlowGame();
        }
        else
        {
            ShakeMainCam(1, 1);
            if (!isLeagueBossStage)
                StartRoutine(IE_MakeNextBattleKoma(side));
        }

        ShowYellowUIEffectUI();
        CheckSuperModeBG();
        CheckBattleResult();
    }

    public void SlowGame()
    {
        // A second knock-out during the slow finish starts no new routine, since the one that
        // ended first would restore the speed under the other.
        if (!isSlowMode)
            StartRoutine(IE_StartSlow());
    }

    public void CheckBattleResult()
    {
        // A restart drops the pending check, so a second break within the wait is judged together
        // with the first. Once the result is fixed there must be no restart, or the routine would
        // be cut off before it opens the result window.
        if (!isGameOver)
            RestartRoutine(IE_CheckBattleResult());
    }

    public void StartSuddenDeathMode()
    {
        isSuddenDeathMode = suddenDeathUI.Active = true;
        MyAudioMgr.Play("SUDDENDEATH_PVP");
        wallColliderMgr.SetWallColor(new Color(1, 0, 0));
        tvCam.ShowSuddenDeathObj();
        foreach (var body in battleKomaControllerList)
            body.myBattleKomaUnit.SetSuddenDeathMode();
    }

    private IEnumerator<Wait> IE_StartSuddenDeath()
    {
        // Real seconds keep slow motion from stretching the clock: sudden death comes 1 + 60
        // seconds after the start, however often play is slowed.
        yield return Wait.RealSeconds(1);
        suddenDeathCountUI.Active = true;
        for (int count = SuddenDeathSeconds; count > 0 && !isGameOver; count--)
        {
            suddenDeathCountLabel.Text = SimpleScript.ConvertToTime(count);
            yield return Wait.RealSeconds(1);
        }

        suddenDeathCountUI.FadeTo(0, 0.3f).InRealTime();
        if (!isGameOver)
            StartSuddenDeathMode();
    }

    private IEnumerator<Wait> IE_MakeNextBattleKoma(MyServerUnitData side)
    {
        SetSmoothing(Smoothing.Extrapolate);
        Time.Scale = NextTopTimeScale;
        yield return Wait.RealSeconds(NextTopSeconds);
        SetSmoothing(Smoothing.None);
        Time.Scale = timeScaleValue;
        MakeBattleKoma(side.team, side);
    }

    private IEnumerator<Wait> IE_StartSlow()
    {
        SetSmoothing(Smoothing.Extrapolate);
        (isSlowMode, Time.Scale) = (true, SlowFinishTimeScale);
        yield return Wait.RealSeconds(SlowFinishSeconds);
        SetSmoothing(Smoothing.None);
        (isSlowMode, Time.Scale) = (false, timeScaleValue);
    }

    private void SetSmoothing(Smoothing mode) => battleKomaControllerList.ForEach(body => body.SetSmoothing(mode));

    // An ordinary match waits before it judges, so that a double knock-out is a draw.
    private IEnumerator<Wait> IE_CheckBattleResult()
    {
        // This wait follows Time.Scale, so the slow finish lengthens it: 3 real seconds use up
        // 0.09 of it, and the other 0.91 pass at the restored speed.
        if (!isLeagueBossStage)
            yield return Wait.Seconds(1);

        var (mine, theirs) = (serverUnitDataList[0], serverUnitDataList[1]);
        if (!mine.IsBeaten && !theirs.IsBeaten)
            yield break;

        // One side at least is beaten here, so a player who still stands has won. If both are
        // beaten it is a draw, otherwise a loss.
        string result = !mine.IsBeaten ? BattleResult.Win : theirs.IsBeaten ? BattleResult.Draw : BattleResult.Lose;
        // Set before the waits below, so that a top breaking later can't change the result. A
        // league match, judged at once, therefore waits its second only after the verdict.
        isGameOver = true;
        if (isLeagueBossStage)
            yield return Wait.Seconds(1);

        FinishBattle();
        yield return Wait.Seconds(2.5f);

        (firecrackEffectObj.Active, suddenDeathUI.Active, uiControllerObj.Active) = (true, false, false);
        TopUI.Instance?.Node.Active = true;
        TopUI.Instance?.HideBattleCoin();
        OpenWindow("UI/WhiteEffectUI");
        // The result has to be passed on at once, with no wait between: PvpResultUI books wins,
        // losses and points from it in its OnStart.
        OpenWindow<PvpResultUI>(isLeagueBossStage ? PvpResultUI.LeaguePath : PvpResultUI.Path).ShowTitle(result);
    }

    private void FinishBattle()
    {
        MyAudioMgr.Play("Stadium_01");
        foreach (var body in battleKomaControllerList)
        {
            body.myBattleKomaUnit.SetNormalATK();
            body.myBattleKomaUnit.SetNormalDEF();
        }

        // Goes to 1 rather than timeScaleValue, so the knock-out title and the 2.5 seconds before
        // the result window run at plain speed.
        Time.Scale = 1;
        tvCam.ShowKOTitle();
        SetDefaultBG();
    }
}
