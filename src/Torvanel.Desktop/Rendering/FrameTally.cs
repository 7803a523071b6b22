using System.Diagnostics;
using System.Text;

namespace Torvanel.Desktop;

/// <summary>
/// What the renderer did in one frame besides drawing: the one-off work that can make a frame late, and the cameras with
/// textures that it drew. The benchmark writes it beside each frame's time, so that a slow frame says why it was slow.
/// </summary>
public sealed class FrameTally
{
    /// <summary>How many of the widest things on the canvas a frame's line names.</summary>
    private const int WidestShown = 6;

    private readonly StringBuilder textures = new();
    private readonly StringBuilder steps = new();
    private readonly Dictionary<Node, double> canvasByNode = [];
    private long stepStart;

    /// <summary>
    /// Whether the renderer waits for the graphics card after each step of a frame, and times it. That spoils the overlap
    /// of the steps, so a frame takes longer, but it shows which step the time goes to.
    /// </summary>
    public bool TimesSteps { get; set; }

    /// <summary>Whether the canvas counts the pixels that its quads cover, which costs a little work for every quad.</summary>
    public bool CountsCanvas { get; set; }

    /// <summary>Set by the renderer: waits until everything handed over has been drawn.</summary>
    internal Action Finish { get; set; } = () => { };

    /// <summary>Letters and small pictures written into the atlas, and their pixels.</summary>
    public int Packed { get; private set; }
    public int PackedPixels { get; private set; }

    /// <summary>Whole pictures painted and uploaded, their pixels, and the time spent painting and uploading them.</summary>
    public int Pictures { get; private set; }
    public int PicturePixels { get; private set; }
    public double PaintingMs { get; private set; }
    public double UploadingMs { get; private set; }

    /// <summary>Whole pictures whose painting on another thread was begun, for frames to come.</summary>
    public int Foreseen { get; private set; }

    public int Meshes { get; private set; }

    /// <summary>Times that the atlas was full and another texture was emptied for it.</summary>
    public int AtlasTurns { get; private set; }

    /// <summary>Pixels that the canvas's quads covered, each as often as it was drawn over, before any clip.</summary>
    public double CanvasPixels { get; private set; }

    /// <summary>Cameras with textures drawn, each with its texture's size.</summary>
    public string Textures => textures.ToString();

    internal void CountPacked(int pixels) => (Packed, PackedPixels) = (Packed + 1, PackedPixels + pixels);

    internal void CountPicture(int pixels, double paintingMs, double uploadingMs) =>
        (Pictures, PicturePixels, PaintingMs, UploadingMs) = (Pictures + 1, PicturePixels + pixels, PaintingMs + paintingMs, UploadingMs + uploadingMs);

    internal void CountForeseen() => Foreseen++;

    internal void CountMesh() => Meshes++;

    internal void CountCanvas(Node node, double pixels)
    {
        if (pixels <= 0)
            return;

        CanvasPixels += pixels;
        canvasByNode[node] = canvasByNode.GetValueOrDefault(node) + pixels;
    }

    internal void CountAtlasTurn() => AtlasTurns++;

    internal void CountTexture(RenderTexture target, bool isSmoothed) =>
        textures.Append(textures.Length > 0 ? " " : "").Append($"{target.Width}x{target.Height}{(isSmoothed ? " smoothed" : "")}");

    /// <summary>Ends a step of the frame, timed if <see cref="TimesSteps"/> is set.</summary>
    internal void Step(string name)
    {
        if (!TimesSteps)
            return;

        Finish();
        long now = Stopwatch.GetTimestamp();
        steps.Append(steps.Length > 0 ? " " : "").Append($"{name} {Stopwatch.GetElapsedTime(stepStart, now).TotalMilliseconds:0.0}");
        stepStart = now;
    }

    internal void Clear()
    {
        steps.Clear();
        stepStart = Stopwatch.GetTimestamp();
        (Packed, PackedPixels, Pictures, PicturePixels, Foreseen, Meshes, AtlasTurns) = (0, 0, 0, 0, 0, 0, 0);
        (PaintingMs, UploadingMs, CanvasPixels) = (0, 0, 0);
        textures.Clear();
        canvasByNode.Clear();
    }

    /// <summary>The widgets and effects of the canvas that covered the most pixels, with their pixels.</summary>
    private IEnumerable<(string Path, double Pixels)> WidestOnCanvas(int count) =>
        canvasByNode.OrderByDescending(pair => pair.Value).Take(count).Select(pair => (pair.Key.Path, pair.Value));

    private static string Thousands((string Path, double Pixels) widest) => $"{widest.Path} {widest.Pixels / 1000:0}k";

    public override string ToString() =>
        $"packed {Packed} ({PackedPixels} px), pictures {Pictures} ({PicturePixels} px, painted {PaintingMs:0.0} ms, uploaded {UploadingMs:0.0} ms), begun ahead {Foreseen}, "
        + $"meshes {Meshes}, atlas turns {AtlasTurns}, textures [{Textures}]"
        + (CountsCanvas ? $", canvas {CanvasPixels / 1000:0}k px [{string.Join(", ", WidestOnCanvas(WidestShown).Select(Thousands))}]" : "")
        + (TimesSteps ? $", steps in ms [{steps}]" : "");
}
