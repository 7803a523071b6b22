/*
 * Builds the boss window: a hidden hard-core badge, an info paragraph and a reset card stacked
 * together, the boss list, and a hidden layer that covers the window during a reset. The nodes
 * kept in fields are what the other half of the class switches on and off.
 */
namespace Torvanel.Game;

public sealed partial class SelectBattleBossUI
{
    private Node resetLevelUI = null!, vsUI = null!, ResetBossLevelUI = null!, UI = null!, hardCoreInfoUI = null!;
    private Label resetLevelCostLabel = null!;
    private ScrollView listObj = null!;

    /// <summary>
    /// Ids are filtered before they are numbered, so other entries in the table use up no number:
    /// the first matching id gets 1, the next 2.
    /// </summary>
    private static IEnumerable<BattleBossSlot> Rows() => CSVReader.Read("BattleBoss_DB").Ids
        .Where(id => id.StartsWith("BattleBoss_", StringComparison.Ordinal))
        .Select((id, i) => new BattleBossSlot(id, i + 1));

    protected override Node Layout()
    {
        var dialog = TallDialog("BattleBoss_Title", DestroyUI,
            hardCoreInfoUI = Badge(Text("BattleBoss_HardCoreInfo", TextStyle.Small), Palette.Warn.Darker(0.2f)).Hidden(),
            Stack(
                vsUI = Paragraph("BattleBoss_Info", TextStyle.Quiet with { Size = 21 }),
                resetLevelUI = Plate(Skin.BrightCard,
                        Column(Text("BattleBoss_Reset", TextStyle.Heading).Left(),
                            Paragraph("BattleBoss_ResetInfo", TextStyle.Small with { Size = 18 }).Left()).Spaced(2).Grow(),
                        PriceButton("ResetLevel", resetLevelCostLabel = Value(), TouchResetBossLevel, "BattleBoss_ResetNow",
                            Tone.Buy).Sized(170, 76))
                    .Flowing(Flow.Row).Spaced(12).Padded(Margin, 10).Wide(Length.Fill).Hidden())
            .Grow(),
            listObj = Scroll(Rows()));
        // Looked up by name because the dialog helper creates this node itself. StartReset shakes
        // it.
        UI = dialog.Node.Find("UI");
        return dialog.Holding(ResetBossLevelUI = Layer("ResetBossLevelUI",
                Blocker(),
                Column(Celebration.Halo(Palette.Light, 260), Text("BattleBoss_Resetting", TextStyle.Banner with { Size = 60 }).Stamped())
                    .Pinned(Anchor.Centre))
            .AtDepth(2).Hidden());
    }
}
