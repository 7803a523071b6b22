using System.Runtime.InteropServices;

namespace Torvanel.Engine;

/// <summary>Moves the rigid bodies: finds what each ball touches, has the solver part them, and reports new touches.</summary>
internal sealed class Dynamics
{
    /// <summary>At 60 units a second, a whole step at once would carry a body through a wall.</summary>
    private const int Substeps = 4;

    /// <summary>A touch lasts until the gap is this wide, so that a rolling body does not report it over and over.</summary>
    private const float ReleaseGap = 0.05f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<Pair> nearby = [];
    private readonly List<Solid> solids = [];
    private readonly List<(Collider Collider, Contact Contact)> notices = [];
    private readonly HashSet<(ulong, ulong)> touching = [];
    private readonly HashSet<(ulong, ulong)> stillTouching = [];
    private Solver? solver;

    public Vector3 Gravity { get; set; } = Physics.Gravity;

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        solver?.Remove(body);
    }

    /// <summary>Frees the solver's native memory, unless a body outlives the scene.</summary>
    public void EndScene()
    {
        Gravity = Physics.Gravity;
        if (bodies.Count > 0)
            return;

        solver?.Dispose();
        solver = null;
    }

    public void ForSmoothBodies<T>(T argument, Action<RigidBody, T> action)
    {
        foreach (var body in bodies)
        {
            if (body.Smoothing != Smoothing.None)
                action(body, argument);
        }
    }

    public void Step(PhysicsWorld physics, List<Collider> colliders)
    {
        foreach (var body in bodies)
        {
            if (body.IsFree)
                (solver ??= new Solver()).Load(body);
            else
                solver?.Remove(body);
        }

        if (solver is null)
            return;

        solver.SetGravity(Gravity);

        FindNearby(physics, colliders);
        for (int i = 0; i < Substeps; i++)
        {
            foreach (var pair in nearby)
                Collide(solver, pair);

            solver.Advance(Time.PhysicsStep / Substeps);
        }

        touching.Clear();
        foreach (var key in stillTouching)
            touching.Add(key);

        stillTouching.Clear();
        SendNotices();
    }

    private void FindNearby(PhysicsWorld physics, List<Collider> colliders)
    {
        const float Margin = 1.5f;

        MeasureSolids(colliders);
        nearby.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsFree || body.Ball is not { IsRunning: true } ball)
                continue;

            var (node, centre) = (body.Node, ball.WorldCentre);
            int layer = node.Layer;
            var reach = ball.WorldExtents + new Vector3(Margin + 2 * body.Velocity.Length() * Time.PhysicsStep);
            foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
            {
                if (solid.Node == node || !physics.Meet(layer, solid.Layer))
                    continue;

                bool isListedByOther = solid.Body?.Ball == solid.Collider && solid.Collider.Id < ball.Id;
                if (!isListedByOther && Vector3.LessThanOrEqualAll(Vector3.Abs(solid.Centre - centre), reach + solid.Reach))
                    nearby.Add(new Pair(body, ball, solid.Body, solid.Collider));
            }
        }
    }

    /// <summary>What the search for neighbours asks of each solid, found once for all the balls.</summary>
    private void MeasureSolids(List<Collider> colliders)
    {
        solids.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;

            var node = collider.Node;
            var body = BodyOf(node) is { IsRunning: true, IsFree: true } free ? free : null;
            var reach = collider.WorldExtents + new Vector3((body?.Velocity.Length() ?? 0) * Time.PhysicsStep);
            solids.Add(new Solid(collider, node, node.Layer, body, collider.WorldCentre, reach));
        }
    }

    /// <summary>The node's first rigid body, as <see cref="Node.TryGet{T}"/> finds it, but without a generic type test.</summary>
    private static RigidBody? BodyOf(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is RigidBody body)
                return body;
        }

        return null;
    }

    private void Collide(Solver solving, Pair pair)
    {
        var (body, ball, otherBody, other) = pair;
        var (centre, radius, key) = (ball.WorldCentre, ball.WorldRadius, pair.Key);
        var (distance, normal) = other.Probe(centre);
        float gap = distance - radius;
        bool wasTouching = touching.Contains(key);
        if (gap > (wasTouching ? ReleaseGap : 0))
            return;

        var point = centre - normal * distance;
        var closing = (otherBody?.Velocity ?? Vector3.Zero) - body.Velocity;
        stillTouching.Add(key);
        if (gap <= 0)
            solving.Touch(pair, centre - normal * radius, point, normal);

        if (touching.Add(key))
        {
            notices.Add((ball, new Contact(other, point, normal, closing)));
            notices.Add((other, new Contact(ball, point, -normal, -closing)));
        }
    }

    /// <summary>Both sides hear of a touch, even if the first to hear has switched a collider off.</summary>
    private void SendNotices()
    {
        foreach (var (collider, contact) in notices)
        {
            for (int i = 0; collider.Node.IsActiveInScene && i < collider.Node.Components.Count; i++)
            {
                try
                {
                    (collider.Node.Components[i] as IContactEnter)?.OnContactEnter(contact);
                }
                catch (Exception fault)
                {
                    Log.Error(fault);
                }
            }
        }

        notices.Clear();
    }
}

/// <summary>A moving ball and a solid near it, which may be on a moving body too.</summary>
internal readonly record struct Pair(RigidBody Body, SphereCollider Ball, RigidBody? OtherBody, Collider Other)
{
    /// <summary>The same for the pair either way round.</summary>
    public (ulong, ulong) Key { get; } = (Math.Min(Ball.Id, Other.Id), Math.Max(Ball.Id, Other.Id));
}

/// <summary>A solid collider, where it is, how far it may reach in a step, and the free body that carries it if any.</summary>
internal readonly record struct Solid(Collider Collider, Node Node, int Layer, RigidBody? Body, Vector3 Centre, Vector3 Reach);
