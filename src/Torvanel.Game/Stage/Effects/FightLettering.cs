namespace Torvanel.Game;

/// <summary>The outlined lettering of whatever floats over a fight.</summary>
public static class FightLettering
{
    public static Label Number(float size, Color color) => new()
    {
        FontSize = size, Color = color, Outline = Math.Max(2.5f, size / 10), OutlineColor = Palette.Ink, Shadow = size / 14,
    };
}
