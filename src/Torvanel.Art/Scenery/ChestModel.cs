/*
 * Builds a chest from a box and a lid for each colour scheme and a heap of coins shared by both.
 * The meshes are lazy, so each is built for the first Closed or Open that needs it and then
 * reused. Build makes new nodes on each call, and Open adds the coins to the turned node, so that
 * they share the chest's heading.
 */
namespace Torvanel.Art;

/// <summary>A treasure chest about four units wide, turned towards the stage's camera.</summary>
public sealed class ChestModel
{
    /// <summary>
    /// Static fields are set in order, so both chests are made before Coins is; the constructor
    /// must not read it.
    /// </summary>
    public static readonly ChestModel Silver = new(wood: 0x3F74D8, metal: 0xE4ECF8, gem: 0x5FF0FF, Color.Hex(0xBFF0FF));
    public static readonly ChestModel Gold = new(wood: 0xD2353F, metal: 0xFFC933, gem: 0xFF5FB0, Palette.Light);

    private const float Width = 3.6f, Depth = 2.4f, Height = 1.7f;
    private const float Heading = 20;

    private static readonly Lazy<Mesh> Coins = MeshBuilder.Lazy(m => m
        .Dome(1, Finish.Glowing(0xFFC933)).Scaled(1.6f, 0.7f, 1).At(0, Height, 0)
        .Cylinder(0.34f, 0.12f, Finish.Metal(0xFFE680)).Turned(25, 0, 20).At(0.7f, Height + 0.6f, 0).Ring(6));

    private readonly Lazy<Mesh> box;
    private readonly Lazy<Mesh> lid;

    private ChestModel(uint wood, uint metal, uint gem, Color light)
    {
        var trim = Finish.Metal(metal);
        Light = light;
        box = MeshBuilder.Lazy(m => m
            .Box(Width, Height, Depth, Finish.Shiny(wood)).At(0, Height / 2, 0)
            .Box(Width + 0.2f, 0.3f, Depth + 0.2f, trim).At(0, 0.15f, 0).Row(2, 0, Height - 0.3f, 0)
            .Box(0.45f, Height, Depth + 0.16f, trim).At(1.25f, Height / 2, 0).Mirrored()
            .Box(0.95f, 1.05f, 0.3f, trim).At(0, Height - 0.25f, -Depth / 2 - 0.1f)
            .Sphere(0.3f, Finish.Gem(gem), sides: 6).At(0, Height - 0.25f, -Depth / 2 - 0.25f));

        // A half round, hinged at the origin.
        lid = MeshBuilder.Lazy(m => m
            .Extrude(Arch(Depth / 2), Width, Finish.Shiny(wood), bevel: 0.08f).Turned(0, 90, 0).At(0, 0, -Depth / 2)
            .Extrude(Arch(Depth / 2 + 0.1f), 0.45f, trim, bevel: 0.06f).Turned(0, 90, 0).At(1.25f, -0.02f, -Depth / 2).Mirrored());
    }

    /// <summary>The colour of the light round it.</summary>
    public Color Light { get; }

    public Node Closed() => Build(lidDegrees: 0);

    public Node Open() => Build(lidDegrees: 105).Holding(new MeshRenderer(Coins.Value, Shader.Prop));

    /// <summary>
    /// The lid reaches from its hinge at z = 0 to -2.4, so standing it at 1.2 covers the box from
    /// 1.2 to -1.2 and lets it swing on the rear edge.
    /// </summary>
    private Node Build(float lidDegrees) => new Node("Model",
        new MeshRenderer(box.Value, Shader.Prop),
        new MeshRenderer(lid.Value, Shader.Prop).At(0, Height, Depth / 2).Turned(lidDegrees, 0, 0)).Turned(0, Heading, 0);

    /// <summary>
    /// Nine points, 22.5 degrees apart, run anticlockwise from (radius, 0) to (-radius, 0); the
    /// flat underside is the closing edge.
    /// </summary>
    private static (float X, float Y)[] Arch(float radius) =>
        [.. Enumerable.Range(0, 9).Select(i => (radius * MathF.Cos(i * MathF.PI / 8), radius * MathF.Sin(i * MathF.PI / 8)))];
}
