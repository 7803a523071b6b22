namespace Torvanel.Game;

/// <summary>The elements: none, fire, water, leaf, light and dark. Saves hold their numbers.</summary>
public enum MyAttribute { None, A, B, C, D, E }
