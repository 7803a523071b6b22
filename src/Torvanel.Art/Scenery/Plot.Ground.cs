namespace Torvanel.Art;

// Each call paints one coat over the ground so far. Patterns repeat with the segment, so any two segments join.
internal sealed partial class Plot
{
    private float coat = Bedrock;

    /// <summary>Covers zones with bars across the track, of the given finishes in turn.</summary>
    public void Bars(IEnumerable<Zone> zones, int count, params Finish[] finishes) => Coat(zones, count, (zone, i, x, step) =>
        Paint(finishes[i % finishes.Length], (x, zone.Near), (x, zone.Far), (x + step, zone.Far), (x + step, zone.Near)));

    /// <summary>A broken line; the fill is the share of each step that is painted.</summary>
    public void Dashes(IEnumerable<Zone> zones, int count, float fill, Finish finish) => Coat(zones, count, (zone, _, x, step) =>
        Paint(finish, (x, zone.Near), (x, zone.Far), (x + step * fill, zone.Far), (x + step * fill, zone.Near)));

    /// <summary>Paths with wavering edges.</summary>
    public void Trails(IEnumerable<Zone> zones, float waver, Finish finish) => Coat(zones, 28, (zone, _, x, step) =>
    {
        Paint(finish, Edge(x, zone.Near), Edge(x, zone.Far), Edge(x + step, zone.Far), Edge(x + step, zone.Near));

        (float, float) Edge(float along, float z)
        {
            float turn = along / Length * MathF.Tau;
            float phase = MathF.Round(zone.Middle) + (z > zone.Middle ? 1.3f : 0);
            return (along, z + waver * (MathF.Sin(turn * 3 + phase) + 0.6f * MathF.Sin(turn * 8 + phase * 2)));
        }
    });

    /// <summary>Arrowheads that point along the track.</summary>
    public void Chevrons(IEnumerable<Zone> zones, int count, float width, Finish finish) => Coat(zones, count, (zone, _, x, _) =>
    {
        float tip = x + zone.Depth * 0.45f;
        Paint(finish, (tip, zone.Middle), (x, zone.Near), (x + width, zone.Near), (tip + width, zone.Middle),
            (x + width, zone.Far), (x, zone.Far));
    });

    /// <summary>Staggered rows of slabs with gaps between them; the cut takes off their corners.</summary>
    public void Paving(IEnumerable<Zone> zones, int rows, int count, float gap, float cut, params Finish[] finishes) =>
        Coat(zones, count, (zone, _, x, step) =>
        {
            float depth = zone.Depth / rows;
            var slab = Outlines.CutRectangle(step - gap, depth - gap, cut);
            for (int row = 0; row < rows; row++)
            {
                var (middleX, middleZ) = (x + step * (row % 2) / 2, zone.Near + depth * (row + 0.5f));
                Paint(random.Pick(finishes), [.. slab.Select(corner => (middleX + corner.X, middleZ + corner.Y))]);
            }
        });

    /// <summary>Rounded patches, drawn out along the track by the stretch.</summary>
    public void Patches(IEnumerable<Zone> zones, int count, Spread radius, float stretch, Finish finish) =>
        Coat(zones, count, (zone, i, _, _) => Patch(SpotOf(i, count, zone), radius.Draw(random), stretch, finish));

    /// <summary>Thin slivers along the track: ripples, scratches and tyre marks.</summary>
    public void Streaks(IEnumerable<Zone> zones, int count, Spread length, float width, Finish finish) =>
        Coat(zones, count, (zone, i, _, _) =>
        {
            var (spot, reach) = (SpotOf(i, count, zone), length.Draw(random) / 2);
            Paint(finish, (spot.X - reach, spot.Y), (spot.X, spot.Y + width), (spot.X + reach, spot.Y), (spot.X, spot.Y - width));
        });

    /// <summary>Zigzag lines that thin out at both ends.</summary>
    public void Cracks(IEnumerable<Zone> zones, int count, float width, Finish finish) => Coat(zones, count, (zone, i, _, _) =>
    {
        const int joints = 4;
        var from = SpotOf(i, count, zone);
        for (int joint = 0; joint < joints; joint++)
        {
            var to = from + new Vector2(random.Range(0.5f, 1.1f), random.Range(0.1f, 0.6f) * (joint % 2 * 2 - 1));
            var (start, end) = (joint == 0 ? 0 : width, joint == joints - 1 ? 0 : width);
            Paint(finish, (from.X, from.Y - start), (from.X, from.Y + start), (to.X, to.Y + end), (to.X, to.Y - end));
            from = to;
        }
    });

    /// <summary>A pool with a shore, in which nothing is scattered.</summary>
    public void Pond(float x, float z, float radius, Finish shore, Finish water)
    {
        const float stretch = 1.7f;
        foreach (var (finish, size) in new[] { (shore, 1), (water, 0.84f), (water.Lighter(0.25f), 0.5f) })
        {
            coat += CoatThickness;
            Patch(new Vector2(x, z), radius * size, stretch, finish, sides: 14);
        }

        taken.Add((new Vector2(x, z), radius * stretch * 1.2f));
    }

    private void Patch(Vector2 centre, float radius, float stretch, Finish finish, int sides = 8)
    {
        Paint(finish, [.. Outlines.Circle(radius, sides).Select(Place)]);

        (float, float) Place((float X, float Y) corner)
        {
            float swell = random.Range(0.9f, 1.06f);
            return (centre.X + corner.X * stretch * swell, centre.Y + corner.Y * swell);
        }
    }

    /// <summary>Calls the brush for each step along each zone, with the step's number, start and length.</summary>
    private void Coat(IEnumerable<Zone> zones, int count, Action<Zone, int, float, float> brush)
    {
        coat += CoatThickness;
        foreach (var zone in zones)
        {
            for (int i = 0; i < count; i++)
                brush(zone, i, i * Length / count, Length / count);
        }
    }

    private void Paint(Finish finish, params ReadOnlySpan<(float X, float Z)> outline)
    {
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            corners[i] = new Vector3(outline[i].X, coat, outline[i].Z);

        ground[ChunkAt(outline[0].X)].Add(corners, _ => finish.Color, finish.Glow);
    }
}
