/*
 * Draws one pack of Gems as a card in the shop and sells it through the platform's store. Layout
 * builds the card and sets the label fields, which OnStart then fills from Shop_DB, so Layout has
 * to run first. The price button starts the purchase, and the store's callback leads to Grant,
 * which adds the Gems, celebrates and saves.
 */
namespace Torvanel.Game;

/// <summary>A pack of Gems from the store. Unlike a bundle it can be bought again and again.</summary>
public sealed class ShopCashSlot(string storeId) : MyClass
{
    private Label baseValueLabel = null!;
    private Label bonusValueLabel = null!;
    private Label totalValueLabel = null!;

    public string store_Id => storeId;

    /// <summary>Pays a pack. Only the shop sells them, and it may have closed before the store answered.</summary>
    public static void Grant(string storeId)
    {
        UserMgr.Current.AddCash_A(MyUtilty.GetShopBonusCashValue(storeId));
        MyAudioMgr.Play("UI_LEVELUP");
        ShopUI.Instance?.ShowBuyCashRewardUI(storeId);
        UserMgr.Current.SaveUserData();
    }

    public void TouchBtn() => Platform.Purchases.Buy(storeId, () => Grant(storeId));

    protected override void OnStart()
    {
        int value = CSVReader.GetValue("Shop_DB", storeId, "Value").GetInt();
        // GetShopBonusCashValue gives the whole payout, so the bonus is what exceeds the row's
        // Value: 100 with a payout of 120 shows a bonus of 20 and a total of 120.
        int bonus = MyUtilty.GetShopBonusCashValue(storeId) - value;
        baseValueLabel.Text = $"{value:n0}";
        bonusValueLabel.Text = MyUtilty.GetLocalizeTextWithKey("Shop_Bonus", $"{bonus}");
        bonusValueLabel.Node.Parent!.Active = bonus > 0;
        totalValueLabel.Text = Amount("Cash_A", value + bonus);
    }

    protected override Node Layout()
    {
        // An empty price text falls back to the localized word "Buy", so the button is not left
        // blank.
        string price = Platform.Purchases.PriceText(storeId);
        return Card(
                Text("ShopName/" + storeId, TextStyle.Body),
                Stack(
                    Icon(storeId, 112),
                    Badge(bonusValueLabel = Value("", TextStyle.Small), Palette.Warn).Pinned(Anchor.TopRight, 4, -12).Turned(0, 0, -10))
                .High(120),
                baseValueLabel = Value("", TextStyle.Quiet),
                totalValueLabel = Value("", TextStyle.Heading),
                PriceButton("Buy", Value(price.Length > 0 ? price : MyUtilty.GetLocalizeTextWithKey("Buy"), TextStyle.Heading), TouchBtn)
                    .Wide(Length.Fill))
            .Named(storeId).Spaced(4).Wide(Length.Fill);
    }
}
