/*
 * Drives one row through its three states: not owned, owned and under repair. CheckIndex looks the
 * top up in the player's record and picks the state; ShowOnly then switches the views. Two
 * routines keep the row live: ReloadHp refreshes the health and hands over to RepairUI when a
 * repair begins, and CheckRepair counts down, lowers the price and at the end offers the button
 * that sends the top back. Buying a top or sending it back closes the list above the row.
 */
namespace Torvanel.Game;

/// <summary>One sub top's row: buys it, levels it up to the main top's level, and counts its repair down.</summary>
public sealed partial class PartnerSlot(string komaCode) : MyClass
{
    private const float RepairTickSeconds = 0.025f, HpTickSeconds = 0.1f;

    /// <summary>
    /// The price last shown by ShowLevelUPCost, which is also what TouchLevelUpBtn charges, so it
    /// has to be worked out again after each level.
    /// </summary>
    private long LevelUpcost;
    /// <summary>
    /// What TouchRepairCashBtn charges. CheckRepair sets it to the full price and then lowers it as
    /// time passes.
    /// </summary>
    private int repairCashCost;
    private RepairKomaData? repairKoma;
    /// <summary>
    /// Tells the running CheckRepair that startTime has been moved, so that it works the end out
    /// again instead of using the one it holds.
    /// </summary>
    private bool reloadRepairEndTime;
    private bool isFirstEnable = true;

    /// <summary>
    /// Null while the player does not own the top. CheckIndex sets it, so the methods that read it
    /// depend on that call.
    /// </summary>
    public MyUnitData? myUnitData { get; private set; }

    /// <summary>The row of Koma_DB of the top that this slot sells.</summary>
    public string komaCode { get; } = komaCode;

    private int NeedLv => CSVReader.GetValue("Koma_DB", komaCode, "NeedLv").GetInt();

    private int AddCost => CSVReader.GetValue("Koma_DB", komaCode, "Add_Cost").GetInt();

    private DummyKomaSlot? Dummy =>
        MainSceneMgr.Instance?.dummyKomaList.Find(dummy => dummy.myKomaUnit.myUnitData.code == komaCode).OrNull();

    /// <summary>The price of the next level, which a formula may take past any whole number.</summary>
    public static long LevelUpCostAt(string komaCode, int level)
    {
        double price = CSVReader.GetValue("Koma_DB", komaCode, "LevelUp_Cost_Expr").Evaluate(("Lv", level));
        // An infinite, undefined or too large result becomes long.MaxValue, because casting it
        // would give a meaningless number. A negative one becomes 0 and a fraction is dropped:
        // 12.9 gives 12 before CutCost.
        return MyUtilty.CutCost(double.IsFinite(price) && price < long.MaxValue ? Math.Max((long)price, 0) : long.MaxValue);
    }

    /// <summary>The Gems that finish a repair at once: less as a quarter, a half and three quarters of it have passed.</summary>
    public static int RepairCostAt(int fullCost, float remainingShare, int shownCost)
    {
        // Later steps overwrite earlier ones, so the lowest threshold passed decides, and each
        // price is cut down to a multiple of 10. With a full cost of 100, a remaining share of 0.6
        // gives 70, 0.4 gives 50 and 0.2 gives 20. The final Min keeps the price from rising above
        // the one already shown.
        int cost = shownCost;
        if (remainingShare < 0.75f)
            cost = (int)(fullCost * 0.75f / 10) * 10;
        if (remainingShare < 0.5f)
            cost = (int)(fullCost * 0.55f / 10) * 10;
        if (remainingShare < 0.25f)
            cost = (int)(fullCost * 0.25f / 10) * 10;

        return Math.Min(cost, shownCost);
    }

    public void CheckIndex()
    {
        var record = UserMgr.Record;
        // Takes the last entry with this code, or null if the top is not owned.
        myUnitData = record.KomaList.FindLast(top => top.code == komaCode);
        if (myUnitData is not null && MyUtilty.GetRepairKomaData(myUnitData) is not null)
        {
            RepairUI();
        }
        else if (myUnitData is not null)
        {
            ShowOnly(komaIconObj, statUI, lvUpUI);
            ShowStatInfo();
            ShowLevelUPCost();
        }
        else
        {
            ShowOnly(komaIconObj, statUI, addUI);
            ShowAddUI();
        }
    }

    public void CheckNeedLv()
    {
        // ShowOnly turns statUI and addUI on again, so this has to run after CheckIndex, as in
        // OnEnable. With a NeedLv of 30, level 29 shows the lock and level 30 does not.
        needLvObj.Active = MyUtilty.GetLastMasterLevel() < NeedLv;
        needLvInfo.Text = MyUtilty.GetLocalizeTextWithKey("Unlock_Info_02", $"{NeedLv}");

        // The notice takes the place of the question marks and the price, not a place on top of them.
        if (needLvObj.Active)
            statUI.Active = addUI.Active = false;
    }

    public void RepairUI()
    {
        ShowOnly(komaIconObj, repairUI);
        ShowRepairInfo();
        // Comes after the view is set up, because a repair that is already over changes that view
        // as soon as the routine looks at the time.
        RestartRoutine(CheckRepair());
    }

    public void ShowStatInfo()
    {
        if (myUnitData is null)
            return;

        var stats = myUnitData.statData;
        ShowPicture();
        attackPointLabel.Text = Amount("Power", MyUtilty.GetAttackPoint(stats));
        AttributeLabel.Text = MyUtilty.GetAttributeName(stats.attribute);
        AttributeLabel.Node.Alpha = stats.attribute == MyAttribute.None ? 0.5f : 1;
        AttributeIcon.ShowOnly(stats.attribute == MyAttribute.None ? "" : $"{stats.attribute}");
        LevelLabel.Text = $"Lv.{myUnitData.level}";
        NameLabel.Text = MyUtilty.GetKomaName(myUnitData);
        HpProgress.Foreground.Color = Palette.Confirm;
        RestartRoutine(ReloadHp());
    }

    public void ShowLevelUPCost()
    {
        if (myUnitData is null)
            return;

        // At the highest level the button gives way to the "Max" text and no price is evaluated.
        bool isMax = myUnitData.level >= CSVReader.GetValue("Koma_DB", komaCode, "MaxLevel").GetInt();
        MaxLevelObj.Active = isMax;
        levelUpBtn.IsUsable = !isMax;
        levelUpBtn.Node.Active = !isMax;
        LevelUpcost = isMax ? 0 : LevelUpCostAt(komaCode, myUnitData.level);
        costLabel.Text = isMax ? "--" : Amount("Money", LevelUpcost);
    }

    public void ShowAddUI()
    {
        NameLabel.Text = attackPointLabel.Text = AttributeLabel.Text = "????";
        attackPointLabel.Node.Alpha = AttributeLabel.Node.Alpha = 0.5f;
        AttributeIcon.ShowOnly("");
        LevelLabel.Text = "";
        HPLabel.Text = "??? / ???";
        // A full bar in black hides the health; ShowStatInfo gives the bar its colour back.
        HpProgress.Value = 1;
        HpProgress.Foreground.Color = Color.Black;
        komaTexture.Texture = null;
        mysteryTop.Active = true;
        addCostLabel.Text = Amount("Cash_C", AddCost);
    }

    public void ShowRepairInfo()
    {
        ShowPicture();
        LevelLabel.Text = $"Lv.{myUnitData?.level}";
        repairTitle.Text = MyUtilty.GetLocalizeTextWithKey("Build_Repairing");
        repairTitle.Tinted(Palette.Warn.Lighter(0.3f));
        // Puts back what the end of an earlier countdown switched: the clock and the pay button
        // return and the done button goes.
        repairTimeLabel.Node.Active = repairBtn.Node.Active = true;
        doneBtn.Node.Active = false;
    }

    public void TouchAddKomaBtn()
    {
        var stage = MainSceneMgr.Instance;
        // The checks run from here down and the payment is the last condition, so a refused
        // purchase costs nothing. A locked row is refused without an alert, since the notice on it
        // already says why.
        if (UserMgr.Record.KomaList.Count < CSVReader.GetValue("Koma_DB", komaCode, "NeedKomaCount").GetInt())
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NeedKoma_01");
        else if (needLvObj.Active)
            return;
        else if (stage?.bossAppear == true)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "No_Add_Koma_04");
        else if (MainSceneMgr.IsBattleBoss)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "No_Add_Koma_03");
        else if (stage?.MainTop is { komaState: MyKomaState.SuperMode })
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "No_Add_Koma_02");
        else if (UserMgr.Current.SubCash_C(AddCost))
            AddNewKoma();
    }

    public void AddNewKoma()
    {
        var record = UserMgr.Record;
        record.QuestList.MakeSubKoma.CurrentValue++;
        var top = new MyUnitData { level = 1, code = komaCode };
        // The stats are worked out before the top joins the list, so that whatever reads the list
        // finds them filled in.
        top.StatReload();
        record.KomaList.Add(top);
        MainSceneMgr.Instance?.MakeMyKomaUnit(komaCode);
        // Has to follow the Add, because the index passed is that of the new last entry: with one
        // top owned before, Count is now 2 and the index is 1.
        MainSceneMgr.Instance?.MakeDummyKoma(record.KomaList.Count - 1);
        MyAudioMgr.Play("SUBKOMA_LEVELUP");
        WhiteEffectUI.Flash();
        Node.TryGetAbove<UpgradeNormalUI>()?.DestroyUI();
    }

    public void TouchLevelUpBtn()
    {
        if (myUnitData is null)
            return;

        // A sub top may reach the main top's level but not pass it: with a master level of 20, a
        // top at 19 can be raised and one at 20 is refused.
        if (myUnitData.level >= MyUtilty.GetMasterLevel())
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoLevelUp_01");
            return;
        }

        if (!UserMgr.Current.SubMoney(LevelUpcost))
            return;

        myUnitData.level++;
        myUnitData.StatReload();
        // Units already on the stage take over the new stats here, and one in SuperMode needs its
        // extra data reloaded as well. Without a stage the loop runs over nothing.
        foreach (var top in MainSceneMgr.Instance?.myKomaList.Where(top => top.myUnitData.code == komaCode) ?? [])
        {
            top.ReloadHP();
            if (top.komaState == MyKomaState.SuperMode)
                top.ReloadSuperModeData();
        }

        ShowStatInfo();
        ShowLevelUPCost();
        LevelUpEffect.Replay();
        LevelUpEffectLabel.Replay();
        MyAudioMgr.Play("SUBKOMA_LEVELUP");
    }

    public void TouchRepairCashBtn()
    {
        // repairKoma is null until CheckRepair has found a repair; in that case nothing is
        // charged.
        if (repairKoma is null || !UserMgr.Current.SubCash_A(repairCashCost))
            return;

        repairEffect.Replay();
        var start = DateText.Read(repairKoma.startTime) ?? MyUtilty.GetCurrentTime();
        // Moving the start back a day finishes a repair that takes up to a day. With 3000 seconds
        // left, the remainder becomes 3000 - 86400 = -83400, and CheckRepair ends at its next
        // tick.
        repairKoma.startTime = DateText.Write(start.AddDays(-1));
        reloadRepairEndTime = true;
        MyAudioMgr.Play("SUBKOMA_LEVELUP");
        // With this buff the top is sent back at once instead of waiting for the done button,
        // though TouchDoneBtn can still refuse during a boss.
        if (UserMgr.Record.BuffList.Buff_03 >= 1)
            TouchDoneBtn();
    }

    public void TouchDoneBtn()
    {
        var record = UserMgr.Record;
        if (MainSceneMgr.Instance?.bossAppear == true)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoAddKoma_01");
            return;
        }

        if (MainSceneMgr.IsBattleBoss)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "No_Add_Koma_03");
            return;
        }

        // The repair buff may have sent the top back by itself in the meantime.
        if (myUnitData is null || MyUtilty.GetRepairKomaData(myUnitData) is not { } repair)
        {
            CheckIndex();
            return;
        }

        // The repair entry goes before the unit is made, so that the top no longer counts as under
        // repair when it returns.
        record.RepairKomaDataList.Remove(repair);
        MainSceneMgr.Instance?.MakeMyKomaUnit(komaCode);
        // A returning top raises the same quest count as a newly bought one.
        record.QuestList.MakeSubKoma.CurrentValue++;
        ContentsAlert.Hide(ContentsAlert.SubKoma);
        Node.TryGetAbove<UpgradeNormalUI>()?.DestroyUI();
    }

    protected override void OnEnable()
    {
        // The row is set up the first time it is enabled; later changes come through the methods
        // that make them.
        if (!isFirstEnable)
            return;

        isFirstEnable = false;
        CheckIndex();
        CheckNeedLv();
    }

    protected override void OnDisable()
    {
        // Stops the camera and the turning while the row is out of view; the texture keeps its
        // last picture.
        if (MainSceneMgr.Instance is not null)
            Dummy?.StopKomaRotate();
    }

    private void ShowPicture()
    {
        komaTexture.Texture = MyUtilty.GetDummyRenderTexture(komaCode);
        mysteryTop.Active = false;
        Dummy?.StartKomaRotate();
    }

    private void ShowOnly(params Node[] shown)
    {
        foreach (var view in new[] { komaIconObj, statUI, lvUpUI, addUI, repairUI })
            view.Active = shown.Contains(view);

        // repairBtn is not inside repairUI and would otherwise stay visible over the level-up or
        // purchase button.
        repairBtn.Node.Active = repairUI.Active;
    }

    private IEnumerator<Wait> ReloadHp()
    {
        while (myUnitData is not null)
        {
            var stats = myUnitData.statData;
            HPLabel.Text = $"{stats.HP:n0} / {stats.MaxHP:n0}";
            // The cast avoids whole-number division, which would show 0 for any health below the
            // maximum, and the check avoids dividing by zero.
            HpProgress.Value = stats.MaxHP > 0 ? (float)stats.HP / stats.MaxHP : 0;

            // A top knocked out where it earns no repair, such as by a battle boss, stays as it is.
            if (stats.HP <= 0 && MyUtilty.GetRepairKomaData(myUnitData) is not null)
            {
                // RepairUI starts the countdown, which takes over the row, so this routine ends
                // here.
                RepairUI();
                yield break;
            }

            yield return Wait.Seconds(HpTickSeconds);
        }
    }

    private IEnumerator<Wait> CheckRepair()
    {
        repairKoma = myUnitData is null ? null : MyUtilty.GetRepairKomaData(myUnitData);
        if (repairKoma is null)
            yield break;

        int checkTime = MyUtilty.GetKomaRepairTime();
        int cashCost = CSVReader.GetValue("Koma_DB", komaCode, "Repair_Cash_Cost").GetInt();
        repairCashCost = cashCost;

        // A start that cannot be read counts as long past, so that the top is never lost.
        DateTime EndTime() => (DateText.Read(repairKoma.startTime) ?? DateTime.MinValue.AddDays(2)).AddSeconds(checkTime);
        var end = EndTime();
        while (true)
        {
            if (reloadRepairEndTime)
                end = EndTime();

            float remaining = (float)(end - MyUtilty.GetCurrentTime()).TotalSeconds;
            if (remaining <= 0)
            {
                repairTimeLabel.Node.Active = repairBtn.Node.Active = false;
                repairTitle.Text = MyUtilty.GetLocalizeTextWithKey("Repair_Done_01");
                repairTitle.Tinted(Palette.Confirm.Lighter(0.4f));
                doneBtn.Node.Active = true;
                // The level-up button takes the place of the repair button, so the top can be
                // raised before it is sent back. Its price is filled in now because RepairUI does
                // not do it.
                lvUpUI.Active = true;
                ShowLevelUPCost();
                // Health is refilled when the time is up, not when the done button is pressed.
                // myUnitData cannot be null at the start of this routine if a repair was found, as
                // the lookup went through it.
                myUnitData!.statData.HP = myUnitData.statData.MaxHP;
                yield break;
            }

            // Passing the last price back in means that it can fall but not rise during one
            // countdown. A repair time of 0 counts as nothing left instead of dividing by zero.
            repairCashCost = RepairCostAt(cashCost, checkTime > 0 ? remaining / checkTime : 0, repairCashCost);
            repairCostLabel.Text = Amount("Cash_A", repairCashCost);
            repairTimeLabel.Text = MyUtilty.GetRepairClockText(TimeSpan.FromSeconds(remaining));
            yield return Wait.Seconds(RepairTickSeconds);
        }
    }
}
