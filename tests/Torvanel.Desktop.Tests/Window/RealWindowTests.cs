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
    public void A_part_dragged_onto_its_twin_in_the_window_merges_into_the_next_part()
    {
        using var display = new VirtualDisplay();
        var record = Saves.MidGame.WithBoard(1, 1);
        (record.LastConnectDateTime, record.AutoCraftTime) = ("", 0);
        // No advertisement and no offer, which the twin would not see, comes between the two.
        record.EventList.AddRange(["buy_package_02", "buy_" + Bundles.DailyPass, BuyPleaseUI.GemOffer]);
        var store = new FileSaveStore(display.DataDir);
        store.Save(RecordStore.Key, RecordStore.ToText(record));

        // The twin walks the same way to the board, and so knows where each button and part is.
        using var twin = Play.From(record, "TitleScene").Wait(5);
        var single = twin.Reach("Single");
        twin.TapAt(single).WaitForScene("MainScene").WaitForStart().Wait(1);
        var build = twin.Reach("Hud_Build");
        twin.TapAt(build).Wait(1.5f);
        var board = twin.Reach("Build_Merge");
        twin.TapAt(board).Wait(1);
        var make = twin.Reach("Make");
        var (from, to) = (twin.PointOf(twin.Board.myPartsIconList[0].Node), twin.PointOf(twin.Board.myPartsIconList[1].Node));
        twin.Drag(from, to);
        Assert.Equal([2], twin.BoardSteps);

        // Each screen is known by the colour of its main button, looked at beside the button's picture and words.
        bool IsGold(Vector2 point) => display.ColorAt(point) is { R: > 0.8f, G: > 0.6f, B: < 0.4f };
        bool IsGreen(Vector2 point) => display.ColorAt(point) is { R: < 0.5f, G: > 0.6f, B: < 0.5f };
        var game = display.StartGame();
        display.ClickUntil(single, () => IsGold(build + new Vector2(-55, 0)), "the stage");
        display.ClickUntil(build, () => IsGreen(board + new Vector2(-55, 0)), "the build screen");
        display.ClickUntil(board, () => IsGold(make + new Vector2(-260, 0)), "the board");
        display.Drag(from, to);

        // A busy machine may hand the game the last of the drag a while after it was made, and an ending game reads no more.
        MyUserData Saved() => RecordJson.Read(store.Load(RecordStore.Key)![ConfigScript.myCode.Length..]);
        VirtualDisplay.WaitUntil(() => Saved().CurrentPartsList.Select(part => part.code).SequenceEqual(["Parts_01_02"]), "the merge to be saved");
        display.Run("sh", "-c", $"kill -TERM {game.Id}");
        VirtualDisplay.WaitUntil(() => game.HasExited, "the game to end");
        var saved = Saved();
        Assert.Equal(record.StatisticList.MergeCount + 1, saved.StatisticList.MergeCount);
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

    [LinuxFact]
    public void A_wrong_table_key_stops_the_game_with_a_message_that_names_the_table_and_the_setting_and_saves_nothing()
    {
        using var display = new VirtualDisplay();
        var store = new FileSaveStore(display.DataDir);
        store.Save(RecordStore.Key, RecordStore.ToText(Saves.MidGame));
        store.Save(RecordStore.CopyKey, RecordStore.ToText(Saves.Beginner));
        File.WriteAllText(Path.Combine(display.DataDir, "store", RecordStore.Key + "~"), "half");
        string before = FolderBytes(display.DataDir);

        var game = display.StartGameFromMenu("--TableKey=" + new string('k', 32));
        string line = game.StandardError.ReadLine()!;
        bool sawBox = false;
        VirtualDisplay.WaitUntil(
            () =>
            {
                sawBox |= !game.HasExited && display.AnswerMessageBox();
                return game.HasExited;
            },
            "the message box to be closed");

        Assert.Equal(
            "The table Config_DB cannot be deciphered with the setting TableKey: set TableKey to the key that the tables were built with.",
            line);
        Assert.Equal((true, 1, ""), (sawBox, game.ExitCode, game.StandardError.ReadToEnd()));

        // Refused before its window and its lock, the game leaves not even a log or a lock file behind.
        Assert.Equal(before, FolderBytes(display.DataDir));
    }

    private static string FolderBytes(string dataDir) => string.Join(
        '\n',
        Directory.GetFiles(dataDir, "*", SearchOption.AllDirectories).Order().Select(file => file + " " + Convert.ToHexString(File.ReadAllBytes(file))));
}
