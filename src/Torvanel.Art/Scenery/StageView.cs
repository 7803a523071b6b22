namespace Torvanel.Art;

/// <summary>The camera rig that all stage scenery is composed for. Keep <see cref="Rig"/> at the main top's feet.</summary>
public sealed class StageView
{
    public const float FieldOfView = 54;

    /// <summary>How far the view looks down, and how far it is turned towards the oncoming monsters, in degrees.</summary>
    public const float Pitch = 24, Yaw = 22;

    /// <summary>From <see cref="Focus"/> to the lens.</summary>
    public const float Distance = 28;

    /// <summary>The point in the middle of the screen, from the main top.</summary>
    public static readonly Vector3 Focus = new(3.2f, 1.6f, 0);

    public static readonly Quaternion Rotation = Angles.Euler(Pitch, Yaw, 0);

    /// <summary>The lens at rest, from the main top.</summary>
    public static readonly Vector3 Eye = Focus - Rotation.Rotate(Vector3.UnitZ) * Distance;

    /// <summary>Aims the super-mode move so that the main top grows where it stands instead of sliding off the screen.</summary>
    private static readonly Quaternion ZoomAim = Angles.Euler(-79.4f, -7.3f, 0);

    public StageView()
    {
        Camera = new Camera { IsMain = true, FieldOfView = FieldOfView, Near = 0.9f, Background = Palette.Panel };
        Shake = new Node("ShakeCam", Camera.Named("MainCam"));
        Zoom = new Node("ZoomCam", new Node("Level", Shake) { LocalRotation = Quaternion.Conjugate(ZoomAim) });
        var aim = new Node("Aim", Zoom) { LocalRotation = ZoomAim };
        Hero = new Node("HeroCam", new Node("Boom", aim).At(0, Distance, 0).Turned(90, 0, 0));
        Player = new Node("PlayerCam", Hero).At(Focus).Turned(Pitch - 90, Yaw, 0);
        Rig = new Node("TargetCam", Player);
    }

    /// <summary>The root. Turning it swings the view round the main top.</summary>
    public Node Rig { get; }

    /// <summary>Sits at the focus, with the lens out along its y axis and the top of the screen along its z axis.</summary>
    public Node Player { get; }

    /// <summary>Turns about the focus, so the fight stays in the frame.</summary>
    public Node Hero { get; }

    /// <summary>Moves in on the main top along its negative y axis.</summary>
    public Node Zoom { get; }

    /// <summary>Turns about the lens.</summary>
    public Node Shake { get; }

    public Camera Camera { get; }
}
