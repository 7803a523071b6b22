namespace Torvanel.Game;

public sealed partial class MyMonsterUnit
{
    private bool CanHit => attackAni_Code.Length > 0 && targetKoma is { isDie: false };

    /// <summary>Winds up. The clip's event deals the blow or lets the missile fly.</summary>
    public void AttackTarget()
    {
        if (!isDie && attackAni_Code.Length > 0)
            ani?.Play(attackAni_Code);
    }

    public void StartAttack()
    {
        if (!CanHit)
            return;

        MyAudioMgr.Play("@@SOUND");
        if (Hit(targetKoma!))
            ani?.Play(MonsterModel.Win);
    }

    public void StartThrow()
    {
        if (targetKoma is { isDie: false } top)
            throwAttackTrigger?.StartThrow(top.Node);
    }

    public void StartBattleBossAttack()
    {
        if (CanHit)
            Hit(targetKoma!);
    }

    /// <summary>Tells whether the hit was the top's end.</summary>
    private bool Hit(MyKomaUnit top)
    {
        Stage.UnitPool.Spawn("@@EFFECT", top.Node.Position);
        top.SetDamage(myUnitData.statData, "Red", ShowHpUI: false);
        if (top.isDie)
            Node.MoveBy(Vector3.UnitX, 0.25f);

        return top.isDie;
    }
}
