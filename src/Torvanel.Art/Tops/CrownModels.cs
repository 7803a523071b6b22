/*
 * Models the crowns and offers each as a template, with an empty one for wearing none. All walks
 * the Shapes table, names each entry by its position and leaves Centred to build the mesh when the
 * template asks for it. A shape method adds its pieces to the builder it is given, many of them
 * starting with the shared Band and Stones. In these chains a turn, move, fade or ring works on
 * the piece or group just before it, so the order of calls matters.
 */
using static Torvanel.Art.Finish;

namespace Torvanel.Art;

/// <summary>The crowns, each modelled standing on y = 0 with a band of radius 1.</summary>
public static class CrownModels
{
    /// <summary>
    /// The height in a crown's own model that ends up at the origin.
    /// </summary>
    private const float Middle = 0.75f;
    private const float IconScale = 1.14f;

    private static readonly Finish Gold = Metal(0xFFC52E), Silver = Metal(0xDCE6F5);
    private static readonly Finish Iron = Metal(0x8390B3), Bronze = Metal(0xE08A2E);
    private static readonly Finish Ruby = Gem(0xFF2E4D), Sapphire = Gem(0x38A8FF), Pearl = Shiny(0xFFF8EC), Red = Shiny(0xE22B3C);

    /// <summary>
    /// The position gives the name: Halo is Crown_01 and Royal is Crown_15. A shape put in the
    /// middle renames those after it, so new ones belong at the end.
    /// </summary>
    private static readonly Func<MeshBuilder, MeshBuilder>[] Shapes =
        [Halo, WizardHat, JesterCap, Horns, Castle, Spikes, Hourglass, Blaze, Tiara, Hearts, Crest, WingedHelm, Laurel, Cog,
            Royal];

    /// <summary>
    /// The empty template comes first, so a top without a crown can be looked up like any other.
    /// </summary>
    [Family]
    public static IEnumerable<Template> All() => Shapes
        .Select((shape, i) => TopModel.TemplateOf($"Crown_{i + 1:00}", () => Centred(shape)))
        .Prepend(new Template(TopModel.PathOf(TopModel.NoCrown), () => new Node(TopModel.NoCrown)));

    /// <summary>
    /// The group makes the scale and the move act on the whole crown rather than on its last piece.
    /// Scaling comes first, so the drop has to be scaled too: 0.75 * 1.14 = 0.855.
    /// </summary>
    private static Mesh Centred(Func<MeshBuilder, MeshBuilder> shape) =>
        new MeshBuilder().Group(shape).Scaled(IconScale).At(0, -Middle * IconScale, 0).Build();

    /// <summary>
    /// The profile ends where it began, which closes the band into a solid ring with an inner wall.
    /// The height must stay well above 0.07, the part taken by the sloping upper edge.
    /// </summary>
    private static MeshBuilder Band(this MeshBuilder m, Finish finish, float height = 0.36f) =>
        m.Lathe([(0.86f, 0), (1.04f, 0), (1.1f, height - 0.07f), (1.02f, height), (0.9f, height), (0.86f, 0)], finish, 14);

    /// <summary>
    /// The crystal is turned to point outwards before it is moved to the band's face. The height
    /// should be about half the band's, as 0.18 is for the usual 0.36.
    /// </summary>
    private static MeshBuilder Stones(this MeshBuilder m, Finish finish, int count, float height = 0.18f) =>
        m.Crystal(0.17f, 0.26f, finish).Turned(90, 0, 0).At(0, height, 1.08f).Ring(count);

    /// <summary>
    /// The two bars of the cross differ in depth, 0.16 and 0.18, so their faces do not lie in one
    /// plane and flicker where they overlap.
    /// </summary>
    private static MeshBuilder Halo(MeshBuilder m) => m
        .Band(Pearl, 0.26f)
        .Torus(1, 0.15f, Gem(0xFFE667), 18, 5).At(0, 1.25f, 0)
        .Group(cross => cross.Box(0.62f, 0.2f, 0.16f, Gem(0x4BE87A), 0).Box(0.2f, 0.62f, 0.18f, Gem(0x4BE87A), 0))
        .At(0, 0.45f, 1.06f).Ring(4);

    private static MeshBuilder WizardHat(MeshBuilder m) => m
        .Lathe([(0, 0.1f), (1.4f, 0.1f), (1.4f, 0.18f), (0.8f, 0.34f)], 0x6A3FE0, 14)
        .Tube([(0, 0.25f, 0), (0, 0.95f, 0), (0.16f, 1.6f, 0), (0.7f, 1.9f, 0)], 0.86f, 0.03f, 0x7C4DF5, 10, 2)
        .Lathe([(0.93f, 0.28f), (0.85f, 0.58f), (0.7f, 0.58f)], Gold, 14)
        .Extrude(Outlines.Star(5, 0.22f, 0.1f), 0.1f, Glowing(0xFFE667)).Turned(-20, 0, 0).At(0, 0.9f, 0.61f).Ring(3, 180)
        .Sphere(0.14f, Glowing(0xFFE667), 6).At(0.74f, 1.9f, 0);

    private static MeshBuilder JesterCap(MeshBuilder m)
    {
        // The step of 120 degrees below fits three cloths; another colour needs another angle.
        uint[] cloths = [0xF03E5A, 0x3FCB6B, 0x8A55F0];
        for (int i = 0; i < cloths.Length; i++)
        {
            m.Group(horn => horn
                .Tube([(0, 0.2f, 0.36f), (0, 1, 0.55f), (0, 1.35f, 1), (0, 1.1f, 1.32f)], 0.6f, 0.05f, cloths[i], 7, 2)
                .Sphere(0.19f, Gold, 8).At(0, 0.96f, 1.36f)).Turned(0, i * 120, 0);
        }

        return m.Band(Pearl);
    }

    private static MeshBuilder Horns(MeshBuilder m) => m
        .Band(Bronze).Stones(Ruby, 6)
        .Dome(0.94f, Iron).At(0, 0.25f, 0)
        .Cone(0.2f, 0.4f, Bronze, 6).At(0, 1.3f, 0)
        .Tube([(0.7f, 0.55f, 0), (1.25f, 0.85f, 0), (1.3f, 1.4f, 0), (1, 1.8f, 0)], 0.36f, 0, 0xD9B98A, 7, 2).FadingUp(Pearl)
        .Mirrored();

    /// <summary>
    /// The towers are turned 45 degrees to stand midway between the four blocks. Those reach down
    /// to 0.68, just inside the band's top at 0.7, so no gap shows.
    /// </summary>
    private static MeshBuilder Castle(MeshBuilder m) => m
        .Band(Shiny(0xB4BED6), 0.7f)
        .Box(0.3f, 0.24f, 0.2f, 0xB4BED6, 0).At(0, 0.8f, 0.98f).Ring(4)
        .Group(tower => tower.Cylinder(0.3f, 1.05f, 0xDDE3F2, 8).At(0, 0.52f, 0).Cone(0.4f, 0.6f, Shiny(0x3D7BFF), 8)
            .At(0, 1.34f, 0))
        .At(0, 0, 0.98f).Ring(4, 45)
        .Extrude(Outlines.Symmetric((0.17f, 0), (0.17f, 0.36f), (0, 0.5f)), 0.14f, Gold).At(0, 0, 1.06f).Ring(4);

    private static MeshBuilder Spikes(MeshBuilder m) => m
        .Band(Metal(0x7A6FA8), 0.45f).Stones(Ruby, 6, 0.22f)
        .Cone(0.27f, 1.3f, Iron, 4).Turned(16, 0, 0).At(0, 0.95f, 1.1f).FadingUp(Metal(0xFFFFFF)).Ring(6)
        .Cone(0.18f, 0.6f, Red, 4).Turned(40, 0, 0).At(0, 0.56f, 1.15f).Ring(6, 30);

    /// <summary>
    /// The glass is modelled with its neck at the origin, so it tilts about the neck. Lifted to
    /// 1.15, the neck meets the inner ends of the two side arms, which stay upright because they
    /// are outside the group.
    /// </summary>
    private static MeshBuilder Hourglass(MeshBuilder m) => m
        .Band(Gold, 0.3f).Stones(Sapphire, 6, 0.15f)
        .Group(glass => glass
            .Lathe([(0.44f, -0.7f), (0.42f, -0.36f), (0.07f, 0)], Gem(0xFFB347), 8)
            .Lathe([(0.07f, 0), (0.42f, 0.36f), (0.44f, 0.7f)], Gem(0x9FE8FF), 8)
            .Cylinder(0.5f, 0.12f, Gold, 8).At(0, -0.72f, 0).Row(2, 0, 1.44f, 0))
        .Turned(24, 0, 0).At(0, 1.15f, 0)
        .Tube([(1, 0.2f, 0), (0.96f, 0.85f, 0), (0.05f, 1.15f, 0)], 0.14f, 0.06f, Gold, 5).Mirrored();

    private static MeshBuilder Blaze(MeshBuilder m) => m
        .Band(Metal(0x8A2230)).Stones(Gem(0xFFD23A), 6)
        .Tube([(0, 0.25f, 0.82f), (0.1f, 0.7f, 1.02f), (-0.08f, 1.15f, 0.98f), (0.1f, 1.6f, 1.08f)],
            0.42f, 0, Gem(0xF5321E), 5, 2)
        .FadingUp(Glowing(0xFFE03A)).Ring(6);

    /// <summary>
    /// The large stones stand at 0, 120 and 240 degrees and the six small ones at 30, 90 and so on,
    /// so none hides another.
    /// </summary>
    private static MeshBuilder Tiara(MeshBuilder m) => m
        .Band(Silver, 0.3f).Stones(Gem(0xFF7AC8), 6, 0.15f)
        .Lathe([(0.14f, 0), (0.34f, 0.9f), (0, 1.5f)], Gem(0xFF5FB0), 5, faceted: true).FadingUp(Gem(0xFFD6F0))
        .Turned(8, 0, 0).At(0, 0.2f, 0.9f).Ring(3)
        .Crystal(0.2f, 0.9f, Gem(0x8FEFFF)).Turned(14, 0, 0).At(0, 0.66f, 1.02f).Ring(6, 30);

    private static MeshBuilder Hearts(MeshBuilder m) => m
        .Band(Gold)
        .Extrude(Outlines.Symmetric((0, 0), (0.44f, 0.46f), (0.5f, 0.74f), (0.36f, 0.92f), (0.14f, 0.92f), (0, 0.74f)), 0.28f,
            Gem(0xFF3D77), 0.09f)
        .Turned(12, 0, 0).At(0, 0.28f, 1).Ring(5)
        .Sphere(0.14f, Pearl, 6).At(0, 0.46f, 1).Ring(5, 36);

    /// <summary>
    /// The red plate is thinner than the gold one, 0.3 against 0.4, so it seems to grow out of it.
    /// </summary>
    private static MeshBuilder Crest(MeshBuilder m) => m
        .Band(Gold, 0.26f)
        .Dome(0.96f, Bronze).At(0, 0.15f, 0)
        .Extrude(Outlines.Symmetric((0.85f, 0.5f), (0.8f, 0.95f), (0.42f, 1.2f), (0, 1.28f)), 0.4f, Gold, 0.06f)
        .Extrude(Outlines.Symmetric((0.8f, 0.7f), (1.38f, 0.85f), (1.2f, 1.1f), (1.16f, 1.42f), (0.86f, 1.52f), (0.64f, 1.82f),
            (0.3f, 1.78f), (0, 1.96f)), 0.3f, Red, 0.08f).FadingUp(Shiny(0xFF6A55));

    private static MeshBuilder WingedHelm(MeshBuilder m) => m
        .Band(Gold, 0.3f).Stones(Sapphire, 4, 0.15f)
        .Lathe([(0.96f, 0.25f), (0.84f, 0.7f), (0.46f, 1.1f), (0, 1.36f)], Metal(0x8FB8F0), 12)
        .Extrude([(0.8f, 0.3f), (1.3f, 0.45f), (1.56f, 0.85f), (1.3f, 0.85f), (1.62f, 1.35f), (1.3f, 1.25f), (1.42f, 1.85f),
            (0.95f, 1.35f), (0.74f, 0.8f)], 0.2f, Pearl, 0.04f).Mirrored();

    /// <summary>
    /// Leaves are flattened before they are turned; the other way round, the squash would follow
    /// the crown's axes and skew them. The gold leaves fill the gaps, 18 degrees being half the
    /// step of 36.
    /// </summary>
    private static MeshBuilder Laurel(MeshBuilder m) => m
        .Torus(1, 0.1f, Gold, 14, 4).At(0, 0.3f, 0)
        .Crystal(0.24f, 0.95f, Shiny(0x3DBB4A)).Scaled(1, 1, 0.4f).Turned(14, 0, 38).At(0, 0.68f, 1.06f)
        .FadingUp(Shiny(0xB8F060)).Ring(10)
        .Crystal(0.2f, 0.75f, Gold).Scaled(1, 1, 0.4f).Turned(62, 0, 52).At(0, 0.36f, 1.2f).Ring(10, 18)
        .Crystal(0.1f, 0.2f, Ruby, 6).At(0, 0.48f, 1.14f).Ring(5);

    /// <summary>
    /// The lower gear lies flat and the upper one stands upright. The gem goes through the upright
    /// one and, being 0.46 long against 0.3, shows 0.08 on either side.
    /// </summary>
    private static MeshBuilder Cog(MeshBuilder m) => m
        .Slab(Outlines.Gear(8, 1.25f, 0.98f), 0.3f, Iron.Lighter(0.25f)).At(0, 0.25f, 0)
        .Extrude(Outlines.Gear(8, 0.95f, 0.7f), 0.3f, Gold, 0.05f).At(0, 1, 0)
        .Cylinder(0.28f, 0.46f, Gem(0x3FE0D0), 6, 0.06f).Turned(90, 0, 0).At(0, 1, 0);

    /// <summary>
    /// Each arch runs from the band to the middle, where all six meet under the gold ball.
    /// </summary>
    private static MeshBuilder Royal(MeshBuilder m) => m
        .Torus(1, 0.17f, Pearl, 14, 5).At(0, 0.12f, 0)
        .Group(band => band.Band(Gold).Stones(Sapphire, 6)).At(0, 0.22f, 0)
        .Lathe([(0.9f, 0.5f), (1, 0.9f), (0.7f, 1.22f), (0, 1.25f)], 0xC81E45, 12)
        .Tube([(0, 0.5f, 1), (0, 1, 1.08f), (0, 1.34f, 0.66f), (0, 1.3f, 0)], 0.13f, 0.1f, Gold, 4, 2).Ring(6)
        .Sphere(0.2f, Gold, 8).At(0, 1.48f, 0)
        .Crystal(0.2f, 0.5f, Ruby).At(0, 1.84f, 0);
}
