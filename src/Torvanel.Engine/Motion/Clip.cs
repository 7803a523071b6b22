namespace Torvanel.Engine;

/// <summary>A keyframed animation of some nodes, with events. A <see cref="ClipPlayer"/> plays it.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; set; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Move(Node node, params Key[] keys) => Track(keys, value => node.LocalPosition = value);

    /// <summary>Keys are local angles in degrees, and may go beyond a full turn.</summary>
    public Clip Rotate(Node node, params Key[] keys) => Track(keys, value => node.LocalEuler = value);

    public Clip Scale(Node node, params Key[] keys) => Track(keys, value => node.LocalScale = value);

    public Clip Fade(Node node, params Key[] keys) => Track(keys, value => node.Alpha = value.X);

    public Clip Value(Action<float> set, params Key[] keys) => Track(keys, value => set(value.X));

    /// <summary>Keeps a node active during a part of the clip, and inactive outside it.</summary>
    public Clip Show(Node node, float from, float until = float.PositiveInfinity)
    {
        tracks.Add(time => node.Active = time >= from && time < until);
        return this;
    }

    public Clip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>Poses the nodes as they are at a time, without events.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    private static Vector3 ValueAt(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private Clip Track(Key[] keys, Action<Vector3> set)
    {
        tracks.Add(time => set(ValueAt(keys, time)));
        return this;
    }
}
