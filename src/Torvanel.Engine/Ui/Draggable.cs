namespace Torvanel.Engine;

/// <summary>Lets the pointer carry a node. Subclasses add what a drag and a drop mean.</summary>
public class Draggable : Touchable
{
    /// <summary>What is moved; this node when not set.</summary>
    public Node? Target { get; set; }

    protected internal override bool TakesDrags => true;

    /// <summary>Lets go of the pointer without a drop.</summary>
    public void CancelTouch() => World.Current.Input.Pointer.Forget(this);

    protected internal override void OnDrag(Vector2 delta)
    {
        var moved = Target ?? Node;
        moved.LocalPosition += InParentUnits(moved, delta);
    }
}
