namespace Torvanel.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step at once. The routine ends when this node is deactivated or destroyed.</summary>
    public void StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Node.IsActiveInScene)
            return;

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
    }

    /// <summary>Stops the routines of the same name, then starts this one.</summary>
    public void RestartRoutine(IEnumerator<Wait> steps)
    {
        StopRoutine(Routine.NameOf(steps));
        StartRoutine(steps);
    }

    /// <summary>Stops this component's routines that came from the method of that name: pass <c>nameof(...)</c>.</summary>
    public void StopRoutine(string name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
            routines[i].Stop();

        routines?.Clear();
    }

    /// <summary>Makes a call after some scaled time, unless this node is deactivated or destroyed first.</summary>
    public void After(float seconds, Action call) => After(Wait.Seconds(seconds), call);

    public void After(Wait wait, Action call) => StartRoutine(DelayedCall(wait, call));

    private static IEnumerator<Wait> DelayedCall(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
