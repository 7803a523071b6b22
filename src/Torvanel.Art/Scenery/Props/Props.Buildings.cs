/*
 * Builds houses, towers and walls as single meshes from chained primitive shapes. A modifier such
 * as At, Turned, Row or FadingUp acts on the shape or group before it, so its place in the chain
 * matters. Pane wraps its quad in a group, which lets a caller's own At and Turned move the
 * finished upright pane. Doors and windows sit slightly in front of their wall, since two surfaces
 * in one plane would flicker.
 */
namespace Torvanel.Art;

public static partial class Props
{
    private static readonly Finish Lamplight = Finish.Glowing(0xFFE29A);

    /// <summary>
    /// The roof slab is tilted to suit the gable, which rises 1.6 over a half width of 2, about
    /// 38.7 degrees; a change to the wall outline needs a new angle and position. The walls are 3.6
    /// deep, so their front lies at z = -1.8 and the panes at -1.82. Row repeats the side window at
    /// z = -0.7 and 0.7.
    /// </summary>
    public static Mesh Cottage(Finish walls, Finish roof) => new MeshBuilder()
        .Extrude(Outlines.Symmetric((2, 0), (2, 2.3f), (0, 3.9f)), 3.6f, walls, faceted: true)
        .Box(3.1f, 0.35f, 4.3f, roof, 0).At(1.15f, 3.15f, 0).Turned(0, 0, -38.5f).Mirrored()
        .Box(0.65f, 1.6f, 0.65f, 0xB08A78, 0).At(1.2f, 3.8f, 0.4f)
        .Pane(0.9f, 1.6f, 0x7C5238).At(-0.8f, 0.8f, -1.82f)
        .Pane(0.8f, 0.8f, Lamplight).At(0.8f, 1.3f, -1.82f)
        .Pane(0.5f, 0.5f, Lamplight).At(0, 2.7f, -1.82f).Turned(0, 0, 45)
        .Pane(0.8f, 0.8f, Lamplight).At(-2.02f, 1.3f, -0.7f).Turned(0, 90, 0).Row(2, 0, 0, 1.4f)
        .Build();

    /// <summary>A round tower under a pointed roof.</summary>
    public static Mesh Tower(Finish walls, Finish roof, Finish windows) => new MeshBuilder()
        .Lathe([(1.7f, 0), (1.25f, 3.9f)], walls.Darker(0.12f), 8).FadingUp(walls)
        .Lathe([(1.3f, 3.6f), (1.7f, 3.95f), (0.7f, 5), (0, 6)], roof, 8)
        .Pane(0.8f, 1.3f, 0x5A3E38).At(0, 0.65f, -1.72f)
        .Pane(0.45f, 0.7f, windows).At(0, 2.5f, -1.48f).Ring(4)
        .Build();

    /// <summary>
    /// Unlike the standing props, this one is centred on its hub at the origin, because it is meant
    /// to turn there. Each arm runs outwards from z = 0 to 2.7, Ring makes four of them lying flat,
    /// and the last turn stands them upright, so that they can spin about z as Plot.Wheel expects.
    /// </summary>
    public static Mesh Sails() => new MeshBuilder()
        .Group(sails => sails
            .Group(sail => sail
                .Box(0.14f, 0.14f, 2.7f, Bark, 0).At(0, 0, 1.35f)
                .Box(0.75f, 0.06f, 1.9f, 0xFFF8E8, 0).At(0.42f, 0, 1.7f))
            .Ring(4))
        .Turned(90, 0, 0)
        .Build();

    /// <summary>
    /// The two rings follow the dome's curve: at y = 0.85 a sphere of radius 2.4 has a radius of
    /// about 2.24, and the ring there has 2.2. Resizing the dome means working them out again. The
    /// entrance cylinder is centred near the ground, so only its upper half shows, as an arch. It
    /// ends at z = -3, and the lit disc stands out 0.05 beyond it.
    /// </summary>
    public static Mesh Igloo() => new MeshBuilder()
        .Dome(2.4f, 0xCFE4F6, 10).FadingUp(Snow)
        .Torus(2.2f, 0.06f, 0xA9C9E6, 10, 3).At(0, 0.85f, 0)
        .Torus(1.65f, 0.06f, 0xA9C9E6, 10, 3).At(0, 1.68f, 0)
        .Cylinder(1.2f, 1.6f, Snow, 10).At(0, 0.1f, -2.2f).Turned(90, 0, 0)
        .Cylinder(0.8f, 0.1f, Lamplight, 10).At(0, 0.1f, -3).Turned(90, 0, 0)
        .Build();

    /// <summary>A striped round tent with a pennant.</summary>
    public static Mesh Tent(Finish cloth, Finish stripes) => new MeshBuilder()
        .Lathe([(2.2f, 0), (2.1f, 1.9f)], cloth, 8)
        .Lathe([(2.45f, 1.6f), (2.45f, 2), (1.6f, 2.6f)], stripes, 8)
        .Lathe([(1.6f, 2.6f), (0.8f, 3.3f)], cloth, 8)
        .Lathe([(0.8f, 3.3f), (0.05f, 4.2f), (0.04f, 5)], stripes, 8)
        .Extrude([(0, 0), (0, 0.55f), (1, 0.28f)], 0.05f, 0xFFD24A).At(0, 4.45f, 0)
        .Extrude([(-0.7f, 0), (0, 1.6f), (0.7f, 0)], 0.3f, 0x6A4A52).At(0, 0, -2.1f)
        .Build();

    /// <summary>A city block with a lit shop front, an awning and a neon sign.</summary>
    public static Mesh Block(Finish walls, Finish neon, int storeys, int seed)
    {
        const float width = 5.4f, depth = 4.4f, storey = 1.25f, shop = 2.1f, lit = 0.6f;
        // The same seed gives the same block. The rooftop box draws first and the windows after
        // it, so an added or reordered draw changes every window that follows.
        var random = new RandomSource((ulong)seed);
        // With three storeys this gives 2.1 + 3.75 + 0.2 = 6.05; the last 0.2 is wall above the
        // top storey.
        float height = shop + storeys * storey + 0.2f;
        var block = new MeshBuilder()
            .Box(width, height, depth, walls.Darker(0.2f), 0).At(0, height / 2, 0).FadingUp(walls)
            .Box(width + 0.3f, 0.25f, depth + 0.3f, walls.Darker(0.25f), 0).At(0, height, 0)
            .Box(1.3f, 0.7f, 1.2f, walls.Lighter(0.1f), 0).At(random.Range(-1.5f, 1.5f), height + 0.4f, 0)
            .Pane(1.3f, 1.2f, neon.Lighter(0.6f)).At(-1.55f, 0.85f, -depth / 2 - 0.02f).Row(3, 1.55f, 0, 0)
            .Box(width - 0.3f, 0.16f, 0.8f, neon, 0).At(0, 1.8f, -depth / 2 - 0.3f).Turned(-18, 0, 0)
            .Box(0.25f, 1.7f, 0.8f, neon, 0).At(-width / 2 + 0.1f, height - 1, -depth / 2 - 0.4f);
        for (int i = 0; i < storeys; i++)
        {
            // Puts the window centres just above the middle of each storey, at 2.79 for the first
            // and 1.25 higher for each one after.
            float y = shop + (i + 0.55f) * storey;
            for (int bay = 0; bay < 4; bay++)
                block.Pane(0.7f, 0.7f, Window()).At((bay - 1.5f) * 1.2f, y, -depth / 2 - 0.02f);

            // Only the front and the wall at negative x get windows; the other two sides stay
            // blank.
            for (int bay = 0; bay < 3; bay++)
                block.Pane(0.7f, 0.7f, Window()).At(-width / 2 - 0.02f, y, (bay - 1) * 1.25f).Turned(0, 90, 0);
        }

        return block.Build();

        // About six windows in ten are lit. A lit one takes a second draw for its brightness and a
        // dark one does not, so the outcome also shifts the draws behind it.
        Finish Window() => random.Value < lit ? Lamplight.Darker(random.Range(0, 0.25f)) : walls.Darker(0.5f);
    }

    /// <summary>One span of an overgrown aqueduct, five units wide.</summary>
    public static Mesh Arch(Finish stone, Finish moss) => new MeshBuilder()
        .Extrude(Outlines.Symmetric((0, 4.3f), (2.5f, 4.3f), (2.5f, 0), (1.6f, 0), (1.6f, 2.2f), (1.1f, 3.1f), (0, 3.55f)),
            1.2f, stone.Darker(0.25f), faceted: true).FadingUp(stone)
        .Box(5.1f, 0.35f, 1.5f, stone.Lighter(0.15f), 0).At(0, 4.45f, 0)
        .Box(2.2f, 0.3f, 1.6f, moss, 0).At(1, 4.6f, 0)
        .Pane(0.3f, 1.2f, moss).At(0.4f, 4, -0.82f).Row(3, 0.55f, 0.15f, 0)
        .Build();

    /// <summary>Ten units of wall with battlements.</summary>
    public static Mesh Rampart(Finish stone) => new MeshBuilder()
        .Box(10, 2.2f, 1.4f, stone.Darker(0.3f), 0).At(0, 1.1f, 0).FadingUp(stone)
        .Box(10, 0.25f, 1.7f, stone.Lighter(0.1f), 0).At(0, 2.2f, 0)
        .Box(1.1f, 0.7f, 0.7f, stone, 0).At(-4, 2.65f, -0.45f).Row(5, 2, 0, 0)
        .Pane(0.25f, 0.8f, stone.Darker(0.6f)).At(-3, 1.3f, -0.72f).Row(4, 2, 0, 0)
        .Build();

    /// <summary>An upright rectangle that faces negative z.</summary>
    private static MeshBuilder Pane(this MeshBuilder builder, float width, float height, Finish finish) =>
        builder.Group(pane => pane.Ground(width, height, finish).Turned(-90, 0, 0));
}
