/*
 * Names the colours once as read-only values, so that a change to one reaches whatever reads it by
 * name, as ChestModel.Gold does with Light.
 */
namespace Torvanel.Art;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    /// <summary>
    /// DuskPlain ends its sky in the same 0x1B2347 but writes it out, so a change here does not
    /// reach it.
    /// </summary>
    public static readonly Color Panel = Color.Hex(0x1B2347);
    public static readonly Color PanelRim = Color.Hex(0x4A5AA8);
    public static readonly Color Card = Color.Hex(0x2A3568);
    public static readonly Color Inset = Color.Hex(0x11162E);

    /// <summary>The outline of lettering and icons.</summary>
    public static readonly Color Ink = Color.Hex(0x0B0F24);

    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xA9B4E0);

    public static readonly Color Confirm = Color.Hex(0x3FCB6B);
    public static readonly Color Buy = Color.Hex(0xFFC233);
    public static readonly Color Warn = Color.Hex(0xF0524F);
    public static readonly Color Plain = Color.Hex(0x3D8BFF);

    public static readonly Color Neutral = Color.Hex(0xB8BFD0);
    public static readonly Color Fire = Color.Hex(0xFF5A36);
    public static readonly Color Water = Color.Hex(0x36A8FF);
    public static readonly Color Leaf = Color.Hex(0x55D648);
    public static readonly Color Light = Color.Hex(0xFFE14D);
    public static readonly Color Dark = Color.Hex(0xB061FF);

    /// <summary>
    /// The gold chest repeats this value and Gem's as plain numbers, which a change here does not
    /// reach.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Gem = Color.Hex(0xFF5FB0);
    public static readonly Color Steel = Color.Hex(0xB9C6DC);
}
