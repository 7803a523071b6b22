namespace Torvanel.Game;

/// <summary>One reward of a result screen. It springs up after a delay, and its amount counts up.</summary>
public sealed class PrizeTile(string captionKey, float delay) : Component
{
    private const float CountSeconds = 0.6f;

    private readonly Sprite icon = Icon(Icons.Gift, 88);
    private readonly Label amountLabel = Value("", TextStyle.Prize with { Size = 38 });
    private readonly Node shine = new("Shine",
        Celebration.Halo(Palette.Light, 190), Celebration.Burst(Palette.Light, 240).StartingAfter(delay));

    /// <summary>Shows an amount of a currency, given by its code.</summary>
    public void Show(string currency, long amount)
    {
        icon.Show(currency);
        Node.TweenValue(0, 1, CountSeconds, share => amountLabel.Text = $"+{(long)(amount * (decimal)share):n0}")
            .Delayed(delay).InRealTime();
    }

    /// <summary>Shows, greyed, what the player could have had.</summary>
    public void ShowMissed(Picture picture, string textKey)
    {
        (icon.Texture, icon.IsGray, icon.Node.Alpha, shine.Active) = (picture, true, 0.6f, false);
        (amountLabel.Text, amountLabel.FontSize) = (MyUtilty.GetLocalizeTextWithKey(textKey), TextStyle.Heading.Size);
        (amountLabel.Color, amountLabel.FootTint) = (Palette.QuietText, Color.White);
        Node.Get<Sprite>().Texture = Skin.Card;
    }

    protected override Node Layout() =>
        Plate(Skin.BrightCard, Text(captionKey, TextStyle.Small), Stack(shine, icon).High(92), amountLabel.High(46))
            .Named(captionKey).Spaced(0).Wide(172).PopsIn(delay);
}
