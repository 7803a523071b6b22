namespace Torvanel.Game;

/// <summary>
/// A bundle for sale, in the shop or in any other window. It is named after its store id. Once the bundle is owned the shop's
/// slot shows its mark, and a slot elsewhere goes away.
/// </summary>
/// <param name="onGranted">What the window that holds the slot does after a purchase, if it is still open.</param>
/// <param name="needEventCode">A flag that the player must have earned before the slot can be bought.</param>
public sealed class PackageSlot(string storeId, Action? onGranted = null, bool hidesWhenOwned = false, string needEventCode = "")
    : MyClass
{
    private FatButton buyBtn = null!;
    private Node doneObj = null!;
    private Node? lockObj;

    public string store_Id => storeId;

    /// <summary>The handler that the window binds the buy button to; the shop's own slots use <see cref="TouchBtn"/>.</summary>
    public Action<PackageSlot> Handler { private get; init; } = slot => slot.TouchBtn();

    /// <summary>Brings every slot on the screen up to date with the record.</summary>
    public static void RefreshAll()
    {
        foreach (var slot in Scenes.Root.GetAll<PackageSlot>().ToArray())
            slot.Refresh();
    }

    public void TouchBtn()
    {
        if (lockObj is { Active: true })
            return;

        Bundles.Buy(storeId, GetResultAction());
    }

    /// <summary>The bundle's contents come with the purchase; then the window that holds the slot has its say.</summary>
    public Action GetResultAction() => () =>
    {
        if (this.Exists())
            onGranted?.Invoke();
    };

    public void TouchStageClearBtn() => Bundles.Buy(storeId, GetResultAction());

    public void TouchBuyPackage_100_A() => Bundles.Buy(storeId, GetResultAction());

    public void TouchBuyPackage_101_A() => Bundles.Buy(storeId, GetResultAction());

    public void TouchBuffPackageBtn() => Bundles.Buy(storeId, GetResultAction());

    public void Refresh()
    {
        bool owned = Bundles.IsOwned(storeId);
        if (hidesWhenOwned)
            Node.Active &= !owned;

        (buyBtn.Node.Active, doneObj.Active) = (!owned, owned);
    }

    protected override void OnCreate()
    {
        if (needEventCode.Length > 0)
            lockObj!.Active = !MyUtilty.CheckEventCode(needEventCode);

        Refresh();
    }

    protected override Node Layout()
    {
        int sale = CSVReader.GetValue("Shop_DB", storeId, "Sale").GetInt();
        var saleBadge = sale > 0
            ? Badge(Value(MyUtilty.GetLocalizeTextWithKey("sale_01", $"{sale}"), TextStyle.Small), Palette.Warn)
                .Named("Sale").Pinned(Anchor.TopLeft, -10, 10).AtDepth(1).Turned(0, 0, -12)
            : null;
        var chips = Bundles.ShownContents(storeId).Select(item => Chip(Picture.Named(item.Currency), Value($"{item.Amount:n0}", TextStyle.Small)));
        return Plate(Skin.BrightCard,
                Row(
                    Stack(Inset(Icon(storeId, 104)).Padded(6), saleBadge).Sized(120),
                    Column(
                        Text("ShopName/" + storeId, TextStyle.Heading).Left(),
                        About(storeId))
                    .Spaced(2).Aligned(Align.Start).Grow()).Spaced(12),
                Row(
                    Row(chips).Spaced(6).Grow(),
                    Stack(buyBtn = PriceButton("Buy", Value(Platform.Purchases.PriceText(storeId), TextStyle.Heading), () => Handler(this)),
                        doneObj = Owned().Hidden()).Sized(168, 72)).Spaced(8))
            .Named(storeId).Spaced(10).Padded(14).Wide(Length.Fill)
            .Holding(needEventCode.Length > 0 ? lockObj = LockCover(Text(needEventCode, TextStyle.Small)) : null);
    }

    // Layout reckons with estimated letters, which may keep room for a second line that the drawn words do not need;
    // the words stay right under the name, and any spare room goes below them.
    private static Label About(string storeId)
    {
        var about = Value(BundleText(storeId), TextStyle.Quiet with { Size = 21 }).Wrapping().Left();
        about.VerticalAlign = Align.Start;
        return about;
    }

    /// <summary>The bundle's words; the daily pass and the ticket bundle name their numbers in them.</summary>
    private static string BundleText(string storeId) => storeId == Bundles.TicketBundle
        ? MyUtilty.GetLocalizeTextWithKey("Shop_Info_" + storeId, $"{Bundles.Contents(storeId)[0].Amount:n0}")
        : MyUtilty.GetPackageInfoStr(storeId);

    private static Sprite Owned() =>
        Plate(Skin.Pill, Icon(Icons.Check, 32), Text("Shop_Owned", TextStyle.Body)).Tinted(Palette.Confirm.Darker(0.25f))
            .Flowing(Flow.Row).Spaced(4).Padded(12, 2).Named("Done").Filling().With(new Touchable());
}
