namespace Torvanel.Game;

/// <summary>The ladder of emblems, opened at the player's rung. It is part of a screen: activate it to show it.</summary>
public sealed class EmblemDetailUI : MyClass
{
    private readonly List<EmblemSlotUI> rungs = [];
    private Label currentBP = null!;
    private ScrollView list = null!;

    public void HideUI() => Node.Active = false;

    protected override Node Layout()
    {
        rungs.AddRange(Enumerable.Range(1, MyUtilty.LastBPLevel).Select(level => new EmblemSlotUI(level)));
        return TallDialog("Pvp_LadderTitle", HideUI,
            currentBP = Value("", TextStyle.Prize with { Size = 36 }),
            Paragraph("Pvp_LadderInfo", TextStyle.Quiet),
            list = Scroll(rungs));
    }

    protected override void OnEnable()
    {
        int bp = UserMgr.Record.BP;
        currentBP.Text = $"BP : {bp:n0}";
        After(Wait.Frame, () => list.SpringTo(list.OffsetOf(rungs[MyUtilty.GetBPLevel(bp) - 1])));
    }
}
