/*
 * Turns a camera into the matrix and directions that drawing uses, and tests boxes against them.
 * Of builds the matrix for row vectors, with the view looking along +Z, and Sees relies on its
 * depth range of -w to w.
 */
namespace Torvanel.Desktop;

/// <summary>Where a pass looks from, in the forms that drawing needs.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Quaternion Rotation, bool IsOrthographic)
{
    /// <summary>The view of the canvas: 2 world units high, with depth all but ignored.</summary>
    public static View OfCanvas { get; } = new(Matrix4x4.CreateScale(1 / Screen.Aspect, 1, 0.001f), default, Quaternion.Identity, true);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public static View Of(Camera camera)
    {
        var (eye, rotation) = (camera.Node.Position, Quaternion.Normalize(camera.Node.Rotation));
        var view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        bool isFlat = camera.OrthographicSize > 0;
        // Far stays at least 0.01 beyond near, so the divisions by far - near below never meet
        // zero.
        float near = camera.Near, far = Math.Max(camera.Far, near + 0.01f);
        float zoom = 1 / (isFlat ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * Angles.ToRadians / 2));
        var projection = Matrix4x4.CreateScale(zoom / camera.Aspect, zoom, (isFlat ? 2 : far + near) / (far - near));
        // In perspective w becomes the view depth, so a point at near gets z = -near and w = near,
        // which is -1 after the divide; far gives +1.
        projection.M43 = -(isFlat ? far + near : 2 * far * near) / (far - near);
        (projection.M34, projection.M44) = isFlat ? (0, 1) : (1, 0);
        return new View(view * projection, eye, rotation, isFlat);
    }

    public Vector3 DirectionTo(Vector3 point) => IsOrthographic ? Forward : (point - Eye).Normalized();

    /// <summary>False when a box lies wholly beyond one side of the view.</summary>
    public bool Sees(Vector3 min, Vector3 max, in Matrix4x4 model)
    {
        var toClip = model * ViewProjection;
        // One bit for each side of the view. A bit survives only if all eight corners lie beyond
        // that side, so a box outside a corner of the view may still count as seen.
        int outside = 0b111111;
        for (int corner = 0; corner < 8 && outside != 0; corner++)
        {
            var p = Vector4.Transform(
                new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z), toClip);
            outside &= (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0)
                | (p.Z < -p.W ? 16 : 0) | (p.Z > p.W ? 32 : 0);
        }

        return outside == 0;
    }
}
