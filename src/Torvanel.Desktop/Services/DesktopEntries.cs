namespace Torvanel.Desktop;

/// <summary>The programs that this desktop's application menu knows.</summary>
public static class DesktopEntries
{
    private const string SystemFolders = "/usr/local/share:/usr/share";

    public static IEnumerable<string> DataFolders =>
    [
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        .. (Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } folders ? folders : SystemFolders)
            .Split(':', StringSplitOptions.RemoveEmptyEntries),
    ];

    /// <summary>The id comes from a server, so one that could name a path is never looked up.</summary>
    public static bool Has(string id, IEnumerable<string> dataFolders) =>
        id.Length > 0 && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-')
        && dataFolders.Any(folder => File.Exists(Path.Combine(folder, "applications", id + ".desktop")));
}
