/*
 * Draws the four figures that throw: imp, cactus, snowman and robot. Each ends with SocketOn,
 * which marks the spot above the left hand. The left arm is drawn at +x and mirrored, but the
 * socket is given in final coordinates with a negative x, so whoever moves an arm must move its
 * socket by hand.
 */
namespace Torvanel.Art;

// A thrower holds its missile up in its left hand.
internal static partial class BodyPlans
{
    public static Figure Imp(uint skin, uint clothes, Face face, Mesh headgear, bool hasWings = false)
    {
        var head = new Ovoid(1.8f, 1, 0.84f, 0.88f);
        // The arms differ, the right one hanging and the left one raised, so they are two parts.
        // The left hand ends up at (-1.35, 0.95, 0.45), and the socket lies 0.45 above it. The
        // feet belong to the torso, as there are no leg parts.
        return new Figure()
            .Torso(m => Wings(m).Egg(head, skin, 14).FaceOn(head, face, 0.3f, up: 10)
                .Petal(0.5f, 0.85f, skin).Turned(0, 0, -72).At(0.82f, 1.75f, 0).Mirrored()
                .Ellipsoid(0.6f, 0.6f, 0.52f, clothes, 8).At(0, 0.7f, 0)
                .Group(g => Foot(g, 0.36f, Color.Hex(clothes).Darker(0.35f))).Mirrored())
            .Crest(headgear, head.Top)
            .Part(Joint.ArmRight, new(0.5f, 1, 0), m => Limb(m, new(0.45f, 1, 0), new(0.98f, 0.7f, 0.3f), skin, skin))
            .Mirror(Joint.ArmLeft, new(0.5f, 1, 0), m => Limb(m, new(0.45f, 0.95f, 0), new(1.35f, 0.95f, 0.45f), skin, skin))
            .SocketOn(Joint.ArmLeft, -1.5f, 1.4f, 0.55f);

        // Runs before the other torso pieces and hands the builder back untouched for an imp
        // without wings. The turn of 35 degrees sweeps the wings backwards.
        MeshBuilder Wings(MeshBuilder m) => hasWings
            ? m.Extrude([(0, 0), (0.7f, 1.1f), (1.5f, 0.9f), (1.15f, 0.5f), (1.2f, 0), (0.7f, 0.1f)], 0.1f, clothes)
                .Turned(0, 35, 0).At(0.2f, 0.9f, -0.55f).Mirrored()
            : m;
    }

    public static Figure Cactus(uint skin, Face face, Mesh headgear)
    {
        const uint clay = 0xD9622B, needle = 0xFFF3C4;
        var trunk = new Ovoid(1.65f, 0.9f, 1.2f, 0.85f);
        // The trunk's lower end at 0.45 is hidden in the pot, whose filling reaches 0.7 to 0.85.
        // The second number of the two full rings is half the step between spikes, 60 / 2 = 30 and
        // 51.4 / 2, about 26, which leaves the very front free.
        return new Figure()
            .Torso(m => m.Egg(trunk, Color.Hex(skin).Darker(0.15f), 14).FadingUp(Color.Hex(skin).Lighter(0.2f))
                .FaceOn(trunk, face, 0.3f, up: 18, apart: 27)
                .Spike(0.08f, 0.36f, needle, 3).On(trunk, 0, 52).Ring(6, 30)
                .Spike(0.08f, 0.36f, needle, 3).On(trunk, 0, -14).Ring(7, 26)
                .Spike(0.08f, 0.36f, needle, 3).On(trunk, 80, 24).Mirrored()
                .Lathe([(0, 0), (0.68f, 0), (0.86f, 0.55f), (1, 0.57f), (1, 0.85f), (0.82f, 0.85f), (0, 0.7f)], clay, 12))
            .Crest(headgear, trunk.Top)
            .Arms(new(0.7f, 1.35f, 0), m => m.Tube([(0.6f, 1.3f, 0), (1.3f, 1.35f, 0), (1.45f, 1.95f, 0)], 0.26f, 0.28f, skin, 7)
                .Dome(0.28f, skin, 7).At(1.45f, 1.92f, 0).Spike(0.07f, 0.3f, needle, 3).Turned(0, 90, 0).At(1.66f, 1.7f, 0))
            .SocketOn(Joint.ArmLeft, -1.48f, 2.55f, 0);
    }

    public static Figure Snowman(uint wool, Face face, Mesh headgear)
    {
        const uint snow = 0xFFFFFF, shade = 0x9CCBFA, twig = 0x7A4420;
        var belly = new Ovoid(0.82f, 1.08f, 0.88f, 1.02f);
        var head = new Ovoid(2.1f, 0.85f, 0.74f, 0.78f);
        // Belly and head overlap between 1.36 and 1.70, and the scarf at 1.52 covers the join. The
        // scarf stays with the torso, while the nose and headgear are in the head part and move
        // with it.
        return new Figure()
            .Torso(m => m.Egg(belly, shade, 14).FadingUp(snow)
                .Spot(0.13f, 0.13f, Face.Ink, 0.1f, 6).On(belly, 0, 22).Spot(0.13f, 0.13f, Face.Ink, 0.1f, 6).On(belly, 0, -4)
                .Torus(0.66f, 0.2f, wool, 12, 5).At(0, 1.52f, 0)
                .Box(0.36f, 0.75f, 0.14f, wool, 0).Turned(-32, -42, 0).At(-0.6f, 1.25f, 0.68f))
            .Part(Joint.Head, new(0, 1.5f, 0), m => m.Egg(head, snow, 14).FaceOn(head, face, 0.26f, up: 18, apart: 27)
                .Spike(0.16f, 0.7f, 0xFF7A1F, 6).On(head, 0, -2).Add(headgear).At(head.Top))
            .Arms(new(0.85f, 1.2f, 0), m => Limb(m, new(0.8f, 1.15f, 0), new(1.6f, 1.6f, 0.15f), twig, wool, 0.09f))
            .SocketOn(Joint.ArmLeft, -1.68f, 2.15f, 0.15f);
    }

    /// <summary>A barrel with a visor: carved if it has few sides, and pressed from tin if it has many.</summary>
    public static Figure Robot(Finish casing, Finish trim, Face face, Mesh headgear, int sides)
    {
        var visor = new Ovoid(2.05f, 0.92f, 0.58f, 0.55f, ahead: 0.5f);
        // Half the angle of one side: 30 degrees for 6 sides, about 12.9 for 14. Body and head
        // both turn by it, so that their edges line up.
        float half = 180f / sides;
        // The head is tilted back about the ground, not about the neck, which carries its middle
        // at 2.05 back by about 0.36; the shift of 0.28 makes up for most of that. The face sits
        // on the visor, which reaches 1.05 forward, just beyond the barrel's 1.02.
        return new Figure()
            .Torso(m => m.Cylinder(0.8f, 1.05f, trim, sides, 0.12f).Turned(0, half, 0).At(0, 0.9f, 0)
                .Spot(0.24f, 0.24f, Finish.Glowing(face.Iris), 0.16f).At(0, 0.92f, 0.72f)
                .Group(g => Foot(g, 0.5f, casing).Cylinder(0.18f, 0.4f, Face.Ink, 5).At(0.45f, 0.35f, 0)).Mirrored())
            .Part(Joint.Head, new(0, 1.4f, 0), m => m.Group(g => g
                .Cylinder(1.02f, 1.25f, casing, sides, 0.16f).Turned(0, half, 0).At(0, 2.05f, 0)
                .Egg(visor, Finish.Shiny(0x232448), 12).FaceOn(visor, face, 0.3f, up: 8, apart: 27)
                .Cylinder(0.3f, 2.3f, trim, 8).Turned(0, 0, 90).At(0, 2.05f, 0)
                .Add(headgear).At(0, 2.66f, 0)).Turned(-10, 0, 0).At(0, 0, 0.28f))
            .Part(Joint.ArmRight, new(0.75f, 1.15f, 0), m =>
                Limb(m, new(0.7f, 1.15f, 0), new(1.25f, 0.7f, 0.25f), Face.Ink, casing))
            .Mirror(Joint.ArmLeft, new(0.75f, 1.15f, 0), m =>
                Limb(m, new(0.7f, 1.1f, 0), new(1.5f, 1.05f, 0.4f), Face.Ink, casing))
            .SocketOn(Joint.ArmLeft, -1.62f, 1.6f, 0.5f);
    }

    /// <summary>
    /// Starts inside the body so that the near end is hidden. The hand is a ball centred on the far
    /// end, with a fixed radius of 0.27 whatever the arm's thickness.
    /// </summary>
    private static MeshBuilder Limb(MeshBuilder m, Vector3 from, Vector3 to, Finish arm, Finish hand, float radius = 0.15f) =>
        m.Tube([(from.X, from.Y, from.Z), (to.X, to.Y, to.Z)], radius, radius, arm, 5).Sphere(0.27f, hand, 7).At(to);
}
