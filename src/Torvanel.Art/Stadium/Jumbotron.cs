/*
 * Assembles the screen from a casing mesh, two quads and two thruster glows under one root node,
 * whose tween lifts them all together. The caller supplies the screen and trim materials, while
 * the casing mesh is built on first use and then shared.
 */
namespace Torvanel.Art;

/// <summary>The big screen that hovers behind the bowl. It faces a viewer who looks along z.</summary>
public static class Jumbotron
{
    public const float Width = 25.6f, Height = 14.4f;

    private const uint Casing = 0x2B3470;

    private static readonly Lazy<Mesh> Frame = MeshBuilder.Lazy(m => m
        .Box(Width + 2.4f, Height + 2.4f, 1.6f, Finish.Shiny(Casing), 0.6f).At(0, 0, 0.9f)
        .Box(2.6f, 9, 2.2f, Finish.Metal(0xC9D4F0), 0.6f).At(Width / 2 + 2, 0, 0.9f).Mirrored()
        .Cylinder(0.85f, 0.5f, 0x141938, 12, 0.15f).Turned(90, 0, 0).At(Width / 2 + 2.1f, -2.6f, -0.2f).Row(3, 0, 2.6f, 0)
        .Mirrored()
        .Cylinder(1.3f, 1.6f, Finish.Metal(0x8793C4), 10, topRadius: 0.8f).At(Width / 2 + 2, -5.2f, 0.9f).Mirrored()
        .Sphere(0.3f, Finish.Glowing(0xFFE9A0), 6).At(-12, Height / 2 + 0.8f, 0.05f).Row(13, 2, 0, 0)
        .Row(2, 0, -Height - 1.6f, 0));

    /// <summary>
    /// The viewer is on the negative z side, so the screen at -0.06 lies in front of the trim at
    /// 0.02, which shows as a border 0.3 wide.
    /// </summary>
    public static Node Build(Material screen, Material trim) => new Node("Jumbotron",
            new Node("Trim").With(new MeshRenderer(Mesh.Quad, trim)).Scaled(Width + 0.6f, Height + 0.6f, 1).At(0, 0, 0.02f),
            new Node("Screen").With(new MeshRenderer(Mesh.Quad, screen)).Scaled(Width, Height, 1).At(0, 0, -0.06f),
            Thruster(-1),
            Thruster(1))
        .With(new MeshRenderer(Frame.Value, Shader.Prop))
        .With(new PositionTween(default, Vector3.UnitY * 0.4f, 2.2f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });

    /// <summary>
    /// Side is -1 or 1, which puts the glow at x = -14.8 or 14.8, in line with the side columns.
    /// </summary>
    private static Node Thruster(int side) => Effects.Glow(Color.Hex(Bowl.Neon), 6).At(side * (Width / 2 + 2), -6.8f, 0.5f);
}
