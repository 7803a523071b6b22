/*
 * Paints a segment of farmland and the hills behind it. Lay goes from the mown ground to the
 * paths, their wear and the pond, then places the landmark, fence, trees and plants. It reads the
 * segment's Variant for one step, the sails, which belong to the first of the houses.
 */
namespace Torvanel.Art;

/// <summary>Sandy paths through mown grass, with blossom, cottages and a mill.</summary>
internal sealed class Meadow : Landscape
{
    private readonly Mesh[] trees =
        [Props.Tree(0x6CC45C), Props.Tree(0x8FD25E, 4), Props.Tree(0xFFB3CF, 8), Props.Pine(0x3F9E62, 0x5CB872)];
    private readonly Mesh[] bushes = [Props.Bush(0x62BC5C), Props.Bush(0x86CC5A), Props.Boulder(0x9FA9B4, 0xD8DEE0)];
    private readonly Mesh[] flowers = [Props.Flower(0xFFFFFF), Props.Flower(0xFFA8C8), Props.Flower(0xFFE680)];
    /// <summary>
    /// The tower has to stay first, because Lay hangs the sails on the landmark of variant 0.
    /// </summary>
    private readonly Mesh[] houses =
        [Props.Tower(0xFFF4DE, 0xE0705C, 0x7FB6DC), Props.Cottage(0xFFF0D2, 0xE0705C), Props.Cottage(0xFFFAEE, 0x5C94D6)];
    private readonly Mesh tuft = Props.Tuft(0x5CB04E), toadstool = Props.Toadstool(0xEE6A5A), sails = Props.Sails();
    private readonly Mesh fence = Props.Fence(0xE8C898, 0xF6E0B8), knoll = Props.Mound(0x86C968, 0xA6DC78);

    public override Climate Climate { get; } = new(0xD6F0FA, 0xFFFDF4, 0xA4B2CC, () => Weather.Petals(0xFFC4DA, 0xFFFFFF));

    public override void Lay(Plot plot)
    {
        plot.Bars([Zone.Land], 12, 0x92D06C, 0x88C964);
        plot.Patches([Zone.Foreground, Zone.Back], 7, (0.8f, 1.7f), 1.6f, 0x9ED874);
        plot.Trails(Lanes(2.3f), 0.16f, 0x74B858);
        // Covers the darker trail but for 0.25 on each side, which stays as the edge of a path 4.1
        // wide.
        plot.Trails(Lanes(2.05f), 0.16f, 0xE9D6A2);
        plot.Patches(Lanes(1.1f), 7, (0.35f, 0.7f), 2.2f, 0xF2E3B6);
        plot.Streaks(Lanes(1.5f), 12, (1.2f, 3.2f), 0.09f, 0xD9C088);
        plot.Patches(Lanes(1.7f), 10, (0.1f, 0.2f), 1.3f, 0xC7B288);
        plot.Pond(14, 22, 2.5f, 0xE9D6A2, 0x6CC6EC);

        plot.Landmark(40, 24, houses);
        // The sails share the landmark's 40 along the road and hang 1.9 in front of its middle.
        if (plot.Variant == 0)
            plot.Wheel(sails, 40, 3.9f, 22.1f);

        plot.Line(10, 18.6f, fence);
        plot.Scatter(13, Zone.Back, (0.8f, 1.15f), trees);
        plot.Scatter(8, (19.5f, 22), (0.7f, 1.1f), bushes);
        plot.Hedge(8, (0.8f, 1.25f), knoll);
        plot.Scatter(9, Zone.Foreground, (0.6f, 0.95f), bushes);
        plot.Scatter(34, Zone.Foreground, (0.8f, 1.3f), [.. flowers, tuft, tuft, toadstool]);
        // Four of the seven entries are tufts, and the toadstool is left to the foreground.
        plot.Sprinkle(16, (0.8f, 1.25f), [.. flowers, tuft, tuft, tuft, tuft]);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x58B4F4);
        sky.Sun(-8, 8.6f, 1.2f, 0xFFF8D0);
        clouds.Clouds(6, (6.5f, 11.5f), 0xFFFFFF, 0xDCEEFB);
        far.Peaks(7, (5, 7.6f), 1.5f, 0x92BCE4, cap: 0xFFFFFF);
        near.Hills(3.2f, 0.9f, 3, 0x9CD6AC);
        // The woods go between the high and the low hills, so that the last row covers their feet.
        near.Woods(22, (2, 3.2f), 0x78C490);
        near.Hills(1.6f, 0.6f, 4, 0x92D284);
    }
}
