/*
 * Builds a jet of fire from two cones of cloud particles, a coloured one and a paler, shorter core
 * ordered over it, with a glow at the nozzle.
 */
namespace Torvanel.Art;

public static partial class Effects
{
    /// <summary>Fire that roars along the node's z axis, that far, for as long as it is active.</summary>
    public static Node Jet(Color color, float length) => new("Jet",
        Billows(Color.Lerp(color, Palette.Light, 0.6f), color, length, order: 1),
        Billows(Palette.Light.Lighter(0.6f), Color.Lerp(color, Palette.Light, 0.8f), length * 0.75f, order: 2),
        Glow(color.WithAlpha(0.7f), length * 0.4f));

    private static Node Billows(Color start, Color end, float length, int order)
    {
        // Also divides the speeds, so the reach does not depend on it: at length 3 particles fly
        // at 8 to 11 and cover 2.4 to 3.3.
        const float life = 0.3f;
        return Emitting("Billows", new(Painted(EffectPictures.Cloud, order))
        {
            Rate = 70, Life = life, Shape = EmitShape.Cone, Axis = Vector3.UnitZ, ConeAngle = 6,
            Speed = (length * 0.8f / life, length * 1.1f / life), Size = (length * 0.07f, length * 0.1f), EndScale = 3,
            Angle = (0, 360), Spin = (-200, 200), Color = start, EndColor = end, Fade = (0, 0.3f),
        });
    }
}
