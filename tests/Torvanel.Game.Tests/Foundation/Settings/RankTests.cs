/*
 * Drives the ranking window through taps and waits, and judges it by the texts and keys on screen.
 * AtRanking opens it from the settings, with scores reported beforehand if the player is signed
 * in. The last test enters through the stadium lobby instead. The waits matter: a short one
 * catches the list while it loads, a longer one lets it arrive.
 */
namespace Torvanel.Game.Tests;

public sealed class RankTests
{
    /// <summary>
    /// Leaves the game with the window just opened and its list still loading. The caller disposes
    /// the game.
    /// </summary>
    private static Play AtRanking(bool signedIn, int? level = null)
    {
        var record = Saves.MidGame;
        // Current and highest level are set together, so the record does not remember a higher
        // level than the one asked for. Null keeps the levels of the save.
        if (level is { } lower)
            (record.KomaList[0].level, record.LastMasterLv) = (lower, lower);
        var game = Play.From(record);
        if (signedIn)
        {
            game.SignedIn();
            // Scores go in before the window opens, so its first request already finds them. The
            // returned 0 is unused; Read needs a function with a result.
            game.Read(() =>
            {
                Platform.Leaderboards.Report("superleaguestadium", 1_250);
                Platform.Leaderboards.Report("beststage", 24);
                return 0;
            });
        }

        return game.WaitForStart().Tap("Settings").Wait(0.5f).Tap("Settings_Ranking").Wait(0.2f);
    }

    [Fact]
    public void The_window_waits_for_its_list_then_shows_the_players_own_row_and_place()
    {
        using var game = AtRanking(signedIn: true);
        Assert.True(game.Shows("Rank_Wait"));
        Assert.Contains("1 - 25", game.Texts());

        // A tab tapped while the list is loading gets a notice and does not switch, which is why
        // the stadium's 1250 still appears below.
        game.Tap("Rank_Tab_BestStage");
        Assert.True(game.Shows("MyRankInfo_03"));

        game.Wait(1);
        Assert.Contains("1250", game.Texts());
        Assert.Contains("You are number 1", game.Texts());

        // After a longer pause the same tap is accepted and the other board's score of 24 is
        // shown.
        game.Wait(4).Tap("Rank_Tab_BestStage").Wait(1);
        Assert.Contains("24", game.Texts());
        // One player has scores, so the second page of 25 places has nobody to show.
        game.Tap("Next").Wait(0.2f);
        Assert.Contains("26 - 50", game.Texts());
        Assert.True(game.Shows("Rank_Empty"));
    }

    [Fact]
    public void Without_scores_the_list_is_empty_and_a_board_asks_to_sign_in()
    {
        using var game = AtRanking(signedIn: false);

        game.Wait(1);
        Assert.True(game.Shows("Rank_Empty"));
        Assert.True(game.Shows("Rank_NoOwnLine"));

        game.Tap("Close").Tap("Settings_Boards").Tap("BestStage").Wait(0.3f);
        Assert.True(game.CanTap("SignIn_Create"));
    }

    [Fact]
    public void Before_the_stadium_opens_its_empty_list_says_at_what_level_it_will()
    {
        // Level 9 is one below the opening level of 10.
        using var game = AtRanking(signedIn: false, level: 9);

        game.Wait(1);
        Assert.Contains("The PvP Stadium opens at Lv.10.\nIts points will be ranked here.", game.Texts());
        Assert.False(game.Shows("Rank_Empty"));

        // The opening level concerns the stadium alone, so the other board falls back to the
        // ordinary empty text.
        game.Tap("Rank_Tab_BestStage").Wait(1);
        Assert.True(game.Shows("Rank_Empty"));
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("The PvP Stadium", StringComparison.Ordinal));
    }

    [Fact]
    public void The_stadium_lobby_opens_the_ranking_on_its_own_list()
    {
        // The game starts directly in the stadium scene, so the settings play no part in how the
        // window opens.
        using var game = Play.From(Saves.MidGame, PvpStageMgr.SceneName);
        game.SignedIn();
        game.Read(() =>
        {
            Platform.Leaderboards.Report("superleaguestadium", 1_250);
            return 0;
        });

        game.Wait(1).Tap("Pvp_Ranking").Wait(1);
        Assert.Contains("1250", game.Texts());
        Assert.Contains("You are number 1", game.Texts());

        // Closing must remove the window and leave the lobby beneath it usable.
        game.Tap("Close").Wait(0.3f);
        Assert.False(game.Has<RankUI>());
        Assert.True(game.CanTap("Pvp_TeamBattle"));
    }
}
