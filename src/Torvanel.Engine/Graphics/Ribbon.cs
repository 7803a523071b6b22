namespace Torvanel.Engine;

/// <summary>A band through points that faces the camera. Its texture runs along it; widths are in the node's own units.</summary>
public abstract class Ribbon(Material material) : Renderer(material)
{
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies flat on the ground instead of facing the camera.</summary>
    public bool IsFlat { get; init; }

    public abstract int PointCount { get; }

    /// <summary>A point in world space, counted from the start.</summary>
    public abstract Vector3 PointAt(int index);
}
