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

    /// <summary>
    /// The frontmost thing that takes a touch at a world point: the last of <see cref="Gather"/> that does, found by walking the
    /// same tree from the front and stopping there, past what a clip keeps the point away from.
    /// </summary>
    public Touchable? HitTest(Vector2 point)
    {
        Touchable? found = null;
        for (int i = Canvas.Running.Count - 1; found is null && i >= 0; i--)
            found = Hit(Canvas.Running[i].Node, Canvas.WorldRect, point);

        return found;
    }

    private void Visit(CanvasItem item)
    {
        var node = item.Node;
        item = item with { Alpha = item.Alpha * node.Alpha, IsGray = item.IsGray || node.Widget is { IsGray: true } };
        var inside = node.Widget is { Clips: true } widget ? item with { Clip = item.Clip.Intersect(widget.WorldBounds) } : item;
        var (first, behind, end) = SortChildren(node);
        for (int next = first; next < behind; next++)
            Visit(inside with { Node = sorted[next] });

        items.Add(item);
        for (int next = behind; next < end; next++)
            Visit(inside with { Node = sorted[next] });

        sorted.RemoveRange(first, end - first);
    }

    private Touchable? Hit(Node node, Rect clip, Vector2 point)
    {
        // A little slack, so that a child's clip, which rounding may leave a hair wider than this one, is never passed over.
        const float Slack = 1e-4f;

        var inside = node.Widget is { Clips: true } widget ? clip.Intersect(widget.WorldBounds) : clip;
        bool isWithin = point.X >= inside.X - Slack && point.X <= inside.X + inside.Width + Slack
            && point.Y >= inside.Y - Slack && point.Y <= inside.Y + inside.Height + Slack;

        var (first, behind, end) = SortChildren(node);
        Touchable? found = null;
        for (int next = end - 1; found is null && isWithin && next >= behind; next--)
            found = Hit(sorted[next], inside, point);

        if (found is null && node.TryGet<Touchable>() is { IsRunning: true } touchable && clip.Contains(point)
            && touchable.Covers(point))
            found = touchable;

        for (int next = behind - 1; found is null && isWithin && next >= first; next--)
            found = Hit(sorted[next], inside, point);

        sorted.RemoveRange(first, end - first);
        return found;
    }

    /// <summary>
    /// Puts a node's shown children on a shared stack in drawing order, so that sorting them by depth allocates nothing:
    /// those from the first up to the behind mark are drawn before the node, the rest after it.
    /// </summary>
    private (int First, int Behind, int End) SortChildren(Node node)
    {
        var children = node.ChildList;
        int first = sorted.Count;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsActiveInScene: true, IsDiorama: false } child)
                continue;

            int place = sorted.Count;
            while (place > first && sorted[place - 1].Depth > child.Depth)
                place--;

            sorted.Insert(place, child);
        }

        int behind = first, end = sorted.Count;
        while (behind < end && sorted[behind].Depth < 0)
            behind++;

        return (first, behind, end);
    }
}

/// <summary>A node with what it inherits: alpha, the world rectangle it is clipped to, and greyness.</summary>
public readonly record struct CanvasItem(Node Node, float Alpha, Rect Clip, bool IsGray);
