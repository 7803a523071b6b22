namespace Torvanel.Engine;

/// <summary>The pointer and the keys of the running game, as of this frame.</summary>
public static class Input
{
    /// <summary>In the world space of the canvas.</summary>
    public static Vector3 PointerWorld => new(World.Current.Input.Pointer.Position, 0);

    public static Vector2 PointerViewport => Canvas.WorldToViewport(PointerWorld);
    public static bool IsPointerDown => World.Current.Input.Pointer.IsDown;

    /// <summary>True in the frame of a press, however short it was.</summary>
    public static bool PointerWentDown =>
        World.Current.Input.PointerWentDown && LastPressed?.Node.TryGetAbove<Canvas>() is not { IsSystem: true };

    /// <summary>What the latest press landed on, if anything.</summary>
    public static Touchable? LastPressed => World.Current.Input.Pointer.LastPressed.OrNull();

    public static bool BackWentDown => World.Current.Input.BackWentDown;

    public static bool IsHeld(KeyCode key) => World.Current.Input.HeldKeys.Contains(key);
}
