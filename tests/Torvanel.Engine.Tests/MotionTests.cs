/*
 * Runs routines, tweens, clips and transforms for a set number of frames and checks where they end
 * up. A second is 45 frames at normal speed, and the expected numbers follow from that. The
 * routines at the bottom count their own rounds, which shows when one was cut off.
 */
namespace Torvanel.Engine.Tests;

public class MotionTests
{
    private readonly TestWorld game = new();

    /// <summary>
    /// At scale 0.5 a game second takes 45 / 0.5 = 90 frames. At 0.005 it would take 9000, far more
    /// than the 100 run here, so only real time can finish the last case.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 45)]
    [InlineData(0.5f, false, 90)]
    [InlineData(0.005f, true, 45)]
    public void A_second_takes_as_many_frames_as_its_clock_says(float scale, bool isReal, int frames)
    {
        var spy = game.Add(new Spy("", []));
        Time.Scale = scale;
        long waited = 0, tweened = 0;
        spy.After(isReal ? Wait.RealSeconds(1) : Wait.Seconds(1), () => waited = Time.Frame);
        var tween = spy.Node.MoveTo(Vector3.One, 1).Then(() => tweened = Time.Frame);
        if (isReal)
            tween.InRealTime();

        game.Frames(100);

        Assert.Equal((frames, frames, Vector3.One), (waited, tweened, spy.Node.Position));
    }

    [Fact]
    public void A_routine_ends_by_its_name_or_with_its_node_and_takes_nested_steps_with_it()
    {
        var (spy, ticks) = (game.Add(new Spy("", [])), new int[2]);
        spy.StartRoutine(Outer(ticks));
        spy.StartRoutine(Count(ticks, 1));

        game.Frames(2);
        // Stopping Outer also ends the Count it waits on, at 1 tick on starting plus 2 frames = 3.
        // The other Count goes on for 2 frames, to 5, until Replay ends it.
        spy.StopRoutine(nameof(Outer));
        game.Frames(2);
        spy.Node.Replay();
        game.Frames(2);

        Assert.Equal([3, 5], ticks);
    }

    [Fact]
    public void Additive_tweens_add_up_and_shakes_and_yoyos_come_back()
    {
        var node = game.Add(new Node("Mover"));
        node.MoveBy(Vector3.UnitX, 0.5f);
        node.MoveBy(Vector3.UnitY, 1).Yoyo(2);
        node.ShakePosition(1, strength: 3);

        game.Wait(0.3f);
        // Both moves leave Z alone, so only the shake can have changed it.
        Assert.NotEqual(0, node.Position.Z);
        game.Wait(2);
        Assert.True(Vector3.Distance(Vector3.UnitX, node.Position) < 0.001f);
    }

    [Fact]
    public void A_clip_fires_each_event_once_a_round_at_its_speed_and_then_hands_over()
    {
        var node = new Node("Arm");
        int hits = 0, breaths = 0;
        var player = game.Add(node.With(new ClipPlayer(
            new Clip("Attack", 1) { Next = "Idle" }.Move(node, (0, 0f), (1, 4f)).Event(0.5f, () => hits++).Event(1, () => hits++),
            new Clip("Idle", 0.5f) { Loops = true }.Event(0.1f, () => breaths++)))).Get<ClipPlayer>();

        // At double speed Attack takes 0.5 seconds and a round of Idle 0.25, so the second that is
        // left holds four rounds. The event at the very end of Attack must fire although the clip
        // changes there.
        player.Speed = 2;
        player.Play("Attack");
        game.Wait(1.5f);

        Assert.Equal((2, 4, 4f), (hits, breaths, node.Position.X));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(300, 190, 5)]
    public void Transforms_and_cameras_convert_both_ways(float x, float y, float z)
    {
        // The turned and scaled parent makes the conversions go through the whole chain of nodes.
        var camera = game.Add(new Node("Rig", new Camera().At(1, 2, 3)).Turned(x, y, z).Scaled(2).At(4, 0, 0)).GetBelow<Camera>();
        var point = camera.Node.Position + camera.Node.Forward * 9 + camera.Node.Right;

        Assert.True(Vector3.Distance(new Vector3(x, y, z), camera.Node.Euler) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.Node.ToWorld(camera.Node.ToLocal(point))) < 0.001f);
        Assert.True(Vector3.Distance(point, camera.ViewportToWorld(camera.WorldToViewport(point))) < 0.001f);
        Assert.True(camera.WorldToViewport(point).X > 0.5f);
    }

    private static IEnumerator<Wait> Outer(int[] ticks)
    {
        yield return Wait.For(Count(ticks, 0));
    }

    private static IEnumerator<Wait> Count(int[] ticks, int index)
    {
        for (; ; )
        {
            ticks[index]++;
            yield return Wait.Frame;
        }
    }
}
