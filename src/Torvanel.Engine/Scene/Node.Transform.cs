namespace Torvanel.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEuler = null;
            InvalidateTransform();
        }
    }

    /// <summary>Local rotation in degrees. It reads back as it was written, so adding to it every frame is safe.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Angles.ToEuler(localRotation);
        set
        {
            LocalRotation = Angles.Euler(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateTransform();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Frame?.ToLocal(value) ?? value) - new Vector3(LayoutOffset, 0);
    }

    public Quaternion Rotation
    {
        get => Frame is { } frame ? frame.Rotation * localRotation : localRotation;
        set => LocalRotation = Frame is { } frame ? Quaternion.Conjugate(frame.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale
    {
        get => Frame is { } frame ? frame.Scale * localScale : localScale;
        private set => LocalScale = Frame is { } frame ? Divide(value, frame.Scale) : value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
                ComputeWorldMatrix();

            return ref worldMatrix;
        }
    }

    /// <summary>
    /// A diorama is a little world of its own: it takes neither transform nor alpha from its parent, and only a camera whose
    /// subject lies in it sees it. This is how a window owns the 3D model that it shows.
    /// </summary>
    public bool IsDiorama { get; init; }

    private Node? Frame => IsDiorama || Parent is { isRoot: true } ? null : Parent;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(localRotation).Rotate((Frame?.ToLocal(worldPoint) ?? worldPoint) - PlaceInParent), localScale);

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Angles.Look(point - Position, up ?? Vector3.UnitY);

    /// <summary>A collapsed axis counts as unscaled, so that a hidden node never fills its children with infinities.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = PlaceInParent;
        worldMatrix = Frame is { } frame ? local * frame.WorldMatrix : local;
        isMatrixStale = false;
    }

    private void InvalidateTransform()
    {
        if (isMatrixStale)
            return;

        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
