/*
 * Builds the projectile meshes on first use and keeps each in a static Lazy, so that a species can
 * name its missile at no cost until MonsterModel makes a prop of it.
 */
namespace Torvanel.Art;

/// <summary>What monsters throw.</summary>
internal static class Missiles
{
    public static readonly Lazy<Mesh> Acorn = MeshBuilder.Lazy(m => m
        .Lathe([(0, -0.55f), (0.3f, -0.34f), (0.4f, 0), (0.36f, 0.2f)], Finish.Shiny(0xE08A2E), 8)
        .Dome(0.46f, 0x7A4420, 8).Scaled(1, 0.65f, 1).At(0, 0.1f, 0)
        .Cone(0.09f, 0.3f, 0x5A3016, 4).At(0, 0.5f, 0));

    /// <summary>
    /// Two rows of five spikes stand 72 degrees apart, and the lower row starts at 36, so its
    /// spikes fall between the upper ones. The tilt of 55 degrees follows atan(0.38 / 0.27), which
    /// points each spike away from the centre.
    /// </summary>
    public static readonly Lazy<Mesh> Burr = MeshBuilder.Lazy(m => m
        .Sphere(0.38f, 0xC2479A, 8)
        .Cone(0.11f, 0.36f, 0xFFF3C4, 4).Turned(55, 0, 0).At(0, 0.27f, 0.38f).Ring(5)
        .Cone(0.11f, 0.36f, 0xFFF3C4, 4).Turned(125, 0, 0).At(0, -0.27f, 0.38f).Ring(5, 36));

    public static readonly Lazy<Mesh> Snowball = MeshBuilder.Lazy(m => m.Sphere(0.46f, 0x8FCBFF, 10).FadingUp(0xFFFFFF));

    public static readonly Lazy<Mesh> Fireball = MeshBuilder.Lazy(m => m
        .Sphere(0.4f, Finish.Glowing(0xFFE14D), 8).FadingUp(Finish.Glowing(0xFF9A1F))
        .Cone(0.2f, 0.55f, Finish.Glowing(0xFF6A1F), 5).Turned(20, 0, 0).At(0, 0.42f, 0.18f).Ring(3));

    public static readonly Lazy<Mesh> Stone = MeshBuilder.Lazy(m => m.Rock(0.5f, 0x8E96AD, seed: 3));

    public static readonly Lazy<Mesh> Can = MeshBuilder.Lazy(m => m
        .Cylinder(0.3f, 0.86f, Finish.Metal(0xD8E2F2), 10).Cylinder(0.33f, 0.58f, Finish.Shiny(0x2FA8FF), 10));
}
