/*
 * Handles damage to an enemy and what follows from its death. A fatal hit counts the kill, pays
 * experience and money, and only then calls Die, because a dying monster leaves the field at once.
 * Die can also be called without a hit, as RunCheck does to clear monsters away, and then nothing
 * is paid. Bosses stay in place and hand over to the clear sequence in the UI.
 */
namespace Torvanel.Game;

public sealed partial class MyMonsterUnit
{
    private const string TrainingDummy = "Mob_00_00";
    private const float OnePercent = 0.01f;

    private static readonly Color HitFlash = new(0.55f, 0.55f, 0.55f, 1);

    public override void SetDamage(MyUnitStatData Attacker, string ColorName, bool ShowHpUI)
    {
        // An enemy can't be hurt while its top is dead or stopped.
        if (isDie || targetKoma is not { isDie: false, isStop: false } top)
            return;

        // The base gets false for ShowHpUI because the bar is handled here: made at the first hit
        // that asks for it, then reused.
        base.SetDamage(Attacker, ColorName, false);
        if (ShowHpUI && unitHP is null)
            MakeHpUI();

        unitHP?.ReloadHpValue();
        StartRoutine(SetDamageColor(HitFlash));
        if (myUnitData.statData.HP > 0)
            return;

        // Raised before Die, since DieAsMonster compares this count with the stage's goal to start
        // the boss.
        if (isKillCountMonster && !MyUtilty.IsTutorialStage)
            Stage.killMobCount++;
        // A rewardExp of 0 means no experience; a negative one still gives 1.
        if (top.IsMainTop && rewardExp != 0)
            UserMgr.Current.AddExp(Math.Max(rewardExp, 1));

        GetMoney(top);
        Die(ShowDieEffect: true);
        MainSceneUI.Current.ReloadStageInfoUI();
    }

    public void Die(bool ShowDieEffect)
    {
        if (isDie)
            return;

        Die();
        StopRoutine(nameof(RunCheck));
        unitHP?.Node.ReturnToPool();
        // The bar now belongs to the pool, so the reference is dropped and the unit's next life
        // makes its own.
        unitHP = null;
        if (myUnitType == MyUnitType.Monster)
        {
            DieAsMonster(targetKoma!, ShowDieEffect);
            return;
        }

        MyAudioMgr.Play("BOSS_DIE");
        if (myUnitType == MyUnitType.StageBoss)
        {
            Stage.isSuperClear = targetKoma?.komaState == MyKomaState.SuperMode;
            Node.MoveBy(Vector3.UnitX * 5, 0.35f);
            MainSceneUI.Current.StartBossClear(this);
        }
        else
        {
            MainSceneUI.Current.StartBattleBossClear(this);
        }
    }

    private void DieAsMonster(MyKomaUnit top, bool showEffect)
    {
        if (top.IsMainTop)
        {
            MyAudioMgr.Play("MONSTER_DIE");
            if (myUnitData.code != TrainingDummy)
                UserMgr.Record.QuestList.KillMonster.CurrentValue++;
        }

        if (!top.isDie && !MyUtilty.IsTutorialStage)
            UserMgr.Record.StatisticList.MonsterKillCount++;
        if (Stage.killMobCount >= Stage.max_KillMobCount)
            Stage.StartStageBoss();

        if (showEffect && GraphicLevel >= GraphicLevelWithDeaths && ViewportX > -0.1f)
        {
            // The main top's burst has more pieces and starts one unit further ahead.
            var burst = top.IsMainTop
                ? Stage.UnitPool.Spawn("Effect/MonsterDieEffect_01", Node.Position + Vector3.UnitX)
                : Stage.UnitPool.Spawn("Effect/MonsterDieEffect_02", Node.Position);
            var effect = burst.Get<MonsterDieEffect>();
            // The main top's mode picks the clip even for a sub top's monster; without a main top,
            // the monster's own top decides.
            effect.SetTargetKoma(Stage.MainTop ?? top);
            effect.SetUnitCode(myUnitData.code);
        }

        // Comes last, since the burst above still needs the unit's position.
        Despawn();
    }

    // Each bonus is a share of the reward as the ones before it left it. The first two are worked out in single precision,
    // and the gold look's in double precision with the single-precision hundredth, which may make it one lower.
    private void GetMoney(MyKomaUnit top)
    {
        // With shares of 20 and 10 percent, a reward of 1000 becomes 1200 and then 1320, not 1300.
        if (MyUtilty.CheckAttribute(top.myUnitData.statData.attribute, myUnitData.statData.attribute))
            RaiseReward(MyUtilty.GetConfigDBValue("Attribute_Done_IncMoney").GetInt() * OnePercent * rewardMoney);

        RaiseReward(MyUtilty.GetAllGetMoney_Percent(top.myUnitData) * OnePercent * rewardMoney);
        if (isGoldMode)
            RaiseReward(MyUtilty.GetMyUpgradeListValue("Pet_1_Level") * rewardMoney * OnePercent);
        if (rewardMoney <= 0)
            return;

        UserMgr.Current.AddMoney(rewardMoney);
        // The money is already paid; off the left edge, only the label and coins are left out.
        if (ViewportX <= 0)
            return;

        var label = Stage.UIPool_A.Spawn("Effect/MoneyEffect_01").Get<MoneyEffect>();
        label.SetMyKomaUnit(top);
        label.SetReward(rewardMoney);
        if (GraphicLevel >= GraphicLevelWithDeaths)
            Stage.UnitPool.Spawn("Effect/GetCoinEffect_01", Node.Position);
    }

    private void RaiseReward(double bonus) => rewardMoney = Saturate.Add(rewardMoney, SimpleScript.ConvertLong(bonus));
}
