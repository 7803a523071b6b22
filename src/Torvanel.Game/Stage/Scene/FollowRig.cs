namespace Torvanel.Game;

/// <summary>Keeps the camera rig level with its target along the track.</summary>
public sealed class FollowRig : MyClass
{
    /// <summary>How quickly the gap closes. The lag grows with speed, so a fast top surges ahead on the screen.</summary>
    private const float Stiffness = 21;

    public Node? Target
    {
        get;
        set
        {
            field = value;
            Approach(1);
        }
    }

    // Ahead of the late calls, in which bars and markers project themselves through the camera.
    protected override void OnAnimate() => Approach(1 - MathF.Exp(-Stiffness * Time.Delta));

    private void Approach(float share)
    {
        if (Target.OrNull() is { } target)
            Node.Position = Node.Position with { X = float.Lerp(Node.Position.X, target.Position.X, share) };
    }
}
