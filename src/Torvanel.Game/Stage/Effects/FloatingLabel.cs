namespace Torvanel.Game;

/// <summary>Lettering that appears over a unit, drifts with a top's run, and soon goes back to its pool.</summary>
public abstract class FloatingLabel : MyClass
{
    /// <summary>What sub tops deal and earn is told in a smaller voice.</summary>
    private const float SubTopScale = 0.75f;

    private static readonly Vector3 OverTop = new(-40, 128, 0);

    private readonly RigidBody body = new() { IsKinematic = true, IsSmooth = true };
    private MyKomaUnit? myKomaUnit;

    protected SetWorldPosToScreenPos Pin { get; } = new();

    /// <summary>The tree of a label that pops up, glides by an offset and fades, all within its lifetime.</summary>
    protected Node Floating(float lifetime, Vector3 glide, params ReadOnlySpan<SceneObject?> faces) =>
        new Node("Label", new Node("Obj", faces)
                .With(new PositionTween(Vector3.Zero, glide, lifetime) { Ease = Ease.OutCubic, IsRealTime = false })
                .With(new ScaleTween(1.35f, 1, 0.15f) { Ease = Ease.OutQuad }))
            .With(Pin, body, new AutoDespawn(lifetime))
            .With(new AlphaTween(1, 0, lifetime * 0.25f) { Delay = lifetime * 0.5f, IsRealTime = false });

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
    }

    protected override void OnDisable()
    {
        myKomaUnit?.RemoveMoveUIList(body);
        myKomaUnit = null;
    }
}
