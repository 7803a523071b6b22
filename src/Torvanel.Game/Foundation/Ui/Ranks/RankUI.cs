namespace Torvanel.Game;

/// <summary>The in-game ranking: three lists in pages of 25 rows, and the player's own place.</summary>
/// <remarks>Its rows come from the leaderboards, which on this machine hold the player's own best scores of the day.</remarks>
[Template("UI/RankUI/RankUI")]
public sealed partial class RankUI : MyClass
{
    private static readonly MyRankType[] Types = [MyRankType.BestStage, MyRankType.BestAttackPoint, MyRankType.BestPvp];

    private readonly Dictionary<MyRankType, List<MyRankData>> lists = [];
    private List<MyRankData>? targetList;

    public static RankUI? Instance => Singleton<RankUI>.Instance;

    public MyRankType currentRankType { get; private set; } = MyRankType.BestPvp;

    public MyRankType onChangeRankType { get; private set; }

    public int CurrentIndex { get; private set; }

    public IReadOnlyList<MyRankData>? GetBestStageRankList() => lists.GetValueOrDefault(MyRankType.BestStage);

    public IReadOnlyList<MyRankData>? GetBestAttackRankList() => lists.GetValueOrDefault(MyRankType.BestAttackPoint);

    public IReadOnlyList<MyRankData>? GetBestPvpRankList() => lists.GetValueOrDefault(MyRankType.BestPvp);

    public void DestoryUI() => Node.Destroy();

    /// <summary>Presets the list that the next refresh shows.</summary>
    public void SetRankType(string sender) => onChangeRankType = Enum.Parse<MyRankType>(sender);

    public void TouchTopBtn(string sender)
    {
        if (loadingUI.Active)
        {
            // The tab bar has lit the tapped tab already; the list that is loading keeps its own.
            SetTopBtnOn();
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, true, "MyRankInfo_03");
            return;
        }

        if (sender == currentRankType.ToString())
            return;

        CurrentIndex = 0;
        currentRankType = Enum.Parse<MyRankType>(sender);
        SetTopBtnOn();
        ShowUserRank();
        MyAudioMgr.Play("OPEN_UI");
    }

    public void TouchSideBtn(string sender)
    {
        if (loadingUI.Active)
            return;

        CurrentIndex = sender == ">>"
            ? Math.Min(CurrentIndex + 1, ConfigScript.rankMaxIndex - 1)
            : Math.Max(CurrentIndex - 1, 0);
        ShowRankList();
        MyAudioMgr.Play("OPEN_UI");
    }

    /// <summary>Shows the current list, and fetches it first when this window has not got it yet.</summary>
    public void ShowUserRank()
    {
        if (onChangeRankType != MyRankType.None)
            currentRankType = onChangeRankType;

        if (!Types.Contains(currentRankType))
            return;

        if (lists.ContainsKey(currentRankType))
            ShowRankList();
        else
            Fetch();
    }

    public void ShowRankList()
    {
        int first = CurrentIndex * ConfigScript.rankMaxSlotCount;
        infoUI.ShowOnly(currentRankType.ToString());
        indexLabel.Text = $"{first + 1} - {first + ConfigScript.rankMaxSlotCount}";
        targetList = lists.GetValueOrDefault(currentRankType);
        CheckMyRank();
        rankGrid.Node.DestroyChildren();

        var page = targetList?.Skip(first).Take(ConfigScript.rankMaxSlotCount).ToList() ?? [];
        // An empty PvP list before the stadium opens says when it will, rather than asking for scores that cannot be had.
        int pvpLevel = CSVReader.GetValue("Pvp_DB", "Config", "NeedPVP_Lv").GetInt();
        bool isPvpLocked = page.Count == 0 && currentRankType == MyRankType.BestPvp && MyUtilty.GetLastMasterLevel() < pvpLevel;
        (noUserData.Active, pvpLockedUI.Active) = (page.Count == 0 && !isPvpLocked, isPvpLocked);
        pvpLockedLabel.Text = MyUtilty.GetLocalizeTextWithKey("Rank_PvpLocked", $"{pvpLevel}");
        for (int j = 0; j < page.Count; j++)
        {
            SimpleScript.MakeObjectWithParent($"UI/RankUI/{currentRankType}RankSlot", rankGrid.Node)
                .Get<RankSlot>().SetRankData(currentRankType, page[j], first + j + 1);
        }

        sp.SpringTo(0, strength: 8);
    }

    /// <summary>The line about the player's own place. With the name twice in a list, the later row counts.</summary>
    public void CheckMyRank()
    {
        if (targetList is not { Count: > 0 })
        {
            (myRankInfoUI.Active, noMyRankInfoUI.Active) = (false, true);
            return;
        }

        (myRankInfoUI.Active, noMyRankInfoUI.Active) = (true, false);
        int place = targetList.FindLastIndex(row => row.Nick == MyUtilty.GetMyNick()) + 1;
        myRankDetailSlot.ShowOnly(currentRankType.ToString());
        var detail = myRankDetailSlot.Find(currentRankType + "/Value").Get<Label>();
        if (place > 0)
        {
            myRankLabel.Text = MyUtilty.GetLocalizeTextWithKey("MyRankInfo_01", $"{place:n0}");
            detail.Text = $"{targetList[place - 1].Value}";
        }
        else
        {
            myRankLabel.Text = MyUtilty.GetLocalizeTextWithKey("MyRankInfo_02", $"{ConfigScript.rankMaxIndex * ConfigScript.rankMaxSlotCount:n0}");
            detail.Text = $"{MyUtilty.GetCurrentMyRankData(currentRankType).Value}";
        }
    }

    public void SetTopBtnOn() => tabs.Selected = Array.IndexOf(Types, currentRankType);

    protected override void OnCreate() => Singleton<RankUI>.Instance = this;

    protected override void OnStart()
    {
        CurrentIndex = 0;
        indexLabel.Text = $"1 - {ConfigScript.rankMaxSlotCount}";
        currentRankType = MyRankType.BestPvp;
        myRankLabel.Text = MyUtilty.GetLocalizeTextWithKey("Rank_Wait");
        SetTopBtnOn();
        ShowUserRank();
    }

    private void Fetch()
    {
        rankGrid.Node.DestroyChildren();
        loadingUI.Active = true;
        noUserData.Active = pvpLockedUI.Active = false;
        foreach (var child in infoUI.Children)
            child.Active = false;
        foreach (var child in myRankDetailSlot.Children)
            child.Active = false;

        myRankLabel.Text = MyUtilty.GetLocalizeTextWithKey("Rank_Wait");
        var type = currentRankType;
        var list = lists[type] = [];
        StartRoutine(IE_Fetch(type, list));
    }

    // The leaderboard answers at once; the rows are laid out a moment later, as they would be after a download.
    private IEnumerator<Wait> IE_Fetch(MyRankType type, List<MyRankData> list)
    {
        var own = MyUtilty.GetCurrentMyRankData(type);
        int rows = ConfigScript.rankMaxIndex * ConfigScript.rankMaxSlotCount;
        foreach (long score in Platform.Leaderboards.LoadToday(BoardOf(type), rows))
        {
            list.Add(new MyRankData { RankType = type, Nick = own.Nick, Icon = own.Icon, Value = score, EtcValue = [.. own.EtcValue] });
        }

        yield return Wait.RealSeconds(0.3f);
        loadingUI.Active = false;
        if (type == currentRankType)
            ShowRankList();
    }

    private static string BoardOf(MyRankType type) => type switch
    {
        MyRankType.BestStage => "beststage",
        MyRankType.BestAttackPoint => "maxbattlepoint",
        _ => "superleaguestadium",
    };
}
