/*
 * Offers a gift that can be taken once, with the event flag named by giftCode as the lasting
 * record of that. OnCreate reads the flag to choose between the button and the done mark, and
 * TouchGetBtn sets it when the gift is taken. The two nodes share one place in the row, so exactly
 * one of them should be active.
 */
namespace Torvanel.Game;

/// <summary>A one-time gift of Gems, named after the flag that remembers it was taken.</summary>
public sealed class GiftSlot(string giftCode, int rewardValue) : MyClass
{
    private Node getBtn = null!, doneBtn = null!, effectObj = null!;
    private Label rewardLabel = null!;

    public string GiftCode => giftCode;

    public void TouchGetBtn()
    {
        // Stops a second call from paying again, whatever the button shows.
        if (MyUtilty.CheckEventCode(giftCode))
            return;

        effectObj.Replay();
        (getBtn.Active, doneBtn.Active) = (false, true);
        // Set before the payment, so the gift already counts as taken when the Gems are added.
        MyUtilty.AddEventCode(giftCode);
        MyUtilty.GetCash_A(rewardLabel.Node.Position, rewardValue);
        MyAudioMgr.Play("UI_LEVELUP");
    }

    protected override void OnCreate()
    {
        rewardLabel.Text = $"+{rewardValue}";
        bool isTaken = MyUtilty.CheckEventCode(giftCode);
        (getBtn.Active, doneBtn.Active) = (!isTaken, isTaken);
    }

    protected override Node Layout() =>
        ListRow(Icon(Icons.Gift, 64),
                Column(
                    Text("GiftName/" + giftCode, TextStyle.Body).Left(),
                    Row(Icon("Cash_A", 32), rewardLabel = Value("", TextStyle.Heading)).Spaced(4))
                .Spaced(4).Aligned(Align.Start),
                Stack(
                    getBtn = TextButton("Gift_Get", TouchGetBtn, Tone.Confirm).Named("Get").Sized(136, 72),
                    doneBtn = Plate(Skin.Pill, Icon(Icons.Check, 30), Text("Gift_Done", TextStyle.Small))
                        .Tinted(Palette.PanelRim).Flowing(Flow.Row).Padded(10, 4).Named("Done").Hidden())
                .Sized(136, 72))
            .Named(giftCode)
            .Holding(effectObj = Celebration.Burst(Palette.Light, 200).Hidden());
}
