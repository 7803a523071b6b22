/*
 * Lays out the ticket shop: a row that sells tickets for gems, a row that gives some for an
 * advertisement, and a package slot. The cover over the advertisement button carries the waiting
 * time, and the routine in the other half of the class switches it.
 */
namespace Torvanel.Game;

public sealed partial class AddBattleCoinUI
{
    private Node lockAdBtnObj = null!;
    private Label timeLabel = null!;
    private Node packageShopUI = null!;

    protected override Node Layout() => Dialog("Pvp_TicketsTitle", HideUI,
        Paragraph("Pvp_TicketsInfo", TextStyle.Quiet with { Size = 22 }),
        ListRow(Icon(Icons.BattleCoin, 68), About("Buy_BC_01", Offer.Tickets),
            PriceButton("Buy", Value(Amount("Cash_A", Offer.Price)), TouchBuyCoin)),
        ListRow(Icon(Icons.Ad, 68), About("BonusBattleCoin_01", AdTickets),
            TextButton("Pvp_WatchAd", TouchShowAd, Tone.Confirm).Wide(168)
                .Holding(lockAdBtnObj = LockCover(timeLabel = Value()).Tinted(Palette.Ink))),
        packageShopUI = new PackageSlot(Bundle, () =>
        {
            Bundles.ShowThanks();
            CheckPackageSlot();
        }, hidesWhenOwned: true).Node);

    /// <summary>
    /// The count is written into the text once, when the window is laid out.
    /// </summary>
    private static Label About(string key, int tickets) =>
        Value(MyUtilty.GetLocalizeTextWithKey(key, $"{tickets}")).Wrapping().Left();
}
