namespace Torvanel.Engine;

/// <summary>Shows a picture (nine-sliced if it has a border) or a part of any texture. Without a texture it shows nothing.</summary>
public sealed class Sprite(Texture? texture = null) : Widget
{
    /// <summary>The texture of a plain coloured rectangle.</summary>
    public static Picture Solid { get; } = new Picture(4).Fill(Paths.Box(0, 0, 4, 4), Color.White);

    public Texture? Texture { get; set; } = texture;

    /// <summary>The part of the texture that is shown. Beyond 0 and 1 a picture repeats.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>The share of the sprite that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Optional: its tint, blend, texture offset and dissolve apply to the sprite.</summary>
    public Material? Material { get; set; }

    /// <summary>Shows the picture of that name.</summary>
    public void Show(string pictureName) => Texture = Picture.Named(pictureName);

    private protected override Vector2 OwnSize(float width) =>
        Texture is Picture { Border: 0 } picture && picture != Solid && Node.Children.Count == 0 ? picture.Size : Vector2.Zero;

    private protected override Widget NewOfSameLook() =>
        new Sprite(Texture) { Uv = Uv, Fill = Fill, FillMode = FillMode, Material = Material?.Copy() };
}

/// <summary>The way a partly filled sprite grows. Radial ones start at the top.</summary>
public enum FillMode { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }
