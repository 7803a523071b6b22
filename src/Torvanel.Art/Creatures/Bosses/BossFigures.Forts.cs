/*
 * Builds the castle and the bunker from a Livery, whose colours and IsDread flag are all that vary
 * between two bosses of one shape. BossRoster passes these methods on as delegates. Parts are
 * modelled in the coordinates of the whole figure, and the vector given with a joint is only its
 * pivot. Placement calls such as At, Ring and Mirrored act on the shape or group just before them,
 * so helpers that draw several shapes round the origin are wrapped in Group. Steel and Barrel also
 * serve the vehicles.
 */
namespace Torvanel.Art;

/// <summary>The figures of the battle bosses. These are the buildings.</summary>
internal static partial class BossFigures
{
    /// <summary>The muzzle of the castle's right gun.</summary>
    public static readonly Vector3 CastleGun = new(3.1f, 2.7f, 2.7f);

    private static readonly Finish Steel = Finish.Metal(0xC2CEE3);

    public static Figure Castle(Livery livery)
    {
        var stone = Color.Hex(livery.Main);
        // Not drawn; it only places the eyes. Its radius of 2.56 lies just outside the wall's 2.55
        // to 2.45, and the height of 9 keeps it nearly upright there.
        var wall = new Ovoid(3.7f, 2.56f, 9, 2.56f);
        // The gate's upper teeth are in Jaw, so Loom can bob them against the fixed lower ones.
        // The side towers are the arms. Their guns must end at CastleGun, where Volley puts its
        // fire: in depth 0.7 for the tower, 0.5 for the mount and 1.5 for the barrel make 2.7.
        return new Figure()
            .Torso(m => livery.Horned(m, new(2.2f, 5.3f, 0.4f), 2.2f)
                .Lathe([(0, 0), (2.9f, 0), (2.85f, 0.6f), (2.55f, 0.75f), (2.45f, 4.7f)], stone.Darker(0.15f)).FadingUp(stone)
                .Group(g => Battlement(g, 2.8f, 10, livery)).At(0, 4.9f, 0)
                .Cylinder(1.25f, 1.7f, stone).At(0, 5.9f, 0)
                .Spot(0.3f, 0.45f, livery.Lamp).At(0, 6.1f, 1.22f).Ring(5)
                .Group(g => Roof(g, 1.7f, livery)).At(0, 6.65f, 0)
                .Eye(livery.Face, 0.72f).On(wall, 23, -1).Mirrored()
                .Box(0.8f, 0.36f, 0.2f, livery.Dark, 0).At(0, 1.4f, 2.48f).Ring(7, 52)
                .Box(0.8f, 0.36f, 0.2f, stone.Darker(0.2f), 0).At(0, 3.9f, 2.42f).Ring(4, 68)
                .Extrude(Arch(1.45f, 2.55f), 1, livery.Dark, 0.12f).At(0, 0, 2.45f)
                .Extrude(Arch(1.1f, 2.2f), 1, livery.IsDread ? livery.Lamp.Darker(0.35f) : 0x4A1530).At(0, 0, 2.5f)
                .Cone(0.26f, 0.6f, 0xFFFFFF, 4).At(-0.66f, 0.3f, 3.05f).Row(3, 0.66f, 0, 0))
            .Part(Joint.Jaw, Vector3.Zero, m =>
                m.Cone(0.24f, 0.75f, 0xFFFFFF, 4).Turned(180, 0, 0).At(-0.72f, 1.05f, 3.02f).Row(4, 0.48f, 0, 0)
                .Box(2, 0.22f, 0.3f, Steel, 0).At(0, 1.48f, 3.02f))
            .Part(Joint.Crest, new(0, 8.2f, 0), m => m.Cylinder(0.07f, 1.2f, Steel, 5).At(0, 8.6f, 0)
                .Extrude([(0, 0), (-1.4f, 0.1f), (-1, 0.35f), (-1.4f, 0.65f), (0, 0.7f)], 0.1f, livery.Lamp).At(0, 8.5f, 0))
            .Arms(new(3.1f, 0, 0.7f), m => m.Group(g => g
                .Lathe([(0, 0), (1.3f, 0), (1.25f, 0.6f), (1.05f, 0.7f), (1, 3.6f)], stone.Darker(0.2f), 12).FadingUp(stone)
                .Cylinder(1.25f, 0.55f, livery.Dark, 12, 0.1f).At(0, 3.8f, 0)
                .Group(roof => Roof(roof, 1.4f, livery)).At(0, 4.05f, 0)
                .Group(gun => Barrel(gun, 0.42f, 1.5f, Finish.Metal(0x3A4060), livery)).At(0, CastleGun.Y, 0.5f))
                .At(CastleGun.X, 0, 0.7f));
    }

    public static Figure Bunker(Livery livery)
    {
        // A uint, because a choice between two plain hex literals would be an int, which does not
        // turn into a uint by itself. The u suffix on the lighter bags does the same.
        const uint sandbag = 0xD9BC7E;
        var shell = new Ovoid(1.1f, 3.4f, 3.5f, 3.2f);
        // Its front reaches z = 1.9 + 1.3 = 3.2, while the shell at that height ends near 2.8, so
        // the face stands clear of the dome.
        var visor = new Ovoid(2.75f, 2.35f, 1.05f, 1.3f, ahead: 1.9f);
        // The crest hangs on Head, so the dish turns with the turret. The socket is the muzzle:
        // 2.3 of barrel from (0, 5.3, 1), tipped down by 10 degrees, ends near (0, 4.9, 3.3). Move
        // both together, as Flamethrower starts its jet there.
        return new Figure()
            .Torso(m => livery.Menace(m, body => body.Spike(0.42f, 1.4f, Steel).On(shell, 65, 36).Mirrored()
                    .Spike(0.42f, 1.4f, Steel).On(shell, 105, 30).Mirrored())
                .Cylinder(3.75f, 1.2f, livery.Dark, 16, 0.2f).At(0, 0.6f, 0)
                .Extrude([(-0.5f, -0.3f), (0.1f, -0.3f), (0.5f, 0.3f), (-0.1f, 0.3f)], 0.2f, livery.Trim).At(0, 0.72f, 3.68f)
                .Ring(16, 11.25f)
                .Dome(1, livery.Paint, 18).Scaled(shell.Radii.X, shell.Radii.Y, shell.Radii.Z).At(shell.Centre)
                .Spot(0.17f, 0.17f, Steel, 0.2f, 6).On(shell, 0, 6).Ring(14)
                .Egg(visor, Finish.Shiny(livery.Dark))
                .FaceOn(visor, livery.Face with { Mouth = Mouth.None }, 0.66f, up: 14, apart: 25)
                .Lips(Mouth.Teeth, 0.85f).At(0, 1.7f, 3.12f)
                .Group(g => g.Ellipsoid(0.55f, 0.36f, 0.85f, livery.IsDread ? 0x6B5560 : sandbag, 8).At(0, 0.3f, -1.3f)
                    .Row(3, 0, 0, 1.4f)
                    .Ellipsoid(0.52f, 0.34f, 0.85f, livery.IsDread ? 0x806A75 : 0xEBD29Au, 8).At(0, 0.85f, -0.6f)
                    .Row(2, 0, 0, 1.4f))
                .Turned(0, -22, 0).At(3.8f, 0, 1.5f).Mirrored())
            .Part(Joint.Head, new(0, 4.3f, 0), m => livery.Horned(m, new(1.2f, 5.4f, 0), 1.6f)
                .Cylinder(1.75f, 0.45f, livery.Dark, 14, 0.1f).At(0, 4.3f, 0)
                .Cylinder(1.5f, 1.4f, Finish.Shiny(livery.Trim), 14, 0.35f).At(0, 5.15f, 0)
                .Group(g => Barrel(g, 0.5f, 2.3f, Steel, livery)).Turned(10, 0, 0).At(0, 5.3f, 1)
                .Capsule(0.5f, 1.9f, Finish.Shiny(0xE8433C)).Turned(90, 0, 0).At(1.7f, 5.1f, -0.3f).Mirrored())
            .Part(
                Joint.Crest, new(0, 5.8f, -0.4f),
                m => m.Cylinder(0.14f, 1, Steel, 6).At(0, 6.2f, -0.4f)
                    .Group(g => g.Lathe([(0, 0), (0.6f, 0.12f), (1, 0.5f), (0.55f, 0.26f), (0, 0.18f)], Steel, 12)
                        .Add(Headgear.Antenna(livery.Glow)).At(0, 0.2f, 0)).Turned(55, 0, 0).At(0, 6.8f, -0.5f),
                Joint.Head)
            .SocketOn(Joint.Head, 0, 4.9f, 3.3f);
    }

    /// <summary>
    /// The merlons are 1 wide, so the count must suit the radius: ten on a circle of 2.45 leave
    /// gaps of about 0.5.
    /// </summary>
    private static MeshBuilder Battlement(MeshBuilder m, float radius, int merlons, Livery livery) => m
        .Cylinder(radius, 0.6f, livery.Dark, 16, 0.12f)
        .Box(1, 0.8f, 0.55f, livery.Main).At(0, 0.6f, radius - 0.35f).Ring(merlons);

    /// <summary>
    /// The profile grows with the radius, but the ball keeps its size; its centre sits just below
    /// the tip to cover the point.
    /// </summary>
    private static MeshBuilder Roof(MeshBuilder m, float radius, Livery livery) => m
        .Lathe([(0, 0), (radius, 0), (radius * 0.5f, radius * 0.5f), (0, radius * 1.2f)], Finish.Shiny(livery.Trim), 12)
        .Sphere(0.2f, Finish.Metal(0xFFC933), 6).At(0, radius * 1.15f, 0);

    /// <summary>A gun that points along +z from the origin.</summary>
    private static MeshBuilder Barrel(MeshBuilder m, float radius, float length, Finish metal, Livery livery) => m.Group(g => g
        .Cylinder(radius, length, metal, 10).At(0, length / 2, 0)
        .Cylinder(radius * 1.35f, radius * 1.2f, Finish.Metal(livery.Dark), 10, radius * 0.2f).At(0, length - radius * 0.6f, 0)
        .Cylinder(radius * 0.8f, 0.1f, livery.Lamp, 10).At(0, length, 0)).Turned(90, 0, 0);

    /// <summary>
    /// Lists the right half from the foot to the top, for Symmetric to complete. A half width of
    /// 1.1 and a height of 2.2 give (1.1, 0), (1.1, 1.43), (0.715, 1.98) and (0, 2.2).
    /// </summary>
    private static (float X, float Y)[] Arch(float halfWidth, float height) => Outlines.Symmetric(
        (halfWidth, 0), (halfWidth, height - halfWidth * 0.7f), (halfWidth * 0.65f, height - halfWidth * 0.2f), (0, height));
}
