using System.Diagnostics;

namespace Torvanel.Desktop.Tests;

public sealed class KilledSaveTests : IDisposable
{
    public const string Command = "save-until-killed";

    private const int Kills = 8;

    private readonly string dataDir = Directory.CreateTempSubdirectory("torvanel-kill-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>A game that does nothing but earn a coin and save, as fast as it can. It speaks once it has saved once.</summary>
    public static void SaveUntilKilled(string dataDir)
    {
        var options = new PlayOptions { Store = new FileSaveStore(dataDir) };
        using var game = options.Store.Exists(RecordStore.Key) ? Play.With(record: null, options) : Play.With(Saves.LateGame, options);
        for (bool isFirst = true; ; isFirst = false)
        {
            game.User.AddMoney(1);
            game.User.SaveUserData();
            if (isFirst)
                Console.WriteLine("saving");
        }
    }

    [LinuxFact]
    public void A_game_killed_in_the_middle_of_saving_leaves_its_last_record_or_the_one_it_was_writing()
    {
        var random = new Random(11);
        long money = 0;
        int killedWhileWriting = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using (var saver = Process.Start(new ProcessStartInfo("dotnet", [typeof(KilledSaveTests).Assembly.Location, Command, dataDir])
            { RedirectStandardOutput = true })!)
            {
                Assert.Equal("saving", saver.StandardOutput.ReadLine());
                Thread.Sleep(random.Next(20, 200));
                saver.Kill();
                saver.WaitForExit();
            }

            killedWhileWriting += Directory.GetFiles(Path.Combine(dataDir, "store"), "*~").Length > 0 ? 1 : 0;
            using var game = Play.With(record: null, new PlayOptions { Store = new FileSaveStore(dataDir) });

            Assert.Empty(game.User.PendingNotices);
            Assert.True(game.Record.Money > money, $"After kill {kill + 1} the game holds {game.Record.Money} Gold, not more than {money}.");
            money = game.Record.Money;
        }

        Assert.True(killedWhileWriting > 0, "No kill came while a file was half written.");
    }
}
