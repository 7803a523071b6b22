/*
 * Draws the slime, the mushroom and the ghost, and holds the Foot that other plans share. A plan
 * collects its pieces in a Figure, part by part, each with the joint that moves it. Where the
 * visible body is a lathed profile, an Ovoid of nearly the same shape stands in for it when the
 * face and headgear are placed, so the two must be changed together.
 */
namespace Torvanel.Art;

/// <summary>One builder for each build of monster. These are the soft ones.</summary>
internal static partial class BodyPlans
{
    public static Figure Slime(Finish low, Finish high, Face face, Mesh headgear)
    {
        // Never drawn itself. Its top at 0.85 + 1.2 = 2.05 matches the profile's 2.06; if they
        // drift apart, the face sinks in or floats.
        var body = new Ovoid(0.85f, 1.38f, 1.2f, 1.3f);
        // Both ends get the same gloss, whatever finish the caller passes, even a gem.
        var (skirt, crown) = (low with { Gloss = 0.7f }, high with { Gloss = 0.7f });
        return new Figure()
            .Torso(m => m
                .Lathe(
                    [(0, 0), (1.2f, 0), (1.44f, 0.2f), (1.45f, 0.5f), (1.36f, 0.9f), (1.24f, 1.33f), (0.95f, 1.7f),
                        (0.5f, 1.97f), (0, 2.06f)],
                    skirt).Scaled(1, 1, 0.95f).FadingUp(crown)
                .Ellipsoid(0.62f, 0.27f, 0.42f, skirt, 10).At(0, 0.18f, 1.22f).Ring(5, 36)
                .Spot(0.24f, 0.13f, Finish.Glowing(0xFFFFFF), sides: 6).On(body, -62, 46)
                .FaceOn(body, face, 0.4f, up: 20))
            .Crest(headgear, body.Top);
    }

    public static Figure Mushroom(uint capColor, Finish spots, uint stalkColor, Face face, Mesh? growth = null)
    {
        var stalk = new Ovoid(1.1f, 0.92f, 0.98f, 0.86f);
        // Centred on zero, because the cap is made at the origin, tilted back there by 27 degrees
        // to bare the face, and only then moved to the neck.
        var cap = new Ovoid(0, 1.45f, 1.05f, 1.35f);
        // Both the joint's pivot and the cap's resting place, so the cap nods about its own
        // middle. It lies just under the stalk's top at 2.08.
        var neck = new Vector3(0, 1.95f, -0.28f);
        return new Figure()
            .Torso(m => m.Egg(stalk, stalkColor, 14).FaceOn(stalk, face, 0.29f, up: 12, apart: 26)
                .Ellipsoid(0.34f, 0.2f, 0.2f, stalkColor, 6).Turned(0, 0, -35).At(0.98f, 0.8f, 0.1f).Mirrored())
            .Part(Joint.Head, neck, m => m.Group(Cap).Turned(-27, 0, 0).At(neck))
            .Legs(new(0.42f, 0.4f, 0), m => Foot(m, 0.45f, Color.Hex(capColor).Darker(0.35f)));

        MeshBuilder Cap(MeshBuilder m)
        {
            m.Dome(1, Finish.Shiny(capColor), 16).Scaled(cap.Radii.X, cap.Radii.Y, cap.Radii.Z)
                .Torus(1.32f, 0.15f, Color.Hex(capColor).Darker(0.12f), 16, 4).Scaled(1, 1, 0.93f)
                .Spot(0.32f, 0.3f, spots, 0.1f).On(cap, 0, 30).Ring(5, 10)
                .Spot(0.19f, 0.19f, spots, sides: 6).On(cap, 0, 58).Ring(3, 46);
            // Added before the cap is tilted, so that the growth leans with it. Null leaves the
            // cap bare.
            return growth is null ? m : m.Add(growth).At(cap.Top);
        }
    }

    public static Figure Ghost(uint hem, uint crown, Face face, Mesh headgear, bool hasLantern = false)
    {
        var head = new Ovoid(1.85f, 1.06f, 1, 1.06f);
        var sheet = new Finish(Color.Hex(hem), Glow: 0.45f);
        // The arms take the colour halfway between hem and crown and keep the sheet's glow.
        var pale = sheet with { Color = Color.Lerp(Color.Hex(hem), Color.Hex(crown), 0.5f) };
        // The hem hangs at 0.7 and there are no legs, so the figure hovers. The lantern is placed
        // at +x beside the arm and mirrored with it into the left hand.
        var figure = new Figure()
            .Torso(
                m => m.Lathe(
                        [(0, 0.7f), (1.12f, 0.7f), (1.04f, 1.2f), (1.06f, 1.85f), (0.98f, 2.23f), (0.75f, 2.56f), (0.4f, 2.77f),
                            (0, 2.85f)],
                        sheet).FadingUp(sheet with { Color = Color.Hex(crown) })
                    .Sphere(0.36f, sheet, 7).At(0, 0.7f, 0.84f).Ring(8)
                    .FaceOn(head, face, 0.34f, up: 14),
                pivotHeight: 1.8f)
            .Part(Joint.Tail, new(0, 1, -0.7f), m =>
                m.Tube([(0, 1.05f, -0.5f), (0, 0.9f, -1.4f), (0, 1.5f, -1.9f)], 0.55f, 0.03f, sheet, 7))
            .Mirror(Joint.ArmLeft, new(0.9f, 1.4f, 0.2f), m => hasLantern ? Arm(m).Group(Lantern).At(1.6f, 0.85f, 0.6f) : Arm(m))
            .Part(Joint.ArmRight, new(0.9f, 1.4f, 0.2f), Arm);
        return figure.Crest(headgear, head.Top);

        MeshBuilder Arm(MeshBuilder m) => m.Ellipsoid(0.52f, 0.24f, 0.26f, pale, 8).Turned(0, -30, 18).At(1.2f, 1.48f, 0.38f);

        static MeshBuilder Lantern(MeshBuilder m) => m
            .Cylinder(0.26f, 0.5f, Finish.Glowing(0xFFE766), 6, topRadius: 0.34f)
            .Cone(0.44f, 0.4f, 0x7A4420, 6).At(0, 0.45f, 0).Cylinder(0.33f, 0.12f, 0x7A4420, 6).At(0, -0.3f, 0);
    }

    /// <summary>
    /// A half dome with its flat side on the ground and its toes turned out by 14 degrees. It draws
    /// the +x foot alone; the caller sees to the other.
    /// </summary>
    private static MeshBuilder Foot(MeshBuilder m, float side, Finish finish) =>
        m.Dome(1, finish, 8).Scaled(0.34f, 0.36f, 0.5f).Turned(0, 14, 0).At(side, 0, 0.25f);
}
