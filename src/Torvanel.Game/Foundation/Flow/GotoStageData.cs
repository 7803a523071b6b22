namespace Torvanel.Game;

/// <summary>A request to leave for a stage or a battle boss, with or without lifting the tops off first.</summary>
public readonly record struct GotoStageData(int Stage, bool ShowEffect, MyStageType stageType, string BattleBossCode = "");
