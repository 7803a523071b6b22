/*
 * Maps each hero's code to a Species whose builder dresses one shared body. Hero takes the
 * colours, the mouth and functions from HeroGear, and puts together torso, head, cape, arms and
 * legs. HeroModel looks a hero up by its code, so an unknown code throws, and its clips move the
 * joints named here.
 */
namespace Torvanel.Art;

/// <summary>Every hero, by its code: one small body in different gear.</summary>
internal static class HeroFigures
{
    private const uint Skin = 0xFFD2A8, Leather = 0x7A4420;

    private static readonly Ovoid Skull = new(1.62f, 0.7f, 0.6f, 0.62f);

    /// <summary>
    /// The number after the weapon is its reach from the grip, and has to be kept in step with the
    /// weapon's mesh by hand. Mouth.None goes with headgear that covers the lower face.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Species> Heroes = new Dictionary<string, Species>
    {
        ["Hero_01"] = Hero(0x2F7BF0, 0xF0403C, Mouth.Laugh, HeroGear.KettleHat, HeroGear.Sword, 1.5f, HeroGear.Buckler),
        ["Hero_02"] = Hero(0x4A3A9E, 0xFF4D8F, Mouth.None, HeroGear.Hood, HeroGear.Dagger, 1, HeroGear.Dagger),
        ["Hero_03"] = Hero(0x2F9E6B, 0x9A5F2E, Mouth.None, HeroGear.HornedHelm, HeroGear.Axe, 1.5f),
        ["Hero_04"] = Hero(0x9A45E8, 0x4A2BA8, Mouth.Smile, HeroGear.WizardHat, HeroGear.Staff, 1.7f),
        ["Hero_05"] = Hero(Finish.Metal(0xF0F4FF),
            0x2F5FE0, Mouth.Smile, HeroGear.WingedHelm, HeroGear.Hammer, 1.6f, HeroGear.KiteShield),
    };

    /// <summary>
    /// The cape sits on the Tail joint, so clips that sway the tail move the cape. Its colour is
    /// used for the collar and the face as well.
    /// </summary>
    private static Species Hero(
        Finish tunic, uint cape, Mouth mouth, Func<MeshBuilder, MeshBuilder> hat, Func<MeshBuilder, MeshBuilder> weapon,
        float reach,
        Func<MeshBuilder, MeshBuilder>? offHand = null) => new(CreatureModel.FriendHeading, () =>
    {
        const float tilt = 27;
        var (shoulder, hand) = (new Vector3(0.36f, 0.98f, 0), new Vector3(0.76f, 0.74f, 0.25f));
        // Arm leans the weapon by the same tilt, so the socket meets its end. With a reach of 1.5
        // the tip is the hand plus (0.68, 1.34, 0), or about (1.44, 2.08, 0.25).
        var tip = hand + Angles.Euler(0, 0, -tilt).Rotate(Vector3.UnitY * reach);
        return new Figure()
            .Torso(
                m => m.Lathe([(0, 0.3f), (0.52f, 0.3f), (0.42f, 0.62f), (0.42f, 0.95f), (0.2f, 1.15f)], tunic, 10)
                    .Cylinder(0.47f, 0.13f, Leather, 10).At(0, 0.58f, 0).Spot(0.13f, 0.11f, HeroGear.Gold).At(0, 0.58f, 0.45f)
                    .Torus(0.32f, 0.12f, cape, 10, 4).At(0, 1.08f, 0),
                pivotHeight: 0.35f)
            .Part(Joint.Head, new(0, 1.1f, 0), m => m.Egg(Skull, Skin, 14)
                .FaceOn(Skull, new Face(Eyes.Beads, mouth, cape, 0xFF9A8F), 0.18f, up: 2).Group(hat).At(Skull.Centre))
            .Part(Joint.Tail, new(0, 1.05f, -0.35f), m => m
                .Lathe([(0, -0.85f), (0.78f, -1.1f), (0.58f, -0.5f), (0.3f, 0), (0, 0.05f)], cape, 10).Scaled(1, 1, 0.42f)
                .Turned(42, 0, 0).At(0, 1.08f, -0.3f))
            .Part(Joint.ArmRight, shoulder, m => Arm(m, weapon))
            .Mirror(Joint.ArmLeft, shoulder, m => Arm(m, offHand))
            .Legs(new(0.24f, 0.35f, 0), m => m.Dome(1, Leather, 8).Scaled(0.22f, 0.42f, 0.3f).At(0.26f, 0, 0.06f))
            .SocketOn(Joint.ArmRight, tip.X, tip.Y, tip.Z);

        // Both arms are built on the +x side; Mirror flips the left one, together with what it
        // holds.
        MeshBuilder Arm(MeshBuilder m, Func<MeshBuilder, MeshBuilder>? held)
        {
            m.Tube([(shoulder.X, shoulder.Y, shoulder.Z), (hand.X, hand.Y, hand.Z)], 0.17f, 0.12f, tunic)
                .Sphere(0.17f, Skin, 7).At(hand);
            // The item is turned about its grip before it is moved to the hand. Without an
            // off-hand item the hand stays bare.
            return held is null ? m : m.Group(held).Turned(0, 0, -tilt).At(hand);
        }
    });
}
