/*
 * Checks the order in which a game calls its behaviours, and what becomes of nodes that are
 * hidden, destroyed, pooled, cloned or swept away by a scene load. Spies write their calls into
 * one list, which the tests compare with the expected order. xUnit makes a new instance of the
 * class for each test, so game and calls start afresh. Time, Scenes and Rng speak for the current
 * world, which matters once a test has more than one.
 */
namespace Torvanel.Engine.Tests;

public class LifetimeTests
{
    private readonly TestWorld game = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_makes_its_calls_in_order()
    {
        var spy = game.Add(new Spy("a", calls));
        // The routine runs to its first yield right here, so its first step is written before the
        // spy's start.
        spy.StartRoutine(Steps());
        spy.Node.TweenValue(0, 1, 5, _ => calls.Add("tween"));
        // Registered after the routine, so at the end of the frame the routine writes its last
        // line before the node goes.
        spy.After(Wait.EndOfFrame, spy.Node.Destroy);

        game.Frames(1, () => calls.Add("draw"));

        Assert.Equal(
            ["a create", "a enable", "first step", "a start", "a step", "a update", "second step", "tween", "a late", "draw",
             "end of frame", "a disable", "a destroy"],
            calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("first step");
            yield return Wait.Frame;
            calls.Add("second step");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    [Fact]
    public void A_tree_wakes_parent_first_and_a_hidden_part_only_when_it_is_shown()
    {
        // Comes first among the children yet is created last, because its create waits until
        // Active is set.
        var hidden = new Spy("hidden", calls).Hidden();
        var tree = new Spy("parent", calls).Holding(hidden, new Spy("child", calls));
        Assert.Empty(calls);

        game.Add(tree);
        game.Frames(1);
        // No frame follows, so the hidden spy gets its create but no start.
        hidden.Node.Active = true;

        Assert.Equal(["parent create", "child create", "hidden create"], calls.Where(call => call.EndsWith("create")));
        Assert.Equal(["parent start", "child start"], calls.Where(call => call.EndsWith("start")));
    }

    [Fact]
    public void A_destroyed_tree_reads_as_absent_at_once_and_its_routines_and_tweens_end()
    {
        var child = new Spy("child", calls).Named("Child");
        var tree = game.Add(new Node("Tree", child));
        Singleton<Spy>.Instance = child;
        child.After(0.1f, () => calls.Add("routine"));
        child.Node.MoveBy(Vector3.One, 0.1f).Then(() => calls.Add("tween"));

        // Destroyed before its first frame, so the child has no start in the list. The wait below
        // gives the routine and the tween, both due after 0.1 seconds, time to show up if they had
        // survived.
        tree.Destroy();

        Assert.False(child.Exists());
        Assert.Null(Singleton<Spy>.Instance);
        Assert.Null(Scenes.Root.TryFind("Tree/Child"));
        game.Wait(1);
        Assert.Equal(["child create", "child enable", "child disable", "child destroy"], calls);
        Assert.Empty(Scenes.Root.Children);
    }

    [Fact]
    public void A_fault_in_one_behaviour_is_reported_and_the_frame_goes_on()
    {
        // Without ExpectsFaults, Frames would fail this test on the recorded exception.
        var faulty = new TestWorld { ExpectsFaults = true };
        faulty.Add(new Spy("a", calls) { Updated = () => throw new InvalidOperationException() });
        faulty.Add(new Spy("b", calls));

        faulty.Frames(1);

        Assert.Single(faulty.Faults);
        Assert.Contains("b update", calls);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_is_kept()
    {
        var (old, kept) = (game.Add(new Node("Old")), game.Add(new Node("Kept")));
        kept.KeepAcrossLoads();

        var load = Scenes.LoadHeld("Meadow");
        game.Frames(3);
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));

        load.Release();
        game.Frames(1);
        Assert.Equal(["Kept", "Meadow"], Scenes.Root.Children.Select(node => node.Name));
        Assert.False(old.Exists());
    }

    [Fact]
    public void A_pool_reuses_its_own_instances_once_each_and_leaves_strangers_alone()
    {
        var (pool, stranger) = (game.Add(new Pool("Pool")), game.Add(new Node("Stranger")));
        var first = pool.Spawn("effect/SPARK", Vector3.One);

        pool.Despawn(first);
        // A second return must not put the instance into the pool twice, or both spawns below
        // would hand out the same one.
        pool.Despawn(first);
        pool.Despawn(stranger);

        // Finding the first instance again also shows that the case of the path does not matter.
        Assert.Same(first, pool.Spawn("Effect/Spark", Vector3.UnitX));
        Assert.NotSame(first, pool.Spawn("Effect/Spark"));
        Assert.Equal((true, Vector3.UnitX, true), (first.Active, first.Position, stranger.Active));
    }

    [Fact]
    public void A_clone_has_the_look_with_materials_of_its_own_and_no_behaviour()
    {
        var original = game.Add(new Node("Unit", new MeshRenderer(Mesh.Quad, Shader.Body).At(1, 2, 3)).With(new Spy("a", calls)));

        var copy = original.Clone();
        copy.GetBelow<MeshRenderer>().Material.Color = Color.Black;

        Assert.Equal(new Vector3(1, 2, 3), copy.Children[0].LocalPosition);
        Assert.Equal(Color.White, original.GetBelow<MeshRenderer>().Material.Color);
        Assert.Null(copy.TryGet<Spy>());
    }

    [Fact]
    public void Games_side_by_side_share_nothing_and_one_seed_gives_one_result()
    {
        var counter = new PerGame<int>();
        var (a, b, other) = (new TestWorld(seed: 7), new TestWorld(seed: 7), new TestWorld(seed: 8));

        a.World.Enter();
        (counter.Value, Time.Scale) = (5, 0.5f);
        // A cosmetic draw must leave the Game numbers where they were, or b could not match them.
        Rng.Cosmetic.NextBits();
        a.Wait(2);
        ulong drawn = Rng.Game.NextBits();
        // Running a frame makes its world the current one, so the reads below see b: 45 frames,
        // and a counter that the 5 set in a has not touched.
        b.Wait(1);

        Assert.Equal((0, 45L, drawn), (counter.Value, Time.Frame, Rng.Game.NextBits()));
        other.World.Enter();
        Assert.NotEqual(drawn, Rng.Game.NextBits());
    }

    /// <summary>
    /// Serves both as scene and as template. The catalog finds it by its attributes, so their names
    /// must match what the tests ask for.
    /// </summary>
    [Scene("Meadow")]
    [Template("Effect/Spark")]
    private static Node Empty() => new("");
}
