namespace Torvanel.Game;

/// <summary>Locks a button until a stage has been cleared. It looks only when it is shown.</summary>
public sealed class CheckStageBtn(int needStage) : FeatureLock
{
    protected override bool IsEarned => MyUtilty.GetLastStageQuest() >= needStage;

    protected override string Caption => MyUtilty.GetLocalizeTextWithKey("Lock_Stage", $"{needStage}");

    protected override void OnEnable() => Decide();

    protected override void Explain() =>
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, "Unlock_Info_03", $"{needStage}");
}
