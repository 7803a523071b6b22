/*
 * Opens the boss list, offers a paid reset of the boss levels and tells the player about hard-core
 * mode. A reset runs from the confirmation question through payment to StartReset, which rewrites
 * the record, reloads the rows and holds the window open until its banner is gone.
 * CheckResetLevelUI and CheckHardCore derive what is visible from the record, so they must run
 * again after the record changes.
 */
namespace Torvanel.Game;

/// <summary>Every battle boss in a list: locked, ready, cooling down or beaten to its last level. A ready one is fought.</summary>
[Template("UI/SelectBattleBossUI/SelectBattleBossUI")]
public sealed partial class SelectBattleBossUI : MyClass
{
    private const int LevelThatOffersReset = 4;
    private const float ResetSeconds = 2;

    public bool isDestroyLock { get; private set; }

    /// <summary>
    /// The table holds a formula, evaluated with N as the number of bosses in the player's record,
    /// so the price can change as bosses are added.
    /// </summary>
    public static int GetBattleBossResetCost() => SimpleScript.ConvertInt(CSVReader.GetValue("BattleBoss_DB", "Config",
        "BattleBoss_Reset_Cost").Evaluate(("N", UserMgr.Record.BattleBossDataList.Count)));

    public void CheckResetLevelUI()
    {
        int cost = GetBattleBossResetCost();
        // Level 4 does not qualify but level 5 does. A cost of zero withdraws the offer as well.
        bool offers = UserMgr.Record.BattleBossDataList.Exists(boss => boss.level > LevelThatOffersReset) && cost != 0;
        resetLevelCostLabel.Text = Amount("Cash_A", cost);
        resetLevelUI.Active = offers;
        vsUI.Active = !offers;
    }

    public void CheckHardCore()
    {
        if (MyUtilty.CheckEventCode("First_Reboot") && !MyUtilty.CheckEventCode("GetHardCoreMode_01")
            && UserMgr.Record.BattleBossDataList.Exists(boss => boss.bossCode == "BattleBoss_08"))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "HardCore_Battle_Boss_01");
            // Storing the code makes the condition above false from now on, so the alert does not
            // repeat.
            MyUtilty.AddEventCode("GetHardCoreMode_01");
        }

        hardCoreInfoUI.Active = MyUtilty.CheckEventCode("First_Reboot");
    }

    public void TouchResetBossLevel() => MyUtilty.ShowQuestionUIWithLocalizeKey("resetBattleBoss_01", () =>
    {
        // Checked when the player confirms, not when the question opens, since a boss may have
        // appeared in between. Nothing has been paid at this point.
        if (MainSceneMgr.Instance?.bossAppear == true)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, true, "NoReset_01");
        else if (UserMgr.Current.SubCash_A(GetBattleBossResetCost()))
            StartRoutine(StartReset());
    });

    public void DestroyUI()
    {
        if (!isDestroyLock)
            Node.Destroy();
    }

    protected override void OnStart()
    {
        MyAudioMgr.Play("OPEN_UI");
        CheckResetLevelUI();
        CheckHardCore();
    }

    /// <summary>
    /// The lock is set before the first wait, so DestroyUI does nothing until the two seconds are
    /// over.
    /// </summary>
    private IEnumerator<Wait> StartReset()
    {
        isDestroyLock = true;
        UI.ShakePosition(1, 20, 40, 90);
        ResetBossLevelUI.Active = true;
        MyAudioMgr.Play("BATTLEBOSS_RESET");
        WhiteEffectUI.Flash();
        string now = DateText.Write(MyUtilty.GetCurrentTime());
        foreach (var boss in UserMgr.Record.BattleBossDataList)
            (boss.level, boss.currentHP, boss.endCoolTime) = (1, 0, now);

        // The rows are reloaded only after the record has been rewritten, so that they show the
        // new levels.
        foreach (var row in listObj.Node.GetAll<BattleBossSlot>().Where(row => row.Node.Active))
            row.ReloadSlot();

        // With the bosses back at level 1, none is above 4, so this swaps the reset card for the
        // info paragraph.
        CheckResetLevelUI();
        yield return Wait.Seconds(ResetSeconds);

        ResetBossLevelUI.Active = false;
        isDestroyLock = false;
    }
}
