/*
 * Builds the shop window's node tree and keeps the nodes that the rest of ShopUI changes later.
 * Layout stacks a page, with its welcome row, tabs and five tab pages, under two reward popups.
 * The fields it sets are null until it has run. Tab pages and popups start hidden; ShowTab and the
 * reward methods switch them on.
 */
namespace Torvanel.Game;

public sealed partial class ShopUI
{
    private TabBar tabs = null!;
    private Node cash_A_RewardUI = null!;
    private Node packageRewardUI = null!;
    /// <summary>
    /// Holds an icon for each pack, named by its store id, so that ShowOnly can pick the bought one
    /// by that id.
    /// </summary>
    private Node cashItems = null!;
    private Label cashAmountLabel = null!;
    private Sprite packageIcon = null!;
    private Label packageNameLabel = null!;
    private Label packageInfoLabel = null!;
    private Node packageChips = null!;
    private Node shopTexture = null!;

    /// <summary>The tab pages, one shown at a time.</summary>
    public Node ShopPanel { get; private set; } = null!;

    /// <summary>
    /// The index is the page's place in the Stack inside Layout. ShowTab uses one number for both
    /// page and tab, so moving a page means changing the tabs, these properties and the ShowTab
    /// calls together.
    /// </summary>
    public Node coinShopUI => ShopPanel.Children[0];

    public Node cashShopUI => ShopPanel.Children[1];

    public Node packageAUI => ShopPanel.Children[2];

    public Node packageBUI => ShopPanel.Children[3];

    public Node tocUI => ShopPanel.Children[4];

    /// <summary>
    /// The sprite is drawn at 1.5 times this, 225, while the welcome row is 20 less, 130, so the
    /// preview reaches beyond its row.
    /// </summary>
    private const float PreviewSize = 150;
    private const int PreviewPixels = 512;

    private readonly MyKomaUnit previewTop = MyKomaUnit.ForShow();
    private Camera shopUIKomaCam = null!;
    private Sprite KomaWhiteTexture = null!;

    protected override Node Layout() => Stack(
        Page("Shop_Title", DestoryUI,
            shopTexture = Row(
                Stack(
                    Icon(EffectPictures.Glow, PreviewSize).Tinted(Palette.Light.WithAlpha(0.45f)),
                    KomaWhiteTexture = new Sprite().Named("Top").Sized(PreviewSize * 1.5f),
                    PreviewStand()).Sized(PreviewSize),
                Glass(Paragraph("Shop_Welcome", TextStyle.Body).Left()).Padded(Margin, 10).Grow())
            .Named("ShopTexture").Spaced(Margin).High(PreviewSize - 20),
            tabs = Tabs(
                ("Shop_TabGold", ShowCoinShopUI), ("Shop_TabGems", ShowCashShopUI),
                ("Shop_TabBundles", ShowPackageAShopUI), ("Shop_TabKits", ShowPackageBShopUI), ("Shop_TabMore", ShowTOCUI)),
            ShopPanel = Stack(
                TabPage("CoinShop", MoneyRows.Select(id => new ShopMoneySlot(id))),
                TabPage("CashShop", [new FreeCashSlot(), Grid(2, CashPacks.Select(id => new ShopCashSlot(id))).Spaced(12)]),
                TabPage("PackageA", PackageA.Select(id => new PackageSlot(id, () => OnBundleBought(id)))),
                TabPage("PackageB", PackageB.Select(id => new PackageSlot(id, () => OnBundleBought(id)))),
                Column(new CPI().Node, TextButton("Toc_Parent", TouchToc, Tone.Plain, Icons.Star).Wide(Length.Fill))
                    .Named("Toc").Spaced(12).Filling().Hidden())
            .Named("ShopPanel").Filling()),
        cash_A_RewardUI = RewardPopup("Shop_GemsBought",
            cashItems = Stack(CashPacks.Select(id => Icon(id, 160).Named(id))).Named("Item").Sized(170),
            cashAmountLabel = Value("", TextStyle.Prize).Named("GetCash")),
        packageRewardUI = RewardPopup("Shop_BundleBought",
            packageIcon = Icon(Icons.Gift, 160),
            packageNameLabel = Value("", TextStyle.Heading).Named("Name"),
            packageInfoLabel = Value("", TextStyle.Quiet with { Size = 22 }).Wrapping().Named("Info"),
            packageChips = Row().Named("GetCash").Spaced(8)))
        .Named("ShopUI").Filling();

    /// <summary>
    /// Called from Layout, so the camera exists when OnStart gives it the render texture that
    /// KomaWhiteTexture shows.
    /// </summary>
    private Node PreviewStand()
    {
        shopUIKomaCam = new Camera { FieldOfView = 26, Subject = previewTop.Node };
        return new Node("Stand", previewTop, shopUIKomaCam.At(0, 5.75f, -11.2f).Turned(20, 0, 0)) { IsDiorama = true };
    }

    /// <summary>
    /// The name matters: CheckBundleTabs finds the bundle pages by it. OnStart opens the first page
    /// only if none is active yet.
    /// </summary>
    private static Widget TabPage(string name, IEnumerable<SceneObject> rows) =>
        Stack(Scroll(rows).Filling()).Named(name).Filling().Hidden();

    /// <summary>
    /// Both popups close through HideRewardUI, which hides the two together.
    /// </summary>
    private Widget RewardPopup(string titleKey, params SceneObject[] content) =>
        Dialog(Ribbon(Text(titleKey, TextStyle.Title), Skin.GoldRibbon), HideRewardUI,
            [Stack(Celebration.Halo(Palette.Light, 300).Named("Effect"), Column(content).Spaced(8)), TextButton("OK", HideRewardUI, Tone.Confirm)])
        .Hidden();
}
