using System.Diagnostics;

namespace Torvanel.DevTools;

/// <summary>Times the game's scenes: their logic alone, whole frames in the window, loading, and memory over many loads.</summary>
public sealed class SceneBench(GameWindow window)
{
    private const int WarmUpRuns = 3;

    /// <summary>Frames drawn before the measured ones, while the renderer still compiles its programs for each new state.</summary>
    private const int WarmUpFrames = 2 * Time.FramesPerSecond;

    private readonly PlayOptions drawing = new() { Graphics = window.Renderer };

    public static (double Milliseconds, double Bytes) Logic(BusyScene scene)
    {
        (double, double) last = default;
        for (int run = 0; run <= WarmUpRuns; run++)
        {
            using var game = scene.Start(new PlayOptions());
            int frames = scene.Seconds * Time.FramesPerSecond;
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            double milliseconds = Timed(() => Repeat(frames, () => scene.PlayFrame(game)));
            last = (milliseconds / frames, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)frames);
        }

        return last;
    }

    /// <summary>The median and the 99th percentile of whole frames; each frame's times and what it held are written to a log if one is given.</summary>
    public (double Median, double P99) Drawn(BusyScene scene, TextWriter? frames = null)
    {
        window.Renderer.ReleaseSceneResources();
        using var game = scene.Start(drawing);
        Repeat(WarmUpFrames, () =>
        {
            scene.PlayFrame(game);
            Draw();
        });
        frames?.WriteLine("frame\twhole ms\tlogic ms\tscene\tbesides drawing");
        var times = Enumerable.Range(0, scene.Seconds * Time.FramesPerSecond).Select(frame =>
        {
            double logic = 0;
            double whole = Timed(() =>
            {
                logic = Timed(() => scene.PlayFrame(game));
                Draw();
            });
            frames?.WriteLine($"{frame}\t{whole:0.0}\t{logic:0.0}\t{game.Scene}\t{window.Renderer.Tally}");
            return whole;
        }).Order().ToList();
        return (times[times.Count / 2], times[times.Count * 99 / 100]);
    }

    /// <summary>A frame with a camera and nothing to see: what this machine's graphics cost before the game adds anything.</summary>
    public double BareFrame() => Drawn(new BusyScene("bare", StartBare, game => game.Frames(1))).Median;

    /// <summary>
    /// The median and the longest time from asking for a stage to its first picture, and the memory in use once every stage has been loaded
    /// and after as many loads again as asked for. The first time through, each theme and monster adds its meshes and
    /// pictures; after that, memory that still grows is a leak.
    /// </summary>
    public (double Milliseconds, double WorstMilliseconds, double EarlyMegabytes, double LateMegabytes) StageChanges(int count)
    {
        using var game = BusyScene.StartStage(drawing);
        int stages = game.Record.LastStage;
        List<double> times = [];
        double early = 0;
        for (int change = 0; change < stages + count; change++)
        {
            game.Record.CurrentStage = change % stages + 1;
            times.Add(Timed(() =>
            {
                game.Load("MainScene");
                Draw();
            }));
            game.WaitForStart().Wait(2);
            Draw();
            if (change == stages - 1)
                early = Megabytes();
        }

        return (times.Order().ElementAt(times.Count / 2), times.Max(), early, Megabytes());
    }

    private static Play StartBare(PlayOptions options)
    {
        var game = Play.Bare(options);
        Scenes.Root.AddChild(new Camera());
        return game;
    }

    /// <summary>The memory that the game holds: garbage is collected first, so that growth means a leak and not a late collection.</summary>
    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet / 1e6;
    }

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }

    private static double Timed(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Draw()
    {
        window.Draw();
        window.Renderer.Finish();
    }
}
