/*
 * Lays a striped running track between two strips of grass and furnishes its far side with tents,
 * targets, a fence and bunting. Chalk and Blue serve both the ground paint and the props, so
 * changing either recolours both. The grass goes down before the chalk and blue kerbs, which lie
 * within its z range and would otherwise be covered.
 */
namespace Torvanel.Art;

/// <summary>The tutorial's practice yard: a marked running track with bunting, tents and targets.</summary>
internal sealed class Yard : Landscape
{
    private const uint Red = 0xF07868, Blue = 0x62AEF0, Yellow = 0xFFD45C, Chalk = 0xFFF8EA;

    private readonly Mesh[] tents = [Props.Tent(Chalk, Red), Props.Tent(Chalk, Blue), Props.Tent(Chalk, Yellow)];
    private readonly Mesh[] trees = [Props.Tree(0x78CA62, 1), Props.Tree(0x9CD460, 5)];
    private readonly Mesh[] flowers = [Props.Flower(Chalk), Props.Flower(Yellow), Props.Tuft(0x62B454)];
    private readonly Mesh bunting = Props.Bunting(Red, Yellow, Blue), target = Props.Target(Red);
    private readonly Mesh fence = Props.Fence(Chalk, Chalk, posts: 4), barrel = Props.Barrel(0xD09C64, 0x8890A4);
    private readonly Mesh bush = Props.Bush(0x6CC060), knoll = Props.Mound(0x8ECE70, 0xAADE80), cone = Props.TrafficCone(0xFF9A4C);

    public override Climate Climate { get; } = new(0xFFF2DA, 0xFFFCF2, 0xB0B0CE, () => Weather.Petals(Yellow, Chalk));

    public override void Lay(Plot plot)
    {
        // Bars takes its finishes in turn from the start of each segment, so the count must be a
        // multiple of their number: 12 bars in two colours end on the second, and the next segment
        // opens with the first.
        plot.Bars([(-22, -10.5f), (17.5f, 29)], 12, 0x9CD676, 0x90CE6C);
        // Even and odd lanes get separate pairs of colours, so that neighbouring lanes differ as
        // well as neighbouring bars.
        plot.Bars(Lanes(3.5f).Where((_, i) => i % 2 == 0), 12, 0xE4A888, 0xE0A282);
        plot.Bars(Lanes(3.5f).Where((_, i) => i % 2 == 1), 12, 0xECB696, 0xE8B090);
        plot.Streaks(Lanes(2.6f), 10, (1.2f, 3), 0.07f, 0xD89878);
        plot.Chevrons(Lanes(1.3f), 4, 0.9f, 0xF8D8BC);
        plot.Bars(Borders(0.14f), 4, Chalk);
        plot.Bars([(-11.3f, -10.6f), (17.6f, 18.3f)], 20, Chalk, Blue);

        plot.Landmark(22, 24.5f, tents);
        plot.Put(target, 8, 21, 1, 15);
        plot.Put(target, 36, 21, 1, 15);
        plot.Line(10, 19, fence);
        // Each bunting is ten units wide with a pole at its left end only, so the count must place
        // them ten units apart for the next pole to carry the right end.
        plot.Line(5, 19.4f, bunting);
        plot.Scatter(10, (23.5f, 27), (0.8f, 1.1f), trees);
        plot.Scatter(8, (20.5f, 23), (0.8f, 1.1f), barrel, bush);
        plot.Hedge(8, (0.8f, 1.2f), knoll);
        plot.Line(8, -12, cone);
        plot.Scatter(7, (-15.5f, -13.5f), (0.7f, 1), bush);
        plot.Scatter(26, (-15, -12.8f), (0.9f, 1.3f), flowers);
    }

    public override void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near)
    {
        sky.Sky(0x70C0F6);
        sky.Sun(8, 7.4f, 1.5f, 0xFFF6C8);
        clouds.Clouds(6, (6.5f, 11.5f), 0xFFFFFF, 0xF2EAE8);
        far.Hills(4.4f, 1.2f, 3, 0xA8D4D0);
        near.Woods(20, (2.4f, 3.8f), 0x8CCC98);
        near.Hills(1.7f, 0.6f, 4, 0xA0D888);
    }
}
