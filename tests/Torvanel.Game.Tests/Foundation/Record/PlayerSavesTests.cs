namespace Torvanel.Game.Tests;

/// <summary>The saves that tests and pictures start from are players who could exist: their counters agree with the rest.</summary>
public sealed class PlayerSavesTests
{
    public static TheoryData<string> Players => ["Beginner", "MidGame", "LateGame"];

    [Theory]
    [MemberData(nameof(Players))]
    public void A_save_s_lifetime_counters_agree_with_what_it_holds(string player)
    {
        var record = player switch { "Beginner" => Saves.Beginner, "MidGame" => Saves.MidGame, _ => Saves.LateGame };
        var counters = record.StatisticList;
        var matches = record.PvpResultData;

        Assert.Equal(record.Money, counters.AddMoneyValue - counters.SubMoneyValue);
        // Each reboot asked for its run to reach at least the first goal, stage 40 + 10 x 0, and this run started at 1.
        Assert.InRange(counters.StageClearCount, record.LastStage + 40 * counters.RebootCount, long.MaxValue);
        Assert.InRange(counters.MakePartsCount, record.MakePartsCount, long.MaxValue);
        Assert.InRange(counters.MergeCount, 0, Math.Max(counters.MakePartsCount - record.CurrentPartsList.Count, 0));
        Assert.InRange(counters.BattleBossWinCount, 0, counters.BattleBossCount);
        Assert.Equal(matches.WIN + matches.LOSE + matches.DRAW, counters.PvpCount);
        Assert.InRange(counters.RebootCount, record.RebootCount, long.MaxValue);
        Assert.Equal(record.LastStage > 0, counters.PlayTime > 0 && counters.MonsterKillCount > 0 && counters.BestDamage > 0);

        // Hero Stars are paid out by reboots alone, so a player who has spent them has rebooted.
        bool rebooted = record.EventList.Contains("First_Reboot");
        Assert.Equal(record.HeroDataList.Count > 0 || counters.SubCash_DValue > 0, rebooted);
        Assert.Equal(rebooted, counters.RebootCount > 0);
    }
}
