/*
 * Checks the ladder of battle points: where rungs begin, how their bars fill and when their
 * rewards are paid. One test asks MyUtilty directly in a bare game; the others open the ladder
 * from the lobby on a Contender record with its BP changed first.
 */
using static Torvanel.Game.Tests.StadiumBench;

namespace Torvanel.Game.Tests;

public sealed class LadderTests
{
    /// <summary>
    /// Values lie on both sides of a border: 59 is still rung 1 and 60 is rung 2. Negative points
    /// stay on rung 1.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(2_999, 9)]
    [InlineData(3_000, 10)]
    public void A_rung_begins_at_its_own_battle_points(int bp, int level)
    {
        using var game = Play.Bare();

        Assert.Equal(level, MyUtilty.GetBPLevel(bp));
    }

    [Fact]
    public void A_rung_pays_once_and_only_when_it_is_reached()
    {
        var record = Contender;
        record.BP = 110;
        using var game = InLobby(record).Tap("Pvp_Ladder");
        Assert.True(CheckEmblemReward.CheckNotGetReward());
        // With 110 BP rung 1 is full, since rung 2 began at 60; rung 2 is half done and rung 3
        // untouched.
        Assert.Equal([1, 0.5f, 0], game.Find<EmblemDetailUI>().Node.GetAll<EmblemSlotUI>().Take(3).Select(rung => rung.Progress));

        game.Tap("Lv_3/Reward");
        Assert.True(game.Shows("Need_BP_01"));
        // The restart comes after the claim, so both the 20 paid and the spent claim must come
        // from the save.
        game.Wait(1).Tap("Dismiss").Tap("Lv_2/Reward").Restart(kill: true).Tap("Pvp_Ladder").Wait(1);

        Assert.Equal(record.Cash_A + 20, game.Record.Cash_A);
        Assert.False(game.CanTap("Lv_2/Reward") || CheckEmblemReward.CheckNotGetReward());
    }

    [Fact]
    public void The_top_rung_once_reached_shows_the_least_bar_under_full_ones()
    {
        var record = Contender;
        record.BP = 1_000_000;
        using var game = InLobby(record).Tap("Pvp_Ladder");

        var rungs = game.Find<EmblemDetailUI>().Node.GetAll<EmblemSlotUI>();
        // No rung follows the last one to measure progress against, so its bar stays at 0.17
        // however many points there are.
        Assert.Equal(0.17f, rungs[^1].Progress);
        Assert.All(rungs.SkipLast(1), rung => Assert.Equal(1, rung.Progress));
    }
}
