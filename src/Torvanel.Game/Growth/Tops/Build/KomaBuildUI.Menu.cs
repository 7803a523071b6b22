/*
 * Handles the buttons of the build screen and the windows they open. The reboot and hero buttons
 * stay tappable while locked: they are only dimmed, and a tap then gives an alert with the reason.
 * CheckReboot sets that look from the same two properties that the tap handlers test, so look and
 * behaviour agree.
 */
namespace Torvanel.Game;

public sealed partial class KomaBuildUI
{
    private const float DimmedAlpha = 0.3f;

    private PartsInfoUI? partsInfoUI;

    private static bool HasRebooted => MyUtilty.CheckEventCode("First_Reboot");

    /// <summary>
    /// Reaching the needed stage is enough: with a need of 100, a last stage of 100 passes and 99
    /// does not.
    /// </summary>
    private static bool CanReboot => UserMgr.Record.LastStage >= MyUtilty.GetNeedRebootStage();

    public void ShowPartsMergeUI()
    {
        selectEquipPartsIcon.Active = effectObj.Active = false;
        PartsMergeUI.Instance?.ShowUI();
    }

    public void ShowEquipPartsUI() => MainSceneUI.Instance?.ShowPartsEquipUI();

    public void ShowSkillShopUI()
    {
        MyUtilty.AddEventCode("ShowSkillShopUI");
        OpenWindow(UpgradePanels.SkillShop);
    }

    public void ShowItemShopUI()
    {
        MyUtilty.AddEventCode("ShowItemShopUI");
        OpenWindow(UpgradePanels.ItemShop);
    }

    public void TouchHeroBtn()
    {
        if (HasRebooted)
            MainSceneMgr.Instance?.Open("UI/HeroUI");
        else
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Need_Reboot_01");
    }

    public void TouchRebootBtn()
    {
        if (CanReboot)
            MainSceneMgr.Instance?.Open("UI/RebootUI");
        else
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Unlock_Info_03", $"{MyUtilty.GetNeedRebootStage()}");
    }

    public void ShowSelectKomaUI()
    {
        selectKomaUI.Node.Active = true;
        selectKomaUI.SetKomaBuildUI(this);
    }

    public void ShowPartsInfoUI(string code) => ShowPartsInfoUIWithSlot(code, null);

    public void ShowPartsInfoUIWithSlot(string code, PartsEquipSlot? row)
    {
        // It is a window of its own, so that it can come over the collection, but it ends with this screen.
        partsInfoUI ??= Node.Parent!.AddChild(new PartsInfoUI(this).Hidden());
        partsInfoUI.SetPartsCode(code);
        // The window is reused, so a null row has to be passed on too, or the row of an earlier
        // opening would remain.
        partsInfoUI.SetPartsEquipSlot(row);
        partsInfoUI.Node.Active = true;
    }

    /// <summary>
    /// With a single top there is nothing to choose between.
    /// </summary>
    private void ShowSelectKomaBtn() => selectKomaBtn.Active = UserMgr.Record.KomaList.Count > 1;

    private void CheckReboot()
    {
        rebootBtn.Alpha = CanReboot ? 1 : DimmedAlpha;
        rebootBtn.Find("Alert_Icon").Active = CanReboot;
        rebootGoal.Node.Active = !CanReboot;
        rebootGoalLabel.Text = MyUtilty.GetLocalizeTextWithKey("Build_RebootGoal", $"{MyUtilty.GetNeedRebootStage()}");
        heroBtn.Alpha = HasRebooted ? 1 : DimmedAlpha;
    }

    /// <summary>
    /// Looks every 0.1 seconds for the event code and shows the hint once it is there; if it is
    /// already recorded, the hint appears without a wait.
    /// </summary>
    private IEnumerator<Wait> CheckEquipInfo()
    {
        equipPartsInfo.Active = false;
        while (!MyUtilty.CheckEventCode("FirstMakeKomaParts"))
            yield return Wait.Seconds(0.1f);

        equipPartsInfo.Active = true;
    }
}
