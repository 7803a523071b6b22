namespace Torvanel.Engine;

/// <summary>A ribbon through given points in the node's own space.</summary>
public sealed class Line(Material material, params Vector3[] points) : Ribbon(material)
{
    public Vector3[] Points { get; set; } = points;

    public override int PointCount => Points.Length;

    public override Vector3 PointAt(int index) => Node.ToWorld(Points[index]);
}
