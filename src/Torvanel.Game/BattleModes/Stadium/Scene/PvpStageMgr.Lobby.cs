namespace Torvanel.Game;

public sealed partial class PvpStageMgr
{
    public void ReloadEmblemIcon()
    {
        string emblem = MyUtilty.GetEmblemCodeWithBP(UserMgr.Record.BP);
        emblemIcon.Show(emblem);
        emblemLabel.Text = MyUtilty.GetLocalizeTextWithKey(emblem + "_Name");
        bpLabel.Text = $"BP {UserMgr.Record.BP:n0}";
    }

    public void ShowMyInfo()
    {
        myInfoUI.Reload();
        winningStreakLabel.Text = $"{UserMgr.Record.PvpResultData.WinningStreak:n0}";
    }

    public void TouchShowStartUI()
    {
        selectContents.Active = false;
        Open(startUI);
        needBattleCoinLabel.Text = Tickets.Price(Tickets.MatchCost);
    }

    public void TouchHideStartUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        ShowSelectContentsUI();
    }

    public void ShowSelectContentsUI() => (startUI.Active, selectContents.Active) = (false, true);

    public void ShowSelectSearchTypeUI() => Open(selectSearchTypeUI);

    public void HideSelectSearchTypeUI() => selectSearchTypeUI.Active = false;

    public void TouchCustomSearchBtn()
    {
        HideSelectSearchTypeUI();
        Open(customSearchUI);
        // The field says Touch Here as its prompt, not as typed text that a nickname typed after it would be glued to.
        nickInput.Value = "";
        nickInput.Focus();
    }

    public void HideCustomSearchUI() => customSearchUI.Active = false;

    public void TouchShowLeagueBossUI() => Open(leagueBossUI);

    public void ShowAddBattleCoinUI() => Open(addBattleCoinUI);

    public void ShowQuestUI() => Open("UI/QuestUI/QuestUI");

    public void ShowMyInfoUI() => Open("UI/MyInfoUI");

    /// <summary>The ranking window, which opens on the stadium's own list.</summary>
    public void ShowRankUI() => OpenWindow("UI/RankUI/RankUI");

    /// <summary>Shows or hides all of the lobby but its exit. While it is hidden, no tickets come in.</summary>
    public void SetLobbyShown(bool isShown) => lobbyUI.Active = isShown;

    private static void Open(Node panel)
    {
        MyAudioMgr.Play("OPEN_UI");
        panel.Active = true;
    }

    private static void Open(string window)
    {
        MyAudioMgr.Play("OPEN_UI");
        OpenWindow(window);
    }
}
