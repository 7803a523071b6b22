namespace Torvanel.Game;

/// <summary>Says that a payment fell short, leads to the shop, and offers the next currency bundle not yet owned.</summary>
[Template("UI/NoMoneyUI")]
public sealed partial class NoMoneyUI : MyClass
{
    private const string SilenceTime = "NoPopUpMoneyUI";
    private const int SilenceMinutes = 10;
    private const float ShopButtonDelay = 0.5f;

    /// <summary>Opens the Gold form, unless the player silenced it a little while ago.</summary>
    public static void OpenMoney()
    {
        if (SimpleScript.CheckActionTime(SilenceTime, SilenceMinutes) > 0)
        {
            MyAudioMgr.Play("BEEP_02");
            return;
        }

        Open()?.ShowMoneyUI();
    }

    public static void OpenCash() => Open()?.ShowCashUI();

    public void ShowMoneyUI() => Show(moneyInfo);

    public void ShowCashUI() => Show(cashInfo);

    public void CheckPackageUI()
    {
        packageUI.Node.Active = !Bundles.IsOwned(Bundles.StarterKit);
        packageUI_B.Node.Active = !packageUI.Node.Active && !Bundles.IsOwned(Bundles.ChampionKit);
    }

    public void TouchMoneyShopBtn() => ShowShopUI("Money");

    public void TouchCashAShopBtn() => ShowShopUI("Cash_A");

    public void TouchDontPopUpMoneyUI()
    {
        SimpleScript.SaveActionTime(SilenceTime);
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "NoPopUpMoney_Info_02");
        DestoryUI();
    }

    public void DestoryUI() => Node.Destroy();

    private void ThankAndClose()
    {
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Buy_package_01");
        DestoryUI();
    }

    private static NoMoneyUI? Open() =>
        MyUtilty.GetMainUI() is { } root ? SimpleScript.MakeObjectWithParent("UI/NoMoneyUI", root).Get<NoMoneyUI>() : null;

    private void Show(Node form)
    {
        CheckPackageUI();
        (moneyInfo.Active, cashInfo.Active) = (form == moneyInfo, form == cashInfo);
        MyAudioMgr.Play("ALERT_01");
        var shopBtn = form == moneyInfo ? moneyShopBtn : cashShopBtn;
        shopBtn.IsUsable = false;
        After(ShopButtonDelay, () => shopBtn.IsUsable = true);
    }

    // On the stage the HUD opens the shop, unless it was closed a moment ago; elsewhere it opens here on its Gems.
    private void ShowShopUI(string currency)
    {
        if (MainSceneUI.Instance is { } hud)
        {
            if (hud.ShowShopUIWithTarget(currency))
                After(Wait.Frame, DestoryUI);

            return;
        }

        OpenWindow<ShopUI>("UI/ShopUI").ShowTargetInfo("Cash_A");
        After(Wait.Frame, DestoryUI);
    }
}
