namespace Torvanel.Engine;

/// <summary>Makes the widget on its node take touches. On its own it only keeps them from what lies behind.</summary>
public class Touchable : Component
{
    /// <summary>How far outside the widget a touch still counts, in its own units.</summary>
    public float Reach { get; set; }

    /// <summary>A press here taps this at once and, once that has taken it away, goes on to what lies below.</summary>
    public bool LetsTouchesThrough { get; set; }

    /// <summary>When false, a drag that starts here goes to the nearest thing above that takes drags, or ends as a tap.</summary>
    protected internal virtual bool TakesDrags => false;

    public bool Covers(Vector2 worldPoint) => Node.Widget is { WorldBounds: { Width: > 0, Height: > 0 } } widget
        && Rect.Centred(widget.Size + new Vector2(2 * Reach)).Contains(Node.ToLocal(new Vector3(worldPoint, 0)).XY());

    protected internal virtual void OnPress(bool isDown) { }

    /// <summary>Pressed and released here without a drag between.</summary>
    protected internal virtual void OnTap() { }

    protected internal virtual void OnDragStart() { }

    /// <summary>The pointer moved by this much in world space.</summary>
    protected internal virtual void OnDrag(Vector2 delta) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>A world-space movement in the units of a node's local position.</summary>
    protected static Vector3 InParentUnits(Node node, Vector2 delta) =>
        node.Parent!.ToLocal(new Vector3(delta, 0)) - node.Parent.ToLocal(Vector3.Zero);
}
