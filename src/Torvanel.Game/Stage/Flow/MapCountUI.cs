namespace Torvanel.Game;

/// <summary>The land's name and the three-two-one that open a stage. The tops leave it hanging behind them.</summary>
[Template("UI/MapCount")]
public sealed class MapCountUI : MyClass
{
    /// <summary>The size in the scene of one canvas unit, at the distance of the fight.</summary>
    public const float PixelSize = 0.025f;

    /// <summary>
    /// How much nearer the lens than the fight the sign hangs, scaled down to look the same size there: in front of the pets,
    /// which float over the tops.
    /// </summary>
    private const float NearerBy = 6;

    private const int Beats = 3;
    private const float FirstBeat = 0.5f;
    private const float BeatSeconds = 0.6f;
    private const float LingerSeconds = 3;

    private readonly AutoTargetPosition ATP = new();
    private Node countUI = null!;
    private Label countLabel = null!;
    private Node mapName = null!;
    private Label mapNameLabel = null!;

    protected override void OnCreate() => ATP.SetTarget(MainSceneUI.Current.targetCam);

    protected override void OnStart()
    {
        mapName.Active = !MainSceneMgr.IsBattleBoss;
        if (mapName.Active)
            mapNameLabel.Text = MyUtilty.GetLocalizeTextWithKey("MapName/" + StageSlot.ThemeOf(UserMgr.Record.CurrentStage));
        StartRoutine(Count());
    }

    protected override Node Layout() =>
        new Node("MapCount",
                new Node("Sign",
                        mapName = Ribbon(mapNameLabel = Value("", TextStyle.Title)).At(0, 230).PopsIn(0.2f),
                        countUI = new Node("Count",
                            Effects.Ring(Color.White, 300),
                            countLabel = Value("", TextStyle.Banner with { Size = 140, Outline = 10 }).Stamped())
                        .At(0, 100).Hidden())
                    .At(StageView.Focus - StageView.Rotation.Rotate(Vector3.UnitZ) * NearerBy).Turned(StageView.Pitch, StageView.Yaw, 0)
                    .Scaled(PixelSize * (StageView.Distance - NearerBy) / StageView.Distance))
            .With(ATP);

    private IEnumerator<Wait> Count()
    {
        yield return Wait.Seconds(FirstBeat);

        // Last among the floating things, which are drawn in order, so that the pets' counts made since go under it.
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        for (int beat = Beats; beat > 0; beat--)
        {
            Announce($"{beat}", "COUNTDOWN_TICK");
            yield return Wait.Seconds(BeatSeconds);
        }

        Announce(MyUtilty.GetLocalizeTextWithKey("Count_Go"), "COUNTDOWN_START");
        Go();
    }

    private void Announce(string text, string sound)
    {
        MyAudioMgr.Play(sound);
        countLabel.Text = text;
        countUI.Replay();
    }

    private void Go()
    {
        ATP.Enabled = false;
        MainSceneMgr.Current.TouchStart();
        Node.FadeTo(0, 0.4f).Delayed(0.5f);
        After(LingerSeconds, Node.Destroy);
    }
}
