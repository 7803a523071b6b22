namespace Torvanel.Desktop.Tests;

public class FirstRunWindowTests
{
    private static readonly Color Confirm = Color.Hex(0x3FCB6B), Quiet = Color.Hex(0x3B488D), Warn = Color.Hex(0xF0534F);

    /// <summary>A new player's way through the real window by mouse and keyboard alone, and the same player's next start.</summary>
    [LinuxFact]
    public void A_new_player_gets_to_the_stage_and_goes_straight_on_after_a_restart()
    {
        var way = FirstRunWay.Plan();
        using var display = new VirtualDisplay();
        var store = new FileSaveStore(display.DataDir);

        // Closed before the name is confirmed: nothing is kept, and the next start begins the first run again.
        var game = display.StartGame();
        ToTheNicknameForm(display, way);
        display.Type("Spinner");
        End(display, game);
        Assert.Null(store.Load(RecordStore.Key));

        game = display.StartGame();
        ToTheNicknameForm(display, way);
        display.Type("팽이 왕");
        display.Press("Return");
        ClickUntil(display, way.Sure, Confirm, () => ShowsTheStage(display, way));

        // With no window open, the back key asks to quit.
        display.Press("Escape");
        ClickUntil(display, way.Quit, Warn, () => game.HasExited);
        var saved = Saved(store);
        Assert.Equal((0, "팽이왕", MyUserData.TutorialStage), (game.ExitCode, saved.KomaList[0].Nick, saved.CurrentStage));

        game = display.StartGame();
        ClickUntil(display, way.Single, Confirm, () => ShowsTheStage(display, way));
        End(display, game);
        Assert.Equal("팽이왕", Saved(store).KomaList[0].Nick);
    }

    private static void ToTheNicknameForm(VirtualDisplay display, FirstRunWay way)
    {
        ClickUntil(display, way.Agree, Confirm, () => !Shows(display, way.Agree, Confirm));

        // The thanks stays until it is clicked away, and the menu follows it.
        VirtualDisplay.WaitUntil(
            () =>
            {
                display.Click(way.Sky);
                Thread.Sleep(600);
                return Shows(display, way.Single.Face, Confirm);
            },
            "the title's menu");
        ClickUntil(display, way.Single, Confirm, () => Shows(display, way.No, Quiet));
        ClickUntil(display, way.Yes, Confirm, () => !Shows(display, way.Yes, Confirm));
        ClickUntil(display, way.Ok, Confirm, () => Shows(display, way.Confirm, Confirm));
        display.Click(way.Field);
    }

    private static MyUserData Saved(FileSaveStore store) => RecordJson.Read(store.Load(RecordStore.Key)![ConfigScript.myCode.Length..]);

    private static void End(VirtualDisplay display, System.Diagnostics.Process game)
    {
        display.Run("sh", "-c", $"kill -TERM {game.Id}");
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>Clicks the button whenever it shows, until the click is answered.</summary>
    private static void ClickUntil(VirtualDisplay display, Spot button, Color tone, Func<bool> isAnswered)
    {
        var seen = Color.Clear;
        bool hasClicked = false;
        VirtualDisplay.WaitUntil(
            () =>
            {
                if (hasClicked && isAnswered())
                    return true;

                if (IsNear(seen = display.ColorAt(button.Face), tone))
                {
                    display.Click(button.Middle);
                    hasClicked = true;
                }

                Thread.Sleep(600);
                return false;
            },
            () => $"an answer to the button at {button.Middle}, where {seen} was seen");
    }

    /// <summary>The coin of the currency bar shines gold, where the scenes before it are blue and dark.</summary>
    private static bool ShowsTheStage(VirtualDisplay display, FirstRunWay way) =>
        display.ColorAt(way.Coin) is { R: > 0.8f } seen && seen.R - seen.B > 0.25f;

    private static bool Shows(VirtualDisplay display, Vector2 point, Color color) => IsNear(display.ColorAt(point), color);

    private static bool Shows(VirtualDisplay display, Spot button, Color color) => Shows(display, button.Face, color);

    private static bool IsNear(Color seen, Color color) =>
        MathF.Max(MathF.Abs(seen.R - color.R), MathF.Max(MathF.Abs(seen.G - color.G), MathF.Abs(seen.B - color.B))) < 0.2f;
}
