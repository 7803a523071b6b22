namespace Torvanel.Game;

/// <summary>The glow of a top's attribute.</summary>
[Template("Unit/KomaRTT")]
public sealed class KomaRTT() : OutlineGlow(centreHeight: 1.6f, size: 5.6f);
