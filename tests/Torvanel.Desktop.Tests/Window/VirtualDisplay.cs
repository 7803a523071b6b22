using System.Buffers.Binary;
using System.Diagnostics;

namespace Torvanel.Desktop.Tests;

/// <summary>An X display in memory, with the means to start the real game on it, to click, and to read its pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 800, Height = 1300;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvanel-window-");
    private readonly List<Process> started = [];
    private readonly string? display;

    public VirtualDisplay() =>
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName).StandardOutput.ReadLine();

    public string DataDir => Path.Combine(folder.FullName, "data");

    public static void WaitUntil(Func<bool> condition, string what) => WaitUntil(condition, () => what);

    public static void WaitUntil(Func<bool> condition, Func<string> what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
            Assert.True(clock.Elapsed < Patience, "Waited in vain for " + what());
    }

    public Process StartGame(bool withDisplay = true) =>
        Start(withDisplay ? display : null, "dotnet", [typeof(GameWindow).Assembly.Location, "--DataDir=" + DataDir]);

    /// <summary>The game as a desktop's menu starts it, with no terminal to write to, and with these settings.</summary>
    public Process StartGameFromMenu(params string[] settings) =>
        Start(display, "dotnet", [typeof(GameWindow).Assembly.Location, "--DataDir=" + DataDir, .. settings], fromMenu: true);

    /// <summary>
    /// Presses Return in a message box, and says whether there was one. A message box bears no name that can be searched
    /// for, so it is taken for the newest window besides the root: ask only once the game's own window is gone.
    /// </summary>
    public bool AnswerMessageBox()
    {
        var search = Start("xdotool", "search", "--class", ".*");
        string[] windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        if (windows.Length < 2)
            return false;

        Run("xdotool", "windowfocus", "--sync", windows[^1], "key", "Return");
        return true;
    }

    /// <summary>
    /// Moves there, and presses and releases at once. The window opens in the middle of the display at the canvas's own
    /// size. The pause lets the window hear of the move before the press, as it would of a hand on a mouse.
    /// </summary>
    public void Click(Vector2 canvasPoint)
    {
        var (x, y) = ToPixel(canvasPoint);
        Run("xdotool", "mousemove", $"{x}", $"{y}", "sleep", "0.2", "click", "--delay", "0", "1");
    }

    /// <summary>Presses, moves there in small steps that the game sees one by one, and lets go.</summary>
    public void Drag(Vector2 fromCanvasPoint, Vector2 toCanvasPoint, int steps = 12)
    {
        var (x, y) = ToPixel(fromCanvasPoint);
        List<string> script = ["mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.2"];
        for (int step = 1; step <= steps; step++)
        {
            (x, y) = ToPixel(Vector2.Lerp(fromCanvasPoint, toCanvasPoint, (float)step / steps));
            script.AddRange(["mousemove", $"{x}", $"{y}", "sleep", "0.05"]);
        }

        script.AddRange(["sleep", "0.3", "mouseup", "1"]);
        Run("xdotool", [.. script]);
    }

    /// <summary>Clicks until the game shows what the click should lead to, for a game that may still be busy.</summary>
    public void ClickUntil(Vector2 canvasPoint, Func<bool> leadsOn, string what) => WaitUntil(
        () =>
        {
            if (leadsOn())
                return true;

            Click(canvasPoint);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(3); Thread.Sleep(100))
            {
                if (leadsOn())
                    return true;
            }

            return false;
        },
        what);

    /// <summary>
    /// Types into the game's window, which first gets the keyboard: a display without a window manager gives it to nobody.
    /// A character that the keyboard lacks, such as Hangul, is lent a key for a moment, and the window needs that long.
    /// </summary>
    public void Type(string text) => ToGame("type", "--delay", "300", text);

    public void Press(string key) => ToGame("key", key);

    public void Run(string program, params string[] arguments) => Start(program, arguments).WaitForExit();

    private void ToGame(params string[] keys) => Run("xdotool", ["search", "--name", "^Torvanel$", "windowfocus", "--sync", .. keys]);

    /// <summary>Reads the display's memory, which is an XWD file: a header, a colour table, then rows of blue, green and red.</summary>
    public Color ColorAt(Vector2 canvasPoint)
    {
        const int ColorCountAt = 76, ColorEntrySize = 12, PixelSize = 4;

        using var stream = File.Open(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var file = new BinaryReader(stream);
        byte[] header = file.ReadBytes(ColorCountAt + sizeof(int));
        var (x, y) = ToPixel(canvasPoint);
        stream.Position = BinaryPrimitives.ReadInt32BigEndian(header)
            + BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(ColorCountAt)) * ColorEntrySize + (y * Width + x) * PixelSize;
        return Color.Hex(file.ReadUInt32());
    }

    public void Dispose()
    {
        // The display goes last, and by a signal that lets it remove its socket.
        foreach (var process in started.Skip(1))
            process.Kill(entireProcessTree: true);

        Run("sh", "-c", $"kill {started[0].Id}");
        started[0].WaitForExit();
        folder.Delete(recursive: true);
    }

    private static (int X, int Y) ToPixel(Vector2 canvasPoint) => (Width / 2 + (int)canvasPoint.X, Height / 2 - (int)canvasPoint.Y);

    private Process Start(string program, params string[] arguments) => Start(display, program, arguments);

    private Process Start(string? onDisplay, string program, string[] arguments, bool fromMenu = false)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = fromMenu,
        };
        start.Environment["DISPLAY"] = onDisplay;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = folder.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // A locale that every machine has, so that the window can read any character typed; the game takes it for English.
        start.Environment["LC_ALL"] = "C.UTF-8";
        start.Environment["TERM"] = fromMenu ? null : "dumb";
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
