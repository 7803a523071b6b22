namespace Torvanel.Engine;

/// <summary>
/// A solid of any smooth shape, such as a bowl or a round wall, given by a function: the distance of a point from the surface,
/// negative inside the solid. The point is relative to the node's position. Only balls touch it.
/// </summary>
public sealed class SurfaceCollider(Func<Vector3, float> distance) : Collider
{
    private const float Nudge = 0.02f;
    private const float Boundless = 1e6f;

    internal override Vector3 WorldExtents => new(Boundless);

    public override (float Distance, Vector3 Normal) Probe(Vector3 point)
    {
        var local = point - WorldCentre;
        var slope = new Vector3(Slope(local, Vector3.UnitX), Slope(local, Vector3.UnitY), Slope(local, Vector3.UnitZ));

        // Dividing by the steepness lets a plain height above a floor stand in for the true distance.
        float steepness = slope.Length();
        return steepness > 0 ? (distance(local) / steepness, slope / steepness) : (distance(local), Vector3.UnitY);
    }

    private float Slope(Vector3 point, Vector3 axis) => (distance(point + axis * Nudge) - distance(point - axis * Nudge)) / (2 * Nudge);
}
