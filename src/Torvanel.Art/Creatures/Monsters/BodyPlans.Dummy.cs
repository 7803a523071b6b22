/*
 * Draws the training dummy from plain solids, with its colours and face fixed here instead of
 * passed in. The foot plate is a part of its own on Joint.Root, apart from the sack.
 */
namespace Torvanel.Art;

internal static partial class BodyPlans
{
    /// <summary>A straw sack on a post, with a target on its chest.</summary>
    public static Figure Dummy()
    {
        const uint wood = 0x9A5F2E, sack = 0xE8C07A, straw = 0xFFD83D, red = 0xF0403C, white = 0xFFF6E8;
        var chest = new Ovoid(1.3f, 0.85f, 0.78f, 0.66f);
        var head = new Ovoid(2.5f, 0.76f, 0.64f, 0.68f);
        // The target's discs shrink while their heights grow, 0.1, 0.16 and 0.23, so that each
        // shows in front of the last; the group lets On place all three at once.
        return new Figure()
            .Part(Joint.LegLeft, Vector3.Zero, m => m.Cylinder(0.95f, 0.28f, wood, 10, 0.08f).At(0, 0.14f, 0), Joint.Root)
            .Torso(m => m.Cylinder(0.18f, 0.8f, wood, 6).At(0, 0.5f, 0).Egg(chest, sack, 12)
                .Cylinder(0.15f, 2.6f, wood, 6).Turned(0, 0, 90).At(0, 1.6f, 0)
                .Cone(0.34f, 0.6f, straw, 6).Turned(0, 0, 90).At(1.3f, 1.6f, 0).Mirrored()
                .Group(g => g.Spot(0.6f, 0.6f, red, 0.1f, 12).Spot(0.42f, 0.42f, white, 0.16f, 12).Spot(0.22f, 0.22f, red, 0.23f))
                .On(chest, 0, 6))
            .Part(Joint.Head, new(0, 1.95f, 0), m => m.Egg(head, sack, 12)
                .FaceOn(head, new Face(Eyes.Beads, Mouth.Smile, 0x9A5A2A, 0xFF8F7A), 0.21f, up: 14)
                .Torus(0.42f, 0.11f, red, 10, 4).At(0, 1.98f, 0)
                .Cone(0.15f, 0.6f, straw, 4).Turned(32, 0, 0).At(0, 3.25f, 0.2f).Ring(5));
    }
}
