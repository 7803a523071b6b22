/*
 * Maps each pet's code to a Species with its own builder, and holds the meshes of the bomb and the
 * sword that the pets throw. The chick and the sprite go through Winged, which adds feathers to a
 * given torso, while the whale is put together by itself. Ball is the common body shape, and faces
 * and crests are placed by it. Each figure ends with a socket whose place is in the figure's
 * space.
 */
namespace Torvanel.Art;

/// <summary>Every pet, by its code, and what the pets throw.</summary>
internal static class PetFigures
{
    public static readonly IReadOnlyDictionary<string, Species> Pets = new Dictionary<string, Species>
    {
        ["Pet_1"] = new(CreatureModel.FriendHeading, BombChick),
        ["Pet_2"] = new(CreatureModel.FriendHeading, SwordSprite),
        ["Pet_3"] = new(CreatureModel.FriendHeading, FrostWhale),
    };

    public static readonly Lazy<Mesh> Bomb = MeshBuilder.Lazy(m => m.Sphere(0.7f, HeroGear.Gold).Add(Fuse()).At(0, 0.62f, 0));

    /// <summary>
    /// Scaling makes the blade 1.5 * 2.4 = 3.6 long. Turned upside down and raised by as much, the
    /// sword has its point at y = 0, so the node's position is where it strikes.
    /// </summary>
    public static readonly Lazy<Mesh> FallingSword = MeshBuilder.Lazy(m =>
        m.Group(HeroGear.Sword).Scaled(2.4f).Turned(0, 0, 180).At(0, 3.6f, 0));

    private const uint Rosy = 0xFF8F8F;

    private static readonly Ovoid Ball = new(0, 0.85f, 0.8f, 0.82f);

    /// <summary>
    /// The fuse stands on top of the ball, so its lit end is near 0.8 + 0.64 = 1.44. The socket is
    /// put there and rides on the crest joint.
    /// </summary>
    private static Figure BombChick() => Winged(0xFFF6E8, m => m
            .Egg(Ball, Finish.Metal(0xFFA61F)).FadingUp(Finish.Metal(0xFFE766))
            .FaceOn(Ball, new Face(Eyes.Beads, Mouth.Laugh, 0xE07A1F, Rosy), 0.24f, up: 10)
            .Ellipsoid(0.2f, 0.14f, 0.28f, 0xF0701F, 6).At(0.34f, -0.78f, 0.15f).Mirrored())
        .Crest(Fuse(), Ball.Top).SocketOn(Joint.Crest, 0.25f, 1.4f, 0);

    /// <summary>
    /// The sword is part of the torso, and so is the socket at its point. Turning 1.5 of blade by
    /// 22 and 20 degrees from the grip gives about (-1.36, 0.86, 1.08); work the socket out again
    /// if the sword is moved.
    /// </summary>
    private static Figure SwordSprite() => Winged(0xD9C8FF, m => m
            .Egg(Ball, Finish.Shiny(0x8A55F0)).FaceOn(Ball, new Face(Eyes.Cross, Mouth.Smile, 0x8A2BE2), 0.24f, up: 2)
            .Group(g => g.Dome(0.8f, Finish.Metal(0xD2DEF2), 14).Scaled(1, 0.72f, 1).Torus(0.8f, 0.09f, HeroGear.Gold, 14, 4))
            .Turned(-20, 0, 0).At(0, 0.36f, -0.1f)
            .Group(g => g.Group(HeroGear.Sword).Sphere(0.22f, 0x8A55F0, 7)).Turned(20, 0, 22).At(-0.8f, -0.45f, 0.6f))
        .Crest(Headgear.Plume(0xFF4D5E), new(0, 0.8f, -0.28f)).SocketOn(Joint.Torso, -1.35f, 0.85f, 1.05f);

    private static Figure FrostWhale()
    {
        var skin = Finish.Shiny(0x4DC2FF);
        // Keeps the centre of Ball and changes the radii. The face and the crystals follow the new
        // shape, but the tail, the fins and the socket have fixed places.
        var body = Ball with { Radii = new Vector3(0.88f, 0.76f, 0.98f) };
        return new Figure()
            .Torso(m => m.Egg(body, Finish.Shiny(0xFFFFFF)).FadingUp(skin.Darker(0.08f))
                .FaceOn(body, new Face(Eyes.Beads, Mouth.Gasp, 0x36A8FF, Rosy), 0.23f, up: 10, apart: 28))
            .Part(Joint.Tail, new(0, 0, -0.6f), m =>
                m.Tube([(0, 0, -0.5f), (0, 0, -1.2f), (0, 0.5f, -1.5f)], 0.55f, 0.14f, skin, 8)
                .Petal(0.5f, 0.75f, skin).Turned(-15, 0, -58).At(0, 0.42f, -1.48f).Mirrored())
            .Arms(new(0.75f, -0.2f, 0.1f), m => m.Petal(0.5f, 0.75f, skin, 0.6f).Turned(0, 0, -110).At(0.7f, -0.2f, 0.1f))
            .Crest(Headgear.Crystals(0xA8F0FF, 0.7f), body.Top).SocketOn(Joint.Torso, 0, -0.15f, 1);
    }

    private static Figure Winged(uint feathers, Func<MeshBuilder, MeshBuilder> torso)
    {
        // Used both as the pivot and as the place of the feathers' root, so that the wings flap
        // from where they join the body.
        var shoulder = new Vector3(0.68f, 0, -0.25f);
        return new Figure().Torso(torso)
            .Arms(shoulder, m => m.Group(g => HeroGear.Feathers(g, feathers)).Turned(0, 20, -15).At(shoulder));
    }

    /// <summary>
    /// Shared by the bomb and the chick, and built with its foot near the origin so that either can
    /// set it on top.
    /// </summary>
    private static Mesh Fuse() => new MeshBuilder()
        .Cylinder(0.28f, 0.3f, Finish.Metal(0x4A4F70), 8).At(0, 0.1f, 0)
        .Tube([(0, 0.2f, 0), (0.04f, 0.48f, 0), (0.25f, 0.64f, 0)], 0.07f, 0.06f, 0xF5E2B8, 5, 2)
        .Extrude(Outlines.Star(6, 0.28f, 0.13f), 0.14f, Finish.Glowing(0xFF7A1F)).At(0.28f, 0.68f, 0)
        .Sphere(0.12f, Finish.Glowing(0xFFF6A8), 6).At(0.28f, 0.68f, 0)
        .Build();
}
