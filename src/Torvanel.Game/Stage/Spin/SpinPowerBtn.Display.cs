/*
 * Shows the spin state and plays its effects. Late each frame, OnLateUpdate reads the tap, level
 * and mode state and sets the gauge, wind, tap hint and burn-out notice from it, while
 * SetSpinLevelLabel redraws the level texts and pips only on a change. The effects that mark one
 * moment, such as PulseGauge, ShowSparkEffect and ShowSuperModeBanner, are started by the tap,
 * level-up and mode code. ReloadRPM runs as its own endless routine and only writes the number.
 */
namespace Torvanel.Game;

// The gauge only shows the state, once a frame, so no change of mode can leave it stale.
public sealed partial class SpinPowerBtn
{
    private const float BarGlide = 0.45f;
    private const float NoticeSeconds = 5;

    private static readonly Color SuperColor = Palette.Gem;
    private static readonly Color BurnOutColor = Palette.Dark;

    /// <summary>
    /// Indexed by level - 1, so it needs one entry for each level up to superModeLevel; the fifth
    /// is the look of super mode.
    /// </summary>
    private static readonly (Color Color, float WindRate)[] LevelLooks =
        [(Palette.Water, 0), (Palette.Confirm, 10), (Palette.Buy, 26), (Palette.Fire, 48), (SuperColor, 30)];

    private int sparkEffectIndex;
    /// <summary>
    /// Starts at level 0, which no real state has, so the first call of SetSpinLevelLabel does
    /// draw.
    /// </summary>
    private (int Level, bool IsBurnOutSuper) shownLevel;

    public void HideSparkEffect() => Array.ForEach(sparkEffect_A_List, spark => spark.Active = false);

    public void StartProgressBarGlow() => barGlow.Replay();

    public void ShakeGauge() => spinPowerUI.ShakePosition(0.5f, 15, vibrato: 30);

    public void ShowNoSuperModeNotice()
    {
        noAttributeUI.Active = true;
        // Falls back to noAttributeMode and not to false, so a notice asked for during the
        // coasting stays up until that mode ends.
        After(NoticeSeconds, () => noAttributeUI.Active = noAttributeMode);
    }

    protected override void OnLateUpdate()
    {
        var top = MainTop;
        UI.Alpha = !isHold && top is { isDie: false } ? 1 : 0;
        // Reads the level of the main top itself, not that of the gauge. Level 1 has rate 0, so
        // the wind starts at level 2.
        wind.Rate = top is { isDie: false, isStop: false, speedLevel: > 0 } ? LevelLooks[top.speedLevel - 1].WindRate : 0;
        if (wind is { Rate: > 0, IsEmitting: false })
            wind.Play();

        sparkEffect_B.Active = fireEffectObj.Active = IsInASuperMode;
        spinPowerUI.Active = currentSpinPower > 0 || IsInASuperMode;
        tapHint.Active = !spinPowerUI.Active;
        var burnOutPlace = superModeUI.Node.Active ? Hud.dialNotices : burnOutHome;
        if (burnOutUI.Parent != burnOutPlace)
            burnOutUI.SetParent(burnOutPlace);

        // Away from the gauge, it still hides with it while the spin is held.
        burnOutUI.Alpha = UI.Alpha;

        // In super mode the bar shows the time left and otherwise the power: 4 of 10 seconds and
        // 40 of 100 power both give 0.4.
        float share = IsInASuperMode ? currentSuperModeTime / maxSuperModeTime : currentSpinPower / maxSpinPower;
        // Covers 45% of the remaining way each frame: from 0 towards 1 it goes 0.45, then 0.6975.
        spinPowerProgress.Value = float.Lerp(spinPowerProgress.Value, share, BarGlide);
        // Keeps the spark at the end of the fill: at 0.75 it sits 0.25 * 440 = 110 to the right of
        // the middle.
        sparkEffectUI.At((spinPowerProgress.Value - 0.5f) * BarWidth, 0);
        SetSpinLevelLabel();
    }

    private void SetSpinLevelLabel()
    {
        int level = IsInASuperMode ? superModeLevel : speedLevel;
        if (shownLevel == (level, isBurnOutSuperMode))
            return;

        shownLevel = (level, isBurnOutSuperMode);
        spinLevelLabel.Text = isBurnOutSuperMode ? "BURNOUT MODE!!" : IsInASuperMode ? "SUPER MODE!!" : $"LEVEL {level}";
        var bar = spinPowerProgress.Foreground;
        bar.Texture = isBurnOutSuperMode ? HudSkin.BurnOutBarFill : IsInASuperMode ? HudSkin.SuperBarFill : Skin.BarFill;
        bar.Color = isBurnOutSuperMode ? Color.White : LevelLooks[level - 1].Color;
        var color = isBurnOutSuperMode ? BurnOutColor : LevelLooks[level - 1].Color;
        for (int i = 0; i < levelPips.Length; i++)
            levelPips[i].Color = i < level ? color : Palette.PanelRim.WithAlpha(0.6f);
    }

    private void PulseGauge()
    {
        // Taps can come faster than the pulse ends, so each one starts from full size and the
        // scale cannot creep.
        spinPowerUI.LocalScale = Vector3.One;
        spinPowerUI.ScaleTo(1.03f, 0.05f).Yoyo(2);
    }

    private void ShowSparkEffect()
    {
        var spark = sparkEffect_A_List[sparkEffectIndex];
        sparkEffectIndex = sparkEffectIndex + 1 >= TapSparks - 1 ? 0 : sparkEffectIndex + 1;
        spark.Position = Canvas.ViewportToWorld(Input.PointerViewport);
        spark.Replay();
    }

    private void ShowSpeedLevelUpEffect()
    {
        StartProgressBarGlow();
        Hud.RundConverging(0.75f);
        Hud.ShakeCam(1.5f, 1);
        Squad.ForEach(top => top.ShowFeverEffect());
    }

    private void ShowSuperModeBanner()
    {
        const float Offstage = 900, StaySeconds = 0.9f;
        // The banner copies the label's text, which may still show the old level until the next
        // late update.
        SetSpinLevelLabel();
        bannerLabel.Text = spinLevelLabel.Text;
        banner.Replay();
        banner.SlideIn(Offstage, 0.18f);
        // The delay counts from the slide-in, so the banner starts to leave after 0.9 seconds and
        // is switched off after 1.1.
        banner.MoveLocalTo(banner.LocalPosition with { X = -Offstage }, 0.2f).Eased(Ease.InQuad).Delayed(StaySeconds)
            .Then(() => banner.Active = false);
    }

    private IEnumerator<Wait> ReloadRPM()
    {
        while (true)
        {
            // Outside the super modes the number grows with power and level: power 40 at level 3
            // gives (40 + 300) * 3 / 2 = 510.
            int rpm = isBurnOutSuperMode ? Rng.Cosmetic.Range(1000, 1500)
                : IsInASuperMode ? Rng.Cosmetic.Range(1800, 2000)
                : (int)(currentSpinPower + maxSpinPower * speedLevel) * speedLevel / 2;
            if (spinPowerUI.Active)
                RPMLabel.Text = rpm.ToString();

            yield return Wait.Seconds(TickSeconds);
        }
    }
}
