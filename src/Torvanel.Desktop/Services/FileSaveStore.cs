using System.Runtime.InteropServices;
using System.Text;

namespace Torvanel.Desktop;

/// <summary>
/// The save store as one file for each key. A text is written beside its file, flushed, and renamed over it; then the
/// folder is flushed too where the system can, so that the rename itself survives a power cut.
/// </summary>
public sealed partial class FileSaveStore(string dataDir) : ISaveStore
{
    // No key can hold this character, so no key's file is ever taken for an unfinished one.
    private const string UnfinishedSuffix = "~";

    private readonly string folder = Path.Combine(dataDir, "store");

    /// <summary>A file or a folder in a key's place both count: either is something that the game must not lose.</summary>
    public bool Exists(string key) => Path.Exists(PathOf(key));

    public string? Load(string key)
    {
        string path = PathOf(key);
        if (Directory.Exists(path))
            throw new IOException($"A folder stands where the file {key} should be.");

        string? text = null;
        try
        {
            Attempt(() => text = File.ReadAllText(path));
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        return text;
    }

    public void Save(string key, string text) => Attempt(() =>
    {
        string path = PathOf(key);
        bool isFirst = !Directory.Exists(folder);
        Directory.CreateDirectory(folder);
        using (var file = new FileStream(path + UnfinishedSuffix, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + UnfinishedSuffix, path, overwrite: true);
        FlushFolder(folder);

        // The first save also made the store's folder, whose name lives in the data folder.
        if (isFirst)
            FlushFolder(Path.GetDirectoryName(folder)!);
    });

    /// <summary>Moves a file, or a folder that stands in a key's place, as it is.</summary>
    public void Rename(string key, string newKey) => Attempt(() =>
    {
        var (from, to) = (PathOf(key), PathOf(newKey));
        if (Path.Exists(to))
            throw new IOException($"{newKey} is taken.");

        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);

        FlushFolder(folder);
    });

    public void Delete(string key)
    {
        if (File.Exists(PathOf(key)))
            Attempt(() => File.Delete(PathOf(key)));
    }

    /// <summary>Removes what a game that was stopped in the middle of a save left half written. Only for the folder's holder.</summary>
    public void RemoveUnfinished()
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*" + UnfinishedSuffix))
                File.Delete(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed is never read, and the next save of its key writes over it.
        }
    }

    // To the game, a missing permission is one more way for a store to fail.
    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new IOException(fault.Message, fault);
        }
    }

    /// <summary>
    /// A rename lives in the folder, which Linux and macOS write back in their own time. Windows has no way to flush a
    /// folder: there the rename is left to the file system's journal, so a power cut just after a save may bring back the
    /// record before it, whole.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = Posix.Open(folder, Posix.ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        int result = Posix.Sync(handle);
        int error = Marshal.GetLastPInvokeError();
        Posix.Close(handle);
        if (result != 0)
            throw new IOException($"The folder {folder} could not be flushed to the disk (error {error}).");
    }

    private string PathOf(string key) =>
        key is [not '.', ..] && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.')
            ? Path.Combine(folder, key)
            : throw new ArgumentException($"\"{key}\" cannot name a file of the store.", nameof(key));

    private static partial class Posix
    {
        public const int ReadOnly = 0;

        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static partial int Sync(int handle);

        [LibraryImport("libc", EntryPoint = "close")]
        public static partial int Close(int handle);
    }
}
