namespace Torvanel.Desktop;

/// <summary>The templates, scenes and pictures of the desktop game.</summary>
public static class GameCatalog
{
    public static Catalog All { get; } = new(typeof(Palette).Assembly, typeof(TorvanelGame).Assembly, typeof(GameCatalog).Assembly);
}
