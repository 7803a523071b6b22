namespace Torvanel.Game;

/// <summary>The arena as it stands before a battle: the floor, and where its hazards, guns and props are.</summary>
public static class ArenaGrounds
{
    private const float Rim = ArenaIsland.Radius;
    private const int Bumpers = 16, Guns = 4;
    private const float GapDegrees = 180f / Bumpers;
    private const float GunSweep = 28;

    public static Node Build() => new("Grounds",
        ArenaIsland.Sea().With(new UVScrollScript(0.02f, 0.012f)),
        ArenaIsland.Platform().With(new SurfaceCollider(ArenaIsland.DistanceTo)),
        Ring("Bumpers", Bumpers, Rim - 1, 0, _ => Bumper()),
        Ring("Beacons", Bumpers, Rim + 1, GapDegrees, _ => Beacon()),
        Ring("Guns", Guns, Rim + 6, GapDegrees, Gun),
        Ring("InnerProps", 6, 14, 20, index => new HitObj(ArenaModels.Prop(index))),
        Ring("OuterProps", 12, Rim - 7, 8, index => new HitObj(ArenaModels.Prop(index))));

    /// <summary>Things evenly spaced on a circle, each facing its middle.</summary>
    public static Node Ring(string name, int count, float radius, float startDegrees, Func<int, Node> make) =>
        new Node(name).Holding(Enumerable.Range(0, count).Select(index =>
        {
            float yaw = startDegrees + index * 360f / count;
            return make(index).At(Angles.Euler(0, yaw, 0).Rotate(Vector3.UnitZ) * -radius).Turned(0, yaw, 0);
        }));

    private static Node Bumper() => ArenaModels.Bumper()
        .With(new SphereCollider(ArenaModels.BumperRadius) { Centre = Vector3.UnitY * TopModel.Radius })
        .With(new RealBattleBullet { isWall = true });

    // Nothing holds a top back between two bumpers. A beacon only gives the computer fighters something to see there.
    private static Node Beacon() => new Node("Beacon", ArenaModels.Beacon().Turned(0, 180, 0))
        .With(new SphereCollider(2.5f) { IsTrigger = true }, new RealBattleBullet { isWall = true });

    // Each sweeps at a pace of its own, so that no lane stays safe.
    private static Node Gun(int index) => new("Battery",
        ArenaModels.GunTower(),
        new RealBattleGun().With(new RotationTween(new(0, -GunSweep, 0), new(0, GunSweep, 0), 3.3f + 0.7f * index)
        {
            Repeat = Repeat.PingPong, Ease = Ease.InOutSine, IsRealTime = false,
        }));
}
