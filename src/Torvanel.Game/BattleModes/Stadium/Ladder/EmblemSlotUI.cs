namespace Torvanel.Game;

/// <summary>One rung of the ladder: its emblem, the way on to the next, and its one-time reward.</summary>
public sealed class EmblemSlotUI(int slotLevel) : MyClass
{
    /// <summary>The player's own rung never shows an empty bar.</summary>
    private const float LeastProgress = 0.17f;

    private Sprite card = null!;
    private Sprite iconSprite = null!;
    private Label nameLabel = null!;
    private ProgressBar progressBar = null!;
    private FatButton rewardBtn = null!;
    private Node rewardDoneObj = null!;

    public float Progress => progressBar.Value;

    private int NeedBP => MyUtilty.GetRungValue(slotLevel, "NeedBP").GetInt();
    private int Reward => MyUtilty.GetRungValue(slotLevel, "Get_Reward").GetInt();
    private bool IsLast => slotLevel == MyUtilty.LastBPLevel;
    private bool IsTaken => MyUtilty.CheckEventCode(RewardFlag(slotLevel));

    public static string RewardFlag(int level) => $"Get_Emblem_Lv_{level}";

    public void TouchRewardBtn()
    {
        if (IsTaken)
            return;

        if (UserMgr.Record.BP < NeedBP)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Need_BP_01");
            return;
        }

        MyUtilty.GetCash_A(rewardBtn.Node.Position, Reward);
        MyUtilty.AddEventCode(RewardFlag(slotLevel));
        ShowReward();
    }

    protected override Node Layout()
    {
        string emblem = MyUtilty.GetEmblemCodeWithLevel(slotLevel);
        return card = ListRow(
                iconSprite = Icon(emblem, 72),
                Column(
                        Row(
                                nameLabel = Text(emblem + "_Name").Left().Grow(),
                                Value($"BP {NeedBP:n0}", TextStyle.Quiet).Hidden(slotLevel == 1))
                            .Wide(Length.Fill),
                        progressBar = Bar(Palette.Buy, 20))
                    .Spaced(6),
                Stack(
                        rewardBtn = PriceButton("Reward", Value(Amount("Cash_A", Reward)), TouchRewardBtn).Wide(132),
                        rewardDoneObj = Icon(Icons.Check, 52).Tinted(Palette.Confirm))
                    .Wide(132))
            .Named("Lv_" + slotLevel);
    }

    protected override void OnEnable()
    {
        int bp = UserMgr.Record.BP;
        int level = MyUtilty.GetBPLevel(bp);
        bool isAhead = slotLevel > level;
        card.Texture = slotLevel == level ? Skin.BrightCard : Skin.Card;
        iconSprite.Color = isAhead ? new Color(0.125f, 0.125f, 0.125f, 1) : Color.White;
        nameLabel.Node.Alpha = isAhead ? 0.5f : 1;
        rewardBtn.Tone = isAhead ? Tone.Quiet : Tone.Confirm;
        progressBar.Value = isAhead ? 0 : slotLevel < level ? 1 : IsLast ? LeastProgress : Math.Max(LeastProgress, ShareOfRung(bp));
        ShowReward();
    }

    private float ShareOfRung(int bp) =>
        (float)(bp - NeedBP) / (MyUtilty.GetRungValue(slotLevel + 1, "NeedBP").GetInt() - NeedBP);

    private void ShowReward()
    {
        bool hasReward = slotLevel > 1;
        (rewardBtn.Node.Active, rewardDoneObj.Active) = (hasReward && !IsTaken, hasReward && IsTaken);
    }
}
