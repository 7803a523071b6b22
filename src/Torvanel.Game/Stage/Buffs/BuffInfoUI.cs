/*
 * Shows a card with a buff's picture, name, effect and time left, over a scrim that closes it.
 * Layout builds the labels empty; SetBuffInfo then fills them for one code and starts the
 * countdown. The time is read again from MyUtilty at each pass rather than counted down here, so
 * the card follows changes made to the buff elsewhere.
 */
namespace Torvanel.Game;

/// <summary>What a running buff does and how long it has left, shown under its icon until the next touch.</summary>
[Template("UI/BuffInfoUI")]
public sealed class BuffInfoUI : MyClass
{
    /// <summary>Just under the row of buff icons.</summary>
    private const float Top = TopUI.Height + 150;

    /// <summary>
    /// This and the other parts are assigned in Layout, so SetBuffInfo can run only once the window
    /// is built.
    /// </summary>
    private Sprite picture = null!;
    private Label nameLabel = null!;
    private Label infoLabel = null!;
    private Label timeLabel = null!;
    private Sprite card = null!;

    public Node? target { get; private set; }
    private string buffCode = "";

    public void SetBuffInfo(Node icon, string code)
    {
        (target, buffCode) = (icon, code);
        picture.Show(code);
        nameLabel.Text = MyUtilty.GetLocalizeTextWithKey($"BuffInfo/{code}_Name");
        infoLabel.Text = MyUtilty.GetLocalizeTextWithKey($"BuffInfo/{code}_Info",
            $"{CSVReader.GetValue("Buff_DB", code, "Value").GetInt()}");
        // CountDown waits before its first refresh, so without this call the time would stay blank
        // for half a second.
        ShowTime();
        RestartRoutine(CountDown());
    }

    public void DestroyUI() => Node.Destroy();

    protected override Node Layout() => Layer("BuffInfoUI",
            Scrim(DestroyUI, darkness: 0.3f),
            card = Plate(Skin.Panel,
                    Row(picture = Icon((Texture?)null, 56), Column(nameLabel = Value("", TextStyle.Heading).Left(),
                            timeLabel = Value("", TextStyle.Body with { Color = Palette.Buy }).Left()).Spaced(0).Grow())
                        .Spaced(12),
                    infoLabel = Value("", TextStyle.Small).Left().Wrapping().Wide(392))
                .Named("Card").Spaced(8).Padded(24, 18).Wide(448).Pinned(Anchor.Top, 0, -Top).PopsIn())
        .With(new BackButtonEvent(DestroyUI)).AtDepth(OverlayDepth - 1);

    private void ShowTime()
    {
        int seconds = MyUtilty.GetBuffTime(buffCode);
        // A negative time is shown as 00:00.
        var left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        // 125 seconds give 02:05 and 3725 give 1:02:05. The hours come from TotalHours because
        // Hours starts again at each full day: 90000 seconds must give 25:00:00, not 1:00:00.
        string time = left.TotalHours >= 1 ? $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}" : $"{left.Minutes:00}:{left.Seconds:00}";
        timeLabel.Text = $"[icon=Clock] {time}";
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            ShowTime();
        }
    }
}
