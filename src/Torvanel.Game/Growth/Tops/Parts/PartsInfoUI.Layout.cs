/*
 * Builds the details sheet of a part from top to bottom: portrait, option, attribute, set effect
 * and buttons. Trait gives the three middle rows one shape, and TraitButton makes the buttons of
 * the first two. Layout assigns the fields that PartsInfoUI later fills, so nothing may write to
 * them before it has run. The two dialogs for changing the option and the attribute are made here
 * too, hidden until their buttons are tapped.
 */
namespace Torvanel.Game;

public sealed partial class PartsInfoUI
{
    private readonly PartsAtlasUVCoordinate PAUC = new();

    private Label nameLabel = null!, typeLabel = null!, partsStepInfoLabel = null!, partsLevelLabel = null!;
    private Label statType = null!, statValue = null!, randomStatType = null!, randomStatValue = null!, attributeLabel = null!;
    private Label completeTitleLabel = null!, completeNameLabel = null!, completeValueLabel = null!, levelUpCostLabel = null!;
    private Node UI = null!, attributeObj = null!, attributeIcon = null!, attributeInfo = null!;
    private Node randomOptionInfo = null!, noRandomStat = null!, equipBtn = null!, unEquipBtn = null!;
    private Node maxLevelObj = null!, levelUpEffectObj = null!, firstLevelUpObj = null!;
    private FatButton levelUpBtn = null!;
    private ResetRandomStatUI resetRandomStatUI = null!;
    private PartsResetAttributeUI resetAttributeUI = null!;

    /// <summary>
    /// The portrait is kept as UI because a level-up shakes it. Both dialogs are held by the sheet
    /// and get this panel and the build screen, so they can work with the part and the top.
    /// </summary>
    protected override Node Layout() =>
        Sheet(Ribbon(nameLabel = Value("", TextStyle.Title)), HideUI,
            UI = Portrait(), OptionRow(), attributeObj = AttributeRow(), SetRow(), Buttons())
        .Holding(
            resetRandomStatUI = new ResetRandomStatUI(this, komaBuildUI).Hidden(),
            resetAttributeUI = new PartsResetAttributeUI(this, komaBuildUI).Hidden());

    /// <summary>
    /// The level-up effects form one node, so a single Replay or Active covers the flash, ring and
    /// star burst.
    /// </summary>
    private Widget Portrait() =>
        Row(
            Inset().Sized(148).Holding(Stack(
                Icon(EffectPictures.Glow, 148).Tinted(Palette.Plain),
                new Sprite().Sized(140).With(PAUC),
                levelUpEffectObj = new Node("LevelUp",
                    Effects.Flash(Palette.Light, 240), Effects.Ring(Palette.Light, 240), Effects.StarBurst(Palette.Light, 280))
                    .OnRealClock()).Pinned(Anchor.Centre)),
            Column(
                Row(
                    typeLabel = Value("", TextStyle.Heading),
                    partsStepInfoLabel = Value("", TextStyle.Quiet).Left().Grow(),
                    maxLevelObj = Badge(Text("Max", TextStyle.Small), Palette.Warn),
                    partsLevelLabel = Value("", TextStyle.Heading).Tinted(Palette.Light)).Grow(),
                Divider(),
                statType = Value("", TextStyle.Quiet with { Size = 22 }).Left().Grow(),
                statValue = Value("", TextStyle.Prize).Left().Grow()).Spaced(4).Grow())
        .Spaced(Margin).Filling();

    /// <summary>
    /// The "no option" text and the option's labels share one place. ShowRandomStat shows either
    /// the text or the type label, while the value label is then just empty. The red dot is kept as
    /// randomOptionInfo.
    /// </summary>
    private Sprite OptionRow() =>
        Trait(Icon(Icons.Dice), Text("Parts_Option", TextStyle.Quiet),
            Row(
                noRandomStat = Text("Parts_NoOption").Faded(0.5f),
                randomStatType = Value(),
                randomStatValue = Value().Tinted(Palette.Light)),
            TraitButton("Parts_Roll", ShowResetRandomStatUI).Holding(randomOptionInfo = RedDot()));

    /// <summary>
    /// Kept whole as attributeObj, because ShowInfo hides the row for a part that is not a tip.
    /// </summary>
    private Sprite AttributeRow() =>
        Trait(attributeIcon = AttributeIcons(48), Text("Parts_Element", TextStyle.Quiet),
            Row(attributeLabel = Value()),
            TraitButton("Parts_Change", ShowResetAttributeUI).Holding(attributeInfo = RedDot()));

    private Sprite SetRow() =>
        Trait(Icon(Icons.Star), completeTitleLabel = Value("", TextStyle.Quiet),
            Row(completeNameLabel = Value(), completeValueLabel = Value().Tinted(Palette.Light)));

    /// <summary>
    /// Three buttons are built but two show at a time, since SetPartsCode turns on either equip or
    /// take off. The price label is kept apart from its button so that it can read "MAX" at the top
    /// level.
    /// </summary>
    private Widget Buttons() =>
        ButtonRow(
            equipBtn = TextButton("Parts_Equip", TouchEquipParts, Tone.Confirm).High(84),
            unEquipBtn = TextButton("Parts_TakeOff", TouchUnEquipParts, Tone.Quiet).High(84),
            levelUpBtn = PriceButton("LevelUp", levelUpCostLabel = Value(), TouchLevelUpBtn, "Parts_LevelUp")
                .Holding(firstLevelUpObj = PointingHand().Pinned(Anchor.Right, -Gap, -Margin)));

    /// <summary>
    /// A null action, as in SetRow, gives a row that only informs.
    /// </summary>
    private static Sprite Trait(SceneObject icon, Label title, Widget value, FatButton? action = null) =>
        Card(icon, Column(title.Left(), value.Justified(Align.Start)).Spaced(0).Grow(), action)
            .Flowing(Flow.Row).Spaced(12).Padded(12, 0).Sized(Length.Fill, 80);

    private static FatButton TraitButton(string key, Action onTap) =>
        new FatButton(onTap, Tone.Plain, Text(key)).Named(key).Sized(136, TouchSize);
}
