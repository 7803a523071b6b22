namespace Torvanel.Game;

/// <summary>The studio's haze: distance fog for the scene while its node is shown, and none while it is hidden.</summary>
public sealed class StudioFog(Color color) : Component
{
    private static readonly (float Start, float End) Range = (24, 70);

    protected override void OnEnable()
    {
        var light = Lighting.Current;
        (light.HasFog, light.FogColor, light.FogRange) = (true, color, Range);
    }

    protected override void OnDisable() => Lighting.Current.HasFog = false;
}
