namespace Torvanel.Art;

/// <summary>A stretch of the stage from near to far, running along the whole track.</summary>
internal readonly record struct Zone(float Near, float Far)
{
    /// <summary>In front of the lanes. Only low things stand here, or they would hide a top.</summary>
    public static readonly Zone Foreground = new(-15, -11.2f);

    public static readonly Zone Back = new(21, 26);

    /// <summary>The far edge of the land, which every theme hides behind something.</summary>
    public static readonly Zone Rim = new(27, 29);

    /// <summary>All the land that the camera can see, however it shakes.</summary>
    public static readonly Zone Land = new(-22, 29);

    public static readonly float[] Lanes = [-7, 0, 7, 14];

    /// <summary>The middles of the strips between and beside the lanes.</summary>
    public static readonly float[] Borders = [-10.5f, -3.5f, 3.5f, 10.5f, 17.5f];

    public float Middle => (Near + Far) / 2;
    public float Depth => Far - Near;

    public static implicit operator Zone((float Near, float Far) range) => new(range.Near, range.Far);

    public static Zone Around(float z, float reach) => new(z - reach, z + reach);
}
