/*
 * Builds the arena's node tree and fills the fields through which the rest of the class reaches
 * it. Layout puts the camera, the grounds, the start places and the pools beside a canvas with the
 * battle, lobby and result screens. BattleScreen, Controls and StatusBar assign their fields while
 * they build, so those fields are null until Layout has run. FightField and KillFeedLines measure
 * the finished widgets for the KeepApart that spaces the fighters' plates.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleMgr
{
    /// <summary>The strip at the foot of the screen that belongs to the banner.</summary>
    public const float BannerHeight = 56;

    /// <summary>
    /// Start places lie at seven tenths of the island's radius, which leaves the rivals some floor
    /// behind them.
    /// </summary>
    private const float StartRadius = ArenaIsland.Radius * 0.7f;

    /// <summary>The player starts this much nearer the middle than the rivals, so that a first steer does not end in the sea.</summary>
    private const float PlayerStartShare = 0.5f;

    /// <summary>
    /// Holds one start node for each fighter. Child 0 is the player's and children 1 to 7 are the
    /// rivals', so the ring must keep at least maxKomaCount children.
    /// </summary>
    private Node komaPositionObj = null!;
    private Node lobbyUI = null!;
    private Node battleUI = null!;
    private Node controls = null!;
    private Node steeringHint = null!;
    private Node logUI = null!;
    private Node damageUI = null!;
    private Node zipzungUI = null!;
    private Node levelUpEffectUI = null!;
    private Label titleLabel = null!;
    private Label userCountLabel = null!;
    private Label sdCount = null!;
    private Label clockCaption = null!;
    private Sprite clockPlate = null!;
    private Label battleCountLabel = null!;
    private Label announcement = null!;
    private Sprite clockIcon = null!;
    private ProgressBar superModeProgressUI = null!;
    private MyController controller = null!;
    private RealBattleResultUI battleResultUI = null!;

    /// <summary>
    /// This camera, the pools and hpUI are made with the object itself; Layout and BattleScreen
    /// only give them their places in the tree.
    /// </summary>
    public ArenaCamera mainCam { get; } = new();
    public Pool Pool3D { get; } = new("Pool3D");
    public Pool UIPool { get; } = new("UIPool");
    public Node hpUI { get; } = new Node("HpUI").With(new KeepApart());

    /// <summary>
    /// All three screens start hidden. OnStart opens the lobby, StartBattle the battle, and
    /// IE_ShowBattleResult swaps the battle for the result.
    /// </summary>
    protected override Node Layout() => new("Arena",
        mainCam,
        ArenaGrounds.Build(),
        komaPositionObj = ArenaGrounds.Ring("KomaPosition", maxKomaCount, StartRadius, 0, _ => new Node("Start")),
        Pool3D,
        new MyLeaderboardMgr(),
        SceneCanvas(Layer("Screens",
            battleUI = BattleScreen().Hidden(),
            lobbyUI = new RealBattleLobbyUI().Hidden(),
            battleResultUI = new RealBattleResultUI().Hidden())));

    /// <summary>
    /// The controls form a layer of their own, so that the ending can switch off the stick, the
    /// hint, the super-mode bar and the exit together while the status bar and feed stay. The
    /// numbers in UIPool are told to keep clear of hpUI. An announcement grows in over 0.25 seconds
    /// and fades from 1.2 to 1.5, so nobody has to hide it.
    /// </summary>
    private Widget BattleScreen() =>
        Layer("Battle",
            Layer("Floating", hpUI, UIPool.AtDepth(1).With(new KeepApart(clearOf: hpUI))),
            damageUI = Flash(ArenaPictures.Vignette, Palette.Warn, strength: 0.7f, seconds: 0.4f),
            levelUpEffectUI = Flash(ArenaPictures.Vignette, Palette.Light, strength: 1, seconds: 0.7f),
            zipzungUI = Flash(ArenaPictures.FocusLines, Color.White, strength: 0.8f, seconds: 0.4f).Scaled(1.06f),
            controls = Controls(),
            StatusBar().Pinned(Anchor.TopLeft, Margin, -Margin),
            logUI = Column().Named("Feed").Spaced(4).Aligned(Align.Start).Pinned(Anchor.TopLeft, Margin, -96),
            battleCountLabel = Value("", TextStyle.Banner with { Size = 180, Outline = 12 }).At(0, 230).Hidden().With(
                new PositionTween(new(0, 60, 0), Vector3.Zero, 0.25f) { Ease = Ease.OutBack },
                new ScaleTween(1.6f, 1, 0.25f) { Ease = Ease.OutBack }),
            announcement = Value("", TextStyle.Banner).Wrapping().Wide(480).At(0, 230).Hidden().With(
                new ScaleTween(0.3f, 1, 0.25f) { Ease = Ease.OutBack },
                new AlphaTween(1, 0, 0.3f) { Delay = 1.2f }))
        .With(new BackButtonEvent(TouchExit));

    /// <summary>The screen between the status bar, with the clock's caption, and the super-mode bar: the fighters' plates stay in it.</summary>
    private Rect? FightField()
    {
        // Until the battle screen has a widget there is nothing to measure, and the null says so.
        if (battleUI.Widget is not { } screen)
            return null;

        var bounds = screen.WorldBounds;
        // Half the usual margin, turned from canvas units into world units to match WorldBounds.
        float margin = Margin * Canvas.Unit / 2;
        // Y grows upwards, so the lower edge of the clock's plate is the upper limit of the field.
        // The caption hangs below the plate and counts only while it is shown and has text: with
        // the plate ending at 10 and the caption at 9, the limit is 9, less the margin.
        float top = clockPlate.WorldBounds.Min.Y;
        if (clockCaption.Node.IsActiveInScene && clockCaption.Text != "")
            top = Math.Min(top, clockCaption.WorldBounds.Min.Y);
        // Once the super-mode bar is hidden, by itself or with the controls, the field reaches
        // down to the foot of the screen.
        float bottom = superModeProgressUI.Node is { IsActiveInScene: true, Widget: { } bar } ? bar.WorldBounds.Max.Y : bounds.Min.Y;
        return Rect.Between(new Vector2(bounds.Min.X + margin, bottom + margin), new Vector2(bounds.Max.X - margin, top - margin));
    }

    /// <summary>The kill feed's lines, under the status bar on the left.</summary>
    private IEnumerable<Rect> KillFeedLines() =>
        logUI.Children.Where(line => line.IsActiveInScene).Select(line => line.Widget ?? line.TryGetBelow<Widget>())
            .OfType<Widget>().Select(line => line.WorldBounds);

    /// <summary>
    /// The joystick is passed out by As, so that the controller placed on it can watch that same
    /// stick. The super-mode bar sits 56 + 24 = 80 units up, which keeps it above the banner's
    /// strip.
    /// </summary>
    private Widget Controls() =>
        Layer("Controls",
            new UIJoystick().As(out var joystick).With(controller = new MyController(joystick)),
            steeringHint = Glass(Text("Arena_SteeringHint", TextStyle.Small)).Padded(Margin, 6).At(0, -206),
            superModeProgressUI = Bar(Palette.Buy, 32, Text("Arena_SuperMode", TextStyle.Small)).Wide(360)
                .Holding(Icon(Icons.SuperMode_Damage, 52).Pinned(Anchor.Left, -32))
                .Pinned(Anchor.Bottom, 0, BannerHeight + 24),
            IconButton("Exit", Icons.Close, TouchExit, Tone.Warn).Pinned(Anchor.TopRight, -Margin, -Margin));

    // Solid, so that the names and bars of fighters near the top edge do not show through.
    private Widget StatusBar() =>
        Row(
            Plate(Skin.Card, Icon(Icons.Top, 44), userCountLabel = Value("", TextStyle.Heading).Grow())
                .Flowing(Flow.Row).Padded(12, 4).Sized(160, 64),
            Plate(Skin.Card, titleLabel = Value("", TextStyle.Body)).Padded(12, 4).Sized(228, 64),
            Plate(Skin.Card, clockIcon = Icon(Icons.Clock, 44), sdCount = Value("", TextStyle.Heading).Grow())
                .Flowing(Flow.Row).Padded(12, 4).Sized(128, 64)
                .Holding(clockCaption = Value("", TextStyle.Small with { Size = 18 }).Pinned(Anchor.Bottom, 0, -20))
                .As(out clockPlate));

    /// <summary>
    /// The tween takes the alpha from strength to 0, so a replayed flash fades out by itself and
    /// needs no call to end it.
    /// </summary>
    private static Sprite Flash(Picture picture, Color color, float strength, float seconds) =>
        new Sprite(picture).Named("Flash").Tinted(color).Filling().Hidden().With(new AlphaTween(strength, 0, seconds));
}
