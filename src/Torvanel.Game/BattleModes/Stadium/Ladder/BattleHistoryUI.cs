namespace Torvanel.Game;

/// <summary>The list of past matches. Nothing records them, so it shows that it is empty.</summary>
public sealed class BattleHistoryUI : MyClass
{
    private Node emptyObj = null!;
    private Node gridObj = null!;

    public MyBattleHistoryData battleHistoryData { get; } = new();

    public void HideUI() => Node.Active = false;

    /// <summary>Would fetch the past matches. Nothing keeps them, so the panel stays as it is laid out: empty.</summary>
    public void ShowBattleHistoryList()
    {
    }

    public void ShowList()
    {
        emptyObj.Active = battleHistoryData.list.Count == 0;
        gridObj.Holding(battleHistoryData.list.Select(match => Card(
            Value(MyUtilty.GetLocalizeTextWithKey("BattleHistory_Num", $"{match.Num:n0}"), TextStyle.Quiet),
            Side(match.A_TeamNick_Result, match.isDraw),
            Side(match.B_TeamNick_Result, match.isDraw)).Flowing(Flow.Row).Wide(Length.Fill)));
    }

    protected override Node Layout() =>
        Dialog("Pvp_History", HideUI, emptyObj = EmptyState(Icons.Book, "Pvp_NoHistory"), gridObj = Column().Wide(Length.Fill));

    protected override void OnStart() => ShowBattleHistoryList();

    private static Widget Side(string[] nickAndResult, bool isDraw) => Column(
        Value(nickAndResult[0]).Verbatim(),
        isDraw || nickAndResult[1] == BattleResult.Win
            ? Badge(Text(isDraw ? "Pvp_Draw" : "Pvp_Victory", TextStyle.Small), isDraw ? Palette.PanelRim : Palette.Confirm)
            : null).Grow();
}
