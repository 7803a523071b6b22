/*
 * Grows trees, cacti, bushes and small ground plants from tapered tubes, lathed profiles and rough
 * rocks. Parts overlap rather than join: a branch, crown or bloom starts inside or close against
 * the part that carries it, which hides open ends and gaps. Their coordinates are therefore tied
 * together by hand, and moving one part means moving its neighbour.
 */
namespace Torvanel.Art;

/// <summary>Low-polygon scenery. Every prop stands on y = 0 and shows its front towards negative z.</summary>
public static partial class Props
{
    private const uint Bark = 0x9A6B48, Snow = 0xFAFDFF;

    /// <summary>
    /// The three rocks of the crown use seed, seed + 1 and seed + 2, so trees meant to differ need
    /// seeds at least three apart. The crown is one group, so that a single fade runs over all of
    /// it.
    /// </summary>
    public static Mesh Tree(Finish leaves, int seed = 0) => new MeshBuilder()
        .Lathe([(0.5f, 0), (0.3f, 0.5f), (0.26f, 2.2f)], Bark, 5)
        .Group(crown => crown
            .Rock(1.6f, leaves.Darker(0.12f), seed, 0.12f).At(0, 3.3f, 0)
            .Rock(1.05f, leaves.Darker(0.12f), seed + 1, 0.12f, 5).At(1.15f, 2.5f, -0.3f)
            .Rock(1, leaves.Darker(0.12f), seed + 2, 0.12f, 5).At(-1.1f, 2.6f, 0.2f))
        .FadingUp(leaves.Lighter(0.25f))
        .Build();

    public static Mesh Pine(Finish needles, Finish tips)
    {
        var pine = new MeshBuilder().Lathe([(0.3f, 0), (0.26f, 1)], Bark, 5);
        // Each tier is 1.8 tall and the next starts 1.2 higher, so every tip reaches into the tier
        // above.
        foreach (var (radius, y) in new[] { (1.6f, 0.7f), (1.25f, 1.9f), (0.85f, 3.1f) })
        {
            // Both profiles of a tier need the same turn, here 28, 76 and 124 degrees, or their
            // seven sides would not line up. The tips start lower and wider than the needles end,
            // which covers the seam.
            pine.Lathe([(radius, 0), (radius * 0.72f, 0.55f)], needles, 7).At(0, y, 0).Turned(0, y * 40, 0)
                .Lathe([(radius * 0.76f, 0.5f), (0, 1.8f)], tips, 7).At(0, y, 0).Turned(0, y * 40, 0);
        }

        return pine.Build();
    }

    /// <summary>
    /// The crown's position has to equal the last point of the trunk, (0.7, 4, 0). One drooping
    /// frond is modelled along z and repeated six times around it.
    /// </summary>
    public static Mesh Palm(Finish leaves) => new MeshBuilder()
        .Tube([(0, 0, 0), (0.15f, 2, 0), (0.7f, 4, 0)], 0.34f, 0.2f, 0xB98A58, 5, 2)
        .Group(crown => crown
            .Tube([(0, 0, 0), (0, 0.55f, 1.1f), (0, -0.5f, 2.2f)], 0.42f, 0.04f, leaves, 3, 2)
            .Ring(6).FadingOut(leaves.Lighter(0.25f)))
        .At(0.7f, 4, 0)
        .Build();

    public static Mesh DeadTree(Finish wood) => new MeshBuilder()
        .Tube([(0, 0, 0), (0.25f, 1.8f, 0), (-0.2f, 4, 0)], 0.42f, 0.05f, wood, 4, 1)
        .Tube([(0.15f, 1.4f, 0), (1.1f, 2.1f, 0.2f), (1.4f, 3.2f, 0)], 0.22f, 0.03f, wood, 4, 1)
        .Tube([(0.1f, 2.1f, 0), (-0.9f, 2.5f, -0.3f), (-1.3f, 3.4f, 0)], 0.18f, 0.03f, wood, 4, 1)
        .Build();

    /// <summary>
    /// Both arms start on the column's axis, so their open ends are buried in it.
    /// </summary>
    public static Mesh Cactus(Finish skin, Finish bloom) => new MeshBuilder()
        .Lathe([(0.42f, 0), (0.48f, 2.9f), (0.32f, 3.3f), (0, 3.42f)], skin, 6)
        .Tube([(0, 1.2f, 0), (0.95f, 1.4f, 0), (1.1f, 2.5f, 0)], 0.3f, 0.26f, skin, 5, 2)
        .Tube([(0, 1.8f, 0), (-0.85f, 1.95f, 0), (-1, 2.8f, 0)], 0.27f, 0.24f, skin, 5, 2)
        .Lathe([(0.05f, 3.35f), (0.28f, 3.65f), (0, 3.55f)], bloom, 5)
        .Build();

    public static Mesh BarrelCactus(Finish skin, Finish bloom) => new MeshBuilder()
        .Lathe([(0.4f, 0), (0.6f, 0.4f), (0.45f, 0.85f), (0, 1)], skin, 7).FadingUp(skin.Lighter(0.2f))
        .Lathe([(0.05f, 0.95f), (0.25f, 1.2f), (0, 1.1f)], bloom, 5)
        .Build();

    /// <summary>
    /// The rocks are centred lower than their radii, so their undersides sink into the ground. The
    /// seeds are fixed, and bushes differ only in colour.
    /// </summary>
    public static Mesh Bush(Finish leaves) => new MeshBuilder()
        .Group(bush => bush
            .Rock(0.9f, leaves.Darker(0.15f), 3, 0.12f, 6).At(0, 0.45f, 0)
            .Rock(0.62f, leaves.Darker(0.15f), 5, 0.12f, 5).At(0.9f, 0.3f, -0.15f))
        .FadingUp(leaves.Lighter(0.2f))
        .Build();

    /// <summary>Three blades of grass, or at a larger size a fern.</summary>
    public static Mesh Tuft(Finish blades) => new MeshBuilder()
        .Lathe([(0.13f, 0), (0, 0.75f)], blades, 3).At(0, 0, 0.08f).Turned(24, 0, 0).Ring(3).FadingUp(blades.Lighter(0.35f))
        .Build();

    /// <summary>
    /// The inner corner of each petal reaches to about 0.05 from the stem, under the yellow centre
    /// with its radius of 0.12.
    /// </summary>
    public static Mesh Flower(Finish petals) => new MeshBuilder()
        .Lathe([(0.06f, 0), (0, 0.5f)], 0x4E9E48, 3)
        .Ground(0.2f, 0.2f, petals).At(0, 0.45f, 0.19f).Turned(0, 45, 0).Ring(5)
        .Lathe([(0.12f, 0.46f), (0, 0.54f)], 0xFFC93C, 4)
        .Build();

    /// <summary>
    /// The spots are placed to fit the cap, whose top falls by about 18 degrees and is 0.76 high at
    /// their distance of 0.23; a new cap profile needs a new height and tilt for them.
    /// </summary>
    public static Mesh Toadstool(Finish cap) => new MeshBuilder()
        .Lathe([(0.26f, 0), (0.17f, 0.5f)], 0xFFF3DC, 5)
        .Lathe([(0.52f, 0.42f), (0.36f, 0.72f), (0, 0.84f)], cap, 8).FadingUp(cap.Lighter(0.15f))
        .Lathe([(0.09f, 0), (0, 0.03f)], Snow, 5).At(0, 0.77f, 0.23f).Turned(20, 0, 0).Ring(4, 22)
        .Build();
}
