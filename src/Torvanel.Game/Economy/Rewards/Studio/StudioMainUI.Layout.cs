/*
 * Builds the screen of photo mode and decides which nodes picture mode and sharing take away.
 * Layout lays out, in this order, a tap catcher, the soft focus, the controls with their dock, the
 * share button, the logo, the hint and the opening fade. Two-state options use Pair, which stacks
 * two buttons so that one can replace the other. OnEnable fills HideUIList and the share button's
 * own list from these nodes, so Layout must have run before it.
 */
namespace Torvanel.Game;

public sealed partial class StudioMainUI
{
    /// <summary>The one-time reward for the first photo that is shared, from this level of the main top.</summary>
    private const int ShareNeedLv = 5, ShareReward = 50;

    private const string ShareEventCode = "Share_Photo_01";

    /// <summary>
    /// Also part of ShareLayer's offset, so the share button keeps to the dock's inner corner when
    /// this changes.
    /// </summary>
    private const float DockPadding = 12;

    private static readonly Color Haze = Color.Hex(0xB9C7FF).WithAlpha(0.5f);

    private Node CamZoomInBtn = null!, CamZoomOutBtn = null!;
    private Node AttributeHideBtn = null!, AttributeUnHideBtn = null!;
    private Node FogHideBtn = null!, FogUnHideBtn = null!;
    private Node BlurHideBtn = null!, BlurUnHideBtn = null!;
    private Node BlurObj = null!, fifoObj = null!, hideInfoLabel = null!, controls = null!, logo = null!;
    private ShareUI share = null!;
    private FatButton labelsBtn = null!;

    /// <summary>What picture mode hides: the controls and the currency bar.</summary>
    private List<Node> HideUIList { get; } = [];

    /// <summary>
    /// The tap catcher can stay active because UnHideUI ignores taps outside picture mode. Back is
    /// bound twice, to leaving on the exit button and to UnHideUI on the hint, and HideUI swaps
    /// which of them is shown. The hint has faded after 2.5 + 1.2 = 3.7 seconds but stays active,
    /// and its back binding with it.
    /// </summary>
    protected override Node Layout() => Layer("StudioMainUI",
        Layer("PictureCatcher").With(new Button(UnHideUI)),
        BlurObj = new Sprite(StudioSkin.SoftFocus).Named("Blur").Tinted(Haze).Filling().Pinned(Anchor.Centre),
        controls = Layer("Controls",
            new Sprite(StudioSkin.Viewfinder).Named("Viewfinder").Tinted(Color.White.WithAlpha(0.55f))
                .Sized(Screen.Width - 4 * Margin, Screen.Height - 2 * TopUI.Height - 360).Pinned(Anchor.Centre, 0, 60),
            Ribbon(Text("Studio_Title", TextStyle.Title), Skin.GoldRibbon).Scaled(0.85f).Pinned(Anchor.Top, 0, -TopUI.Height - 4),
            IconButton("Exit", Icons.Exit, ChangeScene, Tone.Warn).Pinned(Anchor.TopRight, -Margin, -TopUI.Height - Gap)
                .With(new BackButtonEvent(ChangeScene)),
            Dock()),
        ShareLayer(),
        logo = new Sprite(Logo.Title).Named("Logo").Sized(280, 120).Pinned(Anchor.Bottom, 0, 48).Hidden(),
        hideInfoLabel = Glass(Text("Studio_HideInfo", TextStyle.Body)).Padded(24, 12).Pinned(Anchor.Bottom, 0, 200)
            .With(new AlphaTween(1, 0, 1.2f) { Delay = 2.5f }, new BackButtonEvent(UnHideUI)).Hidden(),
        fifoObj = Wash(Palette.Ink).Named("Fade").With(new AlphaTween(1, 0, 0.8f) { Ease = Ease.OutQuad }).Hidden());

    /// <summary>
    /// The lower row ends in an empty space of TouchSize, over which ShareLayer puts the share
    /// button. The button shown first in each pair is the one that leaves the starting state: wide
    /// view, glow, fog and blur on.
    /// </summary>
    private Widget Dock() => Glass(
            Row(
                Pair(CamZoomInBtn = Toggle("Studio_ZoomIn", Icons.ZoomIn, TouchZoomIn),
                    CamZoomOutBtn = Toggle("Studio_ZoomOut", Icons.ZoomOut, TouchZoomOut).Hidden()),
                labelsBtn = Toggle("Studio_Labels", Icons.Tag, ChangeKomaInfo),
                Pair(AttributeHideBtn = Toggle("Studio_GlowOff", Icons.Attribute_D, HideAttributeColor),
                    AttributeUnHideBtn = Toggle("Studio_GlowOn", Icons.Attribute_D, UnHideAttributeColor, Tone.Quiet).Hidden()),
                Pair(FogHideBtn = Toggle("Studio_FogOff", Icons.Fog, HideFog),
                    FogUnHideBtn = Toggle("Studio_FogOn", Icons.Fog, UnHideFog, Tone.Quiet).Hidden()),
                Pair(BlurHideBtn = Toggle("Studio_BlurOff", Icons.Blur, HideBlur),
                    BlurUnHideBtn = Toggle("Studio_BlurOn", Icons.Blur, UnHideBlur, Tone.Quiet).Hidden()))
                .Spaced(Gap).Wide(Length.Fill),
            Row(TextButton("Studio_HideUI", HideUI, Tone.Confirm, Icons.Camera).Grow().High(TouchSize), Space(TouchSize))
                .Spaced(12).Wide(Length.Fill))
        .Named("Dock").Padded(DockPadding).Spaced(12).Wide(Screen.Width - 2 * Margin).Pinned(Anchor.Bottom, 0, Margin);

    // Over the dock's last place rather than in it, so that the picture can leave it out while its capture runs on.
    private Widget ShareLayer() => Layer("Share",
        share = new ShareUI(ShareNeedLv, ShareEventCode, ShareReward).Pinned(Anchor.BottomRight, -Margin - DockPadding, Margin + DockPadding));

    private static FatButton Toggle(string key, Picture icon, Action onTap, Tone? tone = null) =>
        TileButton(key, icon, onTap, tone ?? Tone.Plain).Wide(Length.Fill);

    private static Widget Pair(Node first, Node second) => Stack(first, second).Named("Pair").Wide(Length.Fill);

    protected override void OnEnable()
    {
        // Enabling can happen more than once, so both lists are emptied before they are filled, or
        // their entries would double.
        HideUIList.Clear();
        HideUIList.Add(controls);
        if (TopUI.Instance is { } topBar)
            HideUIList.Add(topBar.Node);

        // The share button's node joins each list separately, after the copy, so that neither
        // holds it twice. With a top bar both end with three nodes, without one with two.
        share.hideObj.Clear();
        share.hideObj.AddRange(HideUIList);
        share.hideObj.Add(share.Node);
        HideUIList.Add(share.Node);
        share.logo = logo;
    }
}
