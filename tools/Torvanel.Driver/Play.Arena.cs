namespace Torvanel.Driver;

public sealed partial class Play
{
    /// <summary>From the arena's lobby to the end of the count-down, with the top in that place of the squad.</summary>
    public Play EnterArenaBattle(int top = 0)
    {
        int zone = ArenaZone.All.Index().First(entry => entry.Item.Admits(Record.RealBattleData.Point)).Index;
        return Tap($"Slot_{top}/Select").Tap("Arena_Start").Tap($"Zone_{zone}/Btn")
            .WaitUntil(() => RealBattleMgr.Current.myKomaUnit is { isGameStart: true });
    }

    /// <summary>Fights with the joystick until a condition holds: at the nearest rival, but away from the edge.</summary>
    public Play SteerInArena(Func<bool> until, float within = 300)
    {
        const float EdgeMargin = 8;

        var arena = Read(() => RealBattleMgr.Current);
        var own = arena.myKomaUnit!;
        Press(Vector2.Zero);
        WaitUntil(
            () =>
            {
                var here = own.Node.Position;
                var rival = arena.AllKomaUnit.Where(other => other != own).MinBy(other => Vector3.Distance(other.Node.Position, here));
                var goal = rival is null || here.Length() > ArenaIsland.Radius - EdgeMargin ? Vector3.Zero : rival.Node.Position;
                var push = Angles.Euler(0, -arena.mainCam.Heading, 0).Rotate(goal - here).Normalized() * UIJoystick.Radius;
                World.Input.Post(new InputEvent(InputKind.PointerMove, new Vector2(push.X, push.Z)));
                return until();
            },
            within, "the end of the fight");
        return Release(Vector2.Zero);
    }
}
