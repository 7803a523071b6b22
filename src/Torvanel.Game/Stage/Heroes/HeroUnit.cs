/*
 * Keeps a hero on its target and times its strikes. SetMyHeroData has to come first, as it
 * supplies the stats and starts the timing routine. From there a strike runs through StartAttack
 * to HeroAniMgr, whose clip calls ShowAttackTrigger as the blow lands; the trigger then passes an
 * enemy it touches to AttackTarget. Each late update follows targetPoint, which changes once when
 * the tops merge.
 */
namespace Torvanel.Game;

/// <summary>A hero who rides on the main top, or stands by a league fight, and strikes to a rhythm of its own.</summary>
public sealed partial class HeroUnit : MyClass
{
    /// <summary>
    /// At level 2 heroObj is scaled by 1 + 0.125 * 2 = 1.25, which with the body's own 0.8 makes
    /// full size.
    /// </summary>
    private const float GrowthPerLevel = 0.125f;
    private const float MergeLift = 2;

    private bool isMergeMode;
    private float delay;

    /// <summary>In a league fight: the player's hero, and not the boss's.</summary>
    public bool isMyHero { get; set; }

    public MyHeroData myHeroData { get; private set; } = new();
    public Node? targetPoint { get; set; }

    public void SetMyHeroData(MyHeroData hero)
    {
        myHeroData = hero;
        heroObj.At(0, 1, 0);
        if (MainSceneMgr.Instance is { } stage)
        {
            stage.heroList.Add(this);
            ReloadHeroScale();
        }

        RestartRoutine(IE_CheckDelay());
    }

    public void ReloadHeroScale() => heroObj.Scaled(1 + GrowthPerLevel * myHeroData.Level);

    public void SetKomaPosition(Node target) => targetPoint = target;

    public void StartAttack()
    {
        heroAniMgr.StartAttack();
        // The wait starts over even if HeroAniMgr ignored the call because a swing was still
        // running.
        delay = 0;
    }

    public void StopAttack() => StopRoutine(nameof(IE_CheckDelay));

    public void Die()
    {
        MainSceneMgr.Instance?.heroList.Remove(this);
        Node.Destroy();
    }

    /// <summary>For a hero on show, who never hits anything.</summary>
    public void HideAttackTrigger() => attackTrigger.Node.Active = false;

    public void ShowAttackTrigger()
    {
        if (attackTrigger.Node.Active)
            attackTrigger.ShowTrigger();
    }

    public void AttackTarget(MyUnit enemy)
    {
        var stage = MainSceneMgr.Current;
        // The blow is dealt through the main top with the hero's stats. Without a main top, or if
        // HitForAlly returns false, there is no flash.
        if (stage.MainTop is { } top && top.HitForAlly(enemy, myHeroData.statData, "Blue"))
            stage.UnitPool.Spawn("Effect/Hero_Attack_01", enemy.Node.Position);
    }

    /// <summary>A strike at a top in a league fight, dealt as if by the attacker.</summary>
    public void AttackTargetInPVP(MyBattleKomaUnit target, MyBattleKomaUnit attacker)
    {
        PvpStageMgr.Current.UIPool_3D.Spawn("Effect/Hero_Attack_02", target.Node.Position);
        target.SetPVPDamage(attacker, "Blue", true);
    }

    protected override void OnLateUpdate()
    {
        // Checked first, so that a new target is followed in the same frame.
        CheckKomaMerge();
        SetHeroPosition();
    }

    private void SetHeroPosition()
    {
        if (targetPoint.OrNull() is { } target)
            Node.Position = target.Position;
    }

    private void CheckKomaMerge()
    {
        if (isMergeMode || targetPoint is null || MainSceneMgr.Instance is not { MainTop.isMergeMode: true } stage)
            return;

        // Lets the lift happen only once, though the check runs every frame.
        isMergeMode = true;
        heroObj.LocalPosition += Vector3.UnitY * MergeLift;
        targetPoint = stage.myKomaList.FindLast(top => top.isMergeMode)?.bodyObj;
    }

    private IEnumerator<Wait> IE_CheckDelay()
    {
        var stage = MainSceneMgr.Instance;
        while (true)
        {
            yield return Wait.Frame;
            // In a league fight stage is null, neither pattern matches and the hero keeps
            // striking. During a pause delay keeps its value.
            if (stage is { IsUnderWay: false } or { MainTop.isInvincible: true })
                continue;

            delay += Time.Delta;
            // A speed of 2 gives a strike every 0.5 s, counted from the start of the last one.
            if (delay >= 1 / myHeroData.statData.Attack_Speed && !heroAniMgr.isAttack)
                StartAttack();
        }
    }
}
