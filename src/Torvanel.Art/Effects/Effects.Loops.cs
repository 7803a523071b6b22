/*
 * Builds effects that run until their node is switched off or removed, along with still ground
 * pictures such as shadows. Most are emitters with a steady Rate; Rays is a single particle whose
 * life never runs out, and Glow and Swirl are plain quads moved by tweens. Those tweens sit on an
 * outer node while the quad inside keeps its own size and tilt, so the animation adds to the
 * placement and does not overwrite it. Flame and Aura layer several of these pieces, and Explosion
 * and Jet borrow Overexposed and Glow.
 */
namespace Torvanel.Art;

// Effects that go on for as long as they are active.
public static partial class Effects
{
    /// <summary>A halo that breathes.</summary>
    public static Node Glow(Color color, float size) => new Node("Glow", Billboard(Shining(EffectPictures.Glow), color, size))
        .With(new ScaleTween(0.9f, 1.08f, 0.7f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Node Rays(Color color, float size) => Emitting("Rays", new(Shining(EffectPictures.Rays))
    {
        Burst = 1, Life = float.MaxValue, Size = size, Spin = 24, Color = color, IsRealTime = true,
    });

    /// <summary>
    /// At the default rate of 8 and lives of 0.4 to 0.7 s, about 3 to 6 twinkles show at a time.
    /// The radius starts at 0.2 of the size, which keeps the middle clear for whatever they
    /// surround.
    /// </summary>
    public static Node Twinkles(Color color, float size, float rate = 8) =>
        Emitting("Twinkles", new(Painted(EffectPictures.Twinkle, 2))
        {
            Rate = rate, Life = (0.4f, 0.7f), Radius = (size * 0.2f, size * 0.5f), Drift = Vector3.UnitY * size * 0.12f,
            Size = (size * 0.18f, size * 0.34f), EndScale = 0.4f, Tints = [color, color.Lighter(0.7f)], Fade = (0.25f, 0.4f),
        });

    /// <summary>Speed lines that fly along the node's x axis, to the left.</summary>
    public static Node Streaks(Color color, float size, float rate = 24) =>
        Emitting("Streaks", new(Painted(EffectPictures.Streak, 1))
        {
            Rate = rate, Life = (0.18f, 0.3f), Area = new Vector3(0.4f, 0.55f, 0.55f) * size, Drift = -Vector3.UnitX * size * 3,
            Size = (size * 0.02f, size * 0.04f), Facing = ParticleFacing.Velocity, Stretch = 16,
            Color = color, Fade = (0.2f, 0.5f),
        });

    /// <summary>A fire that stands on the node; the size is its height.</summary>
    public static Node Flame(Color color, float size) => new("Flame",
        Tongues(color, color.Darker(0.1f), size * 1.1f, order: 1),
        Tongues(Overexposed(color).Lighter(0.4f), Overexposed(color), size * 0.62f, order: 2),
        Glow(color.WithAlpha(0.5f), size * 1.2f).At(0, size * 0.3f, 0));

    /// <summary>
    /// The particles live in world space, so puffs already released stay behind when the node moves
    /// and form a plume. They swell to 2.4 times their size as they go, and at the default rate
    /// roughly 6 to 10 are alive.
    /// </summary>
    public static Node Smoke(Color color, float size, float rate = 8) => Emitting("Smoke", new(Painted(EffectPictures.Cloud))
    {
        Rate = rate, Life = (0.8f, 1.2f), Shape = EmitShape.Cone, Speed = (size * 0.6f, size * 0.9f), IsWorldSpace = true,
        Size = (size * 0.16f, size * 0.24f), EndScale = 2.4f, Angle = (-30, 30), Spin = (-40, 40), Color = color,
        Fade = (0.1f, 0.6f),
    });

    /// <summary>Light that wells up round something standing on the node.</summary>
    public static Node Aura(Color color, float size) => new("Aura",
        Decal(EffectPictures.Glow, color.WithAlpha(0.7f), size * 1.3f),
        Emitting("Rings", new(Painted(EffectPictures.Ring, 1))
        {
            Burst = 1, Rate = 2.5f, Life = 0.8f, Size = size, EndScale = 0.7f, Drift = Vector3.UnitY * size * 0.6f,
            Facing = ParticleFacing.Ground, Color = color.WithAlpha(0.8f), Fade = (0.15f, 0.7f),
        }),
        Emitting("Motes", new(Painted(EffectPictures.Streak, 2))
        {
            Rate = 32, Life = (0.35f, 0.6f), Shape = EmitShape.Ring, Radius = (size * 0.3f, size * 0.46f),
            Drift = Vector3.UnitY * size * 1.3f, Size = (size * 0.025f, size * 0.045f), Facing = ParticleFacing.Velocity,
            Stretch = 8,
            Tints = [color, color.Lighter(0.6f)], Fade = (0.2f, 0.5f),
        }));

    /// <summary>Arcs of wind that circle the node, level with the ground.</summary>
    public static Node Swirl(Color color, float size, float turnsPerSecond = 2) =>
        new Node("Swirl", Decal(EffectPictures.Swirl, color, size))
            .With(new RotationTween(Vector3.Zero, Vector3.UnitY * 360, 1 / turnsPerSecond)
            { Repeat = Repeat.Loop, IsRealTime = false });

    /// <summary>A ribbon left behind by whatever carries the node.</summary>
    public static Node Trail(Color color, float width, float seconds = 0.3f) =>
        new Node("Trail").With(new Trail(Painted(EffectPictures.Band))
        {
            Duration = seconds, StartWidth = width, EndWidth = 0, StartColor = color.Lighter(0.4f), EndColor = color.WithAlpha(0),
        });

    /// <summary>
    /// Order -2 puts the shadow beneath other decals, which default to -1. The strength is the
    /// opacity of the ink.
    /// </summary>
    public static Node BlobShadow(float size, float strength = 0.32f) =>
        Decal(EffectPictures.Blob, Palette.Ink.WithAlpha(strength), size, order: -2).Named("Shadow");

    /// <summary>A picture lying just above the node's ground.</summary>
    public static Node Decal(Picture picture, Color color, float size, int order = -1)
    {
        // Lifts the picture off the ground, since two surfaces at the same depth would flicker
        // through each other. It is a fixed distance that does not grow with the size, because
        // only the quad inside is scaled.
        const float clearance = 0.06f;
        var material = Painted(picture, order);
        material.Color = color;
        var quad = new Node("Picture").With(new MeshRenderer(Mesh.Quad, material));
        // The height, tilt and scale go on the inner quad, and the returned node is left unposed.
        // A caller can therefore move, turn or rename the decal without losing its clearance or
        // tipping it up; Swirl relies on this to spin it about y.
        return new("Decal", quad.At(0, clearance, 0).Turned(90, 0, 0).Scaled(size));
    }

    /// <summary>The colour of a fire's heart: red burns to yellow, and blue to cyan.</summary>
    private static Color Overexposed(Color color) =>
        new(Math.Min(1, color.R * 2.4f), Math.Min(1, color.G * 2.4f), Math.Min(1, color.B * 1.5f), color.A);

    /// <summary>
    /// Colours the material it is given, so each call needs a material of its own.
    /// </summary>
    private static Node Billboard(Material material, Color color, float size)
    {
        material.Color = color;
        // The scale is set on the picture itself, so Glow's tween on the parent multiplies it: a
        // size of 2 breathes between 1.8 and 2.16.
        return new Node("Picture").With(new MeshRenderer(Mesh.Quad, material) { FacesCamera = true }).Scaled(size);
    }

    /// <summary>
    /// The burst of 2 gives a new fire some flames before the steady rate fills it to about 7 to
    /// 11. Drift and gravity both point up, so a tongue speeds up as it shrinks to 0.15 of its
    /// size, which makes the fire taper. The angle stays within 12 degrees because the picture's
    /// tip points up, and the lift of 0.18 sizes brings the centred pictures up from the ground.
    /// </summary>
    private static Node Tongues(Color young, Color old, float size, int order) =>
        Emitting("Tongues", new(Painted(EffectPictures.Flame, order))
        {
            Burst = 2, Rate = 20, Life = (0.35f, 0.55f), Area = new Vector3(0.3f, 0.05f, 0.3f) * size,
            Drift = Vector3.UnitY * size * 0.7f, Gravity = Vector3.UnitY * size * 3,
            Size = (size * 0.45f, size * 0.65f), EndScale = 0.15f,
            Angle = (-12, 12), Color = young, EndColor = old, Fade = (0.15f, 0.25f),
        }).At(0, size * 0.18f, 0);
}
