using static Torvanel.Game.Tests.StadiumBench;

namespace Torvanel.Game.Tests;

public sealed class LeagueBossTests
{
    [Fact]
    public void A_beaten_boss_pays_once_and_opens_the_next_stage()
    {
        using var game = FromTitle();

        game.Tap("Pvp_LeagueBoss").StartMatch();
        Assert.Equal(3, game.Stadium.battleKomaControllerList.Count);
        game.WatchMatch().Tap("Pvp_ToLobby").Tap("Pvp_LeagueBoss").Tap("LeftBtn").Tap("Fight");

        Assert.True(game.Shows("No_Stage_01"));
        Assert.Equal((501, 8, 3, 1, 3, 4), game.StandingAfterRestart());
        Assert.Equal(2, game.Record.PvpResultData.ClearBossStage);
        Assert.Equal(Contender.Cash_A + LeagueBossMgr.RewardCash, game.Record.Cash_A);
    }

    [Fact]
    public void A_boss_that_wins_keeps_its_stage_and_takes_the_rungs_stake()
    {
        var record = Contender;
        record.PvpResultData.ClearBossStage = 50;
        using var game = InLobby(record);

        game.Tap("Pvp_LeagueBoss").StartMatch();
        var boss = game.Stadium.serverUnitDataList[1].myUnitDataList[0].statData;
        Assert.Equal((20_780L, 2_550L, 176_500L), (boss.ATK, boss.DEF, boss.MaxHP));
        game.WatchMatch();

        Assert.Equal((488, 7, 4, 1, 0, 4), game.StandingAfterRestart());
        Assert.Equal(50, game.Record.PvpResultData.ClearBossStage);
    }
}
