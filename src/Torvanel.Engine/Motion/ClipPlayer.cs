namespace Torvanel.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    private float time;
    private int nextEvent;
    private int plays;

    /// <summary>The clip that starts whenever the player is enabled.</summary>
    public string? AutoPlay { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsRealTime { get; set; }

    /// <summary>Null when nothing plays.</summary>
    public Clip? Current { get; private set; }

    public Clip this[string name] =>
        clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Node.Path} has no clip \"{name}\".");

    public void Add(Clip clip) => clips.Add(clip.Name, clip);

    public bool IsPlaying(string name) => Current?.Name == name;

    /// <summary>Starts a clip, unless it is playing already.</summary>
    public void Play(string name)
    {
        if (!IsPlaying(name))
            Restart(name);
    }

    public void Restart(string name)
    {
        Stop();
        Current = this[name];
        Current.Sample(0);
    }

    public void Stop() => (Current, time, nextEvent, plays) = (null, 0, 0, plays + 1);

    protected override void OnEnable()
    {
        if (AutoPlay is not null && Current is null)
            Restart(AutoPlay);
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (Current is not { } clip)
            return;

        int play = plays;
        time += Speed * (IsRealTime ? Time.RealDelta : Time.Delta);
        clip.Sample(Math.Min(time, clip.Length));

        // An event may stop this clip or start another, and then the rest of it is dropped.
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            clip.Events[nextEvent++].Call();

        if (play != plays || time < clip.Length)
            return;

        if (clip.Loops)
            (time, nextEvent) = (time % clip.Length, 0);
        else if (clip.Next is { } next)
            Restart(next);
        else
            Stop();
    }
}
