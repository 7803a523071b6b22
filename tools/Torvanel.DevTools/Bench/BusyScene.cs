namespace Torvanel.DevTools;

/// <summary>
/// A scene at its busiest: how to get there, what the player does in each frame of it, how many seconds of it are measured,
/// and what those seconds held.
/// </summary>
public sealed record BusyScene(string Name, Func<PlayOptions, Play> Start, Action<Play> PlayFrame, int Seconds = 20, Func<string>? Held = null)
{
    private const int FramesBetweenTaps = 6;

    /// <summary>How many of the hardest blows a top of the stadium takes, so that the match outlasts the measurement.</summary>
    private const int Sturdiness = 14;

    /// <summary>The arena whose top was chosen in its lobby, and the one whose joystick is held: a new one comes with each battle.</summary>
    private static RealBattleMgr? readied, steered;

    private static (int Battles, int KnockedOut, int Fell) arenaHeld;

    public static IReadOnlyList<BusyScene> All { get; } =
    [
        new("stage", StartStage, Drum),
        new("stadium", StartStadium, game => game.Frames(1)),
        // A battle with its count-down and result takes about half a minute, so the arena is measured over several.
        new("arena", StartArena, FightOn, 90, () => $"{arenaHeld.Battles} battles ended, {arenaHeld.KnockedOut} fighters knocked out and {arenaHeld.Fell} fallen off"),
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
    /// An arena battle as in play, every fighter with its own health. Each battle that ends is followed by the next, so that
    /// the frames measured hold count-downs, fights, knock-outs, falls and results as a player meets them.
    /// </summary>
    private static Play StartArena(PlayOptions options)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        record.RealBattleData.UseKomaIndex.Clear();
        var game = Play.From(record, RealBattleMgr.SceneName, options).EnterArenaBattle();
        (readied, steered, arenaHeld) = (RealBattleMgr.Current, RealBattleMgr.Current, default);
        return game.Press(Vector2.Zero);
    }

    /// <summary>One frame of the arena: a tap where the lobby or the result asks for one, and the joystick in the battle.</summary>
    private static void FightOn(Play game)
    {
        if (game.Scene != RealBattleMgr.SceneName)
        {
            game.Frames(1);
            return;
        }

        var arena = RealBattleMgr.Current;
        var standing = game.Record.RealBattleData;
        if (game.CanTap("Arena_Again"))
        {
            // Every top has fought: this stands in for the repair, which is paid with an advertisement.
            if (Enumerable.Range(0, game.Record.KomaList.Count).All(standing.UseKomaIndex.Contains))
                standing.UseKomaIndex.Clear();

            var fighters = Scenes.Root.GetAll<RealBattleUnit>().ToList();
            arenaHeld = (arenaHeld.Battles + 1, arenaHeld.KnockedOut + fighters.Count(fighter => fighter is { isDie: true, hasFallen: false }),
                arenaHeld.Fell + fighters.Count(fighter => fighter.hasFallen));
            game.Tap("Arena_Again");
        }
        else if (readied != arena && game.CanTap("Arena_Start"))
        {
            int top = Enumerable.Range(0, game.Record.KomaList.Count).First(index => !standing.UseKomaIndex.Contains(index));
            game.Tap($"Slot_{top}/Select");
            readied = arena;
        }
        else if (ArenaZone.All.Index().First(entry => entry.Item.Admits(standing.Point)).Index is var zone && game.CanTap($"Zone_{zone}/Btn"))
            game.Tap($"Zone_{zone}/Btn");
        else if (readied == arena && game.CanTap("Arena_Start"))
            game.Tap("Arena_Start");
        else if (steered != arena && arena.myKomaUnit is { isGameStart: true })
        {
            game.Press(Vector2.Zero);
            steered = arena;
        }
        else
            Steer(game);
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
