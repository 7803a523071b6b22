/*
 * Shapes the headgear, weapons and shields that HeroFigures passes around as functions; PetFigures
 * borrows the sword, the feathers and the gold. Each method adds to the builder it is given and
 * returns it, so the pieces chain. Hair, Helmet, Haft and Blade hold what several items share. A
 * Group makes the transforms after it act on the whole item, where they would otherwise move just
 * its last shape.
 */
namespace Torvanel.Art;

/// <summary>What heroes wear, centred on the head, and what they hold, upright with the grip at the origin.</summary>
internal static class HeroGear
{
    public static readonly Finish Gold = Finish.Metal(0xFFC933);

    private const uint Wood = 0x8A5228;

    private static readonly Finish Steel = Finish.Metal(0xD2DEF2);

    /// <summary>
    /// The backward turn of 18 degrees lifts the front edge clear of the face. The three metal
    /// helmets share this turn and offset, so they sit alike.
    /// </summary>
    public static MeshBuilder KettleHat(MeshBuilder m) => Hair(m, 0xA85F26)
        .Group(g => Helmet(g, Steel, Steel.Darker(0.2f))
            .Add(Headgear.Plume(0xF0403C)).Scaled(0.75f).At(0, 0.5f, 0))
        .Turned(-18, 0, 0).At(0, 0.24f, -0.04f);

    /// <summary>
    /// The second ellipsoid is a scarf that reaches in front of the skull and hides the place of
    /// the mouth.
    /// </summary>
    public static MeshBuilder Hood(MeshBuilder m) => m
        .Ellipsoid(0.78f, 0.68f, 0.66f, 0x4A3A9E, 14).At(0, 0.04f, -0.14f)
        .Ellipsoid(0.66f, 0.26f, 0.56f, 0x352A78).At(0, -0.36f, 0.1f)
        .Torus(0.62f, 0.1f, 0xFF4D8F, 12, 4).Turned(-10, 0, 0).At(0, 0.3f, -0.03f)
        .Box(0.42f, 0.2f, 0.1f, Steel).Turned(-20, 0, 0).At(0, 0.42f, 0.66f)
        .Tube([(0, 0.55f, -0.3f), (0, 1, -0.6f), (0, 0.7f, -1.3f)], 0.24f, 0.03f, 0x241F45);

    public static MeshBuilder HornedHelm(MeshBuilder m) => Hair(m, 0xF0701F)
        .Petal(1, 0.8f, 0xF0701F, 0.5f).Turned(165, 0, 0).At(0, -0.16f, 0.42f)
        .Petal(0.22f, 0.48f, 0xFF9A3D, 0.8f).Turned(0, 0, -108).At(0, -0.19f, 0.66f).Mirrored()
        .Group(g => Helmet(g, Steel.Darker(0.25f), Gold)
            .Tube([(0.5f, 0.2f, 0), (0.95f, 0.35f, 0), (0.95f, 0.9f, 0)], 0.19f, 0.02f, 0xFFF0CF).Mirrored())
        .Turned(-18, 0, 0).At(0, 0.24f, -0.04f);

    /// <summary>
    /// The brim and cone are modelled upright around the origin and tilted as one, so the band and
    /// the star stay in place on the cone.
    /// </summary>
    public static MeshBuilder WizardHat(MeshBuilder m) => Hair(m, 0x8FF0E8)
        .Petal(0.4f, 0.9f, 0x8FF0E8, 0.9f).Turned(0, 0, -172).At(0.58f, 0.15f, 0.1f).Mirrored()
        .Group(g => g.Cylinder(1, 0.09f, 0x7A35D1, 14)
            .Tube([(0, 0, 0), (0, 0.6f, 0), (0.1f, 1, -0.4f)], 0.6f, 0.03f, 0x9A45E8, 10)
            .Torus(0.55f, 0.1f, Gold, 12, 4).At(0, 0.1f, 0)
            .Extrude(Outlines.Star(5, 0.22f, 0.1f), 0.1f, Finish.Glowing(0xFFE14D)).At(0, 0.36f, 0.5f))
        .Turned(-24, 0, 0).At(0, 0.36f, -0.08f);

    public static MeshBuilder WingedHelm(MeshBuilder m) => Hair(m, 0xFFE08A)
        .Group(g => Helmet(g, Gold, Steel).Spot(0.14f, 0.18f, Finish.Gem(0x36A8FF), 0.14f, 6).At(0, 0.16f, 0.68f)
            .Group(wing => Feathers(wing, 0xFFFFFF)).Scaled(0.85f).At(0.62f, 0.1f, 0).Mirrored())
        .Turned(-18, 0, 0).At(0, 0.24f, -0.04f);

    /// <summary>A small right wing of three feathers.</summary>
    public static MeshBuilder Feathers(MeshBuilder m, Finish finish) => m
        .Petal(0.4f, 1.05f, finish).Turned(0, 0, -22).Petal(0.38f, 0.88f, finish).Turned(0, 0, -50)
        .Petal(0.34f, 0.68f, finish).Turned(0, 0, -80);

    public static MeshBuilder Sword(MeshBuilder m) => Blade(m, 1.5f, 0.17f, Gold);

    public static MeshBuilder Dagger(MeshBuilder m) => Blade(m, 1, 0.13f, Finish.Shiny(0xFF4D8F));

    /// <summary>
    /// One blade is drawn from the haft out to x = 0.64 and mirrored into a double axe. The last
    /// turn, about the haft, shows the blades at an angle.
    /// </summary>
    public static MeshBuilder Axe(MeshBuilder m) => Haft(m, 1.55f, Wood)
        .Extrude([(0, -0.14f), (0.25f, -0.18f), (0.48f, -0.44f), (0.64f, 0), (0.48f, 0.44f), (0.25f, 0.18f), (0, 0.14f)],
            0.14f, Steel, 0.05f)
        .At(0, 1.15f, 0).Mirrored().Turned(0, -40, 0);

    public static MeshBuilder Staff(MeshBuilder m) => Haft(m, 1.35f, Wood)
        .Torus(0.32f, 0.07f, Gold, 10, 4).Turned(90, 0, 0).At(0, 1.6f, 0)
        .Sphere(0.23f, Finish.Glowing(0x6AF0FF), 8).At(0, 1.6f, 0);

    /// <summary>
    /// The head lies along z. The gold band reaches z = 0.48, just past the steel at 0.45, and is
    /// repeated at the other end.
    /// </summary>
    public static MeshBuilder Hammer(MeshBuilder m) => Haft(m, 1.3f, 0x2F5FE0)
        .Box(0.55f, 0.55f, 0.9f, Steel).At(0, 1.35f, 0).Box(0.64f, 0.64f, 0.2f, Gold).At(0, 1.35f, 0.38f).MirroredInDepth();

    /// <summary>
    /// Built lying flat and then turned by 90 degrees, so that the boss faces forwards.
    /// </summary>
    public static MeshBuilder Buckler(MeshBuilder m) => m
        .Group(g => g.Cylinder(0.46f, 0.1f, Steel).Dome(0.37f, 0xF0403C).Scaled(1, 0.35f, 1).Dome(0.14f, Gold, 8).At(0, 0.12f, 0))
        .Turned(90, 20, 0).At(0, 0, 0.18f);

    public static MeshBuilder KiteShield(MeshBuilder m)
    {
        // The layers lie on one centre, so each smaller one must be thicker to show: 0.12 for the
        // border, 0.24 * 0.76 = 0.18 for the field and 0.26 for the star. The turn of 15 degrees
        // works against the tilt that the arm adds.
        var kite = Outlines.Symmetric((0, -0.58f), (0.38f, -0.18f), (0.44f, 0.4f), (0, 0.52f));
        return m.Group(g => g.Extrude(kite, 0.12f, Gold).Extrude(kite, 0.24f, 0x2F5FE0).Scaled(0.76f)
            .Extrude(Outlines.Star(4, 0.28f, 0.1f), 0.26f, Gold)).Turned(0, 20, 15).At(0, 0, 0.22f);
    }

    /// <summary>
    /// Wider than the skull, so it shows at the sides, and set back: its front ends at z = 0.42
    /// where the face reaches 0.62.
    /// </summary>
    private static MeshBuilder Hair(MeshBuilder m, uint color) => m.Ellipsoid(0.74f, 0.48f, 0.56f, color).At(0, -0.08f, -0.14f);

    /// <summary>
    /// The rim is at the origin, so a helmet is placed by its lower edge.
    /// </summary>
    private static MeshBuilder Helmet(MeshBuilder m, Finish shell, Finish rim) =>
        m.Dome(0.7f, shell).Scaled(1, 0.8f, 1).Torus(0.7f, 0.09f, rim, 12, 4);

    /// <summary>
    /// Reaches 0.35 below the origin, where the hand grips it.
    /// </summary>
    private static MeshBuilder Haft(MeshBuilder m, float top, uint color) =>
        m.Tube([(0, -0.35f, 0), (0, top, 0)], 0.07f, 0.07f, color, 5);

    /// <summary>
    /// Four sides squeezed in depth give a flat blade with a ridge. A sword of length 1.5 widens
    /// from 0.136 at the guard to 0.17 at y = 1.2, then narrows to its point. The length must stay
    /// well above 0.25, or the widest place would fall below the guard.
    /// </summary>
    private static MeshBuilder Blade(MeshBuilder m, float length, float halfWidth, Finish hilt) => Haft(m, 0.2f, Wood)
        .Lathe([(halfWidth * 0.8f, 0.2f), (halfWidth, length * 0.8f), (0, length)], Steel.Lighter(0.4f), 4).Scaled(1.15f, 1, 0.5f)
        .Box(halfWidth * 3.6f, 0.12f, 0.2f, hilt).At(0, 0.2f, 0).Sphere(0.1f, hilt, 6).At(0, -0.35f, 0);
}
