namespace Torvanel.Art;

/// <summary>The dish that tops fight in: its shape for the physics, and its models. The lowest point is the origin.</summary>
public static class Bowl
{
    /// <summary>Out to the wall, along x.</summary>
    public const float Radius = 17;

    /// <summary>
    /// How much longer it is along z. In a round bowl two tops can chase each other for ever; in an oval one their paths drift
    /// and must cross.
    /// </summary>
    public const float Stretch = 1.2f;

    /// <summary>The teams' colours: the player's side of the dish is red, the opponent's blue.</summary>
    public const uint Red = 0xFF5548, Blue = 0x36A8FF;

    public const uint Neon = 0x5FE3FF;

    private const int Sides = 48;
    private const float Depth = 3.6f;
    private const float WallHeight = 5.5f;
    private const uint Steel = 0xC9D4F0, Hull = 0x232B5C;

    private static readonly Lazy<Mesh> DishMesh = MeshBuilder.Lazy(m => m
        .Band(0, 3.6f, 0x2F3C8C).Band(3.6f, 3.9f, Finish.Glowing(0xFFD65A))
        .Band(3.9f, 9, 0x4357B8).FadingOut(0x4F68CC).Band(9, 9.2f, Finish.Glowing(0x9DB4FF))
        .Band(9.2f, 14, 0x3D50AC).FadingOut(0x566FD4).Band(14, 14.3f, Finish.Glowing(Neon))
        .Band(14.3f, Radius + 0.2f, 0x2B367E)
        .Slab(Outlines.Star(5, 2.9f, 1.3f), 0.1f, Finish.Glowing(0xFFC933)).At(0, 0.06f, 0)
        .Add(Spokes()).Add(Chevrons(Red, 180)).Add(Chevrons(Blue, 0)));

    private static readonly Lazy<Mesh> RimMesh = MeshBuilder.Lazy(m => m
        .Lathe([(0, -9), (9, -8), (Radius + 1, -2), (Radius + 2.6f, 0.4f), (Radius + 2.6f, Depth)], Hull, Sides)
        .Lathe([(Radius + 2.7f, Depth), (Radius + 2.2f, Depth + 0.8f), (Radius + 0.5f, Depth + 0.8f), (Radius, Depth - 0.1f)],
            Finish.Metal(Steel), Sides)
        .Torus(Radius + 2.6f, 0.22f, Finish.Glowing(Neon), Sides, 4).At(0, 1, 0)
        .Add(Pylons(Red, 180)).Add(Pylons(Blue, 0)));

    // The barrier faces inwards only, so that its near side never hides the fight.
    private static readonly Lazy<Mesh> WallMesh = MeshBuilder.Lazy(m => m
        .Lathe([(Radius + 0.3f, Depth + WallHeight), (Radius + 0.3f, Depth)], Color.White.WithAlpha(0.85f), Sides)
        .FadingUp(Color.White.WithAlpha(0))
        .Lathe([(Radius + 0.2f, 0.2f), (Radius + 0.2f, 0)], Color.White, Sides).At(0, Depth + 1.6f, 0)
        .Row(3, 0, 1.1f, 0).FadingUp(Color.White.WithAlpha(0.4f)));

    private static readonly Lazy<Mesh> LightsMesh = MeshBuilder.Lazy(m => m
        .Band(11, Radius, Color.White.WithAlpha(0)).FadingOut(Color.White.WithAlpha(0.5f)).At(0, 0.12f, 0));

    private static readonly Lazy<Mesh> PodiumMesh = MeshBuilder.Lazy(m => m
        .Cylinder(1.2f, 2.4f, Hull, 12, topRadius: 3).At(0, -1.5f, 0)
        .Cylinder(3.2f, 0.5f, Finish.Metal(Steel), 16, 0.15f).At(0, -0.25f, 0)
        .Torus(3.2f, 0.16f, Finish.Glowing(0xFFC933), 16, 4).At(0, -0.5f, 0));

    public static float HeightAt(Vector3 point) => HeightAt(Reach(point));

    public static Vector3 NormalAt(Vector3 point)
    {
        var outwards = new Vector3(point.X, 0, point.Z / Stretch).Normalized();
        return Vector3.Normalize(Vector3.UnitY - (outwards with { Z = outwards.Z / Stretch }) * SlopeAt(Reach(point)));
    }

    /// <summary>Negative under the floor.</summary>
    public static float AboveFloor(Vector3 point) => point.Y - HeightAt(point);

    /// <summary>Negative beyond the wall, which has no top: nothing can be thrown over it.</summary>
    public static float InsideWall(Vector3 point) => Radius - Reach(point);

    public static Node Dish() => new Node("Dish", new Node("Rim").With(new MeshRenderer(RimMesh.Value, Shader.Prop)))
        .With(new MeshRenderer(DishMesh.Value, Shader.Terrain)).Scaled(1, 1, Stretch);

    public static MeshRenderer Barrier() => new(WallMesh.Value, new Material(Shader.Glow) { Color = Color.Hex(0x3FC8FF) });

    public static MeshRenderer FloorLights() => new(LightsMesh.Value, new Material(Shader.Glow) { Color = Color.Hex(Neon) });

    /// <summary>A hovering stand for a hero, with its top at y = 0.</summary>
    public static Node Podium() => new Node("Podium").With(new MeshRenderer(PodiumMesh.Value, Shader.Prop));

    private static float Reach(Vector3 point) => float.Hypot(point.X, point.Z / Stretch);

    private static float HeightAt(float radius) => Depth * radius * radius / (Radius * Radius);

    private static float SlopeAt(float radius) => 2 * Depth * radius / (Radius * Radius);

    private static MeshBuilder Band(this MeshBuilder mesh, float inner, float outer, Finish finish)
    {
        int steps = (int)MathF.Ceiling((outer - inner) / 1.5f);
        var radii = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(outer, inner, (float)i / steps));
        return mesh.Lathe([.. radii.Select(radius => (radius, HeightAt(radius)))], finish, Sides);
    }

    private static Mesh Spokes() => new MeshBuilder()
        .Tube([.. new[] { 3.9f, 6.5f, 9, 11.5f, 14 }.Select(radius => (0f, HeightAt(radius), radius))], 0.07f, 0.1f, 0x7F96EE, 4,
            1)
        .Ring(12, 15).Build();

    private static Mesh Chevrons(uint team, float heading)
    {
        const float Lane = 15.6f;
        float slope = MathF.Atan(SlopeAt(Lane)) * Angles.ToDegrees;
        return HalfRing(16, heading, new MeshBuilder()
            .Slab([(-0.9f, 0.8f), (0, 0.8f), (0.9f, 0), (0, -0.8f), (-0.9f, -0.8f), (0, 0)], 0.1f, Finish.Glowing(team))
            .Turned(-slope, 0, 0).At(0, HeightAt(Lane) + 0.06f, Lane).Build());
    }

    private static Mesh Pylons(uint team, float heading) => HalfRing(6, heading, new MeshBuilder()
        .Box(2.2f, 2.2f, 3.2f, Finish.Shiny(team), 0.45f).At(0, Depth + 0.3f, Radius + 1.7f)
        .Dome(0.65f, Finish.Glowing(0xFFFFFF), 8).At(0, Depth + 1.35f, Radius + 1.7f).Build());

    private static Mesh HalfRing(int count, float heading, Mesh piece)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
            mesh.Add(piece).Turned(0, heading + 180 * (i + 0.5f) / count, 0);

        return mesh.Build();
    }
}
