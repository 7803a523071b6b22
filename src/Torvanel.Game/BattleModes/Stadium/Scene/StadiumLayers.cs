namespace Torvanel.Game;

/// <summary>What the stadium's cameras and colliders tell apart.</summary>
public static class StadiumLayers
{
    public const int Tops = 0;

    /// <summary>The floor and the wall.</summary>
    public const int Terrain = 10;

    /// <summary>The stands and the sky, which a super-mode backdrop takes the place of.</summary>
    public const int Stadium = 15;

    public const int Tv = 16;

    /// <summary>The flying parts of a broken top.</summary>
    public const int Parts = 17;
}
