/*
 * Takes an enemy's attack from wind-up to damage. A melee clip's event leads to StartAttack
 * directly; a thrower's releases the missile, which calls StartAttack when it touches a player's
 * collider.
 */
namespace Torvanel.Game;

public sealed partial class MyMonsterUnit
{
    /// <summary>Winds up. The clip's event deals the blow or lets the missile fly.</summary>
    public void AttackTarget()
    {
        if (!isDie && attackAni_Code.Length > 0)
            ani?.Play(attackAni_Code);
    }

    public void StartAttack()
    {
        // Checked again here because the unit or its top may have died between the wind-up and the
        // blow.
        if (isDie || targetKoma is not { isDie: false } top)
            return;

        if (top.IsMainTop)
            MyAudioMgr.Play("HIT_KOMA");
        if (Hit(top))
            ani?.Play(MonsterModel.Win);
    }

    public void StartThrow()
    {
        if (targetKoma is { isDie: false } top)
            throwAttackTrigger?.StartThrow(top.Node);
    }

    public void StartBattleBossAttack()
    {
        if (attackAni_Code.Length > 0 && targetKoma is { isDie: false } top)
            Hit(top);
    }

    /// <summary>Tells whether the hit was the top's end.</summary>
    private bool Hit(MyKomaUnit top)
    {
        top.PlayBurst(Stage.UnitPool, top.IsMainTop ? "Effect/Hit_Effect_01" : "Effect/Hit_Effect_02");
        top.SetDamage(myUnitData.statData, "Red", ShowHpUI: false);
        // Read after SetDamage, so it reflects this very blow.
        if (top.isDie)
            Node.MoveBy(Vector3.UnitX, 0.25f);

        return top.isDie;
    }
}
