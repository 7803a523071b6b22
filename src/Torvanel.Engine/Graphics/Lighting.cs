namespace Torvanel.Engine;

/// <summary>The light, fog and shadows of the loaded scene. Every scene starts with these defaults.</summary>
public sealed class Lighting
{
    private static readonly PerGame<Lighting> OfScene = new(() => new Lighting());

    public static Lighting Current => OfScene.Value;

    /// <summary>Points towards the sun.</summary>
    public Vector3 Sun { get; set; } = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f));

    public Color SunColor { get; set; } = Color.White;

    /// <summary>The light on the side that is turned from the sun.</summary>
    public Color ShadeColor { get; set; } = new(0.56f, 0.58f, 0.76f);

    public bool HasFog { get; set; }
    public Color FogColor { get; set; } = Color.White;

    /// <summary>The distances from the camera at which fog begins and is complete.</summary>
    public (float Start, float End) FogRange { get; set; } = (45, 160);

    public bool HasPlanarShadows { get; set; }

    /// <summary>The height of the ground that planar shadows fall on.</summary>
    public float ShadowHeight { get; set; } = 0.04f;

    public Color ShadowColor { get; set; } = new(0.05f, 0.06f, 0.2f, 0.28f);

    internal static void Reset() => OfScene.Value = new Lighting();
}
