/*
 * Makes the ground, sky and light of one sunset scene. Floor and Sky are built once, while Ground
 * and Horizon wrap them in new renderers. The parts belong together: Light fogs the ground to
 * Haze, the colour at the sky's foot, which hides the line where they meet.
 */
namespace Torvanel.Art;

/// <summary>An empty plain at sunset, composed for a camera near the origin that looks along -x.</summary>
public static class DuskPlain
{
    private const float Side = 400;
    private const float TileSide = 8;
    private const float SkyX = -182;
    private const uint Haze = 0xFFA76B;

    /// <summary>
    /// The 2 pixel margin meets its neighbour's when the picture repeats, matching the 4 pixel
    /// joints inside it.
    /// </summary>
    private static readonly Picture Paving = new Picture(128)
        .Fill(Paths.Box(0, 0, 128, 128), Color.Hex(0x5B4378))
        .Fill(Paths.Box(2, 2, 60, 60, 5) + Paths.Box(66, 66, 60, 60, 5), Color.Hex(0x8463A0))
        .Fill(Paths.Box(66, 2, 60, 60, 5) + Paths.Box(2, 66, 60, 60, 5), Color.Hex(0x745691));

    private static readonly Lazy<Mesh> Floor =
        MeshBuilder.Lazy(m => m.Ground(Side, Side, 0xFFFFFF, Side / TileSide, Side / TileSide));

    private static readonly Lazy<Mesh> Sky = MeshBuilder.Lazy(m =>
    {
        // The bands span -1 to 23, 23 to 73 and 73 to 163, and each starts in the colour the last
        // one ended in, so no seam shows.
        m.Box(1, 24, Side, Haze, bevel: 0).FadingUp(0xF0577A).At(SkyX, 11, 0);
        m.Box(1, 50, Side, 0xF0577A, bevel: 0).FadingUp(0x45308C).At(SkyX, 48, 0);
        m.Box(1, 90, Side, 0x45308C, bevel: 0).FadingUp(0x1B2347).At(SkyX, 118, 0);
        for (int peak = -5; peak <= 6; peak++)
        {
            // The remainder runs from 0 to 12, so heights lie between 9 and 21: peak 0 gives 20,
            // peak -5 gives 11.
            float height = 9 + (peak * peak * 7 + peak * 3 + 11) % 13;
            m.Cone(20, height, Haze, sides: 4).FadingUp(0xA8487F).Scaled(0.1f, 1, 1)
                .At(SkyX + 6 + peak % 2, height / 2 - 0.5f, peak * 19);
        }

        return m;
    });

    public static MeshRenderer Ground() => new(Floor.Value, new Material(Shader.Terrain, Paving));

    public static Node Horizon() => new Node("Horizon").With(new MeshRenderer(Sky.Value, Shader.Flat));

    public static void Light(Lighting lighting)
    {
        // Sets the same values as Climate.Apply, so that none of them is left over from an earlier
        // scene. The fog is full at 175, short of the sky at 182.
        lighting.Sun = Vector3.Normalize(new Vector3(0.45f, 0.8f, -0.35f));
        (lighting.SunColor, lighting.ShadeColor) = (Color.Hex(0xFFF0DE), Color.Hex(0x9A7FB8));
        (lighting.HasFog, lighting.FogColor, lighting.FogRange) = (true, Color.Hex(Haze), (30, 175));
    }
}
