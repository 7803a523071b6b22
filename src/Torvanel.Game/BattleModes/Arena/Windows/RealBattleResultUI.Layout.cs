/*
 * Builds the arena's result window: a summary of the placing and winnings, and a hidden table of
 * rewards over it. Layout stores the labels and nodes that ShowInfo fills in or switches on, so it
 * has to run before ShowInfo does. The dialog's close action and the Arena_Again button both call
 * GotoLobby, while the other button goes to the title.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleResultUI
{
    private Label myRankLabel = null!;
    private Label maxRankLabel = null!;
    private Label resultPointLabel = null!;
    private Label topazLabel = null!;
    private Label myPointLabel = null!;
    private Label killCountLabel = null!;
    private ArenaPortrait portrait = null!;
    private Node winnerUI = null!;
    private Node practiceNote = null!;
    private Node rewardInfoUI = null!;

    protected override Node Layout() => Layer("Result", Summary(), rewardInfoUI = RewardTable().Hidden());

    /// <summary>
    /// The winner's layer and the practice note are built visible, and ShowInfo settles both. The
    /// celebration follows the medals, so a first place in practice shows the note without it.
    /// </summary>
    private Widget Summary() =>
        Dialog(Ribbon(Text("Arena_Result", TextStyle.Title), Skin.GoldRibbon), GotoLobby,
            Stack(
                winnerUI = Layer("Winner",
                    Celebration.Halo(Palette.Light, 340).At(-120, 0),
                    Celebration.Confetti().AtDepth(1),
                    Badge(Text("Arena_Champion", TextStyle.Heading), Palette.Warn).Padded(20, 4).At(140, 84).Pulsing()),
                portrait = new ArenaPortrait(264).At(-120, 0),
                Row(
                    myRankLabel = Value("", TextStyle.Banner with { Size = 120 }),
                    maxRankLabel = Value("", TextStyle.Title).Tinted(Palette.QuietText).At(0, -26)).At(140, -8).Stamped())
            .Sized(Length.Fill, 264),
            Row(
                Reward(Icons.Trophy, "Arena_PointsWon", resultPointLabel = Value("", TextStyle.Prize)).PopsIn(0.35f),
                Reward(Icons.Cash_C, "Arena_MedalsWon", topazLabel = Value("", TextStyle.Prize)).PopsIn(0.5f),
                IconButton("RewardInfo", Icons.Info, ShowRewardInfoUI)),
            practiceNote = Paragraph("Arena_PracticeNote", TextStyle.Quiet),
            Inset(
                StatRow(Icons.Trophy, "Arena_Points", myPointLabel = Value()),
                StatRow(Icons.Skull, "Arena_Knockouts", killCountLabel = Value())).Padded(Margin, 12),
            ButtonRow(
                TextButton("Arena_ToTitle", GotoTitleScene, Tone.Quiet, Icons.Home),
                TextButton("Arena_Again", GotoLobby, Tone.Confirm, Icons.Arena)));

    private static Sprite Reward(Picture icon, string key, Label amount) =>
        Card(Text(key, TextStyle.Quiet), Row(Icon(icon, 52), amount)).Spaced(0).Padded(Gap).Grow();

    /// <summary>
    /// The rows come from rankPoint, the same table that EarnedPoints reads, so what is listed and
    /// what is paid change together.
    /// </summary>
    private Widget RewardTable() =>
        Dialog("Arena_Rewards", HideRewardInfoUI,
            Column(rankPoint.Select(RewardRow)).Named("Rank").Spaced(6),
            Paragraph("Arena_RewardsNote", TextStyle.Quiet));

    /// <summary>
    /// The index counts from 0 and the placing from 1: index 1 with 25 points reads "# 2" and 25
    /// trophies. Only index 0 gets the bright card and the medals; other rows pass null in their
    /// place.
    /// </summary>
    private static Sprite RewardRow(int points, int index) =>
        Plate(index == 0 ? Skin.BrightCard : Skin.Card,
                Value($"# {index + 1}", TextStyle.Heading).Left().Grow(),
                index == 0 ? Value(Amount("Cash_C", WinnerMedals), TextStyle.Heading) : null,
                Value(Amount("Trophy", points), TextStyle.Heading).Left().Wide(88))
            .Flowing(Flow.Row).Spaced(32).Padded(24, 4).High(60);
}
