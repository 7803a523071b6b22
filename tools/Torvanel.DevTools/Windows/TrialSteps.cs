/*
 * Drives the game from outside: it reads pixels from the screen's memory to learn what shows, and
 * sends clicks and keys through WineScreen. Play first finds the window, on whose area all later
 * positions rest, then goes through the dialogs in a fixed order. Each Step waits for a button's
 * colour, takes a picture, and clicks until its condition holds. A wait that runs out throws and
 * ends the trial.
 */
using System.Diagnostics;

namespace Torvanel.DevTools;

/// <summary>Plays the first run in the game's window through clicks and keys, and keeps a picture of each step.</summary>
public sealed class TrialSteps(WineScreen screen, Process game, string pictures)
{
    private static readonly Color Confirm = Color.Hex(0x3FCB6B), Warn = Color.Hex(0xF0534F);

    /// <summary>How close a pixel's channels must come to a button's colour, which light and smoothing shift a little.</summary>
    private const float Tolerance = 0.2f;

    private int taken;
    /// <summary>
    /// Set by TryFindWindow and read by OnScreen, so no click or colour reading may come before the
    /// window is found, and the window must stay where it was.
    /// </summary>
    private (int X, int Y, int Width, int Height) area;

    public void Play(FirstRunWay way, string nickname)
    {
        // The exit check comes first, as the search for the window waits for one to show, which an
        // ended game never gives.
        WineTrial.WaitUntil(() => !game.HasExited && TryFindWindow(), () => "the game's window");
        Step("privacy notice", way.Agree, Confirm, () => !Shows(way.Agree, Confirm));
        Picture("thanks");
        // Repeats the click on the sky until the menu's button shows, giving each click 800 ms to
        // take effect.
        WineTrial.WaitUntil(
            () =>
            {
                Click(way.Sky);
                Thread.Sleep(800);
                return Shows(way.Single, Confirm);
            },
            () => "the title's menu");
        Step("title menu", way.Single, Confirm, () => Shows(way.Yes, Confirm));
        Step("tutorial question", way.Yes, Confirm, () => Shows(way.Ok, Confirm));
        Step("tutorial note", way.Ok, Confirm, () => Shows(way.Confirm, Confirm));
        Picture("nickname");
        Click(way.Field);
        screen.Type(nickname);
        Thread.Sleep(1000);
        Picture("nickname typed");
        screen.Press("Return");
        Step("nickname question", way.Sure, Confirm, () => ShowsStage(way));
        Thread.Sleep(3000);
        Picture("tutorial stage");
        screen.Press("Escape");
        Step("quit question", way.Quit, Warn, () => game.HasExited);
        // Without a time limit this also waits until the redirected output has been read to its
        // end.
        game.WaitForExit();
    }

    /// <summary>Waits for the button, takes the picture, and clicks it until the click is answered.</summary>
    private void Step(string name, Spot button, Color tone, Func<bool> isAnswered)
    {
        // The message is built only when the wait runs out, so it names the colour seen at that
        // moment.
        WineTrial.WaitUntil(() => Shows(button, tone), () => $"the button of the {name} at {button.Middle}, where {Seen(button.Face)} shows");
        Picture(name);
        WineTrial.WaitUntil(
            () =>
            {
                // Clicks only while the button still shows, so a retry does not hit whatever has
                // replaced it. Each try then checks for an answer for three seconds before
                // WaitUntil starts another.
                if (Shows(button, tone))
                    Click(button.Middle);

                for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(3); Thread.Sleep(200))
                {
                    if (isAnswered())
                        return true;
                }

                return false;
            },
            () => $"an answer to the {name}");
    }

    private void Picture(string name)
    {
        // The running number keeps the files in the order taken: the seventh picture is
        // 06-nickname-typed.png.
        string file = Path.Combine(pictures, $"{taken++:00}-{name.Replace(' ', '-')}.png");
        screen.Memory.SavePng(file);
        Console.WriteLine("Took " + file);
    }

    private bool TryFindWindow()
    {
        area = screen.WindowArea();
        return area.Width > 1;
    }

    /// <summary>
    /// Canvas points count from the centre with y upwards, screen points from the top left with y
    /// downwards. For a 400 by 800 canvas in an 800 by 1200 window at 0, 0 the scale is 1.5, and
    /// (100, 200) lands on (550, 300).
    /// </summary>
    private (int X, int Y) OnScreen(Vector2 canvasPoint)
    {
        float scale = MathF.Min(area.Width / (float)Screen.Width, area.Height / (float)Screen.Height);
        return ((int)(area.X + area.Width / 2f + canvasPoint.X * scale), (int)(area.Y + area.Height / 2f - canvasPoint.Y * scale));
    }

    private void Click(Vector2 canvasPoint)
    {
        var (x, y) = OnScreen(canvasPoint);
        screen.Click(x, y);
    }

    private Color Seen(Vector2 canvasPoint)
    {
        var (x, y) = OnScreen(canvasPoint);
        return screen.Memory.ColorAt(x, y);
    }

    private bool Shows(Spot button, Color tone) => IsNear(Seen(button.Face), tone);

    /// <summary>The gold of the currency bar's coin shows only on the stage.</summary>
    private bool ShowsStage(FirstRunWay way) => Seen(way.Coin) is { R: > 0.8f } seen && seen.R - seen.B > 0.25f;

    /// <summary>
    /// Compares the channel that differs most. Confirm and Warn are about 0.69 apart in red, so
    /// neither passes for the other.
    /// </summary>
    private static bool IsNear(Color seen, Color tone) =>
        MathF.Max(MathF.Abs(seen.R - tone.R), MathF.Max(MathF.Abs(seen.G - tone.G), MathF.Abs(seen.B - tone.B))) < Tolerance;
}
