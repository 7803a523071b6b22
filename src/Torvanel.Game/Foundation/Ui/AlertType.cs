namespace Torvanel.Game;

/// <summary>A toast is red for a refusal or a warning, and white for information.</summary>
public enum AlertType { Red, White }
