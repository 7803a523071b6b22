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

    /// <summary>The coupons that can be redeemed.</summary>
    public IReadOnlyList<CouponSetting> Coupons { get; init; } = [];

    /// <summary>The maker's account on the promotion server.</summary>
    public string PromotionAccount { get; init; } = "quenfor";
}

/// <summary>One coupon: its code, its last day ("yyyy-MM-dd", or empty for none) and what it gives, as in the coupon window.</summary>
public sealed record CouponSetting
{
    public string Code { get; init; } = "";
    public string EndDate { get; init; } = "";
    public string RewardType { get; init; } = "";
    public string Value { get; init; } = "";
}
