namespace Torvanel.Game;

/// <summary>A fault in the game's data. The message names the table and, for a cell, its row and column.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);
