/*
 * Builds the two walking bosses, one of wood and one of stone, each from a Livery. Both have a
 * torso, head, arms and legs, the joints that Heave and Slam work between them: the idle moves
 * Root and Head, the blow Torso and the arms. Arms and legs are modelled once, at positive x.
 * IsDread changes finishes and sizes, but not the joints, so the same clips fit both versions.
 */
namespace Torvanel.Art;

internal static partial class BossFigures
{
    /// <summary>
    /// Both the torso's pivot and the legs' pivots use this height, so a blow bends the body at the
    /// top of the legs.
    /// </summary>
    private const float GolemHip = 2;

    public static Figure ForestGolem(Livery livery)
    {
        var (bark, leaves) = (Color.Hex(livery.Main), Color.Hex(livery.Trim));
        // An undrawn guide for the eyes and lips. Its radius of 2.1 follows the trunk's profile,
        // so change the two together.
        var trunk = new Ovoid(4.2f, 2.1f, 4, 2.1f);
        // The crown belongs to Head and sways with it, while the face is part of Torso and leans
        // with the blow. The whole crown is shifted back by 0.35 as one group, so its own numbers
        // are not the final depths.
        return new Figure()
            .Torso(
                m => m.Lathe([(0, 1.3f), (1.6f, 1.4f), (2, 2.4f), (2.1f, 4.2f), (1.9f, 5.6f), (2.2f, 6.6f)], livery.Dark, 12)
                    .FadingUp(bark)
                    .Tube([(0, 1.7f, 1.7f), (0.1f, 3.4f, 2.02f), (0, 6, 1.9f)], 0.24f, 0.14f, livery.Dark, 4, 2).Ring(6, 62)
                    .Eye(livery.Face, 0.66f).On(trunk, 26, 8).Mirrored()
                    .Tube([(0, 4.1f, 1.9f), (0, 4.05f, 2.9f)], 0.34f, 0.22f, bark.Lighter(0.15f))
                    .Lips(Mouth.Fangs, 1.2f).On(trunk, 0, -15),
                GolemHip)
            .Part(Joint.Head, new(0, 6, 0), m => livery.Horned(m, new(1.9f, 7, 0.3f), 2.1f)
                .Group(g => g.Sphere(1.35f, leaves.Darker(0.3f), 10).FadingUp(leaves.Lighter(0.12f)).Scaled(1, 0.8f, 1)
                    .At(0, 6.8f, 1.7f).Ring(6, 30)
                    .Sphere(1.9f, leaves, 12).FadingUp(leaves.Lighter(0.35f)).Scaled(1, 0.75f, 1).At(0, 7.6f, 0)
                    .Sphere(0.3f, livery.IsDread ? livery.Lamp : Finish.Shiny(0xFF4D4D), 7).At(0, 7.3f, 2.75f).Ring(6, 24)
                    .Sphere(0.26f, livery.IsDread ? livery.Lamp : Finish.Shiny(0xFF4D4D), 7).At(0, 8.4f, 1.5f).Ring(3, -10))
                .At(0, 0, -0.35f))
            .Arms(new(2.1f, 4.9f, 0), m => m.Tube([(1.7f, 4.9f, 0), (3.1f, 4.3f, 0), (3.5f, 2.4f, 0.6f)], 0.6f, 0.75f, bark, 7)
                .Sphere(1.1f, bark.Darker(0.12f), 8).At(3.5f, 1.9f, 0.7f)
                .Group(g => g.Cone(0.34f, 1.2f, livery.Dark, 5).Turned(165, 0, 0).At(0, 0, 0.65f).Ring(4)).At(3.5f, 1, 0.7f)
                .Ellipsoid(0.95f, 0.55f, 0.9f, leaves, 8).Turned(0, 0, -25).At(2.9f, 5, 0)
                .Petal(0.7f, 1.3f, leaves.Lighter(0.25f)).Turned(0, 0, -55).At(3.8f, 3.4f, 0.3f))
            .Legs(new(1, GolemHip, 0), m => m.Group(g => g.Cylinder(0.95f, 2, livery.Dark, 8, topRadius: 0.75f).At(0, 1, 0)
                .Tube([(0, 0.8f, 0.4f), (0, 0.3f, 1.1f), (0, 0.1f, 1.6f)], 0.42f, 0.1f, livery.Dark, 5, 2).Ring(4, 15))
                .At(1.1f, 0, 0));
    }

    public static Figure Golem(Livery livery)
    {
        // The cast makes shade a Finish; without it, var would keep the raw colour value.
        var (rock, shade) = (new Finish(Color.Hex(livery.Main), livery.IsDread ? 0.8f : 0), (Finish)livery.Dark);
        // Only the centre is used, to place the head's box. The box ends at z = 1.1 + 1.25 = 2.35,
        // where the eyes are set by hand, so moving this leaves the face behind.
        var head = new Ovoid(6.3f, 1.55f, 1.3f, 1.35f, ahead: 1.1f);
        var crystals = Headgear.Crystals(livery.Trim);
        // Fixed seeds give the same rocks at each build. The jaw's box reaches z = 2.75, which is
        // 0.4 past the face, and the teeth stand on that ledge. The fingers lie at x = 3.05, 3.65
        // and 4.25, centred on the fist.
        return new Figure()
            .Torso(
                m => m.Rock(2.6f, rock, seed: 2, roughness: 0.1f, sides: 9).Scaled(1.05f, 0.85f, 0.8f).At(0, 4.4f, 0)
                    .Rock(1.7f, shade, seed: 5, roughness: 0.12f).Scaled(1, 0.75f, 0.85f).At(0, 2.4f, 0)
                    .Group(g => g.Spot(0.95f, 0.95f, shade, 0.45f, 6)
                        .Spike(0.62f, 0.7f, livery.Lamp, 6).At(0, 0, 0.2f)).At(0, 3.9f, 1.85f)
                    .Add(crystals).Scaled(2.2f).Turned(-30, 0, 0).At(0, 6, -1.1f),
                GolemHip)
            .Part(Joint.Head, new(0, 5.6f, 0.8f), m => livery.Horned(m, new(1.1f, 6.9f, 1), 1.7f)
                .Box(2.8f, 2.2f, 2.5f, rock, 0.5f).At(head.Centre)
                .Eye(livery.Face, 0.5f).At(0.62f, 6.55f, 2.35f).Mirrored()
                .Box(2.9f, 0.8f, 1.7f, shade, 0.25f).At(0, 5.4f, 1.9f)
                .Cone(0.24f, 0.6f, 0xFFF6E8, 4).At(0.95f, 6, 2.55f).Mirrored()
                .Box(0.34f, 0.26f, 0.2f, 0xFFF6E8, 0).At(0.25f, 5.88f, 2.55f).Mirrored())
            .Arms(new(2.7f, 5.4f, 0), m => m.Rock(1.4f, rock, seed: 7, roughness: 0.14f).At(3, 5.5f, 0)
                .Add(crystals).Scaled(livery.IsDread ? 1.8f : 1.2f).Turned(0, 0, -25).At(3.3f, 6.4f, 0)
                .Rock(0.95f, shade, seed: 1).At(3.5f, 3.9f, 0.1f)
                .Torus(0.95f, 0.17f, livery.Lamp, 8, 4).At(3.6f, 3.2f, 0.35f)
                .Rock(1.45f, rock, seed: 4, roughness: 0.12f).At(3.65f, 2.05f, 0.6f)
                .Box(0.55f, 0.8f, 0.6f, shade).At(3.05f, 1.55f, 1.7f).Row(3, 0.6f, 0, 0))
            .Legs(new(1.2f, GolemHip, 0), m => m.Rock(0.9f, shade, seed: 6).At(1.25f, 1.4f, 0)
                .Box(1.8f, 1, 2.3f, rock, 0.32f).At(1.35f, 0.5f, 0.3f));
    }
}
