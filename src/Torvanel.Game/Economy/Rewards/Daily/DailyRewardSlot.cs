namespace Torvanel.Game;

/// <summary>One reward of the daily run: a currency and its amount, or a bundle box that pays nothing without its bundle.</summary>
public sealed class DailyRewardSlot : MyClass
{
    private static readonly string[] Codes = ["Money", "Cash_A", "Cash_B"];

    private Node icons = null!;
    private Label valueLabel = null!;

    public void SetRewardCodeWithValue(string code, long amount)
    {
        icons.ShowOnly(code);
        valueLabel.Text = $"+{amount:n0}";
        MyAudioMgr.Play("BONUS_01");
    }

    /// <summary>The row of a bundle box whose bundle was not bought.</summary>
    public void SetNotBought(string bundle)
    {
        icons.ShowOnly(bundle);
        (valueLabel.Text, valueLabel.Color) = (MyUtilty.GetLocalizeTextWithKey("DailyReward_NotBought"), Palette.QuietText);
        icons.Find(bundle).Get<Sprite>().IsGray = true;
    }

    protected override Node Layout() =>
        Glass(
                icons = Stack([.. Codes.Select(code => Icon(code, 44).Named(code)), Icon(Bundles.DailyPass, 44).Named(Bundles.DailyPass)]),
                valueLabel = Value("", TextStyle.Heading).Left().Grow())
            .Named("DailyRewardSlot").Flowing(Flow.Row).Spaced(8).Padded(10, 4).Wide(260).PopsIn();
}
