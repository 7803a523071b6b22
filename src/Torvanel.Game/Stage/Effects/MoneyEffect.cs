namespace Torvanel.Game;

/// <summary>The Gold that a kill paid, shown over the top that earned it.</summary>
[Template("Effect/MoneyEffect_01")]
public sealed class MoneyEffect : FloatingLabel
{
    private Label valueLabel = null!;

    public void SetMyKomaUnit(MyKomaUnit top) => Follow(top, top);

    public void SetReward(long reward) => valueLabel.Text = $"+{reward}";

    protected override Node Layout() => Floating(1.1f, new Vector3(-48, 64, 0),
        Row(new Sprite(Icons.Money).Sized(32), valueLabel = FightLettering.Number(26, Palette.Gold)).Spaced(2));
}
