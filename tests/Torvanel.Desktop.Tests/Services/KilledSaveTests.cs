using System.Diagnostics;

namespace Torvanel.Desktop.Tests;

public sealed class KilledSaveTests : IDisposable
{
    public const string Command = "save-until-killed";

    private const int Kills = 8;

    /// <summary>How many kills the test may go on to, when the first ones all came between two saves.</summary>
    private const int MostKills = 40;

    private readonly string dataDir = Directory.CreateTempSubdirectory("torvanel-kill-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>A game that does nothing but earn a coin and save, as fast as it can. After each save it says what it saved, with a full stop.</summary>
    public static void SaveUntilKilled(string dataDir)
    {
        var options = new PlayOptions { Store = new FileSaveStore(dataDir) };
        using var game = options.Store.Exists(RecordStore.Key) ? Play.With(record: null, options) : Play.With(Saves.LateGame, options);
        while (true)
        {
            game.User.AddMoney(1);
            game.User.SaveUserData();
            if (game.User.PendingNotices.Count == 0)
                Console.WriteLine($"{game.Record.Money}.");
        }
    }

    [LinuxFact]
    public void A_game_killed_in_the_middle_of_saving_keeps_the_last_record_it_said_it_had_saved_or_the_one_it_was_writing()
    {
        var random = new Random(11);
        int killedWhileWriting = 0;
        // A kill while a file is half written is the case that matters, and how often one comes depends on the machine's load.
        for (int kill = 0; kill < Kills || (killedWhileWriting == 0 && kill < MostKills); kill++)
        {
            long said;
            using (var saver = Process.Start(new ProcessStartInfo("dotnet", [typeof(KilledSaveTests).Assembly.Location, Command, dataDir])
            { RedirectStandardOutput = true })!)
            {
                var lines = new List<string>();
                saver.OutputDataReceived += (_, line) =>
                {
                    lock (lines)
                        lines.Add(line.Data ?? "");
                };
                saver.BeginOutputReadLine();
                VirtualDisplay.WaitUntil(() => { lock (lines) return lines.Count > 0; }, "the first save");
                Thread.Sleep(random.Next(20, 200));
                saver.Kill();
                saver.WaitForExit();

                // A line that the kill cut off lacks its full stop, and was not said.
                lock (lines)
                    said = long.Parse(lines.Last(line => line.EndsWith('.'))[..^1]);
            }

            killedWhileWriting += Directory.GetFiles(Path.Combine(dataDir, "store"), "*~").Length > 0 ? 1 : 0;
            using var game = Play.With(record: null, new PlayOptions { Store = new FileSaveStore(dataDir) });

            Assert.Empty(game.User.PendingNotices);
            Assert.InRange(game.Record.Money, said, said + 1);
        }

        Assert.True(killedWhileWriting > 0, "No kill came while a file was half written.");
    }
}
