/*
 * Runs the timing game that lengthens or shortens super mode. RunSuperModeTime sets the time,
 * switches the node on and calls PlayBall, which swings the needle to and fro. TouchBtn compares
 * the needle with the zones and passes the gain or cost through Count to AddFeverTime, which
 * changes the time held by SpinPowerBtn. After each counted tap the button is held for a moment.
 * Once the time is used up, OnLateUpdate switches the node off and the needle stops.
 */
namespace Torvanel.Game;

/// <summary>The timing game of super mode: a tap with the needle in the lit zones buys time, and a miss costs some.</summary>
public sealed partial class SuperModeUI : MyClass
{
    private const float HoldSeconds = 0.75f;
    private const float AdvantageSeconds = 0.75f;
    /// <summary>
    /// With this little time left a tap no longer counts, so it cannot save the mode at the last
    /// instant.
    /// </summary>
    private const float LastChanceSeconds = 0.025f;
    private const float PerfectGain = 1;
    private const float GoodGain = 0.75f;
    private const float MissCost = 1;

    private static readonly (float From, float To) Sweep = (59, 152);
    private static readonly (float From, float To) GoodZone = (113, 146);
    /// <summary>
    /// Lies wholly inside GoodZone, so TouchBtn has to test it first, or a perfect hit would count
    /// as a good one.
    /// </summary>
    private static readonly (float From, float To) PerfectZone = (123, 138);

    /// <summary>
    /// Set for HoldSeconds after each counted tap, hit or miss, so that drumming does not count
    /// again at once.
    /// </summary>
    private bool holdBtn;

    /// <summary>The player is still tapping for speed when the game opens, so the first misses are free.</summary>
    private bool advantageMode;

    /// <summary>In degrees, anticlockwise.</summary>
    public float NeedleAngle
    {
        get;
        private set => handleObj.LocalEuler = new Vector3(0, 0, field = value);
    }

    /// <summary>
    /// With the buff on, TouchBtn counts perfect hits only, for fingers too: good hits and misses
    /// do nothing.
    /// </summary>
    private static bool PlaysItself => UserMgr.Record.BuffList.Buff_03 > 0;

    /// <summary>
    /// Clears what an earlier game may have left, such as a held button, a running tween or a
    /// badge, before the needle starts again.
    /// </summary>
    public void PlayBall()
    {
        StopAllRoutines();
        StopBall();
        SetHold(false);
        perfectObj.Active = goodObj.Active = false;
        NeedleAngle = Sweep.From;
        // The 93 degrees take 0.75 to 0.85 seconds at an even speed, so the needle crosses the 15
        // degrees of the perfect zone in about 0.12 to 0.14 seconds.
        handleObj.TweenValue(Sweep.From, Sweep.To, Rng.Game.Range(0.75f, 0.85f), angle => NeedleAngle = angle)
            .Eased(Ease.Linear).Yoyo();
        advantageMode = true;
        After(AdvantageSeconds, () => advantageMode = false);
        if (PlaysItself)
            StartRoutine(CheckBuff());
    }

    public void StopBall() => handleObj.KillTweens();

    public void TouchBtn()
    {
        if (holdBtn || SpinPowerBtn.Current.currentSuperModeTime <= LastChanceSeconds)
            return;

        if (IsNeedleIn(PerfectZone))
        {
            MainSceneUI.Current.RundConverging(0.75f);
            Celebrate();
            Count(PerfectGain, perfectObj);
        }
        else if (!PlaysItself && IsNeedleIn(GoodZone))
        {
            Celebrate();
            Count(GoodGain, goodObj);
        }
        else if (!PlaysItself && !advantageMode)
        {
            Count(-MissCost, badge: null);
        }
    }

    /// <summary>
    /// Changes the time left but not maxSuperModeTime, so one second won of 10 moves the bar up by
    /// a tenth. A miss can take the time below 0, which ends the mode.
    /// </summary>
    public void AddFeverTime(float seconds)
    {
        var spin = SpinPowerBtn.Current;
        spin.currentSuperModeTime += seconds;
        spin.StartProgressBarGlow();
        spin.ShakeGauge();
        boostUI.ShakePosition(0.5f, 15, vibrato: 30);
    }

    /// <summary>
    /// The reason why RunSuperModeTime sets the time before it switches this node on.
    /// </summary>
    protected override void OnLateUpdate() => Node.Active = SpinPowerBtn.Current.currentSuperModeTime > 0;

    protected override void OnDisable() => StopBall();

    private static void Celebrate()
    {
        MainSceneUI.Current.ShakeCam(1.5f, 1);
        MyAudioMgr.Play("SUPERMODE_OK");
    }

    /// <summary>
    /// Both edges count as inside.
    /// </summary>
    private bool IsNeedleIn((float From, float To) zone) => NeedleAngle >= zone.From && NeedleAngle <= zone.To;

    /// <summary>A hit shows its badge; a miss goes by without a word.</summary>
    private void Count(float seconds, Node? badge)
    {
        AddFeverTime(seconds);
        badge?.Replay();
        SetHold(true);
        After(HoldSeconds, () => SetHold(false));
    }

    private void SetHold(bool isHeld)
    {
        holdBtn = isHeld;
        ballSprite.Color = isHeld ? Palette.PanelRim : Color.White;
    }

    /// <summary>
    /// Tries every 0.1 seconds, less than one crossing of the perfect zone takes; tries outside it
    /// cost nothing, since the buff turns misses off.
    /// </summary>
    private IEnumerator<Wait> CheckBuff()
    {
        while (true)
        {
            if (MainSceneMgr.Current.IsUnderWay)
                TouchBtn();

            yield return Wait.Seconds(0.1f);
        }
    }
}
