namespace Torvanel.Driver;

// What a player's finger does on a stage.
public sealed partial class Play
{
    private const float LongestClimbSeconds = 60;

    /// <summary>Until the count-down is over and the gauge takes taps.</summary>
    public Play WaitForStart() => WaitUntil(() => SpinPowerBtn.Instance is { isHold: false });

    /// <summary>Drums on the screen, about nine times a second, until the gauge reaches a level.</summary>
    public Play SpinUpTo(int level)
    {
        WaitForStart();
        var spin = SpinPowerBtn.Current;
        double end = Time.Now + LongestClimbSeconds;
        while (spin.speedLevel < level && spin.currentSuperModeTime <= 0 && !spin.noAttributeMode)
        {
            if (Time.Now > end)
                throw new PlayException($"The gauge did not get past level {spin.speedLevel}.");

            TapField().Frames(3);
        }

        return this;
    }

    /// <summary>Taps the super-mode game as the needle crosses the star.</summary>
    public Play TapPerfect() => WaitUntil(() => SpinPowerBtn.Current.superModeUI.NeedleAngle is > 127 and < 134).TapField();

    /// <summary>Taps the open middle of the screen.</summary>
    public Play TapField() => TapAt(new Vector2(80, 0));
}
