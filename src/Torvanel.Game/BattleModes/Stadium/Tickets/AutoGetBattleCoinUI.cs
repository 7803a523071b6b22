/*
 * Shows the time to the next free ticket and pays it when it is due. The routine first settles the
 * tickets earned while nobody counted, then counts seconds locally until the cap is reached and
 * shows a notice instead. Enabling the node or coming back from a pause restarts it, since the
 * local count knows nothing of time that passed meanwhile.
 */
namespace Torvanel.Game;

/// <summary>Counts down to the next free ticket and pays it, for as long as the lobby is shown.</summary>
public sealed class AutoGetBattleCoinUI : MyClass
{
    /// <summary>The same in every language and state, so that the button beside it stays put.</summary>
    private const float Width = 216;

    private Label timeLabel = null!;
    private Node waitTimeCoin = null!;
    private Label noMoreCoin = null!;
    private Node getEffect = null!;

    /// <summary>
    /// Restarting leaves one countdown running; two would each pay a ticket. It is also what
    /// resumes counting after the cap ended the routine.
    /// </summary>
    public void CheckBattleCoin() => RestartRoutine(IE_RunTime());

    protected override Node Layout() => Glass(
            waitTimeCoin = Row(Text("Pvp_NextTicket", TextStyle.Quiet), timeLabel = Value("", TextStyle.Small).Wide(64)),
            noMoreCoin = Value("", TextStyle.Small).Wide(Length.Fill),
            getEffect = new Sprite(Skin.Rounded).Filling().Pinned(Anchor.Centre).Hidden().With(new AlphaTween(0.9f, 0, 0.6f)))
        .Named("FreeTickets").Padded(Margin, 0).Sized(Width, 40);

    protected override void OnEnable() => CheckBattleCoin();

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            CheckBattleCoin();
    }

    private IEnumerator<Wait> IE_RunTime()
    {
        Tickets.CatchUp();
        (waitTimeCoin.Active, noMoreCoin.Node.Active) = (true, false);
        // Starts from the remainder that CatchUp left. With 600 seconds a ticket and 1450 waited,
        // below the cap, two are paid and 250 remain, so the label begins at 350.
        for (long count = Tickets.SecondsWaited; !Tickets.AreFull;)
        {
            timeLabel.Text = SimpleScript.ConvertToTime(Tickets.SecondsEach - count);
            yield return Wait.Seconds(1);
            if (++count < Tickets.SecondsEach)
                continue;

            count = 0;
            MyAudioMgr.Play("BONUS_01");
            getEffect.Replay();
            Tickets.Add(1);
            // Without moving the start of the wait, the next CatchUp would pay this same ticket
            // again.
            RestartWait();
        }

        (waitTimeCoin.Active, noMoreCoin.Node.Active) = (false, true);
        noMoreCoin.Text = MyUtilty.GetLocalizeTextWithKey("NoMore_BattleCoin_01", $"{Tickets.Cap}");
        RestartWait();
    }

    private static void RestartWait()
    {
        Tickets.RestartWait();
        UserMgr.Current.SaveUserData();
    }
}
