/*
 * Builds the profile window's node tree and keeps references to the pieces whose text, value or
 * visibility changes later. Layout fills the fields inside the expression that creates the tree,
 * so they are null until it has run, and the logic half of the class, which writes to them from
 * OnCreate onwards, depends on that order. The statistics and ladder windows are built here too,
 * hidden in the same stack as the dialog, and are opened by switching Active.
 */
namespace Torvanel.Game;

public sealed partial class MyInfoUI
{
    private Label levelLabel = null!, nickLabel = null!, expPercentLabel = null!, expLabel = null!, myLevelUpQuestInfoLabel = null!;
    private Label BPLabel = null!, WinLabel = null!, LoseLabel = null!, DrawLabel = null!, levelUpRewardValue = null!;
    private ProgressBar progressBar = null!;
    private Sprite emblemIconSprite = null!;
    private FatButton levelUpQuestBtn = null!;
    private Node levelUpRewardOn = null!, levelUpRewardOff = null!, rewardBtnLockObj = null!, rewardAlertObj = null!;
    private Node doneEffect = null!;

    /// <summary>The statistics, shown over the profile.</summary>
    public Node StatisticDetailUI { get; private set; } = null!;

    /// <summary>
    /// The ladder window. ShowEmblemDetailUI activates it, and unlike the statistics it is given no
    /// hide action by the profile.
    /// </summary>
    public Node emblemDetailUI { get; private set; } = null!;

    /// <summary>
    /// The two level reward rows share one inner stack because ShowLevelUpQuestInfo keeps exactly
    /// one of them active. The burst sits in the card and not in the claim row, so it can still
    /// play when claiming the last level hides that row.
    /// </summary>
    protected override Node Layout() => Stack(
        Dialog("Profile_Title", DestroyUI,
            Card(
                Row(
                    Inset(Icon(Icons.Profile, 96)).Padded(6),
                    Column(
                        nickLabel = Value("", TextStyle.Title).Verbatim().Left(),
                        levelLabel = Value("", TextStyle.Heading).Tinted(Palette.Buy).Left())
                    .Spaced(2).Aligned(Align.Start).Grow())
                .Spaced(Margin),
                progressBar = Bar(Palette.Plain, 30, expPercentLabel = Value("", TextStyle.Small)),
                expLabel = Value("", TextStyle.Quiet)).Spaced(8).Wide(Length.Fill),
            Card(
                Text("Profile_LevelReward", TextStyle.Heading),
                Stack(
                    levelUpRewardOn = Row(
                        myLevelUpQuestInfoLabel = Value("", TextStyle.Body).Wrapping().Left().Grow(),
                        levelUpQuestBtn = new FatButton(TouchLevelUpQuestBtn, Tone.Confirm,
                                Icon("Cash_A", 36), levelUpRewardValue = Value("", TextStyle.Heading))
                            .Named("LevelReward").Sized(150, 72)
                            .Holding(rewardBtnLockObj = LockCover(), rewardAlertObj = RedDot()))
                    .Spaced(Margin).Wide(Length.Fill),
                    levelUpRewardOff = Paragraph("Profile_LevelRewardDone", TextStyle.Quiet).Hidden()),
                doneEffect = Celebration.Burst(Palette.Light, 220).Hidden()).Spaced(8).Wide(Length.Fill),
            Card(
                Row(
                    emblemIconSprite = Icon(Icons.Emblem_01, 88),
                    Column(
                        BPLabel = Value("", TextStyle.Heading).Left(),
                        Row(Record("Pvp_Wins", WinLabel = Value()), Record("Pvp_Losses", LoseLabel = Value()),
                            Record("Pvp_Draws", DrawLabel = Value())).Spaced(Margin))
                    .Spaced(4).Aligned(Align.Start).Grow())
                .Spaced(Margin)).Wide(Length.Fill),
            ButtonRow(
                TextButton("Profile_Ladder", ShowEmblemDetailUI, Tone.Plain, Icons.Trophy),
                TextButton("Profile_Statistics", ShowStatisticDetailUI, Tone.Plain, Icons.Statistics))),
        StatisticDetailUI = new StatisticDetailUI(HideStatisticDetailUI).Node.Hidden(),
        emblemDetailUI = new EmblemDetailUI().Node.Hidden())
        .Named("MyInfoUI").Filling();

    /// <summary>
    /// The caller creates the value label and stores it in a field while passing it, because
    /// ShowInfo fills in the number later.
    /// </summary>
    private static Widget Record(string key, Label value) =>
        Row(Text(key, TextStyle.Quiet), value).Spaced(4);
}
