namespace Torvanel.Game;

/// <summary>The advertising service. The game reaches it only through <see cref="MyAdMgr"/>.</summary>
public interface IAdvertising
{
    event Action? RewardedCompleted;
    event Action? RewardedSkipped;

    bool IsInterstitialReady { get; }
    bool IsRewardedReady { get; }

    /// <summary>Whether an advertisement covers the screen right now.</summary>
    bool IsShowing { get; }

    void ShowInterstitial();

    /// <summary>Ends in exactly one of the two events.</summary>
    void ShowRewarded();

    /// <summary>Shows a strip along the bottom of the screen until it is hidden, whatever the scene.</summary>
    void ShowBanner();

    void HideBanner();
}
