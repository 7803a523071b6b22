/*
 * Walks through the settings menu, the windows behind it, the title's cloud load and the shop's
 * list of other games, taking a picture at each stop. ShotsCommand finds the marked methods by
 * reflection and calls them with one shared Studio. Each method starts a game of its own from a
 * saved record, and the game is disposed when the method returns. Within a method the taps form a
 * single path, so a step works only while the window opened by the step before is still there.
 */
namespace Torvanel.DevTools;

/// <summary>The settings menu and what it leads to: rankings, coupons, the cloud save and the title's cloud load.</summary>
public static class SettingsShots
{
    [Shots]
    public static void Menu(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options).SignedIn();
        // The scores are reported before the rankings open, so that the player has a place in all
        // three tabs. Read takes a function with a result, which is why the block returns a number
        // that is not used.
        game.Read(() =>
        {
            Platform.Leaderboards.Report("superleaguestadium", 1_250);
            Platform.Leaderboards.Report("beststage", 42);
            Platform.Leaderboards.Report("maxbattlepoint", 86_400);
            return 0;
        });
        game.WaitForStart().Wait(1).Tap("Settings").Wait(1.2f);
        studio.Save("settings");
        game.Tap("Settings_Support").Wait(0.5f);
        studio.Save("settings-support");
        game.Tap("Cancel").Tap("Settings_Boards").Wait(0.5f);
        studio.Save("settings-leaderboards");
        // A tenth of a second catches the ranking while it still loads; the further second below
        // gives it time to fill.
        game.Tap("Close").Tap("Settings_Ranking").Wait(0.1f);
        studio.Save("ranking-loading");
        game.Wait(1);
        studio.Save("ranking");
        game.Tap("Rank_Tab_BestStage").Wait(1);
        studio.Save("ranking-stages");
        game.Tap("Rank_Tab_BestAttackPoint").Wait(1);
        studio.Save("ranking-power");
        game.Tap("Close").Tap("Settings_Title_Back").Wait(0.4f);
        studio.Save("settings-to-title");
    }

    [Shots]
    public static void RankingBeforePvp(Studio studio)
    {
        // The first top and the last master level both go down to 9 before the game starts, which
        // gives the ranking its look from before PvP.
        var record = Saves.MidGame;
        (record.KomaList[0].level, record.LastMasterLv) = (9, 9);
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Settings").Wait(0.5f).Tap("Settings_Ranking").Wait(1.2f);
        studio.Save("ranking-before-pvp");
    }

    [Shots]
    public static void Tutorial(Studio studio)
    {
        var record = Saves.MidGame;
        (record.LastMasterLv, record.CurrentStage, record.EventList) = (20, MyUserData.TutorialStage, []);
        using var game = Play.From(record, options: studio.Options).SignedIn();
        // In the tutorial stage the script waits for the settings button itself to become
        // tappable, and not for the start of the stage.
        game.WaitUntil(() => game.CanTap("Settings")).Tap("Settings").Wait(0.5f).Tap("Settings_Coupon").Wait(0.5f);
        game.Tap("Code").Type("TORVANEL");
        studio.Save("coupon");
        game.Tap("Coupon_Redeem").Wait(1.2f);
        studio.Save("coupon-reward");
        game.Tap("OK").Tap("Settings_Cloud").Wait(0.5f);
        studio.Save("cloud-save");
    }

    /// <summary>The list of promoted apps in a plain window, until the shop gives it a tab of its own.</summary>
    [Shots]
    public static void TitleCloud(Studio studio)
    {
        // The scene name sends the game straight to the title. The player is not signed in,
        // because the first picture is of the sign-in window.
        using var game = Play.From(Saves.MidGame, "TitleScene", studio.Options);
        game.Wait(3.5f).Tap("Title_SignIn").Wait(0.5f);
        studio.Save("title-sign-in");
        game.Tap("Title_LoadById").Wait(0.4f).Tap("PlayerId").Type("3f9c2a61d4e84b7c9a0e5d21b6f8c403");
        studio.Save("title-load-by-id");
        game.Tap("Cancel").Tap("Title_Cloud").Wait(0.4f);
        studio.Save("title-cloud");
    }

    [Shots]
    public static void MoreGames(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options);
        // Only the promotion server gets a canned reply; a call to another server gets null. The
        // answer must be in place before the tab is opened below.
        game.Web.Answer = (server, path) => server != WebServer.Promotion ? null : new WebReply(true, """
            {"list":[
              {"AppName":"Spin Race","Package":"com.example.spinrace","Icon":"","Result":1},
              {"AppName":"Tilt Maze","Package":"com.example.tiltmaze","Icon":"","Result":1}
            ]}
            """);
        game.WaitForStart().Tap("Hud_Shop").Wait(0.6f).Tap("Shop_TabMore").Wait(0.6f);
        studio.Save("shop-more-games");
        game.Web.Answer = (server, _) => server != WebServer.Promotion ? null : new WebReply(true, """{"list":[]}""");
        // The reply is now an empty list. Going to the gold tab and back opens the tab anew, so
        // that it shows the new answer.
        game.Tap("Shop_TabGold").Wait(0.3f).Tap("Shop_TabMore").Wait(0.6f);
        studio.Save("shop-more-games-none");
    }
}
