/*
 * Lays out one row of the collection: the part's picture with its attribute and worn badge, two
 * lines of text, and the buttons to equip it or take it off. Texts start empty and both buttons
 * are built; ShowSlotInfo and CheckEquip later fill the row and choose the button.
 */
namespace Torvanel.Game;

public sealed partial class PartsEquipSlot
{
    private static readonly Color OddTierTint = new(0.74f, 0.74f, 0.82f);

    /// <summary>
    /// ShowSlotInfo picks by tier modulo the length, so with eleven colours tier 11 takes the first
    /// one again.
    /// </summary>
    private static readonly Color[] nameLabelColor =
    [
        Color.Hex(0xF2D3A0), Color.Hex(0xDDE6F5), Color.Hex(0xFFD866), Color.Hex(0x94EC84),
        Color.Hex(0x7CCBFF), Color.Hex(0xFF9B7A), Color.Hex(0xC4F4FF), Color.Hex(0xC5C0FF),
        Color.Hex(0xFFF08A), Color.Hex(0xDBA6FF), Color.Hex(0xFF8FA3),
    ];

    private readonly PartsAtlasUVCoordinate PAUC = new();

    private Sprite uiSlot = null!;
    private Label nameLabel = null!, levelLabel = null!, statType = null!, currentStat = null!;
    private Node attributeIcon = null!, equipIconObj = null!, equipBtn = null!, unEquipBtn = null!;

    /// <summary>
    /// The tap that opens the details sits on the inner row, beside the buttons and not around
    /// them. The card itself is kept as uiSlot so that its colour can mark odd tiers.
    /// </summary>
    protected override Node Layout() => uiSlot =
        Card(
            Row(
                Inset(new Sprite().Sized(80).With(PAUC)).Padded(0).Holding(
                    attributeIcon = AttributeIcons(30).Pinned(Anchor.BottomRight, 4, -4),
                    equipIconObj = Badge(Icons.Check).Pinned(Anchor.TopLeft, -6, 6)),
                Column(
                    nameLabel = Value().Left().Grow(),
                    Row(
                        levelLabel = Value("", TextStyle.Small).Tinted(Palette.Light),
                        statType = Value("", TextStyle.Quiet with { Size = 18 }),
                        currentStat = Value("", TextStyle.Small).Left().Grow()).Grow())
                .Spaced(4).Grow())
            .Named("Details").Spaced(12).Grow().OnTap(ShowPartsInfoUI),
            equipBtn = RowButton("Parts_Equip", EquipParts, Tone.Confirm),
            unEquipBtn = RowButton("Parts_TakeOff", UnEquipParts, Tone.Quiet))
        .Flowing(Flow.Row).Padded(12, 10).Grow();

    private static FatButton RowButton(string key, Action onTap, Tone tone) =>
        new FatButton(onTap, tone, Text(key, TextStyle.Body with { Size = 22 })).Named(key).Sized(124, TouchSize);
}
