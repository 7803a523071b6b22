namespace Torvanel.DevTools;

/// <summary>A scene at its busiest: how to get there, and what the player does in each frame of it.</summary>
public sealed record BusyScene(string Name, Func<PlayOptions, Play> Start, Action<Play> PlayFrame)
{
    private const int FramesBetweenTaps = 6;

    /// <summary>How much sturdier than usual the fighters are, so that a fight lasts through every measured run.</summary>
    private const int Sturdiness = 14;

    public static IReadOnlyList<BusyScene> All { get; } =
    [
        new("stage", StartStage, Drum),
        new("stadium", StartStadium, game => game.Frames(1)),
        new("arena", StartArena, Steer),
    ];

    /// <summary>Four tops at full graphics.</summary>
    public static Play StartStage(PlayOptions options)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        return Play.From(record, options: options).WaitForStart().Wait(2);
    }

    /// <summary>A match of two full squads, a few seconds in.</summary>
    private static Play StartStadium(PlayOptions options)
    {
        var game = Play.From(Saves.LateGame, PvpStageMgr.SceneName, options).FindOpponent();
        var tops = game.Stadium.serverUnitDataList.SelectMany(side => side.myUnitDataList).Select(top => top.statData).ToList();
        long sturdy = tops.Max(stats => stats.ATK) * Sturdiness;
        tops.ForEach(stats => stats.HP = stats.MaxHP = sturdy);
        return game.StartMatch().Wait(4);
    }

    /// <summary>A battle in the arena, the top steered at the nearest rival, where nobody can be knocked out.</summary>
    private static Play StartArena(PlayOptions options)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        record.RealBattleData.UseKomaIndex.Clear();
        var game = Play.From(record, RealBattleMgr.SceneName, options).EnterArenaBattle();
        foreach (var fighter in RealBattleMgr.Current.AllKomaUnit)
            fighter.Stats.DEF = int.MaxValue;

        return game.Press(Vector2.Zero).Wait(1);
    }

    private static void Drum(Play game)
    {
        if (Time.Frame % FramesBetweenTaps == 0)
            game.TapField();
        else
            game.Frames(1);
    }

    /// <summary>Pushes the joystick at the nearest rival, or back towards the middle when the edge comes near.</summary>
    private static void Steer(Play game)
    {
        var arena = RealBattleMgr.Current;
        var here = arena.myKomaUnit!.Node.Position;
        var goal = Vector3.Zero;
        float nearest = here.Length() > ArenaIsland.Radius / 2 ? 0 : float.MaxValue;
        foreach (var other in arena.AllKomaUnit)
        {
            float distance = Vector3.DistanceSquared(other.Node.Position, here);
            if (!other.IsPlayer && distance < nearest)
                (goal, nearest) = (other.Node.Position, distance);
        }

        var way = Angles.Euler(0, -arena.mainCam.Heading, 0).Rotate(goal - here).Normalized();
        game.MoveTo(new Vector2(way.X, way.Z) * UIJoystick.Radius);
    }
}
