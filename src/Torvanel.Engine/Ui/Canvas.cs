namespace Torvanel.Engine;

/// <summary>
/// The root of a screenful of widgets, drawn over all cameras. Inside it the screen is 640 by 1137 units around the origin; in
/// world space that is 2 units high.
/// </summary>
public sealed class Canvas(int order = 0) : Widget
{
    /// <summary>World units in one canvas unit.</summary>
    public const float Unit = 2f / Screen.Height;

    /// <summary>The layer of every collider on a canvas. It meets no other layer.</summary>
    public const int Layer = 5;

    private static readonly PerGame<List<Canvas>> RunningCanvases = new(() => []);

    /// <summary>The canvases that are switched on, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> Running => RunningCanvases.Value;

    public static Rect WorldRect => Rect.Centred(Screen.Size * Unit);

    /// <summary>The canvas is the host's, not the game's: presses that land on it are kept from <see cref="Input"/>.</summary>
    public bool IsSystem { get; init; }

    private int Order => order;

    public static Vector3 ViewportToWorld(Vector2 point) => new(WorldRect.Min + point * WorldRect.Size, 0);

    public static Vector2 WorldToViewport(Vector3 point) => (point.XY() - WorldRect.Min) / WorldRect.Size;

    protected override void OnEnable()
    {
        var running = RunningCanvases.Value;
        running.Insert(running.FindLastIndex(other => other.Order <= order) + 1, this);
        base.OnEnable();
    }

    protected override void OnDisable() => RunningCanvases.Value.Remove(this);

    internal override void AttachTo(Node owner)
    {
        base.AttachTo(owner);
        (WantedWidth, WantedHeight) = (Screen.Width, Screen.Height);
        owner.LocalScale = new Vector3(Unit);
    }
}
