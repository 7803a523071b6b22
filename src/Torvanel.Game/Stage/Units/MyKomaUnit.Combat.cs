/*
 * Handles the hits a top deals and takes, its repair and its death. A contact found by
 * AttackTrigger reaches AttackTarget, which hurts an enemy and bounces the top off it; incoming
 * hits go through SetDamage, which calls Die once health is gone. Die then splits: a sub top
 * leaves the squad, while the main top loses the stage and, if merged, takes the others with it.
 * DieSlow changes Time.Scale, which the whole game shares, and ends by setting it to 1.
 */
namespace Torvanel.Game;

public sealed partial class MyKomaUnit
{
    private const float WreckSeconds = 3;
    private const int SlowMotionSteps = 10;
    private const float SlowMotionStepSeconds = 0.07f, SlowMotionFactor = 0.7f;

    private static readonly Color HitFlash = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// A sub top keeps effect 01 whatever its state; SuperMode matters only for the others.
    /// </summary>
    private string HitEffect => IsSubTop ? "Effect/AttackEffect_01"
        : komaState == MyKomaState.SuperMode ? "Effect/AttackEffect_03" : "Effect/AttackEffect_02";

    public void AttackTarget(MyUnit targetUnit)
    {
        if (isInvincible)
            return;

        spinEffect.Replay();
        if (targetUnit.IsEnemy)
            targetUnit.SetDamage(myUnitData.statData, "White", ShowHpUI: IsMainTop);

        bool hasAdvantage = MyUtilty.CheckAttribute(myUnitData.statData.attribute, targetUnit.myUnitData.statData.attribute);
        if (hasAdvantage)
            ShowAttributeAttackEffect();

        PlayBurst(Stage.UnitPool, HitEffect);
        ani?.Restart("KomaAttack_01");
        MyAudioMgr.Play(isMergeMode ? "ATTACK_MERGE" : hasAdvantage ? "ATTACK_02" : "ATTACK_01");
        // Checked after the hit, so a top runs straight on through a target it has just killed.
        if (!targetUnit.isDie)
            StartBackSpin();
    }

    /// <summary>Deals the hit of a hero, a pet or a skill that fights for this top. False while the top is out of the fight.</summary>
    public bool HitForAlly(MyUnit enemy, MyUnitStatData ally, string colorName = "White")
    {
        if (isDie || isInvincible)
            return false;

        enemy.SetDamage(ally, colorName, ShowHpUI: enemy.myUnitType != MyUnitType.Monster);
        return true;
    }

    public override void SetDamage(MyUnitStatData Attacker, string ColorName, bool ShowHpUI)
    {
        if (isDie || isInvincible)
            return;

        // ShowHpUI is not passed on; ReloadHP refreshes the top's own bar instead.
        base.SetDamage(Attacker, ColorName, false);
        ReloadHP();
        Hud.ShowDamageRoundUI();

        StartRoutine(SetDamageColor(HitFlash));
        if (myUnitData.statData.HP <= 0)
            Die();
    }

    public override void Die()
    {
        if (isDie)
            return;

        base.Die();
        if (IsSubTop)
            LeaveSquad();
        else if (IsMainTop)
            LoseStage();

        MyAudioMgr.Play("KOMA_DIE");
        // Has to follow LeaveSquad, which needs the reference to return the bar to its pool.
        unitHP = null;
        masterObj.Turned(0, Rng.Cosmetic.Range(0, 360), 0);
        speedBody.LocalRotation = bodyObj.LocalRotation = Quaternion.Identity;
        PlayAnimation("KomaDie_01");
        if (CheckInScreen())
            Stage.UnitPool.Spawn("Effect/KomaDieEffect_01", Node.Position);

        col?.Enabled = false;
        HideEffect();
        HideAttributeColor();
        speedLevel = 0;
    }

    public void StartRepairSkill()
    {
        var stats = myUnitData.statData;
        // The two percentages add up: 10 and 5 with MaxHP 200 heal 30. At HP 190 the cap leaves
        // 200, though the label still shows 30.
        float percent = MyUtilty.GetCrownValue("Crown_01") + (float)MyUtilty.GetMyUpgradeListValue("Skill_Repair_Level");
        int heal = SimpleScript.ConvertInt(percent * stats.MaxHP * 0.01f);
        stats.HP = Math.Min(Saturate.Add(stats.HP, heal), stats.MaxHP);
        ReloadHP();

        var label = Stage.UIPool_A.Spawn("UI/HealUI").Get<HealUI>();
        label.SetTarget(Node);
        label.SetHealValue(heal);
        SimpleScript.MakeObjectWithParent("Skill/UseSkill_Effect_B", Node.Position).Get<AutoTargetPosition>().SetTarget(Node);
    }

    private void ShowAttributeAttackEffect() =>
        PlayBurst(Stage.UIPool_3D, "Effect/AttributeAttackEffect_01").Get<AttributeAttackEffect>()
            .SetTarget(Node, isMergeMode ? null : myUnitData.statData);

    private void LeaveSquad()
    {
        Stage.myKomaList.Remove(this);
        if (!MainSceneMgr.IsBattleBoss)
        {
            // A top already listed for repair gets no second entry, but the count below rises each
            // time.
            if (MyUtilty.GetRepairKomaData(myUnitData) is null)
                UserMgr.Record.RepairKomaDataList.Add(MyUtilty.GetNewRepairKomaData(myUnitData));

            UserMgr.Record.StatisticList.LineOutCount++;
        }

        Hud.ShakeCam(2, 0.5f);
        StartRoutine(DestroyObj());
        unitHP?.Node.ReturnToPool();
    }

    private void LoseStage()
    {
        if (isMergeMode)
        {
            // Runs backwards because a sub top's Die takes it off the list: of three tops, 2 goes,
            // then 1. Index 0 is left out.
            for (int i = Stage.myKomaList.Count - 1; i > 0; i--)
                Stage.myKomaList[i].Die();
        }

        burnOutEffect.Active = Hud.maxSpeedEffect.Active = false;
        Hud.ShowGameOverUI();
        Hud.ShakeCam(4, 0.5f);
        StartRoutine(DieSlow());
    }

    private IEnumerator<Wait> DestroyObj()
    {
        yield return Wait.Seconds(WreckSeconds);
        if (!CheckInScreen())
            Node.Destroy();
    }

    private static IEnumerator<Wait> DieSlow()
    {
        for (int step = 0; step < SlowMotionSteps; step++)
        {
            // Ten steps bring a scale of 1 down to about 0.028 in 0.7 real seconds; waits on the
            // game's clock would stretch as it slows.
            Time.Scale *= SlowMotionFactor;
            yield return Wait.RealSeconds(SlowMotionStepSeconds);
        }

        Time.Scale = 1;
    }
}
