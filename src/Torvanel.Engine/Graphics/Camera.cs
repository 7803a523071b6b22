namespace Torvanel.Engine;

/// <summary>Films the scene for the screen or for a texture. It looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly PerGame<List<Camera>> RunningCameras = new(() => []);

    /// <summary>The cameras that are switched on, in the order they were.</summary>
    public static IReadOnlyList<Camera> Running => RunningCameras.Value;

    /// <summary>The scene's camera that was made with <see cref="IsMain"/>.</summary>
    public static Camera? Main => Singleton<Camera>.Instance;

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Above 0, the view is orthographic and this is half its height.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;
    public uint Layers { get; set; } = LayerMask.All;

    /// <summary>When set, the camera sees only this node and what is below it, without fog or planar shadows.</summary>
    public Node? Subject { get; set; }

    /// <summary>When set, the camera draws into this instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// A camera with a target draws into it once in this many frames, on those where the frame's number leaves
    /// <see cref="PictureOffset"/> over. A screen in the scene looks as smooth at half the rate, and two such cameras
    /// can take turns.
    /// </summary>
    public int FramesPerPicture { get; set; } = 1;

    public int PictureOffset { get; set; }

    /// <summary>Screen cameras draw by rising order. A later one with a clear background draws over the earlier ones.</summary>
    public int Order { get; set; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>When set, the background is a gradient from this at the top of the view.</summary>
    public Color? BackgroundTop { get; set; }

    /// <summary>A screen effect from 0 to 1. It covers what the cameras drew, not the canvas.</summary>
    public float Grayscale { get; set; }

    /// <summary>A screen effect that splits colours towards the edges, from 0 to 1.</summary>
    public float Aberration { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    private float HalfHeightAt(float distance) =>
        OrthographicSize > 0 ? OrthographicSize : distance * MathF.Tan(FieldOfView * Angles.ToRadians / 2);

    /// <summary>Draws into the target once, now, whether or not the camera is switched on.</summary>
    public void RenderNow() => World.Current.Options.Graphics?.Render(this);

    /// <summary>X and y run from (0, 0) at the lower left to (1, 1); z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        float height = 2 * HalfHeightAt(local.Z == 0 ? float.Epsilon : local.Z);
        return new Vector3(local.X / (height * Aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float height = 2 * HalfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Node.Position + Node.Rotation.Rotate(local);
    }

    public Ray RayThrough(Vector2 viewportPoint)
    {
        var start = ViewportToWorld(new Vector3(viewportPoint, Near));
        return new Ray(start, (ViewportToWorld(new Vector3(viewportPoint, Near + 1)) - start).Normalized());
    }

    protected override void OnEnable()
    {
        RunningCameras.Value.Add(this);
        if (IsMain)
            Singleton<Camera>.Instance = this;
    }

    protected override void OnDisable()
    {
        RunningCameras.Value.Remove(this);

        // The texture keeps the last view, even if the frames before this one were not drawn.
        if (Target is not null && Node.IsActiveInScene)
            RenderNow();
    }
}
