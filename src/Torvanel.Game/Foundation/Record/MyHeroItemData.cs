namespace Torvanel.Game;

/// <summary>An item that a hero carries.</summary>
public sealed class MyHeroItemData
{
    public string Code = "";
    public int Level;
}
