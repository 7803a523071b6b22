/*
 * Turns a contact of its collider into an attack by the unit above it in the tree. OnCreate finds
 * both, and OnTriggerEnter picks the attack by the kind of unit. After an attack the collider
 * rests for that unit's delay, except for a battle boss, whose whole trigger node goes off.
 */
namespace Torvanel.Game;

/// <summary>Starts its unit's attack when a body of the other side comes within reach, once for each contact.</summary>
public sealed class AttackTrigger : MyClass, ITriggerEnter
{
    private MyUnit myUnit = null!;
    private Collider col = null!;

    /// <summary>The node "AttackTrigger" of a unit's template, with this reach.</summary>
    public static Node Of(Collider reach) => new Node("AttackTrigger").With(reach, new AttackTrigger());

    public void OnTriggerEnter(Collider other)
    {
        if (myUnit.isDie || other.Node.Tag != (myUnit.IsEnemy ? MyUnit.PlayerTag : MyUnit.EnemyTag))
            return;

        switch (myUnit)
        {
            case MyKomaUnit { myUnitType: MyUnitType.Player or MyUnitType.SubPlayer } top
                when MyUtilty.GetMyUnitToMainSceneMgrDictionary(other) is { isDie: false } target:
                top.AttackTarget(target);
                // BackSpin waits for the same delay, so the collider rests while the top bounces
                // back.
                StartRoutine(AutoColliderOn(top.backSpinDelay));
                break;
            case MyMonsterUnit { myUnitType: MyUnitType.BattleBoss } boss:
                Node.Active = false;
                boss.Node.Get<BattleBossActionMgr>().StartPattern(boss.attackAni_Code);
                break;
            case MyMonsterUnit monster:
                monster.AttackTarget();
                StartRoutine(AutoColliderOn(monster.attackDelay));
                break;
        }
    }

    protected override void OnCreate() => (col, myUnit) = (Node.Get<Collider>(), Node.GetAbove<MyUnit>());

    /// <summary>
    /// A node switched off during the delay has a working collider as soon as it is on again.
    /// </summary>
    protected override void OnEnable() => col.Enabled = true;

    private IEnumerator<Wait> AutoColliderOn(float attackDelay)
    {
        col.Enabled = false;
        yield return Wait.Seconds(attackDelay);
        col.Enabled = true;
    }
}
