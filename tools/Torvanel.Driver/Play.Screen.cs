namespace Torvanel.Driver;

public sealed partial class Play
{
    /// <summary>The places of a control that are tried, as shares of its size from its centre.</summary>
    private static readonly Vector2[] Aims = [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(-0.35f, 0), new(0.35f, 0), new(0, 0.48f), new(0, -0.48f)];

    private readonly CanvasList canvas = new();

    /// <summary>The active behaviour of this type that was made last, if there is one.</summary>
    public T? TryFind<T>() where T : class => Read(() => Scenes.Root.GetAll<T>().LastOrDefault());

    public T Find<T>() where T : class => TryFind<T>() ?? throw new PlayException($"There is no {typeof(T).Name} in {Scene}.");

    public bool Has<T>() where T : class => TryFind<T>() is not null;

    public Play WaitFor<T>(float within = 60) where T : class => WaitUntil(Has<T>, within, typeof(T).Name);

    /// <summary>Whether a tap would reach the control of that name right now.</summary>
    public bool CanTap(string name) => Controls(name).Any(control => OpenPoint(control) is not null);

    /// <summary>The texts of all labels that are shown, covered or not.</summary>
    public List<string> Texts() => Read(() => canvas.Gather().Where(item => item.Alpha > 0)
        .Select(item => item.Node.Widget).OfType<Label>().Select(label => label.Text).ToList());

    /// <summary>Whether a label shows the text of a key, with anything in its placeholders.</summary>
    public bool Shows(string key)
    {
        string[] pieces = Read(() => MyUtilty.GetLocalizeTextWithKey(key)).Split(["{0}", "{1}"], StringSplitOptions.RemoveEmptyEntries);
        return Texts().Any(text => pieces.All(text.Contains));
    }

    /// <summary>Everything that a tap would reach and that does something, with a point on it.</summary>
    public List<(Touchable Control, Vector2 Point)> OpenControls() =>
    [
        .. from control in Controls()
           where control.GetType() != typeof(Touchable)
           let point = OpenPoint(control)
           where point is not null
           select (control, point.Value),
    ];

    private static bool IsNamed(Node node, string name)
    {
        // A name may hold slashes of its own, as a text's key does.
        if (name == node.Name)
            return true;
        if (!name.EndsWith("/" + node.Name))
            return false;

        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (IsNamed(above, name[..^(node.Name.Length + 1)]))
                return true;
        }

        return false;
    }

    private List<Touchable> Controls(string? name = null) => Read(() => canvas.Gather()
        .Where(item => name is null || IsNamed(item.Node, name))
        .Select(item => item.Node.TryGet<Touchable>()).OfType<Touchable>().Where(control => control.IsRunning).ToList());

    private Vector2? OpenPoint(Touchable control)
    {
        var bounds = control.Node.Widget!.WorldBounds;
        return Aims.Select(aim => bounds.Centre + aim * bounds.Size)
            .Where(point => canvas.HitTest(point) == control).Select(point => (Vector2?)(point / Canvas.Unit)).FirstOrDefault();
    }
}
