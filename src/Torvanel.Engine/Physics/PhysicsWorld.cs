/*
 * Keeps the colliders that are switched on and the table of which layers meet, and runs physics
 * steps over them. A step drops colliders that have stopped running, then moves the bodies, then
 * tests triggers, so that triggers see where the bodies ended up. A collider switched off stays
 * listed until the next step or test, which is why a ray query checks for itself that a collider
 * is running.
 */
namespace Torvanel.Engine;

/// <summary>The colliders and bodies of one running game.</summary>
internal sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    private readonly List<Collider> colliders = [];
    /// <summary>
    /// One mask of met layers for each layer. Both entries of a pair change together, so Meet gives
    /// the same answer either way round.
    /// </summary>
    private readonly uint[] meets = new uint[LayerCount];
    private readonly Triggers triggers = new();
    private ulong lastId;

    public PhysicsWorld() => ResetLayers();

    public Dynamics Dynamics { get; } = new();

    public ulong NewId() => ++lastId;

    /// <summary>
    /// A collider switched off and on again between two clean-ups is still in the list, and the
    /// flag keeps it from going in twice.
    /// </summary>
    public void Add(Collider collider)
    {
        if (!collider.IsListed)
            colliders.Add(collider);

        collider.IsListed = true;
    }

    public bool Meet(int layer, int other) => LayerMask.Has(meets[layer], other);

    public void SetLayersMeet(int layer, int other, bool meet)
    {
        meets[layer] = meet ? meets[layer] | LayerMask.Of(other) : meets[layer] & ~LayerMask.Of(other);
        meets[other] = meet ? meets[other] | LayerMask.Of(layer) : meets[other] & ~LayerMask.Of(layer);
    }

    public void ResetLayers()
    {
        Array.Fill(meets, ~LayerMask.Of(Canvas.Layer));
        meets[Canvas.Layer] = LayerMask.Of(Canvas.Layer);
    }

    public void Step()
    {
        DropSwitchedOff();
        Dynamics.Step(this, colliders);
        triggers.Test(this, colliders, onlyUntested: false);
    }

    /// <summary>For a frame without a physics step: a trigger that is on for just this frame still gets its test.</summary>
    public void TestNewColliders()
    {
        DropSwitchedOff();
        if (colliders.Exists(static collider => collider.IsUntested))
            triggers.Test(this, colliders, onlyUntested: true);
    }

    public Collider? Raycast(Ray ray, float reach, uint layers)
    {
        const int MostStrides = 64;
        const float Touching = 0.001f;

        Collider? nearest = null;
        foreach (var collider in colliders.Where(collider => collider.IsRunning && LayerMask.Has(layers, collider.Node.Layer)))
        {
            // Walk along the ray in strides as long as the surface is away.
            float travelled = 0, gap = float.MaxValue;
            // A ball of radius 1 centred 5 units straight ahead gives a first stride of 4, then a
            // gap of 0 that ends the walk. A start inside a collider counts as a hit at 0.
            for (int i = 0; i < MostStrides && gap > Touching && travelled < reach; i++)
                travelled += Math.Max(0, gap = collider.Probe(ray.At(travelled)).Distance);

            // Shortening the reach to this hit means that a later collider must be strictly nearer
            // to replace it.
            if (gap <= Touching && travelled < reach)
                (nearest, reach) = (collider, travelled);
        }

        return nearest;
    }

    /// <summary>
    /// The predicate also writes the flag, so that a dropped collider can be added again.
    /// </summary>
    private void DropSwitchedOff() => colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));
}
