/*
 * Builds the studio's scene in one expression and keeps the nodes that the class switches later.
 * The 3D side has a tilted camera rig, a podium, the squad's spots and two pets that start hidden.
 * The canvas carries fog and blur as tinted sprites, a layer for labels, a tap catcher, the
 * controls and the share button. Fields and properties are assigned in the middle of the tree as
 * it is built, so they hold null or an empty list until Layout has run, and some later arguments
 * depend on earlier ones.
 */
namespace Torvanel.Game;

public sealed partial class StudioMgr
{
    /// <summary>The spots of the squad, the main top in front.</summary>
    private static readonly Vector3[] Spots = [new(0, 0, -3.5f), new(-5.5f, 0, 1.5f), new(5.5f, 0, 1.5f), new(0, 0, 6)];

    /// <summary>
    /// Kept in a field because the same instance is placed in the scene and named again in the list
    /// that sharing hides.
    /// </summary>
    private readonly TopUI topBar = new();
    private readonly List<KomaRTT> glows = [];
    private readonly List<StudioKomaInfo> infos = [];
    private Camera camera = null!;
    private Node labels = null!, hideInfoLabel = null!, shareBtn = null!, logo = null!;
    /// <summary>
    /// Both are created hidden, so something must switch them on before they can be seen.
    /// </summary>
    private Node dragonObj = null!, swordObj = null!;
    /// <summary>
    /// In each pair the first button is shown at the start and the second is created hidden by
    /// Pair.
    /// </summary>
    private Node CamZoomInBtn = null!, CamZoomOutBtn = null!, AttributeHideBtn = null!, AttributeUnHideBtn = null!;
    private Node FogHideBtn = null!, FogUnHideBtn = null!, BlurHideBtn = null!, BlurUnHideBtn = null!;

    public Node MainCamObj { get; private set; } = null!;

    /// <summary>
    /// Covers the screen with a wash and a gradient on the canvas, so switching it leaves the
    /// scene's lighting alone.
    /// </summary>
    public Node FogObj { get; private set; } = null!;

    public Node BlurObj { get; private set; } = null!;

    /// <summary>The controls that picture mode hides.</summary>
    public Node HideUIList { get; private set; } = null!;

    /// <summary>
    /// Same order as Spots, so index 0 is the main top's place.
    /// </summary>
    public IReadOnlyList<Node> KomaPosArr { get; private set; } = [];

    /// <summary>
    /// Sibling order matters on the canvas: the tap catcher is listed before the controls, so that
    /// it does not lie over their buttons. The share button stands outside HideUIList and has its
    /// own list, which names HideUIList and the top bar. The back binding sits on the scene's root,
    /// which hiding the controls does not touch.
    /// </summary>
    protected override Node Layout()
    {
        // Distance and pitch are zero because the rig below supplies the placing and the 20 degree
        // tilt; moving MainCamObj locally then follows that tilt.
        camera = Showroom.Camera(Vector3.Zero, distance: 0, pitch: 0, raysHeight: 14);
        camera.FieldOfView = ZoomedOut;
        // The list is built once and these same nodes go into the tree. Handing on the bare Select
        // would make new nodes at each enumeration. Names count from 1, so Spots[0] becomes
        // Spot_1.
        KomaPosArr = [.. Spots.Select((spot, i) => new Node($"Spot_{i + 1}").At(spot))];
        // The logo is assigned inside the share button's expression and then listed as a child
        // itself. Arguments are evaluated from left to right, so it must stay after the share
        // button, or a null would be passed.
        return new Node(SceneName,
            new Node("Rig", MainCamObj = new Node("MainCam", camera)).At(1.6f, 2.5f, 1.5f).Turned(20, 0, 0),
            Showroom.Podium(13),
            new Node("Spots").Holding(KomaPosArr),
            dragonObj = new DragonModel().Body.Scaled(0.7f).At(-7, 5, 13).Turned(0, 150, 0).Hidden(),
            swordObj = PetModel.Sword().Scaled(2.6f).At(10, 5, 10).Turned(0, 0, 160).Hidden(),
            SceneCanvas(Layer("StudioUI",
                FogObj = Layer("Fog", Wash(Color.Hex(0xBFD6FF).WithAlpha(0.16f)),
                    new Sprite(Skin.Fade).Tinted(Color.Hex(0xD8E4FF).WithAlpha(0.5f)).Sized(Length.Fill, 420).Turned(0, 0, 180)
                        .Pinned(Anchor.Bottom)),
                BlurObj = Layer("Blur",
                    new Sprite(Skin.Fade).Tinted(Palette.Ink.WithAlpha(0.6f)).Sized(Length.Fill, 320).Pinned(Anchor.Top),
                    new Sprite(Skin.Fade).Tinted(Palette.Ink.WithAlpha(0.6f)).Sized(Length.Fill, 320).Turned(0, 0, 180).Pinned(Anchor.Bottom)),
                labels = Layer("Labels"),
                Layer("ShowControls").With(new Button(UnHideUI)),
                hideInfoLabel = Glass(Paragraph("Studio_TapToShow", TextStyle.Body)).Padded(Margin, 8).Pinned(Anchor.Bottom, 0, 40)
                    .With(new AlphaTween(1, 0, 2.5f) { Delay = 1 }).Hidden(),
                HideUIList = Layer("Controls",
                    Ribbon(Text("Studio_Title", TextStyle.Title), Skin.GoldRibbon).Pinned(Anchor.Top, 0, -TopUI.Height - Margin),
                    Column(
                        Pair(out CamZoomInBtn, out CamZoomOutBtn, "Studio_ZoomIn", Icons.Plus, TouchZoomIn, "Studio_ZoomOut", Icons.Minus,
                            TouchZoomOut),
                        TileButton("Studio_Labels", Icons.Edit, ChangeKomaInfo).Wide(Length.Fill),
                        Pair(out AttributeHideBtn, out AttributeUnHideBtn, "Studio_GlowOff", Icons.Attribute_D, HideAttributeColor,
                            "Studio_GlowOn", Icons.Attribute_D, UnHideAttributeColor),
                        Pair(out FogHideBtn, out FogUnHideBtn, "Studio_FogOff", Icons.Cloud, HideFog, "Studio_FogOn", Icons.Cloud,
                            UnHideFog),
                        Pair(out BlurHideBtn, out BlurUnHideBtn, "Studio_BlurOff", Icons.Graphics, HideBlur, "Studio_BlurOn",
                            Icons.Graphics, UnHideBlur))
                    .Spaced(8).Wide(128).Pinned(Anchor.Right, -Margin, 40),
                    Row(
                        TextButton("Studio_Exit", ChangeScene, Tone.Warn, Icons.Exit),
                        TextButton("Studio_Photo", HideUI, Tone.Plain, Icons.Camera))
                    .Spaced(12).Wide(400).Pinned(Anchor.BottomLeft, Margin, Margin)),
                shareBtn = new ShareUI(ShareUI.RewardLevel, ShareUI.RewardFlag, ShareUI.RewardGems)
                    .Hiding(() => [HideUIList, topBar.Node]).WithLogo(logo = Icon(Logo.Title, 300).Named("Logo").Pinned(Anchor.Top, 0, -140).Hidden())
                    .Node.Wide(200).Pinned(Anchor.BottomRight, -Margin, Margin),
                logo),
                topBar))
            .With(new BackButtonEvent(ChangeScene));
    }

    /// <summary>
    /// Returns both buttons through out parameters, so that Layout can fill its fields without
    /// leaving the expression. The stack gives them one place, and the handlers must switch both
    /// nodes together to keep exactly one in view.
    /// </summary>
    private static Widget Pair(out Node first, out Node second, string firstKey, Picture firstIcon, Action firstTap, string secondKey,
        Picture secondIcon, Action secondTap)
    {
        first = TileButton(firstKey, firstIcon, firstTap).Wide(Length.Fill);
        // Hidden from the start: the second button is for the state that the first one's tap
        // brings about.
        second = TileButton(secondKey, secondIcon, secondTap).Wide(Length.Fill).Hidden();
        return Stack(first, second).Wide(Length.Fill);
    }
}
