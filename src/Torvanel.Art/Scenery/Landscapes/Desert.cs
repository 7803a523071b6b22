/*
 * Paints a desert segment and its skyline with meshes made once per landscape. In Lay the sand and
 * its ripples come first, then the four roads and the pond, and the props stand on the finished
 * ground. The oasis and the landmark have fixed places, while counts and ranges spread the rest.
 */
namespace Torvanel.Art;

/// <summary>Baked clay roads over rippled sand, with cacti, buttes and an oasis.</summary>
internal sealed class Desert : Landscape
{
    private readonly Mesh[] sights = [Props.Obelisk(0xF0D29A, 0x48B8C0), Props.Ribs(0xFFF6E2), Props.Tent(0xFFF0D8, 0xD8685A)];
    private readonly Mesh[] rocks = [Props.Boulder(0x94583E, 0xE8A878), Props.Boulder(0xA06C50, 0xF0C49C, 5)];
    private readonly Mesh cactus = Props.Cactus(0x62AE6C, 0xFF8FB0), barrel = Props.BarrelCactus(0x6CB070, 0xFFD05A);
    private readonly Mesh butte = Props.Butte(0xEBAE78, 0xD08658), dune = Props.Mound(0xF0CE8C, 0xFCE4AC);
    private readonly Mesh palm = Props.Palm(0x54AE62), tuft = Props.Tuft(0xB8A458), pebble = Props.Pebble(0xD49E6E);

    public override Climate Climate { get; } = new(0xFDE8BE, 0xFFF9EC, 0xC4A2AC, Weather.Sand);

    public override void Lay(Plot plot)
    {
        plot.Bars([Zone.Land], 4, 0xF5D898);
        plot.Trails([(-15, -13.6f), (-12.2f, -11.4f), (19, 20.2f), (23, 24.6f)], 0.5f, 0xEECB86);
        plot.Streaks([.. Borders(0.8f), Zone.Foreground], 14, (1.6f, 3.6f), 0.13f, 0xFDE9B6);
        // This pale trail is 0.25 wider on each side than the clay painted over it, which leaves a
        // rim; swapped, it would hide the clay.
        plot.Trails(Lanes(2.3f), 0.2f, 0xFBE6B0);
        plot.Trails(Lanes(2.05f), 0.2f, 0xE6B888);
        plot.Patches(Lanes(1.1f), 8, (0.4f, 0.8f), 2, 0xECC496);
        plot.Cracks(Lanes(1.2f), 7, 0.06f, 0xC48E60);
        plot.Pond(16, 22, 2.5f, 0xA6C874, 0x52CCD8);

        // The palms stand 5.5 and 5 units to either side of the pond's middle at 16, and a little
        // behind it.
        plot.Put(palm, 10.5f, 23, 1.05f, 10);
        plot.Put(palm, 21, 24, 0.9f, 170);
        plot.Landmark(38, 22.5f, sights);
        plot.Scatter(4, (24, 27), (0.8f, 1.35f), butte);
        plot.Scatter(10, (18.8f, 24), (0.7f, 1.15f), cactus);
        plot.Scatter(12, (18.5f, 24), (0.6f, 1.1f), [.. rocks, barrel]);
        plot.Hedge(8, (0.8f, 1.3f), dune);
        // Listing the barrel cactus three times gives it three of the five entries.
        plot.Scatter(12, Zone.Foreground, (0.55f, 1), [.. rocks, barrel, barrel, barrel]);
        plot.Scatter(14, Zone.Foreground, (0.9f, 1.4f), tuft, pebble);
        plot.Sprinkle(11, (0.7f, 1.3f), tuft, pebble);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x5CB8F0);
        sky.Sun(6, 7.6f, 1.8f, 0xFFFBE0);
        clouds.Clouds(3, (8, 12), 0xFFFAEE, 0xF6E6D0);
        far.Terraces(5, (4, 6.2f), 2, 0xE6A488);
        // From the back forwards: the peaks, then ever lower hills, so that each row still shows
        // over the next.
        near.Peaks(3, (4.6f, 6.6f), 1.1f, 0xF6C884);
        near.Hills(2.8f, 0.8f, 3, 0xF2C690);
        near.Hills(1.6f, 0.6f, 4, 0xECBA7C);
    }
}
