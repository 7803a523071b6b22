namespace Torvanel.Game;

/// <summary>Puts the real outcome of a match in the place of the loss that was booked, and shows how each top did.</summary>
[Template(Path)]
[Template(LeaguePath)]
public sealed partial class PvpResultUI : MyClass
{
    public const string Path = "UI/PVPStage/PvpResultUI", LeaguePath = "UI/PVPStage/LeagueBossResultUI";

    private const int LeagueWinBP = 1;

    public string battleResult { get; private set; } = "";

    private int paidGems;

    private static PvpStageMgr Stadium => PvpStageMgr.Current;

    /// <summary>Must be called before the first frame, which settles the match.</summary>
    public void ShowTitle(string result) => titleObj.ShowOnly(battleResult = result);

    public void TouchExitBtn() => Stadium.ReturnToLobby();

    public void TouchKomaDetail(MyPVPTeam team, int index)
    {
        MyAudioMgr.Play("OPEN_UI");
        var side = Stadium.serverUnitDataList[(int)team];
        if (side.Nick == "Bot")
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Bot_Detail");
        else
            Node.AddChild(new PvpKomaDetailUI(side, side.myUnitDataList[index], stand.Portrait(team, index, 220)));
    }

    protected override void OnStart()
    {
        Stadium.UndoAdvanceLoss();
        int bp = GetReward();
        UserMgr.Record.BP += bp;
        UserMgr.Current.SaveUserData();
        if (Stadium.isLeagueBossStage)
            Platform.Leaderboards.Report("leagueboss", UserMgr.Record.PvpResultData.ClearBossStage);
        else
            Platform.Leaderboards.Report("superleaguestadium", MyUtilty.GetPvpResultPoint());

        Stadium.ReloadEmblemIcon();
        ShowStanding(bp);
        ShowKoma();
    }

    /// <summary>Counts the match, and gives the battle points that it wins or loses.</summary>
    private int GetReward()
    {
        var results = UserMgr.Record.PvpResultData;
        int stake = MyUtilty.GetBattleRewardBP(UserMgr.Record.BP, battleResult);
        MyAudioMgr.Play(battleResult == BattleResult.Win ? "STAGE_CLEAR" : "GAME_OVER");
        switch (battleResult)
        {
            case BattleResult.Win:
                CountWin(results);
                return Stadium.isLeagueBossStage ? ClearLeagueStage(results) : stake;
            case BattleResult.Lose:
                results.LOSE++;
                results.WinningStreak = 0;
                return -stake;
            default:
                results.DRAW++;
                return 0;
        }
    }

    private static void CountWin(MyPvpResultData results)
    {
        results.WIN++;
        results.WinningStreak++;
        MyUtilty.GetMyQuestData("BattleWinCount").CurrentValue++;
        var streakQuest = MyUtilty.GetMyQuestData("WinningStreak");
        streakQuest.CurrentValue = Math.Max(streakQuest.CurrentValue, results.WinningStreak);
    }

    // The Gems are named in the result panel, under the battle points, and in a toast.
    private int ClearLeagueStage(MyPvpResultData results)
    {
        results.ClearBossStage++;
        paidGems = LeagueBossMgr.RewardCash;
        UserMgr.Current.AddCash_A(paidGems);
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Get_Cash_A_01", $"{paidGems}");
        return LeagueWinBP;
    }
}
