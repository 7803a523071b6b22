using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Torvanel.Engine.Texture;

namespace Torvanel.Desktop;

/// <summary>The meshes and whole textures on the graphics card. They are uploaded at first use and freed with the scene.</summary>
internal sealed class GpuResources(GL gl, FrameTally tally)
{
    public const int LargestPicture = 1024;

    /// <summary>A raster of a picture that is kept across loads is freed when this many scenes have gone by without it.</summary>
    private const int KeptScenesUnseen = 3;

    /// <summary>A picture with more pixels than this learns which of its cells are clear, so that they are not drawn.</summary>
    private const int CoveredPixels = 128 * 128;

    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> meshes = [];
    private readonly Dictionary<(Texture, int, int), uint> images = [];
    private readonly Dictionary<RenderTexture, Surface> targets = [];
    private readonly Dictionary<RenderTexture, long> lastShown = [];
    private readonly Dictionary<uint, Coverage> coverage = [];
    private readonly Dictionary<(Texture, int, int), Task<Painted>> ahead = [];

    /// <summary>For each raster of a picture that is kept across loads, how many scenes have been freed since it was last shown.</summary>
    private readonly Dictionary<(Texture, int, int), int> keptScenesUnseen = [];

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
            return new Region(targets.GetValueOrDefault(target) is { HasShown: true } surface ? surface.Shown : Get(Nothing).Texture, Rect.Unit);
        }

        var key = KeyOf(texture, pixels);
        if (!images.TryGetValue(key, out uint image))
            images[key] = image = Upload(Take(key, pixels is null && texture is Picture));

        if (texture is Picture { IsKeptAcrossLoads: true })
            keptScenesUnseen[key] = 0;

        return new Region(image, new Rect(0, 1, 1, -1));
    }

    /// <summary>
    /// Starts painting a whole texture on another thread, as <see cref="Get"/> will want it, unless it is there already. A
    /// large picture takes longer to paint than a frame lasts, so one that is painted in the frame that first shows it
    /// makes that frame late.
    /// </summary>
    public void Foresee(Texture texture, Vector2? pixels = null)
    {
        if (texture is RenderTexture)
            return;

        var key = KeyOf(texture, pixels);
        if (images.ContainsKey(key) || ahead.ContainsKey(key))
            return;

        bool isTiled = pixels is null && texture is Picture;
        ahead[key] = Task.Run(() => Painted.Of(key, isTiled));
        tally.CountForeseen();
    }

    /// <summary>Uploads one picture that was painted ahead, if one is ready, so that no frame uploads many.</summary>
    public void UploadForeseen()
    {
        foreach (var (key, painting) in ahead)
        {
            if (painting.IsCompletedSuccessfully)
            {
                ahead.Remove(key);
                images[key] = Upload(painting.Result);
                return;
            }
        }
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
        : targets[target] = new Surface(gl, target.Width, target.Height, hasDepth, takesTurns: true);

    public void ReleaseScene()
    {
        foreach (var (array, vertices, indices) in meshes.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffers([vertices, indices]);
        }

        // A picture that is kept across loads outlasts a scene that passes in between, such as the one that restarts the arena.
        foreach (var key in keptScenesUnseen.Keys.ToList())
            keptScenesUnseen[key]++;

        foreach (var (key, image) in images.Where(pair => keptScenesUnseen.GetValueOrDefault(pair.Key, KeptScenesUnseen) >= KeptScenesUnseen).ToList())
        {
            gl.DeleteTexture(image);
            images.Remove(key);
            coverage.Remove(image);
            keptScenesUnseen.Remove(key);
        }

        foreach (var (target, surface) in targets.Where(pair => !pair.Key.IsKeptAcrossLoads).ToList())
        {
            surface.Dispose();
            targets.Remove(target);
        }

        // What is still being painted for the old scene is thrown away once it is done.
        foreach (var painting in ahead.Values)
            painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

        meshes.Clear();
        ahead.Clear();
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

    private static (Texture, int, int) KeyOf(Texture texture, Vector2? pixels)
    {
        var size = texture is Picture picture ? pixels ?? picture.Size * 2 : Vector2.One;
        size *= Math.Min(1, LargestPicture / Math.Max(size.X, size.Y));
        return (texture, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }

    /// <summary>The painting of a texture: the one begun ahead, waited for if it is not done, or else one made now.</summary>
    private Painted Take((Texture, int, int) key, bool isTiled)
    {
        if (ahead.Remove(key, out var painting))
        {
            long start = Stopwatch.GetTimestamp();
            var painted = painting.GetAwaiter().GetResult();
            return painted with { PaintingMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds };
        }

        return Painted.Of(key, isTiled);
    }

    private uint Upload(Painted painted)
    {
        long start = Stopwatch.GetTimestamp();
        var bitmap = painted.Bitmap;
        uint image = gl.CreateTexture(bitmap.Width, bitmap.Height, bitmap.GetPixels());
        if (painted.Levels is { } levels)
        {
            UploadSmallerLevels(levels);
            gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        }
        else if (painted.Coverage is { } cells)
        {
            coverage[image] = cells;
        }

        tally.CountPicture(bitmap.Width * bitmap.Height, painted.PaintingMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        painted.Dispose();
        return image;
    }

    private unsafe void UploadSmallerLevels(List<SKBitmap> levels)
    {
        for (int index = 0; index < levels.Count; index++)
        {
            var level = levels[index];
            gl.TexImage2D(
                TextureTarget.Texture2D, index + 1, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)level.GetPixels());
        }

        if (levels is not [.., { Width: 1, Height: 1 }])
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels.Count);
    }

    /// <summary>
    /// A texture's pixels, and what the drawing thread needs besides: the smaller levels of a tiled picture, or which cells
    /// of a large one hold anything. Any thread can make one.
    /// </summary>
    private sealed record Painted(SKBitmap Bitmap, List<SKBitmap>? Levels, Coverage? Coverage, double PaintingMs) : IDisposable
    {
        public static Painted Of((Texture Texture, int Width, int Height) key, bool isTiled)
        {
            long start = Stopwatch.GetTimestamp();
            var (texture, width, height) = key;
            var bitmap = texture is Picture picture ? PicturePainter.Paint(picture, width, height) : Decode((EncodedImage)texture);
            var levels = isTiled ? SmallerLevels(bitmap) : null;
            var cells = !isTiled && texture is Picture && width * height > CoveredPixels ? Coverage.Of(bitmap) : null;
            return new Painted(bitmap, levels, cells, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        public void Dispose()
        {
            Bitmap.Dispose();
            Levels?.ForEach(level => level.Dispose());
        }

        /// <summary>
        /// Halves a picture down to a pixel. A software renderer that is asked to do this itself can take a tenth of a
        /// second, which the player sees as a stall.
        /// </summary>
        private static List<SKBitmap> SmallerLevels(SKBitmap picture)
        {
            List<SKBitmap> levels = [];
            for (var level = picture; level.Width > 1 || level.Height > 1;)
            {
                var info = new SKImageInfo(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2), level.ColorType, level.AlphaType);
                if (level.Resize(info, new SKSamplingOptions(SKFilterMode.Linear)) is not { } smaller)
                    break;

                levels.Add(level = smaller);
            }

            return levels;
        }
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
