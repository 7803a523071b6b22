/*
 * Plays a batch of stadium matches and writes figures on their length, hits and movement to a text
 * file; it asserts nothing. Each seed gets its own game, watched frame by frame, and adds one row
 * to the shared bag. When all matches are done the rows are grouped by kind of save and summed up.
 * N sets the number of matches and must be at least 1, as the averages need rows.
 */
namespace Torvanel.Game.Tests;

public sealed class Measure
{
    [Fact]
    public void Run()
    {
        int n = int.Parse(Environment.GetEnvironmentVariable("N") ?? "30");
        var rows = new System.Collections.Concurrent.ConcurrentBag<(int Kind, float Len, List<float> Gaps, int Power, int Wall, float MaxR, float MinY, float MeanR, float Speed, int Win, float Air, float Turns)>();
        // Up to four matches run at once and finish in no fixed order, hence the concurrent bag.
        Parallel.For(0, n, new ParallelOptions { MaxDegreeOfParallelism = 4 }, seed =>
        {
            var record = (seed % 4) switch { 0 => Saves.Beginner, 3 => Saves.LateGame, _ => Saves.MidGame };
            if (seed % 4 == 0) { record.KomaList[0].level = 10; record.EventList.AddRange("Helper_MultyPlay_01", "Helper_MultyPlay_02"); }
            using var game = Play.From(record, "PVPStage", new PlayOptions { Seed = (ulong)seed + 1 });
            game.FindOpponent().StartMatch();
            var st = game.Stadium; List<float> gaps = []; int f = 0, last = 0, power = 0, samples = 0, air = 0; long dmg = 0; bool was = false;
            float maxR = 0, minY = 0, sumR = 0, sumV = 0, ang = 0;
            // Stops after 27,000 frames, 600 seconds at 45 a second, even if the match is
            // undecided.
            while (!st.isGameOver && f < 45 * 600)
            {
                game.Frames(1); f++;
                long d = st.totalDamageDic.Values.Sum();
                // Hits in the same frame count as one. Damage changing at frames 90 and 135 gives
                // a gap of 1 second.
                if (d != dmg) { gaps.Add((f - last) / 45f); last = f; dmg = d; }
                // Counts only the frame where a clinch begins, however long it lasts.
                bool p = st.battleKomaControllerList.Exists(b => b.IsInPowerGame); if (p && !was) power++; was = p;
                foreach (var b in st.battleKomaControllerList.Where(b => !b.myBattleKomaUnit.isDie))
                {
                    var pos = b.Node.Position; float r = float.Hypot(pos.X, pos.Z); var v = b.Node.Get<RigidBody>().Velocity;
                    maxR = Math.Max(maxR, Bowl.Radius - Bowl.InsideWall(pos)); minY = Math.Min(minY, Bowl.AboveFloor(pos)); sumR += r; sumV += float.Hypot(v.X, v.Z); samples++;
                    // The cross product over the distance gives the speed around the centre: at
                    // (3, 0) moving (0, 4) it is 12 / 3 = 4, and moving straight outwards 0. The
                    // least divisor of 1 avoids dividing by zero at the centre.
                    if (Bowl.AboveFloor(pos) > 0.6f) air++; ang += Math.Abs(pos.X * v.Z - pos.Z * v.X) / Math.Max(r, 1);
                }
            }
            // Kind 2 joins kind 1, as both play the mid-game save. The outcome is 0 for a loss, 2
            // when both sides are beaten and 1 otherwise, which includes a match cut off
            // undecided.
            rows.Add((seed % 4 == 2 ? 1 : seed % 4, f / 45f, gaps, power, game.Sound.Played.Count(c => c == "ELECTRO_01"), maxR, minY, sumR / samples, sumV / samples, st.serverUnitDataList[0].IsBeaten ? (st.serverUnitDataList[1].IsBeaten ? 2 : 0) : 1, (float)air / samples, ang / samples));
        });
        // Picks sorted values by position, rounded down: of 30 values the 0.9 mark is index 26.
        string Q(IEnumerable<float> x) { var a = x.Order().ToList(); return string.Join(" ", new[] { 0, .1, .5, .9, .99, 1 }.Select(q => a[(int)(q * (a.Count - 1))].ToString("0.0"))); }
        File.WriteAllText("/tmp/stadium-measure.txt", string.Join("\n", rows.GroupBy(r => r.Kind).Select(g => $"kind {g.Key} len {Q(g.Select(r => r.Len))} hits {g.Average(r => r.Gaps.Count):0}"))
            + $"\nall {Q(rows.Select(r => r.Len))}\ngaps {Q(rows.SelectMany(r => r.Gaps))} mean {rows.SelectMany(r => r.Gaps).Average():0.00} power {rows.Average(r => r.Power):0.0} ({rows.Count(r => r.Power > 0)}) wall {rows.Average(r => r.Wall):0} maxR {rows.Max(r => r.MaxR):0.0} minY {rows.Min(r => r.MinY):0.00} meanR {rows.Average(r => r.MeanR):0.0} speed {rows.Average(r => r.Speed):0.0} tang {rows.Average(r => r.Turns):0.0} air {rows.Average(r => r.Air):0.00} win {rows.Count(r => r.Win == 1)} draw {rows.Count(r => r.Win == 2)}/{n}\n");
    }
}
