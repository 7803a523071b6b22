namespace Torvanel.Game;

/// <summary>How a match ended for the player, spelt as the screens and the history spell it.</summary>
public static class BattleResult
{
    public const string Win = "WIN";
    public const string Lose = "LOSE";
    public const string Draw = "DRAW";
}
