/*
 * Runs one attack pattern at a time through Run, which steps the pattern's iterator and then sets
 * the boss's attack trigger. Most patterns build on Hits, a volley of evenly spaced blows, or on
 * Slam, a single blow after a wind-up. The damage itself comes from the boss's
 * StartBattleBossAttack. Boss death is checked both between the steps of a pattern and before each
 * blow of a volley.
 */
namespace Torvanel.Game;

/// <summary>Plays a battle boss's attack pattern, and arms the boss again when it is over.</summary>
public sealed class BattleBossActionMgr(Node actionObj, IReadOnlyList<Node> dieHideObj) : MyClass
{
    private const float FrozenSeconds = 0.5f;

    private MyMonsterUnit Boss => field ??= Node.Get<MyMonsterUnit>();
    private ClipPlayer Clips => actionObj.Get<ClipPlayer>();

    /// <summary>
    /// The name must equal one of the method names below, or the call throws. Making the iterator
    /// runs none of its code; the pattern begins at the first MoveNext in Run.
    /// </summary>
    public void StartPattern(string name) => StartRoutine(Run(name switch
    {
        nameof(CastleAttack_01) => CastleAttack_01(),
        nameof(BunkerAttack_01) => BunkerAttack_01(),
        nameof(ForestGolemAttack_01) => ForestGolemAttack_01(),
        nameof(GolemAttack_01) => GolemAttack_01(),
        nameof(TankAttack_01) => TankAttack_01(),
        nameof(TrainAttack_01) => TrainAttack_01(),
        nameof(ThunderTruckAttack) => ThunderTruckAttack(),
        _ => throw new ArgumentException($"There is no attack pattern \"{name}\".", nameof(name)),
    }));

    public void HideObj()
    {
        foreach (var piece in dieHideObj)
            piece.Active = false;
    }

    private IEnumerator<Wait> Run(IEnumerator<Wait> pattern)
    {
        // A boss that is frozen at the start loses the whole attack and only waits half a second.
        // Ice that comes later does not stop a running pattern.
        if (Boss.isIceMode)
        {
            yield return Wait.Seconds(FrozenSeconds);
        }
        else
        {
            // If the boss dies during a wait, the rest of the pattern is not run.
            while (!Boss.isDie && pattern.MoveNext())
                yield return pattern.Current;
        }

        // Only a living boss gets its trigger back, so a dead one cannot set off another attack.
        Boss.attackTrigger?.Active = !Boss.isDie;
    }

    private IEnumerator<Wait> CastleAttack_01()
    {
        actionObj.Active = true;
        MyAudioMgr.Play("BATTLEBOSS_ATTACK_04");
        yield return Hits(10, 0.1f);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> BunkerAttack_01()
    {
        var fire = actionObj.Find("Fire");
        MyAudioMgr.Play("BATTLEBOSS_ATTACK_04");
        fire.Replay();
        yield return Hits(10, 0.1f);
        fire.Active = false;
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> ForestGolemAttack_01() => Slam(windUp: 0.4f);

    private IEnumerator<Wait> GolemAttack_01() => Slam(windUp: 0.3f);

    private IEnumerator<Wait> TankAttack_01()
    {
        MainSceneUI.Current.ShakeCam(2, 0.5f);
        Clips.Restart(BossModel.TankShot);
        MyAudioMgr.Play("BATTLEBOSS_ATTACK_03");
        CrackGround();
        MainSceneMgr.Current.UnitPool.Spawn("Effect/BattleBoss_Tank_Smoke_01", Node.Position);
        yield return Hits(2, 0.1f);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> TrainAttack_01()
    {
        MyAudioMgr.Play("BATTLEBOSS_ATTACK_02");
        yield return Hits(10, 0.1f, () => Clips.Play(BossModel.TrainRam));
        yield return Wait.Seconds(0.75f);
    }

    private IEnumerator<Wait> ThunderTruckAttack()
    {
        actionObj.Active = true;
        // The turn is set for 3 seconds, but the volley takes only about 15 × 0.05 = 0.75, so the
        // tween is killed partway or it would go on turning the hidden node.
        actionObj.RotateBy(new Vector3(0, -180, 0), 3);
        yield return Hits(15, 0.05f, () => MyAudioMgr.Play("BATTLEBOSS_ATTACK_01"));
        actionObj.KillTweens();
        actionObj.Active = false;
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> Slam(float windUp)
    {
        Clips.Restart(CreatureModel.Attack);
        MyAudioMgr.Play("BATTLEBOSS_ATTACK_05");
        // The blow falls after the wind-up, so a boss that dies during it deals no damage.
        yield return Wait.Seconds(windUp);

        actionObj.Find("AttackEffect").Replay();
        Boss.StartBattleBossAttack();
        MyAudioMgr.Play("BATTLEBOSS_ATTACK_06");
        CrackGround();
        MainSceneUI.Current.ShakeCam(3, 0.5f);
        yield return Wait.Seconds(0.5f);
    }

    private Wait Hits(int count, float gap, Action? beforeEach = null)
    {
        return Wait.For(Volley());

        IEnumerator<Wait> Volley()
        {
            // Run sees the whole volley as one wait and cannot look inside it, so death is checked
            // here too. The gap also follows the last hit: 10 hits at 0.1 take about 1 second.
            for (int hit = 0; hit < count && !Boss.isDie; hit++)
            {
                beforeEach?.Invoke();
                Boss.StartBattleBossAttack();
                yield return Wait.Seconds(gap);
            }
        }
    }

    private void CrackGround() =>
        MainSceneMgr.Current.UnitPool.Spawn("Effect/Terrain_Crack_01", Node.Position)
            .Find("Obj").Turned(0, Rng.Cosmetic.Range(0, 360), 0);
}
