namespace Torvanel.Game;

/// <summary>Who steers a fighter in the arena.</summary>
public enum RealBattleType { Player, Enemy }
