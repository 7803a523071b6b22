/*
 * Builds the five kinds of HP bar as node trees. The builders nest: Bar makes the frame with its
 * two fills, Gauge adds the number and attribute icon, Plate puts a name above, and BossPlate adds
 * a skull and a growing entrance. Each stores the parts it makes in the fields of the UnitHP that
 * Build created, and the rest of the class updates them from there.
 */
namespace Torvanel.Game;

public sealed partial class UnitHP
{
    /// <summary>Where the battle boss's bar shows the time that is left.</summary>
    public const string TimePath = "Widget/UI/Time";

    /// <summary>World units in one widget unit of a bar that floats in the 3D scene.</summary>
    private const float FloatingScale = 0.02f;

    /// <summary>Enemies' bars hang under the stage's progress; the main top's lies by its feet, clear of the near lane.</summary>
    private static readonly Vector3 EnemyPlace = new(0, 300, 0), MainTopPlace = new(-210, -128, 0);

    /// <summary>
    /// Drawn white so that the tint alone gives the colour: Bar uses it both for the dark frame and
    /// for the pale trail.
    /// </summary>
    private static readonly Picture Pill = new Picture(24) { Border = 11 }.Fill(Paths.Box(0, 0, 24, 24, 11), Color.White);

    private static readonly Picture Gloss = new Picture(24) { Border = 10 }
        .Fill(Paths.Box(0, 0, 24, 24, 9), Color.Hex(0xD8D8D8)).Fill(Paths.Box(3, 1, 18, 9, 4.5f), Color.White);

    /// <summary>
    /// Every template goes through Bar, so both progress bars are set. The three below may be null:
    /// a sub top's bar has no icon or number, and neither kind of top has a name label.
    /// </summary>
    private ProgressBar uiProgressA = null!;
    private ProgressBar uiProgressB = null!;
    private Sprite? attributeIcon;
    private Label? valueLabel;
    private Label? nameLabel;

    [Template("UI/UnitHP_MainPlayer")]
    private static Node MainPlayer() => Build(hp => hp.Gauge(144, 28, Palette.Confirm).At(MainTopPlace));

    /// <summary>
    /// The scale of 0.02 makes the 96 by 18 bar 1.92 by 0.36 world units. The view's turn sits on
    /// the inner face and leaves the root free for SetRotate; SetPosition needs the
    /// AutoTargetPosition on that root.
    /// </summary>
    [Template("UI/UnitHP_SubPlayer")]
    private static Node SubPlayer() => Build(hp =>
        hp.Bar(96, 18, Palette.Confirm).Turned(StageView.Pitch, StageView.Yaw, 0).Scaled(FloatingScale))
            .With(new AutoTargetPosition());

    [Template("UI/UnitHP_Monster")]
    private static Node Monster() => Build(hp => hp.Plate(248, 28, Palette.Warn, nameSize: 22));

    [Template("UI/UnitHP_Boss_A")]
    private static Node StageBoss() => Build(hp => hp.BossPlate(Palette.Warn));

    [Template("UI/UnitHP_Boss_B")]
    private static Node BattleBoss() => Build(hp => hp.BossPlate(Palette.Dark).Holding(
        new Sprite(Icons.Clock).Sized(36).Pinned(Anchor.Bottom, -56, -44),
        FightLettering.Number(30, Palette.Light).Named("Time").Sized(96, 36).Pinned(Anchor.Bottom, 14, -44)));

    private static Node Build(Func<UnitHP, Node> face)
    {
        // The names Widget and UI are part of the paths by which the bar finds its face and
        // TimePath finds the clock's label, so they must change together.
        var hp = new UnitHP();
        return new Node("UnitHP", new Node("Widget", face(hp).Named("UI"))).With(hp);
    }

    private Node BossPlate(Color color) => Plate(360, 36, color, nameSize: 26)
        .Holding(new Sprite(Icons.Skull).Sized(52).Pinned(Anchor.BottomRight, 24, -8))
        .With(new ScaleTween(0.5f, 1, 0.35f) { Ease = Ease.OutBack });

    private Node Plate(float width, float height, Color color, float nameSize) => new Widget().Flowing(Flow.Column).Spaced(2)
        .Holding(nameLabel = FightLettering.Number(nameSize, Palette.Text).Wide(width), Gauge(width, height, color))
        .At(EnemyPlace);

    /// <summary>
    /// Sizes follow the height: at 28, the number's size is 19.04, the icon is 40 across and it is
    /// pinned 19.6 beyond the left end.
    /// </summary>
    private Node Gauge(float width, float height, Color color) => Bar(width, height, color).Holding(
        valueLabel = FightLettering.Number(height * 0.68f, Palette.Text).Wide(width - height),
        attributeIcon = new Sprite().Sized(height + 12).Pinned(Anchor.Left, -height * 0.7f));

    private Node Bar(float width, float height, Color color)
    {
        // The front is held after the trail so that it covers it, leaving just the lost stretch in
        // view.
        var trail = new Sprite(Pill).Filling().Tinted(Color.Hex(0xFFF2C4));
        var front = new Sprite(Gloss).Filling().Tinted(color.Lighter(0.1f));
        return new Sprite(Pill).Sized(width, height).Tinted(Palette.Ink)
            .Holding(new Widget().Filling().Padded(3, 3).Holding(trail, front))
            .With(uiProgressA = new ProgressBar(front), uiProgressB = new ProgressBar(trail));
    }
}
