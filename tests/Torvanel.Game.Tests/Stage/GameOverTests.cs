/*
 * Loses and wins stages and checks the ways on from the result window: retry, automatic restart,
 * stage list, workshop, boss rematch and the return from a battle boss. Most losses are brought
 * about by a stage too hard for the record or by LineOut on the first top, and what follows is
 * read from the window, the scene and the record.
 */
namespace Torvanel.Game.Tests;

public sealed class GameOverTests
{
    [Fact]
    public void A_lost_stage_can_be_retried_and_restarts_by_itself_unless_the_count_is_stopped()
    {
        var record = Saves.Beginner;
        // Stage 60 is beyond a beginner's squad, so each attempt ends in a loss without help.
        record.CurrentStage = record.LastStage = 60;
        using var game = Play.From(record);

        game.WaitFor<GameOverUI>().Tap("GameOver_Retry").WaitForNextStage();
        // This loss was not to the boss, so there is no rematch to offer.
        Assert.False(game.CanTap("Rematch"));

        Assert.True(game.WaitFor<GameOverUI>().Wait(28).Shows("ResetStage_01"));
        game.WaitForNextStage();

        // Opening the stage list stops the count. The 35 seconds outlast the 28 for which the
        // count was still running above, so a restart would have shown by now.
        game.WaitFor<GameOverUI>().Tap("Result_Stages").Wait(35).Back();
        Assert.True(game.Shows("ResetStage_02"));
        Assert.Equal(60, game.Record.CurrentStage);
    }

    [Fact]
    public void The_workshop_can_be_visited_after_a_loss()
    {
        using var game = Play.From(Saves.MidGame).WaitForStart();
        MainSceneMgr.Current.myKomaList[0].LineOut();

        Assert.True(game.Tap("GameOver_Build").Wait(35).Has<KomaBuildUI>());

        game.Tap("Close").Tap("GameOver_Retry").WaitForNextStage();
        Assert.False(MainSceneMgr.Current.myKomaList[0].isDie);
    }

    [Fact]
    public void After_a_loss_to_the_boss_it_can_be_called_at_once()
    {
        using var game = Play.From(Saves.Beginner);
        game.FightUntil(() => MainSceneMgr.Current.bossAppear);
        // The boss has to be on the field first, since a loss before it appears brings no rematch.
        MainSceneMgr.Current.myKomaList[0].LineOut();

        game.Tap("GameOver_Retry").WaitForNextStage().Tap("Rematch");

        Assert.True(MainSceneMgr.Current.bossAppear);
        // A win uses up the rematch, so the next stage must not offer it.
        game.WinStage().Tap("StageClear_Next").WaitForNextStage();
        Assert.False(game.CanTap("Rematch"));
    }

    [Fact]
    public void A_lost_battle_boss_waits_for_the_player_and_pays_nothing()
    {
        using var game = Play.AgainstBattleBoss("BattleBoss_07", Saves.Beginner);

        game.FightUntil(game.Has<GameOverUI>).Wait(40).Tap("Result_Return").WaitForNextStage();

        Assert.False(MainSceneMgr.IsBattleBoss);
        Assert.Equal((1, 0), (game.Record.BattleBossDataList[^1].level, game.Record.Cash_C));
    }

    [Theory]
    [InlineData("BattleBoss_01", 2)]
    [InlineData("BattleBoss_02", 3)]
    public void A_beaten_battle_boss_is_saved_at_once_and_unlocks_the_next_only_once(string code, int bossesAfterwards)
    {
        var record = Saves.LateGame;
        // Two bosses stay on the list. Beating the first adds nothing because the second is
        // already there, while beating the second adds a third.
        record.BattleBossDataList.RemoveRange(2, record.BattleBossDataList.Count - 2);
        using var game = Play.AgainstBattleBoss(code, record);

        // The saved record is read two frames after the window opens, before the player could have
        // confirmed anything.
        var saved = game.FightUntil(game.Has<BattleBossClearUI>).Frames(2).SavedRecord;

        Assert.Equal(bossesAfterwards, saved.BattleBossDataList.Count);
        Assert.Equal(2, saved.BattleBossDataList.Single(boss => boss.bossCode == code).level);
        Assert.True(saved.Cash_C > record.Cash_C && saved.Cash_A > record.Cash_A);
        game.WaitForNextStage(within: 12);
        Assert.Equal((false, record.CurrentStage), (MainSceneMgr.IsBattleBoss, game.Record.CurrentStage));
    }
}
