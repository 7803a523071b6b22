namespace Torvanel.Engine;

/// <summary>
/// A shape on a node. A solid one stops moving bodies; a trigger only notices overlaps. Notices go to the components of the
/// collider's own node.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The share of the closing speed that a bounce gives back. Of two colliders the bouncier counts.</summary>
    public float Bounciness { get; init; }

    /// <summary>Of two colliders the rougher counts.</summary>
    public float Friction { get; init; }

    internal ulong Id { get; private set; }

    /// <summary>Counts the times it was switched on, so that an overlap from an earlier time counts as new.</summary>
    internal int Activations { get; private set; }

    /// <summary>True from being switched on until the next overlap test.</summary>
    internal bool IsUntested { get; set; }

    internal bool IsListed { get; set; }
    internal bool Listens { get; private set; }
    internal Vector3 WorldCentre => Centre == Vector3.Zero ? Node.Position : Node.ToWorld(Centre);

    /// <summary>Half the size of an upright box around it, in world units.</summary>
    internal abstract Vector3 WorldExtents { get; }

    /// <summary>The distance of a world point from the surface (negative inside), and the way out from there.</summary>
    public abstract (float Distance, Vector3 Normal) Probe(Vector3 point);

    protected override void OnCreate() => Id = World.Current.Physics.NewId();

    protected override void OnEnable()
    {
        Activations++;
        IsUntested = true;
        Listens = Node.TryGet<ITriggerEnter>() is not null || Node.TryGet<ITriggerStay>() is not null;
        World.Current.Physics.Add(this);
    }
}
