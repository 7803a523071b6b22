namespace Torvanel.Art;

/// <summary>An egg-shaped head or belly, on whose surface eyes, spots and spikes are set.</summary>
internal readonly record struct Ovoid(Vector3 Centre, Vector3 Radii)
{
    public Ovoid(float height, float radiusX, float radiusY, float radiusZ, float ahead = 0)
        : this(new Vector3(0, height, ahead), new Vector3(radiusX, radiusY, radiusZ))
    {
    }

    /// <summary>Just under the highest point, so that what stands here is rooted.</summary>
    public Vector3 Top => Centre + Vector3.UnitY * Radii.Y * 0.92f;

    /// <summary>The surface some degrees to the right of the front and above the equator.</summary>
    public (Vector3 Point, Vector3 Normal) Surface(float right, float up)
    {
        // The mesh's flat faces lie a little inside the true shape.
        const float sink = 0.975f;
        var direction = Angles.Euler(-up, right, 0).Rotate(Vector3.UnitZ);
        return (Centre + direction * Radii * sink, (direction / Radii).Normalized());
    }
}
