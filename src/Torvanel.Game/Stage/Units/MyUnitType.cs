namespace Torvanel.Game;

/// <summary>A unit's role. <c>Player</c> is the main top, and a <c>Dummy</c> is a top that is only on show.</summary>
public enum MyUnitType { Player, SubPlayer, Monster, StageBoss, Dummy, BattleBoss, PVPUnit }
