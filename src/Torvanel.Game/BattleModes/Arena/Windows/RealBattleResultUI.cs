namespace Torvanel.Game;

/// <summary>Pays for the player's placing in the arena, and shows it.</summary>
public sealed partial class RealBattleResultUI : MyClass
{
    private const int WinnerMedals = 1;

    /// <summary>From this zone up, every battle is followed by an interstitial.</summary>
    private const int FirstAdvertisedZone = 2;

    /// <summary>The rank points for each placing, from the first.</summary>
    private static readonly int[] rankPoint = [50, 25, 15, 10, 5, 4, 3, 2];

    private static RealBattleMgr Arena => RealBattleMgr.Current;
    private static MyRealBattleData Standing => UserMgr.Record.RealBattleData;
    private static int EarnedPoints => rankPoint[Arena.finalMyRank - 1];
    private static int EarnedMedals => Arena is { finalMyRank: 1, isTestMode: false } ? WinnerMedals : 0;

    /// <summary>Books and saves the result. The arena calls this once, as soon as the placing is final.</summary>
    public void Settle()
    {
        UserMgr.Record.Cash_C = Saturate.Add(UserMgr.Record.Cash_C, EarnedMedals);
        Standing.AddPoints(EarnedPoints);
        UserMgr.Current.SaveUserData();
        Platform.Leaderboards.Report("iomodewinner", Standing.Point);
        MyUtilty.saveGetRandomNick.Clear();
    }

    public void ShowRewardInfoUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        rewardInfoUI.Active = true;
    }

    public void HideRewardInfoUI() => rewardInfoUI.Active = false;

    public void GotoLobby()
    {
        Leave();
        RealBattleMgr.ReloadScene();
    }

    public void GotoTitleScene()
    {
        Leave();
        SimpleScript.LoadScene("TitleScene");
    }

    protected override void OnStart()
    {
        MyAudioMgr.Play("STAGE_CLEAR");
        foreach (var fighter in Arena.AllKomaUnit)
            fighter.PlayStop();

        ShowInfo();
    }

    private static void Leave()
    {
        MyAudioMgr.Play("OPEN_UI");
        MyAdMgr.Current.HideRealBattleBanner();
        if (Arena.selectZoneIndex >= FirstAdvertisedZone || Rng.Game.Range(0, 3) == 0)
            MyAdMgr.Current.MustShowInterstitialAd();
    }

    private void ShowInfo()
    {
        myRankLabel.Text = $"#{Arena.finalMyRank}";
        maxRankLabel.Text = $"/{RealBattleMgr.maxKomaCount}";
        resultPointLabel.Text = EarnedPoints.ToString();
        topazLabel.Text = EarnedMedals.ToString();
        winnerUI.Active = EarnedMedals > 0;
        practiceNote.Active = Arena.isTestMode;
        myPointLabel.Text = $"{Standing.Point:n0}";
        killCountLabel.Text = $"{Standing.KillCount:n0}";
        portrait.Show(UserMgr.Record.KomaList[Arena.selectKomaIndex]);
    }
}
