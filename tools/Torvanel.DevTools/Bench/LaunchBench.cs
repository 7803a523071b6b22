/*
 * Launches the game as a separate process several times, one after another, and polls its log
 * until the line about the first picture appears. The figure is the one the game itself wrote
 * there, so the polling interval does not blur it. Each launch gets its own temporary data folder,
 * which is deleted once the process has ended.
 */
using System.Diagnostics;

namespace Torvanel.DevTools;

/// <summary>Starts the real program on this display, with a new data folder, and reads how soon it showed its first picture.</summary>
public static class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The milliseconds from the start of the program's process to its first presented frame, for each launch.</summary>
    public static IReadOnlyList<double> Run(int launches) => [.. Enumerable.Range(0, launches).Select(_ => Launch())];

    private static double Launch()
    {
        var folder = Directory.CreateTempSubdirectory("torvanel-launch-");
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--DataDir=" + folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // SDL's dummy driver lets the game run without a sound device.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start)!;
        try
        {
            var log = Path.Combine(folder.FullName, "log.txt");
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !game.HasExited; Thread.Sleep(20))
            {
                if (FirstPicture(log) is { } milliseconds)
                    return milliseconds;
            }

            throw new InvalidOperationException("The program showed no picture: " + game.StandardError.ReadToEnd());
        }
        finally
        {
            // The process must be gone before the folder is deleted, since files it still holds
            // open can block the deletion.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static double? FirstPicture(string log)
    {
        try
        {
            // The sharing flags let the game go on writing its log while it is read here.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            string? note = reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.Contains(GameLoop.FirstPictureNote));
            // The number is the second word from the end: a line ending in "812 ms" gives 812.
            return note is null ? null : double.Parse(note.Split(' ')[^2], System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            // A log that does not exist yet also lands here, and the caller simply tries again.
            return null;
        }
    }
}
