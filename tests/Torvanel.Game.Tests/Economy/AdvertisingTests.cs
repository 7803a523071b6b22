/*
 * Plays the title scene and a stage with simulated advertisements and checks when a card may open,
 * what it holds back and when a reward is paid. Tests call MyAdMgr.Current directly and read the
 * outcome from game.Ads, so a running Play must exist before the first call. Most of them start
 * through AtTheTitle, which turns interstitials on.
 */
namespace Torvanel.Game.Tests;

public sealed class AdvertisingTests
{
    [Fact]
    public void Interstitials_keep_their_distance_and_a_forced_one_starts_it_anew()
    {
        using var game = AtTheTitle(Saves.MidGame);

        // Four minutes after the first card is too soon and five is enough. The forced card comes
        // one minute later, and the last request fails four minutes after it, although five have
        // passed since the last unforced card.
        Assert.Equal(
            [true, false, true, true, false],
            [ShowsAfter(0), ShowsAfter(4), ShowsAfter(1), ShowsAfter(1, isForced: true), ShowsAfter(4)]);

        bool ShowsAfter(int minutes, bool isForced = false)
        {
            game.Clock.Now += TimeSpan.FromMinutes(minutes);
            (isForced ? MyAdMgr.Current.MustShowInterstitialAd : (Action)MyAdMgr.Current.ShowInterstitialAd)();
            // An open card is closed here as part of the answer, so that the next request starts
            // without one.
            return game.Ads.IsCardOpen && !game.Tap("CloseAd").Ads.IsCardOpen;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_and_the_new_day_wait_for_the_tip_that_opens_the_stage(bool isNewDay)
    {
        var record = Saves.MidGame;
        var now = new DateTime(2026, 3, 14, 12, 0, 0);
        // The last connection decides which window follows the card: a day earlier brings the new
        // day, the same moment brings the offer.
        record.LastConnectDateTime = DateText.Write(isNewDay ? now.AddDays(-1) : now);
        var options = new PlayOptions { HasInterstitials = true, HasOffers = true, StartTime = now };
        using var game = Play.From(record, "TitleScene", options).Wait(4).Tap("Single").WaitForScene("MainScene").Wait(3);

        Assert.True(game.Ads.IsCardOpen);
        Assert.False(game.Has<BuyPleaseUI>() || game.Has<NewDayUI>());

        game.Tap("CloseAd").Wait(1.5f);
        Assert.True(isNewDay ? game.Has<NewDayUI>() : game.Has<BuyPleaseUI>());
    }

    [Fact]
    public void The_tutorial_and_the_bundle_keep_advertisements_away_but_not_rewards()
    {
        using var game = AtTheTitle(Saves.MidGame);
        // Two separate reasons are tried in turn: first the tutorial stage, then the bundle's
        // event code, which must stop even a forced interstitial and the banner.
        game.Record.CurrentStage = MyUserData.TutorialStage;
        MyAdMgr.Current.ShowInterstitialAd();
        MyUtilty.AddEventCode("buy_package_02");
        MyAdMgr.Current.MustShowInterstitialAd();
        MyAdMgr.Current.ShowRealBattleBanner();
        Assert.False(game.Ads.IsCardOpen || game.Ads.IsBannerShown);

        MyAdMgr.Current.ShowRewardedAd(null);
        Assert.True(game.Ads.IsCardOpen);
    }

    [Fact]
    public void A_reward_is_paid_once_and_only_for_an_advertisement_watched_to_its_end()
    {
        using var game = AtTheTitle(Saves.MidGame);
        int paid = 0;

        // Payments that must not happen add 100 and the earned one adds 1, so the final sum of 1
        // shows which of them were paid.
        MyAdMgr.Current.ShowRewardedAd(() => paid += 100);
        game.Wait(4).Tap("Ad_Skip").Wait(2);
        MyAdMgr.Current.RewardedAdCompletedHandler();

        MyAdMgr.Current.ShowRewardedAd(() => paid++);
        // The reward has to arrive even though time stands still and another scene has loaded
        // since the request.
        Time.Scale = 0;
        game.Load("TowerStage").WatchAd();
        // A second completion call for the same advertisement must add nothing.
        MyAdMgr.Current.RewardedAdCompletedHandler();
        MyAdMgr.Current.MustShowInterstitialAd();
        Assert.False(game.Ads.IsCardOpen);

        game.Ads.HasRewarded = false;
        MyAdMgr.Current.ShowRewardedAd(() => paid += 100);
        MyAdMgr.Current.RewardedAdCompletedHandler();

        Assert.True(game.Wait(1).Shows("NoAds_01"));
        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_tap_that_closes_a_card_does_not_reach_the_button_behind_it()
    {
        using var game = AtTheTitle(Saves.MidGame).Wait(4);
        // The button's position is read before the card covers it.
        var single = game.OpenControls().Single(open => open.Control.Node.Name == "Single").Point;
        MyAdMgr.Current.ShowInterstitialAd();

        // The press lands where the button lies. The game must not see it as a pointer going down,
        // and after the release the card is gone but the title scene remains.
        game.Frames(1).Press(single);
        Assert.False(Input.PointerWentDown);
        game.Release(single).Wait(1);

        Assert.Equal((false, "TitleScene"), (game.Ads.IsCardOpen, game.Scene));
    }

    private static Play AtTheTitle(MyUserData record) =>
        Play.From(record, "TitleScene", new PlayOptions { HasInterstitials = true });
}
