using System.Text;

namespace Torvanel.Desktop;

/// <summary>The save store as one file for each key. A text is written beside its file, flushed, and renamed over it.</summary>
public sealed class FileSaveStore(string dataDir) : ISaveStore
{
    // No key can hold this character, so no key's file is ever taken for an unfinished one.
    private const string UnfinishedSuffix = "~";

    private readonly string folder = Path.Combine(dataDir, "store");

    public bool Exists(string key) => File.Exists(PathOf(key));

    public string? Load(string key)
    {
        string? text = null;
        try
        {
            Attempt(() => text = File.ReadAllText(PathOf(key)));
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
        Directory.CreateDirectory(folder);
        using (var file = new FileStream(path + UnfinishedSuffix, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + UnfinishedSuffix, path, overwrite: true);
    });

    public void Rename(string key, string newKey) => Attempt(() => File.Move(PathOf(key), PathOf(newKey)));

    public void Delete(string key)
    {
        if (Exists(key))
            Attempt(() => File.Delete(PathOf(key)));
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

    private string PathOf(string key) =>
        key is [not '.', ..] && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.')
            ? Path.Combine(folder, key)
            : throw new ArgumentException($"\"{key}\" cannot name a file of the store.", nameof(key));
}
