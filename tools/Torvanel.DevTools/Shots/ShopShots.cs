/*
 * Opens the shop, its offers and the popups that sell something, and takes a picture of each. The
 * long Shop script stays in one game and buys as it goes, so every purchase has to be closed
 * before the next tab can be tapped. The other scripts reach their popups by other ways: through
 * start options, through a direct call to the popup's class, or through a button on the stage or
 * in the stadium lobby. What the record's event list says was bought decides part of what is
 * shown.
 */
namespace Torvanel.DevTools;

/// <summary>The shop's tabs and popups, the purchase offers and the not-enough popup.</summary>
public static class ShopShots
{
    [Shots]
    public static void Shop(Studio studio)
    {
        var record = Saves.MidGame;
        record.TimeContentsData.FreeCashShop_Time = 9999;
        record.EventList.Add("buy_package_02");
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Wait(1);
        studio.Save("shop-hud");
        game.Tap("Hud_Shop").Wait(1);
        studio.Save("shop-gold");
        game.Tap("Shop_TabGems").Wait(0.5f);
        studio.Save("shop-gems");
        game.Tap("Shop_TabBundles").Wait(0.5f);
        studio.Save("shop-bundles");
        game.Tap("Shop_TabKits").Wait(0.5f);
        studio.Save("shop-kits");
        game.Tap("package_100/Buy").Wait(0.3f);
        studio.Save("shop-purchase-sheet");
        game.Tap("Purchase/Buy").Wait(0.8f);
        studio.Save("shop-kit-bought");
        // A kit's result is closed with Dismiss, but those of a bundle and of gems with OK. The
        // part before the slash tells the Buy buttons apart: first the one on the offer, then the
        // one on the purchase sheet.
        game.Wait(1).Tap("Dismiss").Tap("Shop_TabBundles").Tap("package_03/Buy").Tap("Purchase/Buy").Wait(0.8f);
        studio.Save("shop-bundle-bought");
        game.Tap("OK").Tap("Shop_TabGems").Tap("shop_cash_04/Buy").Tap("Purchase/Buy").Wait(0.8f);
        studio.Save("shop-gems-bought");
        game.Tap("OK").Tap("Shop_TabGold").Tap("shop_money_02/Buy").Wait(0.4f);
        studio.Save("shop-gold-question");
    }

    [Shots]
    public static void Offers(Studio studio)
    {
        // The with expression copies the options, so offers are turned on for this game only and
        // the studio's own options stay as they were.
        using var game = Play.From(Saves.MidGame, options: studio.Options with { HasOffers = true });
        game.WaitForStart().Wait(1.5f);
        studio.Save("offer-daily-pass");
        var record = Saves.MidGame;
        // With this purchase on record the start brings up the gem offer in place of the daily
        // pass.
        record.EventList.Add("buy_package_01");
        using var later = Play.From(record, options: studio.Options with { HasOffers = true });
        later.WaitForStart().Wait(1.5f);
        studio.Save("offer-gems");
    }

    [Shots]
    public static void NotEnough(Studio studio)
    {
        var record = Saves.MidGame;
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart();
        // The popup is opened by a direct call, so the script need not spend the player's money
        // first.
        game.Read(() =>
        {
            NoMoneyUI.OpenMoney();
            return 0;
        });
        game.Wait(0.6f);
        studio.Save("no-money");
        game.Tap("Close");
        game.Read(() =>
        {
            // The purchase goes into the running game's record before the window opens, because
            // the window is pictured in the state that follows from it.
            UserMgr.Record.EventList.Add("buy_package_100");
            NoMoneyUI.OpenCash();
            return 0;
        });
        game.Wait(0.6f);
        studio.Save("no-gems");
    }

    [Shots]
    public static void Sellers(Studio studio)
    {
        // The block disposes the stage's game before the one in the stadium lobby is started.
        using (var game = Play.From(Saves.MidGame, options: studio.Options))
        {
            game.WaitForStart().Tap("AutoCraft").Wait(0.6f);
            studio.Save("seller-auto-craft");
        }

        using var lobby = Play.From(Saves.MidGame, PvpStageMgr.SceneName, studio.Options);
        lobby.Wait(1).Tap("AddTickets").Wait(0.6f);
        studio.Save("seller-tickets");
    }
}
