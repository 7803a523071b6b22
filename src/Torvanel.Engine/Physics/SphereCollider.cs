/*
 * Measures a ball in world space from its node's transform at the time of the call, for the
 * bounds, overlap, contact and ray tests.
 */
namespace Torvanel.Engine;

/// <summary>A ball, scaled by the largest of its node's scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public float WorldRadius
    {
        get
        {
            ref readonly var m = ref Node.WorldMatrix;
            return Radius * MathF.Sqrt(Math.Max(m.X.LengthSquared(), Math.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));
        }
    }

    internal override Vector3 WorldExtents => new(WorldRadius);

    public override (float Distance, Vector3 Normal) Probe(Vector3 point)
    {
        var offset = point - WorldCentre;
        float length = offset.Length();
        // At the exact centre the offset has no direction and dividing would give NaN, so up
        // stands in for it.
        return (length - WorldRadius, length > 0 ? offset / length : Vector3.UnitY);
    }
}
