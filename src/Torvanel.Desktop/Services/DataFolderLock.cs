namespace Torvanel.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system frees it however the process ends. A folder that
/// has become read-only can still be played from: with its lock file, read access is enough to hold it; without one,
/// there is nothing to hold, and nothing that two copies could spoil, since neither of them can write there.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Whether the lock file is held; not so in a read-only folder that has none.</summary>
    public bool IsHeld => file is not null;

    /// <exception cref="IOException">The game cannot start on this folder. The message is meant for the player.</exception>
    public static DataFolderLock Take(string dataDir)
    {
        string path = Path.Combine(dataDir, "lock");
        try
        {
            Directory.CreateDirectory(dataDir);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException fault) when (File.Exists(path))
        {
            throw new IOException($"Torvanel is already running with the saves in {dataDir}. Close that window first.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && Directory.Exists(dataDir) && !File.Exists(path))
        {
            return new DataFolderLock(null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Torvanel cannot keep its saves in {dataDir}. {fault.Message}", fault);
        }
    }

    public void Dispose() => file?.Dispose();
}
