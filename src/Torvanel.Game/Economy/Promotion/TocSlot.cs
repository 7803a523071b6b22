/*
 * Shows one promoted app as a row whose picture comes from the web. SetCPIData stores the owning
 * list and the entry, then starts a routine that shows a spinner card until the download ends and
 * fills in icon and name. Both buttons hand the stored entry back to the list, so SetCPIData must
 * run before either is tapped.
 */
namespace Torvanel.Game;

/// <summary>One promoted app: its icon and name, the way to its store page, and the check that pays for it.</summary>
[Template(CPI.slotObj)]
public sealed class TocSlot : MyClass
{
    private readonly Sprite uiTexture = Icon(Icons.Gift, 88);
    private readonly Label appNameLabel = Value("", TextStyle.Heading with { Size = 26 }).Verbatim().Left().Wrapping();
    private readonly Label rewardLabel = Value("", TextStyle.Heading).Tinted(Palette.Light);
    private Node ui = null!, loadingUI = null!;
    private CPI cpi = null!;

    public CPIData cpiData { get; private set; } = new();

    public void SetCPIData(CPI list, CPIData entry, int reward)
    {
        (cpi, cpiData) = (list, entry);
        rewardLabel.Text = $"+{reward}";
        StartRoutine(IE_ShowIcon());
    }

    public void TouchDownLoadBtn() => cpi.TouchDownLoadBtn(cpiData);

    public void TouchCheckApp() => cpi.CheckApp(cpiData);

    /// <summary>
    /// The spinner card is 124 high to match a row whose tallest part is the icon, 100 plus 12 of
    /// padding above and below, so the swap leaves the height as it was.
    /// </summary>
    protected override Node Layout() => Stack(
        ui = Card(
            Inset(uiTexture).Padded(6).Sized(100),
            Column(appNameLabel, Row(Icon(Icons.Cash_A, 32), rewardLabel).Spaced(4).Aligned(Align.Centre).Justified(Align.Start)).Spaced(4).Aligned(Align.Start).Grow(),
            IconButton("Store", Icons.Shop, TouchDownLoadBtn, Tone.Plain),
            TextButton("Toc_Check", TouchCheckApp, Tone.Confirm).Wide(150))
            .Flowing(Flow.Row).Spaced(12).Padded(12).Wide(Length.Fill).Node,
        loadingUI = Card(Spinner(64)).Wide(Length.Fill).High(124).Hidden().Node).Named("TocSlot").Wide(Length.Fill);

    // A picture that cannot be had leaves the gift in its place.
    private IEnumerator<Wait> IE_ShowIcon()
    {
        (ui.Active, loadingUI.Active) = (false, true);
        var download = Platform.Web.GetPicture(cpiData.Icon);
        yield return Wait.Until(() => download.IsCompleted);

        if (download.Result is { } bytes)
            uiTexture.Texture = new EncodedImage(bytes);

        // Filled in while ui is still hidden, so that name and picture appear together.
        appNameLabel.Text = cpiData.AppName;
        Node.Name = cpiData.Package;
        (ui.Active, loadingUI.Active) = (true, false);
    }
}
