/*
 * Lays out the lobby's controls: the ticket row, the record card, the menu and the windows that
 * open over them. Each panel is built once and kept in a field, and the lobby's methods open and
 * close it through its Active flag. The labels start blank, so ReloadEmblemIcon, ShowMyInfo and
 * TouchShowStartUI have to fill them.
 */
namespace Torvanel.Game;

public sealed partial class PvpStageMgr
{
    /// <summary>
    /// Shared by the menu buttons and the two narrow buttons of StartPanel, so that the row lines
    /// up.
    /// </summary>
    private const float MenuHeight = 124;

    private Node lobbyUI = null!;
    private Node startUI = null!;
    private Node searchUI = null!;
    private Node selectSearchTypeUI = null!;
    private Node customSearchUI = null!;
    private Node leagueBossUI = null!;
    private Node addBattleCoinUI = null!;
    private Node battleHistoryUI = null!;
    private Node emblemDetailUI = null!;
    private TextInput nickInput = null!;
    private Label needBattleCoinLabel = null!;
    private Sprite emblemIcon = null!;
    private Label emblemLabel = null!;
    private Label bpLabel = null!;
    private Label winningStreakLabel = null!;
    private PvpRecordRow myInfoUI = null!;

    /// <summary>The choice between a team battle and the league boss.</summary>
    public Node selectContents { get; private set; } = null!;

    /// <summary>
    /// The caller creates the note, which lets StartPanel keep a reference to it and change its
    /// text later, while the team and boss buttons pass a fixed text.
    /// </summary>
    private static FatButton MenuButton(string key, Picture icon, Action onTap, Tone tone, Label note) =>
        new FatButton(onTap, tone, Icon(icon, 76), Column(Text(key, TextStyle.Heading), note).Spaced(2).Grow())
            .Named(key).High(MenuHeight).Grow();

    /// <summary>
    /// The menu and the start panel take turns at the foot of the column: TouchShowStartUI hides
    /// selectContents and shows startUI, and ShowSelectContentsUI swaps them back. Both must not be
    /// active at once.
    /// </summary>
    private Node Lobby() => lobbyUI = Layer("Lobby",
        Row(new AutoGetBattleCoinUI(), IconButton("AddTickets", Icons.Plus, ShowAddBattleCoinUI, Tone.Confirm))
            .Pinned(Anchor.TopLeft, TopUI.ExtraWidth + Gap, -TopUI.Height),
        Column(
                RecordCard(),
                ButtonRow(
                    TileButton("Pvp_Quests", Icons.Quest, ShowQuestUI),
                    TileButton("Pvp_Profile", Icons.Profile, ShowMyInfoUI),
                    TileButton("Pvp_Ranking", Icons.Ranking, ShowRankUI),
                    TileButton("Pvp_History", Icons.Book, () => Open(battleHistoryUI))),
                selectContents = ButtonRow(
                    MenuButton("Pvp_TeamBattle", Icons.Stadium, TouchShowStartUI, Tone.Confirm,
                        Text("Pvp_TeamBattleNote", TextStyle.Small)),
                    MenuButton("Pvp_LeagueBoss", Icons.Boss, TouchShowLeagueBossUI, Tone.Warn,
                        Text("Pvp_LeagueBossNote", TextStyle.Small))),
                startUI = StartPanel().Hidden())
            .Spaced(12).Padded(Margin).Wide(Length.Fill).Pinned(Anchor.Bottom));

    /// <summary>
    /// Two methods fill this card: ReloadEmblemIcon sets the emblem, its name and the battle
    /// points, and ShowMyInfo sets the streak and the record row. The trophy only fills the space
    /// until the first of them has run.
    /// </summary>
    private Sprite RecordCard() => Glass(
            Row(
                    emblemIcon = Icon(Icons.Trophy, 84),
                    Column(emblemLabel = Value("", TextStyle.Heading), bpLabel = Value().Tinted(Palette.Light))
                        .Spaced(0).Aligned(Align.Start).Grow(),
                    Column(Text("Pvp_Streak", TextStyle.Quiet), winningStreakLabel = Value("", TextStyle.Heading)).Spaced(0)
                        .Wide(120),
                    TextButton("Pvp_Ladder", () => Open(emblemDetailUI)).Wide(150).Holding(new CheckEmblemReward()))
                .Wide(Length.Fill),
            myInfoUI = new PvpRecordRow())
        .Wide(Length.Fill);

    /// <summary>
    /// The price label is blank here, since TouchShowStartUI writes it on each opening. The back
    /// button does the same as the arrow, so both return to the menu with the same sound.
    /// </summary>
    private Widget StartPanel() => Row(
            IconButton("Back", Icons.ArrowLeft, TouchHideStartUI, Tone.Quiet, 80).High(MenuHeight),
            MenuButton("Pvp_FindOpponent", Icons.Stadium, TouchSearchType_A, Tone.Confirm, needBattleCoinLabel = Value()),
            IconButton("SearchType", Icons.Search, ShowSelectSearchTypeUI, Tone.Plain, 80).High(MenuHeight))
        .Named("Start").Spaced(12).Wide(Length.Fill).With(new BackButtonEvent(TouchHideStartUI));

    /// <summary>
    /// These windows stand in a layer of their own, not under lobbyUI, so SetLobbyShown doesn't
    /// hide them. They are hidden rather than destroyed and keep their contents between openings,
    /// which is why TouchCustomSearchBtn has to clear nickInput.
    /// </summary>
    private Widget LobbyWindows() => Layer("Panels",
        searchUI = Panel(null, null,
                Spinner(112), Text("Pvp_Searching", TextStyle.Heading),
                Paragraph("Pvp_SearchTip", TextStyle.Quiet with { Size = 22 }))
            .Named("Search").Pinned(Anchor.Bottom, 0, 48).Hidden().PopsIn(),
        selectSearchTypeUI = Dialog("Pvp_SearchTitle", HideSelectSearchTypeUI,
            TextButton("Pvp_SearchRandom", TouchSearchType_A, Tone.Confirm, Icons.Dice).Wide(Length.Fill),
            TextButton("Pvp_SearchNick", TouchCustomSearchBtn, Tone.Plain, Icons.Search).Wide(Length.Fill)).Hidden(),
        customSearchUI = Dialog("Pvp_SearchNick", HideCustomSearchUI,
            Paragraph("Pvp_SearchNickInfo"),
            (nickInput = Field("Nick", "Pvp_NickHint", 20, SearchTypedNick)).Wide(Length.Fill),
            TextButton("Pvp_Search", SearchTypedNick, Tone.Confirm).Wide(Length.Fill)).Hidden(),
        leagueBossUI = new LeagueBossUI().Hidden(),
        addBattleCoinUI = new AddBattleCoinUI().Hidden(),
        battleHistoryUI = new BattleHistoryUI().Hidden(),
        emblemDetailUI = new EmblemDetailUI().Hidden());

    /// <summary>
    /// Used by both the text field and the search button. It reads nickInput only when called, so
    /// it can be handed to the field before nickInput is assigned.
    /// </summary>
    private void SearchTypedNick() => StartCustomSearchUI(nickInput.Value);
}
