namespace Torvanel.Game;

/// <summary>Shows that the game is waiting for something, with the screen either locked or left usable.</summary>
[Template("UI/LoadingUI")]
public sealed class LoadingUI : MyClass
{
    private Node lockUI = null!;
    private Node unLockUI = null!;

    /// <summary>The newest overlay.</summary>
    public static LoadingUI? Instance => Singleton<LoadingUI>.Instance;

    public void ShowLockUI() => (lockUI.Active, unLockUI.Active) = (true, false);

    public void ShowUnLockUI() => (lockUI.Active, unLockUI.Active) = (false, true);

    public void DestroyUI() => Node.Destroy();

    protected override void OnCreate() => Singleton<LoadingUI>.Instance = this;

    protected override Node Layout() =>
        Layer("Loading",
            lockUI = Layer("Locked", Scrim(), Column(Spinner(128), Text("Loading_Wait", TextStyle.Heading))).With(new BackButtonEvent(null)),
            unLockUI = Glass(Spinner(64)).Pinned(Anchor.BottomRight, -Margin, Margin).Hidden())
        .AtDepth(OverlayDepth);
}
