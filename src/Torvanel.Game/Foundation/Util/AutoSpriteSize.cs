namespace Torvanel.Game;

/// <summary>Stretches its widget, once, to reach from one marker down to another.</summary>
public class AutoSpriteSize(Node top, Node bottom) : Component
{
    private bool isDone;

    public Vector3 addTopValue { get; init; }
    public Vector3 addBottomValue { get; init; }

    public void SetAutoSize()
    {
        if (isDone)
            return;

        isDone = true;
        var (upper, lower) = (top.LocalPosition + addTopValue, bottom.LocalPosition + addBottomValue);
        Node.High(MathF.Abs(upper.Y - lower.Y)).At((upper + lower) / 2);
    }
}
