namespace Torvanel.Game;

/// <summary>Gold for Gems. The amounts follow the price of a new part when the shop opens, in whole 500s.</summary>
public sealed class ShopMoneySlot(string storeId) : MyClass
{
    private const long Step = 500;

    private Label baseValueLabel = null!;
    private Label bonusValueLabel = null!;
    private Label totalValueLabel = null!;
    private Label priceLabel = null!;

    public string store_Id => storeId;

    /// <summary>Gold paid out, fixed while the slot lives.</summary>
    public long totalValue { get; private set; }

    /// <summary>Gems charged.</summary>
    public int cost { get; private set; }

    /// <summary>The Gold of a row, and its bonus. Both are reckoned in 64 bits, as a late game's Gold needs.</summary>
    public static (long Base, long Bonus) Amounts(string storeId, long newPartsCost)
    {
        double formula = CSVReader.GetValue("Shop_DB", storeId, "Value").Evaluate(("NewPartsCost", newPartsCost));
        long baseValue = SimpleScript.ConvertLong(formula) / Step * Step;
        int percent = CSVReader.GetValue("Shop_DB", storeId, "Bonus").GetInt();
        long bonus = SimpleScript.ConvertPrice(percent * 0.01 * baseValue) / Step * Step;
        return (baseValue, bonus);
    }

    public void TouchBtn() => MyUtilty.ShowQuestionUIWithLocalizeKey("GetMoney_Shop_03", $"{totalValue:n0}", Exchange);

    protected override void OnStart()
    {
        var (baseValue, bonus) = Amounts(storeId, MyUtilty.GetNewPartsCostWithCrownValue(false));
        cost = CSVReader.GetValue("Shop_DB", storeId, "Price").GetInt();
        totalValue = Saturate.Add(baseValue, bonus);
        priceLabel.Text = Amount("Cash_A", cost);
        baseValueLabel.Text = $"{baseValue:n0}";
        bonusValueLabel.Text = MyUtilty.GetLocalizeTextWithKey("Shop_Bonus", $"{bonus:n0}");
        bonusValueLabel.Node.Active = bonus > 0;
        totalValueLabel.Text = Amount("Money", totalValue);
    }

    protected override Node Layout() =>
        ListRow(Icon(storeId, 72),
                Column(
                    Text("ShopName/" + storeId, TextStyle.Quiet).Left(),
                    totalValueLabel = Value("", TextStyle.Heading).Left(),
                    Row(baseValueLabel = Value("", TextStyle.Small), bonusValueLabel = Value("", TextStyle.Small).Tinted(Palette.Buy))
                        .Spaced(8).Justified(Align.Start))
                .Spaced(0).Aligned(Align.Start),
                PriceButton("Buy", priceLabel = Value("", TextStyle.Heading), TouchBtn))
            .Named(storeId);

    // The Gems are checked here, so that a short purse gets a plain word and not the offer of a bundle.
    private void Exchange()
    {
        if (UserMgr.Record.Cash_A < cost)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_Cash_A_01");
            return;
        }

        UserMgr.Current.SubCash_A(cost);
        UserMgr.Current.AddMoney(totalValue);
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "GetMoney_Shop_01", $"{totalValue:n0}");
        MyAudioMgr.Play("UI_LEVELUP");
    }
}
