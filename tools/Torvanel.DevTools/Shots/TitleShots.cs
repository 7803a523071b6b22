/*
 * Covers what comes before the stage: the first launch, the title's menus and notices, and the
 * sheets of the platform's services. FirstRun answers every question of a new player in order, so
 * a window added to or taken out of that path shifts all the steps after it. The other scripts
 * start at the title from a prepared save, a prepared store or changed options. Where no tap leads
 * to a state, the script sets a flag, opens the window or loads the scene itself.
 */
namespace Torvanel.DevTools;

/// <summary>The way from the logo to the stage, the title's windows, and the desktop's service sheets.</summary>
public static class TitleShots
{
    [Shots]
    public static void FirstRun(Studio studio)
    {
        // Launch takes no record, so the game begins at the logo with a new player.
        using var game = Play.Launch(studio.Options).Wait(1.2f);
        studio.Save("logo");
        game.WaitForScene("TitleScene").Wait(1);
        studio.Save("privacy");
        game.Tap("Privacy_Agree").Wait(0.6f).Tap("Dismiss").Wait(1.2f);
        studio.Save("title-starting");
        game.Tap("PVP").Wait(0.6f).Tap("Dismiss").Wait(1);
        studio.Save("title-new-player");
        game.Tap("Single").Wait(2);
        studio.Save("opt-in");
        game.Tap("Yes_1").Wait(2);
        studio.Save("opt-in-accepted");
        game.Tap("OK").Wait(1.1f);
        studio.Save("sword");
        // This name is one that the game refuses. The single frame lets the typed text be drawn
        // before the picture.
        game.Wait(2).Type("Admin").Frames(1);
        studio.Save("nickname");
        game.Tap("Nick_Confirm").Wait(0.5f);
        studio.Save("nickname-refused");
        // The refusal is dismissed and a name that passes is typed, which leads to the question
        // whether to keep it.
        game.Tap("Dismiss").Type("팽이").Tap("Nick_Confirm").Wait(0.5f);
        studio.Save("nickname-check");
        game.Tap("Yes").Wait(3);
        studio.Save("loading");
    }

    [Shots]
    public static void TitleMenus(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, "TitleScene", studio.Options).Wait(5);
        studio.Save("title");
        game.Tap("PVP").Wait(1);
        studio.Save("title-pvp");
        game.Back().Tap("Title_Language").Wait(0.5f);
        studio.Save("language");
        game.Back().Tap("Title_SignIn").Wait(0.5f);
        studio.Save("sign-in");
        game.Tap("Login_Profile").Wait(0.5f);
        studio.Save("sign-in-sheet");
        game.Tap("SignIn_Create").Wait(0.5f);
        studio.Save("signed-in");
        game.Tap("OK").Tap("Title_Tower").Wait(2);
        studio.Save("tower");
        // The flag is static and has to be set while the tower is still open, because Back returns
        // to the title, which then shows its look after a reboot.
        TitleMgr.showRebootTitle = true;
        game.Back().Wait(4);
        studio.Save("title-rebooted");
        OpenWindow("UI/CheckReviewUI");
        game.Tap("4").Wait(0.5f);
        studio.Save("review");
        game.Load("ErrServerScene").Wait(0.5f);
        studio.Save("server-notice");
    }

    /// <summary>The banner for another game, which only a Korean system shows, and only with an address to lead to.</summary>
    [Shots]
    public static void NewGameBanner(Studio studio)
    {
        // Both with expressions make copies, the inner one of the settings, so the studio's
        // options stay unchanged for the scripts that follow.
        var options = studio.Options with
        {
            Language = Localization.Korean,
            Settings = studio.Options.Settings with { NewGameUrl = "https://example.com/new-game" },
        };
        using var game = Play.From(Saves.MidGame, "TitleScene", options).Wait(5);
        studio.Save("title-new-game");
    }

    /// <summary>What a player sees after a crash left the save unreadable, and when the disk will not take a save.</summary>
    [Shots]
    public static void SaveNotices(Studio studio)
    {
        // The main text is cut off and cannot be read, while the copy holds a whole save, so the
        // game has something to restore from.
        var store = new MemoryStore();
        (store.Texts[RecordStore.Key], store.Texts[RecordStore.CopyKey]) = ("QuEnFOR41{\"Mon", RecordStore.ToText(Saves.MidGame));
        // With no record given, the game has to load from the store.
        using var game = Play.With(record: null, studio.Options with { Store = store }).Load("TitleScene").Wait(3);
        studio.Save("save-restored");
        game.Wait(3);
        // The store fills up only now, after the restored save has been pictured; the next save
        // then fails and brings up the other notice.
        store.IsFull = true;
        game.User.SaveUserData();
        game.Wait(1);
        studio.Save("save-failed");
    }

    [Shots]
    public static void ServiceSheets(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, "TitleScene", studio.Options).SignedIn().Wait(3);
        // The clock moves on a day before each report, so the three scores fall on different days.
        // The last is lower than the second, which gives the board a result that is not a new
        // best.
        foreach (int stage in (int[])[12, 31, 24])
        {
            game.Clock.Now += TimeSpan.FromDays(1);
            Platform.Leaderboards.Report("beststage", stage);
        }

        Show("share", () => Platform.Sharing.ShareScreenshot(ShareUI.FileName, ShareUI.Message));
        Show("advertisement", () => MyAdMgr.Current.ShowRewardedAd(null));
        Show("purchase", () => Platform.Purchases.Buy("package_100", () => { }));
        // The banner is brought up first so that it is on the screen along with the leaderboard.
        MyAdMgr.Current.ShowRealBattleBanner();
        Show("leaderboard", () => Platform.Leaderboards.Show("best_stage"));
        // Sheet starts a bare game of its own and calls this function inside it, so the atlases
        // are made there, before the pictures of the parts and crowns are laid out six to a row.
        studio.Sheet("part-pictures", () =>
        {
            AtlasMakerMgr.MakeAtlasesAtOnce();
            var codes = AtlasMakerMgr.TexturePartsCodeList.Keys.Concat(AtlasMakerMgr.TextureCrownCodeList.Keys);
            return new Canvas().Holding(Grid(6, codes.Select(code => Inset(PartPicture(96, code)).Padded(0))));
        });

        // Opens one sheet, gives it a second and a half to appear, and closes it with Back so that
        // the next one does not open on top of it.
        void Show(string name, Action open)
        {
            open();
            game.Wait(1.5f);
            studio.Save(name);
            game.Back();
        }
    }
}
