namespace Torvanel.Engine;

/// <summary>The shape of the game's picture, in canvas units.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1137;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen as it is now, as a PNG; null in a game that runs without pictures.</summary>
    public static byte[]? CapturePng() => World.Current.Options.Graphics?.CapturePng();
}
