/*
 * Lays two streams of lava into dark ground, paves the lanes and stands rocks, a vent and dead
 * trees around them. Scatter avoids other props but not paint, so only the z ranges in Lay keep
 * the rocks on the banks; whoever moves a stream has to move them too. The glowing finishes are
 * static and colour both the ground and some of the props.
 */
namespace Torvanel.Art;

/// <summary>Basalt causeways over glowing cracks, beside a river of lava.</summary>
internal sealed class Volcano : Landscape
{
    private static readonly Finish Lava = Finish.Glowing(0xFF7A2E), HotLava = Finish.Glowing(0xFFC24A);
    private static readonly Finish Crust = Finish.Glowing(0xA8402E);

    private readonly Mesh[] rocks = [Props.Boulder(0x40303C, 0x7C6268), Props.Boulder(0x5C3438, 0x86686A, 3)];
    private readonly Mesh basalt = Props.Basalt(0xD0603C, 0x7C6C88), vent = Props.Vent(0x7C5C68, Lava);
    private readonly Mesh ember = Props.Crystals(Crust, HotLava), cinder = Props.Pebble(0x80666E);
    private readonly Mesh slag = Props.Mound(0x6C4048, 0x4A3844), snag = Props.DeadTree(0x382A34);

    public override Climate Climate { get; } = new(0xD8704C, 0xFFF0E2, 0xA888A4, () => Weather.Sparks(2, 0xFF8A30, 0xFFC24A));

    public override void Lay(Plot plot)
    {
        plot.Bars([Zone.Land], 4, 0x4C3844);
        plot.Patches([Zone.Foreground, (24, 27)], 8, (0.7f, 1.5f), 1.7f, 0x58424C);
        plot.Trails([(18.2f, 23), (-15.4f, -12.4f)], 0.35f, Crust);
        // Lies inside the crust coat and shares its middles, 20.6 and -13.9, so both coats waver
        // alike and a margin of 0.5 or 0.4 units of crust stays visible on each side.
        plot.Trails([(18.7f, 22.5f), (-15, -12.8f)], 0.35f, Lava);
        plot.Streaks([(19.6f, 21.6f), (-14.3f, -13.5f)], 14, (1.5f, 4), 0.22f, HotLava);
        plot.Patches([(19.6f, 21.6f), (-14.3f, -13.5f)], 8, (0.2f, 0.45f), 1.6f, 0x6A3638);
        plot.Cracks(Borders(0.4f), 9, 0.11f, Finish.Glowing(0xE8622E));
        plot.Bars(Lanes(2.2f), 4, 0x6C4C54);
        // The bars painted just before show through the gaps between the slabs. The second row is
        // shifted by half a step.
        plot.Paving(Lanes(2.3f), 2, 16, 0.18f, 0.55f, 0x988490, 0x8E7C88, 0xA08C94, 0x887684);

        // Stands at x = 12, 23 or 34 for variants 0, 1 and 2, and goes first so that the scattered
        // props keep clear of it.
        plot.Put(vent, 12 + plot.Variant * 11, 25.2f, 1.2f, 5);
        plot.Scatter(7, (24, 26.5f), (0.8f, 1.4f), basalt);
        plot.Scatter(8, (23.4f, 26), (0.8f, 1.2f), snag, ember);
        plot.Scatter(7, (17.6f, 18.4f), (0.5f, 0.9f), [.. rocks, ember]);
        plot.Hedge(9, (0.8f, 1.2f), slag);
        plot.Scatter(10, (-12, -11.2f), (0.35f, 0.65f), [.. rocks, ember]);
        plot.Scatter(8, (-17.5f, -16), (0.6f, 1), rocks);
        plot.Sprinkle(9, (0.7f, 1.5f), cinder);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x4A2446);
        clouds.Clouds(6, (7, 12), 0x6C3650, 0xB0564C);
        far.Peaks(7, (3.5f, 5.5f), 1.3f, 0x94484E);
        far.Volcanoes(4, (5.4f, 7.4f), 0x683848, 0xFFA83C, 0x704054);
        near.Peaks(16, (2.6f, 4.6f), 0.7f, 0x583040);
        near.Hills(1.4f, 0.5f, 5, 0x683640);
    }
}
