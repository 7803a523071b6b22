namespace Torvanel.Engine;

/// <summary>Something the player did. Positions are in canvas units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, KeyCode Key = default, string Text = "");

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text, Composition }

/// <summary>The keys that the game listens to.</summary>
public enum KeyCode { Back, Enter, Backspace, W, A, S, D }
