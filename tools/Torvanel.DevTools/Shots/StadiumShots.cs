/*
 * Follows the stadium from its lobby to a result, for a common match, for full squads and for a
 * league boss. All scripts start directly in the stadium's scene. A match has no fixed timetable,
 * so the scripts wait for conditions read from the running match, and add a short wait for the
 * picture to settle. StadiumMatch also changes the tops' health before the fight, so that the
 * later phases are reached.
 */
namespace Torvanel.DevTools;

/// <summary>The stadium, from its lobby through a match to the result.</summary>
public static class StadiumShots
{
    [Shots]
    public static void StadiumLobby(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, PvpStageMgr.SceneName, studio.Options);
        game.Record.TimeContentsData.AdBattleCoin_Time = 240;
        game.Wait(2.2f);
        studio.Save("stadium-lobby");
        // Each button opens a window over the lobby, and Back closes it so that the next button
        // can be tapped. Pvp_Ladder, for one, ends up in the picture stadium-ladder.
        foreach (var (button, name) in new[] { ("Pvp_Ladder", "ladder"), ("AddTickets", "tickets"), ("Pvp_History", "history"), ("Pvp_Ranking", "ranking") })
        {
            game.Tap(button).Wait(1);
            studio.Save("stadium-" + name);
            game.Back();
        }

        game.Tap("Pvp_TeamBattle").Wait(0.5f);
        studio.Save("stadium-start");
        game.Tap("SearchType").Tap("Pvp_SearchNick").Type("Rival").Wait(0.5f);
        studio.Save("stadium-nickname");
        game.Tap("Pvp_Search").Wait(1);
        studio.Save("stadium-search");
    }

    [Shots]
    public static void StadiumMatch(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, PvpStageMgr.SceneName, studio.Options);
        game.FindOpponent().Wait(1);
        studio.Save("stadium-matching");

        // Sturdier tops, so that the match lasts through all that there is to see.
        var tops = game.Stadium.serverUnitDataList.SelectMany(side => side.myUnitDataList).Select(top => top.statData).ToList();
        // All tops on both sides get the same health, 14 times the strongest attack: if that is
        // 500, each has 7,000. It has to happen after the opponent is found and before Fight is
        // tapped.
        long sturdy = tops.Max(stats => stats.ATK) * 14;
        tops.ForEach(stats => stats.HP = stats.MaxHP = sturdy);
        game.Tap("Fight").Wait(2.8f);
        studio.Save("stadium-count");
        // The first entry in the damage table shows that a blow has landed.
        game.WaitUntil(() => game.Stadium.totalDamageDic.Count > 0).Wait(0.4f);
        studio.Save("stadium-battle");
        game.WaitUntil(() => AnyTop(game, top => top.IsInSuperMode)).Wait(0.8f);
        studio.Save("stadium-super-mode");
        game.WaitUntil(() => AnyTop(game, top => top.IsInPowerGame), within: 120).Wait(0.6f);
        studio.Save("stadium-power-game");
        // A match can end without sudden death, so its end also ends the wait.
        game.WaitUntil(() => game.Stadium.isSuddenDeathMode || game.Stadium.isGameOver, within: 70).Wait(1);
        studio.Save("stadium-sudden-death");
        game.WaitUntil(() => game.Stadium.serverUnitDataList.Exists(side => side.IsBeaten), within: 400).Wait(3.2f);
        studio.Save("stadium-knock-out");
        game.WatchMatch().Wait(1.2f);
        studio.Save("stadium-result");
        game.Tap("A_Team/0").Wait(0.5f);
        studio.Save("stadium-detail");
    }

    [Shots]
    public static void FullSquads(Studio studio)
    {
        // The late save brings the larger squad. The phases of the fight are not pictured here, so
        // the match is simply watched to its end.
        using var game = Play.From(Saves.LateGame, PvpStageMgr.SceneName, studio.Options);
        game.FindOpponent().Wait(1);
        studio.Save("stadium-matching-full");
        game.StartMatch().WatchMatch().Wait(1.2f);
        studio.Save("stadium-result-full");
    }

    [Shots]
    public static void LeagueBoss(Studio studio)
    {
        var record = Saves.MidGame;
        record.PvpResultData.ClearBossStage = 4;
        using var game = Play.From(record, PvpStageMgr.SceneName, studio.Options);
        game.Tap("Pvp_LeagueBoss").Wait(1);
        studio.Save("league-picker");
        // The left button goes one boss back, to one that counts as beaten with ClearBossStage at
        // 4. The right button below returns to the boss that the picker opened on before the match
        // starts.
        game.Tap("LeftBtn").Wait(1);
        studio.Save("league-cleared");
        game.Tap("RightBtn").StartMatch().Wait(3);
        studio.Save("league-battle");
        game.WaitUntil(() => AnyTop(game, top => top.IsInSuperMode)).Wait(1);
        studio.Save("league-super-mode");
        game.WatchMatch().Wait(1.2f);
        studio.Save("league-result");
    }

    /// <summary>
    /// Reads the stadium's list anew at each call, so it can serve as a wait condition; it is false
    /// while the list is empty.
    /// </summary>
    private static bool AnyTop(Play game, Predicate<BattleKomaController> test) => game.Stadium.battleKomaControllerList.Exists(test);
}
