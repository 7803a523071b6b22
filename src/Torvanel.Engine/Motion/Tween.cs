namespace Torvanel.Engine;

/// <summary>A change over time that is under way. It ends with its target, and eases out unless told otherwise.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private bool isYoyo;
    private bool isRealTime;
    private double elapsed;

    /// <param name="begin">Called when the delay is over: reads the starting values and returns what applies progress.</param>
    internal Tween(Node target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        World.Current.Motions.Add(this);
    }

    public bool IsDone { get; private set; }

    internal Node Target { get; }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    /// <summary>Runs on the real clock, whatever the time scale.</summary>
    public Tween InRealTime() => Set(ref isRealTime, true);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    /// <summary>Plays this many times in all, each from the start.</summary>
    public Tween Loop(int times = Forever) => Set(ref loops, times);

    /// <summary>Plays this many times in all, every second time backwards.</summary>
    public Tween Yoyo(int times = Forever) => Loop(times).Set(ref isYoyo, true);

    /// <summary>Runs when the tween plays to its end, but not when it is killed.</summary>
    public Tween Then(Action action) => Set(ref onComplete, onComplete + action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsDone = true;

    internal void Advance(float delta)
    {
        if (Target.IsDestroyed)
            Kill();
        if (IsDone || (elapsed += isRealTime ? Time.RealDelta : delta) < 0)
            return;

        apply ??= begin();
        double rounds = duration > 0 ? (elapsed + GameClock.Slack) / duration : Math.Max(loops, 1);
        IsDone = loops != Forever && rounds >= loops;
        long round = IsDone ? loops - 1 : (long)rounds;
        float t = IsDone ? 1 : (float)(rounds - round);
        apply(ease.At(isYoyo && round % 2 == 1 ? 1 - t : t));
        if (IsDone)
            onComplete?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
