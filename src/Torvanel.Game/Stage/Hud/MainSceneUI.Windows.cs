/*
 * Opens the windows that lie over the stage. The build, shop and crown parts windows go through
 * OpenBehindFade, which starts a fade and opens the window a frame later, and each has a lock flag
 * that turns the call away while it is on. The other methods call Stage.Open directly, with no
 * fade and no lock. Each SetLock method raises its flag and leaves HoldLock to drop it after 0.5
 * or 1 second.
 */
namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    private const float WindowFadeSeconds = 0.5f;

    // A window that stops the stage cannot be opened again for a moment after it closes, in case of a double tap.
    public bool lockBuildUI { get; private set; }

    public bool lockShopUI { get; private set; }

    public bool lockCrownPartsUI { get; private set; }

    /// <summary>The equipment window, which is made once a stage and then only switched on and off.</summary>
    public Node? PartsEquipUI { get => field.OrNull(); private set; }

    public void ShowBuildUI()
    {
        if (!lockBuildUI && Stage.MainTop is not null)
            OpenBehindFade("UI/KomaBuildUI/KomaBuildUI");
    }

    public void ShowShopUI() => ShowShopUIWithTarget("");

    /// <summary>Opens the shop on the tab of a currency, unless it closed a moment ago; says whether it opens.</summary>
    public bool ShowShopUIWithTarget(string currency)
    {
        if (lockShopUI)
            return false;

        // The target is handed over in the callback because the window does not exist yet when
        // this method returns true. An empty currency leaves the shop on the tab it opens with.
        OpenBehindFade("UI/ShopUI", shop =>
        {
            if (currency.Length > 0)
                shop.Get<ShopUI>().ShowTargetInfo(currency);
        });
        return true;
    }

    public void ShowCrownPartsUI()
    {
        // The lock is tested first, so a call during the lock ends quietly, without the super mode
        // alert.
        if (!lockCrownPartsUI && !RefusesInSuperMode("NoCrownShop_01"))
            OpenBehindFade("UI/CrownPartsUI/CrownPartsUI");
    }

    public void ShowBuffShopUI()
    {
        if (!RefusesInSuperMode("NoBuffShop_01", autoHide: false))
            Stage.Open("UI/BuffShopUI/BuffShopUI");
    }

    public void ShowMyInfoUI() => Stage.Open("UI/MyInfoUI");

    public void ShowQuestUI() => Stage.Open("UI/QuestUI/QuestUI");

    public void ShowSelectStageUI() => Stage.Open(SelectStageUI.Path);

    public void ShowSelectBattleBossUI() => Stage.Open("UI/SelectBattleBossUI/SelectBattleBossUI");

    public void ShowTreasureShopUI() => Stage.Open("UI/TreasureShopUI/TreasureShopUI");

    public void ShowPetShopUI() => Stage.Open("UI/PetShopUI/PetShopUI");

    public void ShowEtcMenuUI() => Stage.Open("UI/EtcMenuUI");

    /// <summary>
    /// The first call opens the window and keeps it; later calls only switch the kept one on. If
    /// Stage.Open gives null, nothing is kept and the next call tries again.
    /// </summary>
    public void ShowPartsEquipUI() => (PartsEquipUI ??= Stage.Open("UI/PartsEquipUI/PartsEquipUI"))?.Active = true;

    public void ShowGameOverUI()
    {
        KomaBuildUI.Instance?.Node.Destroy();
        Stage.Open("UI/GameOverUI");
    }

    public void SetLockShopUI() => HoldLock(isOn => lockShopUI = isOn, 0.5f);

    public void SetLockBuildUI() => HoldLock(isOn => lockBuildUI = isOn, 1);

    public void SetLockCrownPartsUI() => HoldLock(isOn => lockCrownPartsUI = isOn, 1);

    private static bool RefusesInSuperMode(string textKey, bool autoHide = true)
    {
        // With no main top the pattern does not match, so nothing is refused and no alert appears.
        if (Stage.MainTop is not { komaState: MyKomaState.SuperMode })
            return false;

        MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, autoHide, textKey);
        return true;
    }

    private void HoldLock(Action<bool> setLock, float seconds)
    {
        setLock(true);
        After(seconds, () => setLock(false));
    }

    private void OpenBehindFade(string path, Action<Node>? opened = null)
    {
        MyUtilty.StartFadeIn(true, WindowFadeSeconds);
        After(Wait.Frame, () =>
        {
            if (Stage.Open(path) is { } window)
                opened?.Invoke(window);
        });
    }
}
