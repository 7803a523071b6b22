namespace Torvanel.Game;

/// <summary>The space ahead of a computer fighter in which it may notice a hazard.</summary>
public sealed class KomaEye : MyClass, ITriggerEnter
{
    private const int WallOdds = 8;

    private RealBattleUnit rbu = null!;

    /// <summary>One in this many cannonballs goes unnoticed.</summary>
    private int maxValue;

    public void OnTriggerEnter(Collider other)
    {
        if (RealBattleMgr.Instance?.GetRealBattleBullet(other) is { } hazard && Notices(hazard))
            rbu.checkBulletList.Add(hazard.Node);
    }

    protected override void OnCreate()
    {
        maxValue = 2 + Rng.Game.Range(0, 2);
        rbu = Node.GetAbove<RealBattleUnit>();
    }

    protected override Node Layout() => new Node("Eye").With(new SphereCollider(4.5f) { IsTrigger = true, Centre = new(0, 1, 3) });

    private bool Notices(RealBattleBullet hazard) => hazard.isWall
        ? RealBattleMgr.Current.isSuddenDeathMode || Rng.Game.Range(0, WallOdds) != 0
        : Rng.Game.Range(0, maxValue) != 0;
}
