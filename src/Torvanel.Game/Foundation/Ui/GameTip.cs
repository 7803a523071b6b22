/*
 * Pairs each tip's picture with a text key in one fixed list, from which a random entry is drawn.
 */
namespace Torvanel.Game;

/// <summary>A piece of advice about the game, with a picture.</summary>
public sealed record GameTip(Picture Icon, string Key)
{
    public static IReadOnlyList<GameTip> All { get; } =
    [
        new(Icons.Merge, "GameTip_Merge"),
        new(Icons.Top, "GameTip_Spin"),
        new(Icons.Collection, "GameTip_Set"),
        new(Icons.Squad, "GameTip_Squad"),
        new(Icons.Boss, "GameTip_Boss"),
        new(Icons.Reboot, "GameTip_Reboot"),
        new(Icons.Quest, "GameTip_Quest"),
        new(Icons.Upgrade, "GameTip_Upgrade"),
    ];

    /// <summary>
    /// Remembers no earlier draw, so the same tip can come twice running.
    /// </summary>
    public static GameTip Any() => All[Rng.Cosmetic.Range(0, All.Count)];
}
