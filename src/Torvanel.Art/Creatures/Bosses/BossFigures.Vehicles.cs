/*
 * Builds the tank, the train and the truck, each from a Livery. Every weapon in BossActs relies on
 * a joint or point set here: Cannon kicks back the tank's Jaw, Ram pushes the train's Torso, and
 * Storm strikes from TruckCoil. The smoke positions in BossRoster also repeat numbers from these
 * figures, so a change of shape may need a change there. Wheel and Headlamp draw round their own
 * origin, and callers place them as a group.
 */
namespace Torvanel.Art;

internal static partial class BossFigures
{
    /// <summary>The ball on top of the truck's lightning coil.</summary>
    public static readonly Vector3 TruckCoil = new(0, 7.9f, -1.8f);

    /// <summary>
    /// Shared by the tank's tracks and the truck's tyres.
    /// </summary>
    private const uint Rubber = 0x2A2C40;

    public static Figure Tank(Livery livery)
    {
        // Drawn as the turret and also used to place its eyes and stars, so they follow when it
        // changes.
        var turret = new Ovoid(4.5f, 2.25f, 1.9f, 2.15f);
        // The gun is the Jaw and hangs on Head, so it turns with the turret yet can recoil alone.
        // It runs from z = 1.6 to 4.5, and the socket at 5 puts the blast just ahead of the
        // muzzle. The exhaust pipes end at 3.7 + 0.9 = 4.6, the height of the smoke in BossRoster.
        return new Figure()
            .Torso(m => livery.Menace(m, hull => hull.Spike(0.36f, 1.3f, Steel).At(-1.2f, 1.3f, 3).Row(3, 1.2f, 0, 0))
                .Box(4, 2.3f, 6, livery.Paint, 0.55f).At(0, 1.95f, 0)
                .Lips(Mouth.Teeth, 1.15f).At(0, 2.2f, 2.95f)
                .Group(g => g.Group(Track).Box(1.6f, 0.35f, 5.4f, livery.Paint.Darker(0.15f)).At(0, 2.35f, 0)
                    .Group(lamp => Headlamp(lamp, 0.36f, livery)).At(0, 2.85f, 2.3f)).At(2.5f, 0, 0).Mirrored()
                .Cylinder(0.3f, 1.8f, Steel, 8).At(1.5f, 3.7f, -2.5f).Mirrored())
            .Part(Joint.Head, new(0, 3, 0), m => livery.Horned(m, new(1.6f, 5.5f, 0), 1.9f)
                .Cylinder(2.1f, 0.5f, livery.Dark, 14).At(0, 3.2f, 0).Egg(turret, livery.Paint)
                .Eye(livery.Face, 0.62f).On(turret, 27, 24).Mirrored()
                .Extrude(Outlines.Star(5, 0.75f, 0.33f), 0.3f, livery.Trim).On(turret, 85, 8).Mirrored()
                .Cylinder(1, 0.5f, Finish.Shiny(livery.Trim), 12, 0.15f).At(0, 6.35f, -0.2f))
            .Part(Joint.Jaw, new(0, 4.1f, 1.6f), m =>
                m.Group(g => Barrel(g, 0.58f, 2.9f, livery.Paint.Darker(0.15f), livery)).At(0, 4.1f, 1.6f)
                .Torus(0.68f, 0.22f, Finish.Shiny(livery.Trim), 10, 5).Turned(90, 0, 0).At(0, 4.1f, 2.2f), Joint.Head)
            .Part(Joint.Crest, new(0, 6.5f, -0.2f), m =>
                m.Add(Headgear.Antenna(livery.Glow)).Scaled(1.6f).At(0, 6.5f, -0.2f), Joint.Head)
            .SocketOn(Joint.Head, 0, 4.1f, 5);

        // A local function, so that it can use the livery and still be passed straight to Group.
        // The outline is drawn along x and turned to run along z, then raised by half its height
        // of 2.1 to stand on the ground. The four wheels lie at z = -2.25, -0.75, 0.75 and 2.25.
        MeshBuilder Track(MeshBuilder m) => m
            .Extrude(Outlines.CutRectangle(6.6f, 2.1f, 0.7f), 1.4f, Rubber, 0.15f).Turned(0, 90, 0).At(0, 1.05f, 0)
            .Box(1.45f, 0.16f, 0.3f, 0x565C78, 0).At(0, 0.8f, 3.2f).Row(2, 0, 0.5f, 0)
            .Group(g => Wheel(g, 0.72f, 0.3f, Steel, livery.Trim)).At(0.68f, 1.05f, -2.25f).Row(4, 0, 0, 1.5f);
    }

    public static Figure Train(Livery livery)
    {
        var brass = Finish.Metal(livery.Trim);
        // Starts at the boiler's front, 0.6 + 2.1 = 2.7, and bulges out to 3.5.
        var nose = new Ovoid(3.6f, 1.85f, 1.85f, 0.8f, ahead: 2.7f);
        // Each wheel is set as high as its radius, 1.45 or 0.92, so that it touches the ground.
        // The face is drawn without a mouth because the lips are placed separately, lower on the
        // nose. The funnel is the Crest, which Rumble shakes; its rim at 5.3 + 2.2 = 7.5 lies just
        // under the smoke's start at 7.6.
        return new Figure()
            .Torso(m => livery.Horned(m, new(1.3f, 4.8f, 2.3f), 1.8f)
                .Box(3.6f, 0.7f, 7, livery.Dark).At(0, 1.6f, -0.3f)
                .Cylinder(1.9f, 4.2f, livery.Paint, 16).Turned(90, 0, 0).At(0, 3.6f, 0.6f)
                .Torus(1.9f, 0.16f, brass, 16, 4).Turned(90, 0, 0).At(0, 3.6f, -0.3f).Row(3, 0, 0, 1.5f)
                .Egg(nose, livery.IsDread ? Finish.Shiny(0x8FA8B8) : Finish.Shiny(0x4A527A))
                .FaceOn(nose, livery.Face with { Mouth = Mouth.None }, 0.6f, up: 14, apart: 25)
                .Lips(Mouth.Teeth, 0.85f).On(nose, 0, -22)
                .Group(g => Headlamp(g, 0.42f, livery)).At(0, 5.75f, 2.55f)
                .Dome(0.65f, brass, 10).Scaled(1, 1.4f, 1).At(0, 5.35f, -0.4f)
                .Box(4, 4.2f, 2.5f, livery.Paint, 0.25f).At(0, 4, -2.5f)
                .Box(4.7f, 0.55f, 3.3f, livery.Dark, 0.2f).At(0, 6.3f, -2.5f)
                .Box(4.14f, 1.2f, 1.4f, livery.Lamp.Lighter(0.3f), 0.15f).At(0, 4.9f, -2.5f)
                .Slab([(-2, 0), (2, 0), (1.6f, 0.7f), (0, 1.7f), (-1.6f, 0.7f)], 0.35f, livery.Dark).At(0, 0.35f, 3)
                .Group(g => g.Tube([(0.4f, 1.8f, 3.3f), (0.45f, 0.45f, 4.35f)], 0.2f, 0.2f, brass, 5).Row(2, 0.75f, 0, -0.42f)
                    .Tube([(1.6f, 1.8f, 2.9f), (1.85f, 0.45f, 3.2f)], 0.2f, 0.2f, brass, 5)).Mirrored()
                .Group(g => g.Group(big => Wheel(big, 1.45f, 0.5f, livery.Dark, brass)).At(0, 1.45f, -2.3f)
                    .Group(small => Wheel(small, 0.92f, 0.5f, livery.Dark, brass)).At(0, 0.92f, 0.15f).Row(2, 0, 0, 1.9f)
                    .Box(0.2f, 0.26f, 4.6f, Steel, 0).At(0.45f, 0.85f, -0.1f)).At(2.05f, 0, 0).Mirrored())
            .Part(Joint.Crest, new(0, 5.3f, 1.4f), m => m.Group(g => g
                .Lathe([(0.6f, 0), (0.55f, 0.9f), (1.1f, 1.7f), (1.1f, 2), (0.8f, 2.2f), (0, 1.9f)], Finish.Shiny(livery.Dark),
                    12)
                .Torus(1.1f, 0.15f, brass, 12, 4).At(0, 1.85f, 0)).At(0, 5.3f, 1.4f))
            .SocketOn(Joint.Torso, 0, 1, 4.4f);
    }

    public static Figure Truck(Livery livery)
    {
        (float X, float Y)[] bolt = [(-1.3f, 0.25f), (0.25f, 0.5f), (0.1f, 0.1f), (1.3f, -0.2f), (-0.3f, -0.5f),
            (-0.15f, -0.08f)];
        // Tyres and axles are in Legs, not in Torso, which Bounce bobs and sways. One tyre at z =
        // 2 is mirrored in depth to give the rear one. The coil's pivot keeps the depth of
        // TruckCoil but drops to y = 4, near its foot, so that it swells from there. Its ball is
        // centred on TruckCoil, where the bolts of Storm begin.
        return new Figure()
            .Torso(
                m => livery.Horned(m, new(1.6f, 5.8f, 0.6f), 1.7f)
                    .Box(4.2f, 1.9f, 6.6f, livery.Paint, 0.45f).At(0, 3.15f, 0)
                    .Box(3.9f, 2.6f, 2.6f, livery.Paint, 0.5f).At(0, 4.9f, 0.7f)
                    .Box(3.2f, 1.6f, 0.4f, Finish.Shiny(livery.IsDread ? 0x1A1630 : 0xBFEBFFu), 0.15f).At(0, 4.95f, 1.88f)
                    .Box(4, 1, 1.4f, Finish.Shiny(livery.Dark), 0.15f).At(0, 5.05f, 0.7f)
                    .Eye(livery.Face, 0.62f).At(0.78f, 4.95f, 2.1f).Mirrored()
                    .Lips(Mouth.Teeth, 1.1f).At(0, 3.2f, 3.25f)
                    .Group(g => Headlamp(g, 0.36f, livery)).At(1.6f, 3.35f, 3.1f).Mirrored()
                    .Capsule(0.36f, 4.8f, Steel).Turned(0, 0, 90).At(0, 2.2f, 3.4f)
                    .Group(g => Headlamp(g, 0.26f, livery)).At(-0.8f, 6.4f, 1.2f).Row(3, 0.8f, 0, 0)
                    .Extrude(bolt, 0.2f, Finish.Gem(livery.Trim)).Scaled(1.3f).Turned(0, 90, 0).At(2.1f, 3.3f, 0).Mirrored()
                    .Cylinder(0.24f, 2.6f, Steel, 8).At(1.95f, 5.2f, -0.85f).Mirrored(),
                pivotHeight: 2)
            .Part(Joint.Crest, TruckCoil with { Y = 4 }, m =>
                m.Cylinder(0.7f, 3.6f, livery.Dark, 10, topRadius: 0.3f).At(0, 5.7f, TruckCoil.Z)
                .Torus(0.8f, 0.22f, Finish.Metal(livery.Trim), 12, 5).At(0, 5.4f, TruckCoil.Z).Row(3, 0, 0.7f, 0)
                .Sphere(0.85f, livery.Lamp).FadingUp(livery.Lamp.Lighter(0.8f)).At(TruckCoil))
            .Legs(new(2.5f, 1.45f, 0), m => m.Group(Tyre).At(2.55f, 1.45f, 2).MirroredInDepth()
                .Box(2.4f, 0.6f, 4.6f, livery.Dark, 0).At(1.2f, 1.6f, 0));

        // Drawn round the hub, so the caller must lift it. At 1.45 the teeth, 1.48 from the hub,
        // sink slightly into the ground. The rim is wider than the rubber, 1.3 against 1.2, so it
        // is not buried.
        MeshBuilder Tyre(MeshBuilder m) => m
            .Extrude(Outlines.Gear(10, 1.48f, 1.28f), 1.2f, Rubber).Turned(0, 90, 0)
            .Group(g => Wheel(g, 0.85f, 1.3f, Steel, livery.Trim))
            .Spike(0.3f, livery.IsDread ? 1 : 0.3f, Steel).Turned(0, 90, 0).At(0.7f, 0, 0);
    }

    /// <summary>A wheel on an axle along x.</summary>
    private static MeshBuilder Wheel(MeshBuilder m, float radius, float width, Finish rim, Finish hub) => m
        .Group(g => g.Cylinder(radius, width, rim, 12).Cylinder(radius * 0.6f, width + 0.2f, hub, 10)).Turned(0, 0, 90);

    /// <summary>
    /// Faces +z. The case is 1.4 radii deep, so the lens at 0.7 radii lies on its front: for a
    /// radius of 0.42 that is about 0.29.
    /// </summary>
    private static MeshBuilder Headlamp(MeshBuilder m, float radius, Livery livery) => m
        .Cylinder(radius * 1.25f, radius * 1.4f, Finish.Metal(livery.Dark), 8).Turned(90, 0, 0)
        .Spot(radius, radius, livery.Lamp.Lighter(0.5f), radius * 0.5f).At(0, 0, radius * 0.7f);
}
