using System.Collections.Concurrent;

namespace Torvanel.Desktop;

/// <summary>The text files beside the program: enciphered tables in CSV/, everything else in content/.</summary>
public sealed class ContentFiles : IContentFiles
{
    private readonly ConcurrentDictionary<string, string?> texts = new();

    private ContentFiles() { }

    public static ContentFiles Shipped { get; } = new();

    public string? Read(string path) => texts.GetOrAdd(path, ReadFile);

    private static string? ReadFile(string path)
    {
        string file = Path.Combine(AppContext.BaseDirectory, path.StartsWith("CSV/") ? "" : "content", path + ".txt");
        string? folder = Path.GetDirectoryName(file);

        // Resource paths ignore letter case on every system.
        var options = new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive };
        return Directory.Exists(folder) && Directory.GetFiles(folder, Path.GetFileName(file), options) is [var found, ..]
            ? File.ReadAllText(found)
            : null;
    }
}
