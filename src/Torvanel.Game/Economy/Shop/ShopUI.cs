namespace Torvanel.Game;

/// <summary>Where currencies are bought: Gold for Gems, Gems from the store, and the one-time bundles.</summary>
[Template("UI/ShopUI")]
public sealed partial class ShopUI : MyClass
{
    private const float StageFarPlane = 200, HiddenStageFarPlane = 1;
    private const int PreviewSpinLevel = 2;
    private const float TitleRaisedAfter = 0.8f;
    private const int TitleDepth = 10;

    /// <summary>The bundles of each bundle tab.</summary>
    public static readonly string[] PackageA = [Bundles.DailyPass, Bundles.AdFree, Bundles.BuffMarathon, Bundles.TicketBundle];

    public static readonly string[] PackageB = [Bundles.StarterKit, Bundles.ChampionKit, Bundles.EndlessWorkshop];

    public static readonly string[] CashPacks = ["shop_cash_01", "shop_cash_02", "shop_cash_03", "shop_cash_04", "shop_cash_05", "shop_cash_06"];

    public static readonly string[] MoneyRows = ["shop_money_01", "shop_money_02", "shop_money_03", "shop_money_04"];

    /// <summary>The main top was stopped already, by a window under the shop, and stays so when the shop closes.</summary>
    private bool dontUnLock;

    public static ShopUI? Instance => Singleton<ShopUI>.Instance;

    /// <summary>"Money" shows the Gold tab, and any other currency the Gems.</summary>
    public void ShowTargetInfo(string currency)
    {
        if (currency == "Money")
            ShowCoinShopUI();
        else
            ShowCashShopUI();
    }

    public void ShowCoinShopUI() => ShowTab(0);

    public void ShowCashShopUI() => ShowTab(1);

    public void ShowPackageAShopUI() => ShowTab(2);

    public void ShowPackageBShopUI() => ShowTab(3);

    public void ShowTOCUI() => ShowTab(4);

    /// <summary>Opens the promotion server's page of the other apps in the browser.</summary>
    public void TouchToc() => StartRoutine(IE_OpenPromotionPage());

    public void HideShopUI()
    {
        foreach (var page in ShopPanel.Children)
            page.Active = false;

        SpringPanelBack();
    }

    /// <summary>Marks the bundles of a tab that are owned already.</summary>
    public void CheckBuyPackageSlot(Node tabPage)
    {
        foreach (var slot in tabPage.GetAll<PackageSlot>(includeInactive: true))
            slot.Refresh();
    }

    public void HideRewardUI() => cash_A_RewardUI.Active = packageRewardUI.Active = false;

    public void DestoryUI()
    {
        MyAdMgr.Instance?.ShowInterstitialAd();
        Node.Destroy();
    }

    /// <summary>The celebration of a bundle bought here.</summary>
    public void ShowBuyPackageRewardUI(string storeId)
    {
        OpenWindow("UI/WhiteEffectUI");
        HideRewardUI();
        packageRewardUI.Active = true;
        packageIcon.Show(storeId);
        packageNameLabel.Text = MyUtilty.GetLocalizeTextWithKey("ShopName/" + storeId);
        packageInfoLabel.Text = MyUtilty.GetPackageInfoStr(storeId);
        packageChips.DestroyChildren();
        foreach (var (currency, amount) in Bundles.Contents(storeId))
            packageChips.AddChild(Chip(Picture.Named(currency), Value($"+{amount:n0}", TextStyle.Heading)));
        CheckBundleTabs();
        SpringPanelBack();
    }

    /// <summary>The Gem bundles have the popup; the others are thanked with a toast, and their tab marks them owned.</summary>
    public void OnBundleBought(string storeId)
    {
        if (Bundles.HasRewardPopup(storeId))
        {
            ShowBuyPackageRewardUI(storeId);
            return;
        }

        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Buy_package_01");
        CheckBundleTabs();
    }

    /// <summary>The celebration of a pack of Gems bought here.</summary>
    public void ShowBuyCashRewardUI(string storeId)
    {
        OpenWindow("UI/WhiteEffectUI");
        HideRewardUI();
        cash_A_RewardUI.Active = true;
        cashItems.ShowOnly(storeId);
        cashAmountLabel.Text = $"+{MyUtilty.GetShopBonusCashValue(storeId):n0}";
    }

    protected override void OnCreate() => Singleton<ShopUI>.Instance = this;

    // The title goes in front of the tabs and pages beside it; the reward popups lie over the whole page, so it stays under them.
    private IEnumerator<Wait> RaiseTitle()
    {
        yield return Wait.Seconds(TitleRaisedAfter);
        shopTexture.Depth = TitleDepth;
    }

    private void CheckBundleTabs()
    {
        CheckBuyPackageSlot(ShopPanel.Find("PackageA"));
        CheckBuyPackageSlot(ShopPanel.Find("PackageB"));
    }

    protected override void OnStart()
    {
        if (MainSceneMgr.Instance is { } stage)
        {
            dontUnLock = stage.MainTop is { isStop: true };
            stage.AllKomaStop();
            stage.SetAllInvincible();
            MainSceneUI.Instance?.mainCam.Far = HiddenStageFarPlane;
        }

        SpinPowerBtn.Instance?.HideSparkEffect();
        MyAudioMgr.Play("KOMA_GO");
        StartRoutine(RaiseTitle());
        KomaWhiteTexture.Texture = shopUIKomaCam.Target = new RenderTexture(PreviewPixels);
        if (UserMgr.Record.KomaList is [var main, ..])
        {
            previewTop.SetMyUnitData(main.Clone());
            previewTop.ShowEquipParts();
            previewTop.SpinAt(PreviewSpinLevel);
        }

        CheckBundleTabs();

        // An opener may have chosen a tab already.
        if (!ShopPanel.Children.Any(page => page.Active))
            ShowTab(0, quietly: true);
    }

    protected override void OnDestroy()
    {
        if (MainSceneMgr.Instance is not { } stage)
            return;

        MainSceneUI.Instance?.mainCam.Far = StageFarPlane;
        if (!dontUnLock)
        {
            stage.AllKomaPlay();
            stage.SetAllUnInvincible();
        }

        if (MainSceneUI.Instance is { Node.IsActiveInScene: true } hud)
            hud.SetLockShopUI();
    }

    private IEnumerator<Wait> IE_OpenPromotionPage()
    {
        var page = Platform.Web.PageAddress(WebServer.Promotion, $"?Parent={Uri.EscapeDataString(CPI.my_package_id)}");
        yield return Wait.Until(() => page.IsCompleted);

        if (page.Result is { } address)
            Platform.Device.OpenAddress(address.AbsoluteUri);
    }

    private void SpringPanelBack()
    {
        foreach (var page in ShopPanel.Children)
            page.TryGetBelow<ScrollView>()?.SpringTo(0, 8);
    }

    private void ShowTab(int index, bool quietly = false)
    {
        HideShopUI();
        ShopPanel.Children[index].Active = true;
        tabs.Selected = index;
        if (!quietly)
            MyAudioMgr.Play("OPEN_UI");
    }
}
