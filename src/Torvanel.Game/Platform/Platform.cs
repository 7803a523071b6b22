/*
 * Gives static access to the services of the running game. Install puts one GameServices into a
 * per-game slot, and the properties read it through Current at each use, so Install has to come
 * first and a later Install takes effect at once.
 */
namespace Torvanel.Game;

/// <summary>The running game's ways to the world outside it.</summary>
public static partial class Platform
{
    private static readonly PerGame<GameServices?> Services = new();

    public static GameSettings Settings => Current.Settings;
    public static ISaveStore Store => Current.Store;
    public static IContentFiles Content => Current.Content;
    public static ISoundPlayer Sound => Current.Sound;
    public static IDevice Device => Current.Device;
    public static IAdvertising Ads => Current.Ads;
    public static IPurchases Purchases => Current.Purchases;
    public static IAccount Account => Current.Account;
    public static ILeaderboards Leaderboards => Current.Leaderboards;
    public static ISharing Sharing => Current.Sharing;
    public static IConnectivity Connectivity => Current.Connectivity;
    public static IWebClient Web => Current.Web;

    /// <summary>
    /// Stops with a clear message when a service is asked for before Install, rather than with a
    /// null reference at the caller.
    /// </summary>
    private static GameServices Current => Services.Value ?? throw new InvalidOperationException("This game has no services.");

    internal static void Install(GameServices services) => Services.Value = services;
}
