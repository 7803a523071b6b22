namespace Torvanel.Game;

public sealed partial class StageInfoUI
{
    private const float Width = 344;
    private const float TrackWidth = 280;

    private Node normalInfoObj = null!;
    private Label stageLabel = null!;
    private Node stageProgressUI = null!;
    private ProgressBar progressBar = null!;
    private Label percentLabel = null!;
    private Node meObj = null!;
    private Node bossSpawnUI = null!;
    private Node bossSpawnEffectObj = null!;

    /// <summary>The row for the icons of the running buffs.</summary>
    public Node buffListObj { get; private set; } = null!;

    protected override Node Layout() =>
        Column(
            normalInfoObj = Column(
                stageLabel = Value("", TextStyle.Heading).High(34),
                stageProgressUI = Stack(
                    progressBar = Bar(Palette.Buy, 28, percentLabel = Value("0%", TextStyle.Small with { Size = 18 })).Wide(TrackWidth),
                    Icon(Icons.Skull, 46).At(TrackWidth / 2 + 6, 2),
                    meObj = Icon(Icons.Top, 40)).High(40),
                bossSpawnUI = Stack(
                    TextButton("StageInfo_Rematch", TouchStageBossSpawn, Tone.Warn, Icons.Skull).Sized(TrackWidth, TouchSize),
                    bossSpawnEffectObj = Effects.Twinkles(Color.White, TrackWidth / 2).Hidden()).Hidden()).Spaced(0),
            buffListObj = Row().Named("BuffList").Spaced(4))
        .Named("StageInfo").Spaced(4).Wide(Width).Pinned(Anchor.Top, 0, -TopUI.Height - 4);
}
