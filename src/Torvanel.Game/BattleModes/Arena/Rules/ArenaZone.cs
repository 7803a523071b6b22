namespace Torvanel.Game;

/// <summary>A bracket of rank points, and the rivals that are met in it.</summary>
/// <param name="Strength">The range of a rival's stats, as shares of the main top's.</param>
/// <param name="DrawStep">Draws the step of a rival's part, given the last step of the chain.</param>
public sealed record ArenaZone(
    string TitleKey, int LeastPoints, int MostPoints, (float Low, float High) Strength, Func<int, int> DrawStep)
{
    public static IReadOnlyList<ArenaZone> All { get; } =
    [
        new("Beginner Zone", 0, 150, (0.25f, 0.75f), _ => Rng.Game.Range(0, 28)),
        new("Middle Zone", 151, 500, (0.3f, 0.8f), last => Rng.Game.Range(0, last)),
        new("Master Zone", 501, 1500, (0.35f, 1), last => Rng.Game.Range(12, last)),
        new("Free Zone", 1501, int.MaxValue, (0.4f, 1.15f), last => Rng.Game.Range(16, last) + 1),
    ];

    public string RangeText => $"{LeastPoints} - {(MostPoints == int.MaxValue ? "INFINITY" : MostPoints)}";

    public bool Admits(int points) => Math.Max(points, 0) >= LeastPoints && points <= MostPoints;

    public float DrawStrength() => Rng.Game.Range(Strength.Low, Strength.High);
}
