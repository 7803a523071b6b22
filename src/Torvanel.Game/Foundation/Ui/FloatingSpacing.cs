namespace Torvanel.Game;

/// <summary>Finds how far a floating label must rise to lie on none of those already placed.</summary>
public static class FloatingSpacing
{
    /// <summary>The room left between two labels, as a share of the rising one's height.</summary>
    private const float Gap = 0.1f;

    /// <summary>How far up a rect must move so that it meets none of those taken. All rects share one space, y up.</summary>
    public static float Lift(Rect rect, List<Rect> taken) => Shift(rect, taken, 1);

    /// <summary>How far down a rect must move so that it meets none of those taken.</summary>
    public static float Drop(Rect rect, List<Rect> taken) => Shift(rect, taken, -1);

    /// <summary>How far a rect must move up (1) or down (-1) to meet none of those taken, passing each that it meets.</summary>
    private static float Shift(Rect rect, List<Rect> taken, int way)
    {
        float shift = 0;
        for (int round = 0; round <= taken.Count; round++)
        {
            var at = rect with { Y = rect.Y + way * shift };
            int met = taken.FindIndex(other => at.Intersect(other) is { Width: > 0, Height: > 0 });
            if (met < 0)
                break;

            shift = (way > 0 ? taken[met].Max.Y - rect.Y : rect.Max.Y - taken[met].Min.Y) + rect.Height * Gap;
        }

        return shift;
    }
}
