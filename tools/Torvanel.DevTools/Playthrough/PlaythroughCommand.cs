/*
 * Plays one seeded game for a given time of play and reports when its milestones came, what the
 * player met and how many errors there were. Run lets a SensiblePlayer take step after step and,
 * every few seconds of play, shows the record to Pacing and checks that the player still gets on.
 * An exception ends the play but not the report. Pacing must be finished before Report reads it,
 * since the last stretch without a new best is added only then.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Torvanel.DevTools;

/// <summary>The command that plays a first run without a window and prints its pacing.</summary>
public static class PlaythroughCommand
{
    /// <summary>
    /// Counted in seconds of play, not real time. One step of the player may take longer, so this
    /// is the least gap between two looks.
    /// </summary>
    private const double SecondsBetweenLooks = 5;

    /// <summary>
    /// A player whose best stage, level, squad and reboots have not moved for this long is stuck, which counts as an error.
    /// Gold and experience come with every kill, and the stage played goes back and forth, so none of them is progress.
    /// </summary>
    private const double StuckMinutes = 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Hours of play", DefaultValueFactory = _ => 1 };
        var json = new Option<bool>("--json") { Description = "End with a line of JSON" };
        var saveTo = new Option<DirectoryInfo?>("--save-to") { Description = "Leave a data folder that the game can open" };
        var command = new Command("playthrough", "Play a first run as a steady player and print its milestones") { seed, hours, json, saveTo };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(hours), given.GetValue(json), given.GetValue(saveTo)));
        return command;
    }

    private static int Run(int seed, double hours, bool json, DirectoryInfo? saveTo)
    {
        // Without a folder the saves live in memory and are gone when the command ends.
        var store = saveTo is null ? (ISaveStore)new MemoryStore() : new FileSaveStore(saveTo.FullName);
        var pacing = new Pacing();
        // Measures real time, only to tell at the end how much faster than that the game was
        // played.
        var clock = Stopwatch.StartNew();
        int errors = 0;
        // The windows of a new desktop player are all there: the offers as a stage starts, and the advertisements.
        using var game = Play.Launch(new PlayOptions { Seed = (ulong)seed, Store = store, HasOffers = true, HasInterstitials = true });
        var player = new SensiblePlayer(game);
        try
        {
            // Inside the try, so that a fault in the opening is counted and reported like one in
            // later play.
            player.Begin();
            // With the next look at 0, the first one follows the very first step.
            double nextLook = 0, movedAt = 0;
            int shownTenMinutes = 0;
            var lastState = (0, 0, 0, 0);
            while (game.SecondsPlayed < hours * 3600)
            {
                player.Step();
                if (game.SecondsPlayed < nextLook)
                    continue;

                // Counted from the time now, not from the look that was due, so a long step is not
                // followed by a burst of looks to catch up.
                nextLook = game.SecondsPlayed + SecondsBetweenLooks;
                var record = game.Record;
                var state = (record.LastStage, record.KomaList[0].level, record.KomaList.Count, record.RebootCount);
                // A change in any one of the four values restarts the wait.
                if (state != lastState)
                    (lastState, movedAt) = (state, game.SecondsPlayed);
                else if (game.SecondsPlayed - movedAt > StuckMinutes * 60)
                {
                    errors++;
                    // Restarting the wait keeps the error from being counted again at the next
                    // look. A player stuck for 65 minutes makes three errors, one for each full 20
                    // minutes.
                    movedAt = game.SecondsPlayed;
                    Console.WriteLine($"Stuck for {StuckMinutes} min at {game.SecondsPlayed / 60:0} min in {game.Scene}, before "
                        + string.Join(' ', game.OpenControls().Select(open => open.Control.Node.Name).Distinct().Take(30))
                        + $", showing \"{string.Join(" / ", game.Texts().Take(10))}\"");
                }

                // Both the pacing and its milestones are in minutes, while the game counts
                // seconds.
                pacing.Look(game.Record, game.Read(MyUtilty.GetLastStage), game.SecondsPlayed / 60, game.Read(SensiblePlayer.IsStadiumOpen));
                // The cast drops the fraction: 1250 seconds give 2, so the line for 20 minutes is
                // due if the last one shown was for 10.
                int tenMinutes = (int)(game.SecondsPlayed / 600);
                // JSON output leaves out these progress lines; the messages about a stuck or
                // broken game are printed all the same.
                if (json || tenMinutes <= shownTenMinutes)
                    continue;

                // Takes the newest mark, so a step that leaps over several of them prints one
                // line.
                shownTenMinutes = tenMinutes;
                Console.WriteLine($"{game.SecondsPlayed / 60:0} min: stage {game.Record.CurrentStage}, level {game.Record.KomaList[0].level}, {game.Record.StatisticList.PvpCount} matches");

            }

            // The loop can end between two looks, so a last one catches what was reached since. A
            // broken run skips this and the save below.
            pacing.Look(game.Record, game.Read(MyUtilty.GetLastStage), game.SecondsPlayed / 60, game.Read(SensiblePlayer.IsStadiumOpen));
            // Puts the final state into the store, which is the folder of --save-to if one was
            // given.
            game.User.SaveUserData();
        }
        catch (Exception fault)
        {
            // The exception goes no further, so the figures gathered up to here are still
            // reported.
            errors++;
            Console.WriteLine($"The playthrough broke after {game.SecondsPlayed / 60:0.0} min in {game.Scene}: {fault}");
        }

        // Stands after the catch, so that a broken run has its last stretch counted too.
        pacing.Finish(game.SecondsPlayed / 60);
        // An hour of play done in 40 seconds gives 90. The lower bound keeps a tiny elapsed time
        // from dividing by zero.
        double timesRealTime = game.SecondsPlayed / Math.Max(clock.Elapsed.TotalSeconds, 0.001);
        var matches = game.Record.PvpResultData;
        Report(pacing, player, (matches.WIN, matches.LOSE, matches.DRAW), game.Record.BuffList.Buff_02, errors, timesRealTime, json);
        // Being stuck or broken fails the command; milestones outside the ranges printed in the
        // report do not.
        return errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Builds one set of figures for both kinds of output, so that the JSON and the table agree. A
    /// milestone never reached stays null in the JSON and is put into words in the table.
    /// </summary>
    private static void Report(
        Pacing pacing, SensiblePlayer player, (int Won, int Lost, int Drawn) matches, int goldBonus, int errors, double timesRealTime,
        bool json)
    {
        // Sorted for the median, which is the element at half the count: of 40, 50, 60 and 90
        // seconds it takes 60, the upper of the middle two. With no clears it is null.
        var stageSeconds = player.FirstClearSeconds.Order().ToList();
        var figures = new
        {
            firstClearMin = Round(pacing.FirstClearMin),
            firstMergeMin = Round(pacing.FirstMergeMin),
            firstSuperModeMin = Round(pacing.FirstSuperModeMin),
            pvpOpenMin = Round(pacing.PvpOpenMin),
            firstSubTopMin = Round(pacing.FirstSubTopMin),
            firstRebootMin = Round(pacing.FirstRebootMin),
            longestWallMin = Round(pacing.LongestWallMin),
            // A share to the hundredth, so that 74 % is not shown as 70 % and taken for a pass.
            secondRunRatio = pacing.SecondRunRatio is { } share ? Math.Round(share, 2) : (double?)null,
            firstRunBestStage = pacing.FirstRunBest,
            bestStage = pacing.BestStage,
            medianStageSec = stageSeconds.Count == 0 ? (double?)null : Math.Round(stageSeconds[stageSeconds.Count / 2]),
            lossesBeforeReboot = player.LossesBeforeReboot,
            chestsMet = player.Chests.Met,
            chestsTaken = player.Chests.Taken,
            chestsOpenedByBuff = player.Chests.Opened,
            clears = player.Clears,
            idleCurrencies = pacing.IdleCurrencies.ToArray(),
            matchesWon = matches.Won,
            matchesLost = matches.Lost,
            matchesDrawn = matches.Drawn,
            offersMet = player.Met.Offers,
            tipsMet = player.Met.Tips,
            adsMet = player.Met.Advertisements,
            notEnoughMet = player.Met.NotEnough,
            buff02 = goldBonus,
            errors,
            timesRealTime = Math.Round(timesRealTime),
        };

        // The JSON must be a single line, so the table is left out.
        if (json)
        {
            Console.WriteLine(JsonSerializer.Serialize(figures));
            return;
        }

        Console.WriteLine($"""
            Tutorial done and stage 1 cleared: {Minutes(figures.firstClearMin)}   (under 4 min)
            First merge:                       {Minutes(figures.firstMergeMin)}   (under 5 min)
            First super mode:                  {Minutes(figures.firstSuperModeMin)}   (under 15 min)
            PvP open:                          {Minutes(figures.pvpOpenMin)}   (10 to 30 min)
            First sub top:                     {Minutes(figures.firstSubTopMin)}   (20 to 60 min)
            First reboot:                      {Minutes(figures.firstRebootMin)}   (90 to 240 min)
            Longest wall before it:            {Minutes(figures.longestWallMin)}   (under 20 min)
            Second run to the same stage:      {(figures.secondRunRatio is { } ratio ? $"{ratio:P0} of the first" : "not reached")}   (at most 70 %)
            A stage cleared for the first time: {Seconds(figures.medianStageSec)} at the median   (30 to 90 s)
            Stages lost before the reboot:     {figures.lossesBeforeReboot}   (now and then)
            Chests taken a second after sight: {figures.chestsTaken} of {figures.chestsMet}; {figures.chestsOpenedByBuff} opened by the buff, of {figures.clears} clears
            Stadium matches:                   {matches.Won} won, {matches.Lost} lost, {matches.Drawn} drawn
            Windows closed:                    {figures.offersMet} offers, {figures.tipsMet} tips, {figures.adsMet} advertisements, {figures.notEnoughMet} not-enough
            Advertising bonus on Gold:         {(goldBonus > 0 ? "taken" : "turned down")}
            Never earned or never spent:       {(figures.idleCurrencies.Length == 0 ? "none" : string.Join(", ", figures.idleCurrencies))}
            Best stage of the first run:       {pacing.FirstRunBest}; of this run: {pacing.BestStage}
            Errors: {errors}; {figures.timesRealTime:0} times real time
            """);
    }

    /// <summary>
    /// Null passes through, so that a milestone not reached is not mistaken for one at minute 0.
    /// </summary>
    private static double? Round(double? minutes) => minutes is { } value ? Math.Round(value, 1) : null;

    /// <summary>
    /// Null here means that no stage was cleared for the first time, hence other words than for a
    /// milestone.
    /// </summary>
    private static string Seconds(double? seconds) => seconds is { } value ? $"{value:0} s" : "none";

    private static string Minutes(double? minutes) => minutes is { } value ? $"{value:0.0} min" : "not reached";
}
