namespace Torvanel.Game;

/// <summary>One buff in the buff shop: what it does, what a purchase adds, and how long it still runs.</summary>
public sealed class BuffSlot(string buffCode, Action<BuffSlot> onTap) : MyClass
{
    private const float TickSeconds = 0.5f;

    private Label currentTimeLabel = null!;
    private Node effectObj = null!;

    public string buffCode { get; } = buffCode;

    /// <summary>Restarts the count of the time left, after the time changed.</summary>
    public void ReloadTime() => RestartRoutine(IE_ShowTime());

    /// <summary>A flash over the slot when time was added.</summary>
    public void Flash() => effectObj.Replay();

    protected override void OnStart() => ReloadTime();

    protected override Node Layout() =>
        ListRow(Icon(buffCode, 72),
                Column(
                    Value(BuffTexts.Name(buffCode), TextStyle.Heading).Left(),
                    Value(BuffTexts.Info(buffCode), TextStyle.Quiet).Wrapping().Left(),
                    Row(Icon(Icons.Clock, 26), currentTimeLabel = Value("", TextStyle.Small)).Spaced(4))
                .Spaced(2).Aligned(Align.Start),
                Column(
                    Value(BuffTexts.AddedMinutes(BuffTexts.Seconds(buffCode)), TextStyle.Small),
                    Value(Amount("Cash_A", BuffTexts.Cost(buffCode)), TextStyle.Heading))
                .Spaced(0).Wide(120))
            .Named(buffCode).OnTap(() => onTap(this))
            .Holding(effectObj = new Sprite(Skin.Rounded).Named("Flash").Tinted(Palette.Light.WithAlpha(0.6f)).Filling()
                .Pinned(Anchor.Centre).AtDepth(2).With(new AlphaTween(1, 0, 0.5f)).Hidden());

    private IEnumerator<Wait> IE_ShowTime()
    {
        do
        {
            currentTimeLabel.Text = BuffTexts.TimeLeft(MyUtilty.GetBuffTime(buffCode));
            yield return Wait.Seconds(TickSeconds);
        }
        while (true);
    }
}
