using System.Globalization;

namespace Torvanel.Game;

/// <summary>Where a host makes a running game.</summary>
public static class TorvanelGame
{
    public const string FirstScene = "LogoScene";

    /// <summary>A game with its services in place and no scene loaded yet.</summary>
    public static World Create(WorldOptions options, GameServices services)
    {
        // Saves and tables are written in one culture, whatever the machine's.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var world = new World(options);
        Platform.Install(services);
        return world;
    }
}
