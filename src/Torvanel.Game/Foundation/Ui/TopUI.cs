/*
 * Draws the master level, experience and currencies by copying them from UserMgr into labels and a
 * bar. Nothing here watches for changes, so whoever alters the record has to call ReloadLabel or
 * ReloadExp afterwards. The bar registers itself when attached and draws its first values in
 * OnStart. Showing or hiding a rarer currency goes through SetShown, which reloads the counters as
 * well.
 */
namespace Torvanel.Game;

/// <summary>The bar along the top of the play scenes with the master level and the currencies. It only reads the record.</summary>
public sealed partial class TopUI(bool showsBattleCoin = false) : MyClass
{
    private Counter money = null!;
    private Counter cash_A = null!;
    private Counter cash_B = null!;
    private Counter cash_C = null!;
    private Counter cash_D = null!;
    private Counter battleCoin = null!;
    private ProgressBar expProgressBar = null!;
    private Label expLabel = null!;
    private Label levelLabel = null!;

    public static TopUI? Instance => Singleton<TopUI>.Instance;

    /// <summary>The icons that pickups fly to.</summary>
    public Node MoneyIcon => money.Icon;

    public Node Cash_AIcon => cash_A.Icon;
    public Node Cash_BIcon => cash_B.Icon;

    public void ReloadLabel()
    {
        // Without a record the counters keep whatever they last showed.
        if (UserMgr.Instance?.UserData is not { } record)
            return;

        money.Show(record.Money);
        cash_A.Show(record.Cash_A);
        cash_B.Show(record.Cash_B);
        battleCoin.Show(record.BattleCoin);
        cash_C.Show(record.Cash_C);
        cash_D.Show(record.Cash_D);
    }

    public void ReloadExp()
    {
        if (UserMgr.Instance is not { } user)
            return;

        levelLabel.Text = $"Lv.{MyUtilty.GetMasterLevel()}";
        // The cast keeps the fraction in the division: 50 of 200 gives 0.25, shown as "25.0%". At
        // the top level the bar is simply full and MaxExp is not read.
        expProgressBar.Value = user.isMaxLevel ? 1 : (float)user.UserData.Exp / user.MaxExp;
        expLabel.Text = user.isMaxLevel ? "Max Level" : $"{expProgressBar.Value * 100:0.0}%";
    }

    public void ShowCash_C() => SetShown(cash_C, true);

    public void HideCash_C() => SetShown(cash_C, false);

    public void ShowCash_D() => SetShown(cash_D, true);

    public void HideCash_D() => SetShown(cash_D, false);

    public void ShowBattleCoin() => SetShown(battleCoin, true);

    public void HideBattleCoin() => SetShown(battleCoin, false);

    /// <summary>Shows another number of tickets than the record holds, until the next reload.</summary>
    public void PreviewBattleCoin(int count) => battleCoin.Show(count);

    protected override void OnAttach() => Singleton<TopUI>.Instance = this;

    protected override void OnStart()
    {
        ReloadLabel();
        ReloadExp();
    }

    private void SetShown(Counter counter, bool isShown)
    {
        counter.Node.Active = isShown;
        // Redraws all the counters from the record, hidden ones included, which also ends a ticket
        // count set by PreviewBattleCoin.
        ReloadLabel();
    }
}
