namespace Torvanel.Game;

// Gems and Bolts on their way to the bar are owed. A save or the end of the scene pays them early, so none is ever lost.
public sealed partial class UserMgr
{
    private int owedCash_A;
    private int owedCash_B;

    public void PromiseCash(int cash_A, int cash_B) =>
        (owedCash_A, owedCash_B) = (Saturate.Add(owedCash_A, cash_A), Saturate.Add(owedCash_B, cash_B));

    /// <summary>Credits a pickup that has arrived, as far as it is still owed.</summary>
    public void DeliverCash(int cash_A, int cash_B)
    {
        (cash_A, cash_B) = (Math.Min(cash_A, owedCash_A), Math.Min(cash_B, owedCash_B));
        (owedCash_A, owedCash_B) = (owedCash_A - cash_A, owedCash_B - cash_B);
        if (cash_A > 0)
            AddCash_A(cash_A);
        if (cash_B > 0)
            AddCash_B(cash_B);
    }

    public void DeliverAllCash() => DeliverCash(owedCash_A, owedCash_B);
}
