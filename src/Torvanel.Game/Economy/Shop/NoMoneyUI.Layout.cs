/*
 * Builds the dialog for a payment that fell short, with a Gold form, a Gem form and two bundle
 * slots. Both forms start hidden, and Show turns on the one that matches the currency.
 * CheckPackageUI then leaves at most one slot visible: the starter kit until it is owned, then the
 * champion kit.
 */
namespace Torvanel.Game;

public sealed partial class NoMoneyUI
{
    private Node moneyInfo = null!;
    private Node cashInfo = null!;
    /// <summary>
    /// Kept apart from cashShopBtn because Show locks the visible form's button for half a second;
    /// both nodes carry the same name.
    /// </summary>
    private FatButton moneyShopBtn = null!;
    private FatButton cashShopBtn = null!;
    private PackageSlot packageUI = null!;
    private PackageSlot packageUI_B = null!;

    protected override Node Layout() =>
        Dialog("NoMoney_Title", DestoryUI,
            moneyInfo = Form("Money", "NoMoney_Info_01", "NoMoney_Info_02", moneyShopBtn = ShopButton(TouchMoneyShopBtn),
                TextButton("NoPopUpMoney_Info_01", TouchDontPopUpMoneyUI, Tone.Quiet).Named("Silence")),
            cashInfo = Form("Cash_A", "No_Cash_A_01", "NoCash_A_Info_02", cashShopBtn = ShopButton(TouchCashAShopBtn)),
            packageUI = new PackageSlot(Bundles.StarterKit, ThankAndClose) { Handler = slot => slot.TouchBuyPackage_100_A() },
            packageUI_B = new PackageSlot(Bundles.ChampionKit, ThankAndClose) { Handler = slot => slot.TouchBuyPackage_101_A() })
        .Named("NoMoneyUI");

    private static FatButton ShopButton(Action toShop) => TextButton("NoMoney_ToShop", toShop, Tone.Buy, Icons.Shop).Named("Btn");

    /// <summary>
    /// The currency picks the icon and also names the node, as in "MoneyInfo"; only the Gold form
    /// passes an extra button, the one that silences it.
    /// </summary>
    private static Widget Form(string currency, string titleKey, string infoKey, FatButton toShop, SceneObject? extra = null) =>
        Column(
            Row(Icon(currency, 88), Column(Text(titleKey, TextStyle.Heading).Left(), Paragraph(infoKey, TextStyle.Quiet).Left())
                .Spaced(4).Aligned(Align.Start).Grow()).Spaced(Margin),
            ButtonRow(extra, toShop))
        .Named(currency + "Info").Spaced(Margin).Hidden();
}
