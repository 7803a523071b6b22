namespace Torvanel.Game;

/// <summary>The colour of a button, which tells what kind of thing it does.</summary>
public sealed class Tone
{
    public static readonly Tone Plain = new(Palette.Plain);
    public static readonly Tone Confirm = new(Palette.Confirm);
    public static readonly Tone Buy = new(Palette.Buy);
    public static readonly Tone Warn = new(Palette.Warn);

    /// <summary>Navy: menu tiles, idle tabs and the lesser of two choices.</summary>
    public static readonly Tone Quiet = new(Color.Hex(0x3A478C));

    internal static readonly Tone Disabled = new(Color.Hex(0x666D88));

    private Tone(Color color) => (Face, Lip) = Skin.Button(color);

    internal Picture Face { get; }
    internal Picture Lip { get; }
}
