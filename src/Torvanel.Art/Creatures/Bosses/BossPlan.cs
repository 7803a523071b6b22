namespace Torvanel.Art;

/// <summary>One kind of battle boss, whatever its colours.</summary>
/// <param name="Arm">Fits the weapon to a puppet, and returns the piece that the pattern works and the weapon's effect.</param>
/// <param name="Exhaust">Where smoke rises from the figure.</param>
internal sealed record BossPlan(
    string Pattern,
    Func<Livery, Figure> Figure,
    Func<Puppet, Act> Idle,
    Func<Puppet, Color, (Node Action, Node Effect)> Arm,
    Vector3? Exhaust = null);
