namespace Torvanel.Game;

/// <summary>Locks a button until a one-time flag is set.</summary>
public sealed class CheckEventCodeBtn(string needEventCode) : FeatureLock
{
    /// <summary>Set when the player leaves the tutorial, which needs no explaining while it runs.</summary>
    public const string FirstStage = "FirstStage";

    protected override bool IsEarned => MyUtilty.CheckEventCode(needEventCode);

    protected override void OnEnable() => RestartRoutine(HoldUntilEarned());

    protected override void Explain()
    {
        if (needEventCode != FirstStage)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, "EventCode_" + needEventCode);
    }
}
