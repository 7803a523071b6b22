/*
 * Builds the ranking window and keeps the nodes that the other half of the class switches and
 * fills. Tabs, headers and own-value rows all come from Types, and the headers and rows are named
 * after the type, which is how ShowOnly picks one. The list, the empty notice, the PvP lock and
 * the spinner share one stack, and the paging and fetching code decides which is seen.
 */
namespace Torvanel.Game;

public sealed partial class RankUI
{
    private readonly Widget rankGrid = Column().Named("Grid").Spaced(8).Wide(Length.Fill);
    /// <summary>
    /// These are null until Layout has run, so nothing that touches them may be called earlier.
    /// </summary>
    private Node loadingUI = null!, infoUI = null!, myRankDetailSlot = null!, noUserData = null!;
    private Node myRankInfoUI = null!, noMyRankInfoUI = null!, pvpLockedUI = null!;
    private Label indexLabel = null!, myRankLabel = null!, pvpLockedLabel = null!;
    private ScrollView sp = null!;
    private TabBar tabs = null!;

    /// <summary>
    /// Tabs follow the order of Types, because SetTopBtnOn selects by index there: BestPvp is index
    /// 2, the third tab. The side buttons pass "&lt;&lt;" and "&gt;&gt;", and TouchSideBtn treats
    /// anything but "&gt;&gt;" as a step back.
    /// </summary>
    protected override Node Layout() => TallDialog("Rank_Title", DestoryUI,
        tabs = Tabs(Types.Select(type => ("Rank_Tab_" + type, (Action)(() => TouchTopBtn(type.ToString()))))),
        infoUI = Stack(Types.Select(type => Header(type).Named(type.ToString()).Hidden())).Wide(Length.Fill).Node,
        Stack(
            sp = ScrollOf(rankGrid),
            noUserData = EmptyState(Icons.Ranking, "Rank_Empty").Pinned(Anchor.Centre).Hidden(),
            pvpLockedUI = Column(Icon(Icons.Lock, 112).Faded(0.5f), pvpLockedLabel = Value("", TextStyle.Quiet with { Size = 24 }).Wrapping())
                .Named("PvpLocked").Padded(Margin * 2).Pinned(Anchor.Centre).Hidden(),
            loadingUI = Column(Spinner(), Text("Rank_Wait", TextStyle.Quiet)).Named("Loading").Pinned(Anchor.Centre).Hidden())
            .Filling(),
        Row(
            IconButton("Previous", Icons.DoubleLeft, () => TouchSideBtn("<<"), Tone.Quiet),
            indexLabel = Value("", TextStyle.Heading).Grow(),
            IconButton("Next", Icons.DoubleRight, () => TouchSideBtn(">>"), Tone.Quiet)).Named("Pages").Wide(Length.Fill),
        OwnLine());

    private static Widget Header(MyRankType type) => Row(
        Icon(type switch { MyRankType.BestStage => Icons.Stage, MyRankType.BestAttackPoint => Icons.Power, _ => Icons.Stadium }, 40),
        Paragraph("Rank_About_" + type, TextStyle.Quiet with { Size = 20 }).Left().Grow()).Spaced(12).Wide(Length.Fill);

    /// <summary>
    /// Holds two alternatives, the player's line and a notice for an empty list; CheckMyRank shows
    /// one of them. It finds the value label by the path type name + "/Value", so renaming a row
    /// here breaks that lookup.
    /// </summary>
    private Widget OwnLine() => Inset(
        myRankInfoUI = Row(
            Icon(Icons.Profile, 48),
            myRankLabel = Value("", TextStyle.Heading).Left().Grow(),
            myRankDetailSlot = Stack(Types.Select(type =>
                Row(Text("Rank_Tab_" + type, TextStyle.Quiet), Value("", TextStyle.Heading).Tinted(Palette.Light))
                    .Named(type.ToString()).Spaced(8).Hidden())).Node).Spaced(12).Wide(Length.Fill).Node,
        noMyRankInfoUI = Paragraph("Rank_NoOwnLine", TextStyle.Quiet).Hidden().Node)
        .Named("MyRank").Padded(Margin, 12).Wide(Length.Fill);
}
