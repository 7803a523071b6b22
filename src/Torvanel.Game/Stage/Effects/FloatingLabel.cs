namespace Torvanel.Game;

/// <summary>Lettering that appears over a unit, drifts with a top's run, and soon goes back to its pool.</summary>
public abstract class FloatingLabel : MyClass
{
    /// <summary>What sub tops deal and earn is told in a smaller voice.</summary>
    private const float SubTopScale = 0.75f;

    /// <summary>How many labels of one kind a top shows at once. A newer one sends the oldest away, so that a fast fight
    /// does not pile numbers on its tops.</summary>
    private const int ShownPerTop = 3;

    /// <summary>A label is read at a glance and then fades, so that it hides nothing for more than a moment.</summary>
    private const float LongestRead = 0.45f, FadeSeconds = 0.2f, LeaveSeconds = 0.1f;

    /// <summary>About half the size of a label, which is kept clear of the controls around the fight.</summary>
    private static readonly Vector2 HalfSize = new(72, 24);

    private static readonly Vector3 OverTop = new(-40, 128, 0);

    private static readonly PerGame<List<FloatingLabel>> Shown = new(() => []);

    private readonly RigidBody body = new() { IsKinematic = true, IsSmooth = true };
    private MyKomaUnit? myKomaUnit;
    private Node clear = null!;
    private float leaving = 1;
    private bool isLeaving;

    protected SetWorldPosToScreenPos Pin { get; } = new();

    /// <summary>The top that the label tells of, if any.</summary>
    public MyKomaUnit? Owner => myKomaUnit;

    /// <summary>The tree of a label that pops up, glides by an offset and fades, all within its lifetime.</summary>
    protected Node Floating(float lifetime, Vector3 glide, params ReadOnlySpan<SceneObject?> faces) =>
        new Node("Label", new Node("Obj", clear = new Node("Clear", faces))
                .With(new PositionTween(Vector3.Zero, glide, lifetime) { Ease = Ease.OutCubic, IsRealTime = false })
                .With(new ScaleTween(1.35f, 1, 0.15f) { Ease = Ease.OutQuad }))
            .With(Pin, body, new AutoDespawn(lifetime))
            .With(new AlphaTween(1, 0, FadeSeconds) { Delay = Math.Min(lifetime * 0.5f, LongestRead), IsRealTime = false });

    /// <summary>Stays over a top instead of being left behind by it.</summary>
    protected void Follow(MyKomaUnit? top, Node target)
    {
        (Pin.autoSetPosition, Pin.AddPos) = (true, OverTop);
        Join(top, target);
    }

    protected void Join(MyKomaUnit? top, Node target)
    {
        myKomaUnit = top;
        top?.AddMoveUIList(body);
        Pin.SetTarget(target);
        if (top is { IsSubTop: true })
            Node.Scaled(SubTopScale);

        (leaving, isLeaving) = (1, false);
        var shown = Shown.Value;
        shown.Remove(this);
        var alike = shown.FindAll(label => !label.isLeaving && label.myKomaUnit == top && label.GetType() == GetType());
        for (int i = 0; i <= alike.Count - ShownPerTop; i++)
            alike[i].isLeaving = true;

        shown.Add(this);
    }

    protected override void OnLateUpdate()
    {
        if (isLeaving)
        {
            leaving = Math.Max(0, leaving - Time.Delta / LeaveSeconds);
            Node.Alpha = Math.Min(Node.Alpha, leaving);
        }

        if (MainSceneUI.Instance is not { } hud)
            return;

        // A label that follows its top is placed first, so that it is kept clear where it is drawn.
        if (Pin is { autoSetPosition: true, Target: { IsDestroyed: false } })
            Pin.SetPosition();

        clear.LocalPosition = Vector3.Zero;
        var canvas = hud.Node;
        var at = canvas.ToLocal(clear.Position).XY();
        var moved = hud.KeepClearOfControls(at, HalfSize * Node.LocalScale.X);
        if (moved != at)
            clear.Position = canvas.ToWorld(new Vector3(moved - at, 0)) - canvas.ToWorld(Vector3.Zero) + clear.Position;
    }

    protected override void OnDisable()
    {
        Shown.Value.Remove(this);
        myKomaUnit?.RemoveMoveUIList(body);
        myKomaUnit = null;
    }
}
