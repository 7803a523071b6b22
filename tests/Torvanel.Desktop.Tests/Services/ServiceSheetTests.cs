/*
 * Plays the game in code to check what the Platform services for purchases, leaderboards and
 * sharing leave behind. Those tests open a Play on the beginner's save, call a service, act as the
 * player would, and read the outcome from the screen, the device or a callback. The desktop entry
 * test needs no game and works on a temporary folder.
 */
namespace Torvanel.Desktop.Tests;

public sealed class ServiceSheetTests
{
    [Fact]
    public void Every_product_is_granted_by_Buy_alone()
    {
        using var game = Play.With(Saves.Beginner);
        foreach (string id in CSVReader.Read("Shop_DB").Ids)
        {
            int granted = 0;
            // The two callbacks add 100 and 1, so the sum tells which of them ran: backing out
            // must grant nothing, and a grant there would end in 101.
            Platform.Purchases.Buy(id, () => granted += 100);
            game.Frames(1).Back();
            Platform.Purchases.Buy(id, () => granted++);
            game.Tap("Purchase/Buy");

            Assert.Equal((1, false), (granted, game.CanTap("Buy")));
        }
    }

    [Fact]
    public void A_board_keeps_the_best_of_each_day_under_both_its_names()
    {
        using var game = Play.With(Saves.Beginner);
        // This score comes before the sign-in and must not appear on the board later, although it
        // would be the day's only one until 4,321.
        Platform.Leaderboards.Report("beststage", 999);
        game.SignedIn();
        Platform.Leaderboards.Report("beststage", 4_321);
        game.Clock.Now += TimeSpan.FromDays(1);
        foreach (int score in (int[])[12, 30, 20])
            Platform.Leaderboards.Report("beststage", score);

        game.Restart();
        Platform.Leaderboards.Show("best_stage");

        Assert.Equal([30], Platform.Leaderboards.LoadToday("beststage", 20));
        // Intersect keeps the order of the texts on screen and drops unrelated ones, so this
        // checks at once that 4,321 stands before 30 and that 999, 12 and 20 are absent.
        Assert.Equal(["4,321", "30"], game.Frames(1).Texts().Intersect(["999", "4,321", "12", "30", "20"]));
    }

    [Fact]
    public void Sharing_pauses_the_game_until_the_sheet_is_closed()
    {
        using var game = Play.With(Saves.Beginner);
        var listener = new PauseListener();
        Scenes.Root.AddChild(listener);

        Platform.Sharing.ShareScreenshot("Torvanel", "download : here");
        Assert.Equal([true], listener.Heard);
        game.Tap("ShareSheet/OK");

        Assert.Equal([true, false], listener.Heard);
        Assert.Equal(["Torvanel"], game.Device.SavedPictures);
    }

    [Theory]
    [InlineData("org.example.app", true)]
    [InlineData("org.example.other", false)]
    [InlineData("../applications/org.example.app", false)]
    public void An_app_is_installed_when_its_id_names_a_desktop_entry(string id, bool isInstalled)
    {
        var data = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(data.CreateSubdirectory("applications").FullName, "org.example.app.desktop"), "");

        // Joined to the applications folder, the third id would lead back to the existing file, so
        // finding a file at the path is not enough.
        bool isFound = DesktopEntries.Has(id, [data.FullName]);
        data.Delete(recursive: true);

        Assert.Equal(isInstalled, isFound);
    }

    private sealed class PauseListener : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void OnPause(bool isPaused) => Heard.Add(isPaused);
    }
}
