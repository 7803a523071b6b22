/*
 * Builds the row that the rest of PartnerSlot fills and switches. From left to right it has the
 * picture, a middle with stats or repair, and a button area for level-up, repair or purchase.
 * Views for different states lie on top of each other in a Stack, so the code has to hide those
 * that do not apply; ShowOnly does most of that. The level-up flash and the lock notice are laid
 * over the whole row.
 */
namespace Torvanel.Game;

public sealed partial class PartnerSlot
{
    /// <summary>How far the lock notice sits below a locked row's top.</summary>
    private const float LockTop = 12;

    /// <summary>
    /// ShowOnly switches statUI, lvUpUI, addUI, repairUI and komaIconObj together. needLvObj is not
    /// among them: CheckNeedLv sets it by the player's level.
    /// </summary>
    private Node statUI = null!, lvUpUI = null!, addUI = null!, repairUI = null!, komaIconObj = null!, needLvObj = null!;
    /// <summary>
    /// LevelUpEffect and LevelUpEffectLabel stay hidden until TouchLevelUpBtn replays them.
    /// MaxLevelObj takes the place of levelUpBtn once the top can go no higher.
    /// </summary>
    private Node LevelUpEffect = null!, LevelUpEffectLabel = null!, MaxLevelObj = null!, AttributeIcon = null!;
    /// <summary>
    /// mysteryTop covers the picture of a top that is not owned yet; ShowPicture hides it.
    /// </summary>
    private Node mysteryTop = null!, repairEffect = null!;
    private Label addCostLabel = null!, costLabel = null!, NameLabel = null!, LevelLabel = null!, AttributeLabel = null!;
    private Label attackPointLabel = null!, HPLabel = null!, repairTimeLabel = null!, repairTitle = null!;
    private Label repairCostLabel = null!, needLvInfo = null!;
    /// <summary>
    /// Has no texture while the top is not owned; ShowPicture gives it one.
    /// </summary>
    private Sprite komaTexture = null!;
    private ProgressBar HpProgress = null!;
    /// <summary>
    /// doneBtn shares its place with repairTimeLabel: ShowRepairInfo shows the clock, and
    /// CheckRepair swaps the two when the time is up. repairBtn lies outside repairUI, among the
    /// buttons, so ShowOnly has to switch it separately.
    /// </summary>
    private FatButton levelUpBtn = null!, repairBtn = null!, doneBtn = null!;

    /// <summary>
    /// The fields are assigned while the tree is being built, so nothing that touches them, such as
    /// CheckIndex, can run before this.
    /// </summary>
    protected override Node Layout() =>
        Card(
            komaIconObj = Stack(
                Inset(komaTexture = new Sprite().Sized(112)).Padded(4),
                mysteryTop = Stack(Icon(Icons.Top, 84).Tinted(Color.Black.WithAlpha(0.75f)),
                    Value("?", TextStyle.Title)).Hidden(),
                LevelLabel = Value("", TextStyle.Small).Tinted(Palette.Light).Pinned(Anchor.Bottom, 0, -6),
                // Over the picture, so that the name and the figures that changed can be read at once.
                LevelUpEffectLabel = Text("SubTop_LevelUp", TextStyle.Prize with { Size = 26 }).Pinned(Anchor.Centre)
                    .With(new AlphaTween(1, 0, 0.9f) { Ease = Ease.InQuad }, new PositionTween(Vector3.Zero, new Vector3(0, 40, 0), 0.9f))
                    .Hidden()),
            Stack(
                statUI = Column(
                    NameLabel = Value("", TextStyle.Heading).Verbatim().Left().Grow(),
                    Row(attackPointLabel = Value().Left().Wide(100),
                        AttributeIcon = AttributeIcons(28),
                        AttributeLabel = Value("", TextStyle.Small with { Size = 18 }).Left().Grow()).Spaced(4).Grow(),
                    HpProgress = Bar(Palette.Confirm, 26, HPLabel = Value("", TextStyle.Small with { Size = 18 })))
                    .Spaced(6).Grow(),
                repairUI = Column(
                    Row(Icon(Icons.Wrench, 36), repairTitle = Value("", TextStyle.Body with { Size = 22 }).Wrapping().Left().Grow())
                        .Grow(),
                    Stack(
                        repairTimeLabel = Value("", TextStyle.Prize with { Size = 34 }),
                        doneBtn = TextButton("SubTop_Done", TouchDoneBtn, Tone.Confirm, Icons.Play).Named("DoneBtn").Grow())
                    .Grow(),
                    repairEffect = new Node("Effect", Effects.Flash(Palette.Light, 300)).Hidden())
                    .Spaced(4).Grow().Hidden())
            .Grow(),
            Stack(
                lvUpUI = Stack(
                    levelUpBtn = PriceButton("LevelUp", costLabel = Value("", TextStyle.Body with { Size = 22 }),
                        TouchLevelUpBtn, "Parts_LevelUp").Filling(),
                    MaxLevelObj = Text("Max", TextStyle.Prize with { Size = 32 }).Hidden()).Filling(),
                repairBtn = PriceButton("RepairBtn", repairCostLabel = Value("", TextStyle.Body with { Size = 22 }),
                    TouchRepairCashBtn, "SubTop_RepairNow", Tone.Buy).Filling(),
                addUI = PriceButton("Add", addCostLabel = Value("", TextStyle.Body with { Size = 22 }), TouchAddKomaBtn,
                    "SubTop_Add", Tone.Buy).Filling().Hidden())
            .Sized(156, 76))
        .Flowing(Flow.Row).Spaced(12).Padded(12).Named(komaCode).Sized(Length.Fill, 150).Holding(
            LevelUpEffect = Plate(Skin.Rounded).Named("LevelUpEffect").Tinted(Palette.Light).Filling().Pinned(Anchor.Centre)
                .With(new AlphaTween(0.5f, 0, 0.4f)).Hidden(),
            // Along the row's top, the part that shows first when a list's edge cuts the row.
            needLvObj = Plate(Skin.Rounded, Icon(Icons.Lock, 44), needLvInfo = Value("", TextStyle.Heading).Named("Info"))
                .Named("NeedLv").Flowing(Flow.Row).Aligned(Align.Start).Padded(12, LockTop).Spaced(12)
                .Tinted(Palette.Ink.WithAlpha(0.72f)).Filling()
                .Pinned(Anchor.Centre).With(new Touchable()).Hidden());
}
