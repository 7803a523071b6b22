using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Torvanel.Engine.Texture;

namespace Torvanel.Desktop;

/// <summary>The meshes and whole textures on the graphics card. They are uploaded at first use and freed with the scene.</summary>
internal sealed class GpuResources(GL gl, FrameTally tally)
{
    private const int LargestPicture = 1024;

    /// <summary>A picture with more pixels than this learns which of its cells are clear, so that they are not drawn.</summary>
    private const int CoveredPixels = 128 * 128;

    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> meshes = [];
    private readonly Dictionary<(Texture, int, int), uint> images = [];
    private readonly Dictionary<RenderTexture, Surface> targets = [];
    private readonly Dictionary<RenderTexture, long> lastShown = [];
    private readonly Dictionary<uint, Coverage> coverage = [];

    /// <summary>Counts drawn frames.</summary>
    public long Frame { get; set; }

    public void Bind(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
            meshes[mesh] = uploaded = Upload(mesh);

        gl.BindVertexArray(uploaded.Array);
    }

    /// <summary>A whole texture. A picture repeats, and is rasterised at the given size or else at twice its own.</summary>
    public Region Get(Texture texture, Vector2? pixels = null)
    {
        if (texture is RenderTexture target)
        {
            lastShown[target] = Frame;
            return new Region(targets.GetValueOrDefault(target)?.Shown ?? Get(Nothing).Texture, Rect.Unit);
        }

        var size = texture is Picture picture ? pixels ?? picture.Size * 2 : Vector2.One;
        size *= Math.Min(1, LargestPicture / Math.Max(size.X, size.Y));
        var key = (texture, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (!images.TryGetValue(key, out uint image))
            images[key] = image = Upload(texture, key.Item2, key.Item3, isTiled: pixels is null && texture is Picture);

        return new Region(image, new Rect(0, 1, 1, -1));
    }

    /// <summary>Which cells of a large picture, rasterised at a size of its own, hold anything; null for any other texture.</summary>
    public Coverage? CoverageOf(uint texture) => coverage.GetValueOrDefault(texture);

    /// <summary>A camera need not draw into a texture that nobody is looking at.</summary>
    public bool IsWanted(RenderTexture target) => !lastShown.TryGetValue(target, out long frame) ? !targets.ContainsKey(target) : frame >= Frame - 1;

    /// <summary>Whether a camera draws into the target in this frame: at its own rate, and always when it never has.</summary>
    public bool IsDue(Camera camera) => camera.Target is { } target
        && (!targets.ContainsKey(target) || Frame % Math.Max(1, camera.FramesPerPicture) == camera.PictureOffset);

    public Surface SurfaceOf(RenderTexture target, bool hasDepth) => targets.TryGetValue(target, out var surface)
        ? surface
        : targets[target] = new Surface(gl, target.Width, target.Height, hasDepth, isShownAsCopy: true);

    public void ReleaseScene()
    {
        foreach (var (array, vertices, indices) in meshes.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffers([vertices, indices]);
        }

        foreach (uint image in images.Values)
            gl.DeleteTexture(image);

        foreach (var (target, surface) in targets.Where(pair => !pair.Key.IsKeptAcrossLoads).ToList())
        {
            surface.Dispose();
            targets.Remove(target);
        }

        meshes.Clear();
        images.Clear();
        coverage.Clear();
        lastShown.Clear();
    }

    private static Picture Nothing { get; } = new(1);

    private static SKBitmap Decode(EncodedImage image)
    {
        var bounds = SKBitmap.DecodeBounds(image.Bytes);
        bool isSane = bounds is { Width: > 0 and <= 2 * LargestPicture, Height: > 0 and <= 2 * LargestPicture };
        return (isSane ? SKBitmap.Decode(image.Bytes, new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul)) : null)
            ?? PicturePainter.NewBitmap(1, 1);
    }

    private uint Upload(Texture texture, int width, int height, bool isTiled)
    {
        long start = Stopwatch.GetTimestamp();
        using var bitmap = texture is Picture picture ? PicturePainter.Paint(picture, width, height) : Decode((EncodedImage)texture);
        long painted = Stopwatch.GetTimestamp();
        uint image = gl.CreateTexture(bitmap.Width, bitmap.Height, bitmap.GetPixels());
        if (isTiled)
        {
            UploadSmallerLevels(bitmap);
            gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        }
        else if (texture is Picture && width * height > CoveredPixels)
        {
            coverage[image] = Coverage.Of(bitmap);
        }

        tally.CountPicture(
            bitmap.Width * bitmap.Height, Stopwatch.GetElapsedTime(start, painted).TotalMilliseconds, Stopwatch.GetElapsedTime(painted).TotalMilliseconds);
        return image;
    }

    /// <summary>
    /// Halves the bound texture's picture down to a pixel. A software renderer that is asked to do this itself can take a
    /// tenth of a second, which the player sees as a stall.
    /// </summary>
    private unsafe void UploadSmallerLevels(SKBitmap picture)
    {
        var level = picture;
        for (int index = 1; level.Width > 1 || level.Height > 1; index++)
        {
            var info = new SKImageInfo(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2), level.ColorType, level.AlphaType);
            var smaller = level.Resize(info, new SKSamplingOptions(SKFilterMode.Linear));
            if (smaller is null)
            {
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, index - 1);
                break;
            }

            if (level != picture)
                level.Dispose();

            level = smaller;
            gl.TexImage2D(
                TextureTarget.Texture2D, index, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)level.GetPixels());
        }

        if (level != picture)
            level.Dispose();
    }

    private (uint, uint, uint) Upload(Mesh mesh)
    {
        tally.CountMesh();
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeVertex(3, 3, 4, 2, 2);
        return (array, vertices, indices);
    }
}
