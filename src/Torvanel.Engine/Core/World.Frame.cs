/*
 * Drives one logic frame in a fixed order: clock, layout, input, physics, updates, routines,
 * motions, late updates, picture, then removal and scene loading. New components are started
 * between the stages, so that what one stage creates is started before the next. Destroyed nodes
 * wait in a queue until the picture is drawn and the end-of-frame routines have run.
 */
namespace Torvanel.Engine;

public sealed partial class World
{
    private readonly List<Component> unstarted = [];
    private readonly List<Node> doomed = [];

    internal CallList PhysicsCalls { get; } = new(Calls.PhysicsStep);
    internal CallList UpdateCalls { get; } = new(Calls.Update);
    internal CallList LateCalls { get; } = new(Calls.LateUpdate);

    /// <summary>Runs one logic frame. A host that wants a picture of it passes <paramref name="draw"/>.</summary>
    public void RunFrame(Action? draw = null)
    {
        Enter();
        Clock.BeginFrame();
        Widget.LayOutStale();
        Input.Dispatch();
        StartNewComponents();
        RunPhysics();
        StartNewComponents();
        UpdateCalls.Run();
        Routines.ResumeDue();
        StartNewComponents();
        Motions.Advance(Clock.Delta);
        StartNewComponents();
        LateCalls.Run();
        Widget.LayOutStale();
        draw?.Invoke();
        Routines.Resume(WaitKind.EndOfFrame);
        RemoveDestroyed();
        SceneLoader.LoadRequested(this);
    }

    /// <summary>Tells every active behaviour that the game lost (true) or got back (false) the machine.</summary>
    public void NotifyPause(bool isPaused)
    {
        // The calls reach static members that lead to this thread's current world, so it must be
        // this one.
        Enter();
        foreach (var component in Root.GetAll<Component>())
            component.Call(isPaused ? Calls.Pause : Calls.Resume);
    }

    /// <summary>Tells every active behaviour that the program is about to end.</summary>
    public void NotifyQuit()
    {
        Enter();
        foreach (var component in Root.GetAll<Component>())
            component.Call(Calls.Quit);
    }

    internal void QueueStart(Component component) => unstarted.Add(component);

    internal void QueueRemoval(Node node) => doomed.Add(node);

    internal void RemoveDestroyed()
    {
        // Indexing against the live count also handles nodes queued during the loop, where foreach
        // would throw.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].FinishDestruction();

        doomed.Clear();
    }

    private void StartNewComponents()
    {
        // A component queued by another's start is started in this same pass.
        for (int i = 0; i < unstarted.Count; i++)
            unstarted[i].StartIfDue();

        unstarted.Clear();
    }

    private void RunPhysics()
    {
        float frameDelta = Clock.Delta;
        // Code run inside a step reads the step's length as Time.Delta; the frame's own is put
        // back at the end, before motions advance by it.
        Clock.Delta = Time.PhysicsStep;
        Physics.Dynamics.ForSmoothBodies(0, static (body, _) => body.BeginSteps());
        int steps = 0;
        // At scale 1 a frame adds 1/45 s and a step takes 0.02 s, which leaves 1/450 s over, so
        // every ninth frame runs two steps.
        for (; Clock.TakePhysicsStep(); steps++)
        {
            Physics.Dynamics.ForSmoothBodies(0, static (body, _) => body.BeginStep());
            PhysicsCalls.Run();
            Physics.Step();
            Routines.Resume(WaitKind.PhysicsStep);
        }

        // A frame may run no step, as when the scale is 0, and new colliders are then tested here.
        if (steps == 0)
            Physics.TestNewColliders();

        Physics.Dynamics.ForSmoothBodies(Clock.StepFraction, static (body, fraction) => body.ShowBetweenSteps(fraction));
        Clock.Delta = frameDelta;
    }
}
