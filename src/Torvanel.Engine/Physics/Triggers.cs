/*
 * Tests the colliders against one another in separate passes: measure them, gather the overlaps,
 * sort new ones from known ones, then send notices. Game code runs only in the last pass, so a
 * handler that moves or switches colliders cannot disturb the search. The set of known overlaps
 * outlives the call and decides whether a listener hears of an entry or only of a stay.
 */
namespace Torvanel.Engine;

/// <summary>Finds which colliders overlap triggers, and tells those that listen.</summary>
internal sealed class Triggers
{
    private readonly List<Bounds> bounds = [];
    private readonly List<Overlap> found = [];
    private readonly HashSet<Overlap> known = [];
    private readonly List<bool> isNew = [];

    public void Test(PhysicsWorld physics, List<Collider> colliders, bool onlyUntested)
    {
        Measure(colliders);
        found.Clear();
        for (int i = 0; i < bounds.Count; i++)
        {
            // If both sides of a pair listen, it is found once from each side, and each gets its
            // own notice.
            if (bounds[i].Collider.Listens)
                FindOverlaps(physics, bounds[i], onlyUntested);
        }

        isNew.Clear();
        foreach (var overlap in found)
            isNew.Add(!known.Contains(overlap));

        // A partial test looks only at pairs with an untested collider. Clearing after one would
        // forget the other overlaps, and the next full test would report them as entries again.
        if (!onlyUntested)
            known.Clear();
        foreach (var overlap in found)
            known.Add(overlap);

        for (int i = 0; i < found.Count; i++)
            Notify(found[i].Listener, found[i].Other, isNew[i]);
    }

    /// <summary>
    /// A ball is tested by asking the other shape how far its centre is from the surface: at 0.8
    /// away, a radius of 1 touches. A surface collider paired with anything but a ball gives false.
    /// </summary>
    private static bool Touch(Collider a, Collider b) => (a, b) switch
    {
        (SphereCollider ball, _) => b.Probe(ball.WorldCentre).Distance <= ball.WorldRadius,
        (_, SphereCollider) => Touch(b, a),
        (BoxCollider box, BoxCollider other) => box.Overlaps(other),
        _ => false,
    };

    /// <summary>An earlier notice of the same step may have switched either collider off, and then this one is dropped.</summary>
    private static void Notify(Collider listener, Collider other, bool isEntry)
    {
        var components = listener.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // The guard is around one component at a time, so a handler that throws does not keep
            // the notice from the rest.
            try
            {
                if (isEntry && components[i] is ITriggerEnter entered && listener.IsRunning && other.IsRunning)
                    entered.OnTriggerEnter(other);
                if (components[i] is ITriggerStay staying && listener.IsRunning && other.IsRunning)
                    staying.OnTriggerStay(other);
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
    }

    private void Measure(List<Collider> colliders)
    {
        bounds.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsRunning)
                bounds.Add(new Bounds(collider, collider.WorldCentre, collider.WorldExtents, collider.IsUntested));

            // The bounds took their copy of the flag above, so clearing it here does not hide the
            // collider from this test.
            collider.IsUntested = false;
        }
    }

    private void FindOverlaps(PhysicsWorld physics, in Bounds own, bool onlyUntested)
    {
        var listener = own.Collider;
        foreach (ref readonly var near in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bounds))
        {
            var other = near.Collider;
            // The cheap box comparison comes first and the exact shape test last, so distant pairs
            // never reach a probe.
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(near.Centre - own.Centre), near.Extents + own.Extents)
                && (listener.IsTrigger || other.IsTrigger) && other.Node != listener.Node
                && (!onlyUntested || own.IsUntested || near.IsUntested)
                && physics.Meet(listener.Node.Layer, other.Node.Layer) && Touch(listener, other))
            {
                found.Add(new Overlap(listener, listener.Activations, other, other.Activations));
            }
        }
    }

    private readonly record struct Bounds(Collider Collider, Vector3 Centre, Vector3 Extents, bool IsUntested);

    private readonly record struct Overlap(Collider Listener, int ListenerActivation, Collider Other, int OtherActivation);
}
