namespace Torvanel.Game;

/// <summary>A line of the arena's news feed. It goes out of the feed a few seconds after it came.</summary>
[Template("UI/RealBattleScene/RealBattleLog")]
public sealed class RealBattleLog : MyClass
{
    private const float ShownSeconds = 4;

    private Label logLabel = null!;

    public void SetText(string text) => logLabel.Text = text;

    protected override void OnStart() => StartRoutine(IE_AutoHide());

    protected override Node Layout() => Glass(logLabel = Value("", TextStyle.Small)).Named("Log").Padded(14, 4).PopsIn();

    private IEnumerator<Wait> IE_AutoHide()
    {
        yield return Wait.Seconds(ShownSeconds);
        RealBattleMgr.Instance?.ReloadLog();
        Node.Active = false;
    }
}
