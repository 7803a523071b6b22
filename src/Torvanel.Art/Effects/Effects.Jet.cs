namespace Torvanel.Art;

public static partial class Effects
{
    /// <summary>Fire that roars along the node's z axis, that far, for as long as it is active.</summary>
    public static Node Jet(Color color, float length) => new("Jet",
        Billows(color.Lighter(0.2f), color.Darker(0.12f), length, order: 1),
        Billows(Color.White, Color.Lerp(color, Palette.Light, 0.7f).Lighter(0.2f), length * 0.7f, order: 2),
        Glow(color.WithAlpha(0.7f), length * 0.4f));

    private static Node Billows(Color start, Color end, float length, int order)
    {
        const float life = 0.3f;
        return Emitting("Billows", new(Painted(EffectPictures.Cloud, order))
        {
            Rate = 70, Life = life, Shape = EmitShape.Cone, Axis = Vector3.UnitZ, ConeAngle = 8,
            Speed = (length * 0.8f / life, length * 1.1f / life), Size = (length * 0.07f, length * 0.1f), EndScale = 3.4f,
            Angle = (0, 360), Spin = (-200, 200), Color = start, EndColor = end, Fade = (0, 0.3f),
        });
    }
}
