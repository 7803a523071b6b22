/*
 * Fills the screen with a greeting, resets the daily data and leaves for the daily run. OnCreate
 * does the reset, starts the count and schedules the opening effects. The Go button, the back
 * button and the end of the count all meet in TouchDone, where isDone lets just the first through.
 */
namespace Torvanel.Game;

/// <summary>Greets a new day: the daily quests and bosses start over, and a count leads into the daily-reward run.</summary>
[Template("NewDayUI")]
public sealed class NewDayUI : MyClass
{
    private const int CountFrom = 10;
    private const float StopTopsAfter = 2;

    private Node effectUI = null!;
    private Label timeLabel = null!;
    private Node whiteEffectUI = null!;
    private bool isDone;

    /// <summary>Leaves for the daily rewards once, whether by the button, by the count, or by both.</summary>
    public void TouchDone()
    {
        if (isDone)
            return;

        isDone = true;
        // Halts the number where it is: a tap at 6 leaves 6 on the badge while the screen turns
        // white.
        StopRoutine(nameof(IE_Count));
        whiteEffectUI.Active = true;
        // The white fade takes 0.8 seconds, so it is complete before the scene changes after 1.
        After(1, () => Scenes.Load(DailyRewardMgr.SceneName));
    }

    protected override void OnCreate()
    {
        effectUI.Active = true;
        UserMgr.Current.ResetDailyData();
        StartRoutine(IE_Count());
        After(0.1f, () =>
        {
            effectUI.Replay();
            MyAudioMgr.Play("STAGE_CLEAR");
        });
        // Comes 2.1 seconds after creation, and does nothing when there is no main scene.
        After(0.1f + StopTopsAfter, () =>
        {
            MainSceneMgr.Instance?.AllKomaStop();
            MainSceneMgr.Instance?.SetAllInvincible();
        });
    }

    protected override Node Layout() => Layer("NewDayUI",
        Scrim(darkness: 0.85f),
        effectUI = Column(
                Stack(Celebration.Halo(Palette.Light, 360), Icon(Icons.Calendar, 180)).High(220),
                Text("NewDay_Title", TextStyle.Banner with { Size = 64 }).Stamped(),
                Paragraph("NewDay_Info", TextStyle.Body).Wide(Screen.Width - 4 * Margin),
                TextButton("NewDay_Go", TouchDone, Tone.Confirm, Icons.Gift).Named("Go").Wide(360)
                    .Holding(Badge(timeLabel = Value("", TextStyle.Heading), Palette.Warn).Pinned(Anchor.TopRight, 10, 16)))
            .Spaced(Margin).With(new AlphaTween(0, 1, 0.4f)).Hidden(),
        whiteEffectUI = Wash(Color.White).With(new Touchable(), new AlphaTween(0, 1, 0.8f)).Hidden())
        .With(new Touchable(), new BackButtonEvent(TouchDone));

    private IEnumerator<Wait> IE_Count()
    {
        // Shows 10 down to 1 for a second each, so an untouched screen leaves after about ten
        // seconds.
        for (int left = CountFrom; left > 0; left--)
        {
            timeLabel.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        timeLabel.Text = "";
        TouchDone();
    }
}
