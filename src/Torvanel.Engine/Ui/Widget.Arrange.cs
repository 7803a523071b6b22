/*
 * Gives widgets their sizes and places, in units with y upwards and each widget's origin at its
 * centre. RequestLayout queues the topmost widget that a change can reach, and LayOutStale later
 * works through the queue. From there ArrangeAlone settles that widget's own size and place, and
 * Arrange passes down the tree, parents before children. The result goes into Size and the node's
 * LayoutOffset.
 */
namespace Torvanel.Engine;

public partial class Widget
{
    private static readonly PerGame<List<Widget>> Stale = new(() => []);

    private bool isQueued;

    /// <summary>True when the siblings' places or the parent's size depend on this widget.</summary>
    internal bool AffectsParent => Anchor is null && Node.Parent?.Widget is { } parent
        && (parent.Flow != Flow.Stack || parent.WantedWidth.Kind == LengthKind.Auto || parent.WantedHeight.Kind == LengthKind.Auto);

    /// <summary>
    /// Climbs while the parent depends on this widget. A label in a row leads to the row, and stops
    /// there if the row lies in a stack with no automatic size.
    /// </summary>
    private Widget LayoutRoot => AffectsParent ? Node.Parent!.Widget!.LayoutRoot : this;

    /// <summary>Brings places and sizes up to date now. Otherwise that happens before the frame is drawn.</summary>
    public void LayOutNow() => LayoutRoot.ArrangeAlone();

    internal static void LayOutStale()
    {
        var stale = Stale.Value;
        // Nothing may queue a root during this loop, since adding to the list would make the
        // enumeration throw.
        foreach (var root in stale)
        {
            root.isQueued = false;
            // The tree may have changed since the root was queued, so LayOutNow looks for the
            // layout root again.
            if (!root.IsDestroyed)
                root.LayOutNow();
        }

        stale.Clear();
    }

    internal void RequestLayout()
    {
        // The flag keeps a root in the queue only once, however many of its widgets ask.
        if (!IsAttached || Node.Parent is not { IsActiveInScene: true } || LayoutRoot is not { isQueued: false } root)
            return;

        root.isQueued = true;
        Stale.Value.Add(root);
    }

    private static float Share(Align align) => (int)align / 2f;

    /// <summary>
    /// A 100 by 60 widget with padding 10 gives X -40, Y -20, width 80 and height 40.
    /// </summary>
    private Rect Inner => new(
        Padding.Left - Size.X / 2, Padding.Bottom - Size.Y / 2, Size.X - Padding.Total.X, Size.Y - Padding.Total.Y);

    /// <summary>Lays out a widget whose place does not depend on its siblings.</summary>
    private void ArrangeAlone()
    {
        var parent = Node.Parent?.Widget;
        // A pinned widget is placed against the parent's whole rectangle, so padding does not move
        // it.
        var room = parent is null ? default : Anchor is null ? parent.Inner : Rect.Centred(parent.Size);
        float width = WantedWidth.Kind switch
        {
            LengthKind.Fill when parent is not null => room.Width,
            LengthKind.Auto when Anchor is null && room.Width > 0 => Math.Min(room.Width, NaturalWidth()),
            _ => NaturalWidth(),
        };
        var size = new Vector2(width, HeightIn(room.Height, width));
        // Column and row of the anchor become -1, 0 or 1. BottomRight is 8, which gives (1, -1):
        // half the free room to the right and down. Unpinned widgets are centred.
        int place = (int)(Anchor ?? Engine.Anchor.Centre);
        Arrange(room.Centre + (room.Size - size) / 2 * new Vector2(place % 3 - 1, 1 - place / 3), size);
    }

    private float HeightIn(float room, float width) => WantedHeight.Kind == LengthKind.Fill && room > 0 ? room : NaturalHeight(width);

    private void Arrange(Vector2 centre, Vector2 size)
    {
        Node.LayoutOffset = centre;
        // Must be set before the children are arranged, because Inner is computed from it.
        Size = size;
        switch (Flow)
        {
            case Flow.Row: ArrangeRow(Inner); break;
            case Flow.Column: ArrangeColumn(Inner); break;
            case Flow.Grid: ArrangeGrid(Inner); break;
        }

        for (int i = 0; i < Node.Children.Count; i++)
        {
            // Pinned children get their place here in every flow, and in a stack so do the others.
            if (Node.Children[i].Widget is { } child && (Flow == Flow.Stack || child.Anchor is not null))
                child.ArrangeAlone();
        }
    }

    private void ArrangeRow(Rect inner)
    {
        var row = ShareRow(inner.Width);
        float x = inner.X + row.Spare * Share(Justify);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { } child)
                continue;

            float width = WidthOf(child, inner.Width, row);
            float height = child.HeightIn(inner.Height, width);
            // Start puts the child at the top: with 60 units free, Centre lowers it by 30 and End
            // by 60.
            child.Arrange(new(x + width / 2, inner.Max.Y - height / 2 - (inner.Height - height) * Share(AlignItems)), new(width, height));
            x += width + Gap;
        }
    }

    private void ArrangeColumn(Rect inner)
    {
        var column = ShareColumn(inner.Size);
        float y = inner.Max.Y - column.Spare * Share(Justify);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { } child)
                continue;

            float width = WidthOf(child, inner.Width, default);
            // The product is the child's share of the height left over; HeightIn uses it only for
            // Fill, and falls back to the natural height if it is 0.
            float height = child.HeightIn(child.WantedHeight.Value * column.PerWeight, width);
            child.Arrange(new(inner.X + width / 2 + (inner.Width - width) * Share(AlignItems), y - height / 2), new(width, height));
            y -= height + Gap;
        }
    }

    private void ArrangeGrid(Rect inner)
    {
        float cell = CellWidth(inner.Width), y = inner.Max.Y, line = 0;
        for (int i = 0, count = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { } child)
                continue;

            // The next line starts below the tallest child of this one. Only children in the flow
            // are counted, so with 3 columns the fourth of them wraps.
            if (count > 0 && count % Columns == 0)
                (y, line) = (y - line - Gap, 0);

            float width = WidthOf(child, inner.Width, default);
            float height = child.NaturalHeight(width);
            // The child is centred in its cell: with 3 columns, cells of 100 and a gap of 10,
            // count 4 is column 1, centred 160 from the left.
            child.Arrange(new(inner.X + count++ % Columns * (cell + Gap) + cell / 2, y - height / 2), new(width, height));
            line = Math.Max(line, height);
        }
    }
}
