namespace Torvanel.Art;

/// <summary>One segment of a backdrop while a theme lays it out. X runs from 0 to the segment's length.</summary>
internal sealed partial class Plot(int variant, Color shadow)
{
    public const float Length = StageBackdrop.SegmentLength;

    private const int Chunks = 4;

    /// <summary>The lowest coat of ground paint; later coats rise towards 0 and stay under the units' shadows.</summary>
    private const float Bedrock = -0.07f;

    private const float CoatThickness = 0.002f;

    private readonly RandomSource random = new((ulong)variant + 11);
    private readonly Sheet[] ground = [.. Enumerable.Range(0, Chunks).Select(_ => new Sheet(Vector3.UnitY))];
    private readonly Dictionary<(int Chunk, bool IsNear), MeshBuilder> props = [];
    private readonly Sheet stains = new(Vector3.UnitY);
    private readonly List<(Mesh Mesh, Vector3 Place)> wheels = [];
    private readonly List<(Vector2 Centre, float Radius)> taken = [];

    /// <summary>Which of the three segments this is.</summary>
    public int Variant => variant;

    /// <summary>Stands a prop on the ground with its shadow, and keeps scattered props away from it.</summary>
    public void Put(Mesh prop, float x, float z, float scale = 1, float yaw = 0)
    {
        const float lowestWithShadow = 0.9f, shadowLean = 0.1f, shadowSpread = 1.45f;
        Stand(prop, x, z, scale, yaw);
        float height = prop.Max.Y * scale;
        if (height > lowestWithShadow)
            Stain(x + height * shadowLean, z, ReachOf(prop) * scale * shadowSpread, shadow);
    }

    /// <summary>Puts the one of three props that belongs to this segment, turned to face the camera.</summary>
    public void Landmark(float x, float z, params Mesh[] choices) => Put(choices[variant], x, z, yaw: -8);

    /// <summary>Repeats props evenly along the track, in turn, without the round shadow that would not suit a fence.</summary>
    public void Line(int count, float z, params Mesh[] choices)
    {
        for (int i = 0; i < count; i++)
            Stand(choices[(i + variant * count) % choices.Length], (i + 0.5f) * Length / count, z, scale: 1, yaw: 0);
    }

    /// <summary>Spreads props along the track at chance places, sizes and turns, leaving out those that find no room.</summary>
    public void Scatter(int count, Zone zone, Spread scale, params Mesh[] choices)
    {
        const int tries = 4;
        const float overlap = 0.62f;
        for (int i = 0; i < count; i++)
        {
            var prop = random.Pick(choices);
            float size = scale.Draw(random);
            for (int attempt = 0; attempt < tries; attempt++)
            {
                var spot = SpotOf(i, count, zone);
                if (taken.Exists(other => Vector2.Distance(other.Centre, spot) < (other.Radius + ReachOf(prop) * size) * overlap))
                    continue;

                Put(prop, spot.X, spot.Y, size, random.Range(0f, 360f));
                break;
            }
        }
    }

    /// <summary>An unbroken, uneven row of props along the far edge of the land.</summary>
    public void Hedge(int count, Spread scale, params Mesh[] choices)
    {
        for (int i = 0; i < count; i++)
        {
            float x = (i + random.Range(0.3f, 0.7f)) * Length / count;
            float z = random.Range(Zone.Rim.Near, Zone.Rim.Far);
            Stand(random.Pick(choices), x, z, scale.Draw(random), random.Range(-25f, 25f));
        }
    }

    /// <summary>Scatters small props on the strips between the lanes.</summary>
    public void Sprinkle(int countEach, Spread scale, params Mesh[] choices)
    {
        foreach (float z in Zone.Borders)
            Scatter(countEach, Zone.Around(z, 0.7f), scale, choices);
    }

    /// <summary>A prop that keeps turning about z, such as a mill's sails.</summary>
    public void Wheel(Mesh mesh, float x, float y, float z) => wheels.Add((mesh, new Vector3(x, y, z)));

    /// <summary>A soft round shadow or pool of light.</summary>
    public void Stain(float x, float z, float radius, Color color)
    {
        var centre = new Vector3(x, 0, z);
        var rim = Outlines.Circle(radius, 8).Select(point => centre + new Vector3(point.X, 0, point.Y)).ToArray();
        stains.Add([centre, .. rim, rim[0]], corner => corner == centre ? color : color.WithAlpha(0));
    }

    public Segment Bake() =>
        new([.. ground.Select(sheet => sheet.Build())], [.. props.Values.Select(chunk => chunk.Build())], stains.Build(), wheels);

    private static int ChunkAt(float x) => Math.Clamp((int)(x * Chunks / Length), 0, Chunks - 1);

    private static float ReachOf(Mesh prop) => (prop.Max.X - prop.Min.X + prop.Max.Z - prop.Min.Z) / 4;

    private void Stand(Mesh prop, float x, float z, float scale, float yaw)
    {
        var key = (ChunkAt(x), z < 0);
        if (!props.TryGetValue(key, out var chunk))
            props[key] = chunk = new MeshBuilder();

        chunk.Add(prop).At(x, Bedrock, z).Turned(0, yaw, 0).Scaled(scale);
        taken.Add((new Vector2(x, z), ReachOf(prop) * scale));
    }

    /// <summary>Each of a series keeps to its own share of the length, which avoids clumps and bare stretches.</summary>
    private Vector2 SpotOf(int index, int count, Zone zone) =>
        new((index + random.Value) * Length / count, random.Range(zone.Near, zone.Far));
}
