/*
 * Builds the clear screen in layers: the title, the panel with prizes and buttons, the confetti,
 * and the replay offer on top. The layers start hidden, so during the run past the chest nothing
 * covers the view; PlayClear shows the first three together, and the offer waits for the replay
 * button. The fields are assigned while the tree is built, and the other halves of the class fill
 * them.
 */
namespace Torvanel.Game;

public sealed partial class StageClearUI
{
    /// <summary>
    /// Its Active flag also tells the chest hint that the run is over and that it must go.
    /// </summary>
    private Node ui = null!;
    /// <summary>
    /// Kept outside ui together with effectUI, so that the panel's slide does not carry them along;
    /// they must therefore be switched on separately.
    /// </summary>
    private Node titleUI = null!;
    private Node effectUI = null!;
    private Label stageLabel = null!;
    private Label playTimeLabel = null!;
    private PrizeTile rewardCashB = null!;
    /// <summary>
    /// Switched off when the stage had been cleared before, as only a first clear pays this prize.
    /// </summary>
    private PrizeTile newStageClearUI = null!;
    private PrizeTile chestUI = null!;
    /// <summary>
    /// Shows the seconds to the next stage, or a dash while that count is not running.
    /// </summary>
    private Label nextStageInfoLabel = null!;
    private Node replayUI = null!;
    private Label replayInfoLabel = null!;
    private Node replayShopUI = null!;
    /// <summary>
    /// Shown only while a replay count runs; StopCount hides it again.
    /// </summary>
    private Node currentReplayUI = null!;
    private Label haveCountLabel = null!;
    private Label replayCountLabel = null!;

    // The rewards sit above the tops and the buttons below them, so the victory lap stays in view.
    protected override Node Layout() =>
        Layer("StageClear",
            titleUI = ResultPieces.Title(Text("StageClear_Title", TextStyle.Banner), Palette.Light).Hidden(),
            ui = Layer("UI",
                ResultPieces.Prizes(
                    Row(
                        stageLabel = Value("", TextStyle.Heading).Left().Grow(),
                        Icon(Icons.Clock, 36),
                        playTimeLabel = Value("", TextStyle.Heading)),
                    rewardCashB = new PrizeTile("StageClear_Reward", delay: 0.3f),
                    newStageClearUI = new PrizeTile("StageClear_First", delay: 0.55f),
                    chestUI = new PrizeTile("StageClear_Chest", delay: 0.8f)),
                ResultPieces.Choices(
                    currentReplayUI = CurrentReplay().Hidden(),
                    ResultPieces.CountButton("StageClear_Next", TouchNextStage, out nextStageInfoLabel),
                    ButtonRow(
                        TextButton("Result_Stages", ShowSelectStageUI, Tone.Quiet, Icons.Stage),
                        TextButton("StageClear_Replay", TouchRePlayBtn, Tone.Plain, Icons.Refresh)))).Hidden(),
            effectUI = Celebration.Confetti().At(0, 380).Hidden(),
            replayUI = ReplayOffer().Hidden());

    /// <summary>
    /// The strip with the replays left and the seconds to the next one. Its button calls the same
    /// method that the end of the count does, so a tap only brings the replay forward.
    /// </summary>
    private Sprite CurrentReplay() =>
        Glass(
            Icon(Icons.Refresh, 40),
            Column(Text("Replay_Title").Left(), haveCountLabel = Value("", TextStyle.Quiet).Left()).Spaced(0).Grow(),
            replayCountLabel = Value("", TextStyle.Prize).Wide(48),
            TextButton("Replay_Now", TouchReplaySkip).Wide(180))
        .Flowing(Flow.Row).Spaced(12).Padded(Margin, 10);

    private Widget ReplayOffer() =>
        Dialog("Replay_Title", HideReplayUI,
            replayInfoLabel = Value().Wrapping(),
            replayShopUI = Column(
                Card(Icon(Icons.Buff_03, 72), Paragraph("Replay_Autopilot", TextStyle.Small).Left().Grow())
                    .Flowing(Flow.Row).Spaced(Margin),
                new PackageSlot(Bundles.BuffMarathon, () =>
                {
                    Bundles.ShowThanks();
                    // Checks the purchase again, so that the shop part disappears from the open
                    // dialog once the package is owned.
                    ReloadReplayUI();
                })
                { Handler = slot => slot.TouchStageClearBtn() }).Named("ShopUI").Spaced(Margin),
            TextButton("Replay_Start", StartReplayStage, Tone.Confirm, Icons.Play));
}
