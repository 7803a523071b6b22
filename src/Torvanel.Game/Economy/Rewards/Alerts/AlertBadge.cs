namespace Torvanel.Game;

/// <summary>A mark on the corner of the button that holds it. It starts hidden, and stays so while the button is locked.</summary>
public abstract class AlertBadge : MyClass
{
    protected const float PollSeconds = 1;

    private Node icon = null!;

    public bool IsShown
    {
        get => icon.Active;
        protected set => icon.Active = value;
    }

    protected bool IsParentDimmed => Node.Parent is { Alpha: not 1 };

    protected bool CanShow => !IsParentDimmed && Node.TryGetAbove<FeatureLock>() is not { IsLocked: true };

    protected static Sprite NewMark() =>
        Badge(Text("Badge_New", TextStyle.Small with { Size = 18 }), Palette.Warn).Padded(8, 0)
            .Pinned(Anchor.TopRight, 4, 8).Pulsing();

    protected virtual Node Mark() => RedDot();

    protected override Node Layout() => Layer("Alert", icon = Mark().Hidden()).Pinned(Anchor.Centre).AtDepth(2);
}
