namespace Torvanel.Game;

/// <summary>The common base of the game's scene behaviours.</summary>
public abstract class MyClass : Component
{
}
