namespace Torvanel.Game;

/// <summary>Keeps the upgrade row on its node locked until the player has once reached a level.</summary>
public sealed class LockUpgradeSlot(int needLevel) : MyClass
{
    private UpgradeSlot Slot => Node.Get<UpgradeSlot>();

    /// <summary>Looks again, for a level gained while the panel is open.</summary>
    public void SetLock() => Slot.SetLocked(MyUtilty.GetMasterLevel() < needLevel);

    protected override void OnStart()
    {
        if (MyUtilty.GetLastMasterLevel() >= needLevel)
            return;

        Slot.Lock(MyUtilty.GetLocalizeTextWithKey("Unlock_Info_02", $"{needLevel}"));
        Slot.lockObj.Tapped = SetLock;
    }
}
