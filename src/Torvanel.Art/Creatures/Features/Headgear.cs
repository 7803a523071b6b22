/*
 * Makes the finished meshes that Bestiary hands to the body plans, which set them on a monster's
 * head. The origin is the point of contact, so whatever reaches below zero sinks into the head and
 * hides the join. Clover and flower come as two meshes each, because their leaves and petals turn
 * while the rest stays still; CloverTop and FlowerHeart are the points they turn about.
 */
namespace Torvanel.Art;

/// <summary>What monsters wear or grow on their heads. Each stands on the origin.</summary>
internal static class Headgear
{
    private const uint Stem = 0x2E9E3C;

    /// <summary>Where the clover's leaves sit on its stem, and the flower's petals round its heart.</summary>
    public static readonly Vector3 CloverTop = new(0, 0.6f, 0.05f), FlowerHeart = Vector3.Zero;

    /// <summary>
    /// The tube must end at CloverTop, or the turning leaves would come away from the stem.
    /// </summary>
    public static Mesh CloverStem() => new MeshBuilder()
        .Tube([(0, 0, 0), (0.06f, 0.3f, 0), (0, 0.6f, 0.05f)], 0.1f, 0.07f, Stem, 5, 2)
        .Build();

    /// <summary>Four leaves round a bud, which turn about the top of the stem like a propeller.</summary>
    public static Mesh CloverLeaves() => new MeshBuilder()
        .Ellipsoid(0.32f, 0.1f, 0.36f, 0x3DC24A, 8).Turned(-14, 0, 0).At(0, 0.05f, 0.36f).Ring(4, 20)
        .Sphere(0.13f, 0xFFE766, 6).At(0, 0.06f, 0)
        .Build();

    /// <summary>
    /// One upright crystal and four at 0.72 of its size, leaning outwards by 42 degrees. Only the
    /// second Add is scaled and ringed.
    /// </summary>
    public static Mesh Crystals(uint color, float size = 1) => new MeshBuilder()
        .Group(g => g.Add(Crystal(color)).Add(Crystal(color)).Scaled(0.72f).Turned(42, 0, 0).At(0, -0.18f, 0.3f).Ring(4, 60))
        .Scaled(size).Build();

    /// <summary>
    /// The large tongue fades from the inner colour at its root to the outer at its tip; the
    /// mirrored pair at its sides has the outer colour alone.
    /// </summary>
    public static Mesh Flame(uint outer, uint inner, float size = 1) => new MeshBuilder()
        .Group(g => g.Petal(0.8f, 1.2f, Finish.Glowing(inner), 0.9f).FadingUp(Finish.Glowing(outer))
            .Petal(0.5f, 0.8f, Finish.Glowing(outer), 0.9f).Turned(0, 0, -35).At(0.12f, 0, -0.05f).Mirrored())
        .Scaled(size).Build();

    /// <summary>
    /// The profile climbs to a rim at 0.36 and falls back to 0.1 in the middle, which leaves a
    /// hollow for the flame.
    /// </summary>
    public static Mesh Crater() => new MeshBuilder()
        .Lathe([(1, -0.36f), (0.78f, 0.02f), (0.52f, 0.36f), (0.36f, 0.36f), (0, 0.1f)], 0x4A2A35, 7).Turned(-10, 0, 0)
        .At(0, 0, -0.12f)
        .Add(Flame(0xFF7A1F, 0xFFF06A, 0.85f)).At(0, 0.2f, -0.16f)
        .Build();

    /// <summary>
    /// The edge hangs to -0.34 so that the cap wraps the crown. Cap, stalk and leaf are grouped to
    /// tilt back together, clear of the face.
    /// </summary>
    public static Mesh AcornCap() => new MeshBuilder()
        .Group(g => g.Lathe([(0, -0.3f), (0.98f, -0.34f), (1.08f, -0.16f), (0.85f, 0.2f), (0.4f, 0.42f), (0, 0.46f)],
            0x8A4F26, 12)
            .FadingUp(0xB9773A)
            .Tube([(0, 0.4f, 0), (0, 0.68f, 0), (0.2f, 0.86f, 0)], 0.15f, 0.1f, 0x6B3A1C, 5, 2)
            .Petal(0.5f, 0.85f, 0x55D648).Turned(0, 0, 62).At(0, 0.5f, 0))
        .Turned(-20, 0, 0).At(0, -0.02f, -0.18f).Build();

    public static Mesh Horns(uint color) => new MeshBuilder()
        .Tube([(0.5f, -0.25f, 0.1f), (0.85f, 0.15f, 0.1f), (0.7f, 0.7f, 0.1f)], 0.24f, 0.02f, Finish.Shiny(color)).Mirrored()
        .Add(Flame(0xFF8A1F, 0xFFF06A, 0.7f))
        .Build();

    /// <summary>
    /// The runner wears this mesh twice, enlarged as its tail and reduced as its crest.
    /// </summary>
    public static Mesh Plume(uint color) => new MeshBuilder()
        .Petal(0.42f, 1, color, 0.6f).Turned(-10, 0, 0)
        .Petal(0.38f, 0.85f, Color.Hex(color).Lighter(0.25f), 0.6f).Turned(-35, 0, -32).Mirrored()
        .Build();

    public static Mesh BobbleHat(uint wool) => new MeshBuilder()
        .Group(g => g.Dome(0.66f, wool, 10).Torus(0.64f, 0.15f, 0xFFF6E8, 10, 5).Sphere(0.24f, 0xFFF6E8, 8).At(0, 0.78f, 0))
        .Turned(-16, 0, 10).At(0, -0.1f, -0.12f).Build();

    /// <summary>
    /// The roots lie 0.35 below the origin because the head curves away to the sides. On the bird
    /// they start at about 2.15, where the body's surface is near 2.47.
    /// </summary>
    public static Mesh Tufts(uint color) => new MeshBuilder()
        .Petal(0.6f, 1.05f, color, 0.6f).Turned(0, 0, -32).At(0.5f, -0.35f, 0.1f).Mirrored().Build();

    /// <summary>
    /// Give it the same size as FlowerPetals, so that heart and petals fit each other.
    /// </summary>
    public static Mesh FlowerHeartDome(float size = 1) => new MeshBuilder()
        .Dome(0.2f, 0xFFE14D, 8).At(0, 0.12f, 0).Scaled(size).Build();

    /// <summary>The petals round a flower's heart, which turn slowly about it.</summary>
    public static Mesh FlowerPetals(uint color, float size = 1) => new MeshBuilder()
        .Ellipsoid(0.22f, 0.09f, 0.32f, color, 6).Turned(-22, 0, 0).At(0, 0.16f, 0.34f).Ring(5)
        .Scaled(size).Build();

    /// <summary>
    /// The narrow end is on top, so the bucket stands upside down, with the metal ring round its
    /// open end.
    /// </summary>
    public static Mesh Bucket(uint color) => new MeshBuilder()
        .Group(g => g.Cylinder(0.56f, 0.7f, Finish.Shiny(color), topRadius: 0.42f).At(0, 0.25f, 0)
            .Cylinder(0.63f, 0.12f, Finish.Metal(0xD8E2F2)).At(0, -0.08f, 0))
        .Turned(-16, 0, -12).At(0, 0, -0.12f).Build();

    public static Mesh Antenna(uint lamp) => new MeshBuilder()
        .Tube([(0, 0, 0), (0, 0.55f, 0)], 0.08f, 0.05f, Finish.Metal(0xB9C6DC))
        .Sphere(0.22f, Finish.Glowing(lamp), 8).At(0, 0.62f, 0)
        .Build();

    public static Mesh Moss() => new MeshBuilder()
        .Ellipsoid(0.75f, 0.2f, 0.62f, 0x5FBF45, 8).At(0.1f, 0.03f, -0.05f)
        .Petal(0.42f, 0.7f, 0x8BE04E).Turned(0, 0, -30).At(0, 0.1f, 0).Mirrored()
        .Build();

    /// <summary>
    /// The cups hang 0.9 below the origin, which suits the ghost: its head's top at 2.77 puts them
    /// at 1.87, beside the centre at 1.85.
    /// </summary>
    public static Mesh Headphones(uint color) => new MeshBuilder()
        .Tube([(0, 0.2f, 0), (0.75f, -0.05f, 0), (1.12f, -0.8f, 0)], 0.12f, 0.12f, 0x2B2A55, 5).Mirrored()
        .Cylinder(0.44f, 0.36f, 0x2B2A55, 10).Turned(0, 0, 90).At(1.1f, -0.9f, 0).Mirrored()
        .Dome(0.32f, Finish.Glowing(color), 8).Scaled(1, 0.5f, 1).Turned(0, 0, -90).At(1.27f, -0.9f, 0).Mirrored()
        .Build();

    private static Mesh Crystal(uint color) => new MeshBuilder()
        .Lathe([(0.2f, -0.1f), (0.32f, 0.65f), (0, 1.1f)], Finish.Gem(color), 5).FadingUp(Finish.Gem(color).Lighter(0.7f))
        .Build();
}
