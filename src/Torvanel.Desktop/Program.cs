/*
 * Starts the game and owns everything it runs on. Main reads the settings and hands them to Run,
 * which checks the tables, locks the data folder, opens the window, sound and log, builds the
 * world from them and loops until the device wants to quit. A StartupException from any of these
 * steps ends the process with code 1 and its message; a normal end returns 0. The using
 * declarations in Run are disposed in reverse order, so the folder lock, taken first, is released
 * last.
 */
using System.Runtime.InteropServices;

namespace Torvanel.Desktop;

/// <summary>Puts the desktop's window, sound, files and services behind one running game.</summary>
internal static class Program
{
    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private static int Main(string[] arguments)
    {
        try
        {
            Run(ReadSettings(arguments));
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            // With both streams redirected and TERM unset there is probably no terminal to read
            // the message in, so it is shown in a window as well.
            if (Console.IsErrorRedirected && Console.IsInputRedirected && Environment.GetEnvironmentVariable("TERM") is null)
                GameWindow.ShowError(refusal.Message);

            return 1;
        }
    }

    private static void Run(GameSettings settings)
    {
        CheckTables(settings);
        using var folderLock = LockDataFolder(settings.DataDir);
        // Loads on another thread while the window and sound open; reading Result below waits for
        // whatever is left.
        var catalog = Task.Run(() => GameCatalog.All);
        using var window = new GameWindow();
        using var sound = new SdlSoundPlayer();
        using var log = new LogFile(settings.DataDir);
        var store = new FileSaveStore(settings.DataDir);
        using var web = new WebClient(settings);
        var device = new DesktopDevice(settings, window);
        // ToList makes the registrations happen here, since Select alone is lazy, and keeps them
        // for disposal after the loop.
        var signals = EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, device.QuitInstead)).ToList();

        var world = TorvanelGame.Create(
            new WorldOptions
            {
                Catalog = catalog.Result,
                WallClock = TimeProvider.System,
                Seed = (ulong)Random.Shared.NextInt64(),
                Graphics = window.Renderer,
                OnLog = log.Write,
                OnFault = log.Write,
            },
            new GameServices
            {
                Settings = settings,
                Store = store,
                Content = ContentFiles.Shipped,
                Sound = sound,
                Device = device,
                Ads = new TipCardAds(),
                Purchases = new FreePurchases(),
                Account = new LocalProfile(store),
                Leaderboards = new LocalLeaderboards(),
                Sharing = new ShareSheet(ShareSheet.SaveToDataFolder),
                Connectivity = new WebProbe(settings.ProbeUrl),
                Web = web,
            });
        CSVReader.ReadAll();
        store.RemoveUnfinished();
        window.SetIcon(Logo.AppIcon);
        Scenes.Load(TorvanelGame.FirstScene);
        new GameLoop(world, window).Run(() => device.WantsToQuit);
        signals.ForEach(signal => signal.Dispose());
    }

    private static GameSettings ReadSettings(string[] arguments)
    {
        try
        {
            return SettingsFile.Read(arguments);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException or InvalidOperationException)
        {
            throw new StartupException("Torvanel cannot read its settings: " + fault.Message);
        }
    }

    // Before the window and the data folder, so that a broken install shows nothing but its message and touches no save.
    private static void CheckTables(GameSettings settings)
    {
        try
        {
            CSVReader.Check(ContentFiles.Shipped, settings.TableKey);
        }
        catch (TableException fault)
        {
            throw new StartupException(fault.Message);
        }
    }

    /// <summary>
    /// The caller owns the lock and must hold it for as long as it uses the folder.
    /// </summary>
    private static DataFolderLock LockDataFolder(string folder)
    {
        try
        {
            return DataFolderLock.Take(folder);
        }
        catch (IOException fault)
        {
            throw new StartupException(fault.Message);
        }
    }
}
