/*
 * Builds its prop meshes once per instance, lays them out on the Plot it is given and colours four
 * skyline layers. Lay paints the ground first, and each call puts its coat above the last, so the
 * order of those calls decides what shows. Props follow, with the fixed ones before the scattered
 * ones, because Scatter only avoids what already stands.
 */
namespace Torvanel.Art;

/// <summary>Runs of scratched ice between snowdrifts, firs and lit cabins.</summary>
internal sealed class Snowfield : Landscape
{
    /// <summary>
    /// Landmark indexes this array with the plot's variant, so it needs one entry for each of the
    /// three segments; variant 1 gets the igloo.
    /// </summary>
    private readonly Mesh[] homes = [Props.Cottage(0xB07C58, 0xFAFDFF), Props.Igloo(), Props.Cottage(0xC8605A, 0xFAFDFF)];
    private readonly Mesh[] pines = [Props.Pine(0x3E8C86, 0xF6FBFF), Props.Pine(0x5AA29E, 0xE4F2FC)];
    private readonly Mesh ice = Props.Crystals(0x6CB8F0, Finish.Gem(0xD2F6FF)), rock = Props.Boulder(0x6C7EA4, 0xFFFFFF, 2);
    private readonly Mesh drift = Props.Mound(0xDCEAF8, 0xFFFFFF), lump = Props.Pebble(0xFFFFFF);
    private readonly Mesh fence = Props.Fence(0x9C7860, 0xFFFFFF), lamp = Props.Lamp(Finish.Glowing(0xFFE29A));

    public override Climate Climate { get; } = new(0xEAEEFB, 0xFFFFFF, 0xA8B6E0, Weather.Snow);

    public override void Lay(Plot plot)
    {
        plot.Bars([Zone.Land], 4, 0xEAF3FC);
        plot.Patches([Zone.Foreground, Zone.Back], 9, (0.7f, 1.5f), 2, 0xDAE8F8);
        plot.Streaks(Borders(0.6f), 10, (2, 4), 0.2f, 0xD6E5F7);
        // The lane width shrinks from coat to coat, which leaves a rim of each wider one showing.
        // Trails takes the phase of its waver from the zone's rounded middle, so zones that share
        // a middle waver in step and the rims keep an even width.
        plot.Trails(Lanes(2.35f), 0.2f, 0xFFFFFF);
        plot.Trails(Lanes(2.1f), 0.2f, 0x92C2E8);
        plot.Trails(Lanes(1.85f), 0.2f, 0xAAD6F2);
        plot.Patches(Lanes(1), 7, (0.4f, 0.75f), 2.6f, 0xBAE1F7);
        plot.Cracks(Lanes(1.1f), 4, 0.05f, 0x8CBEE6);
        plot.Streaks(Lanes(1.4f), 14, (1.5f, 4), 0.06f, 0xEAF8FF);

        plot.Landmark(26, 23.5f, homes);
        plot.Put(lamp, 21, 19.6f, 0.9f);
        plot.Line(10, 18.6f, fence);
        plot.Scatter(20, (21, 27), (0.7f, 1.25f), pines);
        plot.Scatter(9, (19.5f, 22), (0.7f, 1.2f), ice, rock);
        plot.Hedge(8, (0.8f, 1.3f), drift);
        plot.Scatter(5, (-14.5f, -13), (0.4f, 0.5f), pines);
        plot.Scatter(10, Zone.Foreground, (0.5f, 0.85f), ice, rock);
        plot.Scatter(12, Zone.Foreground, (0.9f, 1.6f), lump);
        plot.Sprinkle(6, (0.8f, 1.4f), lump);
        plot.Sprinkle(3, (0.25f, 0.4f), ice);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x7C9CEC);
        sky.Sun(9, 8.6f, 1.1f, 0xFFF4EC);
        clouds.Clouds(5, (7, 12), 0xFFFFFF, 0xDCE0F8);
        far.Peaks(9, (5.5f, 9), 1.1f, 0x8EA6DC, cap: 0xFFFFFF);
        near.Hills(2.8f, 0.7f, 3, 0xF6FAFF);
        near.Firs(36, (2.4f, 4), 0x86B0CC);
        near.Hills(1.2f, 0.4f, 4, 0xFFFFFF);
    }
}
