namespace Torvanel.Engine;

/// <summary>A ribbon that starts at its node and runs back along where that has been.</summary>
public sealed class Trail(Material material) : Ribbon(material)
{
    private readonly List<(Vector3 Position, double Time)> past = [];

    /// <summary>How many scaled seconds of the way are shown.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>The velocity at which the way is carried off, for something that runs on the spot.</summary>
    public Vector3 Drift { get; set; }

    public override int PointCount => past.Count;

    // The head is read late, since whatever carries the trail may move after it has been recorded.
    public override Vector3 PointAt(int index) => index == 0 ? Node.Position : past[^(index + 1)].Position;

    public void Clear() => past.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        double now = Time.Now;
        for (int i = 0; Drift != Vector3.Zero && i < past.Count; i++)
            past[i] = (past[i].Position + Drift * Time.Delta, past[i].Time);

        if (past.Count == 0 || past[^1].Position != Node.Position)
            past.Add((Node.Position, now));

        while (past.Count > 0 && now - past[0].Time >= Duration)
            past.RemoveAt(0);
    }
}
