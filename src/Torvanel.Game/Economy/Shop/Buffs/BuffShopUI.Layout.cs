/*
 * Builds the buff shop's window: a scrolling list with one slot for each code in BuffCodes, plus a
 * detail panel and a loading layer that both start hidden. A tap on a slot calls ShowDetailUI,
 * which fills the panel's empty labels and turns it on. The fields are assigned inside the layout
 * expressions, so code that uses them must run after Layout.
 */
namespace Torvanel.Game;

public sealed partial class BuffShopUI
{
    private Node buyDetailUI = null!;
    private Sprite detailUI_buffIconSprite = null!;
    private Label detailUI_buffNameLabel = null!;
    private Label detailUI_buffInfoLabel = null!;
    private Label detailUI_buffAdTimeLabel = null!;
    private Label detailUI_buffCashAddTimeLabel = null!;
    private Label detailUI_buffCashCostLabel = null!;
    private Label detailUI_currentBuffTimeLabel = null!;
    /// <summary>
    /// ShowDetailUI dims and locks this button if the buff still has time left as the panel opens.
    /// </summary>
    private FatButton freeBtn = null!;
    /// <summary>
    /// RewardAd shows this for the frame before it adds the time, and hides it once the data is
    /// saved.
    /// </summary>
    private Node loadingUI = null!;
    private PackageSlot buffpackageUI = null!;

    protected override Node Layout() => Stack(
        TallDialog("BuffShop_Title", DestroyUI,
            Paragraph("BuffShop_Info", TextStyle.Quiet with { Size = 22 }),
            Scroll(BuffCodes.Select(code => new BuffSlot(code, ShowDetailUI))).Filling()),
        buyDetailUI = DetailPanel().Hidden(),
        loadingUI = Layer("Loading", Scrim(), Spinner()).With(new Touchable()).Hidden(),
        new CheckUIHelperCode("Helper_BuffShop_01"))
        .Named("BuffShopUI").Filling();

    private Widget DetailPanel() =>
        Dialog(Ribbon(detailUI_buffNameLabel = Value("", TextStyle.Title)), HideDetailUI,
            Row(
                Inset(detailUI_buffIconSprite = Icon(Icons.BuffShop, 112)).Padded(8),
                Column(
                    detailUI_buffInfoLabel = Value("", TextStyle.Body).Wrapping().Left(),
                    Row(Icon(Icons.Clock, 30), Text("BuffShop_TimeLeft", TextStyle.Quiet),
                        detailUI_currentBuffTimeLabel = Value("", TextStyle.Heading)).Spaced(6))
                .Spaced(8).Aligned(Align.Start).Grow())
            .Spaced(Margin),
            ButtonRow(
                freeBtn = new FatButton(TouchFreeBuff, Tone.Confirm,
                    Icon(Icons.Ad, 40), Column(Text("BuffShop_Free", TextStyle.Small),
                        detailUI_buffAdTimeLabel = Value("", TextStyle.Heading)).Spaced(0))
                .Named("FreeBtn").High(84),
                new FatButton(TouchBuyBuff, Tone.Buy,
                    Column(detailUI_buffCashAddTimeLabel = Value("", TextStyle.Small),
                        detailUI_buffCashCostLabel = Value("", TextStyle.Heading)).Spaced(0))
                .Named("BuyBuff").High(84)),
            buffpackageUI = new PackageSlot(Bundles.BuffMarathon, () =>
            {
                // By now Bundles.Grant has added the seven hours to each buff and saved, so only
                // the thanks and the closing are left; HideDetailUI also stops the routine that
                // rewrites the time label.
                Bundles.ShowThanks();
                HideDetailUI();
            }, hidesWhenOwned: true)
            { Handler = slot => slot.TouchBuffPackageBtn() })
        .Named("BuyDetailUI");
}
