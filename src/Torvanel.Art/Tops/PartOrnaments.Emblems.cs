/*
 * Models small ornaments that rise along the y axis, with their base near y = 0. Each method adds
 * its shapes to the given builder and returns it, taking colours from the group and from the fixed
 * finishes that the class shares. A shape is followed by its own turn and move, and Ring or
 * Mirrored closes the chain so that it copies the shape already in place.
 */
namespace Torvanel.Art;

internal static partial class PartOrnaments
{
    public static MeshBuilder Screw(MeshBuilder m, PartGroup g) => m.Cylinder(0.16f, 0.3f, g.Trim, 6, 0.04f).At(0, 0.06f, 0);

    public static MeshBuilder Peg(MeshBuilder m, PartGroup g) => m
        .Cylinder(0.11f, 0.24f, g.Plate, 8).At(0, 0.08f, 0)
        .Sphere(0.18f, g.Trim, 10).At(0, 0.26f, 0);

    /// <summary>
    /// The loop is turned upright before it moves sideways, and Mirrored adds its twin at x =
    /// -0.16. Each reaches 0.12 + 0.055 = 0.175 from its centre, so the two just overlap above the
    /// stem.
    /// </summary>
    public static MeshBuilder WindingKey(MeshBuilder m, PartGroup g) => m
        .Cylinder(0.07f, 0.3f, g.Accent, 6).At(0, 0.12f, 0)
        .Torus(0.12f, 0.055f, g.Accent, 8, 4).Turned(90, 0, 0).At(0.16f, 0.26f, 0).Mirrored();

    public static MeshBuilder Nut(MeshBuilder m, PartGroup g) => m
        .Slab(Outlines.Gear(6, 0.38f, 0.26f), 0.14f, g.Plate).At(0, 0.05f, 0)
        .Cylinder(0.17f, 0.2f, g.Accent, 6, 0.04f).At(0, 0.18f, 0);

    /// <summary>
    /// Tilt comes before offset, or the petal would swing about the origin. Five petals lean out by
    /// 42 degrees, and three inside them by only 12.
    /// </summary>
    public static MeshBuilder Rose(MeshBuilder m, PartGroup g) => m
        .Ellipsoid(0.19f, 0.17f, 0.08f, g.Plate, 6).Turned(42, 0, 0).At(0, 0.1f, 0.22f).Ring(5)
        .Ellipsoid(0.15f, 0.17f, 0.07f, g.Plate.Lighter(0.3f), 6).Turned(12, 0, 0).At(0, 0.18f, 0.1f).Ring(3);

    public static MeshBuilder Drop(MeshBuilder m, PartGroup g) =>
        m.Lathe([(0.14f, -0.02f), (0.24f, 0.08f), (0.23f, 0.2f), (0.1f, 0.34f), (0, 0.48f)], g.Plate with { Glow = 0.4f }, 10)
            .FadingUp(Foam);

    public static MeshBuilder Ember(MeshBuilder m, PartGroup g) => m
        .Tube([(0, -0.02f, 0), (0.04f, 0.2f, 0), (-0.04f, 0.36f, 0), (0.03f, 0.52f, 0)], 0.23f, 0, FlameOrange, 6, 1)
        .FadingUp(FlameYellow)
        .Tube([(0, 0, 0.14f), (0, 0.14f, 0.26f), (0.05f, 0.32f, 0.26f)], 0.12f, 0, g.Body, 4, 1).FadingUp(FlameOrange).Ring(4);

    public static MeshBuilder IceSpire(MeshBuilder m, PartGroup g) => m
        .Lathe([(0.12f, 0), (0.18f, 0.3f), (0, 0.5f)], g.Accent, 6, faceted: true).FadingUp(Foam)
        .Crystal(0.1f, 0.42f, g.Plate).Turned(35, 0, 0).At(0, 0.12f, 0.22f).Ring(3);

    public static MeshBuilder Coil(MeshBuilder m, PartGroup g) => m
        .Torus(0.22f, 0.05f, g.Plate, 10, 4).At(0, 0.08f, 0)
        .Sphere(0.2f, g.Accent with { Glow = 0.8f }, 10).At(0, 0.24f, 0);

    public static MeshBuilder SunOrb(MeshBuilder m, PartGroup g) => m
        .Slab(Outlines.Star(8, 0.46f, 0.28f), 0.08f, g.Plate).At(0, 0.03f, 0)
        .Sphere(0.26f, g.Accent, 10).At(0, 0.16f, 0).FadingUp(FlameYellow);

    public static MeshBuilder Eye(MeshBuilder m, PartGroup g) => m
        .Sphere(0.21f, Finish.Metal(0x120A26), 10).At(0, 0.22f, 0)
        .Torus(0.3f, 0.04f, g.Accent with { Glow = 1 }, 12, 4).Turned(20, 0, 0).At(0, 0.22f, 0);

    /// <summary>
    /// The last two profile points share the height 0.36 while the radius drops from 0.15 to 0,
    /// which closes the top flat instead of in a tip.
    /// </summary>
    public static MeshBuilder DragonOrb(MeshBuilder m, PartGroup g) => m
        .Lathe([(0.1f, 0), (0.26f, 0.22f), (0.15f, 0.36f), (0, 0.36f)], g.Accent, 6, faceted: true)
        .Tube([(0, -0.04f, 0.22f), (0, 0.18f, 0.33f), (0, 0.42f, 0.2f)], 0.09f, 0, g.Plate, 4, 2).Ring(3);
}
