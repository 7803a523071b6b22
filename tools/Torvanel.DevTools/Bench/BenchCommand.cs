/*
 * Builds the bench command, which runs in one of two forms. With --scene it draws one busy scene
 * three times and prints its frame times. Otherwise it measures program launches, the bare engine,
 * each busy scene and repeated stage loads in that order, printing each result as it comes and
 * keeping the worst scene figures for the optional JSON line. The scenes and the stage loads share
 * one window, which opens only after the launches and the engine have been timed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Torvanel.DevTools;

/// <summary>The command that measures how fast the game runs. Its figures only mean something in a release build.</summary>
public static class BenchCommand
{
    private const int Launches = 3;

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "End with a line of JSON" };
        var changes = new Option<int>("--stage-changes")
        {
            Description = "How many stages to load once each has been loaded", DefaultValueFactory = _ => 200,
        };
        var only = new Option<string?>("--scene") { Description = "Measure only the frames of this scene: stage, stadium or arena" };
        var log = new Option<string?>("--frames")
        {
            Description = "With --scene, write each frame's times and what it held besides drawing to this file, run after run",
        };
        var steps = new Option<bool>("--steps")
        {
            Description = "With --frames, wait for the drawing after each step of a frame and log how long each took (frames take longer)",
        };
        var command = new Command("bench", "Measure frame times, allocation, launching, loading and memory") { json, changes, only, log, steps };
        command.SetAction(given =>
        {
            // The scene form reads only --frames and --steps, the full form only --json and
            // --stage-changes; options of the other form are ignored silently. The stage count is
            // raised to at least 1.
            if (given.GetValue(only) is { } name)
                RunScene(name, given.GetValue(log), given.GetValue(steps));
            else
                Run(given.GetValue(json), Math.Max(1, given.GetValue(changes)));
        });
        return command;
    }

    /// <summary>The drawn frames of one scene, again and again, for a profiler to watch.</summary>
    private static void RunScene(string name, string? log, bool timesSteps)
    {
        // The match is exact and case-sensitive, and an unknown name throws before a window opens.
        var scene = BusyScene.All.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no busy scene called {name}.");
        using var window = new GameWindow { WaitsForDisplay = false };
        (window.Renderer.Tally.TimesSteps, window.Renderer.Tally.CountsCanvas) = (timesSteps, log is not null);
        var bench = new SceneBench(window);
        // An existing file is overwritten. One writer serves all three runs, so the log holds
        // three tables, each under its own heading line.
        using var frames = log is null ? null : File.CreateText(log);
        for (int run = 0; run < 3; run++)
        {
            // Each call starts the scene afresh, which resets the arena's tally, so what is
            // printed as held covers this run alone, warm-up frames included.
            var drawn = bench.Drawn(scene, frames);
            Console.WriteLine($"{scene.Name}: drawn {drawn.Median:0.0} ms at the median and 99 % within {drawn.P99:0.0} ms"
                + (scene.Held is { } held ? $"; its run held {held()}" : ""));
        }
    }

    private static void Run(bool json, int stageChanges)
    {
        // The median is the element at Count / 2 of the sorted times: for 900, 700 and 800 ms that
        // is index 1, so 800, with 900 as the worst.
        var launches = LaunchBench.Run(Launches);
        // The targets are limits, so the worst launch and the worst load are shown beside the medians.
        double firstPictureMs = launches.Order().ElementAt(launches.Count / 2), firstPictureWorstMs = launches.Max();
        Console.WriteLine($"first picture: {string.Join(", ", launches.Select(ms => $"{ms:0}"))} ms after the program's start");

        var engine = EngineBench.Run();
        Console.WriteLine($"engine: {engine.Milliseconds:0.000} ms and {engine.Bytes:0} bytes a logic frame, "
            + $"with {engine.Notices:0.0} trigger notices a frame");

        using var window = new GameWindow { WaitsForDisplay = false };
        var bench = new SceneBench(window);
        // The speed starts at the largest double so that the first scene always replaces it in the
        // minimum.
        double timesRealTime = double.MaxValue, bytesPerFrame = 0, frameP99Ms = 0, bareFrameMs = 0;
        foreach (var scene in BusyScene.All)
        {
            var logic = SceneBench.Logic(scene);
            // The tally must be read here, because drawing the scene below starts it again and
            // resets the counts.
            string held = scene.Held is { } tell ? $"; its measured logic frames held {tell()}" : "";
            // Game time per frame over computing time: a frame of 0.02 s whose logic took 0.5 ms
            // would give 1000 * 0.02 / 0.5 = 40 times real time.
            double speed = 1000 * Time.FrameLength / logic.Milliseconds;
            var (bare, drawn) = (bench.BareFrame(), bench.Drawn(scene));
            Console.WriteLine($"{scene.Name}: logic {logic.Milliseconds:0.000} ms ({speed:0} times real time) and {logic.Bytes:0} bytes "
                + $"a frame; drawn {drawn.Median:0.0} ms at the median and 99 % within {drawn.P99:0.0} ms, beside a bare {bare:0.0} ms" + held);
            (timesRealTime, bytesPerFrame) = (Math.Min(timesRealTime, speed), Math.Max(bytesPerFrame, logic.Bytes));
            // The bare frame is kept from the same scene as the slowest 99th percentile, so that
            // the two figures can be compared.
            if (drawn.P99 >= frameP99Ms)
                (frameP99Ms, bareFrameMs) = (drawn.P99, bare);
        }

        var (sceneLoadMs, sceneLoadWorstMs, early, late) = bench.StageChanges(stageChanges);
        Console.WriteLine($"stage load: {sceneLoadMs:0} ms at the median, {sceneLoadWorstMs:0} ms at worst; memory {early:0} MB once every stage had been loaded, "
            + $"{late:0} MB after {stageChanges} loads more");
        if (json)
        {
            // The names here become the JSON keys, so renaming one of these locals changes the
            // output.
            var figures = new
            {
                timesRealTime,
                bytesPerFrame,
                frameP99Ms,
                bareFrameMs,
                sceneLoadMs,
                sceneLoadWorstMs,
                firstPictureMs,
                firstPictureWorstMs,
                memoryMb = late,
            };
            Console.WriteLine(JsonSerializer.Serialize(figures));
        }
    }
}
