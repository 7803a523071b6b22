/*
 * Plays a short rising number for one of two currencies. Layout builds a row for each, and
 * SetCash_A or SetCash_B picks the row and writes the amount. AutoDespawn then returns the object
 * to the pool, so a caller must set the amount anew for each use.
 */
namespace Torvanel.Game;

/// <summary>The "+20" that rises from where Gems or Bolts were won.</summary>
[Template("Effect/AddCashValue")]
public sealed class AddCashValue : Component
{
    /// <summary>
    /// Outlasts the animation, whose fade starts at 1.2 s and is over at 1.6 s.
    /// </summary>
    private const float Lifetime = 3;

    private Node cash_A = null!;
    private Node cash_B = null!;

    public void SetCash_A(int amount) => Show(cash_A, amount);

    public void SetCash_B(int amount) => Show(cash_B, amount);

    protected override Node Layout() => new Node("AddCashValue",
        new Node("Obj",
                cash_A = Amount("Cash_A", Icons.Cash_A, Palette.Gem),
                cash_B = Amount("Cash_B", Icons.Cash_B, Palette.Steel))
            .With(new PositionTween(Vector3.Zero, new Vector3(0, 72, 0), 1) { Ease = Ease.OutCubic })
            .With(new ScaleTween(0.3f, 1, 0.25f) { Ease = Ease.OutBack }, new AlphaTween(1, 0, 0.4f) { Delay = 1.2f }))
        .With(new AutoDespawn(Lifetime));

    private static Node Amount(string name, Picture icon, Color color) => new Widget().Flowing(Flow.Row).Spaced(4).Named(name)
        .Holding(new Sprite(icon).Sized(44), FightLettering.Number(38, color.Lighter(0.4f)).Named("Value"));

    /// <summary>
    /// Sets both rows each time, because a reused object may still show the other one.
    /// </summary>
    private void Show(Node row, int amount)
    {
        (cash_A.Active, cash_B.Active) = (row == cash_A, row == cash_B);
        row.Find("Value").Get<Label>().Text = $"+{amount:n0}";
    }
}
