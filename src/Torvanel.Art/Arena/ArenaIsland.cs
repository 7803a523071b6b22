/*
 * Builds the arena's platform and sea as nodes, and measures how far a point is from the platform.
 * The floor mesh gathers four builder steps, for tiles, emblem, rim and drum, while the warning
 * line, the water and the islets have meshes of their own. Each mesh is built when its Lazy is
 * first read and then shared by later nodes. Radius and SeaLevel tie the parts together, but
 * several sizes and heights are plain numbers that do not follow them. In a builder chain a
 * transform acts on the shape just added, so its place in the chain matters.
 */
namespace Torvanel.Art;

/// <summary>The arena's round platform and the sea around it. The floor is y = 0.</summary>
public static class ArenaIsland
{
    public const float Radius = 44;

    /// <summary>High enough to hide the largest top at the depth where a fall ends.</summary>
    public const float SeaLevel = -8;

    private const float RimWidth = 2.6f, TileGap = 0.12f, SeaWidth = 360;
    /// <summary>
    /// Must be even, because Rim lays half of the stripes in each colour.
    /// </summary>
    private const int RimStripes = 120;

    /// <summary>
    /// The base colour runs 2 pixels past the picture on each side, so its border pixels are fully
    /// covered. The other shapes stay inside the border, so copies laid side by side meet in plain
    /// colour.
    /// </summary>
    private static readonly Picture Waves = new Picture(128)
        .Fill(Paths.Box(-2, -2, 132, 132), Color.Hex(0x35B4E6))
        .Fill(Paths.Ellipse(40, 92, 34, 15) + Paths.Ellipse(94, 30, 28, 13), Color.Hex(0x2DA5DF), blur: 3)
        .Stroke("M12 34Q21 26 30 34Q39 26 48 34M72 76Q81 68 90 76Q99 68 108 76M30 114Q38 107 46 114", Color.Hex(0xA5E9FA), 2.6f);

    private static readonly Lazy<Mesh> Water = MeshBuilder.Lazy(m => m.Ground(SeaWidth, SeaWidth, 0xFFFFFF, 16, 16));
    private static readonly Lazy<Mesh> Floor = MeshBuilder.Lazy(m => m.Group(Tiles).Group(Emblem).Group(Rim).Group(Drum));
    private static readonly Lazy<Mesh> Shores = MeshBuilder.Lazy(Islets);

    /// <summary>
    /// Lies at radius 41.3, over the seam between the last ring of tiles and the rim. It has one
    /// side per rim stripe, so that both bend at the same rate.
    /// </summary>
    private static readonly Lazy<Mesh> WarningLine = MeshBuilder.Lazy(m => m
        .Torus(Radius - RimWidth - 0.1f, 0.24f, Finish.Glowing(0xFF4A3D), sides: RimStripes, tubeSides: 4));

    public static Node Platform() => new("Platform",
        new Node("Floor").With(new MeshRenderer(Floor.Value, Shader.Terrain)),
        new Node("WarningLine").With(new MeshRenderer(WarningLine.Value, Shader.Prop)));

    /// <summary>
    /// The islets are a child of the water's node, so their heights count from the sea and not from
    /// the floor.
    /// </summary>
    public static Node Sea() =>
        new Node("Sea", new Node("Shores").With(new MeshRenderer(Shores.Value, Shader.Terrain)))
            .At(0, SeaLevel, 0).With(new MeshRenderer(Water.Value, new Material(Shader.Terrain, Waves)));

    /// <summary>How far a point is from the platform, which is a solid drum; negative inside it.</summary>
    public static float DistanceTo(Vector3 point)
    {
        // X is the distance past the rim and Y the height above the floor. No underside is tested,
        // so the drum counts as endless downwards.
        var beyond = new Vector2(new Vector2(point.X, point.Z).Length() - Radius, point.Y);
        // The first term is the distance from outside, the second the depth inside, and one of
        // them is zero. (47, 4, 0) gives beyond = (3, 4) and so 5; (0, -2, 0) gives (-44, -2) and
        // so -2.
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    // The rings grow warmer outwards, so that the colour underfoot tells how near the edge is.
    private static MeshBuilder Tiles(MeshBuilder m)
    {
        (float Inner, float Outer, int Count, uint Light, uint Dark)[] rings =
        [
            (6, 11, 12, 0xDCE4FA, 0xC4D0F2), (11, 16, 24, 0xC4D0F2, 0xDCE4FA), (16, 21, 24, 0xDCE4FA, 0xC4D0F2),
            (21, 26, 24, 0xC4D0F2, 0xDCE4FA), (26, 31, 48, 0xFAEED6, 0xEFDDC0), (31, 36, 48, 0xEFDDC0, 0xFAEED6),
            (36, Radius - RimWidth, 48, 0xFAD2B4, 0xF3B998),
        ];
        // Each count must be even, as half of the tiles are light and half dark. The dark half
        // starts one tile further round: with 12 tiles, six light ones stand 60 degrees apart and
        // the dark ones begin at 30.
        foreach (var (inner, outer, count, light, dark) in rings)
        {
            var tile = Sector(inner, outer, 360f / count, TileGap);
            m.Slab(tile, 0.4f, light, bevel: 0.1f).At(0, -0.2f, 0).Ring(count / 2)
                .Slab(tile, 0.4f, dark, bevel: 0.1f).At(0, -0.2f, 0).Ring(count / 2, 360f / count);
        }

        return m;
    }

    /// <summary>
    /// Each layer's top is a little higher than the last, at -0.04, -0.02 and 0.01, so that the
    /// faces do not flicker through each other.
    /// </summary>
    private static MeshBuilder Emblem(MeshBuilder m) => m
        .Cylinder(5.8f, 0.4f, 0x8FA2E6, sides: 36, bevel: 0.1f).At(0, -0.24f, 0)
        .Slab(Outlines.Gear(12, 5, 4.3f), 0.2f, 0xDCE4FA).At(0, -0.12f, 0)
        .Slab(Outlines.Star(5, 3.5f, 1.6f), 0.2f, 0xFFD673).At(0, -0.09f, 0);

    private static MeshBuilder Rim(MeshBuilder m)
    {
        var stripe = Sector(Radius - RimWidth, Radius, 360f / RimStripes, gap: 0);
        return m.Slab(stripe, 0.8f, 0xFFC233).At(0, -0.4f, 0).Ring(RimStripes / 2)
            .Slab(stripe, 0.8f, 0x2A3060).At(0, -0.4f, 0).Ring(RimStripes / 2, 360f / RimStripes);
    }

    /// <summary>
    /// The profile runs from the foot at sea level up to a lid at y = -0.3, which closes the gaps
    /// between the tiles from below. The flattened torus is the foam where the drum meets the
    /// water.
    /// </summary>
    private static MeshBuilder Drum(MeshBuilder m) => m
        .Lathe([(Radius - 2.5f, SeaLevel), (Radius - 1.5f, -3.2f), (Radius - 0.1f, -2.6f), (Radius - 0.1f, -0.3f), (0, -0.3f)],
            0x7482C4, sides: 48, faceted: true)
        .Box(2.2f, 7, 2.4f, 0x4A5AA8).At(0, -4.8f, Radius - 1.6f).Ring(24)
        .Torus(Radius - 1, 1.6f, 0xE6FAFF, sides: 48, tubeSides: 4).Scaled(1, 0.1f, 1).At(0, SeaLevel, 0);

    private static MeshBuilder Islets(MeshBuilder m)
    {
        const int Count = 15;
        for (int i = 0; i < Count; i++)
        {
            // The remainder spreads the islets over four distances: 61, 79, 73 and 67 for i = 0 to
            // 3, then again from 61.
            var place = Angles.Euler(0, 12 + i * 360f / Count, 0).Rotate(Vector3.UnitZ) * (Radius + 17 + i * 7 % 4 * 6);
            m.Add(Islet(i)).Scaled(1 + i % 3 * 0.2f).Turned(0, i * 83, 0).At(place);
        }

        return m;
    }

    /// <summary>
    /// Seeds 1, 5, 9 and 13 get a tent in place of a palm. By the formula in Islets these are also
    /// the farthest ones, at 79.
    /// </summary>
    private static Mesh Islet(int seed) => new MeshBuilder()
        .Cylinder(6.4f, 0.2f, 0x9BEBF2, sides: 14).Scaled(1, 1, 0.8f)
        .Dome(5, 0xF7E3AE, sides: 14).Scaled(1, 0.24f, 0.8f)
        .Add(Props.Boulder(0xA9A6C4, 0xD5D3E8, seed)).At(2.4f, 0.6f, -0.6f)
        .Add(seed % 4 == 1 ? Props.Tent(0xFFFFFF, 0xF0524F) : Props.Palm(0x55C657)).At(-1, 0.9f, 0.4f)
        .Add(Props.Bush(0x6FD36A)).At(0.6f, 0.8f, 2)
        .Build();

    /// <summary>
    /// The outline of one ring segment centred on +z, along the inner arc and back along the outer
    /// one. The middle corners keep the arcs from becoming single straight edges.
    /// </summary>
    private static (float X, float Z)[] Sector(float inner, float outer, float degrees, float gap)
    {
        return [Corner(inner + gap, -1), Corner(inner + gap, 0), Corner(inner + gap, 1),
            Corner(outer - gap, 1), Corner(outer - gap, 0), Corner(outer - gap, -1)];

        (float, float) Corner(float radius, int side)
        {
            // Dividing the gap by the radius turns a length into an angle, so a joint is equally
            // wide at both ends. The radius must not be zero. For the first ring's inner corner,
            // 15 degrees or 0.262 less 0.12 / 6.12 leaves 0.242 radians.
            var (sin, cos) = MathF.SinCos(side * (degrees / 2 * Angles.ToRadians - gap / radius));
            return (sin * radius, cos * radius);
        }
    }
}
