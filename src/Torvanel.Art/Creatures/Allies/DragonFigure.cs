/*
 * Builds the dragon as a Figure: a torso with neck and legs, then a head, jaw, tail and wings,
 * each on a joint with its own pivot. Mesh points, pivots and the socket share the figure's space,
 * so a part that is moved needs its pivot moved too. The clips of DragonModel turn these joints,
 * and its fire hangs from the socket at the mouth.
 */
namespace Torvanel.Art;

/// <summary>The dragon's meshes, centred on its belly.</summary>
internal static class DragonFigure
{
    private const uint Belly = 0xFFD98A, Ivory = 0xFFF6E0, Membrane = 0xFF9A2E;

    private static readonly Finish Hide = Finish.Shiny(0xE8352E);

    /// <summary>Light shows through a wing, so its underside is never dark.</summary>
    private static readonly Finish Sail = new(Color.Hex(Membrane), Glow: 0.6f);

    public static Figure Build()
    {
        // Fins and eyes are set on these two shapes by angle, so they follow when a radius
        // changes. Snout, teeth, horns and paws have fixed places and do not.
        var body = new Ovoid(0, 1.25f, 1.3f, 1.75f);
        var skull = new Ovoid(2.2f, 1.15f, 1, 1.1f, ahead: 1.9f);
        // The neck belongs to the torso and ends near the head's pivot, so it stays put while the
        // head turns. The jaw hangs from the head and follows it, with its pivot at the back so
        // that it opens at the front. The socket is on the head and not on the jaw, so opening the
        // mouth does not tilt the breath.
        return new Figure()
            .Torso(m => m.Egg(body, Hide).Ellipsoid(1, 1.05f, 1.3f, Belly).At(0, -0.25f, 0.55f)
                .Tube([(0, 0.3f, 0.8f), (0, 1.2f, 1.4f), (0, 2, 1.7f)], 0.95f, 0.65f, Hide, 10)
                .Group(Fin).On(body, 0, 88).Group(Fin).On(body, 180, 58).Group(Fin).On(body, 180, 30)
                .Ellipsoid(0.5f, 0.75f, 0.7f, Hide, 8).At(0.95f, -0.8f, -0.6f).Mirrored()
                .Group(Paw).At(1.05f, -1.55f, -0.5f).Mirrored()
                .Tube([(0.9f, 0, 1), (1.15f, -0.5f, 1.4f), (1, -0.45f, 1.9f)], 0.3f, 0.22f, Hide).Mirrored()
                .Group(Paw).Scaled(0.75f).At(1, -0.45f, 1.95f).Mirrored())
            .Part(Joint.Head, new(0, 1.7f, 1.6f), m => m.Egg(skull, Hide)
                .Ellipsoid(0.82f, 0.48f, 1, Hide).At(0, 2, 2.95f).Sphere(0.13f, Face.Ink, 6).At(0.32f, 2.32f, 3.5f).Mirrored()
                .Eye(new Face(Eyes.Cross, Iris: 0x2FC26B), 0.42f).On(skull, 52, 20).Mirrored()
                .Cone(0.13f, 0.4f, Ivory, 4).Turned(180, 0, 0).At(0.6f, 1.58f, 2.9f).Row(2, -0.14f, 0.04f, 0.5f).Mirrored()
                .Tube([(0.5f, 2.9f, 1.6f), (0.75f, 3.6f, 1.1f), (0.7f, 3.9f, 0.3f)], 0.3f, 0.02f, Ivory).Mirrored()
                .Petal(0.6f, 1.1f, Membrane).Turned(-50, 0, -60).At(0.95f, 2.1f, 1.5f).Mirrored())
            .Part(Joint.Jaw, new(0, 1.6f, 2), m => m.Ellipsoid(0.7f, 0.28f, 1, Belly).At(0, 1.5f, 2.7f)
                .Ellipsoid(0.5f, 0.14f, 0.75f, 0xB8234A, 8).At(0, 1.7f, 2.7f), Joint.Head)
            .Part(Joint.Tail, new(0, 0, -1.3f), m =>
                m.Tube([(0, 0, -1.1f), (0, -0.5f, -2.5f), (0, -0.1f, -3.6f), (0, 0.7f, -4.1f)], 0.85f, 0.14f, Hide, 8)
                .Group(g => g.Petal(1, 1.3f, Membrane).Turned(0, 90, 0)).Turned(-25, 0, 0).At(0, 0.55f, -4.05f))
            .Arms(new(0.8f, 0.9f, 0.2f), m => m.Group(Wing).Turned(-18, 12, 48).At(0.8f, 0.9f, 0.2f))
            .SocketOn(Joint.Head, 0, 1.55f, 3.5f);
    }

    private static MeshBuilder Fin(MeshBuilder m) => m.Spike(0.36f, 0.75f, Membrane, 4);

    /// <summary>
    /// Claws stand at x = -0.2, 0 and 0.2, which centres the three on the paw.
    /// </summary>
    private static MeshBuilder Paw(MeshBuilder m) =>
        m.Ellipsoid(0.38f, 0.28f, 0.48f, Hide, 8).Spike(0.11f, 0.34f, Ivory, 4).At(-0.2f, -0.05f, 0.36f).Row(3, 0.2f, 0, 0);

    /// <summary>
    /// Made flat around its root at the origin, so that turning it and then moving it to the arm's
    /// pivot lets it flap from the shoulder. The bones end on or just past corners of the membrane,
    /// such as (3.35, -1.75) over (3.3, -1.7), so change both together. The fade keeps the
    /// membrane's glow and alters just the colour.
    /// </summary>
    private static MeshBuilder Wing(MeshBuilder m) => m
        .Slab([(0, 0.2f), (1.9f, 1.1f), (4.6f, -0.1f), (3.5f, -0.6f), (3.3f, -1.7f), (2.2f, -1.3f), (1.5f, -2.1f), (0, -1.2f)],
            0.1f, Sail)
        .FadingOut(Sail with { Color = Palette.Gold })
        .Tube([(0, 0, 0.2f), (1.9f, 0, 1.1f), (4.7f, 0, -0.1f)], 0.3f, 0.07f, Hide)
        .Tube([(1.9f, 0, 1.1f), (3.35f, 0, -1.75f)], 0.15f, 0.07f, Hide, 5)
        .Tube([(1.9f, 0, 1.1f), (1.5f, 0, -2.15f)], 0.15f, 0.07f, Hide, 5)
        .Spike(0.18f, 0.6f, Ivory).At(1.9f, 0, 1.2f);
}
