/*
 * Animates two full-view values on the given camera, with the latest created instance reachable
 * through Instance.
 */
namespace Torvanel.Game;

/// <summary>The two effects that cover a camera's whole view: split colours and greyscale.</summary>
public sealed class MyPostEffect(Camera targetCam) : Component
{
    private const float RiseSeconds = 0.2f, FallSeconds = 0.5f;

    private Tween? greying;

    public static MyPostEffect? Instance => Singleton<MyPostEffect>.Instance;

    /// <summary>
    /// The duration counts from the start of the rise: with 1 second, the value is full at 0.2,
    /// starts to fall at 1 and is back to 0 at 1.5.
    /// </summary>
    public void StartChromaticAberration(float duration)
    {
        Node.TweenValue(0, 1, RiseSeconds, amount => targetCam.Aberration = amount);
        After(duration, () => Node.TweenValue(1, 0, FallSeconds, amount => targetCam.Aberration = amount));
    }

    /// <summary>
    /// Ends any earlier run first, so that two tweens don't write the same value. The grey then
    /// stays at full until EndGrayscale is called.
    /// </summary>
    public void StartGrayscale(float duration)
    {
        EndGrayscale();
        greying = Node.TweenValue(0, 1, duration, amount => targetCam.Grayscale = amount).Eased(Ease.Linear);
    }

    public void EndGrayscale()
    {
        // The tween must be stopped before the reset, or its next step would overwrite the 0.
        greying?.Kill();
        targetCam.Grayscale = 0;
    }

    protected override void OnCreate() => Singleton<MyPostEffect>.Instance = this;
}
