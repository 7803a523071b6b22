namespace Torvanel.Game;

/// <summary>Finds how far a floating label must rise to lie on none of those already placed.</summary>
public static class FloatingSpacing
{
    /// <summary>The room left between two labels, as a share of the rising one's height.</summary>
    private const float Gap = 0.1f;

    /// <summary>How far up a rect must move so that it meets none of those taken. All rects share one space, y up.</summary>
    public static float Lift(Rect rect, List<Rect> taken)
    {
        float lift = 0;
        for (int round = 0; round <= taken.Count; round++)
        {
            var at = rect with { Y = rect.Y + lift };
            int met = taken.FindIndex(other => at.Intersect(other) is { Width: > 0, Height: > 0 });
            if (met < 0)
                break;

            lift = taken[met].Max.Y + rect.Height * Gap - rect.Y;
        }

        return lift;
    }

    /// <summary>How far down a rect must move so that it meets none of those taken.</summary>
    public static float Drop(Rect rect, List<Rect> taken)
    {
        float drop = 0;
        for (int round = 0; round <= taken.Count; round++)
        {
            var at = rect with { Y = rect.Y - drop };
            int met = taken.FindIndex(other => at.Intersect(other) is { Width: > 0, Height: > 0 });
            if (met < 0)
                break;

            drop = rect.Max.Y - taken[met].Min.Y + rect.Height * Gap;
        }

        return drop;
    }
}
