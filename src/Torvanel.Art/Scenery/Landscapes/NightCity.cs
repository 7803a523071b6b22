/*
 * Paints a segment of city street and the skyline behind it. Lay covers the land with pavements
 * and road, marks the lanes, then sets buildings, lamps and cars beside them. Pink and Cyan are
 * shared by the meshes, the kerb strips and the pools of light, so that a change to one recolours
 * all three.
 */
namespace Torvanel.Art;

/// <summary>A four-lane avenue under street lamps and neon.</summary>
internal sealed class NightCity : Landscape
{
    /// <summary>
    /// Sets the number of lamps and of the light pools that go with them, which have to agree.
    /// </summary>
    private const int Lamps = 4;

    private static readonly Finish Pink = Finish.Glowing(0xFF6CC0), Cyan = Finish.Glowing(0x54E0F4);
    private static readonly Finish Amber = Finish.Glowing(0xFFB84C);

    private readonly Mesh[] blocks =
    [
        Props.Block(0x6660B0, Pink, 2, 1), Props.Block(0x4C6CAC, Cyan, 1, 2), Props.Block(0x845CA4, Amber, 3, 3),
        Props.Block(0x50589C, Cyan, 2, 4), Props.Block(0x7458A0, Pink, 1, 5),
    ];

    private readonly Mesh[] cars = [Props.Car(0xE0B84C), Props.Car(0xD0608C), Props.Car(0x58A8D0)];
    private readonly Mesh lamp = Props.Lamp(Finish.Glowing(0xFFF0B8)), tree = Props.Tree(0x3C8C94);
    private readonly Mesh shrub = Props.Bush(0x3A8488), railing = Props.Fence(0x9CA4DC, Cyan), cone = Props.TrafficCone(0xF08848);

    public override Climate Climate { get; } = new(0x6C4CA4, 0xF0EEFF, 0x9490CC, () => Weather.Sparks(0.6f, 0xFF6CC0, 0x54E0F4));

    public override void Lay(Plot plot)
    {
        // The road from -11 to 18 fills the gap between them exactly, so these edges have to
        // change together.
        Zone[] pavements = [(-22, -11), (18, 29)];
        plot.Bars(pavements, 4, 0x484C80);
        plot.Bars([(-11, 18)], 4, 0x3C416E);
        plot.Paving([(-17, -11.2f), (18.2f, 24)], 3, 20, 0.12f, 0, 0x5C6098, 0x565A90, 0x62669E);
        plot.Bars(Lanes(2.2f), 4, 0x484E7E);
        plot.Streaks(Lanes(2), 9, (2, 5), 0.1f, 0x585F92);
        plot.Patches(Lanes(2), 2, (0.5f, 0.9f), 2.2f, 0x54629E);
        // Dropping the first and last border leaves the strips between lanes.
        plot.Dashes(Borders(0.14f).Skip(1).SkipLast(1), 10, 0.55f, 0xC4C8EC);
        plot.Chevrons(Lanes(1.1f), 2, 0.7f, 0x7880B8);
        plot.Bars([Zone.Around(-10.7f, 0.1f)], 4, Cyan);
        plot.Bars([Zone.Around(17.7f, 0.14f)], 4, Pink);

        plot.Line(7, 26.5f, blocks);
        plot.Line(Lamps, 18.8f, lamp);
        for (int i = 0; i < Lamps; i++)
        {
            float x = (i + 0.5f) * Plot.Length / Lamps;
            plot.Stain(x, 17.5f, 5, Color.Hex(0xFFE0A0).WithAlpha(0.4f));
            plot.Stain(x + 5, -11.5f, 3.6f, (i % 2 == 0 ? Cyan : Pink).Color.WithAlpha(0.28f));
        }

        // Variant has to be a valid index into the three cars.
        plot.Put(cars[plot.Variant], 12.5f, 20.4f);
        // Wraps round, so variant 2 pairs cars[2] with cars[0] and the two cars differ.
        plot.Put(cars[(plot.Variant + 1) % cars.Length], 37.5f, 20.4f);
        plot.Scatter(5, (20.5f, 22), (0.55f, 0.7f), tree);
        plot.Line(10, -13.2f, railing);
        plot.Scatter(9, (-16.5f, -14.5f), (0.7f, 1), shrub);
        plot.Scatter(4, (-12.2f, -11.6f), 1, cone);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x161A4C);
        sky.Stars(130);
        sky.Sun(7, 9, 1.3f, 0xFFF4D0);
        clouds.Clouds(3, (8, 12), 0x4C4490, 0x3E3680);
        far.Towers(20, (5, 8.6f), 0x483E8C, windows: 0x9C90DC);
        near.Towers(14, (3.5f, 6.6f), 0x2E2E6C, windows: 0xFFDC90);
        // Has the near towers' colour, so that it joins their feet into one silhouette.
        near.Hills(1, 0, 1, 0x2E2E6C);
    }
}
