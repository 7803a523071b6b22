/*
 * Builds the option dialog, whose labels ShowInfoUI fills and whose two price buttons both call
 * StartResetRandomStat, differing in the currency they pay with.
 */
namespace Torvanel.Game;

public sealed partial class ResetRandomStatUI
{
    private Label cost_ALabel = null!, cost_BLabel = null!, needPartsLevelLabel = null!;
    private Node randomSlotList = null!, needPartsLevel = null!, priceButtons = null!;

    protected override Node Layout() =>
        Dialog("Parts_Option", HideUI,
            Row(Icon(Icons.Dice, 80), Paragraph("Option_Info", TextStyle.Quiet with { Size = 22 }).Left().Grow())
                .Spaced(Margin).Grow(),
            randomSlotList = Inset().Padded(Margin, 12).Grow(),
            needPartsLevel = Row(Icon(Icons.Lock, 36), needPartsLevelLabel = Value().Tinted(Palette.Light)),
            priceButtons = ButtonRow(
                PriceButton("Cash_B", cost_BLabel = Value(), () => StartResetRandomStat(paysCash_A: false), "Parts_Roll"),
                PriceButton("Cash_A", cost_ALabel = Value(), () => StartResetRandomStat(paysCash_A: true), "Parts_Roll")));

    /// <summary>
    /// ShowRandomStatList makes one such row for each stat type through this template path and
    /// finds its parts by name, so the path and the name "Type" must match the strings used there.
    /// </summary>
    [Template("UI/KomaBuildUI/RandomStatSlot")]
    private static Widget RandomStatSlot() =>
        Row(Icon(Icons.ATK, 40), Value().Named("Type").Left().Grow(), Value().Tinted(Palette.Light)).Sized(Length.Fill, 48);
}
