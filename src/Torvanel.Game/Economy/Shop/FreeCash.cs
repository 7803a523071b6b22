namespace Torvanel.Game;

/// <summary>The free Gems that an advertisement pays now and then. Two views offer them, and one wait pays once.</summary>
public static class FreeCash
{
    public const string Row = "Free_Cash_01";

    public static int WaitSeconds => MyUtilty.GetAdFreeCashTime();

    public static int Waited => UserMgr.Record.TimeContentsData.FreeCashShop_Time;

    public static bool IsReady => Waited >= WaitSeconds;

    public static string Range => CSVReader.GetValue("Shop_DB", Row, "Value").GetString();

    /// <summary>
    /// Shows the advertisement and pays what <paramref name="draw"/> gives, but only if the wait is still over when it ends:
    /// the other view may have paid in the meantime.
    /// </summary>
    public static void Watch(Func<string, int> draw, Action<int> paid)
    {
        if (!IsReady)
            return;

        MyAdMgr.Current.ShowRewardedAd(() =>
        {
            if (!IsReady)
                return;

            int amount = draw(Range);
            UserMgr.Current.AddCash_A(amount);
            UserMgr.Record.TimeContentsData.FreeCashShop_Time = 0;
            UserMgr.Current.SaveUserData();
            MyAudioMgr.Play("GET_FREECASH");
            paid(amount);
        });
    }

    public static void ShowPaid(int amount)
    {
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "RewardedAd_Info_01");
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "RewardedAd_Info_02", $"{amount}");
    }
}
