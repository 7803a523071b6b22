/*
 * Gathers the settings and the platform's services into one value for the game. Each is required,
 * so a host that leaves one out of the initializer does not compile, and none can be reassigned
 * once the record is made.
 */
namespace Torvanel.Game;

/// <summary>Everything that a host provides to one running game.</summary>
public sealed record GameServices
{
    public required GameSettings Settings { get; init; }
    public required ISaveStore Store { get; init; }
    public required IContentFiles Content { get; init; }
    public required ISoundPlayer Sound { get; init; }
    public required IDevice Device { get; init; }
    public required IAdvertising Ads { get; init; }
    public required IPurchases Purchases { get; init; }
    public required IAccount Account { get; init; }
    public required ILeaderboards Leaderboards { get; init; }
    public required ISharing Sharing { get; init; }
    public required IConnectivity Connectivity { get; init; }
    public required IWebClient Web { get; init; }
}
