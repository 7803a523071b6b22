namespace Torvanel.Game;

/// <summary>Turns its object square to a camera.</summary>
public sealed class CameraFacing : Component
{
    /// <summary>Which side of the view the object's top points to.</summary>
    public enum Axis { up, down, left, right, forward, back }

    /// <summary>Keeps turning, rather than only when enabled.</summary>
    public bool _Always { get; init; } = true;

    /// <summary>The main camera when not set.</summary>
    public Node? referenceCamera { get; set; }

    /// <summary>Looks the way the camera does, as widgets and quads must to be read, instead of at it.</summary>
    public bool reverseFace { get; init; }

    public Axis axis { get; init; }

    public static Vector3 GetAxis(Axis axis) => axis switch
    {
        Axis.down => -Vector3.UnitY,
        Axis.left => -Vector3.UnitX,
        Axis.right => Vector3.UnitX,
        Axis.forward => Vector3.UnitZ,
        Axis.back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void OnEnable() => Look();

    protected override void OnLateUpdate()
    {
        if (_Always)
            Look();
    }

    private void Look()
    {
        if ((referenceCamera ?? Camera.Main) is not { } camera)
            return;

        Node.Rotation = Angles.Look(reverseFace ? camera.Forward : -camera.Forward, camera.Rotation.Rotate(GetAxis(axis)));
    }
}
