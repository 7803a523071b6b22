namespace Torvanel.Engine;

/// <summary>The names of the values that shaders read from a material.</summary>
public static class MaterialProperty
{
    /// <summary>Colours that multiply the surface. All four do the same, and all default to white.</summary>
    public const string MainColor = "_MainColor", MainCol = "_MainCol", TintColor = "_TintColor", MyColor = "_MyColor";

    /// <summary>A colour added to a lit surface, as in a hit flash. Both do the same.</summary>
    public const string AddColor = "_AddColor", AddCol = "_AddCol";

    /// <summary>The colour of a lit surface's rim light; its alpha is the strength.</summary>
    public const string RimColor = "_RimColor";

    /// <summary>Multiplies the colour of a lit surface's shaded side.</summary>
    public const string ShadowColor = "_ShadowColor";

    /// <summary>From 1 (the default) down to 0: darkens an opaque surface and fades any other.</summary>
    public const string Black = "_Black";

    /// <summary>Multiplies the alpha.</summary>
    public const string MyAlpha = "_MyAlpha";

    /// <summary>Multiplies the brightness; it may exceed 1.</summary>
    public const string ColorValue = "_ColorValue";

    /// <summary>Added to the horizontal texture offset.</summary>
    public const string MoveValue = "_MoveValue";

    /// <summary>From 0 (whole) to 1 (gone): eats a mesh or a sprite away.</summary>
    public const string Dissolve = "_Dis_X";

    /// <summary>The gold look: a keyword and its strength.</summary>
    public const string UseGold = "_USEMATCAP_2", OnGold = "_OnMatCap_2";

    /// <summary>The ice look: a keyword and its strength.</summary>
    public const string UseIce = "_USEICEMODE", OnIce = "_OnIce";

    /// <summary>The keyword of the boss look.</summary>
    public const string Boss = "_BOSS";

    /// <summary>The keyword with which a mesh shows only a glow round the shape in the middle of its texture.</summary>
    public const string Halo = "_HALO";
}
