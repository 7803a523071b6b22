/*
 * Builds the widgets of the crown screen and keeps the ones that the rest of the class changes
 * later. Layout puts a filmed showcase with the buy button above the scrolling list of crowns, and
 * holds two hidden dialogs: Result for the crown just drawn and EquipList for choosing who wears
 * one. The dialogs are built once with empty labels; ShowGetCrownUI and ShowEquipCrownPartsUI fill
 * them before showing them.
 */
namespace Torvanel.Game;

public sealed partial class CrownPartsUI
{
    private const int ShowcasePixels = 1024;
    private const float ShowcaseHeight = 330;

    /// <summary>
    /// The fields marked null! are assigned while Layout runs, directly or through
    /// MakeRenderTexture, Result and EquipList, so nothing may touch them before that.
    /// </summary>
    private Camera targetCam = null!;
    private Sprite uiTexture = null!;
    private Node effectA = null!, effectB = null!, lockObj = null!, maxBtn = null!, getCrownUI = null!, equipCrownUI = null!;
    /// <summary>
    /// listLockObj covers the crown list during a draw, and showcase is the part that shakes.
    /// </summary>
    private Node listLockObj = null!, showcase = null!, mainRow = null!, subKomaInfo = null!;
    private FatButton buyBtn = null!;
    private Label buyCostLabel = null!, crownCountLabel = null!, changeCostLabel = null!;
    private Label getCrownName = null!, getCrownStat = null!, getCrownValue = null!, getCrownCount = null!;
    private Label equipName = null!, equipCount = null!, equipValue = null!, equipStatName = null!;
    private PartsAtlasUVCoordinate getCrownIcon = null!, equipIcon = null!;
    private ScrollView crownList = null!, subRows = null!;
    /// <summary>
    /// Made the first time the wearing dialog opens and reused afterwards, unlike the rows in
    /// subRows, which are made anew each time.
    /// </summary>
    private EquipCrownSlot? defaultKomaSlot;

    public RenderTexture rt { get; private set; } = null!;

    /// <summary>
    /// The order matters here: the arguments of Stack are evaluated before Holding, so
    /// MakeRenderTexture has already set targetCam when its Subject is handed over. effectA and
    /// effectB take turns, the first at rest and the second during a draw. The buy button, the
    /// all-full badge and the drawing badge share one place, and CheckFullCrownCount and
    /// StartGetCrown decide which of them shows.
    /// </summary>
    protected override Node Layout() =>
        Page("Crown_Title", DestroyUI,
            showcase = Stack(
                effectA = new Node("EffectA", Celebration.Halo(Palette.Light, 360)),
                uiTexture = new Sprite(MakeRenderTexture()).Sized(ShowcaseHeight),
                effectB = new Node("EffectB",
                    Icon(EffectPictures.Glow, 420).Tinted(Palette.Light).Pulsing(1.25f),
                    Effects.StarBurst(Palette.Light, 420), Celebration.Burst(Palette.Light, 380)).Hidden(),
                Plate(Skin.Pill, Row(Icon(Icons.Crown, 32), crownCountLabel = Value("", TextStyle.Body)).Spaced(4))
                    .Tinted(Palette.Ink).Padded(12, 2)
                    .Pinned(Anchor.TopLeft, 8, -8),
                Stack(
                    buyBtn = PriceButton("BuyCrown", buyCostLabel = Value(), TouchBuyBtn, "Crown_Buy", Tone.Buy).Sized(260, 84),
                    maxBtn = Badge(Text("Crown_AllFull", TextStyle.Heading), Palette.Confirm).Hidden(),
                    lockObj = Badge(Text("Crown_Drawing", TextStyle.Heading), Palette.Ink).Pulsing().Hidden())
                .Pinned(Anchor.Bottom, 0, 6))
            .Sized(Length.Fill, ShowcaseHeight + 40).Holding(targetCam.Subject),
            Stack(
                crownList = Scroll(Enumerable.Range(1, maxCrownCount).Select(i => new CrownSlot(this, CodeOf(i)))),
                listLockObj = Blocker().Hidden())
            .Filling())
        .Holding(getCrownUI = Result().Hidden(), equipCrownUI = EquipList().Hidden())
        .With(new TogleCashC_UI());

    /// <summary>A crown on a turning stand, filmed for the top of the screen.</summary>
    private RenderTexture MakeRenderTexture()
    {
        rt = new RenderTexture(ShowcasePixels);
        // The last crown, Crown_15, stands in the middle and is the only one that spins.
        var crown = Templates.Get(TopModel.PathOf(CodeOf(maxCrownCount))).Build().Scaled(1.3f)
            .With(RotationTween.Spin(new Vector3(0, 360, 0), 6));
        // Crown_08 and Crown_09 stand smaller to the left and right, mirrored in position and
        // tilt.
        var stand = new Node("Stand", crown.At(0, 0.4f, 0),
            Templates.Get(TopModel.PathOf(CodeOf(8))).Build().Scaled(0.55f).At(-2.6f, -0.4f, 1.5f).Turned(0, 30, -12),
            Templates.Get(TopModel.PathOf(CodeOf(9))).Build().Scaled(0.55f).At(2.6f, -0.4f, 1.5f).Turned(0, -30, 12));
        targetCam = new Camera { FieldOfView = 30, Target = rt };
        // The camera sits in the same node as the stand it films, so holding Subject in the page
        // keeps both together.
        targetCam.Subject = new Node("Showcase", stand, targetCam.At(0, 2.2f, -9).Turned(12, 0, 0)) { IsDiorama = true };
        return rt;
    }

    /// <summary>
    /// Closing and OK both just hide the dialog, since the crown is already in the record by then.
    /// The icon starts without a texture and gets its picture when getCrownIcon receives a code.
    /// </summary>
    private Widget Result() =>
        Dialog(Ribbon(Text("Crown_Got", TextStyle.Title), Skin.GoldRibbon), HideGetCrownUI,
            Stack(Celebration.Halo(Palette.Light, 300),
                Icon((Texture?)null, 200).Named("Icon").With(getCrownIcon = new PartsAtlasUVCoordinate()).Stamped()).Sized(240),
            getCrownName = Value("", TextStyle.Title).Named("CrownName"),
            getCrownStat = Value("", TextStyle.Quiet).Named("StatType"),
            getCrownValue = Value("", TextStyle.Prize with { Size = 40 }).Named("Value"),
            getCrownCount = Value("", TextStyle.Body).Named("CurrentCount"),
            ButtonRow(
                PriceButton("ChangeBtn", changeCostLabel = Value().Named("Cost"), TouchChangeCrown, "Crown_Change"),
                TextButton("OK", HideGetCrownUI, Tone.Confirm).High(84)));

    /// <summary>
    /// mainRow takes the single row for the first top, and subRows the rows for the others.
    /// subKomaInfo is the heading between them and is shown only when there is more than one top.
    /// </summary>
    private Widget EquipList() =>
        TallDialog("Crown_WhoWears", TouchHideEquipCrownUI,
            Card(
                Inset(Icon((Texture?)null, 96).Named("Icon").With(equipIcon = new PartsAtlasUVCoordinate())).Padded(4),
                Column(
                    Row(equipName = Value("", TextStyle.Heading).Named("Name").Left().Grow(),
                        equipCount = Value("", TextStyle.Body).Named("Count")).Grow(),
                    equipStatName = Value("", TextStyle.Quiet with { Size = 19 }).Named("StatName").Left().Grow(),
                    equipValue = Value("", TextStyle.Body with { Size = 28 }).Named("Value").Tinted(Palette.Confirm.Lighter(0.3f))
                        .Left().Grow())
                .Spaced(0).Grow())
            .Flowing(Flow.Row).Spaced(12).Padded(12).Grow(),
            Paragraph("Crown_WearInfo", TextStyle.Quiet with { Size = 19 }),
            mainRow = Column().Named("Main").Grow(),
            subKomaInfo = Row(Text("Crown_SubTops", TextStyle.Body).Tinted(Palette.Light), Divider()).Spaced(12).Named("SubKomaInfo")
                .Grow(),
            subRows = Scroll());
}
