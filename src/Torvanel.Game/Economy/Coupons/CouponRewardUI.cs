namespace Torvanel.Game;

/// <summary>Shows what a coupon gives, and grants it as its rows are built.</summary>
[Template("UI/CouponUI/CouponRewardUI")]
public sealed class CouponRewardUI : MyClass
{
    /// <summary>The reward types with a row of their own; any other is shown but grants nothing.</summary>
    public static readonly string[] RewardTypes = ["Money", "Cash_A", "Cash_B", "Cash_C", "All_Buff", "BattleCoin"];

    private readonly Widget grid = Column().Named("Grid").Spaced(8).Wide(Length.Fill);
    private Node effectObj = null!;

    public MyCouponData? myCouponData { get; private set; }

    public void SetMyCouponData(MyCouponData coupon)
    {
        effectObj.Active = true;
        myCouponData = coupon;
        string[] types = coupon.RewardType.Split('/');
        string[] values = coupon.Value.Split('/');
        if (types.Length != values.Length)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCoupon_01");
            DestroyUI();
            return;
        }

        for (int i = 0; i < types.Length; i++)
        {
            long amount = Amount(types[i], values[i]);
            var slot = SimpleScript.MakeObjectWithParent("UI/CouponUI/CouponDataSlot", grid.Node);
            string shown = RewardTypes.Contains(types[i]) ? types[i] : "Other";
            slot.Find("Type").ShowOnly(shown);
            slot.Find("Value").ShowOnly(shown);
            slot.Find("Value/" + shown).Get<Label>().Text = types[i] == "All_Buff"
                ? MyUtilty.GetLocalizeTextWithKey("Coupon_Seconds", $"{amount:n0}")
                : $"{amount:n0}";
            Grant(types[i], amount);
        }

        UserMgr.Current.SaveUserData();
        MyAudioMgr.Play("GET_CASH");
    }

    public void DestroyUI() => Node.Destroy();

    protected override Node Layout() => Dialog(Ribbon(Text("Coupon_Reward", TextStyle.Title), Skin.GoldRibbon), DestroyUI,
        Stack(effectObj = Celebration.Halo(Palette.Light, 260).Hidden(), Icon(Icons.Gift, 128)).Sized(200, 160),
        grid,
        ButtonRow(TextButton("OK", DestroyUI, Tone.Confirm)));

    /// <summary>
    /// Gold is read as a 64-bit number and every other reward as a 32-bit one. A value that cannot be read, or one below
    /// nothing, which would leave the record with a negative balance, gives nothing.
    /// </summary>
    private static long Amount(string type, string value)
    {
        if (type == "Money")
            return long.TryParse(value, out long gold) ? Math.Max(gold, 0) : 0;

        return int.TryParse(value, out int amount) ? Math.Max(amount, 0) : 0;
    }

    /// <summary>Applies one reward. A type that the coupon window does not know grants nothing.</summary>
    private static void Grant(string type, long amount)
    {
        if (type == "All_Buff")
            Bundles.AddBuffTime(MyBuffMgr.TimedBuffs, (int)Math.Min(amount, int.MaxValue));
        else if (RewardTypes.Contains(type))
            UserMgr.Current.AddCurrency(type, amount);
    }

    [Template("UI/CouponUI/CouponDataSlot")]
    private static Node CouponDataSlot() => Card(
        Stack([.. RewardTypes.Append("Other").Select(TypeRow)]).Named("Type").Grow(),
        Stack([.. RewardTypes.Append("Other").Select(type => Value("", TextStyle.Heading).Tinted(Palette.Light).Named(type).Hidden())])
            .Named("Value"))
        .Flowing(Flow.Row).Spaced(12).Padded(Margin, 8).Wide(Length.Fill).Named("CouponDataSlot").Node;

    private static Widget TypeRow(string type) =>
        Row(Icon(IconOf(type), 56), Text("Coupon_Type_" + type).Left().Grow()).Named(type).Spaced(12).Wide(Length.Fill).Hidden();

    private static Picture IconOf(string type) => type switch
    {
        "Money" => Icons.Money,
        "Cash_A" => Icons.Cash_A,
        "Cash_B" => Icons.Cash_B,
        "Cash_C" => Icons.Cash_C,
        "BattleCoin" => Icons.BattleCoin,
        "All_Buff" => Icons.BuffShop,
        _ => Icons.Gift,
    };
}
