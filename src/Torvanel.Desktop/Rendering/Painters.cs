using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>The painters that the passes share, and the choice between them.</summary>
internal sealed class Painters
{
    private readonly EffectPainter effects;
    private readonly SpritePainter sprites;

    public Painters(GL gl)
    {
        Resources = new GpuResources(gl, Tally);
        Batch = new QuadBatch(gl);
        Meshes = new MeshPainter(gl, Resources);
        var atlas = new Atlas(gl, Batch.Flush, Tally);
        Batch.BeforeDrawing = atlas.Upload;
        effects = new EffectPainter(Batch, atlas, Resources);
        sprites = new SpritePainter(Batch, atlas, Resources);
        Labels = new LabelPainter(Batch, atlas);
    }

    public FrameTally Tally { get; } = new();
    public GpuResources Resources { get; }
    public QuadBatch Batch { get; }
    public MeshPainter Meshes { get; }
    public LabelPainter Labels { get; }

    public void Draw(Renderer renderer, float alpha, in View view, bool hasFog)
    {
        Batch.Filter = default;
        switch (renderer)
        {
            case ParticleEmitter emitter: effects.Draw(emitter, alpha, view); break;
            case Ribbon ribbon: effects.Draw(ribbon, alpha, view); break;
            case MeshRenderer mesh:
                Batch.Flush();
                Meshes.Draw(mesh, alpha, view, hasFog);
                break;
        }
    }

    /// <summary>
    /// Starts painting, on other threads, the whole textures that a tree is drawn with, shown or not, so that the frame that
    /// first shows one need not paint it. What is painted ahead is uploaded in later frames.
    /// </summary>
    public void Foresee(Node root, float pixelsHigh)
    {
        foreach (var (texture, pixels) in Foresight.WholeTextures(root, pixelsHigh))
            Resources.Foresee(texture, pixels);
    }

    public void Draw(Widget widget, in Matrix4x4 toWorld, float density, float alpha, bool isGray)
    {
        if (widget is Sprite sprite)
            sprites.Draw(sprite, toWorld, density, alpha, isGray);
        else if (widget is Label label)
            Labels.Draw(label, toWorld, density, alpha, isGray);
    }
}
