namespace Torvanel.Game;

/// <summary>The game's only way to show advertising, and the rules for when it may.</summary>
public sealed class MyAdMgr : MyClass
{
    private const string NoAdsBundle = "package_02";
    private const string InterstitialTime = "InterstitialAd";
    private const float QuietSecondsAfterReward = 1;

    private Action? OKAct;

    public static MyAdMgr? Instance => Singleton<MyAdMgr>.Instance;

    public static MyAdMgr Current => Instance ?? throw new InvalidOperationException("The managers have not been made yet.");

    public bool isLockInterstitialAd { get; private set; }

    private static bool IsAdFree => MyUtilty.CheckBuyPackage(NoAdsBundle);

    /// <summary>Outside the tutorial, and no sooner than <see cref="ConfigScript.AdTime"/> minutes after the last one.</summary>
    public void ShowInterstitialAd()
    {
        if (UserMgr.Record.CurrentStage != MyUserData.TutorialStage
            && SimpleScript.CheckActionTime(InterstitialTime, ConfigScript.AdTime) == 0)
            MustShowInterstitialAd();
    }

    public void MustShowInterstitialAd()
    {
        if (isLockInterstitialAd || IsAdFree || !Platform.Ads.IsInterstitialReady)
            return;

        SimpleScript.SaveActionTime(InterstitialTime);
        Platform.Ads.ShowInterstitial();
    }

    /// <summary>Runs the reward once if the player watches to the end. The scene may have changed by then.</summary>
    public void ShowRewardedAd(Action? reward)
    {
        if (!Platform.Ads.IsRewardedReady)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoAds_01");
            return;
        }

        OKAct = reward;
        StopRoutine(nameof(IE_UnlockInterstitialAd));
        isLockInterstitialAd = true;
        Platform.Ads.ShowRewarded();
    }

    public void ShowRealBattleBanner()
    {
        if (!IsAdFree)
            Platform.Ads.ShowBanner();
    }

    /// <summary>Does nothing: the only banner is the arena's, and every way out of the arena takes it down.</summary>
    public void HideAdBanner()
    {
    }

    // Also with the no-ads bundle, which may have been bought while the banner was up.
    public void HideRealBattleBanner() => Platform.Ads.HideBanner();

    public void RewardedAdCompletedHandler() => EndRewardedAd()?.Invoke();

    public void RewardedAdSkippedHandler() => EndRewardedAd();

    protected override void OnCreate()
    {
        Singleton<MyAdMgr>.Instance = this;
        Platform.Ads.RewardedCompleted += RewardedAdCompletedHandler;
        Platform.Ads.RewardedSkipped += RewardedAdSkippedHandler;
    }

    protected override void OnDestroy()
    {
        Platform.Ads.RewardedCompleted -= RewardedAdCompletedHandler;
        Platform.Ads.RewardedSkipped -= RewardedAdSkippedHandler;
    }

    /// <summary>Hands the reward out and forgets it, so that no later event can pay it again.</summary>
    private Action? EndRewardedAd()
    {
        RestartRoutine(IE_UnlockInterstitialAd());
        var reward = OKAct;
        OKAct = null;
        return reward;
    }

    private IEnumerator<Wait> IE_UnlockInterstitialAd()
    {
        yield return Wait.Seconds(QuietSecondsAfterReward);
        isLockInterstitialAd = false;
    }
}
