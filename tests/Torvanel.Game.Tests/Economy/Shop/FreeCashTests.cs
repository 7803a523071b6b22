/*
 * Checks that the free gems, offered both in the shop and on the HUD, share one timer,
 * FreeCashShop_Time. At 900 the wait is over; a watched advertisement pays 10 to 25 gems and
 * starts it anew, and a skipped one leaves it alone.
 */
namespace Torvanel.Game.Tests;

public sealed class FreeCashTests
{
    [Fact]
    public void One_wait_pays_once_whichever_view_is_tapped_first()
    {
        var record = Saves.MidGame;
        record.TimeContentsData.FreeCashShop_Time = 900;
        using var game = Play.From(record).WaitForStart().Wait(1);
        int gems = game.Record.Cash_A;

        game.Tap("Hud_Shop").Wait(0.6f).Tap("Shop_TabGems").Tap("FreeCash").Tap("Yes").WatchAd().Wait(0.3f);
        // The amount varies within a range, so what was really paid is kept for the exact
        // comparison at the end.
        int paid = game.SavedRecord.Cash_A - gems;
        Assert.InRange(paid, 10, 25);
        Assert.Equal(0, game.Record.TimeContentsData.FreeCashShop_Time, tolerance: 1);

        // The HUD still shows the old wait as over, but it is spent.
        while (game.Wait(0.6f).CanTap("Dismiss"))
            game.Tap("Dismiss");

        game.Tap("Close").Wait(1).Tap("FreeCash").Wait(0.5f);
        Assert.False(game.Ads.IsCardOpen);
        Assert.Equal(gems + paid, game.Record.Cash_A);
    }

    [Fact]
    public void The_hud_pays_a_watched_advertisement_and_a_skipped_one_pays_nothing()
    {
        var record = Saves.MidGame;
        record.TimeContentsData.FreeCashShop_Time = 900;
        using var game = Play.From(record).WaitForStart().Wait(1);
        int gems = game.Record.Cash_A;

        game.Tap("FreeCash").Tap("Yes").WaitUntil(() => game.Ads.IsCardOpen).Tap("Ad_Skip").Wait(0.5f);
        Assert.Equal(gems, game.Record.Cash_A);
        // The wait must still count as over, since the same button is tapped again for the
        // advertisement that pays.
        Assert.True(game.Record.TimeContentsData.FreeCashShop_Time >= 900);

        game.Tap("FreeCash").Tap("Yes").WatchAd().Wait(0.5f);
        Assert.InRange(game.SavedRecord.Cash_A - gems, 10, 25);
    }
}
