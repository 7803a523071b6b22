namespace Torvanel.Art;

/// <summary>The night-blue stage on which tops are shown outside a fight.</summary>
public static class Showroom
{
    private const float Radius = 10;

    private static readonly Color Floor = Color.Hex(0x141A44), Ceiling = Color.Hex(0x3B4FC4);

    private static readonly Lazy<Mesh> PodiumMesh = MeshBuilder.Lazy(m => m
        .Cylinder(Radius, 1, 0x4157B8, sides: 48, bevel: 0.25f).At(0, -0.5f, 0)
        .Cylinder(Radius * 0.86f, 0.04f, 0x5E7BE0, sides: 48, bevel: 0)
        .Cylinder(Radius * 0.34f, 0.06f, 0x4157B8, sides: 32, bevel: 0)
        .Slab(Outlines.Star(8, Radius * 0.3f, Radius * 0.14f), 0.09f, Finish.Metal(0xFFC933), bevel: 0)
        .Torus(Radius, 0.28f, Finish.Metal(0xFFC933), sides: 48).At(0, -0.15f, 0)
        .Cylinder(Radius * 1.12f, 1.4f, 0x2A3568, sides: 48, bevel: 0.3f).At(0, -1.6f, 0)
        .Sphere(0.3f, Finish.Glowing(0x8FE9FF), sides: 8).At(0, -1.5f, Radius * 1.12f).Ring(24));

    /// <summary>A round podium whose top is at y = 0.</summary>
    public static Node Podium(float radius) =>
        new Node("Podium").With(new MeshRenderer(PodiumMesh.Value, Shader.Prop)).At(0, -0.005f * radius, 0)
            .Scaled(radius / Radius);

    /// <summary>A camera that looks down at a point from a distance, with slow rays and twinkles far behind that point.</summary>
    public static Camera Camera(Vector3 focus, float distance, float pitch, float raysHeight = 0)
    {
        const float Behind = 90;
        var camera = new Camera { IsMain = true, FieldOfView = 40, Background = Floor, BackgroundTop = Ceiling };
        return camera.At(focus - Angles.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ) * distance).Turned(pitch, 0, 0).Holding(
            Effects.Rays(Color.Hex(0x6FA8FF).WithAlpha(0.45f), 95).At(0, raysHeight, Behind),
            Effects.Twinkles(Palette.Light, 26, rate: 7).At(0, raysHeight / 2, Behind / 2)
                .Tuned(stars => stars.Size = (0.6f, 1.4f)));
    }
}
