/*
 * Writes the idle, attack and victory clips that MonsterModel.Clips hands to its player. Idle
 * picks a loop by gait, Win reuses the hop's Jump, and Attack adds either a lunge or a throw to a
 * shared squash. Joints that a puppet lacks are skipped by Act, so no method here checks the body
 * plan.
 */
using static Torvanel.Art.Joint;

namespace Torvanel.Art;

/// <summary>The clips that monsters share.</summary>
internal static class MonsterActs
{
    /// <summary>
    /// Key times in seconds, which must keep rising: 0.11, 0.2, 0.32, 0.5. Impact is the model's
    /// ImpactTime, so the pose of the blow falls on the moment when the impact event fires.
    /// </summary>
    private const float WindUp = 0.11f, Impact = MonsterModel.ImpactTime, Recoil = 0.32f, AttackLength = 0.5f;

    /// <summary>
    /// Rock takes the default arm. Sways repeat a whole number of times, so a loop ends in the pose
    /// it began with. The hop's flap lags by a quarter swing: at share 0.5 the swing is sin(90°) =
    /// 1, so the arms are highest at the top of the jump.
    /// </summary>
    public static Act Idle(Puppet puppet, Gait gait) => gait switch
    {
        Gait.Hop => Jump(puppet.Loop(CreatureModel.Idle, 0.8f), 0.55f).Flap(0, 0, 28, lag: 0.25f),
        Gait.Waddle => Stride(puppet.Loop(CreatureModel.Idle, 0.8f), 8),
        Gait.Scuttle => Stride(puppet.Loop(CreatureModel.Idle, 0.42f), 3),
        Gait.Float => puppet.Loop(CreatureModel.Idle, 1.6f).Bob(Root, 0.4f).Sway(Torso, 4, 0, 6, lag: 0.25f).Breathe(Torso, 0.04f)
            .Flap(0, 0, 14, times: 2).Sway(Tail, 0, 22, 0, times: 2),
        _ => puppet.Loop(CreatureModel.Idle, 1.2f).Sway(Torso, 0, 0, 6).Breathe(Torso, 0.035f, times: 2)
            .Sway(Head, 0, 0, 7, lag: 0.15f).Sway(Crest, 0, 0, 9, lag: 0.25f).Flap(8, 0, 9, times: 2),
    };

    public static Act Attack(Puppet puppet, MonsterSpecies species)
    {
        var act = puppet.Once(CreatureModel.Attack, AttackLength, next: CreatureModel.Idle)
            .Lean(Crest, Blow(12, -22))
            .Squash(Root, (0, 1f), (WindUp, 0.78f), (Impact, 1.16f), (Recoil, 0.9f), (AttackLength, 1f));
        return species.Projectile is null ? Lunge(act) : Throw(act);
    }

    public static Act Win(Puppet puppet) =>
        Jump(puppet.Loop(MonsterModel.Win, 0.55f), 1.3f).Flap(0, 0, 45, times: 2).Sway(Torso, 0, 20, 0);

    /// <summary>
    /// Times are shares of the clip, so one jump fits any loop: 0.8 s leaves the ground at 0.16,
    /// peaks at 0.4 and lands at 0.64. The squash starts and ends at 0.9 to hide the seam.
    /// </summary>
    private static Act Jump(Act act, float height)
    {
        float length = act.Clip.Length;
        var (leap, peak, land) = (length * 0.2f, length * 0.5f, length * 0.8f);
        return act.Move(Root, (leap, 0f), (peak, 0, height, 0, Ease.OutQuad), (land, 0, 0, 0, Ease.InQuad))
            .Squash(Root, (0, 0.9f), (leap * 0.6f, 0.82f), (leap * 1.5f, 1.14f), (peak, 1f), (land, 1.06f),
                (length * 0.9f, 0.82f), (length, 0.9f))
            .Sway(Crest, 9, 0, 5, lag: 0.4f);
    }

    /// <summary>
    /// Each leg swings with the opposite arm, and the root bobs twice a loop, once for each step.
    /// </summary>
    private static Act Stride(Act act, float roll) => act
        .Bob(Root, 0.12f, times: 2).Sway(Torso, 0, 4, roll).Sway(Head, 3, 0, roll * 0.7f, lag: 0.15f)
        .Sway(Crest, 0, 0, roll, lag: 0.25f)
        .Sway(LegLeft, 22, 10, 0).Sway(LegRight, -22, 10, 0).Sway(ArmLeft, -16, 0, 8).Sway(ArmRight, 16, 0, 8);

    private static Act Lunge(Act act) => act
        .Move(Root, (0, 0f), (WindUp, 0, 0, -0.35f), (Impact, 0.55f, 0.5f, 0.9f, Ease.OutCubic), (Recoil, 0.3f, 0.15f, 0.5f),
            (AttackLength, 0f))
        .Lean(Torso, Blow(-12, 15)).Lean(Head, Blow(-14, 20))
        .TurnArms((0, 0f), (WindUp, 0, 0, 55), (Impact, 30, 0, 25), (AttackLength, 0f));

    // The left arm is the one on the camera's side.
    private static Act Throw(Act act) => act
        .Turn(Torso, (0, 0f), (WindUp, -14, -28, 0), (Impact, 18, 34, 0, Ease.InQuad), (AttackLength, 0f))
        .Turn(ArmLeft, (0, 0f), (WindUp, -55, -25, -20), (Impact, 45, 45, 0, Ease.InQuad), (Recoil, 70, 40, 0),
            (AttackLength, 0f));

    private static Key[] Blow(float back, float forth) =>
        [(0, 0f), (WindUp, back), (Impact, forth, Ease.InQuad), (AttackLength, 0f)];
}
