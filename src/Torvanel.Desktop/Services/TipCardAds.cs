/*
 * Opens TipCard layouts on lasting sheets and keeps their nodes, from which the state properties
 * are worked out rather than stored. Interstitial and rewarded cards share one field, so while
 * either is open neither kind is ready.
 */
namespace Torvanel.Desktop;

/// <summary>Advertising on a desktop: tips about the game itself, with no network behind them.</summary>
public sealed class TipCardAds : IAdvertising
{
    private Node? card;
    private Node? banner;

    public event Action? RewardedCompleted;
    public event Action? RewardedSkipped;

    public bool HasInterstitials { get; set; } = true;
    public bool HasRewarded { get; set; } = true;
    public bool IsCardOpen => card.Exists();
    public bool IsShowing => IsCardOpen;
    public bool IsBannerShown => banner.Exists();
    public bool IsInterstitialReady => HasInterstitials && !IsCardOpen;
    public bool IsRewardedReady => HasRewarded && !IsCardOpen;

    /// <summary>
    /// Does not check readiness itself, so ask IsInterstitialReady first: the field follows only
    /// the latest card.
    /// </summary>
    public void ShowInterstitial() => card = ServiceSheet.OpenLasting(TipCard.Interstitial);

    /// <summary>
    /// The sheet is told to close before the outcome is announced, and one ending raises one of the
    /// two events.
    /// </summary>
    public void ShowRewarded() => card = ServiceSheet.OpenLasting(close => TipCard.Rewarded(isCompleted =>
    {
        close();
        (isCompleted ? RewardedCompleted : RewardedSkipped)?.Invoke();
    }));

    /// <summary>
    /// A banner that still exists is kept, so repeated calls do not stack strips.
    /// </summary>
    public void ShowBanner() => banner = banner.OrNull() ?? ServiceSheet.OpenLasting(_ => TipCard.Strip());

    public void HideBanner() => banner.OrNull()?.Destroy();
}
