namespace Torvanel.Game;

/// <summary>Sits over the rows of the passives, so that buying one can unlock the next.</summary>
public sealed class PassiveSlotMgr : MyClass
{
    public static PassiveSlotMgr? Instance => Singleton<PassiveSlotMgr>.Instance;

    public void ReloadSlot()
    {
        foreach (var passive in Node.GetAll<PassiveSkillLock>())
            passive.CheckUnLock();
    }

    protected override void OnCreate() => Singleton<PassiveSlotMgr>.Instance = this;
}
