/*
 * Builds two hidden veils: _FI goes from dark to clear, _FO from clear to dark. Either start
 * method hands its veil to Fade, which sets the tween and the input locks and then shows it.
 */
namespace Torvanel.Game;

/// <summary>The dark veil that a scene fades in from and out to.</summary>
[Template("UI/FIFO_UI")]
public sealed class FIFOUI : MyClass
{
    private const float FadeInLife = 2;

    private Node _FI = null!;
    private Node _FO = null!;

    public void StartFadeIn(bool TouchLock, float Duration)
    {
        // The node is destroyed after FadeInLife whatever Duration is, so a fade-in has to fit
        // within it.
        Fade(_FI, TouchLock, Duration).OnFinished = () => _FI.Active = false;
        After(FadeInLife, Node.Destroy);
    }

    /// <summary>The veil stays until the scene ends.</summary>
    public void StartFadeOut(bool TouchLock, float Duration) => Fade(_FO, TouchLock, Duration);

    protected override Node Layout() => Layer("Fade", _FI = Veil(1, 0), _FO = Veil(0, 1)).AtDepth(OverlayDepth);

    private static Sprite Veil(float from, float to) =>
        Scrim(darkness: 1).With(new AlphaTween(from, to, 0), new BackButtonEvent(null)).Hidden();

    private static AlphaTween Fade(Node veil, bool locks, float seconds)
    {
        var tween = veil.Get<AlphaTween>();
        tween.Duration = seconds;
        // Set before the veil is shown, because BackButtonEvent claims the back key as it is
        // enabled.
        veil.Get<Touchable>().Enabled = veil.Get<BackButtonEvent>().Enabled = locks;
        veil.Active = true;
        return tween;
    }
}
