namespace Torvanel.Engine;

/// <summary>The active nodes of the canvases in the order they are drawn. Drawing and hit testing both go by it.</summary>
public sealed class CanvasList
{
    private readonly List<CanvasItem> items = [];
    private readonly List<Node> sorted = [];

    public List<CanvasItem> Gather()
    {
        items.Clear();
        for (int i = 0; i < Canvas.Running.Count; i++)
            Visit(new CanvasItem(Canvas.Running[i].Node, 1, Canvas.WorldRect, false));

        return items;
    }

    /// <summary>The frontmost thing that takes a touch at a world point.</summary>
    public Touchable? HitTest(Vector2 point)
    {
        Gather();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var (node, _, clip, _) = items[i];
            if (node.TryGet<Touchable>() is { IsRunning: true } touchable && clip.Contains(point) && touchable.Covers(point))
                return touchable;
        }

        return null;
    }

    private void Visit(CanvasItem item)
    {
        var node = item.Node;
        item = item with { Alpha = item.Alpha * node.Alpha, IsGray = item.IsGray || node.Widget is { IsGray: true } };
        var inside = node.Widget is { Clips: true } widget ? item with { Clip = item.Clip.Intersect(widget.WorldBounds) } : item;

        // The children wait on a shared stack, so that sorting them by depth allocates nothing.
        int first = sorted.Count;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { IsActiveInScene: true, IsDiorama: false } child)
                continue;

            int place = sorted.Count;
            while (place > first && sorted[place - 1].Depth > child.Depth)
                place--;

            sorted.Insert(place, child);
        }

        int next = first, end = sorted.Count;
        while (next < end && sorted[next].Depth < 0)
            Visit(inside with { Node = sorted[next++] });

        items.Add(item);
        while (next < end)
            Visit(inside with { Node = sorted[next++] });

        sorted.RemoveRange(first, end - first);
    }
}

/// <summary>A node with what it inherits: alpha, the world rectangle it is clipped to, and greyness.</summary>
public readonly record struct CanvasItem(Node Node, float Alpha, Rect Clip, bool IsGray);
