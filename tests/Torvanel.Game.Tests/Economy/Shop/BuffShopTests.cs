/*
 * Follows the buff shop from the HUD button to the seconds left on a buff. A buff's entry in
 * BuffList is its remaining time in seconds, which runs down during play, so several checks allow
 * a small margin. The tests cover buying with gems, the free start by advertisement, the bar on
 * the main screen and the welcome gift, which depends on the Helper_BuffShop_01 event being
 * absent.
 */
namespace Torvanel.Game.Tests;

public sealed class BuffShopTests
{
    [Fact]
    public void Buying_adds_to_a_running_buff_each_time_and_charges_each_time()
    {
        var record = Saves.MidGame;
        record.BuffList.Buff_05 = 100;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Buffs");
        int gems = game.Record.Cash_A;

        // The buff is picked again before the second purchase, because buying closes the detail
        // panel with its button.
        game.Tap("Buff_05").Tap("BuyBuff").Tap("Buff_05").Tap("BuyBuff");

        Assert.Equal(gems - 2 * 30, game.Record.Cash_A);
        // Two purchases add 1,800 seconds each to the 100 left, 3,700 in all; up to three may have
        // run off meanwhile.
        Assert.InRange(game.Record.BuffList.Buff_05, 100 + 2 * 1800 - 3, 100 + 2 * 1800);
        Assert.False(game.CanTap("BuyBuff"));
    }

    [Fact]
    public void Short_of_gems_the_purchase_opens_the_offer_and_changes_nothing()
    {
        var record = Saves.MidGame;
        record.Cash_A = 10;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Buffs").Tap("Buff_03").Tap("BuyBuff");

        Assert.True(game.Has<NoMoneyUI>());
        Assert.Equal((10, 0), (game.Record.Cash_A, game.Record.BuffList.Buff_03));
    }

    [Fact]
    public void An_advertisement_starts_a_stopped_buff_but_a_skipped_one_gives_nothing()
    {
        var record = Saves.MidGame;
        // Ten seconds are left, so the wait of 11 below outlasts them with the panel open.
        record.BuffList.Buff_07 = 10;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Buffs");

        // A running buff dims the free button, even once it has run out while the panel was open.
        game.Tap("Buff_07").Wait(11).Tap("FreeBtn");
        Assert.False(game.Has<SystemAlertUI>() && game.CanTap("Yes"));

        game.Tap("BuyDetailUI/Close").Wait(0.5f).Tap("Buff_04").Tap("FreeBtn").Tap("Yes").WaitUntil(() => game.Ads.IsCardOpen).Tap("Ad_Skip").Wait(0.5f);
        Assert.Equal(0, game.Record.BuffList.Buff_04);

        // The skipped advertisement left the panel open and the offer unspent, so the free button
        // works again without picking the buff anew.
        game.Tap("FreeBtn").Tap("Yes").WatchAd().Wait(0.5f);
        Assert.Equal(600, game.SavedRecord.BuffList.Buff_04, tolerance: 2);
    }

    [Fact]
    public void A_buff_on_the_bar_says_what_it_does_until_it_fades()
    {
        var record = Saves.MidGame;
        record.BuffList.Buff_05 = 3725;
        using var game = Play.From(record).WaitForStart().Wait(0.5f);

        game.TapOn(game.Read(() => MainSceneUI.Current.buffGridUI.Children[0])).Frames(2);
        Assert.True(game.Shows("BuffInfo/Buff_05_Info"));
        // 3,725 seconds are 1 hour, 2 minutes and 5 seconds; the seconds are left out of the match
        // because they are running.
        Assert.Contains(game.Texts(), text => text.StartsWith("01:02:"));

        Assert.False(game.Wait(3).Has<BuffInfoUI>());
    }

    [Fact]
    public void The_welcome_gift_starts_every_buff_for_five_minutes()
    {
        var record = Saves.MidGame;
        record.EventList.Remove("Helper_BuffShop_01");
        using var game = Play.From(record).WaitForStart().Tap("Hud_Buffs").Wait(0.5f);

        Assert.True(game.Has<BonusBuffUI>());
        // Integer division cuts to tens, so 300 to 309 count as 300, while 299 would read 290 and
        // fail.
        Assert.Equal([300, 300, 300, 300, 300, 300], BuffShopUI.BuffCodes.Select(code => game.Record.BuffList[code] / 10 * 10 + 0));
    }

    [Fact]
    public void The_tip_under_the_welcome_gift_pays_its_gems_and_offers_its_close_on_its_own_time()
    {
        var record = Saves.MidGame;
        record.EventList.Remove("Helper_BuffShop_01");
        using var game = Play.From(record).WaitForStart();
        (int gems, int gift) = (game.Record.Cash_A, game.Read(() => MyUtilty.GetConfigDBValue("UIHelper_Reward").GetInt()));

        game.Tap("Hud_Buffs").Wait(3);
        Assert.Equal(gems + gift, game.Record.Cash_A);

        game.Tap("OK").Wait(0.5f);
        Assert.True(game.CanTap("Helper_GotIt"));
        // Closing the gift reveals the tip, whose reward was already paid while the gift covered
        // it; the total must not rise a second time.
        Assert.Equal(gems + gift, game.Record.Cash_A);
    }
}
