namespace Torvanel.DevTools;

/// <summary>Goes to the stadium now and then and watches a match to its end.</summary>
public sealed partial class SensiblePlayer
{
    private const double MinutesBetweenMatches = 10;

    private double lastMatchAt = double.NegativeInfinity;
    private bool wantsMatch;

    /// <summary>One search, one match watched to its end, and back to the title.</summary>
    private void PlayMatch()
    {
        if (Answer())
            return;

        if (wantsMatch && game.CanTap("Pvp_TeamBattle") && !game.Has<MatchingResultUI>())
        {
            wantsMatch = false;
            game.Tap("Pvp_TeamBattle").Wait(0.5f);
            if (game.CanTap("Pvp_FindOpponent"))
                game.Tap("Pvp_FindOpponent").Wait(1);
            return;
        }

        if (game.CanTap("Fight"))
            game.Tap("Fight").Wait(1);
        else if (!wantsMatch && game.Read(() => PvpStageMgr.Current.isGameOver) && game.CanTap("Exit"))
            game.Tap("Exit").Wait(1);
        else
            TapFirst(["Helper_GotIt", "Pvp_ToLobby", "OK", "Dismiss"]);
        game.Wait(0.5f);
    }

    /// <summary>Whether the title lets the player into the stadium: a high enough master level and a best team on record.</summary>
    public static bool IsStadiumOpen() =>
        MyUtilty.GetLastMasterLevel() >= CSVReader.GetValue("Pvp_DB", "Config", "NeedPVP_Lv").GetInt()
        && UserMgr.Record.PvpResultData.BestAttackPoint > 0;

    /// <summary>The stadium is open, a ticket is at hand, and the last match was a while ago.</summary>
    private bool WantsMatchNow() => game.SecondsPlayed / 60 - lastMatchAt >= MinutesBetweenMatches
        && game.Read(() => IsStadiumOpen() && UserMgr.Record.BattleCoin > 0);
}
