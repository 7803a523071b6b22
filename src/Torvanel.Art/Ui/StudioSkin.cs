using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

/// <summary>The pictures of photo mode. White ones are meant to be tinted.</summary>
public static class StudioSkin
{
    /// <summary>A soft haze that thickens towards the edges, so that the eye rests on the tops in the middle.</summary>
    public static Picture SoftFocus { get; } = new Picture(96, 170)
        .Stroke(Box(-10, -10, 116, 190, 40), Color.White, 44, blur: 16)
        .Stroke(Box(-4, -4, 104, 178, 30), Color.White, 16, blur: 9);

    /// <summary>The four corner marks of a viewfinder, and the cross in its middle.</summary>
    public static Picture Viewfinder { get; } = new Picture(160, 284)
        .Stroke("M8 36V8H36M124 8H152V36M152 248V276H124M36 276H8V248", Color.White, 4)
        .Stroke("M80 132V152M70 142H90", Color.White, 2);

    /// <summary>A low mist that lies over the floor of the showroom.</summary>
    public static Picture Mist { get; } = new Picture(128, 64)
        .Fill(Ellipse(64, 40, 60, 20), Color.White.WithAlpha(0.5f), blur: 10)
        .Fill(Ellipse(40, 36, 30, 12), Color.White.WithAlpha(0.5f), blur: 8)
        .Fill(Ellipse(90, 42, 34, 12), Color.White.WithAlpha(0.5f), blur: 8);
}
