namespace Torvanel.Game;

/// <summary>What kind of fight the stage scene holds. The tutorial counts as a stage.</summary>
public enum MyStageType { Stage, BattleBoss }
