namespace Torvanel.Game;

/// <summary>
/// A window's title ribbon and close button, which only the frontmost window shows, so that one opened over another does
/// not leave a second title and close button peeking out above it.
/// </summary>
public sealed class WindowChrome(params SceneObject?[] pieces) : MyClass
{
    private static readonly PerGame<List<WindowChrome>> Shown = new(() => []);

    private readonly SceneObject[] pieces = [.. pieces.OfType<SceneObject>()];

    /// <summary>
    /// Whether the window is in sight. One that is kept alive out of sight between showings says so, so that it neither
    /// covers the windows opened meanwhile nor hides under them when it comes back.
    /// </summary>
    public bool InSight
    {
        get;
        set
        {
            field = value;
            Shown.Value.Remove(this);
            if (value && IsRunning)
                Shown.Value.Add(this);

            SetShown(true);
            Refresh();
        }
    } = true;

    protected override void OnEnable()
    {
        Shown.Value.Remove(this);
        if (InSight)
            Shown.Value.Add(this);

        Refresh();
    }

    protected override void OnDisable()
    {
        Shown.Value.Remove(this);
        SetShown(true);
        Refresh();
    }

    private static void Refresh()
    {
        var shown = Shown.Value;
        for (int i = 0; i < shown.Count; i++)
            shown[i].SetShown(i == shown.Count - 1);
    }

    private void SetShown(bool shown)
    {
        foreach (var piece in pieces)
            if (!piece.IsDestroyed)
                piece.Node.Active = shown;
    }
}
