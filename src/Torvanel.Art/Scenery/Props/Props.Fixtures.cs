/*
 * Models fences, lamps, banners, targets, barrels and cars, building a new mesh on each call. Many
 * round parts are Lathe profiles, given as (radius, height) points and a number of sides, and a
 * profile that ends at radius 0 is closed there. Fence and Bunting have fixed widths of five and
 * ten units, so the count passed to Plot.Line has to suit the segment's length for the spans to
 * meet.
 */
namespace Torvanel.Art;

public static partial class Props
{
    private const uint Iron = 0x3A3A52;

    /// <summary>Five units of two-rail fence.</summary>
    public static Mesh Fence(Finish wood, Finish caps, int posts = 2) => new MeshBuilder()
        .Group(post => post.Lathe([(0.22f, 0), (0.22f, 1.3f)], wood, 4).Lathe([(0.25f, 1.3f), (0, 1.55f)], caps, 4))
        .At(-2.5f, 0, 0).Turned(0, 45, 0).Row(posts, 5f / posts, 0, 0)
        .Box(5, 0.2f, 0.1f, wood.Darker(0.08f), 0).At(0, 0.5f, 0.1f).Row(2, 0, 0.5f, 0)
        .Build();

    /// <summary>
    /// The light begins at 3.15, just below the top of the post at 3.2, which hides the post's open
    /// end. The cap is wider than the light, 0.52 against 0.4, and so overhangs it.
    /// </summary>
    public static Mesh Lamp(Finish light) => new MeshBuilder()
        .Lathe([(0.3f, 0), (0.11f, 0.6f), (0.09f, 3.2f)], Iron, 5)
        .Lathe([(0.15f, 3.15f), (0.4f, 3.8f)], light, 6)
        .Lathe([(0.52f, 3.8f), (0, 4.15f)], Iron, 6)
        .Build();

    /// <summary>A bowl of fire on a pedestal.</summary>
    public static Mesh Brazier(Finish stone, Finish flame, Finish tip) => new MeshBuilder()
        .Lathe([(0.6f, 0), (0.35f, 0.4f), (0.3f, 1.2f), (0.75f, 1.7f), (0, 1.6f)], stone, 6)
        .Lathe([(0.35f, 1.6f), (0.55f, 2), (0.22f, 2.5f), (0, 3)], flame, 5).FadingUp(tip)
        .Build();

    /// <summary>A swallow-tailed banner on a pole.</summary>
    public static Mesh Banner(Finish cloth, Finish emblem) => new MeshBuilder()
        .Lathe([(0.12f, 0), (0.09f, 4.8f), (0.2f, 4.95f), (0, 5.5f)], Iron, 4)
        .Box(1.8f, 0.14f, 0.14f, emblem, 0).At(0, 4.55f, -0.15f)
        .Extrude(Outlines.Symmetric((0, 2.3f), (0.75f, 1.7f), (0.75f, 4.5f)), 0.06f, cloth.Darker(0.2f))
        .At(0, 0, -0.15f).FadingUp(cloth)
        .Pane(0.6f, 0.6f, emblem).At(0, 3.5f, -0.2f).Turned(0, 0, 45)
        .Build();

    /// <summary>Ten units of pennants that hang from a pole to where the next one stands.</summary>
    public static Mesh Bunting(params Finish[] colors)
    {
        // An odd number keeps the row centred, because the halving below is a whole-number
        // division: 9 / 2 is 4, and x runs from -4 to 4.
        const int pennants = 9;
        var bunting = new MeshBuilder()
            .Lathe([(0.13f, 0), (0.1f, 3.9f), (0.22f, 4.05f), (0, 4.3f)], 0xFFF6E6, 5).At(-5, 0, 0)
            .Tube([(-5, 3.8f, 0), (0, 3, 0), (5, 3.8f, 0)], 0.04f, 0.04f, 0xFFF6E6, 3);
        for (int i = 0; i < pennants; i++)
        {
            float x = i - pennants / 2;
            // Needs at least one colour, since the index is taken modulo their number. Height and
            // tilt both grow with the distance from the middle to follow the sagging rope: at x =
            // 4 a pennant hangs from about 3.58 and leans 14 degrees, and at x = 0 from 3 without
            // a lean.
            bunting.Extrude([(-0.38f, 0), (0.38f, 0), (0, -0.8f)], 0.03f, colors[i % colors.Length])
                .At(x, 3 + x * x * 0.036f, 0).Turned(0, 0, x * 3.5f);
        }

        return bunting.Build();
    }

    /// <summary>A ringed practice target on legs.</summary>
    public static Mesh Target(Finish rings) => new MeshBuilder()
        .Box(0.16f, 1.9f, 0.16f, Bark, 0).At(0.5f, 0.9f, 0.2f).Turned(0, 0, 14).Mirrored()
        .Group(face => face
            .Cylinder(1, 0.2f, rings, 10)
            .Lathe([(0.7f, 0.12f), (0, 0.12f)], Snow, 10)
            .Lathe([(0.36f, 0.14f), (0, 0.14f)], rings, 10))
        .At(0, 1.8f, 0).Turned(-80, 0, 0)
        .Build();

    /// <summary>
    /// Props stand at Plot's Bedrock, -0.07, so the base plate at 0.08 ends up at 0.01, above
    /// ground coats that stay below 0. Each coloured section starts with the radius and height at
    /// which the last one ended, and all have six sides, so the seams stay closed.
    /// </summary>
    public static Mesh TrafficCone(Finish paint) => new MeshBuilder()
        .Ground(0.8f, 0.8f, paint.Darker(0.15f)).At(0, 0.08f, 0)
        .Lathe([(0.32f, 0), (0.22f, 0.35f)], paint, 6)
        .Lathe([(0.22f, 0.35f), (0.15f, 0.58f)], Snow, 6)
        .Lathe([(0.15f, 0.58f), (0.07f, 0.85f), (0, 0.85f)], paint, 6)
        .Build();

    /// <summary>
    /// The last point lies below the rim, which sinks the lid by 0.05. The hoops stand about 0.03
    /// to 0.05 outside the staves and must have the same number of sides, or the corners of the
    /// staves would poke through.
    /// </summary>
    public static Mesh Barrel(Finish staves, Finish hoops) => new MeshBuilder()
        .Lathe([(0.48f, 0), (0.6f, 0.65f), (0.48f, 1.3f), (0, 1.25f)], staves, 7)
        .Lathe([(0.56f, 0.25f), (0.6f, 0.4f)], hoops, 7)
        .Lathe([(0.6f, 0.9f), (0.56f, 1.05f)], hoops, 7)
        .Build();

    /// <summary>A parked car that points along the track.</summary>
    public static Mesh Car(Finish paint) => new MeshBuilder()
        .Box(3.8f, 0.75f, 1.8f, paint, 0.2f).At(0, 0.65f, 0)
        .Extrude([(-1.4f, 0), (-1, 0.65f), (0.4f, 0.65f), (1, 0)], 1.55f, Finish.Glowing(0x7FA6D8), faceted: true).At(0, 1, 0)
        .Box(1.55f, 0.1f, 1.6f, paint, 0).At(-0.3f, 1.68f, 0)
        .Cylinder(0.4f, 1.9f, 0x1C1C30, 8).At(1.15f, 0.4f, 0).Turned(90, 0, 0).Mirrored()
        .Box(0.1f, 0.2f, 0.4f, Finish.Glowing(0xFF5A6E), 0).At(-1.88f, 0.75f, 0.5f).MirroredInDepth()
        .Build();
}
