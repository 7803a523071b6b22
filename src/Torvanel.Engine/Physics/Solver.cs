using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Torvanel.Engine;

/// <summary>Jitter2, used as an integrator and contact solver. Its bodies have no shapes: it is told every contact.</summary>
internal sealed class Solver : IDisposable
{
    /// <summary>A solid ball's moment of inertia, for a mass and a radius of 1.</summary>
    private const float BallInertia = 0.4f;

    private readonly Jitter2.World world = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, Gravity = J(Physics.Gravity) };
    private readonly Dictionary<RigidBody, (SolverBody Twin, float InverseInertia)> twins = [];
    private readonly List<(ulong, ulong)> contacts = [];

    public Solver() => DropPairTable(world.DynamicTree);

    public void SetGravity(Vector3 gravity) => world.Gravity = J(gravity);

    /// <summary>Takes over whatever game code has done to a body since the last step.</summary>
    public void Load(RigidBody body)
    {
        float radius = body.Ball?.WorldRadius ?? 1;
        bool turns = (body.Freeze & Freeze.Rotation) == 0;
        float inverseInertia = turns ? 1 / (BallInertia * body.Mass * radius * radius) : 0;
        if (!twins.TryGetValue(body, out var known) || known.InverseInertia != inverseInertia)
        {
            known = twins[body] = (known.Twin ?? world.CreateRigidBody(), inverseInertia);
            known.Twin.SetMassInertia(JSymmetricMatrix.Identity * inverseInertia, 1 / body.Mass, setAsInverse: true);
            known.Twin.Damping = (0, 0);
        }

        var (twin, rotation) = (known.Twin, body.Node.Rotation);
        twin.AffectedByGravity = body.UsesGravity;
        twin.Position = J(body.Node.Position);
        twin.Orientation = new JQuaternion(rotation.X, rotation.Y, rotation.Z, rotation.W);
        twin.Velocity = J(body.Velocity * FreeAxes(body) / (1 + body.Drag * Time.PhysicsStep));
        twin.AngularVelocity = turns ? J(body.AngularVelocity / (1 + body.AngularDrag * Time.PhysicsStep)) : default;
    }

    public void Remove(RigidBody body)
    {
        if (!twins.Remove(body, out var known))
            return;

        world.Remove(known.Twin);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>A contact for the next advance. The normal points from the other towards the ball.</summary>
    public void Touch(Pair pair, Vector3 onBall, Vector3 onOther, Vector3 normal)
    {
        var twin = twins[pair.Body].Twin;
        var otherTwin = pair.OtherBody is null ? world.NullBody : twins[pair.OtherBody].Twin;
        (twin.Friction, twin.Restitution) = (pair.Ball.Friction, pair.Ball.Bounciness);
        (otherTwin.Friction, otherTwin.Restitution) = (pair.Other.Friction, pair.Other.Bounciness);
        world.RegisterContact(pair.Other.Id, pair.Ball.Id, otherTwin, twin, J(onOther), J(onBall), J(normal));
        contacts.Add((pair.Other.Id, pair.Ball.Id));
    }

    public void Advance(float seconds)
    {
        world.Step(seconds, multiThread: false);

        // Contacts are found afresh each time: one kept from before would pin a ball to where a wall used to be.
        foreach (var (first, second) in contacts)
        {
            if (world.GetArbiter(first, second, out var arbiter))
                world.Remove(arbiter);
        }

        contacts.Clear();
        foreach (var (body, (twin, inverseInertia)) in twins)
            Store(body, twin, turns: inverseInertia > 0);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Jitter2 walks the whole pair table of its broad phase, 16384 slots at the least, in every step, though no body here
    /// has a shape to list there: that walk was most of a step. With no shapes nothing is ever added, so an empty table
    /// changes nothing but the time. Should the library rename what this reaches, the table simply stays.
    /// </summary>
    private static void DropPairTable(DynamicTree tree)
    {
        var field = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);
        object? table = field?.GetValue(tree);
        if (table?.GetType().GetField("Slots") is { FieldType.IsArray: true } slots && tree.HashSetInfo.Count == 0)
            slots.SetValue(table, Array.CreateInstance(slots.FieldType.GetElementType()!, 0));
    }

    private static JVector J(Vector3 v) => new(v.X, v.Y, v.Z);

    private static Vector3 V(JVector v) => new(v.X, v.Y, v.Z);

    private static Vector3 FreeAxes(RigidBody body) =>
        new((body.Freeze & Freeze.X) == 0 ? 1 : 0, (body.Freeze & Freeze.Y) == 0 ? 1 : 0, (body.Freeze & Freeze.Z) == 0 ? 1 : 0);

    private static void Store(RigidBody body, SolverBody twin, bool turns)
    {
        var free = FreeAxes(body);
        body.Node.Position = V(twin.Position) * free + body.Node.Position * (Vector3.One - free);
        body.Velocity = V(twin.Velocity) * free;
        body.AngularVelocity = V(twin.AngularVelocity);
        if (free != Vector3.One)
            (twin.Position, twin.Velocity) = (J(body.Node.Position), J(body.Velocity));
        if (turns)
            body.Node.Rotation = new Quaternion(twin.Orientation.X, twin.Orientation.Y, twin.Orientation.Z, twin.Orientation.W);
    }
}
