/*
 * Tests what the shop sells: bundles bought once, gem packs bought repeatedly, and gold paid for
 * in gems, along with the offers that open by themselves. OpenSeller knows the way to each window
 * and returns a game in which the goods can be tapped; Pays holds what each bundle must add.
 * Purchases go through the Purchase window, and a bundle leaves a buy_ event in the record that
 * marks it as owned. OfferTests then covers the offers and the form shown when a currency runs
 * short, which can be silenced for a while.
 */
namespace Torvanel.Game.Tests;

public sealed class ShopTests
{
    /// <summary>What the shipped table's bundles pay: Gold, Gems, Bolts, Medals and Tickets.</summary>
    private static readonly Dictionary<string, (long Money, int Gems, int Bolts, int Medals, int Tickets)> Pays = new()
    {
        ["package_01"] = (0, 500, 0, 0, 0),
        ["package_02"] = (0, 600, 0, 0, 0),
        ["package_03"] = (0, 800, 0, 0, 0),
        ["package_04"] = (0, 400, 0, 0, 50),
        ["package_100"] = (30_000, 300, 300, 0, 0),
        ["package_101"] = (300_000, 1000, 0, 150, 0),
        ["package_102"] = (0, 500, 0, 0, 0),
    };

    /// <summary>
    /// Pairs of a place and a bundle sold there. The place is a key for OpenSeller, and in the
    /// default case also the name of the shop tab to tap; a new place that is reached differently
    /// needs its own case there.
    /// </summary>
    public static TheoryData<string, string> Sellers => new()
    {
        { "Shop_TabBundles", "package_01" },
        { "Shop_TabBundles", "package_02" },
        { "Shop_TabBundles", "package_03" },
        { "Shop_TabBundles", "package_04" },
        { "Shop_TabKits", "package_100" },
        { "Shop_TabKits", "package_101" },
        { "Shop_TabKits", "package_102" },
        { "NoMoney", "package_100" },
        { "NoMoney", "package_101" },
        { "Replay", "package_03" },
        { "AutoCraft", "package_102" },
        { "Tickets", "package_04" },
        { "Stadium_Shop_TabBundles", "package_03" },
        { "Stadium_Shop_TabKits", "package_102" },
        { "Buffs", "package_03" },
        { "DailyReward", "package_01" },
        { "Offer", "package_01" },
    };

    [Theory]
    [MemberData(nameof(Sellers))]
    public void Every_window_that_sells_a_bundle_pays_it_once_and_starts_what_it_lasts_for(string place, string bundle)
    {
        var record = Saves.MidGame;
        // The second kit is sold once the first is owned, so the record gets that purchase
        // beforehand.
        if (bundle == "package_101")
            record.EventList.Add("buy_package_100");

        using var game = OpenSeller(place, record);
        var before = game.Record;
        // Copies the numbers out before buying, so that the sums below do not depend on a record
        // that changes with the purchase.
        var (money, gems, bolts, medals, tickets) = (before.Money, before.Cash_A, before.Cash_B, before.Cash_C, before.BattleCoin);
        int buffBefore = before.BuffList.Buff_05;

        // The offer window names its button after its form, the others after the bundle.
        game.Tap((place == "Offer" ? "BuyPleaseUI_A" : bundle) + "/Buy").Tap("Purchase/Buy").Wait(1);

        var saved = game.SavedRecord;
        var pays = Pays[bundle];
        Assert.Contains("buy_" + bundle, saved.EventList);
        Assert.Equal(money + pays.Money, saved.Money);
        Assert.Equal((gems + pays.Gems, bolts + pays.Bolts, medals + pays.Medals, tickets + pays.Tickets),
            (saved.Cash_A, saved.Cash_B, saved.Cash_C, saved.BattleCoin));
        Assert.False(game.CanTap(bundle + "/Buy") || game.CanTap("BuyPleaseUI_A/Buy"));
        // The shared purchase notice appears for bundles that have no reward popup of their own.
        // Contains also matches the Stadium_ places, whose names carry the same tab.
        if (place == "NoMoney" || place.Contains("Shop_Tab"))
            Assert.Equal(!Bundles.HasRewardPopup(bundle), game.Shows("Buy_package_01"));

        switch (bundle)
        {
            case "package_03":
                // The bundle runs the buff for 25,200 seconds, which is 7 hours, on top of what
                // was left.
                Assert.Equal(buffBefore + 25200, saved.BuffList.Buff_05, tolerance: 2);
                // The bar of running buffs belongs to the main scene, so it is not looked for in
                // the stadium.
                if (!place.StartsWith("Stadium_"))
                    Assert.True(game.Read(() => MainSceneUI.Current.buffGridUI.Children.Count) >= 6);
                break;
            case "package_04":
                Assert.False(game.Has<AutoCraftUI>());
                break;
            // The same bundle bought elsewhere matches no case, since it is the offer that leads
            // on to the daily reward scene.
            case "package_01" when place == "Offer":
                Assert.Equal(DailyRewardMgr.SceneName, game.Scene);
                break;
            // The auto craft manager is looked up where the main scene is open; the ticket window
            // and the stadium places are in the lobby.
            case "package_102" when place != "Tickets" && !place.StartsWith("Stadium_"):
                Assert.True(game.Find<AutoCraftMgr>().isGetPackage);
                break;
        }
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_an_owned_bundle_cannot_be_bought_again()
    {
        var record = Saves.MidGame;
        record.EventList.Add("buy_package_02");
        using var game = OpenSeller("Shop_TabBundles", record);
        int gems = game.Record.Cash_A;

        game.Tap("package_03/Buy").Tap("Purchase/Cancel").Wait(1);
        Assert.DoesNotContain("buy_package_03", game.Record.EventList);
        Assert.Equal((gems, 0), (game.Record.Cash_A, game.Record.BuffList.Buff_05));

        Assert.False(game.CanTap("package_02/Buy"));
        // Calls the purchase directly, past the missing button, to show that Buy itself turns an
        // owned bundle away: no Purchase window opens.
        game.Read(() =>
        {
            Bundles.Buy("package_02");
            return 0;
        });
        Assert.False(game.Wait(0.5f).CanTap("Purchase/Buy"));
        Assert.Equal(gems, game.Record.Cash_A);
    }

    [Theory]
    [InlineData("shop_cash_02", 550)]
    [InlineData("shop_cash_06", 15000)]
    public void A_pack_of_gems_pays_its_bonus_every_time(string pack, int gems)
    {
        using var game = OpenSeller("Shop_TabGems", Saves.MidGame);
        int before = game.Record.Cash_A;

        // The OK in between closes the reward window of the first purchase. Two packs of 550 must
        // add 1,100, so the bonus is not a first-time one.
        game.Tap(pack + "/Buy").Tap("Purchase/Buy").Wait(0.5f).Tap("OK").Tap(pack + "/Buy").Tap("Purchase/Buy").Wait(0.5f);

        Assert.Equal(before + 2 * gems, game.SavedRecord.Cash_A);
    }

    /// <summary>
    /// 12,345.9 is cut down to 12,000, and 30 % of either figure, 3,600 or about 3,703, to 3,500.
    /// The second row has a bonus of 900,000,000,000, far beyond what 32 bits hold.
    /// </summary>
    [Theory]
    [InlineData(12_345.9, 30, 12_000, 3_500)]
    [InlineData(3_000_000_000_000, 30, 3_000_000_000_000, 900_000_000_000)]
    public void Gold_rows_are_cut_to_500s_and_their_bonus_is_reckoned_in_64_bits(double gold, int bonus, long expected, long expectedBonus)
    {
        var tables = new TestTables().Cell("Shop_DB", "shop_money_02", "Value", $"{gold}").Cell("Shop_DB", "shop_money_02", "Bonus", bonus);
        using var game = Play.Bare(tables.Options);

        Assert.Equal((expected, expectedBonus), game.Read(() => ShopMoneySlot.Amounts("shop_money_02", 0)));
    }

    [Fact]
    public void Gold_for_gems_asks_first_and_a_short_purse_gets_a_plain_refusal()
    {
        var record = Saves.MidGame;
        (record.MakePartsCount, record.RebootCount) = (100, 0);
        using var game = OpenSeller("Shop_TabGold", record);
        (int gems, long money) = (game.Record.Cash_A, game.Record.Money);

        // A new part costs 35 + 5 x 100 + 0.025 x 100² = 785 at base, and the row reckons with (0 + 2) x 0.15 x 785 = 235 of
        // it: 160 x 235 = 37,600 Gold cut to 37,500, and a bonus of 10 % cut to 3,500, for the row's 200 Gems.
        const long Total = 37_500 + 3_500;
        game.Tap("shop_money_02/Buy").Tap("Yes").Wait(0.3f);
        Assert.Equal((gems - 200, money + Total), (game.Record.Cash_A, game.Record.Money));

        // Leaves 10 gems for a row that costs 200, after the popup of the first purchase is out of
        // the way.
        game.Wait(0.6f).Tap("Dismiss").Read(() => UserMgr.Record.Cash_A = 10);
        game.Tap("shop_money_02/Buy").Tap("Yes").Wait(0.3f);
        Assert.True(game.Shows("No_Cash_A_01"));
        // The refusal is a text here and must not turn into the form that sells gems.
        Assert.False(game.Has<NoMoneyUI>());
        Assert.Equal(money + Total, game.Record.Money);
    }

    /// <summary>
    /// Opens the window in which a place sells its goods. The record is prepared before the game
    /// starts where the way depends on it, such as having no gold or standing at a given stage.
    /// </summary>
    private static Play OpenSeller(string place, MyUserData record)
    {
        switch (place)
        {
            case "Tickets":
                return StadiumBench.InLobby(record).Tap("AddTickets");
            case "Stadium_Shop_TabBundles" or "Stadium_Shop_TabKits":
                // Away from the stage there is no buff bar and no auto craft to start, but the bundle pays all the same.
                var lobby = StadiumBench.InLobby(record);
                // Asks for more gems than the purse holds, so the payment fails and the gem form
                // opens; that form is the way into the shop from the lobby.
                lobby.Read(() => UserMgr.Current.SubCash_A(int.MaxValue));
                // The waits let each window finish opening before it is tapped. Cutting the prefix
                // off the place leaves the name of the tab, so Stadium_Shop_TabKits taps
                // Shop_TabKits.
                return lobby.WaitFor<NoMoneyUI>().Wait(0.6f).Tap("Btn").WaitFor<ShopUI>().Wait(0.6f)
                    .Tap(place["Stadium_".Length..]);
            case "NoMoney":
                // With no gold at all, making a part fails and brings up the form.
                record.Money = 0;
                return Play.From(record).OpenBoard().Tap("Make").WaitFor<NoMoneyUI>().Wait(0.6f);
            case "DailyReward":
                var run = Play.From(record, DailyRewardMgr.SceneName);
                // The bundle can be tapped some time after the scene has started, hence the longer
                // limit.
                return run.WaitUntil(() => run.CanTap("package_01/Buy"), 60);
            case "Offer":
                return Play.From(record, options: new PlayOptions { HasOffers = true }).WaitFor<BuyPleaseUI>().Wait(0.5f);
            case "Buffs":
                return Play.From(record).WaitForStart().Tap("Hud_Buffs").Tap("Buff_05");
            case "AutoCraft":
                return Play.From(record).WaitForStart().Tap("AutoCraft");
            case "Replay":
                (record.CurrentStage, record.LastStage) = (7, 20);
                // One mob for the stage keeps the fight short that WinStage has to win before the
                // replay button shows.
                var tables = new TestTables().Cell("Stage_DB", "Stage_1_8", "Mob_MaxCount", 1);
                return Play.From(record, options: tables.Options).WinStage().Tap("StageClear_Replay");
            default:
                return Play.From(record).WaitForStart().Tap("Hud_Shop").Wait(0.6f).Tap(place);
        }
    }
}

public sealed class OfferTests
{
    [Fact]
    public void Once_the_pass_is_owned_the_gem_offer_comes_once_a_run_and_once_bought_never_again()
    {
        var record = Saves.MidGame;
        // Owning this bundle moves the offer from form A, which sells it, to form B with the gems.
        record.EventList.Add("buy_package_01");
        using var game = Play.From(record, options: new PlayOptions { HasOffers = true }).WaitFor<BuyPleaseUI>().Wait(0.5f);
        int gems = game.Record.Cash_A;

        game.Tap("BuyPleaseUI_B/Buy").Tap("Purchase/Buy").WaitForScene(DailyRewardMgr.SceneName);
        // A gem pack can normally be bought repeatedly, but here its code goes into the event
        // list, and that entry keeps the offer away after the restart.
        Assert.Contains("shop_cash_03", game.SavedRecord.EventList);
        Assert.Equal(gems + 1200, game.SavedRecord.Cash_A);

        game.Restart(scene: "MainScene");
        Assert.False(game.WaitForStart().Wait(2).Has<BuyPleaseUI>());
    }

    [Fact]
    public void The_gold_form_can_be_silenced_for_ten_minutes_but_the_gem_form_cannot()
    {
        var record = Saves.MidGame;
        using var game = Play.From(record).WaitForStart();
        Short(game, gold: true);
        game.Wait(0.6f).Tap("Silence").Wait(0.6f).Tap("Dismiss");

        // The same shortage as before, now within the ten minutes, must pass without the form; the
        // gem shortage after it must still open one.
        Short(game, gold: true);
        Assert.False(game.Has<NoMoneyUI>());
        Short(game, gold: false);
        Assert.True(game.Has<NoMoneyUI>());

        // Closes the gem form, then moves the clock to just past the ten minutes of silence.
        game.Tap("Close").Clock.Now += TimeSpan.FromMinutes(11);
        Short(game, gold: true);
        Assert.True(game.Has<NoMoneyUI>());

        // The way to the shop opens after a moment, on the tab of the missing currency.
        game.Tap("Btn").Wait(0.6f).Tap("Btn").Wait(0.6f);
        Assert.True(game.Find<ShopUI>().coinShopUI.Active);
        Assert.False(game.Has<NoMoneyUI>());
    }

    /// <summary>
    /// Brings about a shortage of one currency by asking for the largest amount its type can hold,
    /// which the purse cannot cover. The two frames give the form time to appear, or to stay away.
    /// </summary>
    private static void Short(Play game, bool gold)
    {
        game.Read(() => gold ? UserMgr.Current.SubMoney(long.MaxValue) : UserMgr.Current.SubCash_A(int.MaxValue));
        game.Frames(2);
    }
}
