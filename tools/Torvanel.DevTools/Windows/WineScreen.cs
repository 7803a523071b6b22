using System.Diagnostics;
using System.Globalization;

namespace Torvanel.DevTools;

/// <summary>A virtual X screen with a Wine prefix of its own, on which Windows programs are started, clicked and typed into.</summary>
public sealed class WineScreen : IDisposable
{
    private readonly string prefix;
    private readonly Process display;
    private readonly ScreenFile memory;
    private readonly string name;
    private readonly string locale;
    private bool isDisposed;

    public WineScreen(string folder, string prefix, int width, int height, string locale)
    {
        (this.prefix, this.locale) = (prefix, locale);
        display = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        name = ":" + display.StandardOutput.ReadLine();
        memory = new ScreenFile(Path.Combine(folder, "Xvfb_screen0"));
    }

    public ScreenFile Memory => memory;

    /// <summary>Starts a program on this screen and in this prefix.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(Prepare(program, arguments))!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    public void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        process.WaitForExit();
    }

    /// <summary>Makes the prefix. Without a screen, Wine asks nothing and leaves out the runtime it would offer, which .NET needs not.</summary>
    public void Prepare()
    {
        var start = Prepare("wineboot", ["--init"]);
        start.Environment["DISPLAY"] = null;
        using var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        Run("wineserver", "--wait");
    }

    /// <summary>Where the game's window lies on the screen, once it shows.</summary>
    public (int X, int Y, int Width, int Height) WindowArea()
    {
        using var query = Process.Start(Prepare("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Torvanel$", "getwindowgeometry", "--shell"]))!;
        return Geometry(query);
    }

    private ProcessStartInfo Prepare(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        // Wine would offer to download a browser engine, which the game does not need.
        start.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        (start.Environment["LANG"], start.Environment["LC_ALL"]) = (locale, locale);
        // Wine 8 kills the runtime when it frees code that reflection made, with the runtime's write-or-execute mapping on
        // (README, Windows notes). The trial is about the game's own ways on Windows, so it plays with that mapping off.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    public void Click(int x, int y) => Run("xdotool", "mousemove", $"{x}", $"{y}", "sleep", "0.2", "click", "--delay", "0", "1");

    /// <summary>Gives the game's window the keyboard first: a screen without a window manager gives it to nobody.</summary>
    public void Type(string text) => Run("xdotool", "search", "--onlyvisible", "--name", "^Torvanel$", "windowfocus", "--sync", "type", "--delay", "200", text);

    public void Press(string key) => Run("xdotool", "search", "--onlyvisible", "--name", "^Torvanel$", "windowfocus", "--sync", "key", key);

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Run("wineserver", "--kill");
        display.Kill();
        display.WaitForExit();
    }

    private static (int, int, int, int) Geometry(Process query)
    {
        var values = new Dictionary<string, int>();
        for (string? line; (line = query.StandardOutput.ReadLine()) is not null;)
        {
            if (line.Split('=') is [var key, var value] && int.TryParse(value, CultureInfo.InvariantCulture, out int number))
                values[key] = number;
        }

        query.WaitForExit();
        return values.TryGetValue("WIDTH", out int width)
            ? (values["X"], values["Y"], width, values["HEIGHT"])
            : throw new InvalidOperationException("The game's window did not show.");
    }
}
