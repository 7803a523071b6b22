using System.Diagnostics;

namespace Torvanel.DevTools;

/// <summary>
/// Publishes the Windows build and plays a new player's first run in it under Wine, on a virtual screen of its own: the privacy
/// notice, the title's menu, the tutorial question, the nickname, the tutorial stage, and quitting by the back key. The game
/// keeps its data where Windows puts it, under the prefix's %APPDATA%. A picture is taken at each step.
/// </summary>
public static class WineTrial
{
    private const int ScreenWidth = 800, ScreenHeight = 1300;
    private const string Runtime = "win-x64", Nickname = "Spinner";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <returns>The exit code: 0 when the game ended cleanly and left its record where Windows keeps application data.</returns>
    public static int Run(DirectoryInfo pictures, string language, bool keepPrefix)
    {
        string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));
        string project = Path.Combine(root, "src", "Torvanel.Desktop");
        if (!Directory.Exists(project))
            throw new InvalidOperationException($"The game's project is not at {project}.");

        pictures.Create();
        Console.WriteLine("Publishing the Windows build...");
        Shell.Run("dotnet", "publish", project, "-c", "Release", "-r", Runtime, "--self-contained", "-v", "quiet");
        string program = Path.Combine(root, "artifacts", "publish", "Torvanel.Desktop", "release_" + Runtime, "Torvanel.exe");

        var work = Directory.CreateTempSubdirectory("torvanel-wine-");
        string prefix = Path.Combine(work.FullName, "prefix");
        using var screen = new WineScreen(work.FullName, prefix, ScreenWidth, ScreenHeight, LocaleOf(language));
        try
        {
            Console.WriteLine("Preparing Wine...");
            screen.Prepare();
            var way = FirstRunWay.Plan();
            var game = screen.Start("wine", program);
            game.ErrorDataReceived += (_, line) => File.AppendAllText(Path.Combine(pictures.FullName, "game-output.txt"), line.Data + "\n");
            var steps = new TrialSteps(screen, game, pictures.FullName);
            steps.Play(way, Nickname);

            string record = Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Roaming", "Torvanel", "store", "NewUserData");
            Console.WriteLine(File.Exists(record)
                ? $"The record was saved under %APPDATA%: {new FileInfo(record).Length} bytes."
                : $"No record was saved at {record}.");
            Console.WriteLine($"The game ended with {game.ExitCode}; the pictures are in {pictures.FullName}.");
            return game.ExitCode == 0 && File.Exists(record) ? 0 : 1;
        }
        finally
        {
            screen.Dispose();
            if (keepPrefix)
                Console.WriteLine($"The Wine prefix stays at {prefix}.");
            else
                work.Delete(recursive: true);
        }
    }

    /// <summary>Wine takes the system's language from the locale, which needs not be installed on this machine.</summary>
    private static string LocaleOf(string language) => language == Localization.Korean ? "ko_KR.UTF-8" : "en_US.UTF-8";

    /// <summary>Runs a program to its end, and fails if it fails.</summary>
    private static class Shell
    {
        public static void Run(string program, params string[] arguments)
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments))!;
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed with {process.ExitCode}.");
        }
    }

    public static void WaitUntil(Func<bool> condition, Func<string> what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(300))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException("Waited in vain for " + what());
        }
    }
}
