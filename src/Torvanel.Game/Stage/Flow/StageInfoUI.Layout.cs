/*
 * Builds the widgets of the stage title and keeps hold of those that the rest of the class changes
 * later. The progress column and the rematch button share one layer and the button starts hidden,
 * so code that shows one has to hide the other. The fields are null until Layout has run.
 */
namespace Torvanel.Game;

public sealed partial class StageInfoUI
{
    private const float Height = 72;
    /// <summary>
    /// ShowProgress works out the marker's travel from this as well, from -160 to 160, so the
    /// marker ends level with the bar only while both use the same width.
    /// </summary>
    private const float TrackWidth = 320;

    private Node normalInfoObj = null!;
    private Label stageLabel = null!;
    private Node stageProgressUI = null!;
    private ProgressBar progressBar = null!;
    private Label percentLabel = null!;
    private Node meObj = null!;
    private Node bossSpawnUI = null!;
    private Label bossSpawnStageLabel = null!;
    private Node bossSpawnEffectObj = null!;

    protected override Node Layout() =>
        Stack(normalInfoObj = Layer("Info", stageProgressUI = Progress(), bossSpawnUI = Rematch().Hidden()))
            .Named("StageInfo").High(Height);

    private Widget Progress() =>
        Column(
            Stack(
                stageLabel = Value("", TextStyle.Heading).Wide(200),
                percentLabel = Value("0%", TextStyle.Small).Tinted(Palette.Light).Right()
                    .Sized(56, 26).At(TrackWidth / 2 - 44, -4)).High(34),
            Stack(
                progressBar = Bar(Palette.Buy, 24).Wide(TrackWidth),
                Icon(Icons.Skull, 46).At(TrackWidth / 2 + 6, 2),
                meObj = Icon(Icons.Top, 40)).High(36))
        .Spaced(0);

    private FatButton Rematch() =>
        new FatButton(TouchStageBossSpawn, Tone.Warn,
                Icon(Icons.Skull, 48),
                Column(bossSpawnStageLabel = Value("", TextStyle.Small with { Size = 18 }), Text("StageInfo_Rematch")).Spaced(0),
                bossSpawnEffectObj = Effects.Twinkles(Color.White, TrackWidth / 2).Hidden())
            .Named("Rematch").Sized(TrackWidth, Height).Pulsing(1.03f);
}
