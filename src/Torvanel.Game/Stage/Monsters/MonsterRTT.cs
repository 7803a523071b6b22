namespace Torvanel.Game;

/// <summary>The angry glow round a stage boss.</summary>
[Template("Unit/MonsterRTT")]
public sealed class MonsterRTT() : OutlineGlow(centreHeight: 1.7f, size: 6.4f)
{
    protected override void OnCreate() => SetGlowColor(Color.Hex(0xFF2A3C));
}
