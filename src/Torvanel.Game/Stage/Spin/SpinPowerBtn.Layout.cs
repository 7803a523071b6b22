/*
 * Builds the node tree of the spin gauge: the wind, a layer that takes the taps, the tap sparks,
 * and the UI layer with the super-mode dial, notices, gauge and banner. Layout stores the nodes
 * that change later in fields as it builds them, so these fields are null until it has run. Parts
 * that belong to a passing state start hidden, and the display and mode code switches them on. A
 * press goes from the tap layer through OnScreenPressed to TouchScreen, which decides whether it
 * counts.
 */
namespace Torvanel.Game;

public sealed partial class SpinPowerBtn
{
    /// <summary>
    /// Sets the width of the gauge's bar column and also scales the spark's offset in OnLateUpdate,
    /// so both follow one number.
    /// </summary>
    private const float BarWidth = 440;
    private const float GaugeHeight = 76;
    private const int TapSparks = 4;

    /// <summary>Low enough that the banner and its stars stay clear of a battle boss's name, bar and clock.</summary>
    private const float BannerHeight = 170;

    /// <summary>
    /// One chevron for each level up to superModeLevel; SetSpinLevelLabel lights the first ones, as
    /// many as the level.
    /// </summary>
    private readonly Sprite[] levelPips = [.. Enumerable.Range(0, superModeLevel).Select(_ => Icon(HudSkin.Chevron, 22))];
    /// <summary>
    /// Built once and replayed by ShowSparkEffect, so a tap creates no nodes.
    /// </summary>
    private readonly Node[] sparkEffect_A_List = [.. Enumerable.Range(0, TapSparks).Select(_ => TapSpark())];
    private readonly ParticleEmitter wind = ScreenEffects.Wind();
    private Node UI = null!;
    private Node spinPowerUI = null!;
    private Node tapHint = null!;
    private ProgressBar spinPowerProgress = null!;
    private Node barGlow = null!;
    private Node sparkEffectUI = null!;
    private Node fireEffectObj = null!;
    private Label spinLevelLabel = null!;
    private Label RPMLabel = null!;
    private Node sparkEffect_B = null!;
    private Node banner = null!;
    private Label bannerLabel = null!;
    private ProgressBar burnOutModeCountUI = null!;
    private Label burnOutModeCountLabel = null!;
    private Node burnOutInfoUI = null!;

    /// <summary>The burn-out notice and count-down, which leave their place over the gauge to the dial.</summary>
    private Node burnOutUI = null!;
    /// <summary>
    /// Keeps the notice's place in the column, so that OnLateUpdate can put burnOutUI back after
    /// its stay on the dial.
    /// </summary>
    private Node burnOutHome = null!;
    private Node noAttributeUI = null!;

    /// <summary>
    /// A component with its own Layout and routines. It hangs under UI, so it fades with the gauge
    /// when UI.Alpha drops to 0.
    /// </summary>
    public SuperModeUI superModeUI { get; } = new();

    /// <summary>
    /// The tap hint and the gauge share one stack of fixed height, since OnLateUpdate shows just
    /// one of them at a time; the notices above them do not move when they swap.
    /// </summary>
    protected override Node Layout() => Layer("SpinPowerBtn",
        new Node("Wind").With(wind).At(260, 90),
        Layer("TapArea").With(new Button { Pressed = OnScreenPressed }),
        new Node("TapSparks", sparkEffect_A_List),
        UI = Layer("UI",
            sparkEffect_B = Embers().Hidden(),
            superModeUI.Hidden(),
            Column(
                noAttributeUI = Notice("Hud_NoElement", Icons.Attribute_None),
                burnOutHome = Stack(burnOutUI = Column(
                    burnOutInfoUI = Notice("Hud_BurnOutInfo", Icons.Warning),
                    burnOutModeCountUI = Bar(Palette.Warn, 30, burnOutModeCountLabel = Value("", TextStyle.Small))
                        .Wide(260).Hidden()).Named("BurnOut")),
                Stack(tapHint = TapHint(), spinPowerUI = Gauge().Hidden()).Sized(Length.Fill, GaugeHeight))
            .Padded(Margin, 0).Wide(Length.Fill).Pinned(Anchor.Bottom, 0, MainSceneUI.GaugeBottom),
            banner = Banner().Hidden()));

    /// <summary>
    /// Two columns side by side: level, pips and bar at the left, the RPM number at the right. The
    /// glow and the spark are held by the bar, so the spark's offset is counted from the bar and
    /// not from the screen. The flame hangs on the spark and travels with it.
    /// </summary>
    private Sprite Gauge() => Glass(
        Column(
            Row(spinLevelLabel = Value("", TextStyle.Body).Left().Grow(), Row(levelPips).Spaced(0))
                .Padded(6, 0).Wide(Length.Fill),
            spinPowerProgress = Bar(Palette.Plain, 30).Holding(
                barGlow = new Sprite(Skin.BarFill).Filling().Pinned(Anchor.Centre).With(new AlphaTween(1, 0, 0.4f)).Hidden(),
                sparkEffectUI = new Node("Spark",
                    Effects.Glow(Color.White.WithAlpha(0.8f), 64),
                    Effects.Sparks(Palette.Light, 90, 3).RepeatingEvery(0.12f),
                    fireEffectObj = Effects.Flame(Palette.Fire, 72).At(0, -14).Hidden())))
        .Spaced(0).Wide(BarWidth),
        Column(
            RPMLabel = Value("", TextStyle.Prize with { Size = 38, Outline = 3 }).Sized(Length.Fill, 42),
            Value("RPM", TextStyle.Quiet with { Size = 18 }).High(18))
        .Spaced(0).Grow())
        .Named("Gauge").Flowing(Flow.Row).Padded(14, 4).Filling();

    /// <summary>
    /// The width of 900 equals the Offstage distance in ShowSuperModeBanner, so a full slide moves
    /// the banner by its own width.
    /// </summary>
    private Sprite Banner() => Plate(Skin.Band, bannerLabel = Value("", TextStyle.Banner with { Size = 64 }).Wide(448))
        .Named("Banner").Tinted(Palette.Ink.WithAlpha(0.85f)).Sized(900, 120).At(0, BannerHeight).Turned(0, 0, 6)
        .Holding(Effects.StarBurst(Palette.Light, 320, 18));

    private static Sprite TapHint() => Glass(
        Icon(Icons.Hand, 48).With(new ScaleTween(1.1f, 0.85f, 0.3f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine }),
        Text("Hud_TapToSpin"))
        .Named("TapHint").Flowing(Flow.Row).Padded(24, 6);

    /// <summary>
    /// The key serves both as the text to show and as the node's name. Starts hidden; the mode code
    /// switches it on.
    /// </summary>
    private static Node Notice(string key, Picture icon) => Glass(Icon(icon, 40), Paragraph(key, TextStyle.Small).Left().Grow())
        .Named(key).Flowing(Flow.Row).Padded(12, 8).Wide(400).PopsIn().Hidden();

    private static Node TapSpark() =>
        new Node("Spark", Effects.Ring(Color.White, 110, 0.25f), Effects.Sparks(Palette.Light, 130, 7)).OnRealClock().Hidden();

    private static Node Embers() => new Node("Embers", Effects.Twinkles(Palette.Light, 700, 22).Tuned(stars =>
        (stars.Size, stars.Drift) = ((24, 60), new Vector3(-520, -110, 0)))).At(80, 0);

    // On the press and not on the release: a drumming finger should never wait.
    private void OnScreenPressed(bool isDown)
    {
        // The button reports press and release alike; without this test one tap could count twice.
        if (isDown)
            TouchScreen();
    }
}
