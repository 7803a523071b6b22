namespace Torvanel.Driver;

public sealed partial class Play
{
    private static readonly (KeyCode Key, Vector2 Way)[] SteeringKeys =
        [(KeyCode.W, Vector2.UnitY), (KeyCode.A, -Vector2.UnitX), (KeyCode.S, -Vector2.UnitY), (KeyCode.D, Vector2.UnitX)];

    /// <summary>From the arena's lobby to the end of the count-down, with the top in that place of the squad.</summary>
    public Play EnterArenaBattle(int top = 0)
    {
        int zone = ArenaZone.All.Index().First(entry => entry.Item.Admits(Record.RealBattleData.Point)).Index;
        return Tap($"Slot_{top}/Select").Tap("Arena_Start").Tap($"Zone_{zone}/Btn")
            .WaitUntil(() => RealBattleMgr.Current.myKomaUnit is { isGameStart: true });
    }

    /// <summary>Fights with the joystick or the keys until a condition holds: at the nearest rival, but away from the edge.</summary>
    public Play SteerInArena(Func<bool> until, bool byKeys = false, float within = 300)
    {
        if (!byKeys)
            Press(Vector2.Zero);

        WaitUntil(SteerUnlessDone, within, "the end of the fight");
        PressSteeringKeys(Vector2.Zero);
        return Release(Vector2.Zero);

        bool SteerUnlessDone()
        {
            if (byKeys)
                PressSteeringKeys(WayInArena());
            else
                World.Input.Post(new InputEvent(InputKind.PointerMove, WayInArena() * UIJoystick.Radius));

            return until();
        }
    }

    /// <summary>Where to go next, as a direction on the screen.</summary>
    private static Vector2 WayInArena()
    {
        const float EdgeMargin = 10;

        var arena = RealBattleMgr.Current;
        var here = arena.myKomaUnit!.Node.Position;
        var rival = arena.AllKomaUnit.Where(other => !other.IsPlayer).MinBy(other => Vector3.Distance(other.Node.Position, here));
        var goal = rival is null || here.Length() > ArenaIsland.Radius - EdgeMargin ? Vector3.Zero : rival.Node.Position;
        var way = Angles.Euler(0, -arena.mainCam.Heading, 0).Rotate(goal - here).Normalized();
        return new Vector2(way.X, way.Z);
    }

    private void PressSteeringKeys(Vector2 way)
    {
        // Splits the compass into eight equal ways.
        const float LeastLean = 0.38f;

        foreach (var (key, keyWay) in SteeringKeys)
            World.Input.Post(new InputEvent(Vector2.Dot(way, keyWay) > LeastLean ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
    }
}
