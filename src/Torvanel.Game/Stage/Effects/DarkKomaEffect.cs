namespace Torvanel.Game;

/// <summary>Keeps a shadow on the ground under its object, however high that flies.</summary>
public sealed class DarkKomaEffect(Node shadow) : Component
{
    protected override void OnLateUpdate() => shadow.Position = Node.Position with { Y = 0 };
}
