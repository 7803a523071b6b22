namespace Torvanel.DevTools;

/// <summary>What makes the squad stronger: sub tops, crowns, heroes, the battle-boss list and the reboot.</summary>
public static class SquadShots
{
    [Shots]
    public static void Reboot(Studio studio)
    {
        var record = Saves.MidGame;
        (record.LastStage, record.RebootCount) = (120, 2);
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Build").Tap("Build_Reboot").Wait(0.6f);
        studio.Save("reboot");
        game.Tap("NormalReboot").Tap("Yes").Wait(1);
        studio.Save("reboot-farewell");
    }
}
