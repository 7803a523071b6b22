/*
 * Plays stadium matches and arena battles from consecutive seeds without a person at the controls,
 * then prints measurements of both. Create builds the command and Run does the work: Seeds feeds
 * each Play method in parallel, each game yields one result record, and a Summary gathers these. A
 * summary's ToString is the report and its IsHealthy decides the exit code. The seed also selects
 * the squad and, in the arena, the zone, so a single seed can be played again with the same setup.
 */
using System.CommandLine;
using System.Text.Json;

namespace Torvanel.DevTools;

/// <summary>
/// The command that plays many seeded battles of the stadium and the arena, and reports whether they end, how long they
/// last and how their tops go out.
/// </summary>
public static class BattlesCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "Stadium matches", DefaultValueFactory = _ => 200 };
        var arena = new Option<int>("--arena") { Description = "Arena battles", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "The first seed, counting up", DefaultValueFactory = _ => 1 };
        var json = new Option<bool>("--json") { Description = "End with a line of JSON" };

        var command = new Command("battles", "Play seeded stadium matches and arena battles and measure them")
        {
            matches, arena, seed, json,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(matches), given.GetValue(arena), given.GetValue(json)));
        return command;
    }

    /// <summary>
    /// Both kinds of game count up from the same first seed. The exit code is 0 only if both
    /// summaries are healthy, so a script can rely on it without reading the text.
    /// </summary>
    private static int Run(int firstSeed, int matchCount, int battleCount, bool json)
    {
        // The query is lazy, and ToList is what plays the matches. All of them end before the
        // first arena battle starts.
        var matches = Seeds(firstSeed, matchCount).Select(StadiumMatch.Play).ToList();
        var stadium = StadiumMatch.Summary.Of(matches);
        Console.WriteLine(stadium);

        var battles = Seeds(firstSeed, battleCount).Select(ArenaBattle.Play).ToList();
        var arena = ArenaBattle.Summary.Of(battles);
        Console.WriteLine(arena);

        if (json)
            Console.WriteLine(JsonSerializer.Serialize(new { stadium, arena }));

        return stadium.IsHealthy && arena.IsHealthy ? 0 : 1;
    }

    /// <summary>The machine is shared, so a few games at a time.</summary>
    private const int GamesAtOnce = 4;

    /// <summary>
    /// A first seed of 5 and a count of 3 give 5, 6 and 7. Range throws on a negative count, so
    /// that is raised to zero. AsOrdered keeps the results in seed order, whichever game finishes
    /// first.
    /// </summary>
    private static ParallelQuery<ulong> Seeds(int first, int count) => Enumerable.Range(first, Math.Max(0, count))
        .Select(seed => (ulong)seed).AsParallel().AsOrdered().WithDegreeOfParallelism(GamesAtOnce);

    /// <summary>
    /// Odd seeds get the late-game squad and even ones the mid-game squad, so consecutive seeds
    /// alternate between them.
    /// </summary>
    private static bool IsLateGame(ulong seed) => seed % 2 == 1;

    private static MyUserData Squad(ulong seed) => IsLateGame(seed) ? Saves.LateGame : Saves.MidGame;

    /// <summary>One match from the matching screen to the result, with nobody touching anything.</summary>
    private sealed record StadiumMatch(
        bool Ended, float Seconds, int TopsOut, int Clinches, int Clashes, int Hits, int Broken, string Result, bool BothInOneFrame,
        bool ByLateGame)
    {
        /// <summary>
        /// Limit in game time, turned into a number of frames by the loop. A match that reaches it
        /// counts as not ended.
        /// </summary>
        private const float MostSeconds = 400;

        public static StadiumMatch Play(ulong seed)
        {
            // The full name is needed because Play alone would mean this method.
            using var game = Torvanel.Driver.Play.From(Squad(seed), PvpStageMgr.SceneName, new PlayOptions { Seed = seed });
            game.FindOpponent().StartMatch();
            var stadium = game.Stadium;
            var escaped = new HashSet<BattleKomaController>();
            // Holds the tops that are in a power game right now, whereas escaped only ever grows
            // and so counts a top once, even if it comes back.
            var clinched = new HashSet<BattleKomaController>();
            var lastHP = new Dictionary<BattleKomaController, long>();
            int clinches = 0, clashes = 0, hits = 0, frames = 0;
            // Holds, for each side, the number of the frame in which it was first seen beaten, or
            // null.
            var beatenAt = new int?[2];

            // The loop ends on the decision or at the limit. Its counter also serves as the length
            // of the match.
            for (; frames < MostSeconds * Time.FramesPerSecond && !game.Read(() => stadium.isGameOver); frames++)
            {
                game.Frames(1);
                game.Read(() =>
                {
                    bool isClash = false;
                    foreach (var body in stadium.battleKomaControllerList)
                    {
                        long hp = body.myBattleKomaUnit.myUnitData.statData.HP;
                        // A drop in HP since the last frame is one hit, however many blows caused
                        // it, and a rise is ignored. The first frame has nothing to compare with.
                        // If two tops lose HP in one frame, that makes two hits but one clash.
                        if (lastHP.TryGetValue(body, out long before) && hp < before)
                            (hits, isClash) = (hits + 1, true);
                        lastHP[body] = hp;
                    }

                    clashes += isClash ? 1 : 0;
                    // The ??= keeps the first frame number. Sides beaten in the same pass get
                    // equal numbers, which the result later reads as a double defeat.
                    for (int side = 0; side < 2; side++)
                        beatenAt[side] ??= stadium.serverUnitDataList[side].IsBeaten ? frames : null;

                    foreach (var body in stadium.battleKomaControllerList.Where(body => !body.myBattleKomaUnit.isDie))
                    {
                        var place = body.Node.Position;
                        // A negative distance means beyond the wall. Below the floor, one unit of
                        // depth is tolerated.
                        if (Bowl.InsideWall(place) < 0 || Bowl.AboveFloor(place) < -1)
                            escaped.Add(body);

                        // Add returns true only when a top enters a power game, so a long one
                        // counts once. Removing the top afterwards lets its next one count again.
                        if (!body.IsInPowerGame)
                            clinched.Remove(body);
                        else if (clinched.Add(body))
                            clinches++;
                    }

                    // Read hands back a value, and this one is not used.
                    return 0;
                });
            }

            // Asked again because the loop may have stopped at the limit, in which case no result
            // window is awaited.
            bool ended = game.Read(() => stadium.isGameOver);
            string result = "";
            if (ended)
            {
                game.WaitFor<PvpResultUI>(within: 10);
                result = game.Read(() => game.Find<PvpResultUI>().battleResult);
            }

            // A clinch locks both tops, and each of them counted it.
            int broken = game.Read(() => stadium.battleKomaControllerList.Count(body => body.myBattleKomaUnit.isDie));
            // Three power games give six entries, halved to 3. The frame comparison is false
            // unless both sides were beaten, since the pattern fails on null and a number never
            // equals null.
            return new StadiumMatch(ended, frames * Time.FrameLength, escaped.Count, clinches / 2, clashes, hits, broken, result,
                beatenAt[0] is { } one && one == beatenAt[1], BattlesCommand.IsLateGame(seed));
        }

        public sealed record Summary(int Matches, int Ended, int TopsOut, double MedianSeconds, double ShortestSeconds,
            double LongestSeconds, double ClinchesPerMatch, double SecondsBetweenClashes, double HitsPerBrokenTop, int Wins,
            int Losses, int Draws, int DrawsInOneFrame, int LateGameDraws)
        {
            /// <summary>
            /// If no match ended, the median is NaN, which lies in no range, so the summary is
            /// unhealthy.
            /// </summary>
            public bool IsHealthy => Ended == Matches && TopsOut == 0 && MedianSeconds is >= 20 and <= 90;

            public static Summary Of(List<StadiumMatch> matches)
            {
                // Only matches that ended count towards the times. The sorting is required by
                // Median and by taking the first and last as the shortest and longest.
                var seconds = matches.Where(match => match.Ended).Select(match => (double)match.Seconds).Order().ToList();
                // Math.Max avoids a division by zero: 600 seconds without a clash read as one
                // every 600. The cast keeps the fraction, so 25 hits for 10 broken tops give 2.5.
                return new Summary(matches.Count, seconds.Count, matches.Sum(match => match.TopsOut), Median(seconds),
                    seconds.FirstOrDefault(), seconds.LastOrDefault(), matches.Average(match => match.Clinches),
                    matches.Sum(match => match.Seconds) / Math.Max(1, matches.Sum(match => match.Clashes)),
                    (double)matches.Sum(match => match.Hits) / Math.Max(1, matches.Sum(match => match.Broken)),
                    matches.Count(match => match.Result == BattleResult.Win), matches.Count(match => match.Result == BattleResult.Lose),
                    matches.Count(match => match.Result == BattleResult.Draw),
                    matches.Count(match => match.Result == BattleResult.Draw && match.BothInOneFrame),
                    matches.Count(match => match.Result == BattleResult.Draw && match.ByLateGame));
            }

            /// <summary>
            /// The two counts in brackets are both parts of the draws and may overlap, so they
            /// needn't add up to them.
            /// </summary>
            public override string ToString() =>
                $"stadium: {Ended} of {Matches} matches ended; {TopsOut} tops left the bowl; from the first launch to the decision "
                + $"{MedianSeconds:0.0} s at the median, {ShortestSeconds:0.0} s the shortest, {LongestSeconds:0.0} s the longest; "
                + $"{ClinchesPerMatch:0.0} power games a match; a clash every {SecondsBetweenClashes:0.0} s, "
                + $"{HitsPerBrokenTop:0.0} hits for each broken top; {Wins} won, {Losses} lost, {Draws} drawn "
                + $"({DrawsInOneFrame} of them with both sides beaten in one frame, {LateGameDraws} of them by the late-game squad)";
        }
    }

    /// <summary>One battle fought by the driver's steering from the end of the count-down to the result, in each zone in turn.</summary>
    private sealed record ArenaBattle(
        bool Ended, float Seconds, int Zone, int Placing, int Hit, int PushedByTop, int PushedByHazard, int DroveOff)
    {
        private const float MostSeconds = 300;

        /// <summary>How long after a brush with a cannonball or a standing hazard a fall still counts as a push.</summary>
        private const float HazardCredit = 1.5f;

        public static ArenaBattle Play(ulong seed)
        {
            var record = Squad(seed);
            record.RealBattleData.UseKomaIndex.Clear();
            // Halving the seed first gives each zone both squads: seeds 0 and 1 play in zone 0,
            // seeds 2 and 3 in zone 1, and so on around.
            int zone = (int)(seed / 2 % (ulong)ArenaZone.All.Count);
            // Must be set before the game starts from this record, because the points stand for
            // the zone.
            record.RealBattleData.Point = ArenaZone.All[zone].LeastPoints;
            using var game = Torvanel.Driver.Play.From(record, RealBattleMgr.SceneName, new PlayOptions { Seed = seed });
            game.EnterArenaBattle();
            var arena = game.Find<RealBattleMgr>();
            var rivals = game.Read(() => arena.AllKomaUnit.Where(fighter => !fighter.IsPlayer).ToList());
            // For a fighter that never brushed a hazard, the time since the last brush is
            // infinite, so its fall is never credited to one.
            var lastBrush = rivals.ToDictionary(fighter => fighter, _ => float.NegativeInfinity);
            var counted = new HashSet<RealBattleUnit>();
            var (hit, pushedByTop, pushedByHazard, droveOff) = (0, 0, 0, 0);
            float seconds = 0;

            // Adds one frame to the clock at each call, so it has to be called once a frame.
            // Returning true tells the steering that the battle is over.
            bool Watch()
            {
                seconds += Time.FrameLength;
                var hazards = Scenes.Root.GetAll<RealBattleBullet>().Where(hazard => hazard.Node.IsActiveInScene).ToList();
                foreach (var fighter in rivals.Where(fighter => !counted.Contains(fighter)))
                {
                    if (!fighter.isDie)
                    {
                        // The reach grows with the fighter's size, while the share for the hazard
                        // is the same for every kind.
                        float reach = TopModel.Radius * fighter.Size + ArenaModels.BallRadius * 1.6f;
                        if (hazards.Any(hazard => Vector3.Distance(hazard.Node.Position, fighter.Node.Position) < reach))
                            lastBrush[fighter] = seconds;

                        continue;
                    }

                    // Marks the fighter before its fall is sorted, so that it's counted under one
                    // cause only.
                    counted.Add(fighter);
                    // The order sets the priority: no HP left, then a recorded attacker, then a
                    // recent brush. With a brush at 10 s, a fall at 11.2 s counts for the hazard,
                    // but one at 12 s counts as driving off alone.
                    if (fighter.Stats.HP <= 0)
                        hit++;
                    else if (fighter.saveAttackerUnit is not null)
                        pushedByTop++;
                    else if (seconds - lastBrush[fighter] <= HazardCredit)
                        pushedByHazard++;
                    else
                        droveOff++;
                }

                return arena.isGameOver;
            }

            bool ended = true;
            try
            {
                game.SteerInArena(Watch, within: MostSeconds);
            }
            catch (PlayException)
            {
                // A PlayException from the steering, as when time runs out, becomes a battle that
                // didn't end, so one bad seed doesn't stop the whole run.
                ended = false;
            }

            return new ArenaBattle(ended, seconds, zone, game.Read(() => arena.finalMyRank), hit, pushedByTop, pushedByHazard, droveOff);
        }

        public sealed record Summary(int Battles, int Ended, double MedianSeconds, int Won, int[] WonByZone, int[] BattlesByZone,
            double MedianPlacing, int Fallen, int Hit, int PushedByTop, int PushedByHazard, int DroveOff)
        {
            /// <summary>
            /// Fewer than half of the fallen may have driven off alone: 9 of 20 passes and 10 of 20
            /// doesn't. With nobody fallen the comparison is 0 &lt; 0, which is unhealthy.
            /// </summary>
            public bool IsHealthy => Ended == Battles && DroveOff * 2 < Fallen;

            public static Summary Of(List<ArenaBattle> battles)
            {
                var seconds = battles.Where(battle => battle.Ended).Select(battle => (double)battle.Seconds).Order().ToList();
                int hit = battles.Sum(battle => battle.Hit), byTop = battles.Sum(battle => battle.PushedByTop);
                int byHazard = battles.Sum(battle => battle.PushedByHazard), droveOff = battles.Sum(battle => battle.DroveOff);
                // Placings include battles that didn't end, unlike the times above.
                var placings = battles.Select(battle => (double)battle.Placing).Order().ToList();
                int[] zones = [.. Enumerable.Range(0, ArenaZone.All.Count)];
                // Both arrays are indexed by zone, so ToString can pair them. Each fall has one
                // cause, so the four sums together make up the fallen.
                return new Summary(battles.Count, seconds.Count, Median(seconds), battles.Count(battle => battle.Placing == 1),
                    [.. zones.Select(zone => battles.Count(battle => battle.Zone == zone && battle.Placing == 1))],
                    [.. zones.Select(zone => battles.Count(battle => battle.Zone == zone))], Median(placings), hit + byTop + byHazard + droveOff, hit, byTop, byHazard, droveOff);
            }

            public override string ToString() =>
                $"arena: {Ended} of {Battles} battles ended, {MedianSeconds:0.0} s of fight at the median; the player won {Won} "
                + $"({string.Join(", ", WonByZone.Zip(BattlesByZone, (won, all) => $"{won} of {all}"))} from the first zone up) and placed "
                + $"{MedianPlacing:0.#} at the median; of {Fallen} computer "
                + $"fighters that went out, {Hit} were knocked out by a hit, {PushedByTop} were pushed off by a top, "
                + $"{PushedByHazard} were pushed off by a hazard and {DroveOff} drove off the edge alone";
        }
    }

    /// <summary>
    /// Expects a list in ascending order. An even count takes the mean of the middle two, so 10,
    /// 20, 30 and 50 give 25. An empty list gives NaN.
    /// </summary>
    private static double Median(List<double> sorted) => sorted.Count == 0 ? double.NaN
        : sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
}
