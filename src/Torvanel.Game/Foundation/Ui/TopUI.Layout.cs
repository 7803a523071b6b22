namespace Torvanel.Game;

public sealed partial class TopUI
{
    public const float Height = 72;

    /// <summary>The rarer currencies hang under the level, in a box of this width, while a screen asks for them.</summary>
    public const float ExtraWidth = 124;

    protected override Node Layout() =>
        Row(
            Column(
                levelLabel = Value("", TextStyle.Body).Named("Level").Tinted(Palette.Light).High(26),
                expProgressBar = Bar(Palette.Confirm, 26, expLabel = Value("", TextStyle.Small with { Size = 18 })).Named("ExpProgress"))
            .Spaced(2).Wide(ExtraWidth),
            money = new Counter(Icons.Money).Grow(1.45f),
            cash_A = new Counter(Icons.Cash_A).Grow(),
            cash_B = new Counter(Icons.Cash_B).Grow(),
            Column(
                battleCoin = new Counter(Icons.BattleCoin).Hidden(!showsBattleCoin),
                cash_C = new Counter(Icons.Cash_C).Hidden(),
                cash_D = new Counter(Icons.Cash_D).Hidden())
            .Wide(ExtraWidth - 12).Pinned(Anchor.TopLeft, 12, -Height - Gap),
            new Sprite(Skin.Fade).Tinted(Palette.Ink.WithAlpha(0.75f)).Sized(Length.Fill, Height + Margin).Pinned(Anchor.Top).AtDepth(-1))
        .Named("TopUI").Spaced(12).Padded(10, 4).Sized(Length.Fill, Height).Pinned(Anchor.Top);

    /// <summary>A chip that formats its number only when that has changed, since every kill redraws the bar.</summary>
    private sealed class Counter(Picture icon) : Component
    {
        private readonly Label label = Value("", TextStyle.Body with { Size = 22 }).Right();
        private long? shown;

        public Node Icon => Node.Find("Icon");

        public void Show(long amount)
        {
            if (shown != amount)
                (shown, label.Text) = (amount, amount.ToString("n0"));
        }

        protected override Node Layout() => Chip(icon, label);
    }
}
