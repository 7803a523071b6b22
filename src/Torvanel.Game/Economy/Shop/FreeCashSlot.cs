/*
 * Offers the free Gems in the shop by switching between a countdown and an advertisement button
 * that share one place. Enabling the slot starts IE_Wait, which counts down and then swaps the
 * buttons. A tap asks first, then FreeCash.Watch pays and resets the wait, and the countdown
 * starts again.
 */
namespace Torvanel.Game;

/// <summary>The shop's free Gems. Small amounts come more often than large ones.</summary>
public sealed class FreeCashSlot : MyClass
{
    private const float TickSeconds = 0.02f;
    private const int FlickerLimit = 99;

    private Label timeLabel = null!;
    private Node waitBtn = null!;
    private Node showAdBtn = null!;
    private Node alertObj = null!;

    public void TouchShowAd()
    {
        // The HUD may have paid for this wait already.
        if (!FreeCash.IsReady)
        {
            // IE_Wait ends once the button is shown, so a payment by the HUD leaves it standing;
            // the restart brings the countdown back.
            CheckAdTime();
            return;
        }

        MyUtilty.ShowQuestionUIWithLocalizeKey("RewardedAd_Info_03", WatchAd);
    }

    public void CheckAdTime() => RestartRoutine(IE_Wait());

    protected override void OnEnable() => CheckAdTime();

    /// <summary>
    /// The "0" in the text for no Gems is replaced by the range, so "5~20" reads "5 ~ 20"; a second
    /// zero in that text would be replaced too.
    /// </summary>
    protected override Node Layout() =>
        ListRow(Icon(FreeCash.Row, 72),
                Column(
                    Text("ShopName/" + FreeCash.Row, TextStyle.Heading).Left(),
                    Value(Amount("Cash_A", 0).Replace("0", FreeCash.Range.Replace("~", " ~ ")), TextStyle.Body).Left())
                .Spaced(2).Aligned(Align.Start),
                Stack(
                    waitBtn = new FatButton(null, Tone.Quiet, Icon(Icons.Clock, 36), timeLabel = Value("", TextStyle.Heading))
                        .Named("Wait").Sized(188, 72),
                    showAdBtn = new FatButton(TouchShowAd, Tone.Confirm, Icon(Icons.Ad, 40), Text("Shop_Free", TextStyle.Heading))
                        .Named("FreeCash").Sized(188, 72).Holding(alertObj = RedDot()).Hidden()))
            .Named(FreeCash.Row);

    private void WatchAd()
    {
        FreeCash.Watch(range => SimpleScript.GetStairStyleRandomValueFromRange(range, false), amount =>
        {
            FreeCash.ShowPaid(amount);
            // The slot may be gone when the advertisement ends; the Gems are already paid and
            // saved, so only the countdown is skipped.
            if (this.Exists())
                CheckAdTime();
        });
        ContentsAlert.Hide(ContentsAlert.FreeCashShop);
    }

    private IEnumerator<Wait> IE_Wait()
    {
        (waitBtn.Active, showAdBtn.Active, alertObj.Active) = (true, false, false);
        while (!FreeCash.IsReady)
        {
            // With 125 seconds left the label starts "02:05"; the last pair is random flicker, not
            // a measure of time.
            int left = FreeCash.WaitSeconds - FreeCash.Waited;
            timeLabel.Text = $"{left / 60:00}:{left % 60:00}:{Rng.Cosmetic.Range(0, FlickerLimit):00}";
            yield return Wait.Seconds(TickSeconds);
        }

        timeLabel.Text = "00:00:00";
        (waitBtn.Active, showAdBtn.Active, alertObj.Active) = (false, true, true);
    }
}
