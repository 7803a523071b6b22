namespace Torvanel.Game;

/// <summary>The player's side and the opponent's.</summary>
public enum MyPVPTeam { A_Team, B_Team }
