/*
 * Builds GameSettings by layering configuration sources, where a later source overrides an earlier
 * one key by key. Shipped binds the JSON file alone, while Read adds the other two sources and
 * then makes the data folder an absolute path.
 */
using Microsoft.Extensions.Configuration;

namespace Torvanel.Desktop;

/// <summary>Reads the settings: appsettings.json, then TORVANEL_ variables, then the command line.</summary>
public static class SettingsFile
{
    /// <summary>The settings as they ship, untouched by this machine.</summary>
    public static GameSettings Shipped { get; } = Bind(FromFile());

    public static GameSettings Read(string[] arguments)
    {
        var settings = Bind(FromFile().AddEnvironmentVariables("TORVANEL_").AddCommandLine(arguments));
        return settings with { DataDir = Path.GetFullPath(settings.DataDir.Length > 0 ? settings.DataDir : DefaultDataDir()) };
    }

    /// <summary>
    /// A missing file adds no keys, and Bind then falls back to a plain GameSettings if no source
    /// has any.
    /// </summary>
    private static IConfigurationBuilder FromFile() =>
        new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true);

    private static GameSettings Bind(IConfigurationBuilder sources) => sources.Build().Get<GameSettings>() ?? new GameSettings();

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet, where the default option
    /// would give an empty string.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Torvanel");
}
