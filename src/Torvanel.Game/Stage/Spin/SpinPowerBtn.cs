/*
 * Holds the power and speed level of the squad and moves them on. TouchScreen and the CheckBuff
 * routine only add power; Tick, called over and over by RunSpinPower, drains it, passes the level
 * to the squad and calls LevelUp at a full gauge. At superModeLevel, LevelUp starts one of the
 * mode routines, and Tick then holds the gauge at level 1 and no power for as long as a super mode
 * lasts. OnStart starts the three endless routines one frame late, after the tap bonus is read.
 */
namespace Torvanel.Game;

/// <summary>The spin gauge: taps fill it, time drains it, and every full gauge is one more speed level for the squad.</summary>
public sealed partial class SpinPowerBtn : MyClass
{
    public const int superModeLevel = 5;
    public const float maxSpinPower = 100;

    /// <summary>
    /// Lost at each tick of 0.05 seconds, so about 7 power a second.
    /// </summary>
    private const float resistance = 0.35f;

    /// <summary>What one automatic tap adds.</summary>
    private const float buffValue = 3.5f;

    private const float PowerAfterLevelUp = 15;
    private const float TapBonus = 1.1f;
    private const float TutorialTapBonus = 5;
    private const float TapLockSeconds = 0.06f;
    private const float TickSeconds = 0.05f;
    private const float IdleTickSeconds = 0.1f;

    private bool isLock;
    /// <summary>
    /// A share, not a percentage: an upgrade value of 25 is stored as 0.25. The 1 holds only until
    /// OnStart reads the real value.
    /// </summary>
    private float touchSpinAddPercent = 1;

    public static SpinPowerBtn? Instance => Singleton<SpinPowerBtn>.Instance;

    public static SpinPowerBtn Current => Instance ?? throw new InvalidOperationException("No stage is loaded.");

    /// <summary>While set, taps do nothing, the gauge is out of sight and super-mode time stands still.</summary>
    public bool isHold { get; set; }

    public float currentSpinPower { get; set; }

    public int speedLevel { get; private set; } = 1;

    private static List<MyKomaUnit> Squad => MainSceneMgr.Current.myKomaList;

    private static MyKomaUnit? MainTop => MainSceneMgr.Current.MainTop;

    private static MainSceneUI Hud => MainSceneUI.Current;

    /// <summary>
    /// The weaker mode has only its flag, while full super mode is read from the state of the main
    /// top.
    /// </summary>
    private bool IsInASuperMode => isBurnOutSuperMode || MainTop is { komaState: MyKomaState.SuperMode };

    /// <summary>
    /// The one gate for taps, by finger or by buff. During the no-element coasting it stays shut,
    /// or the gauge would never run empty.
    /// </summary>
    private bool TakesTaps => !isLock && !isHold && !noAttributeMode && !IsInASuperMode && MainTop is { isDie: false };

    public void TouchScreen()
    {
        if (!TakesTaps)
            return;

        // The higher the level, the less a tap gives, while the drain stays the same.
        float gain = speedLevel switch
        {
            1 => Rng.Game.Range(6.5f, 8),
            2 => Rng.Game.Range(4f, 5),
            3 => Rng.Game.Range(3.5f, 4),
            _ => Rng.Game.Range(2.5f, 3.5f),
        };
        // A roll of 7 with a share of 0.25 gives 7 * 1.1 * 1.25 = 9.625; the tutorial's 5 is added
        // after that, unscaled. The sum may pass 100, as Tick does the levelling up.
        currentSpinPower += gain * TapBonus * (1 + touchSpinAddPercent) + (MyUtilty.IsTutorialStage ? TutorialTapBonus : 0);
        PulseGauge();
        ShowSparkEffect();
        // Lets through about 16 taps a second at most, and shuts out the automatic taps for the
        // same moment.
        isLock = true;
        After(TapLockSeconds, () => isLock = false);
    }

    public void SetTouchSpinAddPercent() =>
        touchSpinAddPercent = (float)MyUtilty.GetMyUpgradeListValue("Touch_Spin_Level") * 0.01f;

    /// <summary>
    /// Sets the level on the tops only; the gauge's own speedLevel is left as it is.
    /// </summary>
    public void SetKomaSpeedLevel(int level)
    {
        foreach (var top in Squad)
            top.speedLevel = level;
    }

    protected override void OnCreate() => Singleton<SpinPowerBtn>.Instance = this;

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        SetTouchSpinAddPercent();
        StartRoutine(RunSpinPower());
        StartRoutine(CheckBuff());
        StartRoutine(ReloadRPM());
    });

    private IEnumerator<Wait> RunSpinPower()
    {
        yield return Wait.Seconds(1);
        while (true)
            yield return Wait.Seconds(Tick() ? TickSeconds : IdleTickSeconds);
    }

    /// <summary>Drains the gauge, or gives false if it is at rest.</summary>
    private bool Tick()
    {
        if (MainTop is not { } top)
            return false;

        // Clears the gauge during super mode too, so ResumeAfterSuperMode has to set level and
        // power anew afterwards.
        if (top.isDie || IsInASuperMode)
        {
            (speedLevel, currentSpinPower) = (1, 0);
            return false;
        }

        if (MainSceneMgr.Current.isStageClear || top.isStop)
            return false;

        currentSpinPower = Math.Max(currentSpinPower - resistance, 0);
        // An empty gauge costs all levels at once, not just one.
        if (currentSpinPower == 0)
        {
            speedLevel = 1;
            Hud.maxSpeedEffect.Active = false;
        }

        // Runs before LevelUp, so a level just gained reaches the tops on the next tick.
        SetKomaSpeedLevel(speedLevel);
        if (currentSpinPower >= maxSpinPower)
            LevelUp(top);

        return true;
    }

    private void LevelUp(MyKomaUnit top)
    {
        speedLevel++;
        // What the taps gave beyond a full gauge is lost: 104 becomes 15, just as 100 does.
        currentSpinPower = PowerAfterLevelUp;
        MyAudioMgr.Play("KOMASPEEDUP");
        ShowSpeedLevelUpEffect();

        bool isBurntOut = top.komaState == MyKomaState.BurnOutMode;
        if (speedLevel >= superModeLevel - 1)
        {
            if (isBurntOut)
                burnOutInfoUI.Replay();
            else
                Hud.maxSpeedEffect.Active = true;
        }

        if (speedLevel < superModeLevel)
            return;

        // A main top with no element cannot enter super mode and coasts instead; one that is
        // already burnt out gets the shorter, weaker form.
        if (top.myUnitData.statData.attribute == MyAttribute.None)
            StartRoutine(StartNoAttributeMode(top));
        else
        {
            currentSpinPower = maxSpinPower;
            StartRoutine(isBurntOut ? StartBurnOutSuperMode(top) : StartSuperMode(top));
        }
    }

    private IEnumerator<Wait> CheckBuff()
    {
        while (true)
        {
            // With a share of 0.25 this adds 3.5 * 1.25 = 4.375 every 0.1 seconds, well above the
            // drain. It sets no lock, so it does not hold up the player's taps.
            if (UserMgr.Record.BuffList.Buff_03 > 0 && TakesTaps && MainSceneMgr.Current.IsUnderWay)
                currentSpinPower += buffValue * (1 + touchSpinAddPercent);

            yield return Wait.Seconds(IdleTickSeconds);
        }
    }
}
