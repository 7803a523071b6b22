namespace Torvanel.Game;

/// <summary>The game's texts by key, in the language that the player chose or, until then, in the system's.</summary>
public static class Localization
{
    public const string English = "English";
    public const string Korean = "Korean";

    private const string StoreKey = "Language";

    private static readonly PerGame<string> Chosen = new(FirstLanguage);
    private static readonly PerGame<Dictionary<string, string>?> Texts = new();

    public static IReadOnlyList<string> Languages { get; } = [English, Korean];

    /// <summary>The current language by name. A name that is not offered is ignored.</summary>
    public static string Language
    {
        get => Chosen.Value;
        set
        {
            if (!Languages.Contains(value))
                return;

            Chosen.Value = value;
            Texts.Value = null;
            Remember(value);
            LocalizedText.RefreshAll();
        }
    }

    public static string? Find(string key) => (Texts.Value ??= Index(Language)).GetValueOrDefault(key);

    /// <summary>A language file's "Key = text" lines in order. "\n" in a text breaks the line.</summary>
    public static IEnumerable<(string Key, string Text)> ReadFile(string language) =>
        from line in (Platform.Content.Read("text/" + language) ?? "").Split('\n')
        where !line.StartsWith('#')
        let parts = line.Split('=', 2, StringSplitOptions.TrimEntries)
        where parts.Length == 2
        select (parts[0], parts[1].Replace("\\n", "\n"));

    private static Dictionary<string, string> Index(string language) => ReadFile(language).DistinctBy(line => line.Key).ToDictionary();

    private static string FirstLanguage() =>
        new[] { Recall(), Platform.Device.SystemLanguage }.FirstOrDefault(name => Languages.Contains(name)) ?? English;

    // A store that fails costs the player one more choice of language, which is no reason to stop the game.
    private static string? Recall()
    {
        try
        {
            return Platform.Store.Load(StoreKey);
        }
        catch (IOException fault)
        {
            Log.Debug(fault.Message);
            return null;
        }
    }

    private static void Remember(string language)
    {
        try
        {
            Platform.Store.Save(StoreKey, language);
        }
        catch (IOException fault)
        {
            Log.Debug(fault.Message);
        }
    }
}
