/*
 * Runs tops at the highest speed level for eight seconds and samples the hit bursts on each frame.
 * Bursts collects the active effects from two pools by the start of their names, and Covers
 * projects their solid particles onto the screen to see whether one hides a top. The test keeps
 * the longest unbroken cover and the largest number of like bursts on one target, and holds both
 * to a limit.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public sealed class HitBurstTests
{
    private static readonly Vector3 TopMiddle = new(0, TopModel.Height / 2, 0);

    /// <summary>The solid pieces of a burst; sparks, rings and sweeps are thin enough to see the top through.</summary>
    private static readonly string[] Solid = ["Flash", "Impact"];

    /// <summary>
    /// Name prefixes that mark a pooled node as a burst; an effect named otherwise is left out of
    /// the count.
    /// </summary>
    private static readonly string[] Kinds = ["AttackEffect_", "Hit_Effect_", "AttributeAttackEffect_"];

    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(1, true)]
    public void At_full_speed_a_top_rides_with_one_burst_of_a_kind_and_stays_in_sight(int tops, bool isSuper)
    {
        using var game = Play.From(Squad(tops, stage: 135)).RunningAt(MyKomaUnit.SuperSpeedLevel);
        foreach (var top in Stage.myKomaList)
        {
            top.Unbreakable();
            if (isSuper)
                top.StartSuperMode(0);
        }

        // The camera closes in on a lone top in super mode, which makes its bursts loom larger.
        if (isSuper)
            MainSceneUI.Current.SuperModeZoomInCam();

        // Holds, for each top, the length of its present run of covered frames.
        var covered = new Dictionary<MyKomaUnit, int>();
        int longestCover = 0, mostOfAKind = 0, framesWithBursts = 0;
        for (int frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            game.Frames(1);
            var bursts = Bursts().ToList();
            // Max throws on an empty sequence, so frames without bursts are skipped.
            if (bursts.Count > 0)
            {
                framesWithBursts++;
                // Bursts are alike when they follow the same target and share a name. Those
                // without a follower have a null target and are grouped by name alone.
                mostOfAKind = Math.Max(mostOfAKind, bursts.GroupBy(burst => (burst.TryGet<AutoTargetPosition>()?.Target, burst.Name))
                    .Max(kind => kind.Count()));
            }

            foreach (var top in Stage.myKomaList)
            {
                bool isHidden = bursts.Any(burst => Covers(burst, top));
                // An uncovered frame sets the run back to 0: three covered frames, a gap and two
                // more give a longest cover of 3, not 5.
                longestCover = Math.Max(longestCover, covered[top] = isHidden ? covered.GetValueOrDefault(top) + 1 : 0);
            }
        }

        // Bursts must show in at least half of the frames, or the limits below would hold merely
        // because nothing was drawn.
        Assert.InRange(framesWithBursts, 4 * Time.FramesPerSecond, int.MaxValue);
        Assert.Equal(1, mostOfAKind);
        Assert.InRange(longestCover, 0, Time.FramesPerSecond / 10);
    }

    private static IEnumerable<Node> Bursts() =>
        Stage.UnitPool.Node.Children.Concat(Stage.UIPool_3D.Node.Children)
            .Where(node => node.IsActiveInScene && Kinds.Any(node.Name.StartsWith));

    /// <summary>Whether a solid piece of the burst, as drawn, lies over the top's middle.</summary>
    private static bool Covers(Node burst, MyKomaUnit top)
    {
        var camera = Camera.Main!;
        // Viewport shares are turned into pixels so that a distance means the same across and
        // down.
        Vector2 OnScreen(Vector3 world) => camera.WorldToViewport(world).XY() * new Vector2(Screen.Width, Screen.Height);
        var middle = OnScreen(top.Node.Position + TopMiddle);
        foreach (var emitter in burst.GetAll<ParticleEmitter>().Where(emitter => Solid.Contains(emitter.Node.Name)))
        {
            // The length of the matrix's first row is the scale along X, taken here for the whole
            // particle.
            float scale = emitter.Node.WorldMatrix.X.Length();
            foreach (ref readonly var particle in emitter.Particles)
            {
                // A particle this faint lets the top show through.
                if (emitter.ColorOf(particle).A < 0.3f)
                    continue;

                var centre = Vector3.Transform(particle.Position, emitter.Node.WorldMatrix);
                // The particle's radius in pixels comes from projecting a second point, half its
                // size to the camera's right. A size of 2 at scale 1.5 puts that point 1.5 units
                // from the centre.
                float reach = Vector2.Distance(OnScreen(centre), OnScreen(centre + camera.Node.Right * emitter.SizeOf(particle) * scale / 2));
                if (Vector2.Distance(OnScreen(centre), middle) < reach)
                    return true;
            }
        }

        return false;
    }
}
