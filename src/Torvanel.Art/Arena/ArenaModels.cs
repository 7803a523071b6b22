/*
 * Builds the bumpers, lamps, guns, cannonballs and clutter of the arena, each as a single mesh
 * under a fresh node. The public methods pass a Lazy mesh to Model, which builds it on first use
 * and shares it among the nodes that follow. Shapes are placed in the model's own space, with
 * cylinders made upright and turned where they must lie along z or x.
 */
namespace Torvanel.Art;

/// <summary>What stands on the arena and at its edge. Everything has its feet at y = 0 and faces along z.</summary>
public static class ArenaModels
{
    public const float BallRadius = 1.5f, BumperRadius = 1.7f;

    private const uint Red = 0xF0524F, Navy = 0x2A3060, Gold = 0xFFC233, Steel = 0x8E9AC8;

    /// <summary>
    /// The two red rings reach 1.3 + 0.42 = 1.72, just about BumperRadius, while the base below
    /// them is wider, at 2.
    /// </summary>
    private static readonly Lazy<Mesh> BumperMesh = MeshBuilder.Lazy(m => m
        .Cylinder(BumperRadius + 0.3f, 1.4f, Navy, sides: 16, bevel: 0.2f).At(0, -0.2f, 0)
        .Cylinder(1.25f, 2.8f, Finish.Shiny(0xFFFFFF), sides: 16).At(0, 1.7f, 0)
        .Torus(BumperRadius - 0.4f, 0.42f, Finish.Shiny(Red)).At(0, 1.1f, 0).Row(2, 0, 1.15f, 0)
        .Cylinder(1.5f, 0.4f, Finish.Metal(Gold), sides: 16, bevel: 0.12f).At(0, 3.15f, 0)
        .Dome(1, Finish.Gem(Red)).At(0, 3.3f, 0));

    /// <summary>
    /// The arm reaches back to z = -1.9, so a beacon placed outside the rim and facing outwards is
    /// joined to the drum.
    /// </summary>
    private static readonly Lazy<Mesh> BeaconMesh = MeshBuilder.Lazy(m => m
        .Box(0.9f, 0.6f, 2.4f, Navy).At(0, -1.1f, -0.7f)
        .Cylinder(0.75f, 0.7f, Finish.Metal(Steel), bevel: 0.12f).At(0, -0.7f, 0)
        .Dome(0.6f, Finish.Glowing(0xFF6A3D)).At(0, -0.35f, 0));

    /// <summary>
    /// The shaft spans y = -8.1 to -1.1, which puts its foot just under the water. Its numbers are
    /// fixed, so it must be changed by hand if SeaLevel moves; the foam disc follows by itself.
    /// </summary>
    private static readonly Lazy<Mesh> TowerMesh = MeshBuilder.Lazy(m => m
        .Cylinder(3.6f, 0.2f, 0xE6FAFF).At(0, ArenaIsland.SeaLevel, 0)
        .Cylinder(2.7f, 7, 0x7482C4, topRadius: 2.1f).At(0, -4.6f, 0)
        .Cylinder(3.1f, 1, Navy, sides: 16, bevel: 0.25f).At(0, -0.9f, 0)
        .Torus(2.6f, 0.22f, Finish.Metal(Gold)).At(0, -0.4f, 0));

    /// <summary>
    /// The barrel runs from z = -1.6, where the sphere closes it, to the muzzle at z = 2. The dark
    /// disc there passes for the bore, as the barrel is not hollow.
    /// </summary>
    private static readonly Lazy<Mesh> CannonMesh = MeshBuilder.Lazy(m => m
        .Sphere(2.1f, Finish.Shiny(Red), sides: 16).At(0, 0, -1.6f)
        .Cylinder(1.95f, 3.6f, Finish.Shiny(Red), sides: 16, topRadius: 1.7f).Turned(90, 0, 0).At(0, 0, 0.2f)
        .Torus(1.65f, 0.38f, Finish.Metal(Gold)).Turned(90, 0, 0).At(0, 0, 2)
        .Torus(1.95f, 0.2f, Finish.Shiny(0xFFFFFF)).Turned(90, 0, 0).At(0, 0, -0.6f)
        .Cylinder(1.45f, 0.2f, 0x14172E, sides: 16).Turned(90, 0, 0).At(0, 0, 2)
        .Sphere(0.6f, Finish.Metal(Gold), sides: 8).At(0, 0, -3.9f)
        .Cylinder(1.3f, 0.6f, Finish.Metal(Steel), bevel: 0.15f).Turned(0, 0, 90).At(2.1f, -0.7f, -1).Mirrored());

    /// <summary>
    /// The hoops stand out from the ball: 1.44 + 0.2 = 1.64 against a radius of 1.5.
    /// </summary>
    private static readonly Lazy<Mesh> BallMesh = MeshBuilder.Lazy(m => m
        .Sphere(BallRadius, Finish.Metal(0x343A63), sides: 14)
        .Torus(BallRadius - 0.06f, 0.2f, Finish.Glowing(0xFF8A2E))
        .Torus(BallRadius - 0.06f, 0.2f, Finish.Glowing(0xFF8A2E)).Turned(90, 0, 0));

    /// <summary>
    /// Prop picks by index % Length, so 4 gives the cone, and an index must not be negative. In the
    /// crate, Row comes before Ring: two boards per side, then four sides, make eight.
    /// </summary>
    private static readonly Lazy<Mesh>[] Clutter =
    [
        MeshBuilder.Lazy(m => m
            .Box(1.7f, 1.7f, 1.7f, 0xE3AE6B).At(0, 0.9f, 0)
            .Box(0.34f, 1.9f, 0.34f, 0xA8703C).At(0.8f, 0.95f, 0.8f).Ring(4)
            .Box(1.9f, 0.3f, 0.3f, 0xA8703C).At(0, 0.15f, 0.8f).Row(2, 0, 1.6f, 0).Ring(4)),
        MeshBuilder.Lazy(m => m.Add(Props.TrafficCone(0xFF8A3D)).Scaled(1.5f)),
        MeshBuilder.Lazy(m => m.Add(Props.Barrel(0x5DA9F0, 0xFFFFFF)).Scaled(1.1f)),
    ];

    public static Node Bumper() => Model("Bumper", BumperMesh);

    /// <summary>A lamp that hangs outside the rim, below the floor.</summary>
    public static Node Beacon() => Model("Beacon", BeaconMesh);

    public static Node GunTower() => Model("Tower", TowerMesh);

    /// <summary>Centred on its bore.</summary>
    public static Node Cannon() => Model("Cannon", CannonMesh);

    /// <summary>Centred on its origin.</summary>
    public static Node Cannonball() => Model("Ball", BallMesh);

    /// <summary>A crate, a cone or a barrel, by turns.</summary>
    public static Node Prop(int index) => Model("Prop", Clutter[index % Clutter.Length]);

    private static Node Model(string name, Lazy<Mesh> mesh) => new Node(name).With(new MeshRenderer(mesh.Value, Shader.Prop));
}
