/*
 * Gives the arena's feedback: news lines, flashes, camera shakes, the super-mode bar,
 * announcements and the light of sudden death. Flashes and announcements are built once by the
 * layout and replayed on demand, while each news line is a new object that ReloadLog may remove.
 * The ending sets isLogEnd after its own last line, which closes the feed, and isLockShake spaces
 * the shakes out.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleMgr
{
    private const int ShakeVibrato = 25;
    private const int FeedLines = 4;

    private static readonly Color DuskSun = Color.Hex(0xFFB9A0), DuskShade = Color.Hex(0x8A5C94);

    private bool isLockShake;
    private bool isLogEnd;

    /// <summary>Puts a line at the top of the news feed.</summary>
    public void ShowLog(string text)
    {
        if (isLogEnd)
            return;

        var line = SimpleScript.MakeObjectWithParent("UI/RealBattleScene/RealBattleLog", logUI);
        line.Get<RealBattleLog>().SetText(text);
        line.SiblingIndex = 0;
        ReloadLog();
    }

    /// <summary>Lays the feed out again. The oldest news gives way, so that the feed stays clear of the banners in the middle.</summary>
    public void ReloadLog()
    {
        // New lines go in at index 0, so skipping four leaves the oldest. The array is taken first
        // because Destroy changes the children being walked.
        foreach (var old in logUI.Children.Where(child => child.Active).Skip(FeedLines).ToArray())
            old.Destroy();
    }

    public void ShowDamageUI() => damageUI.Replay();

    public void ShowLevelUpEffect() => levelUpEffectUI.Replay();

    public void ShowZipzungUI()
    {
        // Stops a shake still under way and recentres the picture, so that each replay starts from
        // the same place.
        zipzungUI.KillTweens();
        zipzungUI.At(0, 0).Replay();
        zipzungUI.ShakePosition(0.5f, 15, ShakeVibrato);
    }

    public void StartShakeCam(float value, float duration = 0.5f)
    {
        // The lock lasts 0.1 seconds and a shake 0.5 by default, so a new one may begin before the
        // last has ended, but a burst of hits does not start one each. Dropped shakes are not made
        // up later.
        if (isLockShake)
            return;

        StartRoutine(IE_LockShakeCam());
        mainCam.shakeCam.ShakePosition(duration, value, ShakeVibrato);
    }

    public void MainCamFOVUP() => mainCam.Widen(5);

    public void SetSuperModeProgressValue(float value)
    {
        superModeProgressUI.Value = value;
        superModeProgressUI.Foreground.Color = value >= 1 ? Palette.Fire : Palette.Buy;
    }

    public void HideSuperModeProgress() => superModeProgressUI.Node.Active = false;

    private void ShowUserCount(int count) => userCountLabel.Text = $"#{count}/{maxKomaCount}";

    private void Announce(string key)
    {
        announcement.Text = MyUtilty.GetLocalizeTextWithKey(key);
        announcement.Node.Replay();
    }

    private void ShowSuddenDeath()
    {
        // The clock runs on after the player's placing is decided, and this keeps its announcement
        // from replacing the result's.
        if (isGameOver)
            return;

        MyAudioMgr.Play("SUDDENDEATH_PVP");
        Announce("Arena_SuddenDeath");
        clockIcon.Texture = Icons.Skull;

        var light = Lighting.Current;
        // The starting colours are captured once. Blending from the light's current colours at
        // each step would compound the change.
        var (sun, shade) = (light.SunColor, light.ShadeColor);
        Node.TweenValue(0, 1, 1, t => (light.SunColor, light.ShadeColor) = (Color.Lerp(sun, DuskSun, t), Color.Lerp(shade, DuskShade, t)));
    }

    private IEnumerator<Wait> IE_LockShakeCam()
    {
        isLockShake = true;
        yield return Wait.Seconds(0.1f);
        isLockShake = false;
    }
}
