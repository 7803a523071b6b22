/*
 * Keeps started routines in one list, from which ResumeDue steps those due by the clock and Resume
 * those waiting for a given kind.
 */
namespace Torvanel.Engine;

/// <summary>Resumes the running game's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(World.Current.Clock);
    }

    public void ResumeDue()
    {
        var clock = World.Current.Clock;
        routines.RemoveAll(static routine => routine.IsDone);
        // A step may start more routines, which Start has already stepped once. Fixing the count
        // first keeps them out of this pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].IsDone && routines[i].IsDue(clock))
                routines[i].Step(clock);
        }
    }

    public void Resume(WaitKind kind)
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsFor == kind && !routines[i].IsDone)
                routines[i].Step(clock);
        }
    }
}
