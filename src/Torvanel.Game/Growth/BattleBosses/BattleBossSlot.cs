/*
 * Shows one boss as locked, ready to fight or waiting, and starts its battle. The first enable
 * calls ReloadSlot, which looks up the player's record: without one the slot is locked, otherwise
 * the end of the wait chooses the view and ShowInfo fills in the details. While waiting,
 * CheckCoolTime counts down and switches to the fight view; paying in TouchUnlockBtn does the same
 * at once. Later changes to the record need another ReloadSlot.
 */
namespace Torvanel.Game;

/// <summary>One battle boss of the list, named after its code.</summary>
public sealed partial class BattleBossSlot(string code, int number) : MyClass
{
    private const float TickSeconds = 0.02f;

    /// <summary>
    /// Lets OnEnable load the slot once; hiding and showing it again does not refresh it.
    /// </summary>
    private bool isFirstEnable = true;
    private int maxLv;

    public string code { get; } = code;

    public MyBattleBossData? battleBossData { get; private set; }

    public bool isMax { get; private set; }

    private string Cell(string column) => CSVReader.GetValue("BattleBoss_DB", code, column).GetString();

    /// <summary>
    /// Bosses of other types pass at once; a HardCore one needs the event code, and ReloadSlot
    /// hides its slot until then.
    /// </summary>
    public bool CheckHardCore() => Cell("Boss_Type") != "HardCore" || MyUtilty.CheckEventCode("First_Reboot");

    public MyBattleBossData? CheckBattleBossData() => UserMgr.Record.BattleBossDataList.Find(boss => boss.bossCode == code);

    /// <summary>
    /// True means ready: there is no record, no end time can be read, or the end is not later than
    /// now.
    /// </summary>
    public bool CheckLastBattleTime() => battleBossData is not { } boss || DateText.Read(boss.endCoolTime) is not { } end
        || end <= MyUtilty.GetCurrentTime();

    public int GetUnlockCost() => CSVReader.GetValue("BattleBoss_DB", code, "UnLock_Cost").GetInt();

    public void ShowUnlockCost() => unlockCostLabel.Text = Amount("Cash_A", GetUnlockCost());

    public void ReloadSlot()
    {
        // Stopped before anything else, so that a reload never leaves an earlier countdown running
        // beside the new one.
        StopRoutine(nameof(CheckCoolTime));
        if (!CheckHardCore())
        {
            Node.Active = false;
            return;
        }

        slotCountLabel.Text = $"{number}.";
        battleBossData = CheckBattleBossData();
        if (battleBossData is null)
        {
            SetLockSlot();
            return;
        }

        maxLv = CSVReader.GetValue("BattleBoss_DB", "Config", "MaxBossLv").GetInt();
        // The top level itself can still be fought: with a maxLv of 10, level 10 is open and level
        // 11 counts as beaten.
        isMax = battleBossData.level > maxLv;
        maxLvObj.Active = isMax;
        if (CheckLastBattleTime())
        {
            ShowState(onObj);
        }
        else
        {
            ShowState(offObj);
            ShowUnlockCost();

            // A boss beaten to its end cannot be fought again, so the end of its wait is not for sale.
            unlockBtn.Node.Active = !isMax;
            StartRoutine(CheckCoolTime());
        }

        ShowInfo();
    }

    /// <summary>
    /// Needs battleBossData and isMax to be set, so ReloadSlot calls it last, after the locked case
    /// has returned.
    /// </summary>
    public void ShowInfo()
    {
        var boss = battleBossData!;
        var unit = MyUtilty.GetBattleBossUnitData(code);
        nameLabel.Text = MyUtilty.GetMonsterName(code);
        bossLevelLabel.Text = isMax ? MyUtilty.GetLocalizeTextWithKey("Max") : $"LV.{boss.level}";
        cashC_Label.Text = Cell("Reward_Cash_C");
        cashA_Label.Text = Cell("Reward_Cash_A");
        attributeIcon.ShowOnly($"{boss.attribute}");
        // HP of 0 or less is shown as a full bar. The cast keeps the division from dropping the
        // fraction.
        float share = boss.currentHP <= 0 ? 1 : (float)boss.currentHP / unit.statData.MaxHP;
        share = share <= 0 ? 0.01f : share;
        hpProgress.Value = share;
        // Truncated, so 1 HP of 500 would read "0%"; the next line shows "0.1%" for a boss that
        // still has HP.
        string percent = $"{(int)(share * 100)}%";
        hpPercent.Text = boss.currentHP <= 0 ? "100%" : percent == "0%" ? "0.1%" : percent;
    }

    /// <summary>
    /// Darkens the portrait, which ShowState turns white again.
    /// </summary>
    public void SetLockSlot()
    {
        (lockObj.Active, onObj.Active, offObj.Active, infoObj.Active, hpObj.Active, maxLvObj.Active) =
            (true, false, false, false, false, false);
        nameLabel.Text = MyUtilty.GetMonsterName(code);
        bossLevelLabel.Text = "";
        portrait.Color = Color.Black.WithAlpha(0.8f);
    }

    public void TouchUnlockBtn()
    {
        if (isMax)
            return;

        MyUtilty.ShowQuestionUIWithLocalizeKey("check_Unlock_01", () =>
        {
            // Runs once the question is answered, so the record is checked again. The payment
            // comes last in the test, so nothing is charged without a boss.
            if (battleBossData is null || !UserMgr.Current.SubCash_A(GetUnlockCost()))
                return;

            // The object comes from the player's own list, so this changes the record itself.
            battleBossData.endCoolTime = "";
            // The countdown read its end time when it started and would not notice the cleared
            // one.
            StopRoutine(nameof(CheckCoolTime));
            ShowState(onObj);
            effectObj.Replay();
            MyAudioMgr.Play("BONUS_01");
        });
    }

    public void StartBattle()
    {
        if (isMax || battleBossData is null)
            return;

        MainSceneUI.Instance?.targetCam.Enabled = false;
        MainSceneMgr.isDieStage = false;
        MyUtilty.ChangeStage(new GotoStageData(0, true, MyStageType.BattleBoss, code));
    }

    protected override void OnEnable()
    {
        if (!isFirstEnable)
            return;

        isFirstEnable = false;
        ReloadSlot();
    }

    private void ShowState(Node shown)
    {
        (onObj.Active, offObj.Active, lockObj.Active) = (shown == onObj, shown == offObj, false);
        (infoObj.Active, hpObj.Active) = (true, true);
        // A beaten boss may still show the fight button, but it cannot be used.
        fightBtn.IsUsable = !isMax;
        portrait.Color = Color.White;
    }

    private IEnumerator<Wait> CheckCoolTime()
    {
        // Without a readable end time the wait ends now, so the first pass already opens the fight
        // view.
        var end = DateText.Read(battleBossData?.endCoolTime) ?? MyUtilty.GetCurrentTime();
        while (true)
        {
            float remaining = (float)(end - MyUtilty.GetCurrentTime()).TotalSeconds;
            if (remaining <= 0)
            {
                // The record keeps its old end time, which CheckLastBattleTime reads as ready.
                ShowState(onObj);
                yield break;
            }

            coolTimeLabel.Text = MyUtilty.GetRepairClockText(TimeSpan.FromSeconds(remaining));
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
