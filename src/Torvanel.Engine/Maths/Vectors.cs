namespace Torvanel.Engine;

/// <summary>The few vector operations that the standard library lacks.</summary>
public static class Vectors
{
    private const float Tiny = 0.00001f;

    /// <summary>The vector at unit length, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > Tiny ? v / length : Vector3.Zero;
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
}
