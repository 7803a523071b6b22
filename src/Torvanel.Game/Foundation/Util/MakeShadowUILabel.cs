namespace Torvanel.Game;

/// <summary>Puts a plain copy of its label behind it, as a shadow.</summary>
public sealed class MakeShadowUILabel : Component
{
    public Color _TextColor { get; init; } = Color.Black;
    public Vector3 _ShadowPos { get; init; } = new(0, -4, 0);

    protected override void OnStart() =>
        Node.AddChild(Node.Clone().Scaled(1).Tinted(_TextColor).Pinned(Anchor.Centre, _ShadowPos.X, _ShadowPos.Y).AtDepth(-1));
}
