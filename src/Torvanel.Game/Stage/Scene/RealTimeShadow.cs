namespace Torvanel.Game;

/// <summary>Units cast shadows on the ground for as long as this is active.</summary>
public sealed class RealTimeShadow : MyClass
{
    private Lighting? lighting;

    protected override void OnEnable() => (lighting = Lighting.Current).HasPlanarShadows = true;

    protected override void OnDisable() => lighting?.HasPlanarShadows = false;
}
