/*
 * Types coupon codes into the settings menu and compares the record before and after, to see what
 * was granted or refused. AtCouponWindow opens the window, by default with the coupons in
 * WithCoupons; the last test passes plain options to use the shipped ones instead. Tests read
 * their starting amounts after the window has opened, so only the redemption lies between the two
 * readings.
 */
namespace Torvanel.Game.Tests;

public sealed class CouponTests
{
    /// <summary>
    /// Types and values pair up by their position between the slashes: SPINFEST gives 100 Cash_A,
    /// 600 seconds of buff and 3 BattleCoin. LOPSIDED has one type for two values, so it cannot be
    /// paired.
    /// </summary>
    private static readonly PlayOptions WithCoupons = new()
    {
        Settings = SettingsFile.Shipped with
        {
            Coupons =
            [
                new CouponSetting { Code = "SPINFEST", RewardType = "Cash_A/All_Buff/BattleCoin", Value = "100/600/3" },
                new CouponSetting { Code = "LOPSIDED", RewardType = "Money", Value = "100/200" },
                new CouponSetting { Code = "BYGONE", EndDate = "2026-03-13", RewardType = "Money", Value = "1000" },
                new CouponSetting { Code = "HUGE", RewardType = "Money/Cash_A", Value = "3000000000/3000000000" },
            ],
        },
    };

    private static Play AtCouponWindow(PlayOptions? options = null)
    {
        // The game starts in the tutorial record and waits until the settings button can be
        // tapped.
        var game = Play.From(SettingsMenuTests.InTheTutorial(), options: options ?? WithCoupons);
        return game.WaitUntil(() => game.CanTap("Settings")).Tap("Settings").Wait(0.5f).Tap("Settings_Coupon").Wait(0.3f);
    }

    [Fact]
    public void A_coupon_grants_each_of_its_rewards_once_and_spaces_do_not_matter()
    {
        using var game = AtCouponWindow();
        int gems = game.Record.Cash_A, tickets = game.Record.BattleCoin, buff = game.Record.BuffList.Buff_03;

        game.Tap("Code").Type("SPIN FEST").Tap("Coupon_Redeem").Wait(0.5f);

        Assert.Equal(gems + 100, game.Record.Cash_A);
        Assert.Equal(tickets + 3, game.Record.BattleCoin);
        // The buff runs down while the test waits, so one second less than the full 600 is
        // accepted.
        Assert.InRange(game.Record.BuffList.Buff_03, buff + 599, buff + 600);
        // Buff_02 must stay at zero although the reward type is All_Buff.
        Assert.Equal(0, game.Record.BuffList.Buff_02);
        Assert.Contains("600 Sec", game.Texts());
        Assert.Contains("SPINFEST", game.SavedRecord.UserCouponCodeList);
        Assert.False(game.Has<LoadingUI>());

        // The spaces sit elsewhere this time, yet the code must be recognised as used, with a
        // different message from that for an unknown code.
        game.Tap("OK").Tap("Settings_Coupon").Tap("Code").Type(" SPIN FEST ").Tap("Coupon_Redeem").Wait(0.3f);
        Assert.True(game.Shows("NoCoupon_03"));
        Assert.Equal(gems + 100, game.Record.Cash_A);
        Assert.False(game.Has<LoadingUI>());
    }

    /// <summary>
    /// The cases are unequal lists, a passed end date, an unknown code and the wrong letter case,
    /// since codes are compared case by case.
    /// </summary>
    [Theory]
    [InlineData("LOPSIDED")]
    [InlineData("BYGONE")]
    [InlineData("NOSUCHCODE")]
    [InlineData("spinfest")]
    public void A_code_that_cannot_pay_grants_nothing(string code)
    {
        using var game = AtCouponWindow();
        long gold = game.Record.Money;

        game.Tap("Code").Type(code).Tap("Coupon_Redeem").Wait(0.5f);

        Assert.True(game.Shows("NoCoupon_01"));
        Assert.Equal(gold, game.Record.Money);
        Assert.False(game.Has<CouponRewardUI>());
        Assert.False(game.Has<LoadingUI>());
    }

    [Fact]
    public void Gold_is_read_as_a_long_number_and_Gems_as_a_short_one()
    {
        using var game = AtCouponWindow();
        (long gold, int gems) = (game.Record.Money, game.Record.Cash_A);

        game.Tap("Code").Type("HUGE").Tap("Coupon_Redeem").Wait(0.5f);

        // 3,000,000,000 is above the largest int, 2,147,483,647. Gold takes it as a long, while
        // the gem part grants nothing and does not stop the gold from being paid.
        Assert.Equal((gold + 3_000_000_000, gems), (game.Record.Money, game.Record.Cash_A));
    }

    [Fact]
    public void The_game_ships_with_a_coupon_that_opens_the_reward_list()
    {
        using var game = AtCouponWindow(new PlayOptions());
        // Only the difference counts, so the starting amount in the record may change freely.
        int gems = game.Record.Cash_A;

        game.Tap("Code").Type("TORVANEL").Tap("Coupon_Redeem").WaitFor<CouponRewardUI>(within: 1);

        Assert.Equal(gems + 100, game.Record.Cash_A);
        Assert.Contains("600 Sec", game.Texts());
    }
}
