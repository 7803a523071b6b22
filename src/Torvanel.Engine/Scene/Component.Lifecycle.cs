/*
 * Drives a component from creation to its recurring calls. Refresh compares IsRunning with what
 * Enabled and the node ask for, and makes the calls that are due. A first run is queued with the
 * world, and StartIfDue then joins the call lists before OnStart; later runs rejoin them directly.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Torvanel.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Calls> RecurringCalls = new();

    private bool isCreated;
    private bool isStarted;

    /// <summary>The recurring calls that this type overrides.</summary>
    internal Calls Wanted { get; private set; }

    /// <summary>The call lists that hold this component.</summary>
    internal Calls Listed { get; set; }

    /// <summary>Makes whichever of the creation, enable and disable calls is due.</summary>
    internal void Refresh()
    {
        if (node is null)
            return;

        if (node.IsActiveInScene && !isCreated)
        {
            // Set before the call, since OnCreate may change Enabled and so re-enter Refresh.
            isCreated = true;
            Wanted = RecurringCalls.GetOrAdd(GetType(), FindRecurringCalls);
            Call(Calls.Create);
        }

        // Read after OnCreate, so a component that disables itself there gets neither OnEnable nor
        // OnDisable.
        bool shouldRun = Enabled && node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && isStarted)
            JoinCallLists();
        else if (shouldRun)
            World.Current.QueueStart(this);

        Call(shouldRun ? Calls.Enable : Calls.Disable);
    }

    internal void StartIfDue()
    {
        // A component disabled while queued is skipped with isStarted still false, so its next
        // enabling queues it again.
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        JoinCallLists();
        Call(Calls.Start);
    }

    internal void Call(Calls call)
    {
        try
        {
            switch (call)
            {
                case Calls.Update: OnUpdate(); break;
                case Calls.Animate: OnAnimate(); break;
                case Calls.LateUpdate: OnLateUpdate(); break;
                case Calls.PhysicsStep: OnPhysicsStep(); break;
                case Calls.Create: OnCreate(); break;
                case Calls.Enable: OnEnable(); break;
                case Calls.Start: OnStart(); break;
                case Calls.Disable: OnDisable(); break;
                case Calls.Destroy when isCreated: OnDestroy(); break;
                case Calls.Pause or Calls.Resume: OnPause(call == Calls.Pause); break;
                case Calls.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            // Logged and not rethrown, so a failing component does not cut short the caller's walk
            // over the others.
            Log.Error(fault);
        }
    }

    private static Calls FindRecurringCalls(Type type)
    {
        return If(nameof(OnUpdate), Calls.Update) | If(nameof(OnLateUpdate), Calls.LateUpdate)
            | If(nameof(OnPhysicsStep), Calls.PhysicsStep) | If(nameof(OnAnimate), Calls.Animate);

        // The lookup finds the most derived override, so a type that overrides only OnUpdate
        // yields just Calls.Update.
        Calls If(string method, Calls call) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Calls.None
                : call;
    }

    private void JoinCallLists()
    {
        if (Wanted == Calls.None)
            return;

        var world = World.Current;
        // CallList.Add ignores a component that does not want the call or is still listed, so
        // switching off and on between rounds adds no second entry.
        world.PhysicsCalls.Add(this);
        world.UpdateCalls.Add(this);
        world.Motions.Animators.Add(this);
        world.LateCalls.Add(this);
    }
}
