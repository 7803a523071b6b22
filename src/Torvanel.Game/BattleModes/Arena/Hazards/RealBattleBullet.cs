/*
 * Carries a ball along its own forward axis and returns it to the pool when its time is up; with
 * isWall set it does neither and simply stands. Enabling starts the timer and draws a speed, and
 * each physics step then moves the node by that amount.
 */
namespace Torvanel.Game;

/// <summary>Something that computer fighters steer clear of: a cannonball, or a standing hazard. It only shoves; it never hurts.</summary>
public sealed class RealBattleBullet : MyClass
{
    private const float LifeSeconds = 6, ShrinkSeconds = 0.25f;

    private float moveSpeed;

    /// <summary>A standing hazard neither moves nor expires.</summary>
    public bool isWall { get; init; }

    protected override void OnEnable()
    {
        if (isWall)
            return;

        StartRoutine(IE_AutoDespawn());
        // Drawn again on each enabling, so a ball reused from the pool gets a new speed. It is a
        // distance per physics step, since Go applies no time delta.
        moveSpeed = Rng.Game.Range(0.2f, 0.5f);
    }

    protected override void OnPhysicsStep()
    {
        if (!isWall)
            Go();
    }

    private void Go() => Node.Position += Node.Forward * moveSpeed;

    private IEnumerator<Wait> IE_AutoDespawn()
    {
        yield return Wait.Seconds(LifeSeconds);
        Node.ReturnToPool();
    }

    /// <summary>
    /// The shrink waits 6 - 0.25 = 5.75 seconds, so the look reaches scale zero just as
    /// IE_AutoDespawn gives the node back.
    /// </summary>
    [Template("Unit/RealBattleBullet")]
    private static Node Cannonball() =>
        new Node("RealBattleBullet",
                new Node("Look",
                    ArenaModels.Cannonball().With(RotationTween.Spin(new Vector3(360, 0, 0), 0.6f)),
                    ArenaEffects.BallTrail(),
                    new CannonballLane().At(0, -RealBattleGun.BoreHeight, 0))
                .With(new ScaleTween(1, 0, ShrinkSeconds) { Delay = LifeSeconds - ShrinkSeconds, IsRealTime = false }))
            .With(new SphereCollider(ArenaModels.BallRadius), new RigidBody { IsKinematic = true, IsSmooth = true })
            .With(new RealBattleBullet());
}
