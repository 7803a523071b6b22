/*
 * Builds eyes, mouths, spots, spikes and petals from simple solids and sets them on an Ovoid.
 * FaceOn leads: it draws the right eye and cheek, mirrors each, and puts the mouth below. UnitEye
 * and UnitMouth work in units of half an eye's height, and Eye and Lips scale the result. The
 * builder is changed in place and On moves its newest piece, so a placement must directly follow
 * the piece it is for.
 */
namespace Torvanel.Art;

/// <summary>The small pieces that creatures share. Each is made facing +z, to be set on a surface.</summary>
internal static class Features
{
    private const uint Throat = 0x5A1230, Tongue = 0xFF7A8C;

    private static readonly Finish Enamel = new(Color.White, Glow: 0.75f);

    extension(MeshBuilder m)
    {
        public MeshBuilder Egg(Ovoid shape, Finish finish, int sides = 16) =>
            m.Ellipsoid(shape.Radii.X, shape.Radii.Y, shape.Radii.Z, finish, sides).At(shape.Centre);

        /// <summary>Sets the newest piece on a surface, facing out of it.</summary>
        public MeshBuilder On(Ovoid shape, float right, float up)
        {
            var (point, normal) = shape.Surface(right, up);
            // The normal has length one, so the arcsine of its height is its slope. A positive
            // turn about x would tip +z downwards, hence the minus.
            return m.At(point).Turned(-MathF.Asin(normal.Y) * Angles.ToDegrees, Angles.Yaw(normal), 0);
        }

        /// <summary>A low oval bump.</summary>
        public MeshBuilder Spot(float radiusX, float radiusY, Finish finish, float height = 0.07f, int sides = 8) =>
            m.Group(g => g.Dome(1, finish, sides).Scaled(radiusX, height, radiusY).Turned(90, 0, 0));

        public MeshBuilder Spike(float radius, float length, Finish finish, int sides = 5) =>
            m.Group(g => g.Cone(radius, length, finish, sides).Turned(90, 0, 0).At(0, 0, length * 0.45f));

        /// <summary>A leaf, feather or flame that rises from the origin.</summary>
        public MeshBuilder Petal(float width, float length, Finish finish, float thickness = 0.4f) =>
            m.Group(g => g.Lathe([(0, 0), (0.75f, 0.16f), (1, 0.4f), (0.62f, 0.72f), (0, 1)], finish, 8)
                .Scaled(width / 2, length, width / 2 * thickness));

        /// <summary>Eyes, cheeks and mouth, set high to show from above. The size is half an eye's height.</summary>
        public MeshBuilder FaceOn(Ovoid head, Face face, float size, float up = 18, float apart = 25)
        {
            // One size as an arc on the head's upright radius, in degrees: 0.3 on 0.84 gives about
            // 20.5. With up at 10, the mouth then sits at 10 - 23.5 = -13.5.
            float drop = size / head.Radii.Y * Angles.ToDegrees;
            m.Eye(face, size).On(head, apart, up).Mirrored();
            if (face.Blush is { } blush)
                m.Spot(size * 0.55f, size * 0.34f, blush, size * 0.14f, 6).On(head, apart * 1.75f, up - drop * 1.2f).Mirrored();

            return face.Mouth == Mouth.None ? m : m.Lips(face.Mouth, size).On(head, 0, up - drop * 1.15f);
        }

        /// <summary>The right eye.</summary>
        public MeshBuilder Eye(Face face, float size) => m.Group(g => g.Group(eye => UnitEye(eye, face)).Scaled(size));

        // The inner group makes the pieces one, so that the scale reaches them all and not just
        // the newest.
        public MeshBuilder Lips(Mouth mouth, float size) => m.Group(g => g.Group(lips => UnitMouth(lips, mouth)).Scaled(size));
    }

    /// <summary>
    /// Wide takes the last arm, a bare eyeball. Cross and Sleepy lay a dark bar over it, which dips
    /// towards the nose for Cross and away from it for Sleepy.
    /// </summary>
    private static MeshBuilder UnitEye(MeshBuilder m, Face face) => face.Eyes switch
    {
        Eyes.Beads => m.Spot(0.72f, 1, Face.Ink, 0.3f, 10)
            .Spot(0.45f, 0.36f, Finish.Glowing(face.Iris), 0.16f, 6).At(0, -0.45f, 0.16f)
            .Spot(0.3f, 0.34f, Enamel, 0.12f, 6).At(-0.12f, 0.38f, 0.25f),
        Eyes.Lamps => m.Spot(0.95f, 1.1f, Face.Ink, 0.15f, 10)
            .Spot(0.7f, 0.86f, Finish.Glowing(face.Iris), 0.32f, 10).At(0, 0, 0.05f)
            .Spot(0.26f, 0.3f, Enamel, 0.12f, 6).At(-0.15f, 0.3f, 0.3f),
        Eyes.Glaring => m.Extrude(Slant(1.25f), 0.36f, Face.Ink).Extrude(Slant(0.92f), 0.5f, Finish.Glowing(face.Iris))
            .Spot(0.3f, 0.32f, Enamel, 0.1f, 6).At(0, -0.2f, 0.25f),
        Eyes.Cross => Eyeball(m, face).Box(2, 0.46f, 0.6f, Face.Ink, 0).Turned(0, 0, 22).At(-0.05f, 0.78f, 0.2f),
        Eyes.Sleepy => Eyeball(m, face).Box(1.9f, 0.34f, 0.6f, Face.Ink, 0).Turned(0, 0, -8).At(0, 0.66f, 0.2f),
        _ => Eyeball(m, face),
    };

    /// <summary>
    /// Layers stacked towards the viewer: from the white to the glint their fronts lie at 0.36,
    /// 0.45, 0.50 and 0.54, so that none buries the next.
    /// </summary>
    private static MeshBuilder Eyeball(MeshBuilder m, Face face) =>
        m.Cylinder(1, 0.16f, Face.Ink).Scaled(0.96f, 1, 1.1f).Turned(90, 0, 0)
            .Spot(0.85f, 1, Enamel, 0.3f, 12).At(0, 0, 0.06f)
            .Spot(0.56f, 0.66f, new Finish(Color.Hex(face.Iris), Glow: 0.6f), 0.18f).At(-0.1f, -0.06f, 0.27f)
            .Spot(0.36f, 0.45f, Face.Ink, 0.12f).At(-0.1f, -0.06f, 0.38f)
            .Spot(0.2f, 0.22f, Enamel, 0.1f, 6).At(-0.22f, 0.24f, 0.44f);

    /// <summary>
    /// The upper edge climbs from 0.05 near the nose to 0.75 at the outer end, which gives the
    /// angry slope.
    /// </summary>
    private static (float X, float Y)[] Slant(float size) =>
        [.. new (float X, float Y)[] { (-0.9f, 0.05f), (-0.6f, -0.6f), (0.1f, -0.8f), (0.75f, -0.4f), (0.95f, 0.75f) }
            .Select(point => (point.X * size, point.Y * size))];

    /// <summary>
    /// Teeth takes the last arm, and None would too, so a caller must sort None out first, as
    /// FaceOn does. The four teeth stand at -0.72, -0.24, 0.24 and 0.72.
    /// </summary>
    private static MeshBuilder UnitMouth(MeshBuilder m, Mouth mouth) => mouth switch
    {
        Mouth.Smile => m.Tube([(-0.55f, 0.14f, 0.03f), (0, -0.16f, 0.08f), (0.55f, 0.14f, 0.03f)], 0.11f, 0.11f, Face.Ink, 4, 2),
        Mouth.Gasp => m.Spot(0.42f, 0.52f, Throat, 0.2f).At(0, -0.2f, 0),
        Mouth.Laugh => OpenMouth(m, 0.68f).Spot(0.36f, 0.22f, Tongue, 0.1f, 6).At(0, -0.42f, 0.13f),
        Mouth.Fangs => OpenMouth(m, 0.9f).Extrude([(0.25f, 0.12f), (0.68f, 0.12f), (0.45f, -0.36f)], 0.4f, Enamel).Mirrored(),
        _ => m.Box(2.1f, 0.8f, 0.3f, Face.Ink, 0).At(0, -0.15f, 0).Box(0.38f, 0.54f, 0.4f, Enamel, 0).At(-0.72f, -0.15f, 0)
            .Row(4, 0.48f, 0, 0),
    };

    private static MeshBuilder OpenMouth(MeshBuilder m, float reach) =>
        m.Extrude(Outlines.Symmetric((0, -0.7f), (reach * 0.5f, -0.58f), (reach * 0.88f, -0.26f), (reach, 0.12f)), 0.3f, Throat);
}
