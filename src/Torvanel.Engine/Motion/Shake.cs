/*
 * Feeds a tween with steps instead of positions: the caller adds each one, so the shake combines
 * with other motion of the node. Time is split into equal swings, each easing from the last point
 * to a new one.
 */
namespace Torvanel.Engine;

/// <summary>A zigzag about a resting point: each swing goes roughly opposite to the one before, and the last ends at rest.</summary>
internal sealed class Shake(float seconds, float strength, int vibrato, float randomness, bool fadeOut)
{
    private readonly RandomSource random = new(Rng.Cosmetic.NextBits());
    /// <summary>
    /// At least two, since the last swing only returns to rest: 10 a second for 0.5 seconds gives
    /// 5.
    /// </summary>
    private readonly int swings = Math.Max(2, (int)(vibrato * seconds));
    private int swing = -1;
    private float heading;
    private Vector3 from;
    private Vector3 to;
    private Vector3 applied;

    public Tween Start(Node target, Action<Vector3> add)
    {
        heading = random.Range(0f, 360f);
        return new Tween(target, seconds, () => t => add(StepTo(t))).Eased(Ease.Linear);
    }

    private Vector3 StepTo(float t)
    {
        // At t = 1 the product equals the number of swings, so it is held to the last one.
        int due = Math.Min((int)(t * swings), swings - 1);
        if (due != swing)
            (swing, from, to) = (due, to, due == swings - 1 ? Vector3.Zero : NextPoint(fadeOut ? 1 - t : 1));

        var offset = t >= 1 ? Vector3.Zero : Vector3.Lerp(from, to, Ease.OutQuad.At(t * swings - swing));
        var step = offset - applied;
        applied = offset;
        return step;
    }

    private Vector3 NextPoint(float share)
    {
        heading += 180 + random.Range(-randomness, randomness);
        return Angles.Euler(0, random.Range(-randomness, randomness) / 2, heading).Rotate(Vector3.UnitX) * strength * share;
    }
}
