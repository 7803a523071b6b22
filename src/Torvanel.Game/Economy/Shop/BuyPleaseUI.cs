namespace Torvanel.Game;

/// <summary>
/// An offer as a stage starts, at most once each run of the game: the daily pass, and once that is owned a pouch of Gems
/// at a one-time bonus.
/// </summary>
public sealed partial class BuyPleaseUI(string store_Id) : MyClass
{
    public const string GemOffer = "shop_cash_03";

    private const int LevelForPass = 4, LevelForGems = 6;
    private const string Thanks = "1회 구매 상품 구매 완료!";

    private static readonly PerGame<bool> ShownA = new(), ShownB = new();

    public static ref bool isOn_A => ref ShownA.Value;

    public static ref bool isOn_B => ref ShownB.Value;

    private bool IsOwned => MyUtilty.CheckEventCode(store_Id == GemOffer ? GemOffer : "buy_" + store_Id);

    /// <summary>The offer that this stage start opens, if any. Never on the start that greets a new day.</summary>
    public static string? Choose(bool isNewDay)
    {
        int level = MyUtilty.GetLastMasterLevel();
        if (isNewDay)
            return null;

        if (!Bundles.IsOwned(Bundles.DailyPass))
            return level > LevelForPass && !isOn_A ? "BuyPleaseUI_A" : null;

        return !MyUtilty.CheckEventCode(GemOffer) && level > LevelForGems && !isOn_B ? "BuyPleaseUI_B" : null;
    }

    /// <summary>Notes the offer as shown for this run.</summary>
    public static void MarkShown(string template)
    {
        if (template == "BuyPleaseUI_A")
            isOn_A = true;
        else
            isOn_B = true;
    }

    public void TouchBuy()
    {
        if (IsOwned)
            return;

        if (store_Id == GemOffer)
            Platform.Purchases.Buy(GemOffer, GrantGems);
        else
            Bundles.Buy(store_Id, Thank);
    }

    public void DestroyUI() => Node.Destroy();

    [Template("UI/BuyPleaseUI_A")]
    private static BuyPleaseUI OfferA() => new(Bundles.DailyPass);

    [Template("UI/BuyPleaseUI_B")]
    private static BuyPleaseUI OfferB() => new(GemOffer);

    // The pouch is no bundle: its one-time bonus is remembered by its own id, without the bundles' prefix.
    private static void GrantGems()
    {
        if (MyUtilty.CheckEventCode(GemOffer))
            return;

        MyUtilty.AddEventCode(GemOffer);
        UserMgr.Current.AddCash_A(MyUtilty.GetShopBonusCashValue(GemOffer));
        MyAudioMgr.Play("UI_LEVELUP");
        UserMgr.Current.SaveUserData();
        Thank();
    }

    private static void Thank()
    {
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, Thanks);
        Scenes.Load(DailyRewardMgr.SceneName);
    }
}
