namespace Torvanel.Game;

/// <summary>Marks the hand that a monster throws from.</summary>
public sealed class HandObj : Component;
