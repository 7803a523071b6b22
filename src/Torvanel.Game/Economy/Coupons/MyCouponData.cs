namespace Torvanel.Game;

/// <summary>What one coupon gives: reward types and amounts, one of each for each place in the two lists.</summary>
public sealed class MyCouponData
{
    public string EndDate = "";

    /// <summary>Reward types separated by "/".</summary>
    public string RewardType = "";

    /// <summary>Amounts separated by "/", in the order of the types.</summary>
    public string Value = "";

    public string Del = "";
}
