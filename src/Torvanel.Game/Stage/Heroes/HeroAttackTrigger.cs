namespace Torvanel.Game;

/// <summary>The space that a hero's strike clears. It is open for one frame of each strike.</summary>
public sealed class HeroAttackTrigger : MyClass, ITriggerEnter
{
    /// <summary>Reaches the ground ahead even from the top of a full stack of merged tops.</summary>
    public BoxCollider bc { get; } = new(13, 16, 9) { IsTrigger = true, Centre = new Vector3(2.5f, -4, 0), Enabled = false };

    public void ShowTrigger() => RestartRoutine(IE_SetAttackTrigger());

    public void OnTriggerEnter(Collider other)
    {
        var heroUnit = Node.GetAbove<HeroUnit>();
        if (MainSceneMgr.Instance is not null && MyUtilty.GetLiveEnemy(other) is { } enemy)
            heroUnit.AttackTarget(enemy);
        else if (LeagueBossMgr.Instance is { } league && other.Node.TryGet<BattleKomaController>() is { } top)
            league.HeroStrikes(heroUnit, top);
    }

    protected override Node Layout() => new Node("AttackTrigger").With(bc);

    private IEnumerator<Wait> IE_SetAttackTrigger()
    {
        bc.Enabled = true;
        yield return Wait.Frame;
        bc.Enabled = false;
    }
}
