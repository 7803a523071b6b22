/*
 * Fights the league boss from the lobby and checks prizes, penalties and the part the heroes play.
 * StartMatch begins the fight and WatchMatch sees it to its end, after which StandingAfterRestart
 * kills the game and reads the saved tally. The last test balances damage dealt against health
 * lost while the fight is still running.
 */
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
        game.WatchMatch();
        Assert.True(game.Shows("Pvp_PrizeGems") && game.Shows("Get_Cash_A_01"));
        game.Wait(1).Tap("Dismiss").Tap("Pvp_ToLobby").Tap("Pvp_LeagueBoss").Tap("LeftBtn").Tap("Fight");

        Assert.True(game.Shows("No_Stage_01"));
        // From Contender's 500 BP, 7 wins, streak of 2 and five tickets: one point, one win and
        // one ticket. The refused second fight costs nothing, or fewer than four tickets would be
        // left.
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

        // The loss takes 12 BP from 500 and ends the streak; the ticket is spent all the same.
        Assert.Equal((488, 7, 4, 1, 0, 4), game.StandingAfterRestart());
        Assert.Equal(50, game.Record.PvpResultData.ClearBossStage);
    }

    [Fact]
    public void Each_hero_strikes_only_the_other_side_and_stops_when_the_fight_is_decided()
    {
        using var game = InLobby();
        game.Tap("Pvp_LeagueBoss").StartMatch();
        var (league, stadium) = (game.Find<LeagueBossMgr>(), game.Stadium);
        // A billion HP keeps both sides standing until both heroes have struck.
        stadium.serverUnitDataList.ForEach(side => Rig(side, hp: 1_000_000_000));
        // A fighter has no entry before its first hit, so a missing one counts as zero.
        long Dealt(MyBattleKomaUnit hero) => stadium.totalDamageDic.GetValueOrDefault(hero.myUnitData);
        long Lost(MyServerUnitData side) => side.myUnitDataList.Sum(top => top.statData.MaxHP - top.statData.HP);
        // Adds up the tops of one side only; the heroes' damage is added separately below.
        long Struck(MyServerUnitData side) => stadium.battleKomaControllerList
            .Where(body => side.myUnitDataList.Contains(body.myBattleKomaUnit.myUnitData)).Sum(body => Dealt(body.myBattleKomaUnit));

        game.WaitUntil(() => Dealt(league.myHeroBattleKomaUnit) > 0 && Dealt(league.bossHeroBattleKomaUnit) > 0, within: 90);
        var (mine, boss) = (stadium.serverUnitDataList[0], stadium.serverUnitDataList[1]);
        // What one side lost must equal what the other side's tops and hero dealt. A hero hitting
        // its own side would upset the balance.
        Assert.Equal(Lost(boss), Struck(mine) + Dealt(league.myHeroBattleKomaUnit));
        Assert.Equal(Lost(mine), Struck(boss) + Dealt(league.bossHeroBattleKomaUnit));

        // The next blow decides the fight. Health lost is then taken once it is over and must be
        // the same five seconds later.
        boss.myUnitDataList[0].statData.HP = 1;
        game.WatchMatch();
        long afterwards = Lost(mine);
        game.Wait(5);
        Assert.Equal(afterwards, Lost(mine));
    }
}
