/*
 * Covers how stadium tickets (BattleCoin) come back with time, are bought and are earned by an
 * advertisement. Each test hands InLobby a record, or takes its default, drives the returned game
 * with waits and taps, and compares the record with worked numbers. Holding builds the records
 * whose outcome hangs on the stamp of the last automatic ticket.
 */
using static Torvanel.Game.Tests.StadiumBench;

namespace Torvanel.Game.Tests;

public sealed class TicketTests
{
    /// <summary>
    /// The cap is 5: a very old or unreadable stamp fills up to it, the latest date here adds
    /// nothing, and 9 held tickets stay 9 instead of being cut down.
    /// </summary>
    [Theory]
    [InlineData(2, "03/14/2026 11:35:00", 4)]
    [InlineData(2, "03/14/2026 09:00:00", 5)]
    [InlineData(2, "01/01/0001 00:00:00", 5)]
    [InlineData(2, "unreadable", 5)]
    [InlineData(2, "", 2)]
    [InlineData(2, "03/15/2026 12:00:00", 2)]
    [InlineData(9, "03/14/2026 09:00:00", 9)]
    public void Time_away_brings_tickets_up_to_the_cap(int held, string lastTicket, int expected)
    {
        using var game = InLobby(Holding(held, lastTicket));

        Assert.Equal(expected, game.SavedRecord.BattleCoin);
    }

    [Fact]
    public void The_rest_of_the_time_away_counts_towards_the_next_ticket()
    {
        using var game = InLobby(Holding(2, "03/14/2026 11:40:05"));

        // Two short waits earn a ticket each, so the part of an interval left over on arrival has
        // to be carried on.
        Assert.Equal(3, game.Wait(4).SavedRecord.BattleCoin);
        Assert.Equal(4, game.Wait(2).SavedRecord.BattleCoin);
    }

    [Fact]
    public void Time_spent_at_the_cap_earns_nothing()
    {
        using var game = InLobby();
        // The hour must pass before the match is entered; the restart then shows that it is not
        // credited afterwards.
        game.Clock.Now += TimeSpan.FromHours(1);

        game.FindOpponent().Restart(kill: true);

        Assert.Equal(4, game.Record.BattleCoin);
    }

    [Fact]
    public void Bought_and_advertised_tickets_pass_the_cap_and_the_advertisement_is_then_locked()
    {
        var record = Contender;
        record.TimeContentsData.AdBattleCoin_Time = 900;
        using var game = InLobby(record);

        game.Tap("AddTickets").Tap("Buy").Tap("Pvp_WatchAd").Tap("Yes").WatchAd().Tap("Pvp_WatchAd/Lock");

        Assert.False(game.Shows("NeedWaitTime_01") || game.Shows("RewardedAd_Info_03"));
        // The expected cash is worked out from the record handed in, so this relies on play
        // leaving that object alone.
        Assert.Equal((12, record.Cash_A - 40), (game.SavedRecord.BattleCoin, game.SavedRecord.Cash_A));
    }

    [Fact]
    public void The_ticket_bundle_bought_in_the_shop_leaves_the_open_ticket_panel_at_once()
    {
        var record = Contender;
        // With no Cash_A the purchase ends in NoMoneyUI, whose button leads to the shop while the
        // ticket panel stays open beneath it.
        record.Cash_A = 0;
        using var game = InLobby(record).Tap("AddTickets").Tap("Buy").WaitFor<NoMoneyUI>().Wait(0.6f).Tap("Btn")
            .WaitFor<ShopUI>().Wait(0.6f).Tap("Shop_TabBundles");

        game.Tap("package_04/Buy").Tap("Purchase/Buy").Wait(1);
        Assert.True(game.Shows("Buy_package_01") && !game.Shows("Shop_BundleBought"));
        game.Tap("Dismiss").Tap("Close").Wait(1);

        Assert.Contains("buy_package_04", game.SavedRecord.EventList);
        Assert.False(game.Has<ShopUI>());
        Assert.True(game.Read(() => game.Find<AddBattleCoinUI>().Node.IsActiveInScene));
        Assert.False(game.Read(() => game.Find<AddBattleCoinUI>().Node.GetAll<PackageSlot>().Any(slot => slot.Node.IsActiveInScene)));
    }

    private static MyUserData Holding(int tickets, string lastTicket)
    {
        var record = Contender;
        (record.BattleCoin, record.TimeContentsData.LastAutoGetBattleCoin_Time) = (tickets, lastTicket);
        return record;
    }
}
