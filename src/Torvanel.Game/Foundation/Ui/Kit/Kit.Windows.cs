namespace Torvanel.Game;

public static partial class Kit
{
    /// <summary>The depths of what lies over a scene's windows.</summary>
    public const int AlertDepth = 50, OverlayDepth = 100;

    private const float DialogWidth = Screen.Width;
    private const float TallDialogHeight = 980;
    private const float RibbonRise = 14;

    /// <summary>
    /// A scene's canvas: its own controls at the back, the root that windows open in over them, and over that the currency bar
    /// if the scene has one.
    /// </summary>
    public static Canvas SceneCanvas(SceneObject controls, SceneObject? topBar = null) =>
        new Canvas().Holding(controls, new RootWindow(), topBar);

    /// <summary>Opens a template as the frontmost window of the scene.</summary>
    public static Node OpenWindow(string path) =>
        SimpleScript.MakeObjectWithParent(path, MyUtilty.GetMainUI() ?? throw new InvalidOperationException($"{path} has nowhere to open."));

    public static T OpenWindow<T>(string path) where T : class => OpenWindow(path).Get<T>();

    /// <summary>
    /// A panel (the child "UI") as high as its content, over a dimmed screen. The close button and the back key both call
    /// <paramref name="onClose"/>; without it there is no button, and the back key does nothing.
    /// </summary>
    public static Widget Dialog(string titleKey, Action? onClose, params IEnumerable<SceneObject?> content) =>
        Dialog(Ribbon(Text(titleKey, TextStyle.Title)), onClose, content);

    public static Widget Dialog(Sprite ribbon, Action? onClose, params IEnumerable<SceneObject?> content) =>
        Layer("Dialog", Scrim(), Panel(ribbon, onClose, content).PopsIn()).With(new BackButtonEvent(onClose));

    /// <summary>A dialog of the full height under the currency bar, for content that fills and scrolls.</summary>
    public static Widget TallDialog(string titleKey, Action? onClose, params IEnumerable<SceneObject?> content)
    {
        var dialog = Dialog(titleKey, onClose, content);
        dialog.Node.Find("UI").High(TallDialogHeight).Justified(Align.Start).Pinned(Anchor.Bottom, 0, 32);
        return dialog;
    }

    /// <summary>A dialog's panel alone.</summary>
    public static Sprite Panel(Sprite? ribbon, Action? onClose, params IEnumerable<SceneObject?> content)
    {
        const float Side = Skin.PanelShadow + 24;

        // Under a ribbon the content starts a little below its foot, so that a list scrolled up is cut clear of the ribbon.
        const float UnderRibbon = 58;
        var close = onClose is null ? null : CloseButton(onClose).Pinned(Anchor.TopRight, -Gap, 4);
        var panel = Plate(Skin.Panel, content).Named("UI").Wide(DialogWidth).Spaced(Margin).With(new Touchable())
            .Padded(new Insets(Side, ribbon is null && onClose is null ? Side : Side + UnderRibbon, Side, Side))
            .Holding(ribbon?.Pinned(Anchor.Top, 0, RibbonRise), close);
        return ribbon is null && close is null ? panel : panel.With(new WindowChrome(ribbon, close));
    }

    /// <summary>A title on a ribbon: blue, or one of the skin's others.</summary>
    public static Sprite Ribbon(Label title, Picture? cloth = null) =>
        Plate(cloth ?? Skin.Ribbon, title.Filling()).Named("Ribbon").Sized(440, 84).Padded(new Insets(52, 6, 52, 20));

    /// <summary>A window that takes the whole screen below the currency bar. Its content is the column "UI".</summary>
    public static Sprite Page(string titleKey, Action onClose, params IEnumerable<SceneObject?> content)
    {
        const float HeaderHeight = 84;
        var header = Stack(Ribbon(Text(titleKey, TextStyle.Title)).Scaled(0.9f), CloseButton(onClose).Pinned(Anchor.Right, -Gap, 4));
        return new Sprite(Skin.Page).Named("Page").Filling()
            .With(new Touchable(), new BackButtonEvent(onClose), new WindowChrome(header)).Holding(
            Column(content).Named("UI").Filling().Justified(Align.Start).Spaced(12)
                .Padded(new Insets(Margin, TopUI.Height + HeaderHeight + Gap, Margin, Margin)),
            header.Named("Header").Sized(Length.Fill, HeaderHeight).Pinned(Anchor.Top, 0, -TopUI.Height - 4));
    }

    public static FatButton CloseButton(Action onClose) => IconButton("Close", Icons.Close, onClose, Tone.Warn);

    /// <summary>Makes a piece of a template spring up whenever it is shown.</summary>
    public static T PopsIn<T>(this T thing, float delay = 0) where T : SceneObject =>
        thing.With(new ScaleTween(delay > 0 ? 0 : 0.88f, 1, 0.2f) { Ease = Ease.OutBack, Delay = delay });

    /// <summary>Makes a piece of a template swell and settle for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T thing, float scale = 1.06f) where T : SceneObject =>
        thing.With(new ScaleTween(1, scale, 0.55f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });

    /// <summary>Brings a widget to its place from the side.</summary>
    public static Tween SlideIn(this Node node, float fromX = 1000, float seconds = 0.25f)
    {
        node.KillTweens();
        node.LocalPosition = node.LocalPosition with { X = fromX };
        return node.MoveLocalTo(node.LocalPosition with { X = 0 }, seconds);
    }

    /// <summary>Shows the child of that name and hides its siblings.</summary>
    public static void ShowOnly(this Node parent, string childName)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Active = parent.Children[i].Name == childName;
    }
}
