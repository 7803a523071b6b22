namespace Torvanel.Engine;

/// <summary>Calls an action when it is tapped.</summary>
public class Button(Action? onTap = null) : Touchable
{
    public Action? Tapped { get; set; } = onTap;

    /// <summary>Called with true on the press and with false on the release.</summary>
    public Action<bool>? Pressed { get; set; }

    /// <summary>A button that is not usable still takes the touch, but does nothing.</summary>
    public virtual bool IsUsable { get; set; } = true;

    protected internal override void OnPress(bool isDown)
    {
        if (IsUsable || !isDown)
            Pressed?.Invoke(isDown);
    }

    protected internal override void OnTap()
    {
        if (IsUsable)
            Tapped?.Invoke();
    }
}
