/*
 * Fills the new-part card and, in the same pass, records the part's step for the quest and turns
 * on the production upgrade that belongs to it. SetPartsCode is the entry, called once the window
 * is open. It does its record work even with the board out of sight, and then removes the card at
 * once. Otherwise the card stays until DestroyUI, which hides the selection ring, saves and
 * destroys it.
 */
namespace Torvanel.Game;

/// <summary>Celebrates a part that has been merged for the first time, and grants the upgrade that comes with it.</summary>
[Template("UI/NewPartsUI")]
public sealed partial class NewPartsUI : MyClass
{
    private static readonly Vector3 BesidePassive = new(-150, 0, 0);

    /// <summary>How far under the Bolt counter a merge's Bolts rise while the card is shown.</summary>
    private const float BoltsDrop = 120;

    public static NewPartsUI? Instance => Singleton<NewPartsUI>.Instance;

    /// <summary>
    /// BoltsDrop counts canvas units, so Canvas.Unit scales it to the world units of Position.
    /// </summary>
    public static Vector3 BoltsStart => MainSceneUI.Current.cash_B_Obj.Position - new Vector3(0, BoltsDrop * Canvas.Unit, 0);

    public void SetPartsCode(string code)
    {
        var board = PartsMergeUI.Current;
        int step = UserMgr.Record.QuestList.GetNewParts.CurrentValue = MyUtilty.GetStepNumberWithPartsCode(code);
        board.PlaySound("GET_PASSIVESKILL");
        UI.SlideIn();
        PAUC.partsCode = code;
        partsName.Text = MyUtilty.GetPartsName(code);
        partsTypeName.Text = MyUtilty.GetPartsTypeName(code);
        numPartsLabel.Text = MyUtilty.GetLocalizeTextWithKey("NumParts", $"{step}");
        statType.Text = MyUtilty.GetPartsStatTypeName(code);
        statValue.Text = MyUtilty.GetPartsStatValueToStr(code, 1);
        whatBoxLvLabel.Text = $"Lv.{UserMgr.Record.UpgradeList.WhatBox_Level}";
        // Comes after SlideIn, whose tween it may replace, and before the card can be destroyed
        // below, so that the upgrade is granted unseen as well.
        GrantProductionUpgrade(code, step);

        // A discovery by auto merge behind the stage counts in full, but does not interrupt the fight.
        if (!board.uiOn)
            Node.Destroy();
    }

    public void TouchOpenPartsEquipUI()
    {
        PartsMergeUI.Current.LeaveFor(() => MainSceneUI.Current.ShowPartsEquipUI());
        DestroyUI();
    }

    public void DestroyUI()
    {
        PartsMergeUI.Current.HideSelectIcon();
        UserMgr.Current.SaveUserData();
        Node.Destroy();
    }

    protected override void OnCreate() => Singleton<NewPartsUI>.Instance = this;

    private void GrantProductionUpgrade(string code, int step)
    {
        string upgrade = PartsMergeUI.ProductionUpgradeOf(step);
        // Goes on only for an upgrade that exists, is still at level 0 and has the type MakeParts.
        // Has is asked first, so the other lookups never get a name the list lacks.
        if (!MyUpgradeList.Has(upgrade) || MyUtilty.GetMyUpgradeListLevel(upgrade) != 0
            || CSVReader.GetValue("Upgrade_DB", upgrade, "GetPassive_Type").GetString() != "MakeParts")
        {
            return;
        }

        // Written before the info text is made, so that the value shown there is read with the
        // upgrade at level 1.
        UserMgr.Record.UpgradeList[upgrade] = 1;
        // The slide-in may still be running and would pull against the move aside, so it is
        // stopped and the plate put at the centre first.
        UI.KillTweens();
        UI.LocalPosition = Vector3.Zero;
        UI.MoveLocalTo(BesidePassive, 0.5f);
        newPassiveUI.Active = true;
        newPassiveUI.ShakePosition(0.75f, strength: 30, vibrato: 40);
        passivePAUVC.partsCode = code;
        newPassiveNameLabel.Text = MyUtilty.GetLocalizeTextWithKey("Passive_Slot_Name_01", $"{step}");
        newPassiveInfoLabel.Text =
            MyUtilty.GetLocalizeTextWithKey("Passive_Info_Text_01", $"{step}", $"{MyUtilty.GetMyUpgradeListValue(upgrade)}");
    }
}
