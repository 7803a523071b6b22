namespace Torvanel.Engine;

public sealed partial class Node
{
    /// <summary>Multiplies the alpha of every widget, particle and see-through mesh on this node and below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>On a canvas, siblings are drawn by rising depth, then in order. A negative depth lies behind the parent.</summary>
    public int Depth { get; set; }

    public Widget? Widget { get; internal set; }

    /// <summary>Where the parent's layout put this node. It adds to the local position.</summary>
    internal Vector2 LayoutOffset
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateTransform();
        }
    }

    private Vector3 PlaceInParent => localPosition + new Vector3(LayoutOffset, 0);

    private void RequestLayout() => Widget?.RequestLayout();
}
