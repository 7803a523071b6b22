/*
 * Handles the ticket shop's purchases and its rewarded advertisement. Both end in Grant, which
 * adds the tickets and saves, so whatever was changed in the record before it is saved along with
 * them. Enabling the window refreshes the package slot and restarts the routine that locks the
 * advertisement button while its waiting time runs.
 */
namespace Torvanel.Game;

/// <summary>Sells tickets for gems, and gives some for an advertisement.</summary>
public sealed partial class AddBattleCoinUI : MyClass
{
    private const string Bundle = "package_04";

    /// <summary>
    /// A setting that does not hold exactly two numbers gives zero tickets at a price of zero.
    /// </summary>
    private static (int Tickets, int Price) Offer =>
        MyUtilty.GetPvpConfig("BuyBattleCoin").GetIntArray() is [var tickets, var price] ? (tickets, price) : default;

    private static int AdTickets => MyUtilty.GetPvpConfig("BattleCoin_Ad").GetInt();

    /// <summary>
    /// The record's value is reset to 0 by a reward and counts towards the needed time. With 600
    /// needed and 480 passed, 120 seconds are left; zero or less means ready.
    /// </summary>
    private static int AdWaitLeft =>
        MyUtilty.GetPvpConfig("BattleCoin_Ad_NeedTime").GetInt() - UserMgr.Record.TimeContentsData.AdBattleCoin_Time;

    public void TouchBuyCoin()
    {
        if (!UserMgr.Current.SubCash_A(Offer.Price))
            return;

        OpenWindow("UI/WhiteEffectUI");
        Grant(Offer.Tickets);
    }

    public void TouchShowAd()
    {
        // Always names at least one minute more than the full ones left: 59 seconds give 1, and
        // 125 give 3.
        if (AdWaitLeft > 0)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NeedWaitTime_01", $"{AdWaitLeft / 60 + 1}");
        else
            MyUtilty.ShowQuestionUIWithLocalizeKey("RewardedAd_Info_03", () => MyAdMgr.Current.ShowRewardedAd(RewardAd));
    }

    public void HideUI() => Node.Active = false;

    public void CheckPackageSlot() => packageShopUI.Active = !MyUtilty.CheckBuyPackage(Bundle);

    public void CheckLockAdBtn() => RestartRoutine(IE_CheckAdTime());

    protected override void OnEnable()
    {
        CheckPackageSlot();
        CheckLockAdBtn();
    }

    private static void Grant(int tickets)
    {
        MyAudioMgr.Play("UI_LEVELUP");
        Tickets.Add(tickets);
        UserMgr.Current.SaveUserData();
    }

    private void RewardAd()
    {
        // Reset before Grant, so that the save holds the new wait as well as the tickets.
        UserMgr.Record.TimeContentsData.AdBattleCoin_Time = 0;
        Grant(AdTickets);
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, "BonusBattleCoin_02", $"{AdTickets}");
        // The window may be gone by the time the advertisement ends. The reward is paid all the
        // same, and only the button's refresh is skipped.
        if (this.Exists())
            CheckLockAdBtn();
    }

    private IEnumerator<Wait> IE_CheckAdTime()
    {
        // The assignment is also the loop's condition, so the check that ends the loop lifts the
        // cover too.
        while (lockAdBtnObj.Active = AdWaitLeft > 0)
        {
            timeLabel.Text = SimpleScript.ConvertToTime(AdWaitLeft);
            yield return Wait.Seconds(1);
        }
    }
}
