namespace Torvanel.Game;

/// <summary>A cannon that fires along its forward axis every few seconds, for as long as the scene lasts.</summary>
public sealed class RealBattleGun : MyClass
{
    /// <summary>Level with a top's middle, so that a ball shoves it sideways and not into the floor.</summary>
    public const float BoreHeight = TopModel.Radius;

    private Node barrel = null!;
    private Node muzzleFlash = null!;

    protected override void OnStart() => StartRoutine(IE_Shoot());

    protected override Node Layout() =>
        new Node("Gun", barrel = ArenaModels.Cannon(), muzzleFlash = ArenaEffects.MuzzleFlash().At(0, 0, 3).Hidden()).At(0, BoreHeight, 0);

    private IEnumerator<Wait> IE_Shoot()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(1, 4));
            RealBattleMgr.Current.Pool3D.Spawn("Unit/RealBattleBullet", Node.Position, Node.Rotation);
            muzzleFlash.Replay();
            barrel.At(0, 0, -1.1f).MoveLocalTo(Vector3.Zero, 0.4f);
        }
    }
}
