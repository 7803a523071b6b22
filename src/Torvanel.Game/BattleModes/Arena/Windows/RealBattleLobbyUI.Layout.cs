/*
 * Builds the three layers of the arena lobby: the squad, the zone dialog and the waiting room.
 * Only the squad shows at first; the other half of the class switches the layers through the nodes
 * and labels that are stored here while the tree is put together. Those fields are null until
 * Layout has run. Slots, zone entries and entrants are told apart by position alone, so their
 * order must match the player's tops, ArenaZone.All and the places in the arena.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleLobbyUI
{
    private const int SlotCount = 4;
    private const float ClosedZoneAlpha = 0.2f;

    /// <summary>
    /// Looked up by a zone's position in ArenaZone.All, so a zone added there needs an emblem here
    /// too, or building its entry fails with an index out of range.
    /// </summary>
    private static readonly Picture[] ZoneEmblems = [Icons.Emblem_01, Icons.Emblem_04, Icons.Emblem_07, Icons.Emblem_10];

    private ArenaSlot[] komaSlot = null!;
    private Node[] entrants = null!;
    private Label myPointLabel = null!;
    private Label killCountLabel = null!;
    private Label adviceLabel = null!;
    private Label zonePointLabel = null!;
    private Node squadUI = null!;
    private Node selectZoneUI = null!;
    private Node zoneList = null!;
    private Node waitUserUI = null!;
    private Node searchingUI = null!;
    private Node foundUI = null!;

    protected override Node Layout() =>
        Layer("Lobby", squadUI = Squad(), selectZoneUI = Zones().Hidden(), waitUserUI = WaitingRoom().Hidden());

    private Widget Squad()
    {
        // Filled before the panel is built, as the grid below takes its slots from this array. A
        // slot's index is also the index of its top in the player's list, which is what
        // TouchSelectKoma receives.
        komaSlot = [.. Enumerable.Range(0, SlotCount).Select(index => new ArenaSlot(index, () => TouchSelectKoma(index), TouchFreeRepair))];
        return Layer("Squad",
                Panel(Ribbon(Text("Arena_Title", TextStyle.Title)), TouchExit,
                    Row(
                        Tally(Icons.Trophy, "Arena_Points", myPointLabel = Value()),
                        Tally(Icons.Skull, "Arena_Knockouts", killCountLabel = Value()),
                        IconButton("Ranking", Icons.Ranking, ShowRankUI, size: 80)),
                    Grid(2, komaSlot),
                    adviceLabel = Value("", TextStyle.Quiet).Wrapping().High(56),
                    TextButton("Arena_Start", TouchBattleStart, Tone.Confirm, Icons.Arena).Sized(Length.Fill, 88))
                .At(0, RealBattleMgr.BannerHeight / 2 - Margin).PopsIn())
            .With(new BackButtonEvent(TouchExit));
    }

    private static Sprite Tally(Picture icon, string key, Label value) =>
        Inset(Icon(icon, 52), Column(Text(key, TextStyle.Quiet), value).Spaced(0).Grow()).Flowing(Flow.Row).Padded(12, 4).High(80).Grow();

    /// <summary>
    /// ShowSelectZone pairs the children of zoneList with ArenaZone.All, so the column must hold
    /// the zone entries and nothing else.
    /// </summary>
    private Widget Zones() =>
        Dialog("Arena_ChooseZone", HideSelectZoneUI,
            Inset(StatRow(Icons.Trophy, "Arena_Points", zonePointLabel = Value("", TextStyle.Heading))).Padded(Margin, Gap),
            zoneList = Column(ArenaZone.All.Select(ZoneEntry)).Named("Zone"),
            Paragraph("Arena_ZoneAdvice", TextStyle.Quiet));

    private Sprite ZoneEntry(ArenaZone zone, int index) =>
        ListRow(
                Icon(ZoneEmblems[index], 72),
                Column(Text(zone.TitleKey, TextStyle.Heading).Left(), Value("[icon=Trophy] " + zone.RangeText, TextStyle.Small).Left()).Spaced(2),
                TextButton("Arena_Enter", () => SelectZone(index), Tone.Confirm).Named("Btn").Wide(136))
            .Named($"Zone_{index}");

    private Widget WaitingRoom()
    {
        // Collected into an array because the nodes are used twice, seated in the grid here and
        // revealed one by one by IE_ShowWaitUI. A lazy sequence would build a second set, and the
        // revealed nodes would not be the seated ones.
        entrants = [.. Enumerable.Range(0, RealBattleMgr.maxKomaCount).Select(Entrant)];
        return Layer("Wait",
                Panel(Ribbon(Text("Arena_Waiting", TextStyle.Title)), TouchHideWaitUI,
                    Stack(
                        searchingUI = Column(Spinner(160), Text("Arena_Searching", TextStyle.Heading).Pulsing()).Spaced(Margin),
                        foundUI = Grid(4, entrants.Select(Seat)).Filling().Hidden()).Sized(Length.Fill, 264),
                    Inset(
                        Rule(Icons.Hand, "Arena_Rule_Steer"),
                        Rule(Icons.ATK, "Arena_Rule_Ram"),
                        Rule(Icons.Warning, "Arena_Rule_Edge")).Padded(Margin),
                    TextButton("Cancel", TouchHideWaitUI, Tone.Quiet).Wide(240))
                .PopsIn())
            .With(new BackButtonEvent(TouchHideWaitUI));
    }

    /// <summary>
    /// The faded question mark stands for a rival yet to come; the entrant lies in the same stack
    /// and stays hidden until it is revealed.
    /// </summary>
    private static Sprite Seat(Node entrant) => Inset(Icon(Icons.Help, 48).Faded(0.2f), entrant).Flowing(Flow.Stack).Padded(0).High(128);

    private static Node Entrant(int place) =>
        Plate(place == 0 ? Skin.BrightCard : Skin.Card,
                Icon(Icons.Top, 72),
                Text(place == 0 ? "Arena_You" : "Arena_Ready", TextStyle.Small))
            .Spaced(2).Padded(6).Filling().PopsIn().Hidden();

    private static Widget Rule(Picture icon, string key) => Row(Icon(icon, 44), Paragraph(key, TextStyle.Small).Left().Grow()).Spaced(12);
}
