namespace Torvanel.Game;

/// <summary>The way a PvP team spins.</summary>
public enum KomaSpinType { Left, Right }
