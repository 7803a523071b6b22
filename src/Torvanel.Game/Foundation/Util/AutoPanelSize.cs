namespace Torvanel.Game;

/// <summary>Stretches a clipping panel between two markers as soon as it starts.</summary>
public sealed class AutoPanelSize(Node top, Node bottom) : AutoSpriteSize(top, bottom)
{
    protected override void OnStart() => SetAutoSize();
}
