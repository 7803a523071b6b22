namespace Torvanel.Engine;

/// <summary>A scene that waits for its turn.</summary>
public sealed class SceneLoad
{
    public const float HeldProgress = 0.9f;

    private readonly long requestFrame = Time.Frame;

    internal SceneLoad(Template scene) => Scene = scene;

    public float Progress => IsReleased ? 1 : Time.Frame > requestFrame ? HeldProgress : 0;

    internal Template Scene { get; }
    internal bool IsReleased { get; private set; }

    /// <summary>Lets the scene replace the loaded one at the end of this frame.</summary>
    public void Release() => IsReleased = true;
}
