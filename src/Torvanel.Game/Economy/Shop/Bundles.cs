namespace Torvanel.Game;

/// <summary>
/// The one-time bundles: what each gives, and the one grant that pays it, whichever window sold it. A bundle is owned for
/// good once its flag is in the record.
/// </summary>
public static class Bundles
{
    public const string DailyPass = "package_01", AdFree = "package_02", BuffMarathon = "package_03", TicketBundle = "package_04";
    public const string StarterKit = "package_100", ChampionKit = "package_101", EndlessWorkshop = "package_102";

    /// <summary>Seven hours on each buff that the marathon fills.</summary>
    public const int MarathonSeconds = 25200;

    /// <summary>The buffs that the marathon and the bonus popup fill.</summary>
    public static IReadOnlyList<string> MarathonBuffs { get; } = ["Buff_03", "Buff_04", "Buff_05", "Buff_06", "Buff_07", "Buff_08"];

    public static IReadOnlyList<string> Ids { get; } =
        [DailyPass, AdFree, BuffMarathon, TicketBundle, StarterKit, ChampionKit, EndlessWorkshop];

    public static bool IsOwned(string storeId) => MyUtilty.CheckBuyPackage(storeId);

    /// <summary>The currencies a bundle pays, in the order its row lists them.</summary>
    public static IReadOnlyList<(string Currency, long Amount)> Contents(string storeId)
    {
        int[] value = CSVReader.GetValue("Shop_DB", storeId, "Value").GetIntArray();
        int At(int index) => index < value.Length ? value[index] : 0;
        return storeId switch
        {
            TicketBundle => [("BattleCoin", At(0)), ("Cash_A", At(1))],
            StarterKit => [("Money", At(0)), ("Cash_A", At(1)), ("Cash_B", At(2))],
            ChampionKit => [("Cash_C", At(0)), ("Money", At(1)), ("Cash_A", At(2))],
            EndlessWorkshop => [("Cash_A", At(0))],
            _ => [("Cash_A", MyUtilty.GetShopBonusCashValue(storeId))],
        };
    }

    /// <summary>What a bundle's slot names: the Gems of a Gem bundle are its row's value, without the bonus.</summary>
    public static IReadOnlyList<(string Currency, long Amount)> ShownContents(string storeId) =>
        HasRewardPopup(storeId)
            ? [("Cash_A", CSVReader.GetValue("Shop_DB", storeId, "Value").GetInt())]
            : Contents(storeId);

    /// <summary>Whether the shop celebrates the bundle with its popup, rather than with a toast.</summary>
    public static bool HasRewardPopup(string storeId) => storeId is DailyPass or AdFree or BuffMarathon;

    /// <summary>
    /// Asks the store for a bundle that is not owned yet. Only a purchase that goes through pays, and only once, however
    /// many windows offered it; <paramref name="onGranted"/> then runs for the window that sold it, if it is still open.
    /// </summary>
    public static void Buy(string storeId, Action? onGranted = null)
    {
        if (IsOwned(storeId) || !Ids.Contains(storeId))
            return;

        Platform.Purchases.Buy(storeId, () =>
        {
            if (IsOwned(storeId))
                return;

            Grant(storeId);
            onGranted?.Invoke();
        });
    }

    /// <summary>Pays a bundle, starts its lasting effects where they run, saves, and refreshes every slot that sells it.</summary>
    public static void Grant(string storeId)
    {
        MyUtilty.AddEventCode("buy_" + storeId);
        foreach (var (currency, amount) in Contents(storeId))
            UserMgr.Current.AddCurrency(currency, amount);

        if (storeId == BuffMarathon)
            AddBuffTime(MarathonBuffs, MarathonSeconds);

        // Auto craft lives on the stage only; elsewhere the flag alone makes it endless from the next stage on.
        if (storeId == EndlessWorkshop && AutoCraftMgr.Intance is { } craft)
        {
            craft.CheckGetPackage();
            craft.CheckTime();
        }

        MyAudioMgr.Play("UI_LEVELUP");
        TopUI.Instance?.ReloadLabel();
        UserMgr.Current.SaveUserData();
        PackageSlot.RefreshAll();
    }

    /// <summary>The thanks of a window that sells a bundle outside the shop, which has a popup of its own.</summary>
    public static void ShowThanks()
    {
        if (MyUtilty.GetMainUI() is not null)
            OpenWindow("UI/WhiteEffectUI");

        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Buy_package_01");
    }

    /// <summary>Adds time to buffs, whether or not they run, and shows them on the stage's buff bar if there is one.</summary>
    public static void AddBuffTime(IEnumerable<string> codes, int seconds)
    {
        foreach (string code in codes)
            MyUtilty.SetBuffTime(code, Saturate.Add(MyUtilty.GetBuffTime(code), seconds));

        MyBuffMgr.Instance?.ReloadBuffList();
    }
}
