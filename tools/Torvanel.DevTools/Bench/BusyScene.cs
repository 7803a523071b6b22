namespace Torvanel.DevTools;

/// <summary>A scene at its busiest: how to get there, and what the player does in each frame of it.</summary>
public sealed record BusyScene(string Name, Func<PlayOptions, Play> Start, Action<Play> PlayFrame)
{
    private const int FramesBetweenTaps = 6;

    /// <summary>How many of the hardest blows a top of the stadium takes, so that the match outlasts the measurement.</summary>
    private const int Sturdiness = 14;

    /// <summary>How many times their own health the arena's rivals have.</summary>
    private const int RivalSturdiness = 10;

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

    /// <summary>Two full squads in the bowl, past the count-down.</summary>
    private static Play StartStadium(PlayOptions options)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        var game = Play.From(record, PvpStageMgr.SceneName, options).FindOpponent();
        var tops = game.Stadium.serverUnitDataList.SelectMany(side => side.myUnitDataList).Select(top => top.statData).ToList();
        long sturdy = tops.Max(stats => stats.ATK) * Sturdiness;
        tops.ForEach(stats => stats.HP = stats.MaxHP = sturdy);
        return game.StartMatch().WaitUntil(() => PvpStageMgr.Current.totalDamageDic.Count > 0);
    }

    /// <summary>
    /// Every fighter of the arena on the island, the player's steered by the joystick. The rivals break and fall as in play,
    /// only more slowly, so that they go one by one over the measurement; the player's top cannot break, so that the battle
    /// outlasts it.
    /// </summary>
    private static Play StartArena(PlayOptions options)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        record.RealBattleData.UseKomaIndex.Clear();
        var game = Play.From(record, RealBattleMgr.SceneName, options).EnterArenaBattle();
        game.Read(() =>
        {
            foreach (var fighter in RealBattleMgr.Current.AllKomaUnit)
            {
                if (fighter.IsPlayer)
                    fighter.Stats.DEF = int.MaxValue;
                else
                    fighter.Stats.HP = fighter.Stats.MaxHP *= RivalSturdiness;
            }

            return 0;
        });
        return game.Press(Vector2.Zero);
    }

    private static void Drum(Play game)
    {
        if (Time.Frame % FramesBetweenTaps == 0)
            game.TapField();
        else
            game.Frames(1);
    }

    /// <summary>At the nearest rival, and back to the middle near the edge, as a player would.</summary>
    private static void Steer(Play game)
    {
        const float EdgeMargin = 10;

        var arena = RealBattleMgr.Current;
        if (arena.myKomaUnit is { } mine)
        {
            var here = mine.Node.Position;
            var goal = Vector3.Zero;
            float nearest = float.MaxValue;
            foreach (var fighter in arena.AllKomaUnit)
            {
                float distance = Vector3.Distance(fighter.Node.Position, here);
                if (!fighter.IsPlayer && distance < nearest && here.Length() < ArenaIsland.Radius - EdgeMargin)
                    (goal, nearest) = (fighter.Node.Position, distance);
            }

            var way = Angles.Euler(0, -arena.mainCam.Heading, 0).Rotate(goal - here).Normalized();
            game.World.Input.Post(new InputEvent(InputKind.PointerMove, new Vector2(way.X, way.Z) * UIJoystick.Radius));
        }

        game.Frames(1);
    }
}
