namespace Torvanel.Engine;

/// <summary>
/// Lets forces move a node. The body collides as the solid sphere collider on the same node. Setting the node's position
/// puts it there at once.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 stepStart;
    private Vector3 stepEnd;
    private Vector3? shownAt;

    public float Mass { get; init; } = 1;
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by code alone, and is a wall to the others.</summary>
    public bool IsKinematic { get; set; }

    public Freeze Freeze { get; set; }

    /// <summary>The share of its speed, and of its spin, that it loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>
    /// Physics steps and frames beat at different rates. A smooth body is shown between its last two steps, or carried on
    /// past the last one by the move that it made in it, which keeps up in slow motion, when steps come seldom.
    /// </summary>
    public Smoothing Smoothing
    {
        get;
        set
        {
            // A body that physics no longer places between steps goes back to where its last step left it.
            if (value == Smoothing.None && IsAttached && shownAt == Node.LocalPosition)
                Node.LocalPosition = stepEnd;
            if (value == Smoothing.None)
                shownAt = null;
            field = value;
        }
    }

    public bool IsSmooth
    {
        get => Smoothing != Smoothing.None;
        init => Smoothing = value ? Smoothing.Interpolate : Smoothing.None;
    }

    internal SphereCollider? Ball { get; private set; }
    internal bool IsFree => !IsKinematic && (Freeze & Freeze.Position) != Freeze.Position;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddVelocity(Vector3 change) => Velocity += IsFree ? change : Vector3.Zero;

    /// <summary>Returns to where physics left the body, unless something else has moved it since.</summary>
    internal void BeginSteps()
    {
        if (shownAt == Node.LocalPosition)
            Node.LocalPosition = stepEnd;
        else
            stepStart = Node.LocalPosition;
    }

    internal void BeginStep() => stepStart = Node.LocalPosition;

    internal void ShowBetweenSteps(float fraction)
    {
        stepEnd = Node.LocalPosition;
        shownAt = Node.LocalPosition = Smoothing == Smoothing.Extrapolate
            ? stepEnd + (stepEnd - stepStart) * fraction
            : Vector3.Lerp(stepStart, stepEnd, fraction);
    }

    protected override void OnEnable()
    {
        Ball = Node.Components.OfType<SphereCollider>().FirstOrDefault(collider => !collider.IsTrigger);
        (stepStart, shownAt) = (Node.LocalPosition, null);
        World.Current.Physics.Dynamics.Add(this);
    }

    protected override void OnDisable() => World.Current.Physics.Dynamics.Remove(this);
}

/// <summary>Where a body is shown between two physics steps.</summary>
public enum Smoothing { None, Interpolate, Extrapolate }

/// <summary>The ways in which physics may not move a body.</summary>
[Flags]
public enum Freeze { None = 0, X = 1, Y = 2, Z = 4, Position = X | Y | Z, Rotation = 8, All = Position | Rotation }
