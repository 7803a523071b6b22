/*
 * Lets a test see the order of a behaviour's calls: each override adds the spy's name and a word
 * for the stage, and spies that share a list show their calls in one sequence.
 */
namespace Torvanel.Engine.Tests;

/// <summary>Writes every call it gets into a shared list.</summary>
public sealed class Spy(string name, List<string> calls) : Component
{
    public Action? Updated { get; init; }

    protected override void OnCreate() => calls.Add(name + " create");

    protected override void OnEnable() => calls.Add(name + " enable");

    protected override void OnStart() => calls.Add(name + " start");

    protected override void OnPhysicsStep() => calls.Add(name + " step");

    protected override void OnLateUpdate() => calls.Add(name + " late");

    protected override void OnDisable() => calls.Add(name + " disable");

    protected override void OnDestroy() => calls.Add(name + " destroy");

    protected override void OnUpdate()
    {
        // Written before the hook runs, so an update whose hook throws is still in the list.
        calls.Add(name + " update");
        Updated?.Invoke();
    }
}
