using System.CommandLine;
using System.Text.Json;

namespace Torvanel.DevTools;

/// <summary>The command that measures how fast the game runs. Its figures only mean something in a release build.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "End with a line of JSON" };
        var changes = new Option<int>("--stage-changes") { Description = "How many stages to load", DefaultValueFactory = _ => 200 };
        var command = new Command("bench", "Measure frame times, allocation, loading and memory") { json, changes };
        command.SetAction(given => Run(given.GetValue(json), Math.Max(1, given.GetValue(changes))));
        return command;
    }

    private static void Run(bool json, int stageChanges)
    {
        var engine = EngineBench.Run();
        Console.WriteLine($"engine: {engine.Milliseconds:0.000} ms and {engine.Bytes:0} bytes a logic frame, "
            + $"with {engine.Notices:0.0} trigger notices a frame");

        using var window = new GameWindow { WaitsForDisplay = false };
        var bench = new SceneBench(window);
        double bareFrameMs = bench.BareFrame(), timesRealTime = double.MaxValue, bytesPerFrame = 0, frameP99Ms = 0;
        Console.WriteLine($"bare frame: {bareFrameMs:0.0} ms");
        foreach (var scene in BusyScene.All)
        {
            var (logic, drawn) = (SceneBench.Logic(scene), bench.Drawn(scene));
            double speed = 1000 * Time.FrameLength / logic.Milliseconds;
            Console.WriteLine($"{scene.Name}: {logic.Milliseconds:0.000} ms ({speed:0} times real time) and {logic.Bytes:0} bytes a "
                + $"logic frame; drawn, {drawn.Median:0.0} ms at the median and 99 % within {drawn.P99:0.0} ms");
            (timesRealTime, bytesPerFrame) = (Math.Min(timesRealTime, speed), Math.Max(bytesPerFrame, logic.Bytes));
            frameP99Ms = Math.Max(frameP99Ms, drawn.P99);
        }

        var (sceneLoadMs, early, late) = bench.StageChanges(stageChanges);
        Console.WriteLine($"stage load: {sceneLoadMs:0} ms; memory {early:0} MB after a third of {stageChanges} loads, {late:0} MB after all");
        if (json)
            Console.WriteLine(JsonSerializer.Serialize(new { timesRealTime, bytesPerFrame, frameP99Ms, bareFrameMs, sceneLoadMs }));
    }
}
