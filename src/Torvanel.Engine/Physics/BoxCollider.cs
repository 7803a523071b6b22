/*
 * Answers two questions about a turned box: how far a point is from its surface, and whether it
 * overlaps another box. Probe works in the box's own axes, whereas Overlaps compares both boxes in
 * world space through their half sides, which carry the node's turn and scale.
 */
namespace Torvanel.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider(float width, float height, float depth) : Collider
{
    public Vector3 Size { get; set; } = new(width, height, depth);

    /// <summary>
    /// Half the size of the upright box around this one: a 2 by 2 face turned 45 degrees reaches
    /// about 1.41 each way.
    /// </summary>
    internal override Vector3 WorldExtents => Vector3.Abs(HalfSide(0)) + Vector3.Abs(HalfSide(1)) + Vector3.Abs(HalfSide(2));

    public override (float Distance, Vector3 Normal) Probe(Vector3 point)
    {
        var rotation = Node.Rotation;
        // Only the turn is undone here; scale goes into the size below, so distances stay in world
        // units.
        var local = Quaternion.Conjugate(rotation).Rotate(point - WorldCentre);
        // Signed distance past the faces on each axis, negative within them.
        var beyond = Vector3.Abs(local) - Vector3.Abs(Size * Node.Scale) / 2;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        if (outside != Vector3.Zero)
            return (outside.Length(), rotation.Rotate(Vector3.Normalize(Vector3.CopySign(outside, local))));

        // Inside, the least negative axis has the nearest face: (-0.2, -1, -1) gives X and a
        // distance of -0.2.
        var nearestFace = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? Vector3.UnitX : beyond.Y >= beyond.Z ? Vector3.UnitY : Vector3.UnitZ;
        return (Vector3.Dot(beyond, nearestFace), rotation.Rotate(Vector3.CopySign(nearestFace, local)));
    }

    /// <summary>Two boxes overlap unless a face of one, or a pair of their edges, gives an axis that parts them.</summary>
    internal bool Overlaps(BoxCollider other)
    {
        Span<Vector3> mine = stackalloc Vector3[3], theirs = stackalloc Vector3[3];
        for (int i = 0; i < 3; i++)
            (mine[i], theirs[i]) = (HalfSide(i), other.HalfSide(i));

        var apart = other.WorldCentre - WorldCentre;
        for (int i = 0; i < 3; i++)
        {
            if (IsPartedAlong(mine[i], apart, mine, theirs) || IsPartedAlong(theirs[i], apart, mine, theirs))
                return false;

            for (int j = 0; j < 3; j++)
            {
                // Parallel edges give a zero axis, on which both sides of the test are 0, so it
                // parts nothing.
                if (IsPartedAlong(Vector3.Cross(mine[i], theirs[j]), apart, mine, theirs))
                    return false;
            }
        }

        return true;
    }

    private Vector3 HalfSide(int axis) => Node.WorldMatrix.GetRow(axis).AsVector3() * Size[axis] / 2;

    /// <summary>
    /// The axis need not have unit length, as it scales both sides alike. Boxes that just touch are
    /// not parted.
    /// </summary>
    private static bool IsPartedAlong(Vector3 axis, Vector3 apart, ReadOnlySpan<Vector3> mine, ReadOnlySpan<Vector3> theirs) =>
        MathF.Abs(Vector3.Dot(apart, axis)) > ReachAlong(axis, mine) + ReachAlong(axis, theirs);

    private static float ReachAlong(Vector3 axis, ReadOnlySpan<Vector3> halfSides) => MathF.Abs(Vector3.Dot(halfSides[0], axis))
        + MathF.Abs(Vector3.Dot(halfSides[1], axis)) + MathF.Abs(Vector3.Dot(halfSides[2], axis));
}
