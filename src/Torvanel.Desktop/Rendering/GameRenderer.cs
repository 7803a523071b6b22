using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvanel.Desktop;

/// <summary>
/// Draws the running game with OpenGL 3.3: cameras with textures, the canvas into a layer of its own, screen cameras, and
/// then edge smoothing and screen effects as the scene and the canvas go into the picture. The screen's scene is drawn
/// without multisampling, which costs a software renderer more than all else.
/// </summary>
public sealed unsafe class GameRenderer : IGraphics
{
    /// <summary>Textures of a camera up to this side are drawn without multisampling, and first in a frame.</summary>
    private const int SmallTarget = 96;

    private readonly GL gl;
    private readonly Painters painters;
    private readonly CameraPass cameraPass;
    private readonly CanvasPass canvasPass;
    private readonly GpuProgram smoothing;
    private readonly GpuProgram keeping;
    private readonly GpuProgram splitting;
    private readonly uint noVertices;
    private readonly Dictionary<(int, int), Surface> smoothed = [];
    private readonly List<Camera> screenCameras = [];
    private readonly List<Camera> textureCameras = [];
    private readonly List<Camera> largeTextureCameras = [];
    private readonly List<Surface> textures = [];

    /// <summary>The textures that show their camera's background alone, and that background.</summary>
    private readonly Dictionary<Surface, Color> blank = [];
    private Surface frame;
    private Surface scene;
    private Surface canvas;
    private Surface? window;

    /// <summary>Pictures drawn since a scene was let go, so that an early one looks ahead at what the new scene will show.</summary>
    private int picturesOfScene;

    public GameRenderer(GL gl)
    {
        this.gl = gl;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        painters = new Painters(gl);
        (cameraPass, canvasPass) = (new CameraPass(gl, painters), new CanvasPass(gl, painters));
        (smoothing, keeping, splitting) =
            (new GpuProgram(gl, "Post"), new GpuProgram(gl, "Post", "FLAT"), new GpuProgram(gl, "Post", "SPLIT"));
        noVertices = gl.GenVertexArray();
        painters.Tally.Finish = gl.Finish;
        (frame, scene, canvas) = Layers(Screen.Width, Screen.Height);
    }

    /// <summary>Sets the size of the picture in pixels.</summary>
    private void Resize(int width, int height)
    {
        if ((frame.Width, frame.Height) == (width, height))
            return;

        ReleaseSceneImages();
        frame.Dispose();
        scene.Dispose();
        canvas.Dispose();
        (frame, scene, canvas) = Layers(width, height);
    }

    /// <summary>The picture has a stencil for the smoothing, as the window has.</summary>
    private (Surface Frame, Surface Scene, Surface Canvas) Layers(int width, int height) =>
        (new Surface(gl, width, height, hasDepth: true), new Surface(gl, width, height, hasDepth: true), new Surface(gl, width, height));

    /// <summary>Draws the picture into a texture of its own, where <see cref="CapturePng"/> reads it.</summary>
    public void Draw() => Draw(frame);

    /// <summary>Draws the picture straight into the window, with its lower left corner at a pixel and black bars around it.</summary>
    public void DrawOnWindow(int x, int y, int width, int height)
    {
        Resize(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        window = window is { } known && (known.X, known.Y, known.Width, known.Height) == (x, y, width, height)
            ? known
            : Surface.Window(gl, x, y, width, height);
        Draw(window);
    }

    /// <summary>
    /// The canvas and the scene go into layers of their own, which one pass joins in the picture, smoothing the scene. A
    /// software renderer shades the canvas while the scene is being handed to it, where it would otherwise wait for the
    /// scene to be finished before the smoothing, and never waits for a texture of a camera: those are drawn before the
    /// smoothing and shown from the next frame on.
    /// </summary>
    private void Draw(Surface target)
    {
        painters.Resources.Frame++;
        painters.Tally.Clear();
        // The first picture of a scene paints what it shows, as it must; the next one looks ahead at the rest, so that
        // painting ahead does not take the machine from the first.
        if (picturesOfScene++ == 1)
            painters.Foresee(Scenes.Root, target.Height);
        else
            painters.Resources.UploadForeseen();

        screenCameras.Clear();
        textureCameras.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera.Target is null)
                InsertByOrder(camera);
            else
                textureCameras.Add(camera);
        }

        // Cameras with small textures draw first: a software renderer shades such a texture on one of its threads, while
        // the canvas is being handed over. A large one would hold up the start of the frame while it is handed over, so
        // it draws once the scene has been, while the renderer's threads shade the scene. Either is shown from the next
        // frame on.
        textures.Clear();
        largeTextureCameras.Clear();
        foreach (var camera in textureCameras)
        {
            if (!painters.Resources.IsWanted(camera.Target!) || !painters.Resources.IsDue(camera))
                continue;

            if (IsSmall(camera.Target!))
                DrawTexture(camera, textures);
            else
                largeTextureCameras.Add(camera);
        }

        gl.Flush();
        painters.Tally.Step("textures");
        canvas.Clear(Color.Clear);
        canvasPass.Draw(canvas);
        gl.Flush();
        painters.Tally.Step("canvas");
        var (gray, aberration) = DrawScreenCameras();
        foreach (var camera in largeTextureCameras)
            DrawTexture(camera, textures);

        DrawScene(target, gray, aberration);
        painters.Tally.Step("smoothing");
        foreach (var drawn in textures)
            drawn.Show();

        painters.Tally.Step("shown");
    }

    /// <summary>What the last frame did besides drawing.</summary>
    public FrameTally Tally => painters.Tally;

    /// <summary>Waits until the graphics card has drawn all it was given.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The font size at which a label was last drawn, after shrinking to fit.</summary>
    public float? DrawnSize(Label label) => painters.Labels.DrawnSize(label);

    public void Render(Camera camera)
    {
        if (camera.Target is not null)
            DrawTexture(camera)?.Show();
    }

    private static bool IsSmall(RenderTexture target) => target.Width * target.Height <= SmallTarget * SmallTarget;

    private void DrawTexture(Camera camera, List<Surface> drawn)
    {
        if (DrawTexture(camera) is { } surface)
            drawn.Add(surface);
    }

    /// <returns>The texture drawn, or null where it already shows all that the camera sees: its background alone.</returns>
    private Surface? DrawTexture(Camera camera)
    {
        var target = camera.Target!;

        // A small texture holds a glow or a speck, where smoothing shows nothing and its pass and copy cost much.
        bool isPlain = IsSmall(target) || !target.IsSmoothed;
        var own = painters.Resources.SurfaceOf(target, hasDepth: isPlain);
        if (!cameraPass.Gather(camera))
        {
            if (blank.TryGetValue(own, out var shown) && shown == camera.Background)
                return null;

            blank[own] = camera.Background;
        }
        else
        {
            blank.Remove(own);
        }

        var surface = isPlain ? own : Smoothed(target.Width, target.Height);
        surface.Clear(camera.Background);
        cameraPass.Draw();
        if (!isPlain)
            surface.CopyTo(own);

        painters.Tally.CountTexture(target, isSmoothed: !isPlain);
        return own;
    }

    public byte[] CapturePng()
    {
        // The first picture finds out which camera textures are in view.
        Draw();
        Draw();
        using var upsideDown = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        frame.Bind();
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        using var picture = new SKBitmap(frame.Width, frame.Height, isOpaque: true);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(1, -1, 0, frame.Height / 2f);
        canvas.DrawBitmap(upsideDown, 0, 0, SKSamplingOptions.Default);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void ReleaseSceneResources()
    {
        painters.Resources.ReleaseScene();
        blank.Clear();
        ReleaseSceneImages();
        picturesOfScene = 0;
    }

    private void ReleaseSceneImages()
    {
        foreach (var surface in smoothed.Values)
            surface.Dispose();

        smoothed.Clear();
    }

    private void InsertByOrder(Camera camera)
    {
        int place = screenCameras.Count;
        while (place > 0 && screenCameras[place - 1].Order > camera.Order)
            place--;

        screenCameras.Insert(place, camera);
    }

    /// <returns>The strongest greyscale and colour split that the cameras ask for.</returns>
    private (float Gray, float Aberration) DrawScreenCameras()
    {
        // A camera that was told to see no further than its nose stands behind a full-screen window.
        screenCameras.RemoveAll(static camera => camera.Far <= 1);
        if (screenCameras.Count == 0)
            scene.Clear(Palette.Inset);

        float gray = 0, aberration = 0;
        foreach (var camera in screenCameras)
        {
            if (camera == screenCameras[0] || camera.Background.A > 0)
                scene.Clear(camera.Background.WithAlpha(1));

            cameraPass.Draw(camera);
            (gray, aberration) = (Math.Max(gray, camera.Grayscale), Math.Max(aberration, camera.Aberration));
        }

        return (gray, aberration);
    }

    /// <summary>
    /// The scene into the picture, with split colours or else smoothed edges, and greyscale, and the canvas over it. A
    /// software renderer shades every pixel that a pass covers in full, branches and all, so smoothing takes two passes:
    /// the first keeps the pixels where no edge runs and marks them in the stencil, and the second smooths only the pixels
    /// left unmarked.
    /// </summary>
    private void DrawScene(Surface target, float gray, float aberration)
    {
        target.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, scene.Texture);
        gl.BindVertexArray(noVertices);
        if (aberration > 0)
        {
            DrawPost(splitting, gray, aberration);
            return;
        }

        target.ClearStencil();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawPost(keeping, gray, aberration);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        DrawPost(smoothing, gray, aberration);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawPost(GpuProgram post, float gray, float aberration)
    {
        post.Use();
        post.Set("gray", gray);
        post.Set("aberration", aberration);
        post.Set("texel", new Vector2(1f / scene.Width, 1f / scene.Height));
        post.Set("canvas", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, canvas.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private Surface Smoothed(int width, int height) => smoothed.TryGetValue((width, height), out var surface)
        ? surface
        : smoothed[(width, height)] = new Surface(gl, width, height, hasDepth: true, isSmoothed: true);
}
