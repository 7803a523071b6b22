namespace Torvanel.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider(float width, float height, float depth) : Collider
{
    public Vector3 Size { get; set; } = new(width, height, depth);

    internal override Vector3 WorldExtents => Vector3.Abs(HalfSide(0)) + Vector3.Abs(HalfSide(1)) + Vector3.Abs(HalfSide(2));

    public override (float Distance, Vector3 Normal) Probe(Vector3 point)
    {
        var rotation = Node.Rotation;
        var local = Quaternion.Conjugate(rotation).Rotate(point - WorldCentre);
        var beyond = Vector3.Abs(local) - Vector3.Abs(Size * Node.Scale) / 2;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        if (outside != Vector3.Zero)
            return (outside.Length(), rotation.Rotate(Vector3.Normalize(Vector3.CopySign(outside, local))));

        var nearestFace = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? Vector3.UnitX : beyond.Y >= beyond.Z ? Vector3.UnitY : Vector3.UnitZ;
        return (Vector3.Dot(beyond, nearestFace), rotation.Rotate(Vector3.CopySign(nearestFace, local)));
    }

    /// <summary>Two boxes overlap unless a face of one, or a pair of their edges, gives an axis that parts them.</summary>
    internal bool Overlaps(BoxCollider other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (IsPartedAlong(HalfSide(i), other) || IsPartedAlong(other.HalfSide(i), other))
                return false;

            for (int j = 0; j < 3; j++)
            {
                if (IsPartedAlong(Vector3.Cross(HalfSide(i), other.HalfSide(j)), other))
                    return false;
            }
        }

        return true;
    }

    private Vector3 HalfSide(int axis) => Node.WorldMatrix.GetRow(axis).AsVector3() * Size[axis] / 2;

    private bool IsPartedAlong(Vector3 axis, BoxCollider other) =>
        MathF.Abs(Vector3.Dot(other.WorldCentre - WorldCentre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(HalfSide(0), axis)) + MathF.Abs(Vector3.Dot(HalfSide(1), axis)) + MathF.Abs(Vector3.Dot(HalfSide(2), axis));
}
