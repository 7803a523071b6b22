/*
 * Works out how big a widget wants to be and how a row or a column shares its room among its
 * children. NaturalWidth goes down the tree and needs no room given; NaturalHeight needs a width
 * first, finds each child's through WidthOf and stacks the lines that result. ShareRow and
 * ShareColumn deal out what fixed sizes, content and gaps leave over. A child that InFlow turns
 * away takes neither room nor gap. Nothing is stored here, so each call walks the children again.
 */
namespace Torvanel.Engine;

public partial class Widget
{
    /// <summary>The size of what the widget itself shows, given so much width.</summary>
    private protected virtual Vector2 OwnSize(float width) => Vector2.Zero;

    /// <summary>A child's widget if it takes part in this widget's flow.</summary>
    private static Widget? InFlow(Node child) => child is { Active: true, IsDestroyed: false, Widget: { Anchor: null } widget } ? widget : null;

    private float NaturalWidth()
    {
        if (WantedWidth.Kind == LengthKind.Fixed)
            return WantedWidth.Value;

        // The sum starts one gap short because each child adds one: widths of 10 and 20 with a gap
        // of 5 give -5 + 15 + 25 = 35.
        float widest = 0, sum = -Gap;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { } child)
                continue;

            float width = child.NaturalWidth();
            widest = Math.Max(widest, width);
            sum += width + Gap;
        }

        // A grid makes each column as wide as its widest child: 3 columns, a widest child of 40
        // and a gap of 5 give 130.
        float content = Flow switch
        {
            Flow.Row => sum,
            Flow.Grid => widest * Columns + Gap * (Columns - 1),
            _ => widest,
        };
        return Math.Max(content + Padding.Total.X, OwnSize(float.PositiveInfinity).X);
    }

    private float NaturalHeight(float width)
    {
        if (WantedHeight.Kind == LengthKind.Fixed)
            return WantedHeight.Value;

        float inner = width - Padding.Total.X;
        var row = Flow == Flow.Row ? ShareRow(inner) : default;
        // The huge count keeps a row or a stack on a single line, as high as its highest child.
        int perLine = Flow switch { Flow.Column => 1, Flow.Grid => Columns, _ => int.MaxValue };
        float above = 0, line = 0;
        for (int i = 0, count = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { } child)
                continue;

            // A line is closed only when another child follows, so no gap trails the last one.
            // Five children in two columns close lines before the third and the fifth, which makes
            // three lines and two gaps.
            if (count > 0 && count % perLine == 0)
                (above, line) = (above + line + Gap, 0);

            count++;
            line = Math.Max(line, child.NaturalHeight(WidthOf(child, inner, row)));
        }

        return Math.Max(above + line + Padding.Total.Y, OwnSize(width).Y);
    }

    /// <summary>In a column or a grid, a child without a width of its own takes all that there is.</summary>
    private float WidthOf(Widget child, float inner, Sharing row) => (Flow, child.WantedWidth.Kind) switch
    {
        (_, LengthKind.Fixed) => child.WantedWidth.Value,
        (Flow.Row, LengthKind.Fill) => child.WantedWidth.Value * row.PerWeight,
        (Flow.Row, _) => child.NaturalWidth() * row.Squeeze,
        (Flow.Grid, _) => CellWidth(inner),
        (Flow.Stack, LengthKind.Auto) when inner > 0 => Math.Min(inner, child.NaturalWidth()),
        (Flow.Stack, LengthKind.Auto) => child.NaturalWidth(),
        _ => inner,
    };

    private float CellWidth(float inner) => (inner - Gap * (Columns - 1)) / Columns;

    private Sharing ShareRow(float inner)
    {
        float rigid = -Gap, natural = 0, weights = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { WantedWidth: var wanted } child)
                continue;

            // With 100 inside, a gap of 10, a fixed 30, content of 40 and one filling child, rigid
            // ends at 50 and the filler gets 10. With content of 80 the filler gets 0 and the
            // content is squeezed by 50 / 80 = 0.625.
            rigid += Gap + (wanted.Kind == LengthKind.Fixed ? wanted.Value : 0);
            natural += wanted.Kind == LengthKind.Auto ? child.NaturalWidth() : 0;
            weights += wanted.Kind == LengthKind.Fill ? wanted.Value : 0;
        }

        float squeeze = natural > 0 ? Math.Clamp((inner - rigid) / natural, 0, 1) : 1;
        return Sharing.Of(inner - rigid - natural, weights) with { Squeeze = squeeze };
    }

    private Sharing ShareColumn(Vector2 inner)
    {
        float rigid = -Gap, weights = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InFlow(Node.Children[i]) is not { WantedHeight: var wanted } child)
                continue;

            // The default sharing squeezes to nothing, but WidthOf reads it only in a row.
            rigid += Gap + (wanted.Kind == LengthKind.Fill ? 0 : child.NaturalHeight(WidthOf(child, inner.X, default)));
            weights += wanted.Kind == LengthKind.Fill ? wanted.Value : 0;
        }

        return Sharing.Of(inner.Y - rigid, weights);
    }

    /// <summary>How a line's room is dealt out: to each filling weight, left over, and what content is squeezed by if short.</summary>
    private readonly record struct Sharing(float PerWeight, float Spare, float Squeeze = 1)
    {
        /// <summary>
        /// Any filling weight takes all the room, so nothing is spare; room below zero counts as
        /// zero.
        /// </summary>
        public static Sharing Of(float room, float weights) =>
            weights > 0 ? new(Math.Max(0, room) / weights, 0) : new(0, Math.Max(0, room));
    }
}
