/*
 * Holds three box meshes, each built when its Value is first read and shared from then on. They
 * start from the same cube, raised by half its side to stand on y = 0, and add trim slightly
 * larger than the cube so that it shows outside the faces.
 */
namespace Torvanel.Art;

/// <summary>The boxes that a top breaks open in the daily-reward run: a gift, a gem box and a trap.</summary>
public static class RewardBoxModel
{
    /// <summary>
    /// The edge of the cube. Trim is placed from it, but band widths, bows and the gem have sizes
    /// of their own.
    /// </summary>
    private const float Side = 2.6f;

    /// <summary>
    /// Only the recipe is made here; the mesh waits for the first read.
    /// </summary>
    public static readonly Lazy<Mesh> Gift = Wrapped(0x3F8BFF, 0xFFC933);

    /// <summary>
    /// The lower band spans 0 to 0.3 and its copy 2.3 to 2.6, flush with the lid. The gem's centre
    /// is 0.55 above the lid, less than its half height of about 0.8, so it sits sunk in.
    /// </summary>
    public static readonly Lazy<Mesh> Gems = MeshBuilder.Lazy(m => m
        .Box(Side, Side, Side, Finish.Shiny(0xB03A8C), bevel: 0.16f).At(0, Side / 2, 0)
        .Box(Side + 0.12f, 0.3f, Side + 0.12f, Finish.Metal(0xFFC933)).At(0, 0.15f, 0).Row(2, 0, Side - 0.3f, 0)
        .Sphere(0.62f, Finish.Gem(0xFF5FB0), sides: 6).Scaled(1, 1.3f, 1).At(0, Side + 0.55f, 0));

    /// <summary>
    /// The upright strap at x = 0.9 is mirrored to -0.9.
    /// </summary>
    public static readonly Lazy<Mesh> Trap = MeshBuilder.Lazy(m => m
        .Box(Side, Side, Side, Finish.Shiny(0x3A3350), bevel: 0.16f).At(0, Side / 2, 0)
        .Box(Side + 0.14f, 0.34f, Side + 0.14f, Finish.Metal(0x8A93A8)).At(0, 0.17f, 0).Row(2, 0, Side - 0.34f, 0)
        .Box(0.34f, Side + 0.02f, Side + 0.14f, Finish.Metal(0x8A93A8)).At(0.9f, Side / 2, 0).Mirrored());

    /// <summary>
    /// Two ribbons cross over the lid, standing 0.02 proud of the paper, and two tilted rings make
    /// the bow.
    /// </summary>
    private static Lazy<Mesh> Wrapped(uint paper, uint ribbon) => MeshBuilder.Lazy(m => m
        .Box(Side, Side, Side, Finish.Shiny(paper), bevel: 0.12f).At(0, Side / 2, 0)
        .Box(0.42f, Side + 0.04f, Side + 0.04f, Finish.Shiny(ribbon)).At(0, Side / 2, 0)
        .Box(Side + 0.04f, Side + 0.04f, 0.42f, Finish.Shiny(ribbon)).At(0, Side / 2, 0)
        .Torus(0.42f, 0.16f, Finish.Shiny(ribbon)).Turned(90, 0, 35).At(-0.4f, Side + 0.3f, 0)
        .Torus(0.42f, 0.16f, Finish.Shiny(ribbon)).Turned(90, 0, -35).At(0.4f, Side + 0.3f, 0));
}
