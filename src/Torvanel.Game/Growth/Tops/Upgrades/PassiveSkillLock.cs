/*
 * Decides once, at the start, whether a passive is locked, and for which of two reasons. A passive
 * that is already trained stays open. PassiveSlotMgr calls CheckUnLock after a passive is bought.
 */
namespace Torvanel.Game;

/// <summary>Locks the passive's row on its node until its part is discovered, or the passive before it is trained.</summary>
public sealed class PassiveSkillLock : MyClass
{
    /// <summary>
    /// Stays null for a row that waits for a discovery, so CheckUnLock leaves that row alone.
    /// </summary>
    private (string Upgrade, int Level)? awaited;

    private UpgradeSlot upgradeSlot => Node.Get<UpgradeSlot>();

    public void CheckUnLock()
    {
        if (awaited is var (upgrade, level) && MyUtilty.GetMyUpgradeListLevel(upgrade) >= level)
            upgradeSlot.SetLocked(false);
    }

    protected override void OnStart()
    {
        var slot = upgradeSlot;
        if (MyUtilty.GetMyUpgradeListLevel(slot.Type) > 0)
            return;

        // Only a cell of exactly two entries names an earlier passive and its level.
        if (CSVReader.GetValue("Upgrade_DB", slot.Type, "GetPassive_Type").GetStringArray() is [var upgrade, var level])
        {
            awaited = (upgrade, int.Parse(level));
            slot.Lock(MyUtilty.GetLocalizeTextWithKey("Unlock_Info_04", level));
            // The earlier passive may have reached that level already.
            CheckUnLock();
        }
        else if (UserMgr.Record.QuestList.GetNewParts.CurrentValue < slot.PassiveStep)
        {
            slot.Lock(MyUtilty.GetLocalizeTextWithKey("Unlock_Info_01", $"{slot.PassiveStep}"));
        }
    }
}
