/*
 * Runs the lobby's search for an opponent, at random or by nickname. BeginSearch swaps the lobby
 * for the search window, then a routine waits a few seconds and settles the outcome. The random
 * search probes the connection, puts both sides in serverUnitDataList and opens the matching
 * result, while the nickname search leads back to the lobby with an alert. StartReSearch makes no
 * ticket check of its own; TouchSearchType_A makes it first.
 */
namespace Torvanel.Game;

public sealed partial class PvpStageMgr
{
    private const int ShortestSearchSeconds = 3, LongestSearchSeconds = 7;

    public void TouchSearchType_A()
    {
        if (Tickets.Check(Tickets.MatchCost))
            StartReSearch();
    }

    public void StartReSearch()
    {
        BeginSearch();
        StartRoutine(IE_SearchPlayer());
    }

    public void StartCustomSearchUI(string nick)
    {
        int[] lengths = MyUtilty.GetConfigDBValue("SetNick_Value").GetIntArray();
        // The minimum is at least 1, so an empty name fails even if 0 is configured. The maximum
        // is exclusive: lengths of 2 and 10 accept 2 to 9 characters.
        bool isNick = nick.Length >= Math.Max(lengths[0], 1) && nick.Length < lengths[1]
            && SimpleScript.CheckWebVertionString(nick);
        if (!isNick || nick == MyUtilty.GetMyNick())
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_searchNick_01");
            return;
        }

        if (!Tickets.Check(Tickets.MatchCost))
            return;

        if (UserMgr.Record.PvpResultData.BattleSaveNick.Contains(nick))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_Same_Battle_01");
            return;
        }

        BeginSearch();
        StartRoutine(IE_SearchPlayerWithNick(nick));
    }

    public void ShowMatchingResultUI()
    {
        searchUI.Active = false;
        OpenWindow(MatchingResultUI.Path);
    }

    // The bar shows the ticket as spent, but it is only taken once an opponent is found.
    private void BeginSearch()
    {
        HideSelectSearchTypeUI();
        HideCustomSearchUI();
        SetLobbyShown(false);
        exitBtn.Active = false;
        Open(searchUI);
        TopUI.Instance?.PreviewBattleCoin(UserMgr.Record.BattleCoin - Tickets.MatchCost);
    }

    private IEnumerator<Wait> IE_SearchPlayer()
    {
        yield return Wait.Seconds(Rng.Game.Range(ShortestSearchSeconds, LongestSearchSeconds + 1));

        var probe = Platform.Connectivity.Probe();
        yield return Wait.For(probe);
        if (!probe.Result)
        {
            SimpleScript.LoadScene("ErrServerScene");
            yield break;
        }

        MyAudioMgr.Play("ALERT_02");
        // Readers expect the player's side first and the opponent's second, so sides left from an
        // earlier search must go before the new pair is added.
        serverUnitDataList.Clear();
        serverUnitDataList.AddRange(MyUtilty.GetMyServerUnitData(), MyUtilty.GetRandomServerUnitData());
        foreach (var top in serverUnitDataList.SelectMany(side => side.myUnitDataList))
            top.statData.DEF /= 2;

        ShowMatchingResultUI();
    }

    // There is no directory of players to look a name up in, so nobody is ever found.
    private IEnumerator<Wait> IE_SearchPlayerWithNick(string nick)
    {
        yield return Wait.Seconds(ShortestSearchSeconds);
        (searchUI.Active, exitBtn.Active) = (false, true);
        SetLobbyShown(true);
        // No ticket was taken, so this replaces the preview from BeginSearch with the real count.
        TopUI.Instance?.ReloadLabel();
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_searchNick_02", nick);
    }
}
