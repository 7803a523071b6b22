namespace Torvanel.Game;

/// <summary>What a running buff on the HUD does and how long it has left. It fades by itself, and at most one is open.</summary>
[Template("UI/BuffInfoUI")]
public sealed class BuffInfoUI : MyClass
{
    private const float ShowSeconds = 2, FadeSeconds = 0.5f, TickSeconds = 0.5f;
    // Far enough down to leave the element advice under the buff icons in sight.
    private const float BelowIcon = 156;

    private Node targetObj = null!;
    private Label buffNameLabel = null!;
    private Label infoLabel = null!;
    private Label timeLabel = null!;
    private Node? targetUI;

    public static BuffInfoUI? Instance => Singleton<BuffInfoUI>.Instance;

    public string buffCode { get; private set; } = "";

    public void SetBuffInfo(Node icon, string code)
    {
        if (Instance is { } open && open != this)
            open.DestroyUI();

        Singleton<BuffInfoUI>.Instance = this;
        (buffCode, targetUI) = (code, icon);
        buffNameLabel.Text = $"[{BuffTexts.Name(code)}]";
        infoLabel.Text = BuffTexts.Info(code, exact: true);
        After(Wait.Frame, () =>
        {
            if (targetUI.Exists())
                targetObj.Position = targetUI.Position with { Y = targetUI.Position.Y - BelowIcon * Canvas.Unit };
        });
        StartRoutine(IE_ShowTime());
        After(ShowSeconds, () => targetObj.FadeTo(0, FadeSeconds));
        After(ShowSeconds + FadeSeconds, DestroyUI);
    }

    public void DestroyUI() => Node.Destroy();

    protected override void OnLateUpdate()
    {
        // The buff ended, or the bar was rebuilt.
        if (targetUI is not { IsActiveInScene: true })
            DestroyUI();
    }

    protected override Node Layout() => Layer("BuffInfoUI",
        targetObj = Card(
                buffNameLabel = Value("", TextStyle.Heading).Tinted(Palette.Light),
                infoLabel = Value("", TextStyle.Small).Wrapping(),
                Row(Icon(Icons.Clock, 26), timeLabel = Value("", TextStyle.Body)).Spaced(6))
            .Spaced(4).Padded(Margin, 12).Wide(360).Pinned(Anchor.Top).PopsIn());

    private IEnumerator<Wait> IE_ShowTime()
    {
        while (true)
        {
            timeLabel.Text = BuffTexts.TimeLeft(MyUtilty.GetBuffTime(buffCode));
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
