namespace Torvanel.Game;

/// <summary>Trades the stages and the parts for Hero Stars and buff time, and starts the game afresh from the title.</summary>
[Template("UI/RebootUI")]
public sealed partial class RebootUI : MyClass
{
    private const float FarewellSeconds = 3;
    private const string FirstPart = "Parts_01_01";
    private static readonly string[] GrantedBuffs = ["Buff_03", "Buff_04", "Buff_05", "Buff_06", "Buff_07", "Buff_08"];

    /// <summary>Seconds of each buff granted: after a VIP reboot, and after a normal one.</summary>
    private static (int Vip, int Normal) BuffSeconds
    {
        get
        {
            var seconds = MyUtilty.GetConfigDBValue("Reboot_Get_Buff").GetIntArray();
            return (seconds[0], seconds[1]);
        }
    }

    private static int VipCost => MyUtilty.GetConfigDBValue("VipReboot_Cost").GetInt();

    public bool IsRebooting { get; private set; }

    public void ShowInfo()
    {
        var record = UserMgr.Record;
        lastStage.Text = $"{MyUtilty.GetLastStage()}";
        goalStage.Text = $"{MyUtilty.GetNeedRebootStage()}";
        vipReward.Text = Shown(MyUtilty.GetRebootReward(isVip: true));
        normalReward.Text = Shown(MyUtilty.GetRebootReward(isVip: false));
        vipCost.Text = Amount("Cash_A", VipCost);
        rebootCount.Text = MyUtilty.GetLocalizeTextWithKey("reboot_Count_01", $"{record.RebootCount}");

        // Whoever has rebooted once already has the heroes that the first reboot brings.
        info.Text = MyUtilty.GetLocalizeTextWithKey(MyUtilty.CheckEventCode("First_Reboot") ? "Reboot_Info_Again" : "Reboot_Info");
        var (vip, normal) = BuffSeconds;
        getBuffLabel[0].Text = MyUtilty.GetLocalizeTextWithKey("ReBoot_Reward_01", $"{vip / 60:n0}");
        getBuffLabel[1].Text = MyUtilty.GetLocalizeTextWithKey("ReBoot_Reward_01", $"{normal / 60:n0}");

        static string Shown(int reward) => reward <= 0 ? "0" : $"{reward:n0}";
    }

    public void TouchReboot() => MyUtilty.ShowQuestionUIWithLocalizeKey("Start_Reboot_01", () => StartRoutine(IE_StartReboot(false)));

    public void TouchVipReboot() => MyUtilty.ShowQuestionUIWithLocalizeKey("Start_Reboot_02", () => StartRoutine(IE_StartReboot(true)));

    public static void AddBuffTime(string code, int seconds) => MyUtilty.SetBuffTime(code, MyUtilty.GetBuffTime(code) + seconds);

    public void DestoryUI()
    {
        if (IsRebooting)
            return;

        TopUI.Instance?.HideCash_D();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        TopUI.Instance?.ShowCash_D();
        ShowInfo();
        MyAudioMgr.Play("OPEN_UI");
    }

    private IEnumerator<Wait> IE_StartReboot(bool isVip)
    {
        if (IsRebooting)
            yield break;

        int vipPrize = MyUtilty.GetRebootReward(isVip: true), normalPrize = MyUtilty.GetRebootReward(isVip: false);
        var user = UserMgr.Current;
        var record = user.UserData;
        if (isVip && !user.SubCash_A(VipCost))
            yield break;

        IsRebooting = true;
        record.RebootCount = isVip ? Math.Max(record.RebootCount - 1, 0) : record.RebootCount + 1;

        // A formula may give less than nothing, and that must not take stars away.
        int prize = Math.Max(isVip ? vipPrize : normalPrize, 0);
        user.AddCash_D(prize);
        SimpleScript.SetUILabelArrText(whiteEffectReward, $"{prize:n0}");

        var (vipBuff, normalBuff) = BuffSeconds;
        foreach (string buff in GrantedBuffs)
            AddBuffTime(buff, isVip ? vipBuff : normalBuff);

        Reset(record);
        MyUtilty.AddEventCode("First_Reboot");
        user.SaveUserData();
        TitleMgr.showRebootTitle = true;

        // The reset writes the record directly, so the bar is told that the level, its experience and the Bolts went.
        user.MaxExp = MyUtilty.GetMaxKomaExp(MyUtilty.GetMasterLevel());
        TopUI.Instance?.ReloadLabel();
        TopUI.Instance?.ReloadExp();

        // The board's icons are the old record's from here on, so nothing may touch them until the title.
        AutoCraftMgr.Intance?.Node.Active = false;
        AutoPartsMerge.Instance?.Node.Active = false;
        whiteEffectUI.Active = true;
        MyAudioMgr.Play("MASTER_LEVEL_UP");
        yield return Wait.Seconds(FarewellSeconds);

        SimpleScript.LoadScene("TitleScene");
    }

    /// <summary>Everything that a reboot takes back. Gold, Gems, Medals, heroes, crowns and the upgrades stay.</summary>
    private static void Reset(MyUserData record)
    {
        record.PvpResultData.BestAttackPoint = 0;
        record.RepairKomaDataList.Clear();
        record.UpgradeList.Parts_MaxCount_Level = 1;
        record.Cash_B = 0;
        record.OriginPartsList = [new MyOriginPartsData { code = FirstPart, level = 1 }];
        record.CurrentPartsList = [new MyPartsData { code = FirstPart }];
        record.CoolTimeMgr.Clear();
        record.LastStage = 0;
        record.CurrentStage = 1;
        record.Exp = 0;
        record.TimeContentsData.WhatBox_GetCount = 0;
        record.BattleBossDataList =
        [
            new MyBattleBossData { bossCode = "BattleBoss_01", attribute = MyUtilty.GetRandomAttribute() },
            new MyBattleBossData { bossCode = "BattleBoss_08", attribute = MyUtilty.GetRandomAttribute() },
        ];
        record.TimeContentsData.WhatBox_Time = 10000;
        record.CurrentBoxDataList.Clear();
        record.MakePartsCount = 1;
        foreach (var top in record.KomaList)
        {
            top.equipPartsData.Clear();
            top.level = 1;
        }

        record.StatisticList.RebootCount++;

        // The next stage is a plain one, and its tops must be saved with the stats of their new level.
        MainSceneMgr.StageType = MyStageType.Stage;
        record.CurrentBattleBossCode = "";
        foreach (var top in record.KomaList)
            top.StatReload();

        MyUtilty.AllReloadHeroStat();
    }
}
