namespace Torvanel.Art;

/// <summary>Flat shapes for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Slab"/>.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Circle(float radius, int sides) => Radial(sides, (0, radius));

    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outerRadius, float innerRadius) =>
        Radial(points, (0, outerRadius), (0.5f, innerRadius));

    public static (float X, float Y)[] Gear(int teeth, float outerRadius, float innerRadius) =>
        Radial(teeth, (-0.3f, innerRadius), (-0.18f, outerRadius), (0.18f, outerRadius), (0.3f, innerRadius));

    /// <summary>Repeats a run of corners round the centre, from straight up. A turn is a fraction of one repeat.</summary>
    public static (float X, float Y)[] Radial(int repeats, params (float Turn, float Radius)[] corners) =>
    [
        .. from repeat in Enumerable.Range(0, repeats)
           from corner in corners
           let halfTurns = 2 * (repeat + corner.Turn) / repeats
           select (-corner.Radius * float.SinPi(halfTurns), corner.Radius * float.CosPi(halfTurns)),
    ];

    /// <summary>Completes a shape from its right half, given from one end of the vertical axis to the other.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. half.Where(point => point.X != 0).Select(point => (-point.X, point.Y)).Reverse()];

    /// <summary>A rectangle with its corners cut off.</summary>
    public static (float X, float Y)[] CutRectangle(float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        return cut > 0 ? Symmetric((x - cut, -y), (x, cut - y), (x, y - cut), (x - cut, y)) : Symmetric((x, -y), (x, y));
    }
}
