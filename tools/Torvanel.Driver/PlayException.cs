namespace Torvanel.Driver;

/// <summary>The game did not let the driver do what a player should be able to.</summary>
public sealed class PlayException(string message) : Exception(message);
