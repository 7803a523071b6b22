namespace Torvanel.Game;

/// <summary>Shows the opponent that was found, takes the ticket, and starts the match on a tap or after half a minute.</summary>
[Template(Path)]
public sealed partial class MatchingResultUI : MyClass
{
    public const string Path = "UI/PVPStage/MatchingResultUI";

    private const int SecondsToDecide = 30;

    private static PvpStageMgr Stadium => PvpStageMgr.Current;
    private static MyServerUnitData MySide => Stadium.serverUnitDataList[0];
    private static int AttributeCost => CSVReader.GetValue("Parts_DB", "Config", "Reset_Attribute_Cost").GetInt();

    public void TouchStartBtn()
    {
        UserMgr.Record.StatisticList.PvpCount++;
        Stadium.BookLossInAdvance(MyUtilty.GetBattleRewardBP(UserMgr.Record.BP, BattleResult.Lose));
        Stadium.PrepareBattle();
        Stadium.tvCam.StartCount();
        Node.Destroy();
    }

    public void TouchResearchBtn()
    {
        if (!Tickets.Check(Tickets.MatchCost))
            return;

        Stadium.StartReSearch();
        Node.Destroy();
    }

    public void TouchChangeSpinType()
    {
        UserMgr.Record.Config.spinType = MySide.spinType =
            MySide.spinType == KomaSpinType.Left ? KomaSpinType.Right : KomaSpinType.Left;
        ShowChange("EQUIP_PARTS");
    }

    /// <summary>A top has its attribute from its tip, so it is the tip that changes, for good.</summary>
    public void TouchResetAttribute(int index)
    {
        var record = UserMgr.Record;
        string? tipCode =
            record.KomaList[index].equipPartsData.Find(code => MyUtilty.GetPartsTypeCode(code) == MyUtilty.TipTypeCode);
        var tip = tipCode is null ? null : MyUtilty.GetOriginPartsData(tipCode);
        if (tip is null || record.Cash_A < AttributeCost)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, tip is null ? "Pvp_NoTip" : "No_Cash_A_01");
            return;
        }

        record.Cash_A -= AttributeCost;
        tip.attribute = MyUtilty.ChangeResetAttribute(tip.attribute);
        MyUtilty.AllReloadKomaStat();
        foreach (var (fighter, top) in MySide.myUnitDataList.Zip(record.KomaList))
            fighter.statData.attribute = top.statData.attribute;

        TopUI.Instance?.ReloadLabel();
        ShowChange("UI_LEVELUP");
    }

    protected override void OnStart()
    {
        MyAudioMgr.Play("MATCHING_ON");
        Tickets.Spend(Tickets.MatchCost);
        UserMgr.Current.SaveUserData();
        ShowTeams();
        ShowChoices();
        vsIconObj.ShakePosition(100, 2.5f, vibrato: 50);
        OpenWindow("UI/WhiteEffectUI");
        MyUtilty.CheckUIHelper("Helper_MultyPlay_02");
        StartRoutine(IE_Countring());
        Stadium.saveFirstEnemyNick = Stadium.serverUnitDataList[1].Nick;
    }

    private void ShowChange(string sound)
    {
        MyAudioMgr.Play(sound);
        OpenWindow("UI/WhiteEffectUI");
        ShowChoices();
        UserMgr.Current.SaveUserData();
    }

    private void ShowChoices()
    {
        spinTypeObj.ShowOnly($"{MySide.spinType}");
        foreach (var (top, icons, label) in attributeTags)
        {
            icons.ShowOnly($"{top.statData.attribute}");
            label.Text = MyUtilty.GetAttributeName(top.statData.attribute);
        }
    }

    private IEnumerator<Wait> IE_Countring()
    {
        for (int count = SecondsToDecide; count > 0; count--)
        {
            countLabel.Text = $"{count}";
            yield return Wait.Seconds(1);
        }

        countLabel.Text = "";
        TouchStartBtn();
    }
}
