namespace Torvanel.Engine;

/// <summary>A shader with its values. Every renderer is given its own, so changing one never touches another.</summary>
public sealed class Material(Shader shader, Texture? texture = null)
{
    private Dictionary<string, float>? floats;
    private Dictionary<string, Color>? colors;
    private HashSet<string>? keywords;

    public Shader Shader => shader;
    public Texture? Texture { get; set; } = texture;

    /// <summary>Laid over the main texture by its own alpha. Unlit shaders only.</summary>
    public Texture? Overlay { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>See-through surfaces are drawn by rising order, then from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Draws a see-through surface over everything opaque.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Short for the colour <see cref="MaterialProperty.MainColor"/>.</summary>
    public Color Color
    {
        get => GetColor(MaterialProperty.MainColor, Color.White);
        set => SetColor(MaterialProperty.MainColor, value);
    }

    /// <summary>All that multiplies the surface's own colour.</summary>
    public Color Tint
    {
        get
        {
            var tint = Color * GetColor(MaterialProperty.MainCol, Color.White)
                * GetColor(MaterialProperty.TintColor, Color.White) * GetColor(MaterialProperty.MyColor, Color.White);
            float fade = Math.Max(0, GetFloat(MaterialProperty.Black, 1));
            bool isOpaque = shader.Blend == Blend.Opaque;
            float light = GetFloat(MaterialProperty.ColorValue, 1) * (isOpaque ? fade : 1);
            return tint * new Color(light, light, light, GetFloat(MaterialProperty.MyAlpha, 1) * (isOpaque ? 1 : fade));
        }
    }

    public Vector2 TotalOffset => TextureOffset + new Vector2(GetFloat(MaterialProperty.MoveValue), 0);

    public float GetFloat(string name, float fallback = 0) => floats?.GetValueOrDefault(name, fallback) ?? fallback;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public Color GetColor(string name, Color fallback = default) => colors?.GetValueOrDefault(name, fallback) ?? fallback;

    public void SetColor(string name, Color value) => (colors ??= [])[name] = value;

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) ?? false;

    public void SetKeyword(string keyword, bool isOn)
    {
        if (isOn)
            (keywords ??= []).Add(keyword);
        else
            keywords?.Remove(keyword);
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = floats?.ToDictionary();
        copy.colors = colors?.ToDictionary();
        copy.keywords = keywords?.ToHashSet();
        return copy;
    }
}
