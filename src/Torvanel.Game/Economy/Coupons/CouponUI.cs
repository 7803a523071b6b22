namespace Torvanel.Game;

/// <summary>The code entry of the settings menu. A code that this player has redeemed already is refused.</summary>
public sealed class CouponUI : MyClass
{
    private TextInput codeLabel = null!;

    public void TouchBtn()
    {
        MyUtilty.ShowLoadingUI(true);
        string code = codeLabel.Value.Replace(" ", "");
        var record = UserMgr.Record;
        if (record.UserCouponCodeList.Contains(code))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCoupon_03");
            MyUtilty.HideLoadingUI();
            return;
        }

        DestroyUI();
        MyUtilty.HideLoadingUI();
        if (code.Length == 0 || CouponBook.Find(code) is not { } coupon)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCoupon_01");
            return;
        }

        record.UserCouponCodeList.Add(code);
        UserMgr.Current.SaveUserData();
        OpenWindow<CouponRewardUI>("UI/CouponUI/CouponRewardUI").SetMyCouponData(coupon);
    }

    public void DestroyUI() => Node.Active = false;

    protected override void OnEnable()
    {
        MyAudioMgr.Play("OPEN_UI");
        // The field says TOUCH HERE as its prompt, not as typed text that a code typed after it would be glued to.
        codeLabel.Value = "";
    }

    protected override Node Layout() => Dialog("Coupon_Title", DestroyUI,
        Icon(Icons.Coupon, 112),
        Paragraph("Coupon_About", TextStyle.Quiet with { Size = 22 }),
        codeLabel = Field("Code", "Coupon_Hint", 24, TouchBtn).Grow(),
        ButtonRow(TextButton("Cancel", DestroyUI, Tone.Quiet), TextButton("Coupon_Redeem", TouchBtn, Tone.Confirm)));
}
