/*
 * Runs an iterator of waits in stretches: a stretch goes on until the iterator yields a wait that
 * is not nested, and then notes the frame and the time from which it may resume. IsDue reads those
 * notes, and Step runs the next stretch. A nested iterator takes over while its caller waits on a
 * stack. The end of the outermost iterator, a stop or an exception marks the routine as done.
 */
using System.Collections.Concurrent;

namespace Torvanel.Engine;

/// <summary>A resumable task and the wait it stands at.</summary>
internal sealed class Routine(IEnumerator<Wait> steps)
{
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    private IEnumerator<Wait> innermost = steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueAt;

    public string Name { get; } = NameOf(steps);
    public bool IsDone { get; private set; }
    public WaitKind WaitsFor => wait.Kind;

    /// <summary>The compiler names an iterator's class "&lt;Method&gt;d__1".</summary>
    public static string NameOf(IEnumerator<Wait> steps) =>
        Names.GetOrAdd(steps.GetType(), static type => type.Name.Split('<', '>') is [_, var method, ..] ? method : type.Name);

    public void Stop() => IsDone = true;

    /// <summary>
    /// A wait begun in frame 10 is not due before frame 11, however short it is. A condition counts
    /// as due here because Step evaluates it.
    /// </summary>
    public bool IsDue(GameClock clock) => clock.Frame > waitingSinceFrame && wait.Kind switch
    {
        WaitKind.Frame or WaitKind.Condition => true,
        WaitKind.Scaled => clock.Now + GameClock.Slack >= dueAt,
        WaitKind.Real => clock.RealNow + GameClock.Slack >= dueAt,
        _ => false,
    };

    public void Step(GameClock clock)
    {
        try
        {
            // The condition is called inside the try, so one that throws ends the routine just as
            // a failing step does.
            if (wait.Kind != WaitKind.Condition || ((Func<bool>)wait.Subject!)())
                RunToNextWait(clock);
        }
        catch (Exception fault)
        {
            IsDone = true;
            Log.Error(fault);
        }
    }

    private void RunToNextWait(GameClock clock)
    {
        // Checked on each pass because a step may stop its own routine, and then a nested iterator
        // it yields must not begin.
        while (!IsDone)
        {
            if (!innermost.MoveNext())
            {
                if (callers is { Count: > 0 })
                    innermost = callers.Pop();
                else
                    IsDone = true;

                // The caller resumes at once, so the end of a nested iterator costs no extra
                // frame.
                continue;
            }

            wait = innermost.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(innermost);
                innermost = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }

            waitingSinceFrame = clock.Frame;
            // Counted from now, not from the previous due time: 0.5 seconds begun at 12.1 falls
            // due at 12.6.
            dueAt = (wait.Kind == WaitKind.Real ? clock.RealNow : clock.Now) + wait.Duration;
            return;
        }
    }
}
