namespace Torvanel.Game.Tests;

/// <summary>Players and shortcuts that the stadium's tests share.</summary>
internal static class StadiumBench
{
    /// <summary>On the rung where a win brings 25 BP and a loss takes 12, with a streak to lose.</summary>
    public static MyUserData Contender
    {
        get
        {
            var record = Saves.MidGame;
            record.BP = 500;
            record.PvpResultData = new MyPvpResultData { WIN = 7, LOSE = 3, DRAW = 1, WinningStreak = 2, BestAttackPoint = 1 };
            return record;
        }
    }

    extension(Play game)
    {
        /// <summary>BP, wins, losses, draws, streak and tickets, after the game was killed and started again.</summary>
        public (int, int, int, int, int, int) StandingAfterRestart()
        {
            var record = game.Restart(kill: true, "TitleScene").Record;
            var results = record.PvpResultData;
            return (record.BP, results.WIN, results.LOSE, results.DRAW, results.WinningStreak, record.BattleCoin);
        }
    }

    public static Play InLobby(MyUserData? record = null, PlayOptions? options = null) =>
        Play.From(record ?? Contender, PvpStageMgr.SceneName, options);

    public static Play FromTitle(MyUserData? record = null) =>
        Play.From(record ?? Contender, "TitleScene").Tap("PVP").Tap("Title_PvpStart").WaitForScene(PvpStageMgr.SceneName);

    /// <summary>Gives every top of a side this much HP, and a blow that takes a thousand or so.</summary>
    public static void Rig(MyServerUnitData side, long hp)
    {
        foreach (var stats in side.myUnitDataList.Select(top => top.statData))
            (stats.ATK, stats.DEF, stats.HP, stats.MaxHP) = (1000, 7, hp, hp);
    }
}
