namespace Torvanel.Game;

/// <summary>The arena's camera rig. It circles the floor until it is given a fighter, and then looks ahead of that.</summary>
public sealed class ArenaCamera : MyClass
{
    private const float Pitch = 54, Distance = 56, StartFieldOfView = 52;
    private const float IdleDegreesPerSecond = 4;

    /// <summary>The screen is narrow, so the view runs ahead of the fighter, towards what it is about to meet.</summary>
    private const float Lead = 5.5f;

    /// <summary>How quickly the lead swings round and the view catches up with a bounce, for each second.</summary>
    private const float LeadRate = 3, FollowRate = 9;

    private static readonly Vector3 SunOverShoulder = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f));

    private readonly AutoTargetPosition follow = new();
    private Camera camera = null!;
    private Node gimbal = null!;
    private Vector3 lead;
    private Vector3 focus;
    private float wantedFieldOfView = StartFieldOfView;

    public Node shakeCam { get; private set; } = null!;

    /// <summary>The direction on the floor that is up on the screen.</summary>
    public float Heading => Node.LocalEuler.Y;

    /// <summary>Takes its place behind a fighter, which then faces up the screen.</summary>
    public void Follow(RealBattleUnit fighter)
    {
        follow.SetTarget(fighter);
        Turn(fighter.Heading);
    }

    public void StopFollowing() => follow.Enabled = false;

    public void Widen(float degrees) => wantedFieldOfView += degrees;

    protected override void OnLateUpdate()
    {
        if (follow.Target is not { } target)
            Turn(Heading + IdleDegreesPerSecond * Time.Delta);
        else if (follow.Enabled)
            lead = Vector3.Lerp(lead, target.Forward * Lead, LeadRate * Time.Delta);

        gimbal.Position = focus = Vector3.Lerp(focus, Node.Position with { Y = 0 } + lead, FollowRate * Time.Delta);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, wantedFieldOfView, LeadRate * Time.Delta);
    }

    protected override Node Layout()
    {
        camera = new Camera { IsMain = true, FieldOfView = StartFieldOfView, Near = 4, Far = 240, Background = Palette.Water };
        shakeCam = new Node("Shake", camera.At(0, 0, -Distance));
        return new Node("MainCam", gimbal = new Node("Gimbal", shakeCam).Turned(Pitch, 0, 0)).With(follow);
    }

    // The sun turns with the view, so that no battle is fought against the light.
    private void Turn(float yaw)
    {
        Node.Turned(0, Angles.Wrap(yaw), 0);
        Lighting.Current.Sun = Node.Rotation.Rotate(SunOverShoulder);
    }
}
