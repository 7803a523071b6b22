/*
 * Moves the player's currencies in and out of the live record. Additions go through Earn, which
 * saturates the balance and refreshes the top bar; payments go through Pay, which checks the
 * amount, books it as spent and calls Earn with the amount negated. Both take record fields by
 * ref, so they write straight into UserData. Battle coins are handed to Tickets instead. Nothing
 * here saves the record.
 */
namespace Torvanel.Game;

// A payment that is short tells the player, changes nothing and gives false. A negative one is refused in silence.
public sealed partial class UserMgr
{
    private const string NoMoneyAlert = "NoMoneyAlert";
    private const int NoMoneyAlertMinutes = 5;

    public void AddMoney(long amount)
    {
        UserData.StatisticList.AddMoneyValue = Saturate.Add(UserData.StatisticList.AddMoneyValue, amount);
        Earn(ref UserData.Money, amount);
    }

    public void AddCash_A(int amount) => Earn(ref UserData.Cash_A, amount);

    public void AddCash_B(int amount) => Earn(ref UserData.Cash_B, amount);

    public void AddCash_C(int amount) => Earn(ref UserData.Cash_C, amount);

    public void AddCash_D(int amount) => Earn(ref UserData.Cash_D, amount);

    /// <summary>Pays an amount of the currency that a table or a reward names by its code. Whether the code is a currency.</summary>
    public bool AddCurrency(string code, long amount)
    {
        // The currencies other than Money take an int: 3,000,000,000 becomes 2,147,483,647, and a
        // negative amount becomes 0. Money gets the amount unclamped.
        int whole = (int)Math.Clamp(amount, 0, int.MaxValue);
        switch (code)
        {
            case "Money":
                AddMoney(amount);
                return true;
            case "Cash_A":
                AddCash_A(whole);
                return true;
            case "Cash_B":
                AddCash_B(whole);
                return true;
            case "Cash_C":
                AddCash_C(whole);
                return true;
            case "Cash_D":
                AddCash_D(whole);
                return true;
            case "BattleCoin":
                Tickets.Add(whole);
                return true;
            default:
                return false;
        }
    }

    /// <summary>For the merge board, where the player runs short so often that the offer must not open every time.</summary>
    public bool SubLongMoney(long amount) =>
        Pay(ref UserData.Money, amount, ref UserData.StatisticList.SubMoneyValue, OfferMoneyNowAndThen);

    public bool SubMoney(long amount) => Pay(ref UserData.Money, amount, ref UserData.StatisticList.SubMoneyValue, OfferMoney);

    public bool SubCash_A(int amount) => Pay(ref UserData.Cash_A, amount, ref UserData.StatisticList.SubCash_AValue, OfferCash);

    public bool SubCash_B(int amount) => Pay(ref UserData.Cash_B, amount, ref UserData.StatisticList.SubCash_BValue,
        () => MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCash_B_Info_01"));

    public bool SubCash_C(int amount) => Pay(ref UserData.Cash_C, amount, ref UserData.StatisticList.SubCash_CValue,
        () => MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCash_C_Info_01"));

    public bool SubCash_D(int amount) => Pay(ref UserData.Cash_D, amount, ref UserData.StatisticList.SubCash_DValue,
        () => MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "No_HC_01"));

    public bool CheckCash_A(int amount) => UserData.Cash_A >= amount;

    private static void Earn<T>(ref T balance, T amount) where T : IBinaryInteger<T>
    {
        // The sum is taken in 128 bits, where it cannot wrap, and then clamped to T: an int
        // balance of 2,147,483,600 plus 100 stops at 2,147,483,647.
        balance = T.CreateSaturating(Int128.CreateChecked(balance) + Int128.CreateChecked(amount));
        TopUI.Instance?.ReloadLabel();
    }

    private static bool Pay<T>(ref T balance, T amount, ref long spent, Action tellShortage) where T : IBinaryInteger<T>
    {
        // A negative price would pass the balance check and, once negated, add to the balance.
        // Zero goes through and counts as paid.
        if (T.IsNegative(amount))
            return false;

        if (balance < amount)
        {
            tellShortage();
            return false;
        }

        // Reached only when the balance covers the whole amount, so a refused payment never enters
        // the spent total.
        spent = Saturate.Add(spent, long.CreateChecked(amount));
        Earn(ref balance, -amount);
        return true;
    }

    private static void OfferMoneyNowAndThen()
    {
        // While the wait since the last offer is still running, only a toast shows. The time is
        // saved only when the offer opens, so these toasts do not push the next offer back.
        if (SimpleScript.CheckActionTime(NoMoneyAlert, NoMoneyAlertMinutes) > 0)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, true, "NoMoney_Info_01");
            return;
        }

        OfferMoney();
        SimpleScript.SaveActionTime(NoMoneyAlert);
    }

    private static void OfferMoney() => NoMoneyUI.OpenMoney();

    private static void OfferCash() => NoMoneyUI.OpenCash();
}
