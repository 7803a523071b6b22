namespace Torvanel.Engine;

/// <summary>Something that a widget or a material can show. Texture coordinate (0, 0) is its lower left corner.</summary>
public abstract class Texture;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public RenderTexture(int size) : this(size, size) { }

    public int Width => width;
    public int Height => height;

    /// <summary>Without this, the picture is freed with the scene.</summary>
    public bool IsKeptAcrossLoads { get; init; }

    /// <summary>
    /// Whether stepped edges are smoothed, which costs much. A screen inside the scene is sampled smoothly and needs none,
    /// and a texture of a few dozen pixels never has it.
    /// </summary>
    public bool IsSmoothed { get; init; } = true;
}

/// <summary>A PNG or JPEG file's bytes. One that does not decode shows nothing.</summary>
public sealed class EncodedImage(byte[] bytes) : Texture
{
    public byte[] Bytes => bytes;
}
