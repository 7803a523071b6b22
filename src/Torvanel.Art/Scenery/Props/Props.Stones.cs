/*
 * Models rocks and ruins as low-poly meshes. A method chains shapes on a MeshBuilder, where a
 * modifier such as At, Scaled or FadingUp acts on the shape or group just before it, so moving one
 * along the chain changes what it affects. Lathe outlines are pairs of radius and height, running
 * from the foot up, and a radius of 0 closes the shape on its axis. A call builds a new mesh and
 * caches nothing. Finished meshes can be parts of others: Portico adds the result of Column, and
 * Crystals adds one shard three times.
 */
namespace Torvanel.Art;

public static partial class Props
{
    /// <summary>A half-buried rock whose top takes the colour of moss, snow or sun.</summary>
    public static Mesh Boulder(Finish stone, Finish top, int seed = 0) => new MeshBuilder()
        .Rock(1, stone, seed, sides: 6).At(0, 0.4f, 0).Scaled(1.15f, 0.9f, 0.95f).FadingUp(top)
        .Build();

    /// <summary>
    /// Five flat facets narrow from a radius of 0.3 at the ground to a point at 0.22, fading from a
    /// darker foot to a lighter tip of the same stone.
    /// </summary>
    public static Mesh Pebble(Finish stone) => new MeshBuilder()
        .Lathe([(0.3f, 0), (0.2f, 0.18f), (0, 0.22f)], stone.Darker(0.12f), 5, faceted: true).FadingUp(stone.Lighter(0.15f))
        .Build();

    /// <summary>A smooth knoll, dune or snowdrift.</summary>
    public static Mesh Mound(Finish foot, Finish top) => new MeshBuilder()
        .Lathe([(4.2f, 0), (3, 0.8f), (1.5f, 1.4f), (0, 1.6f)], foot, 10).Scaled(1, 1, 0.6f).FadingUp(top)
        .Build();

    /// <summary>A pillar of banded rock.</summary>
    public static Mesh Butte(Finish light, Finish dark) => new MeshBuilder()
        .Lathe([(2.3f, 0), (1.7f, 1.2f)], dark, 6)
        .Lathe([(1.7f, 1.2f), (1.5f, 2)], light, 6)
        .Lathe([(1.5f, 2), (1.25f, 2.9f)], dark, 6)
        .Lathe([(1.6f, 2.9f), (1.5f, 3.6f), (0, 3.75f)], light, 6)
        .Build();

    /// <summary>
    /// One upright shard and two smaller ones that lean outwards from beside its foot.
    /// </summary>
    public static Mesh Crystals(Finish root, Finish tip)
    {
        // Built with its fade already in it, so the copies keep the full run from root to tip at
        // any scale: the shard is 2.2 tall, and its copies about 1.43 and 1.1 before they lean.
        var shard = new MeshBuilder().Lathe([(0.26f, 0), (0.42f, 1.5f), (0, 2.2f)], root, 4).FadingUp(tip).Build();
        return new MeshBuilder()
            .Add(shard).Turned(0, 20, 4)
            .Add(shard).At(0.3f, 0, -0.1f).Turned(0, 0, -30).Scaled(0.65f)
            .Add(shard).At(-0.3f, 0, -0.1f).Turned(-12, 0, 34).Scaled(0.5f)
            .Build();
    }

    /// <summary>A cluster of six-sided columns, lit from below.</summary>
    public static Mesh Basalt(Finish foot, Finish top)
    {
        // The loop drops what the chain returns, so it relies on the calls changing this builder
        // itself.
        var cluster = new MeshBuilder();
        // The fade is inside the loop, so it is applied to one column at a time, whatever its
        // height. The cap rises 0.08 above the rim to close the top.
        foreach (var (x, z, height) in new[] { (0, 0.5f, 3.2f), (1.3f, 0.1f, 2.2f), (-1.25f, 0.2f, 1.7f), (0.15f, -0.8f, 1.1f) })
            cluster.Lathe([(0.8f, 0), (0.8f, height), (0, height + 0.08f)], foot, 6).At(x, 0, z).FadingUp(top);

        // Nothing is shared between calls, so the caller gets a mesh of its own.
        return cluster.Build();
    }

    /// <summary>A small cone brimming with lava.</summary>
    public static Mesh Vent(Finish rock, Finish lava) => new MeshBuilder()
        .Lathe([(2.6f, 0), (1.5f, 1.3f), (1.05f, 2.5f), (0.8f, 2.45f)], rock, 7)
        .Lathe([(0.85f, 2.46f), (0, 2.7f)], lava, 7)
        .Tube([(0, 2.5f, -0.85f), (0.2f, 1.3f, -1.35f), (0, 0, -2.4f)], 0.22f, 0.34f, lava, 4, 1)
        .Build();

    /// <summary>A fluted column; a broken one has no capital.</summary>
    public static Mesh Column(Finish stone, Finish moss, float height, bool isWhole)
    {
        // The plinth is centred at 0.22 and 0.45 thick, so the shaft starts at its top. The height
        // is that of the shaft's rim above the ground, not its length, and must be more than 0.45.
        var column = new MeshBuilder()
            .Box(1.6f, 0.45f, 1.6f, moss, 0).At(0, 0.22f, 0).FadingUp(stone)
            .Lathe([(0.62f, 0.45f), (0.54f, height), (0, height + 0.1f)], stone.Darker(0.1f), 7).FadingUp(stone.Lighter(0.15f));
        // The stump gets a tuft of moss, a little off the axis, in place of the capital.
        if (!isWhole)
            return column.Lathe([(0.42f, 0), (0, 0.6f)], moss, 4).At(0.12f, height, 0).Build();

        // The slab is centred 0.17 above the rim and is 0.35 thick, so a whole column ends about
        // 0.35 above the given height. Portico depends on that: 3.6 gives 3.95, just where its
        // beam begins.
        return column
            .Lathe([(0.55f, height - 0.4f), (0.8f, height)], stone, 7)
            .Box(1.6f, 0.35f, 1.6f, stone, 0).At(0, height + 0.17f, 0)
            .Build();
    }

    /// <summary>Two columns under an overgrown gable.</summary>
    public static Mesh Portico(Finish stone, Finish moss) => new MeshBuilder()
        .Add(Column(stone, moss, 3.6f, true)).At(2, 0, 0).Mirrored()
        .Box(6, 0.6f, 1.7f, stone.Darker(0.08f), 0).At(0, 4.25f, 0)
        .Extrude([(-3.2f, 0), (0, 1.2f), (3.2f, 0)], 1.9f, stone, faceted: true).At(0, 4.55f, 0)
        .Add(Bush(moss)).At(-2.3f, 4.5f, -0.5f).Scaled(0.8f)
        .Box(0.22f, 1.7f, 0.1f, moss, 0).At(-1.2f, 3.7f, -0.95f).Row(3, 0.4f, 0.25f, 0)
        .Build();

    /// <summary>A crumbling stretch of masonry.</summary>
    public static Mesh BrokenWall(Finish stone, Finish moss) => new MeshBuilder()
        .Group(wall => wall
            .Box(1.4f, 0.75f, 1, moss, 0).At(-1.5f, 0.38f, 0).Row(3, 1.5f, 0, 0)
            .Box(1.4f, 0.75f, 0.9f, stone.Darker(0.1f), 0).At(-0.9f, 1.17f, 0).Row(2, 1.5f, 0, 0)
            .Box(1.4f, 0.75f, 1, stone, 0).At(-0.5f, 1.96f, 0))
        .FadingUp(stone)
        .Build();

    /// <summary>A four-sided standing stone with marks down its face.</summary>
    public static Mesh Obelisk(Finish stone, Finish marks) => new MeshBuilder()
        .Box(2.2f, 0.6f, 2.2f, stone.Darker(0.1f), 0).At(0, 0.3f, 0)
        .Lathe([(1, 0.6f), (0.75f, 4.6f)], stone, 4).Turned(0, 45, 0)
        .Lathe([(0.75f, 4.6f), (0, 5.5f)], marks, 4).Turned(0, 45, 0)
        .Pane(0.36f, 0.36f, marks).At(0, 1.5f, -0.7f).Turned(0, 0, 45).Row(4, 0, 0.75f, 0.03f)
        .Build();

    /// <summary>The ribs of some huge beast.</summary>
    public static Mesh Ribs(Finish bone) => new MeshBuilder()
        .Tube([(0, 0, -1.7f), (0, 1.9f, -1.4f), (0, 2.9f, -0.2f)], 0.3f, 0.1f, bone, 4, 2)
        .MirroredInDepth().Row(4, 1.3f, -0.25f, 0).At(-2, 0, 0)
        .Build();
}
