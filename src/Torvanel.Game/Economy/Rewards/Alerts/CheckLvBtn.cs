namespace Torvanel.Game;

/// <summary>Locks a button, and hides what goes with it, until the player has once reached a level.</summary>
public sealed class CheckLvBtn(int needLv, params Node[] hideObjects) : FeatureLock
{
    protected override bool IsEarned => MyUtilty.GetLastMasterLevel() >= needLv;

    protected override string Caption => $"Lv.{needLv}";

    protected override void OnEnable() => RestartRoutine(HoldUntilEarned());

    protected override void Explain() => MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, "Unlock_Info_02", $"{needLv}");

    protected override void OnLockChanged()
    {
        foreach (var companion in hideObjects)
            companion.Active = !IsLocked;
    }
}
