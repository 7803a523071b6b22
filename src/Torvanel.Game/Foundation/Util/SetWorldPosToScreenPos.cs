namespace Torvanel.Game;

/// <summary>Pins something on a canvas over a place in the 3D scene.</summary>
public sealed class SetWorldPosToScreenPos : MyClass
{
    /// <summary>Follows a target object, instead of staying where it was first seen.</summary>
    public bool autoSetPosition { get; set; }

    /// <summary>In canvas units.</summary>
    public Vector3 AddPos { get; set; }

    public Node? Target { get; private set; }
    public Vector3 TargetPosition { get; private set; }

    /// <summary>The pinned place in the canvas's world space, without <see cref="AddPos"/>.</summary>
    public Vector3 Pos { get; private set; }

    public void SetTarget(Node target) => Pin(target, target.Position);

    public void SetTarget(Vector3 point) => Pin(null, point);

    public void SetPosition()
    {
        if (Camera.Main is not { } camera)
            return;

        Node.Position = Pos = Canvas.ViewportToWorld(camera.WorldToViewport(Target.OrNull()?.Position ?? TargetPosition).XY());
        Node.LocalPosition += AddPos;
    }

    protected override void OnLateUpdate()
    {
        if (autoSetPosition && Target.Exists())
            SetPosition();
    }

    private void Pin(Node? target, Vector3 point)
    {
        (Target, TargetPosition) = (target, point);
        Node.LocalScale = Vector3.One;
        SetPosition();
    }
}
