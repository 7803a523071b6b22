namespace Torvanel.Desktop;

/// <summary>How much of the window a player can see, from which the loop decides how often to draw.</summary>
public enum WindowView
{
    /// <summary>The window has the keyboard: the player is looking at it.</summary>
    Focused,

    /// <summary>Shown behind or beside another window.</summary>
    Behind,

    /// <summary>Minimised, hidden or covered: nothing drawn would be seen.</summary>
    Unseen,
}

/// <summary>
/// Decides which logic frames get a picture. A window in front gets every one; a window left open behind others gets a few a
/// second, which keeps an idle game from taking the processor for hours; one that cannot be seen gets none. A click brings the
/// full rate back at once, also where the desktop gives the window no keyboard.
/// </summary>
public sealed class PicturePace
{
    /// <summary>Pictures a second for a window behind others: enough to see the fight go on, a tenth of the work.</summary>
    public const double PicturesPerSecondBehind = 4;

    /// <summary>How long the full rate lasts after the player pressed something in a window without the keyboard.</summary>
    public static readonly TimeSpan LivelyAfterTouch = TimeSpan.FromSeconds(10);

    private double lastDrawn = double.NegativeInfinity;
    private double lastTouched = double.NegativeInfinity;

    /// <summary>The player pressed a button or key, or turned the wheel, in the window at this time (in seconds).</summary>
    public void Touched(double now) => lastTouched = now;

    /// <summary>Whether the frame at this time (in seconds) should be drawn, counting it as drawn if so.</summary>
    public bool ShouldDraw(WindowView view, double now)
    {
        bool isLively = view == WindowView.Focused || now - lastTouched < LivelyAfterTouch.TotalSeconds;
        bool isDue = view != WindowView.Unseen && (isLively || now - lastDrawn >= 1 / PicturesPerSecondBehind);
        if (isDue)
            lastDrawn = now;

        return isDue;
    }
}
