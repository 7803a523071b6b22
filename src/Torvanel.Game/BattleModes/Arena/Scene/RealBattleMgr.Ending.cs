namespace Torvanel.Game;

public sealed partial class RealBattleMgr
{
    private const int QuitPenalty = 5;
    private const float ProbeSeconds = 3, ResultDelay = 2;

    /// <summary>The player's placing is decided. From here on nothing may take the result away.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>Restarts the arena at its lobby. A battle that is under way is lost, but costs no points.</summary>
    public static void ReloadScene()
    {
        EmptySceneMgr.isRealBattleMode = true;
        SimpleScript.LoadScene("EmptyScene");
    }

    public static void LeaveForTitle()
    {
        MyAdMgr.Current.HideRealBattleBanner();
        SimpleScript.LoadScene("TitleScene");
    }

    public void CheckUserCount() => ShowUserCount(AllKomaUnit.Count);

    /// <summary>Called by a fighter that has just gone out.</summary>
    public void CheckGameOver()
    {
        CheckUserCount();
        if (AllKomaUnit is [var winner])
            winner.SetWinner();
        if (AllKomaUnit.Count <= 1)
            StartRoutine(IE_ShowBattleResult());
    }

    /// <summary>Ends the battle for the player. The others fight on until the result opens.</summary>
    public void SetPlayerOut()
    {
        mainCam.StopFollowing();
        finalMyRank = AllKomaUnit.Count + 1;
        StartRoutine(IE_ShowBattleResult());
    }

    public void TouchExit()
    {
        if (!isGameOver)
            MyUtilty.ShowQuestionUIWithLocalizeKey("Pvp_End_01", GiveUp);
    }

    public IEnumerator<Wait> IE_CheckWIFI()
    {
        Task<bool> probe;
        do
        {
            yield return Wait.Seconds(ProbeSeconds);
            yield return Wait.For(probe = Platform.Connectivity.Probe());
        }
        while (probe.Result && !isGameOver);

        if (!isGameOver)
            ReloadScene();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && isStartBattle && !isGameOver)
            ReloadScene();
    }

    private void GiveUp()
    {
        if (isGameOver)
            return;

        // No placing can follow in what is left of this frame.
        isGameOver = true;
        UserMgr.Record.RealBattleData.AddPoints(-QuitPenalty);
        UserMgr.Current.SaveUserData();
        LeaveForTitle();
    }

    private IEnumerator<Wait> IE_ShowBattleResult()
    {
        if (isGameOver)
            yield break;

        isGameOver = true;
        controls.Active = false;
        SystemAlertUI.Instance?.DestroyUI();

        // The clash that ended the battle may yet take the other top out too.
        yield return Wait.Frame;

        // Paid ahead of the window, so that closing the game in between loses nothing.
        battleResultUI.Settle();
        ShowLog("[ff3333]" + MyUtilty.GetLocalizeTextWithKey("RealBattle_Log_02"));
        isLogEnd = true;
        Announce(finalMyRank == 1 ? "Arena_Victory" : myKomaUnit is { hasFallen: true } ? "Arena_FellOff" : "Arena_KnockedOut");

        yield return Wait.Seconds(ResultDelay);
        isStartBattle = false;
        battleUI.Active = false;
        battleResultUI.Node.Active = true;
    }
}
