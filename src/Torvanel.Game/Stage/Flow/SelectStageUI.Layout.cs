/*
 * Builds the stage list dialog: the current stage, a scrolling grid of slots, and below it either
 * a hint or the chosen stage with its stepping arrows and go button. The fields assigned here are
 * filled and switched by the other half of the class, so they must be set before OnStart runs.
 */
namespace Torvanel.Game;

public sealed partial class SelectStageUI
{
    /// <summary>
    /// The upper limit of the list's height; OnStart shrinks the inset when the slots need less.
    /// </summary>
    private const float MostListHeight = 440;

    private Label currentStageLabel = null!;
    private ScrollView stageList = null!;
    private Sprite stageListInset = null!;
    /// <summary>
    /// The blinking outline. It starts hidden in the dialog and is moved into whichever slot is
    /// tapped, filling it.
    /// </summary>
    private Node selectObj = null!;
    private Node infoUI = null!;
    /// <summary>
    /// Shares one stack of fixed height with infoUI, so that swapping the two on the first tap does
    /// not shift the rest of the dialog.
    /// </summary>
    private Node selectUI = null!;
    private Label selectStageLabel = null!;
    private Label selectPlaceLabel = null!;
    private Node lowerBtn = null!;
    private Node higherBtn = null!;

    protected override Node Layout() =>
        Dialog("SelectStage_Title", DestroyUI,
            StatRow(Icons.Top, "SelectStage_Current", currentStageLabel = Value("", TextStyle.Heading)),
            stageListInset = Inset(stageList = ScrollOf(Grid(4).Padded(4))).High(MostListHeight),
            Stack(
                infoUI = EmptyState(Icons.Stage, "SelectStage_Hint").Padded(0).Filling(),
                selectUI = Choice().Filling().Hidden()).High(200),
            selectObj = new Sprite(Skin.Outline).Tinted(Palette.Light).Filling().Pinned(Anchor.Centre)
                .With(new AlphaTween(1, 0.45f, 0.5f) { Repeat = Repeat.PingPong }).Hidden());

    private Widget Choice() =>
        Column(
            Card(
                lowerBtn = IconButton("Lower", Icons.ArrowLeft, () => ChangeStageNumber(-1), size: 72),
                Column(selectStageLabel = Value("", TextStyle.Prize with { Size = 40 }), selectPlaceLabel = Value())
                    .Spaced(0).Grow(),
                higherBtn = IconButton("Higher", Icons.ArrowRight, () => ChangeStageNumber(1), size: 72))
            .Flowing(Flow.Row).Grow(),
            TextButton("SelectStage_Go", GotoStage, Tone.Confirm, Icons.Play).High(80)).Spaced(12);
}
