/*
 * Settles clashes between fighters, from the blow to the wreck and the reward. On a contact a
 * fighter strikes the other through SetDamage, which notes the attacker, lowers the health and
 * calls SetDie when none is left. SetDie pays the noted attacker through SuccessAttack, which
 * makes it faster, bigger and healthier. As the note lasts a second, a fighter that goes over the
 * edge soon after a hit still earns its attacker the knockout.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleUnit : IContactEnter
{
    private const float CreditSeconds = 1, WreckSeconds = 5, OutOfSight = -1000;
    private const float SpeedPerKill = 0.1f, GrowthPerKill = 1.5f, FullGrown = 2.2f;
    private const double HealShare = 0.3;

    private static readonly Color HurtColor = new(1, 0, 0);

    private bool isLockHeal;

    /// <summary>Who hit this fighter within the last second, and so earns the knockout if it goes out now.</summary>
    public RealBattleUnit? saveAttackerUnit { get; private set; }

    public float Size => Node.LocalScale.X;

    // Both fighters hear of a clash, so the one that it knocks out still lands its own blow.
    public void OnContactEnter(Contact contact)
    {
        if (Arena.GetRealBattleUnit(contact.Other) is not { isDie: false } other)
            return;

        if (IsPlayer)
        {
            Arena.StartShakeCam(0.75f);
            Arena.ShowZipzungUI();
            Arena.ShowDamageUI();
        }

        ShowHitEffect(contact.Point, other);
        // Only a blow that the other survives throws this fighter back; after a knockout it drives
        // on.
        if (!other.SetDamage(this))
            StartBackJump(other.Node.Position, other.Size);
    }

    /// <summary>Takes a hit, and tells whether it was the last.</summary>
    public bool SetDamage(RealBattleUnit attacker)
    {
        // This comes before the health drops, because SetDie looks in saveAttackerUnit for the one
        // to pay.
        RestartRoutine(IE_SetSaveAttackerUnit(attacker));
        var hit = MyUtilty.GetDamage(attacker.Stats, Stats);
        // In test mode only the hits that the player takes show a number.
        if (IsPlayer || !Arena.isTestMode)
            SpawnNumber("RealDamageUI").SetDamage(hpPos, hit.damage, hit.isCritical, IsPlayer ? HurtColor : hit.damageColor);

        Stats.HP = Math.Max(Stats.HP - hit.damage, 0);
        if (Stats.HP > 0)
            realBattleHP.ReloadHP();
        else
            SetDie();

        return isDie;
    }

    public void SetDie()
    {
        // Both a hit and a fall lead here, and a second pass would pay the attacker and log the
        // knockout again.
        if (isDie)
            return;

        StopRoutine(nameof(IE_RunSuperMode));
        isDie = true;
        saveAttackerUnit?.SuccessAttack();
        // It leaves the list before the check for the end of the game, so that it no longer stands
        // among the fighters there.
        Arena.AllKomaUnit.Remove(this);
        Arena.CheckGameOver();
        if (IsPlayer)
            Arena.SetPlayerOut();

        BecomeWreck();
        Arena.ShowLog(MyUtilty.GetLocalizeTextWithKey("RealBattle_Log_01", $"[FFE300FF]{myUnitData.Nick}[-]"));
        MyAudioMgr.Play("KOMA_DIE_PVP");
    }

    /// <summary>Rewards a knockout.</summary>
    public void SuccessAttack()
    {
        // Two fighters can knock each other out in one clash. The first to go out still strikes,
        // but gets no growth or healing for it.
        if (isDie)
            return;

        if (IsPlayer)
        {
            Arena.ShowLevelUpEffect();
            UserMgr.Record.RealBattleData.KillCount++;
        }

        SizeUP();
        SetHeal();
    }

    private static RealDamageUI SpawnNumber(string name) => Arena.GetRealDamageUI(Arena.UIPool.Spawn("UI/RealBattleScene/" + name))!;

    private void ShowHitEffect(Vector3 point, RealBattleUnit enemy)
    {
        MyAudioMgr.Play("KOMA_HIT_PVP_01");
        Arena.Pool3D.Spawn("Effect/RealBattleEffect_01", point);
        if (MyUtilty.CheckAttribute(Stats.attribute, enemy.Stats.attribute))
            Arena.GetAttributeAttackEffect(Arena.Pool3D.Spawn("Effect/RealBattleEffect_02", point))!.SetTarget(Node, Stats);
    }

    private void BecomeWreck()
    {
        // As isDie is set by now, ShowEffect hides the effects and lets none come back on the
        // wreck.
        ShowEffect(FighterEffect.None);
        komaObj.Turned(0, Rng.Cosmetic.Range(0, 360), 0);
        ball.Enabled = false;
        body.IsKinematic = true;
        ani.Play("KomaDie_01");
        realBattleHP.DestroyUI();
        tr.Node.Active = shadow.Active = playerMark.Active = eyeObj.Active = false;
        StartRoutine(IE_AutoHide());

        // A fighter that went out below sea level makes a splash there; one knocked out higher up
        // bursts where it stands.
        if (Node.Position.Y < ArenaIsland.SeaLevel)
            Arena.Pool3D.Spawn("Effect/RealBattleSplash", Node.Position with { Y = ArenaIsland.SeaLevel + 0.3f });
        else
            Arena.Pool3D.Spawn("Effect/RealBattleKnockout", Node.Position);
    }

    private void SizeUP()
    {
        // The speed grows even for a full-grown fighter. From a scale of 1, two knockouts lead to
        // 1.5 and 2.25, which is past FullGrown, so a third adds speed alone.
        moveSpeed += SpeedPerKill;
        if (Size >= FullGrown)
            return;

        Node.LocalScale *= GrowthPerKill;

        // A grown eye would meet hazards while they are still far enough to be forgotten at once.
        eyeObj.Scaled(1 / Size);
        if (IsPlayer)
            Arena.MainCamFOVUP();
    }

    private void SetHeal()
    {
        if (Stats.HP <= 0 || isLockHeal)
            return;

        // The heal is a share of the full health, not of what is lost: 3000 at most gives 900.
        long heal = SimpleScript.ConvertLong(Stats.MaxHP * HealShare);
        Stats.HP = Saturate.Add(Stats.HP, heal);
        realBattleHP.ReloadHP();
        SpawnNumber("RealHealUI").SetHeal(hpPos, heal);
        Arena.Pool3D.Spawn("Effect/RealBattleHealEffect_01").Scaled(Size).Get<AutoTargetPosition>().SetTarget(Node);
        StartRoutine(IE_LockHeal());
    }

    /// <summary>
    /// While the lock is set, another knockout still adds speed and size but no healing.
    /// </summary>
    private IEnumerator<Wait> IE_LockHeal()
    {
        isLockHeal = true;
        yield return Wait.Frame;
        isLockHeal = false;
    }

    /// <summary>
    /// A new hit restarts this, so the latest attacker holds the credit and gets a full second of
    /// its own.
    /// </summary>
    private IEnumerator<Wait> IE_SetSaveAttackerUnit(RealBattleUnit attacker)
    {
        saveAttackerUnit = attacker;
        yield return Wait.Seconds(CreditSeconds);
        saveAttackerUnit = null;
    }

    /// <summary>
    /// The wreck is moved far down and not destroyed, so its node is still there for whoever holds
    /// the fighter.
    /// </summary>
    private IEnumerator<Wait> IE_AutoHide()
    {
        yield return Wait.Seconds(WreckSeconds);
        Node.Position = Node.Position with { Y = OutOfSight };
    }
}
