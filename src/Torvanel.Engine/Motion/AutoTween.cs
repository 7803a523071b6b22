namespace Torvanel.Engine;

/// <summary>A tween that is part of a template. It plays from the start whenever it is enabled, on the real clock.</summary>
public abstract class AutoTween(float seconds) : Component
{
    private double elapsed;
    private bool isPlaying;

    public float Duration { get; set; } = seconds;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;
    public Repeat Repeat { get; set; }
    public bool IsRealTime { get; set; } = true;
    public Action? OnFinished { get; set; }

    /// <summary>Goes back to the beginning and plays.</summary>
    public void Replay()
    {
        (elapsed, isPlaying) = (-Delay, true);
        Enabled = true;
        Apply(0);
    }

    protected abstract void Apply(float t);

    protected override void OnEnable() => Replay();

    protected override void OnAnimate()
    {
        if (!isPlaying || (elapsed += IsRealTime ? Time.RealDelta : Time.Delta) < 0)
            return;

        double rounds = Duration > 0 ? (elapsed + GameClock.Slack) / Duration : 1;
        Apply(Ease.At((float)(Repeat switch
        {
            Repeat.Loop => rounds % 1,
            Repeat.PingPong => 1 - Math.Abs(rounds % 2 - 1),
            _ => rounds,
        })));
        isPlaying = Repeat != Repeat.Once || rounds < 1;
        if (!isPlaying)
            OnFinished?.Invoke();
    }
}

/// <summary>What an <see cref="AutoTween"/> does at its end.</summary>
public enum Repeat { Once, Loop, PingPong }

/// <summary>Fades its node.</summary>
public sealed class AlphaTween(float from, float to, float seconds) : AutoTween(seconds)
{
    protected override void Apply(float t) => Node.Alpha = float.Lerp(from, to, t);
}

/// <summary>Scales its node.</summary>
public sealed class ScaleTween(Vector3 from, Vector3 to, float seconds) : AutoTween(seconds)
{
    public ScaleTween(float from, float to, float seconds) : this(new Vector3(from), new Vector3(to), seconds) { }

    protected override void Apply(float t) => Node.LocalScale = Vector3.Lerp(from, to, t);
}

/// <summary>Moves its node between two offsets from wherever else it is put.</summary>
public sealed class PositionTween(Vector3 from, Vector3 to, float seconds) : AutoTween(seconds)
{
    private Vector3 applied;

    /// <summary>How far it carries its node from its start to its end, in its parent's units.</summary>
    public Vector3 Travel => to - from;

    protected override void Apply(float t)
    {
        var offset = Vector3.Lerp(from, to, t);
        Node.LocalPosition += offset - applied;
        applied = offset;
    }
}

/// <summary>Turns its node between two sets of local angles.</summary>
public sealed class RotationTween(Vector3 from, Vector3 to, float seconds) : AutoTween(seconds)
{
    /// <summary>Turns for ever, by these angles in so many seconds.</summary>
    public static RotationTween Spin(Vector3 degrees, float seconds) => new(Vector3.Zero, degrees, seconds) { Repeat = Repeat.Loop };

    protected override void Apply(float t) => Node.LocalEuler = Vector3.Lerp(from, to, t);
}
