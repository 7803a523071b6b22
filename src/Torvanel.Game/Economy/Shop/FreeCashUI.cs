namespace Torvanel.Game;

/// <summary>The HUD's free Gems: a ring that fills while the player waits, and then an advertisement for a few Gems.</summary>
public sealed class FreeCashUI : MyClass
{
    private const float TickSeconds = 0.5f;
    private const float WaitingAlpha = 0.3f;

    private Sprite backSprite = null!;
    private Node redDotObj = null!;
    private Label timeLabel = null!;
    private Node waitIcon = null!;
    private Sprite iconSprite = null!;

    /// <summary>The wait is over, as this view last saw it.</summary>
    public bool isDone { get; private set; }

    public void TouchIcon()
    {
        if (!isDone)
            return;

        // The shop may have paid for this wait already.
        if (!FreeCash.IsReady)
        {
            RestartRoutine(IE_Wait());
            return;
        }

        MyUtilty.ShowQuestionUIWithLocalizeKey("free_cash_01", FreeCash.Range, () =>
            FreeCash.Watch(SimpleScript.RangeConvertToInt, amount =>
            {
                if (!this.Exists())
                {
                    FreeCash.ShowPaid(amount);
                    return;
                }

                RestartRoutine(IE_Wait());
                After(Wait.Frame, () => FreeCash.ShowPaid(amount));
            }));
    }

    protected override void OnStart()
    {
        if (MyUtilty.IsTutorialStage)
            Node.Active = false;
        else
            StartRoutine(IE_Wait());
    }

    protected override Node Layout() =>
        HudButtons.Round("FreeCash", iconSprite = Icon(FreeCash.Row, 50).At(0, 4), TouchIcon).Holding(
            backSprite = new Sprite(HudSkin.Ring) { FillMode = FillMode.Clockwise }.Tinted(Palette.Gem).Filling(),
            // A clock before the seconds, so that they read as a wait and not as a count of Gems.
            Row(waitIcon = Icon(Icons.Clock, 20).Tinted(Color.White).Node,
                    timeLabel = Value("", TextStyle.Small with { Size = 19, Outline = 3 }))
                .Spaced(3).Pinned(Anchor.Bottom, 0, -8),
            redDotObj = RedDot().Hidden());

    private IEnumerator<Wait> IE_Wait()
    {
        (redDotObj.Active, isDone, waitIcon.Active) = (false, false, true);
        int max = FreeCash.WaitSeconds;
        while (FreeCash.Waited < max)
        {
            timeLabel.Text = $"{max - FreeCash.Waited}";
            backSprite.Fill = (float)FreeCash.Waited / max;
            iconSprite.Node.Alpha = WaitingAlpha;
            yield return Wait.Seconds(TickSeconds);
        }

        (backSprite.Fill, iconSprite.Node.Alpha) = (1, 1);
        timeLabel.Text = MyUtilty.GetLocalizeTextWithKey("Shop_Free");
        waitIcon.Active = false;
        (isDone, redDotObj.Active) = (true, true);
    }
}
