namespace Torvanel.Game;

/// <summary>Shows the league bosses up to the next one to beat, and starts the fight against that one.</summary>
public sealed partial class LeagueBossUI : MyClass
{
    private int stage = 1;

    private static MyPvpResultData Results => UserMgr.Record.PvpResultData;
    private bool IsCleared => stage < Results.ClearBossStage;

    public void TouchChangeStage(int step)
    {
        stage = Math.Clamp(stage + step, 1, Results.ClearBossStage);
        changeStageEffect.Replay();
        ShowStage();
        MyAudioMgr.Play("OPEN_UI");
    }

    public void TouchStart()
    {
        if (IsCleared)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, "No_Stage_01");
            return;
        }

        if (!Tickets.Check(LeagueBossMgr.NeedBC))
            return;

        Tickets.Spend(LeagueBossMgr.NeedBC);
        OpenWindow("UI/WhiteEffectUI");
        Node.Active = false;
        LeagueBossMgr.Current.StartLeagueBoss(stage);
    }

    public void HideUI() => (Node.Active, PvpStageMgr.Current.selectContents.Active) = (false, true);

    protected override void OnEnable()
    {
        PvpStageMgr.Current.selectContents.Active = false;
        stage = Results.ClearBossStage = Math.Max(Results.ClearBossStage, 1);
        ShowStage();
    }

    private void ShowStage()
    {
        (stageALabel.Text, stageLabel.Text) = ($"STAGE {stage - 1}", $"STAGE {stage}");
        stageLabel.Color = IsCleared ? new Color(1, 0, 0) : Color.White;
        preview.Color = IsCleared ? Color.Hex(0xFF4040) : Color.White;
        leftStage.Active = stage > 1;
        (clearedObj.Active, rightBtn.Active, rightQ.Active) = (IsCleared, IsCleared, !IsCleared);
        needBCLabel.Text = Tickets.Price(LeagueBossMgr.NeedBC);
        winningStreakLabel.Text = $"{Results.WinningStreak}";

        cast?.Destroy();
        cast = stand.AddChild(Cast(stage));
    }
}
