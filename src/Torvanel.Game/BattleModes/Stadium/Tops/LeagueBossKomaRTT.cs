namespace Torvanel.Game;

/// <summary>The league boss's glow, which is wider than another top's.</summary>
[Template(Path)]
public sealed class LeagueBossKomaRTT() : OutlineGlow(centreHeight: 1.6f, size: 6)
{
    public const string Path = "Unit/LeagueBossKomaRTT";
}
