/*
 * Fills a bare scene with 200 groups of nodes that run updates, routines, tweens and triggers,
 * then averages time and allocation over 20,000 logic frames. An equally long unmeasured pass
 * comes first, so start-up costs stay out of the figures. The listeners add to one static counter,
 * which is reset between the passes.
 */
using System.Diagnostics;

namespace Torvanel.DevTools;

/// <summary>The cost of a logic frame of the bare engine, in a scene much busier than any of the game's.</summary>
public static class EngineBench
{
    /// <summary>
    /// Each group is a walker's node and 2000 / 200 - 1 = 9 pieces. Walker uses the pieces at
    /// indices 1 and 2, so Nodes / Routines must stay at 4 or more.
    /// </summary>
    private const int Nodes = 2000, Routines = 200, Tweens = 100, Triggers = 50;
    private const int Frames = 20_000;

    /// <summary>The cost and the allocation of a frame, and how many trigger notices a frame brought, to show that they fire.</summary>
    public static (double Milliseconds, double Bytes, double Notices) Run()
    {
        using var game = Play.Bare();
        // The list is needed: a lazy query would build new groups each time it is enumerated
        // below.
        var groups = Enumerable.Range(0, Routines).Select(index => Scenes.Root.AddChild(Group(index))).ToList();
        foreach (var group in groups.Take(Tweens))
            group.MoveBy(Vector3.UnitX * 4, 1 + group.Position.X % 3).Yoyo();

        // These groups are among the tweened ones. Spheres of radius 1 stand 2.5 apart but swing
        // by 4 with differing durations, so they keep meeting and parting.
        foreach (var group in groups.Take(Triggers))
            group.Children[0].With(new Listener(), new SphereCollider(1) { IsTrigger = true });

        RunFrames(game.World);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        Listener.Notices = 0;
        RunFrames(game.World);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames,
            (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)Frames, Listener.Notices / (double)Frames);
    }

    private static void RunFrames(World world)
    {
        for (int frame = 0; frame < Frames; frame++)
            world.RunFrame();
    }

    private static Node Group(int index) =>
        new Walker().At(index * 2.5f, 0, 0).Holding(Enumerable.Range(1, Nodes / Routines - 1).Select(_ => new Node("Piece")));

    private sealed class Walker : Component
    {
        protected override void OnStart() => StartRoutine(Nod());

        protected override void OnUpdate() => Node.Children[1].LocalPosition = Vector3.UnitY * (Time.Frame % 7);

        private IEnumerator<Wait> Nod()
        {
            while (true)
            {
                Node.Children[2].LocalEuler += Vector3.UnitX;
                // Even frames resume on the next frame and odd ones after a delay, so both kinds
                // of wait are exercised.
                yield return Time.Frame % 2 == 0 ? Wait.Frame : Wait.Seconds(0.05f);
            }
        }
    }

    private sealed class Listener : Component, ITriggerEnter, ITriggerStay
    {
        public static int Notices;

        public void OnTriggerEnter(Collider other) => (Node.Alpha, Notices) = (1, Notices + 1);

        /// <summary>
        /// Alpha shrinks by a tenth with each notice (1, 0.9, 0.81) until a new entry sets it back
        /// to 1.
        /// </summary>
        public void OnTriggerStay(Collider other) => (Node.Alpha, Notices) = (Node.Alpha * 0.9f, Notices + 1);
    }
}
