/*
 * Plays the game at random, one separate run for each seed, and turns the outcomes into a summary
 * and an exit code. Create builds the command line and hands its values to Run, which plays the
 * seeds in parallel through RunOne. RunOne turns an exception thrown while a monkey plays into a
 * failed result, so that one broken seed does not stop the others. Run then merges the screens and
 * scenes of all results, failed ones included.
 */
using System.CommandLine;
using System.Text.Json;

namespace Torvanel.DevTools;

/// <summary>
/// The command that sets monkeys on the game. The seed decides between a new, a mid-game and a late-game save, unless told.
/// </summary>
public static class MonkeyCommand
{
    /// <summary>Every scene of the game. A run of several seeds that never loads one of them has left part of the game untried.</summary>
    private static readonly string[] AllScenes =
    [
        "LogoScene", "TitleScene", "FirstUserLoadScene", "AtlasMakerScene", "MainScene", "EmptyScene", "PVPStage",
        "RealBattleScene", "DailyRewardScene", "StudioScene", "ErrServerScene", "TowerStage",
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds, counting up", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 30 };
        var start = new Option<string?>("--start") { Description = "Start every seed from this save" };
        start.AcceptOnlyFromAmong("new", "mid", "late");
        var jobs = new Option<int>("--jobs") { Description = "How many seeds run at once", DefaultValueFactory = _ => 6 };
        var json = new Option<bool>("--json") { Description = "End with a line of JSON" };

        var command = new Command("monkey", "Play at random and report what breaks") { seed, runs, minutes, start, jobs, json };
        // Seed 5 with 3 runs plays 5, 6 and 7. The degree of parallelism must be at least 1, so a
        // lower number of jobs is raised to it.
        command.SetAction(given => Run(Enumerable.Range(given.GetValue(seed), given.GetValue(runs)), given.GetValue(minutes),
            given.GetValue(start), Math.Max(1, given.GetValue(jobs)), given.GetValue(json)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, float minutes, string? start, int jobs, bool json)
    {
        // Seeds finish in no fixed order, so the results are sorted before they are listed. ToList
        // plays the seeds once; without it each query below would play them all again.
        var results = seeds.AsParallel().WithDegreeOfParallelism(jobs).Select(seed => (Seed: seed, Result: RunOne(seed, minutes, start)))
            .OrderBy(run => run.Seed).ToList();
        int errors = results.Count(run => run.Result.Failed);
        var failedSeeds = results.Where(run => run.Result.Failed).Select(run => run.Seed).ToList();
        var screensVisited = results.SelectMany(run => run.Result.Screens).Distinct().Order().ToList();
        var reached = results.SelectMany(run => run.Result.Scenes).ToHashSet();
        // After a single seed the list stays empty, so that one short run is not failed for the
        // scenes it did not see.
        var scenesMissed = results.Count > 1 ? AllScenes.Where(scene => !reached.Contains(scene)).ToList() : [];
        Console.WriteLine(json
            ? JsonSerializer.Serialize(new { errors, failedSeeds, scenesMissed, screensVisited })
            : $"{errors} of {results.Count} runs failed{(errors > 0 ? $" (seeds {string.Join(", ", failedSeeds)})" : "")}. "
              + $"Screens: {string.Join(", ", screensVisited)}");
        if (scenesMissed.Count > 0)
            Console.WriteLine($"No run reached {string.Join(", ", scenesMissed)}.");
        // A missed scene fails the command even when no seed broke.
        return errors == 0 && scenesMissed.Count == 0 ? 0 : 1;
    }

    private static (bool Failed, IReadOnlySet<string> Screens, IReadOnlySet<string> Scenes) RunOne(int seed, float minutes, string? start)
    {
        // Made before the try, so that the catch can still read what it did and saw up to the
        // fault.
        var monkey = new Monkey((ulong)seed, start);
        try
        {
            monkey.Run(minutes);
            return (false, monkey.Screens, monkey.ScenesLoaded);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"Seed {seed} failed: {fault}\nIts last actions:\n  {string.Join("\n  ", monkey.LastActions)}");
            return (true, monkey.Screens, monkey.ScenesLoaded);
        }
    }
}
