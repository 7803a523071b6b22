/*
 * Builds the stadium scene as one tree: the camera rig, the bowl with its walls and stands, the
 * backdrops, the start positions and the canvas with all controls. Layout and its helpers fill the
 * fields while they build, and the rest of PvpStageMgr then works by moving, hiding or replaying
 * those nodes, so nothing that uses them may run before Layout. Lobby and battle controls live in
 * the same canvas from the start and are switched by their Active flags.
 */
namespace Torvanel.Game;

public sealed partial class PvpStageMgr
{
    /// <summary>World units for each unit of a shake's power. With the bowl so close, a whole one would be a lurch.</summary>
    private const float ShakeReach = 0.3f;

    /// <summary>
    /// Serves as both the camera's background and the fog colour, so that distant scenery fades
    /// into the sky without an edge.
    /// </summary>
    private static readonly Color NightSky = Color.Hex(0x2A2470);

    private Node angleCamObj = null!;
    private Node shakeCamObj = null!;
    private Node targetCamObj = null!;
    private Camera mCam = null!;
    /// <summary>
    /// Indexed by the number of the team. Heading -90 turns the offset (0, 5, 12) into (-12, 5, 0),
    /// the left side in the battle view, and belongs to team 0; heading 90 is its mirror for team
    /// 1.
    /// </summary>
    private Node[] firstStartPosition = [];
    private WallColliderMgr wallColliderMgr = null!;
    /// <summary>
    /// CheckSuperModeBG shakes the second child of whichever backdrop is in use, so both backdrops
    /// need at least two children.
    /// </summary>
    private Node superModeBG = null!;
    private Node leagueSuperModeBG = null!;
    private Node firecrackEffectObj = null!;

    private Node yellowUIEffect = null!;
    private Node yellowUIEffect_B = null!;
    private Node zoomInUIEffect = null!;
    private Node zoomInUIEffect_B = null!;
    private Node uiControllerObj = null!;
    private Node suddenDeathUI = null!;
    private Node suddenDeathCountUI = null!;
    private Label suddenDeathCountLabel = null!;
    private Node exitBtn = null!;

    public TvCam tvCam { get; private set; } = null!;
    public CurrentKomaInfoUI CurrentKomaInfoUI { get; private set; } = null!;

    /// <summary>Holds the tops' HP bars and state bars.</summary>
    public Node komaNickUI { get; private set; } = null!;

    public Pool UIPool { get; } = new("PVP_UIPool");
    public Pool UIPool_3D { get; } = new("PVP_UIPool_3D");

    /// <summary>A place above the floor from which a top is launched along the rim. Heading 0 is the far side.</summary>
    public static Node StartPosition(float heading, float radius = 12) => new Node("Start")
        .At(Angles.Euler(0, heading, 0).Rotate(new Vector3(0, 5, radius))).Turned(0, heading - 105, 0);

    protected override Node Layout() => new("Stadium",
        CameraRig(),
        Bowl.Dish().Tagged(BattleKomaController.FloorTag).With(new SurfaceCollider(Bowl.AboveFloor))
            .OnLayer(StadiumLayers.Terrain),
        (wallColliderMgr = new WallColliderMgr()).OnLayer(StadiumLayers.Terrain),
        Stands.Build().OnLayer(StadiumLayers.Stadium),
        (tvCam = new TvCam()).Holding(firecrackEffectObj = Fireworks().OnLayer(StadiumLayers.Stadium)),
        superModeBG = SuperBackdrops.Galaxy().Hidden(),
        leagueSuperModeBG = SuperBackdrops.Inferno().Hidden(),
        new Node("StartPositions", firstStartPosition = [StartPosition(-90), StartPosition(90)]),
        new LeagueBossMgr(),
        UIPool_3D,
        SceneCanvas(Layer("Controls", Flashes(), BattleHud(), Lobby(), ExitButton(), LobbyWindows()),
            new TopUI(showsBattleCoin: true))
            .Holding(Wash(Color.White).AtDepth(OverlayDepth).With(new AlphaTween(1, 0, 0.7f) { Delay = 0.1f })));

    private static void SetLighting()
    {
        // The fog begins at 105 units and would be complete at 330, just past the camera's far
        // limit of 320.
        var light = Lighting.Current;
        (light.HasFog, light.FogColor, light.FogRange) = (true, NightSky, (105, 330));
        light.ShadeColor = new Color(0.62f, 0.62f, 0.82f);
    }

    /// <summary>
    /// The delays stagger only the first flashes; after that each place keeps its own random pace.
    /// </summary>
    private static Node Fireworks() => new("Fireworks",
        new FirecrackEffect(Palette.Gem, delay: 0).At(-28, 36, 92),
        new FirecrackEffect(Palette.Light, delay: 0.45f).At(4, 40, 96),
        new FirecrackEffect(Palette.Water, delay: 0.9f).At(30, 34, 92));

    /// <summary>
    /// The extra 80 units leave 40 beyond each edge, so a flash that Zoom shakes by 25 still covers
    /// the whole screen. It stays hidden until it is replayed.
    /// </summary>
    private static Sprite Flash(Picture picture, Color color, float seconds) =>
        new Sprite(picture).Named("Flash").Tinted(color).Sized(Screen.Width + 80, Screen.Height + 80).Pinned(Anchor.Centre)
            .Hidden()
            .With(new AlphaTween(1, 0, seconds));

    private Node CameraRig()
    {
        mCam = new Camera
        {
            IsMain = true, FieldOfView = 45, Near = 4, Far = 320, Background = NightSky,
            BackgroundTop = Palette.Ink
        };
        // The quarter turn is what makes the mount's pitch count from straight down: the -43 of
        // the battle view becomes 47 degrees below the horizon.
        targetCamObj = new Node("Pitch", mCam.Turned(90, 0, 0));
        // Turn, Shake and Pitch are separate nodes so that the lobby's spin, the shakes and the
        // tilt can run together without overwriting each other. SetDefaultCam looks up the spin
        // tween on the Turn node, so it has to stay there.
        return angleCamObj = new Node("Turn", shakeCamObj = new Node("Shake", targetCamObj))
            .With(RotationTween.Spin(new Vector3(0, 360, 0), LobbyTurnSeconds));
    }

    private Widget Flashes() => Layer("Flashes",
        yellowUIEffect = Flash(StadiumEffects.Vignette, Palette.Light.WithAlpha(0.6f), 0.45f),
        yellowUIEffect_B = Flash(StadiumEffects.Vignette, Color.Hex(0xFFA02E).WithAlpha(0.4f), 0.3f),
        zoomInUIEffect = Flash(StadiumEffects.ZoomLines, Color.White.WithAlpha(0.6f), 0.6f),
        zoomInUIEffect_B = Flash(StadiumEffects.ZoomLines, Color.White.WithAlpha(0.7f), 1.1f));

    /// <summary>
    /// The order matters: komaNickUI must be assigned before the titles layer is built, since its
    /// KeepApart takes that node as the one to keep clear of.
    /// </summary>
    private Node BattleHud() => uiControllerObj = Layer("Battle",
        (CurrentKomaInfoUI = new CurrentKomaInfoUI()).Hidden(),
        komaNickUI = Layer("Bars").With(new KeepApart()),
        Layer("Titles").With(UIPool, new KeepApart(clearOf: komaNickUI)),
        suddenDeathCountUI = Glass(Icon(Icons.Clock, 40),
            suddenDeathCountLabel = Value("", TextStyle.Title).Named("Count").Wide(116))
            .Flowing(Flow.Row).Padded(Margin, 6).Pinned(Anchor.Top, 0, -Margin).Hidden().PopsIn(),
        suddenDeathUI = Badge(Text("Pvp_SuddenDeathRule", TextStyle.Body), Palette.Warn).Padded(24, 10)
            .Pinned(Anchor.Top, 0, -Margin - 4).Hidden().Pulsing());

    /// <summary>
    /// A tap and the back button share one handler. The button sits outside the lobby layer, so it
    /// stays when the lobby is hidden, and below the top bar until PrepareBattle moves it into the
    /// corner.
    /// </summary>
    private Node ExitButton() => exitBtn = IconButton("Exit", Icons.Exit, TouchExitBtn, Tone.Quiet)
        .Pinned(Anchor.TopRight, -Margin, -TopUI.Height - Gap).With(new BackButtonEvent(TouchExitBtn));
}
