namespace Torvanel.Desktop.Tests;

public class RealWindowTests
{
    [LinuxFact]
    public void The_window_answers_a_click_and_a_signal_saves_before_the_game_ends()
    {
        using var display = new VirtualDisplay();
        var store = new FileSaveStore(display.DataDir);
        store.Save(RecordStore.Key, RecordStore.ToText(Saves.MidGame) + " ");
        string before = store.Load(RecordStore.Key)!;

        // A game without a window lays out the same screens, so it can say where things are.
        using var twin = Play.From(Saves.MidGame, "TitleScene").Wait(5);
        var language = twin.Reach("Title_Language");
        twin.TapAt(language).Wait(1);
        var close = twin.Reach("Close");
        bool ShowsCloseButton() => display.ColorAt(close + new Vector2(-23, 0)) is { R: > 0.8f, G: < 0.5f, B: < 0.5f };

        var game = display.StartGame();
        VirtualDisplay.WaitUntil(
            () =>
            {
                display.Click(language);
                return ShowsCloseButton();
            },
            "the language window");
        display.Click(close);
        VirtualDisplay.WaitUntil(() => !ShowsCloseButton(), "the language window to close");

        var second = display.StartGame();
        Assert.Contains("already", second.StandardError.ReadToEnd());

        display.Run("sh", "-c", $"kill -TERM {game.Id}");
        VirtualDisplay.WaitUntil(() => game.HasExited, "the game to end");
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
        Assert.NotEqual(before, store.Load(RecordStore.Key));
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var display = new VirtualDisplay();

        var game = display.StartGame(withDisplay: false);

        Assert.Equal("Torvanel needs a display, and found none.\n", game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }
}
