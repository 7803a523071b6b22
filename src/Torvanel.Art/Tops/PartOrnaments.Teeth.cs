/*
 * Models ornaments that reach outwards along z, each round its own origin, and holds the finishes
 * that the whole class shares. A method adds its shapes to the given builder and returns it, so
 * the result can be chained further. Slab and Fang take their points as x and z, while Tube takes
 * full x, y and z. Many outlines start a little below z = 0, which lets the root sink into
 * whatever carries the shape. Colours come mostly from the group, so one shape suits several
 * groups.
 */
namespace Torvanel.Art;

/// <summary>The shapes that tell the part groups apart.</summary>
internal static partial class PartOrnaments
{
    /// <summary>
    /// These finishes do not depend on the group. A variant is made using "with", as in SnowArm,
    /// which gives a copy and leaves the shared finish as it is.
    /// </summary>
    private static readonly Finish Foam = Finish.Shiny(0xF2FDFF), Ivory = Finish.Shiny(0xFFF4D6);
    private static readonly Finish FlameYellow = Finish.Glowing(0xFFE03A), FlameOrange = Finish.Gem(0xFF8A1A);

    public static MeshBuilder Bumper(MeshBuilder m, PartGroup g) =>
        m.Slab(Outlines.Symmetric((0.5f, -0.15f), (0.42f, 0.3f), (0.18f, 0.42f)), 0.26f, g.Trim, 0.06f);

    public static MeshBuilder Paddle(MeshBuilder m, PartGroup g) => m
        .Slab(Outlines.Symmetric((0.2f, -0.05f), (0.36f, 0.26f), (0.32f, 0.46f), (0.14f, 0.58f)), 0.28f, g.Body.Lighter(0.18f),
            0.06f)
        .Slab(Outlines.Circle(0.14f, 8), 0.31f, g.Trim).At(0, 0, 0.32f);

    public static MeshBuilder Dowel(MeshBuilder m, PartGroup g) =>
        m.Slab(Outlines.Symmetric((0.22f, -0.2f), (0.3f, 0.3f), (0.14f, 0.52f)), 0.24f, g.Plate, 0.06f);

    /// <summary>
    /// Symmetric takes the half with x of 0 or more and mirrors it. The last point lies on x = 0,
    /// so the two halves meet in a tip at z = 0.62; Dowel ends at x = 0.14 instead and gets a blunt
    /// edge 0.28 wide.
    /// </summary>
    public static MeshBuilder Tab(MeshBuilder m, PartGroup g) =>
        m.Slab(Outlines.Symmetric((0.42f, -0.2f), (0.42f, 0.3f), (0, 0.62f)), 0.26f, g.Plate, 0.07f);

    public static MeshBuilder Horn(MeshBuilder m, PartGroup g) =>
        m.Tube([(0, 0, -0.15f), (0, 0.02f, 0.45f), (0, 0.42f, 0.86f)], 0.28f, 0, g.Plate, 5, 2).FadingOut(Ivory);

    /// <summary>
    /// The thicknesses rise from 0.34 for the plate to 0.38 for the bar and 0.42 for the studs.
    /// Keep them apart: equal ones would put faces in the same plane, and the details would no
    /// longer stand out.
    /// </summary>
    public static MeshBuilder Shield(MeshBuilder m, PartGroup g) => m
        .Slab(Outlines.Symmetric((0.3f, -0.1f), (0.62f, 0.2f), (0.56f, 0.44f), (0, 0.6f)), 0.34f, g.Body.Lighter(0.3f), 0.07f)
        .Box(0.22f, 0.38f, 0.6f, g.Plate, bevel: 0).At(0, 0, 0.32f)
        .Cylinder(0.07f, 0.42f, g.Accent, 6).At(0.34f, 0, 0.28f).Mirrored();

    public static MeshBuilder Cog(MeshBuilder m, PartGroup g) =>
        m.Slab(Outlines.Symmetric((0.27f, -0.05f), (0.16f, 0.58f)), 0.34f, g.Body, 0.06f).FadingOut(g.Trim);

    public static MeshBuilder Thorn(MeshBuilder m, PartGroup g) => m
        .Fang([(0, -0.1f), (0.04f, 0.38f), (0.36f, 0.72f)], 0.6f, 0.44f, g.Body.Darker(0.15f), 3).FadingOut(g.Trim)
        .Fang([(0, 0.22f), (-0.26f, 0.56f)], 0.24f, 0.2f, g.Plate);

    /// <summary>
    /// The crystal is flattened along its own z while it still stands upright. The turn by 80
    /// degrees then lays it down, so the thin side faces nearly up; scaling after the turn would
    /// shorten the leaf instead.
    /// </summary>
    public static MeshBuilder Leaf(MeshBuilder m, PartGroup g) => m
        .Crystal(0.24f, 0.7f, g.Body.Lighter(0.15f)).Scaled(1, 1, 0.4f).Turned(80, 0, 0).At(0, 0.04f, 0.2f);

    public static MeshBuilder Breaker(MeshBuilder m, PartGroup g) => m
        .Slab([(-0.85f, -0.4f), (-0.66f, 0.12f), (-0.32f, 0.5f), (0.1f, 0.68f), (0.52f, 0.58f), (0.74f, 0.26f), (0.44f, 0.3f),
            (0.28f, 0.14f), (0.4f, -0.15f)], 0.32f, g.Body, 0.08f)
        .Tube([(0.66f, 0.08f, 0.28f), (0.42f, 0.1f, 0.54f), (0, 0.1f, 0.59f), (-0.55f, 0.1f, 0.2f)], 0.16f, 0.04f, Foam, 5, 2)
        .Sphere(0.19f, Foam, 6).At(0.68f, 0.08f, 0.25f);

    public static MeshBuilder Ripple(MeshBuilder m, PartGroup g) =>
        m.Fang([(-0.15f, -0.1f), (-0.04f, 0.36f), (0.44f, 0.5f)], 0.56f, 0.4f, g.Plate).FadingOut(Foam);

    public static MeshBuilder FlameTongue(MeshBuilder m, PartGroup g) => m
        .Fang([(-0.1f, -0.15f), (-0.04f, 0.26f), (0.3f, 0.48f), (0.4f, 0.76f)], 0.72f, 0.42f, g.Body).FadingOut(FlameYellow)
        .Fang([(0.2f, -0.1f), (0.42f, 0.12f), (0.66f, 0.24f)], 0.36f, 0.3f, g.Body).FadingOut(FlameOrange);

    /// <summary>
    /// The lathe builds its profile upwards along y, so a quarter turn about x is needed to point
    /// the arm along z. The side crystal also turns by 48 degrees to branch off, and Mirrored gives
    /// the other side its match.
    /// </summary>
    public static MeshBuilder SnowArm(MeshBuilder m, PartGroup g) => m
        .Lathe([(0.14f, -0.1f), (0.21f, 0.46f), (0, 0.8f)], g.Body, 4, faceted: true).Turned(90, 0, 0)
        .FadingOut(Foam with { Glow = 0.5f })
        .Crystal(0.12f, 0.56f, g.Accent).Turned(90, 48, 0).At(0.24f, 0, 0.32f).Mirrored();

    public static MeshBuilder Bolt(MeshBuilder m, PartGroup g) => m
        .Slab([(-0.42f, -0.15f), (-0.2f, 0.44f), (0.02f, 0.3f), (0.42f, 0.8f), (0.24f, 0.02f), (0.08f, 0.12f), (0.06f, -0.1f)],
            0.28f, g.Trim, 0.045f, faceted: true).FadingOut(FlameYellow);

    public static MeshBuilder Thunderhead(MeshBuilder m, PartGroup g) => m
        .Sphere(0.27f, g.Body.Lighter(0.25f), 8).At(0.04f, 0, 0.12f)
        .Sphere(0.19f, g.Plate, 6).At(-0.24f, 0.04f, 0.1f);

    public static MeshBuilder SunRay(MeshBuilder m, PartGroup g) => m
        .Lathe([(0.16f, -0.05f), (0.27f, 0.22f), (0, 0.8f)], g.Body, 4, faceted: true).Scaled(1, 1, 0.7f).Turned(90, 0, 0)
        .FadingOut(Finish.Gem(0xFFF6B0));

    public static MeshBuilder SunFlare(MeshBuilder m, PartGroup g) =>
        m.Fang([(0, -0.05f), (-0.05f, 0.2f), (0.05f, 0.4f), (0, 0.58f)], 0.34f, 0.26f, g.Accent).FadingOut(FlameOrange);

    /// <summary>
    /// The glowing blade follows nearly the same path as the body but lies farther out, for example
    /// z = 0.56 against 0.44 in mid-swing. It is only 0.16 thick against 0.56, so it shows as a
    /// bright edge and does not cover the body. Change both paths together.
    /// </summary>
    public static MeshBuilder Scythe(MeshBuilder m, PartGroup g) => m
        .Fang([(-0.5f, -0.3f), (-0.2f, 0.36f), (0.6f, 0.44f), (1.32f, 0.02f), (1.66f, -0.66f)], 0.9f, 0.56f, g.Body)
        .FadingOut(g.Trim)
        .Fang([(-0.6f, -0.1f), (-0.24f, 0.52f), (0.64f, 0.56f), (1.4f, 0.08f), (1.68f, -0.78f)], 0.7f, 0.16f,
            g.Accent with { Glow = 1 })
        .Fang([(-0.3f, 0.2f), (-0.66f, 0.42f), (-1, 0.4f)], 0.4f, 0.34f, g.Trim)
        .Crystal(0.15f, 0.62f, g.Accent).At(-0.16f, 0.04f, 0.36f);

    public static MeshBuilder Moon(MeshBuilder m, PartGroup g) =>
        m.Fang([(0, -0.15f), (0.14f, 0.36f), (0.6f, 0.56f)], 0.5f, 0.38f, g.Trim).FadingOut(g.Accent);

    public static MeshBuilder DragonWing(MeshBuilder m, PartGroup g) => m
        .Slab([(-0.42f, -0.15f), (-0.36f, 0.5f), (0.1f, 0.74f), (0.66f, 0.62f), (0.42f, 0.42f), (0.7f, 0.2f), (0.42f, 0.1f),
            (0.5f, -0.2f)], 0.16f, g.Body).FadingOut(FlameOrange)
        .Fang([(-0.46f, -0.15f), (-0.34f, 0.5f), (0.14f, 0.74f), (0.82f, 0.6f)], 0.3f, 0.44f, g.Plate)
        .Fang([(-0.34f, 0.44f), (0.8f, 0.17f)], 0.12f, 0.3f, g.Plate)
        .Fang([(-0.32f, 0.46f), (-0.56f, 0.72f)], 0.18f, 0.2f, Ivory);

    /// <summary>
    /// Both jaws turn about the origin before they are moved, the upper by 6 degrees and the lower
    /// by 18, so the mouth opens by 12 degrees towards the front. The Group gathers the crystal,
    /// cone and tube of one side, and a single Mirrored then makes the other side from all three.
    /// </summary>
    public static MeshBuilder DragonHead(MeshBuilder m, PartGroup g) => m
        .Slab(Outlines.Symmetric((0.2f, -0.1f), (0.3f, 0.24f), (0.17f, 0.48f), (0.15f, 0.78f)), 0.32f, g.Body, 0.08f,
            faceted: true)
        .Turned(6, 0, 0).At(0, 0.14f, 0)
        .Slab(Outlines.Symmetric((0.2f, 0), (0.1f, 0.66f)), 0.1f, g.Plate).Turned(18, 0, 0).At(0, -0.04f, 0)
        .Group(side => side
            .Crystal(0.09f, 0.16f, g.Accent with { Glow = 1 }).At(0.16f, 0.27f, 0.4f)
            .Cone(0.04f, 0.16f, Ivory, 3).Turned(180, 0, 0).At(0.09f, -0.13f, 0.68f)
            .Tube([(0.14f, 0.24f, 0.26f), (0.27f, 0.44f, 0.12f), (0.26f, 0.62f, -0.1f)], 0.08f, 0, Ivory, 4, 1))
        .Mirrored();
}
