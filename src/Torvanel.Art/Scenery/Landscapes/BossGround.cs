/*
 * Lays out the boss road's ground and its distant view. The meshes are made once with the
 * landscape and shared by each segment that Lay fills. Lay paints the ground from the broad base
 * up to the markings, since later paint covers earlier, then stands the props on it. Paint fills
 * the sky and the three sliding layers.
 */
namespace Torvanel.Art;

/// <summary>The road to the battle bosses: a paved causeway along a fortress wall, under a red moon.</summary>
internal sealed class BossGround : Landscape
{
    private const uint Stone = 0x7C7298, Crimson = 0xC8445C, Brass = 0xE8B85C;
    private const int Braziers = 4;

    private readonly Mesh rampart = Props.Rampart(Stone), tower = Props.Tower(Stone, 0x8C3858, Finish.Glowing(0xFFB04C));
    private readonly Mesh brazier = Props.Brazier(0x4C4664, Finish.Glowing(0xFF6A30), Finish.Glowing(0xFFE070));
    private readonly Mesh banner = Props.Banner(Crimson, Brass), snag = Props.DeadTree(0x382E4C);
    private readonly Mesh[] debris =
        [Props.Boulder(0x4A4262, 0x847A9C), Props.Crystals(0x5C3C9C, Finish.Glowing(0xD08CFF)), Props.Barrel(0x8C6458, 0x3A3A52)];

    /// <summary>
    /// The weather is a function, because Horizon calls it for an emitter of its own when it is
    /// laid out.
    /// </summary>
    public override Climate Climate { get; } = new(0xB85C80, 0xFFF0F0, 0x9C8CC0, () => Weather.Sparks(1.4f, 0xFF7A4C, 0xD08CFF));

    public override void Lay(Plot plot)
    {
        // Each kerb stands 0.2 off the paving, which ends at -10.5 and 17.5, so a strip of the
        // base shows between.
        Zone[] kerbs = [(-11.7f, -10.7f), (17.7f, 18.7f)];
        plot.Bars([Zone.Land], 4, 0x484060);
        plot.Patches([Zone.Foreground, Zone.Back], 8, (0.7f, 1.4f), 1.8f, 0x524A6C);
        plot.Paving([(-10.5f, 17.5f)], 8, 12, 0.2f, 0.3f, 0x7A7494, 0x726C8C, 0x827C9A, 0x6C6688);
        plot.Cracks([(-9, 0), (0, 16)], 7, 0.06f, 0x504868);
        plot.Chevrons([Zone.Around(0, 1.3f)], 4, 0.9f, 0xA8707C);
        plot.Bars(kerbs, 4, 0x322C48);
        plot.Chevrons(kerbs, 24, 1, 0xD0A458);

        plot.Line(5, 28, rampart);
        plot.Line(2, 27, tower);
        plot.Line(Braziers, 19.8f, brazier);
        for (int i = 0; i < Braziers; i++)
        {
            // The half step centres each glow in its quarter of the segment, at 1/8, 3/8 and so
            // on, while the banners stand at the quarters' edges, between the glows.
            plot.Stain((i + 0.5f) * Plot.Length / Braziers, 19, 4.5f, Color.Hex(0xFF9A4C).WithAlpha(0.4f));
            plot.Put(banner, i * Plot.Length / Braziers, 21.5f, 1, 10);
        }

        plot.Scatter(12, (21, 25.5f), (0.7f, 1.2f), [.. debris, snag]);
        plot.Scatter(14, (-16.5f, -12.8f), (0.5f, 0.9f), debris);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x281C50);
        sky.Stars(50);
        sky.Sun(5, 7.8f, 2.1f, 0xFFB0A0);
        clouds.Clouds(5, (7, 12), 0x50346C, 0x844878);
        far.Peaks(11, (4.5f, 7.6f), 0.8f, 0x68407C);
        near.Towers(8, (3.6f, 5.8f), 0x40305C, windows: 0xFFA85C, spire: 1.7f);
        near.Hills(2, 0.6f, 4, 0x483260);
    }
}
