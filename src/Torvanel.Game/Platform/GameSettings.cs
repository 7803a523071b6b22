namespace Torvanel.Game;

/// <summary>What can be set in appsettings.json, in TORVANEL_ variables and on the command line. Empty means not set.</summary>
public sealed record GameSettings
{
    public string DataDir { get; init; } = "";
    public string TableKey { get; init; } = "";
    public string SaveServerUrl { get; init; } = "";
    public string PromotionServerUrl { get; init; } = "";
    public string ProbeUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string SupportAddress { get; init; } = "";
    public string NewGameUrl { get; init; } = "";
    public string DownloadLink { get; init; } = "";
}
