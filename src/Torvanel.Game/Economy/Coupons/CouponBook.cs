using System.Globalization;

namespace Torvanel.Game;

/// <summary>Redeems a typed code against the coupons of the settings, each valid up to and including its end date.</summary>
public static class CouponBook
{
    /// <summary>The coupon of that code, when it exists and has not ended; null otherwise.</summary>
    public static MyCouponData? Find(string code)
    {
        var coupon = Platform.Settings.Coupons.FirstOrDefault(coupon => coupon.Code == code);
        if (coupon is null || HasEnded(coupon.EndDate))
            return null;

        return new MyCouponData { EndDate = coupon.EndDate, RewardType = coupon.RewardType, Value = coupon.Value };
    }

    /// <summary>No date means no end. A date that cannot be read ends the coupon, since nobody can tell when it runs out.</summary>
    private static bool HasEnded(string endDate)
    {
        if (endDate.Trim().Length == 0)
            return false;

        if (!DateOnly.TryParseExact(endDate.Trim(), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var last))
        {
            Log.Debug("쿠폰 종료일을 읽을 수 없음: " + endDate);
            return true;
        }

        return DateOnly.FromDateTime(WallClock.Now) > last;
    }
}
