namespace Torvanel.Game;

/// <summary>Keeps its object on a target. Without one the object stays where it is.</summary>
public sealed class AutoTargetPosition : Component
{
    public Node? Target { get; set; }
    public Vector3 _AddPosition { get; set; }

    public void SetTarget(Node? target)
    {
        Target = target;
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Target.OrNull() is { } target)
            Node.Position = target.Position + _AddPosition;
    }
}
