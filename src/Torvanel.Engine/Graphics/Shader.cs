namespace Torvanel.Engine;

/// <summary>A way of drawing surfaces. All shaders understand the same <see cref="MaterialProperty"/> names.</summary>
public sealed record Shader(string Name, bool IsLit, Blend Blend)
{
    /// <summary>Fighting units: toon light with a rim, and the gold, ice, boss and hit-flash looks.</summary>
    public static readonly Shader Body = new("Custom/MyUnit Body", IsLit: true, Blend.Opaque);

    /// <summary>Ground and scenery: calm toon light, and nothing that costs time on a screenful of pixels.</summary>
    public static readonly Shader Terrain = new("Custom/BG Terrain", IsLit: true, Blend.Opaque);

    /// <summary>Lit like a body, for things that are not a unit.</summary>
    public static readonly Shader Prop = new("Custom/Prop", IsLit: true, Blend.Opaque);

    /// <summary>Lit and see-through.</summary>
    public static readonly Shader Glass = new("Custom/Glass", IsLit: true, Blend.Alpha);

    /// <summary>Plain colours without light or fog: skies and screens.</summary>
    public static readonly Shader Flat = new("Custom/Flat", IsLit: false, Blend.Opaque);

    /// <summary>Plain colours with alpha: decals, signs, smoke and blob shadows.</summary>
    public static readonly Shader Decal = new("Custom/Decal", IsLit: false, Blend.Alpha);

    /// <summary>Adds light to what is behind it.</summary>
    public static readonly Shader Glow = new("Custom/Glow", IsLit: false, Blend.Additive);
}

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }
