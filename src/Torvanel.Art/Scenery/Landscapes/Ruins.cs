/*
 * Paints a segment of overgrown ruins and the jungle behind it. Lay gives each lane a bed,
 * flagstones and cracks, and lets moss follow over them before the props are placed. The segment's
 * Variant sets the number of arches. Stone and Moss are shared by most of the masonry, so that it
 * looks like one site.
 */
namespace Torvanel.Art;

/// <summary>Old flagstones sinking into moss, under columns and jungle trees.</summary>
internal sealed class Ruins : Landscape
{
    private const uint Stone = 0xDCDAC2, Moss = 0x6CA46A;

    private static readonly Finish Rune = Finish.Glowing(0x7CF0D4);

    /// <summary>
    /// Lay takes the second one, made with the smallest size of 1.6, by its index for the
    /// foreground, so the order matters.
    /// </summary>
    private readonly Mesh[] columns =
        [Props.Column(Stone, Moss, 4, true), Props.Column(Stone, Moss, 1.6f, false), Props.Column(Stone, Moss, 2.8f, false)];

    private readonly Mesh[] sights = [Props.Portico(Stone, Moss), Props.Obelisk(0xA8B4A4, Rune), Props.Portico(0xC8CCB8, Moss)];
    private readonly Mesh[] trees = [Props.Tree(0x3E9468, 2), Props.Tree(0x58A868, 6), Props.Palm(0x48A070)];
    private readonly Mesh[] scrub = [Props.Bush(0x4A9C66), Props.Boulder(0xA4AC9C, 0x86B874, 4)];
    private readonly Mesh wall = Props.BrokenWall(Stone, Moss), arch = Props.Arch(Stone, Moss);
    private readonly Mesh thicket = Props.Mound(0x4C9064, 0x68AC70), rubble = Props.Pebble(0xC0C2AC);
    private readonly Mesh fern = Props.Tuft(0x4C9C5C), toadstool = Props.Toadstool(Finish.Gem(0x58D0C4));

    public override Climate Climate { get; } = new(0xDDEBC8, 0xFFFBE6, 0x92AEB4, () => Weather.Sparks(0.3f, 0xD8FF8A, 0x8AFFD8));

    public override void Lay(Plot plot)
    {
        plot.Bars([Zone.Land], 4, 0x6EA870);
        plot.Patches([Zone.Foreground, Zone.Back, .. Borders(0.5f)], 7, (0.6f, 1.2f), 2, 0x7CB476);
        plot.Bars(Lanes(2.2f), 4, 0x7C9474);
        // Slightly wider than the bed of 2.2, so that the bed shows in the joints but not at the
        // sides.
        plot.Paving(Lanes(2.25f), 2, 16, 0.16f, 0.22f, 0xC6C8B0, 0xBABEA8, 0xD0D0B8, 0xB0BAA0);
        plot.Cracks(Lanes(1.2f), 4, 0.05f, 0x8C9A80);
        // Comes after the paving, so that the moss lies over the stones it reaches.
        plot.Patches(Borders(1.4f), 12, (0.3f, 0.75f), 1.8f, 0x7CB476);
        plot.Patches([Zone.Foreground], 12, (0.5f, 0.9f), 1.2f, 0xA4B498);

        // Variants 0 and 2 get two arches, at 8 and 13; variant 1 gets a third at 18, well short
        // of the landmark at 35.
        for (int span = 0; span < 2 + plot.Variant % 2; span++)
            plot.Put(arch, 8 + span * 5, 24);

        plot.Landmark(35, 22.5f, sights);
        plot.Put(wall, 44, 22, 1, 6);
        plot.Line(6, 19, columns);
        plot.Scatter(10, (24, 27), (0.85f, 1.25f), trees);
        plot.Scatter(10, (19, 23), (0.7f, 1.2f), scrub);
        plot.Hedge(8, (0.8f, 1.2f), thicket);
        plot.Scatter(5, (-14, -12.5f), (0.6f, 0.75f), columns[1], wall);
        plot.Scatter(7, Zone.Foreground, (0.6f, 1), scrub);
        plot.Scatter(28, Zone.Foreground, (0.9f, 1.5f), fern, fern, toadstool, rubble);
        plot.Sprinkle(12, (0.8f, 1.25f), fern, fern, rubble);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x62BCC0);
        sky.Sun(-5, 8, 1.5f, 0xFFFCD8);
        clouds.Clouds(4, (7.5f, 12), 0xF8FCEC, 0xD4E8D4);
        far.Hills(4, 1.4f, 3, 0xA2CCB8);
        // Painted after the hills, so that the terraces stand in front of them.
        far.Terraces(3, (6.5f, 8), 5, 0x94B8A0);
        near.Woods(26, (2.6f, 4.2f), 0x70B094);
        near.Hills(1.5f, 0.4f, 5, 0x5CA080);
    }
}
