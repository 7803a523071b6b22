namespace Torvanel.Game;

/// <summary>What a ranking is sorted by.</summary>
public enum MyRankType { None, BestStage, BestAttackPoint, BestPvp }
