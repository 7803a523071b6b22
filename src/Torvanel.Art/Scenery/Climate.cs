namespace Torvanel.Art;

/// <summary>A theme's light and air, as 0xRRGGBB. The haze is its fog, and the colour of its sky at the horizon.</summary>
internal sealed record Climate(uint Haze, uint Sunlight, uint Shade, Func<ParticleEmitter> Weather)
{
    /// <summary>Starts just behind the far lane, so that no unit is dulled.</summary>
    private static readonly (float Start, float End) FogRange = (42, 115);

    /// <summary>Over the camera's left shoulder, so that the faces it sees are lit.</summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.52f, 0.72f, -0.46f));

    /// <summary>The middle of the soft shadow under a prop.</summary>
    public Color Shadow => Color.Hex(Shade).Darker(0.75f).WithAlpha(0.5f);

    public void Apply(Lighting lighting)
    {
        lighting.Sun = Sun;
        lighting.SunColor = Color.Hex(Sunlight);
        lighting.ShadeColor = Color.Hex(Shade);
        lighting.FogColor = Color.Hex(Haze);
        lighting.FogRange = FogRange;
        lighting.HasFog = true;
    }
}
