/*
 * Plays the arena in several separate games and saves pictures from the lobby through the battle
 * to the result. Each method prepares a save or changes the running fighters so that the wanted
 * ending comes quickly, then steers or waits until the arena's own flags report it. Most battle
 * waits also stop at game over, so a fight that ends early still moves on to its picture. A loaded
 * scene has its own RealBattleMgr, which must be looked up again after each load.
 */
namespace Torvanel.DevTools;

/// <summary>A visit to the arena, from the lobby to the result.</summary>
public static class ArenaShots
{
    [Shots]
    public static void Visit(Studio studio)
    {
        var record = Saves.MidGame;
        record.RealBattleData = new MyRealBattleData { Point = 240, KillCount = 37, UseKomaIndex = [1] };
        using var game = Play.From(record, RealBattleMgr.SceneName, studio.Options);
        var arena = game.Find<RealBattleMgr>();

        game.Tap("Slot_0/Select").Wait(3);
        studio.Save("arena-lobby");
        game.Tap("Arena_Start").Wait(0.5f);
        studio.Save("arena-zones");
        game.Tap("Zone_1/Btn").Wait(1);
        studio.Save("arena-search");
        // The argument of Frames is worked out after the wait is over: one more frame if the
        // battle has not begun, none if it has.
        game.WaitUntil(() => game.Shows("Arena_Ready")).Frames(arena.isStartBattle ? 0 : 1);
        studio.Save("arena-wait");
        game.WaitUntil(() => arena.isStartBattle).Wait(2);
        studio.Save("arena-countdown");

        game.SteerInArena(() => arena.myKomaUnit!.isBack).Frames(4);
        studio.Save("arena-clash");
        // Runs until at most six fighters are left, or the battle ends first.
        game.SteerInArena(() => arena.AllKomaUnit.Count < 7 || arena.isGameOver).Frames(12);
        studio.Save("arena-battle");
        game.SteerInArena(() => arena.isGameOver).Wait(0.6f);
        studio.Save("arena-decided");
        game.WaitFor<RealBattleResultUI>().Wait(1);
        studio.Save("arena-result");
        game.Tap("RewardInfo").Wait(0.5f);
        studio.Save("arena-rewards");
    }

    [Shots]
    public static void SuddenDeath(Studio studio)
    {
        var record = Saves.LateGame;
        record.RealBattleData.UseKomaIndex = [0, 1, 2, 3];
        using var game = Play.From(record, RealBattleMgr.SceneName, studio.Options);
        var arena = game.Find<RealBattleMgr>();

        game.Wait(1);
        studio.Save("arena-repair");
        // Clears the used indexes before the scene is loaded again, so that the new lobby does not
        // start with all four taken.
        game.Record.RealBattleData.UseKomaIndex.Clear();
        game.Load(RealBattleMgr.SceneName).EnterArenaBattle();

        // Nobody can be knocked out until the clock has run down.
        arena = game.Find<RealBattleMgr>();
        foreach (var fighter in arena.AllKomaUnit)
            fighter.Stats.DEF = int.MaxValue;

        game.SteerInArena(() => arena.isSuddenDeathMode || arena.isGameOver).Wait(0.8f);
        studio.Save("arena-sudden-death");
        // Only waits and no longer steers. The distance is measured from the origin, so the
        // picture comes once the fighter is less than 5 units inside the island's radius or beyond
        // it.
        game.WaitUntil(() => arena.myKomaUnit!.Node.Position.Length() > ArenaIsland.Radius - 5 || arena.isGameOver);
        studio.Save("arena-edge");
    }

    [Shots]
    public static void KnockedOut(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, RealBattleMgr.SceneName, studio.Options).SignedIn();
        // Read expects a value, so the lambda that reports the score returns a 0 that nobody uses.
        game.Read(() =>
        {
            Platform.Leaderboards.Report("io_mode_rankpoint", 240);
            return 0;
        });
        game.Tap("Ranking").Wait(0.5f);
        studio.Save("arena-leaderboard");

        game.Tap("Close").EnterArenaBattle();
        var arena = game.Find<RealBattleMgr>();
        // With one hit point and no defence, the player's fighter falls to very little damage.
        var mine = arena.myKomaUnit!;
        (mine.Stats.HP, mine.Stats.DEF) = (1, 0);
        game.SteerInArena(() => mine.isDie || arena.isGameOver).Wait(0.6f);
        studio.Save("arena-knocked-out");
        game.WaitFor<RealBattleResultUI>().Wait(1);
        studio.Save("arena-result-lost");
    }

    [Shots]
    public static void FellOff(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, RealBattleMgr.SceneName, studio.Options).EnterArenaBattle();
        var mine = game.Find<RealBattleMgr>().myKomaUnit!;
        // Puts the fighter 8 units beyond the rim and keeps its height, so that it falls without a
        // fight. The assignment is itself the value that Read returns.
        game.Read(() => mine.Node.Position = mine.Node.Position with { X = 0, Z = ArenaIsland.Radius + 8 });
        game.WaitUntil(() => mine.isDie, within: 3).Wait(0.6f);
        studio.Save("arena-fell-off");
    }
}
