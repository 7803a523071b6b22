/*
 * Builds the merge board's page: the bonus box and tray slot on top, the mat with its parts, the
 * tools, and the make button beside auto merge. The nodes that other code must reach are assigned
 * to fields in the middle of the layout expressions, so those fields are null until Layout has
 * run. Many start hidden and are switched on when needed. The whole page starts parked and faded
 * out instead of inactive, which is why its back key and its chrome are set apart.
 */
namespace Torvanel.Game;

public sealed partial class PartsMergeUI
{
    /// <summary>
    /// The height of the make button; the buttons made by Tool take TouchSize instead.
    /// </summary>
    private const float ToolHeight = 92;

    /// <summary>The full-board notice lies over the row above the mat, so that it hides none of the parts to merge.</summary>
    private const float FullNoticeRise = 102;

    private Node ui = null!;
    private Node backButtonEventObj = null!;
    private Node traySlot = null!;
    private Node firstMakePartsObj = null!;
    private Node partsDeleteIcon = null!;
    private Node alert_A = null!;
    private Node whatBoxGetBtn = null!;
    private Sprite bonusDot = null!;
    private Node whatBoxGetEffect = null!;
    private Label currentPartsCountLabel = null!;
    private Label newPartsCostLabel = null!;
    private Label whatBoxTimeLabel = null!;
    private ProgressBar whatBoxProgress = null!;
    private AutoTargetPosition partsSelectIcon = null!;
    private Line partsMergeLine = null!;
    private MergeTutorialObj mergeTutoralObj = null!;
    private AutoPartsMerge autoMerge = null!;

    /// <summary>Icons, boxes and effects. Its node is the board's own space, in which their places are saved.</summary>
    public Pool PartsMergeUIPool { get; } = new("PartsMergeUIPool");

    /// <summary>The make button, from which new icons and boxes fly in.</summary>
    public Node partsStartPoint { get; private set; } = null!;

    protected override Node Layout()
    {
        // The delete tool is two buttons in one place, Off and On, with the same action; just one
        // of them should show, and Off does at the start.
        ui = Page("Board_Title", TouchHideUI,
            Row(traySlot = Stack().Named("TraySlot").Padded(Gap, 0), BonusBox().Grow()).High(80),
            Field(),
            Row(Tool("Board_Sort", Icons.Sort, TouchPartsSort),
                partsDeleteIcon = Stack(
                    Tool("Board_Delete", Icons.Trash, TouchDeleteIcon).Named("Off"),
                    Tool("Board_DeleteDone", Icons.Trash, TouchDeleteIcon, Tone.Warn).Named("On").Hidden())
                .Named("Delete").Grow(),
                Tool("Board_Odds", Icons.WhatBox, WhatBoxBookSlot.ShowWhatBoxBookUI),
                Tool("Board_Upgrades", Icons.Upgrade, ShowItemShopUI)).Named("Tools"),
            Row(MakeButton().Grow(), autoMerge = new AutoPartsMerge()).Spaced(0))
            .Named("Board").At(Parked).Faded(0);

        // The page stays switched on while it is parked, so the back key is claimed by a node of its own.
        ui.Get<BackButtonEvent>().Enabled = false;
        // The page is active although parked, so its chrome has to be told that it starts out of
        // sight.
        ui.Get<WindowChrome>().InSight = false;
        // This node carries the back key for the page and starts hidden, so the key is not claimed
        // before the board is shown.
        return Layer("PartsMergeUI", ui,
            backButtonEventObj = new Node("BackKey").With(new BackButtonEvent(TouchHideUI)).Hidden());
    }

    /// <summary>
    /// The key names both the text and the node, though a caller may rename the node afterwards, as
    /// the delete pair does. Without a tone the button is Quiet, and Grow lets the tools of a row
    /// share its width.
    /// </summary>
    private static FatButton Tool(string key, Picture icon, Action onTap, Tone? tone = null)
    {
        var button = new FatButton(onTap, tone ?? Tone.Quiet, Icon(icon, 34), Text(key, TextStyle.Small));
        button.Face.Spaced(4).Padded(6, 0);
        return button.Named(key).Grow().High(TouchSize);
    }

    /// <summary>
    /// The ring, the merge line and the hint lie in the same layer as the pool. The line and the
    /// hint are given the parts' local positions, so under a parent with another origin or scale
    /// they would miss the parts.
    /// </summary>
    private Widget Field() =>
        Stack(
            Icon(BoardSkin.Mat).Filling(),
            CountChip().Pinned(Anchor.BottomRight, -14, 12),
            Layer("PartsListUI",
                new Node("SelectIcon", Ring("1", 84, 84), Ring("2", 104, 84))
                    .With(partsSelectIcon = new AutoTargetPosition()).Hidden(),
                new Node("MergeLine").With(partsMergeLine = BoardEffects.MergeLine()).AtDepth(BoardPiece.EffectDepth).Hidden(),
                mergeTutoralObj = new MergeTutorialObj().Hidden()).With(PartsMergeUIPool),
            Stack(alert_A = FullNotice().Hidden()).Pinned(Anchor.Top, 0, FullNoticeRise))
        .Named("Field").Sized(BoardSkin.Mat.Size.X, BoardSkin.Mat.Size.Y).AtDepth(1);

    /// <summary>
    /// ShowSelectIcon finds the rings by the names 1 and 2, so these must stay as they are. The
    /// ring is 16 larger than the size asked for: 84 by 84 becomes 100 by 100.
    /// </summary>
    private static Sprite Ring(string name, float width, float height) =>
        Icon(BoardSkin.Ring).Named(name).Sized(width + 16, height + 16).Pulsing(1.08f);

    private Sprite CountChip()
    {
        // The chip is made first because CheckPartsSamePosition takes it as an argument. The
        // collider repeats the size of 144 by 40, so the two have to change together.
        var chip = Glass(currentPartsCountLabel = Value()).Named("Count").Padded(12, 0).Sized(144, 40);
        return chip.With(new BoxCollider(144, 40, 1) { IsTrigger = true }, new CheckPartsSamePosition(chip))
            .OnLayer(Canvas.Layer);
    }

    private Sprite FullNotice() =>
        Plate(Skin.BrightCard,
            Icon(Icons.Warning, 56),
            Paragraph("Board_Full").Left().Grow(),
            TextButton("Board_MoreRoom", ShowItemShopUI, Tone.Confirm))
        .Named("FullNotice").Flowing(Flow.Row).Spaced(12).Padded(Margin).Wide(BoardSkin.Mat.Size.X).With(new Touchable());

    private FatButton MakeButton()
    {
        var button = new FatButton(MakeNewParts, Tone.Buy,
            Icon(Icons.Wrench, 56), Text("Board_Make", TextStyle.Title with { Size = 32 }), Space(Gap),
            newPartsCostLabel = Value("", TextStyle.Heading));
        // Kept for the flight of new icons and boxes, which begins at this button; it follows the
        // button wherever the layout puts it.
        partsStartPoint = button.Node;
        firstMakePartsObj = PointingHand().Sized(80).Pinned(Anchor.Right, -40, -12).Hidden();
        return button.Named("Make").High(ToolHeight).Holding(firstMakePartsObj);
    }

    /// <summary>
    /// The button covers the whole tile but stays hidden until ShowBonus gets a progress of 1, so
    /// before that a tap on the tile does not ask for the box. The time label sits inside the bar,
    /// and ShowBonus sets both together.
    /// </summary>
    private Sprite BonusBox() =>
        Card(
            Icon(Icons.WhatBox, 60),
            Column(
                Text("Board_Bonus", TextStyle.Small).Left(),
                whatBoxProgress = Bar(Palette.Dark, 30, whatBoxTimeLabel = Value("", TextStyle.Small with { Size = 18 })))
            .Spaced(2).Grow(),
            whatBoxGetBtn = new Sprite(Skin.Outline).Named("BonusBox").Tinted(Palette.Buy).Filling().Pinned(Anchor.Centre)
                .OnTap(TouchBonusWhatBoxBtn).Holding(Icon(Icons.Ad, 36).Pinned(Anchor.TopRight, -28, -4), RedDot().As(out bonusDot))
                .Hidden(),
            whatBoxGetEffect = BoardEffects.TileFlash())
        .Named("Bonus").Flowing(Flow.Row).Padded(12, 4).High(Length.Fill);
}
