/*
 * Draws the beetle and the two birds. A plan first fixes its main bulks as Ovoids, then uses the
 * same Ovoid to draw the egg and to place face, spots and beak, so that a change of size carries
 * them along. Limbs are drawn on the +x side only, and positions are those of the whole model, not
 * relative to the joint.
 */
namespace Torvanel.Art;

internal static partial class BodyPlans
{
    private static readonly Finish Beak = Finish.Shiny(0xFFA61F);

    public static Figure Beetle(uint shellColor, Finish markings, uint skin, Face face, bool hasPincers = false)
    {
        var shell = new Ovoid(1.05f, 1.2f, 1.1f, 1.3f, ahead: -0.45f);
        // The head's centre lies at 0.85, just where the shell ends (-0.45 + 1.3), so the two
        // overlap deeply and show no gap when the head moves.
        var head = new Ovoid(1.05f, 0.86f, 0.76f, 0.72f, ahead: 0.85f);
        // The torus is stretched to 1.08 x 1.19 = 1.29 and stood on edge, to follow the shell's
        // outline of 1.1 by 1.3. Three legs a side put the feet at z 0.45, -0.23 and -0.91.
        return new Figure()
            .Torso(m => m.Egg(shell, Finish.Metal(shellColor), 14)
                .Torus(1.08f, 0.08f, markings, 14, 4).Scaled(1, 1, 1.19f).Turned(0, 0, 90).At(shell.Centre)
                .Spot(0.3f, 0.3f, markings, sides: 7).On(shell, 65, 42).Mirrored()
                .Spot(0.25f, 0.25f, markings, sides: 7).On(shell, 115, 20).Mirrored())
            .Part(Joint.Head, new(0, 0.9f, 0.5f), m => Horn(m.Egg(head, Finish.Shiny(skin), 12)
                .FaceOn(head, face, 0.3f, up: 16, apart: 28)))
            .Legs(new(0.8f, 0.6f, -0.3f), m => m
                .Tube([(0.8f, 0.6f, 0.3f), (1.4f, 0.6f, 0.4f), (1.55f, 0, 0.45f)], 0.18f, 0.1f, skin, 4, 2).Row(3, 0, 0, -0.68f));

        // Drawn into the head part, so that it moves with the head. The single horn's prongs start
        // at 2.35, inside the stem that ends at 2.45.
        MeshBuilder Horn(MeshBuilder m) => hasPincers
            ? m.Tube([(0.35f, 1.55f, 0.8f), (0.8f, 2.15f, 0.95f), (0.3f, 2.85f, 1.1f)], 0.22f, 0.03f, markings, 5).Mirrored()
            : m.Tube([(0, 1.6f, 0.95f), (0, 2.1f, 1.1f), (0, 2.45f, 0.95f)], 0.22f, 0.13f, markings, 6, 2)
                .Tube([(0, 2.35f, 0.97f), (0.34f, 2.55f, 0.92f), (0.4f, 2.95f, 0.8f)], 0.15f, 0.02f, markings, 5, 2).Mirrored();
    }

    /// <summary>A round bird that is all head and belly.</summary>
    public static Figure Bird(uint feathers, uint bib, Face face, Mesh headgear, float eyeSize = 0.34f)
    {
        var body = new Ovoid(1.35f, 1.12f, 1.25f, 1.02f);
        // Larger eyes are set further apart to keep them from meeting: size 0.34 gives about 25
        // degrees, and 0.5 gives 30.
        return new Figure()
            .Torso(m => m.Egg(body, feathers)
                .Ellipsoid(0.86f, 0.8f, 0.7f, bib).At(0, 0.98f, 0.4f)
                .FaceOn(body, face, eyeSize, up: 26, apart: 14 + eyeSize * 32)
                .Spike(0.24f, 0.55f, Beak, 6).Scaled(1.15f, 0.8f, 1).On(body, 0, 9)
                .Petal(0.8f, 0.9f, feathers).Turned(-70, 0, 0).At(0, 0.55f, -0.7f))
            .Crest(headgear, body.Top)
            .Arms(new(1, 1.55f, 0), m => Wing(m, new(0.98f, 1.65f, 0), Color.Hex(feathers).Darker(0.2f)))
            .Legs(new(0.45f, 0.35f, 0), m => Foot(m, 0.48f, Beak));
    }

    /// <summary>A bird on long legs, with a neck and a fan of a tail.</summary>
    public static Figure Runner(uint feathers, uint down, Face face, Mesh plume)
    {
        var body = new Ovoid(1.3f, 0.72f, 0.62f, 0.92f, ahead: -0.25f);
        var head = new Ovoid(2.3f, 0.68f, 0.6f, 0.62f, ahead: 0.45f);
        // The neck ends at 2.0, inside the head, whose underside is at 1.7. The folded wings are
        // made at zero and grouped, so that they turn about the shoulder before they are moved
        // there.
        return new Figure()
            .Torso(
                m => m.Egg(body, feathers, 12).Tube([(0, 1.4f, 0.3f), (0, 2, 0.42f)], 0.36f, 0.22f, down, 8)
                    .Group(g => Wing(g, Vector3.Zero, Color.Hex(feathers).Darker(0.25f))).Turned(70, 0, 0)
                    .At(0.58f, 1.45f, 0.2f).Mirrored()
                    .Add(plume).Scaled(1.4f).Turned(-35, 0, 0).At(0, 1.4f, -0.9f),
                pivotHeight: 1.1f)
            .Part(Joint.Head, new(0, 1.8f, 0.4f), m => m.Egg(head, feathers, 12).FaceOn(head, face, 0.28f, up: 22, apart: 30)
                .Spike(0.24f, 0.95f, Beak, 6).On(head, 0, -6).Add(plume).Scaled(0.7f).At(head.Top))
            .Legs(new(0.32f, 1, -0.2f), m =>
                m.Tube([(0.32f, 1, -0.2f), (0.36f, 0.5f, -0.35f), (0.38f, 0.1f, -0.1f)], 0.13f, 0.09f, Beak, 5, 2)
                .Dome(1, Beak, 6).Scaled(0.28f, 0.2f, 0.45f).At(0.38f, 0, 0.1f));
    }

    /// <summary>
    /// The first turn sets the petal edge-on, the second swings it down and out, 35 degrees from
    /// straight down. Length 1.25 puts the tip 0.72 out and 1.02 below the shoulder.
    /// </summary>
    private static MeshBuilder Wing(MeshBuilder m, Vector3 shoulder, Finish finish) =>
        m.Group(g => g.Petal(0.8f, 1.25f, finish).Turned(0, 90, 0)).Turned(0, 0, -145).At(shoulder);
}
