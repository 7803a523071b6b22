namespace Torvanel.Game;

/// <summary>What the spin gauge has made of a top.</summary>
public enum MyKomaState { Normal, SuperMode, BurnOutMode }
