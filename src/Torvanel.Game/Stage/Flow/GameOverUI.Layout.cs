/*
 * Builds the defeat screen in one of two forms, chosen by MainSceneMgr.IsBattleBoss when the
 * layout runs: a stage panel with advice, building, stage choice and retry, or a shorter boss
 * panel. The chosen panel starts hidden beneath a title that fades and bounces in, and has to be
 * activated from elsewhere.
 */
namespace Torvanel.Game;

public sealed partial class GameOverUI
{
    private static readonly TextStyle Lament =
        TextStyle.Banner with { Color = Color.Hex(0xFFD9D4), FootTint = new(1, 0.35f, 0.35f) };

    private Node ui = null!;
    /// <summary>
    /// Assigned only by StageUI, so it is still null after a boss fight, and code that writes to it
    /// must first know that the stage panel was built.
    /// </summary>
    private Label infoLabel = null!;

    /// <summary>
    /// TouchRegame is the back action of the hidden panel, while the outer layer's own back event
    /// carries no action.
    /// </summary>
    protected override Node Layout() =>
        Layer("GameOver",
            Scrim(darkness: 0.72f).With(new AlphaTween(0, 1, PanelDelay)),
            Text(MainSceneMgr.IsBattleBoss ? "GameOver_BossTitle" : "GameOver_Title", Lament)
                .Wide(Screen.Width - Margin * 3).At(0, 210)
                .With(new AlphaTween(0, 1, 0.5f) { Delay = 0.4f })
                .With(new ScaleTween(1.5f, 1, 0.7f) { Delay = 0.4f, Ease = Ease.OutBounce }),
            ui = (MainSceneMgr.IsBattleBoss ? BattleBossUI() : StageUI()).At(0, -110)
                .With(new BackButtonEvent(TouchRegame)).Hidden())
        .With(new BackButtonEvent(null));

    private Sprite StageUI() =>
        Panel(ribbon: null, onClose: null,
            Advice(Icons.Wrench, "GameOver_Advice"),
            ButtonRow(
                TileButton("GameOver_Build", Icons.Build, ShowBuildUI, Tone.Plain),
                TileButton("Result_Stages", Icons.Stage, ShowSelectStageUI)),
            TextButton("GameOver_Retry", TouchRegame, Tone.Confirm, Icons.Refresh).High(92),
            infoLabel = Value("", TextStyle.Quiet with { Size = 22 }));

    /// <summary>
    /// The return button calls TouchRegame, just as the retry button of the stage panel does, so
    /// that handler has to serve both cases.
    /// </summary>
    private Sprite BattleBossUI() =>
        Panel(ribbon: null, onClose: null,
            Advice(Icons.Boss, "GameOver_BossAdvice"),
            TextButton("GameOver_Build", ShowBuildUI, Tone.Plain, Icons.Build),
            TextButton("Result_Return", TouchRegame, Tone.Confirm, Icons.Stage).High(92));

    private static Sprite Advice(Picture icon, string key) =>
        Inset(Icon(icon, 88), Paragraph(key).Left().Grow()).Flowing(Flow.Row).Spaced(Margin).Padded(20);
}
