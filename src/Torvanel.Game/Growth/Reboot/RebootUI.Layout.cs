/*
 * Builds the reboot window: the stage reached and the stage needed, and two cards that offer the
 * normal and the VIP reboot. ShowInfo, in the other half of the class, fills the labels kept here
 * once the window starts. The layout also holds a hidden cover made by Farewell, which
 * IE_StartReboot turns on after the record has been reset and which stays up until the title scene
 * loads.
 */
namespace Torvanel.Game;

public sealed partial class RebootUI
{
    private Label lastStage = null!, goalStage = null!, vipReward = null!, normalReward = null!, vipCost = null!;
    private Label rebootCount = null!, info = null!;
    /// <summary>
    /// Time in which the white flash over the farewell fades from full to nothing.
    /// </summary>
    private const float FlashSeconds = 0.6f;

    private Node whiteEffectUI = null!;
    /// <summary>
    /// An array of one, because IE_StartReboot fills it through a helper that takes an array of
    /// labels.
    /// </summary>
    private readonly Label[] whiteEffectReward = new Label[1];
    /// <summary>
    /// Entry 0 belongs to the VIP card and entry 1 to the normal one, the reverse of their order on
    /// the page; ShowInfo relies on these positions.
    /// </summary>
    private readonly Label[] getBuffLabel = new Label[2];

    /// <summary>
    /// The window closes through DestoryUI, which does nothing once a reboot has begun, so the
    /// cover cannot be removed that way.
    /// </summary>
    protected override Node Layout() =>
        Dialog(Ribbon(Text("Build_Reboot", TextStyle.Title), Skin.GoldRibbon), DestoryUI,
            Stack(
                Celebration.Halo(Palette.Light, 220),
                Icon(Icons.Reboot, 128).Pulsing(),
                Badge(rebootCount = Value("", TextStyle.Small), Palette.Ink).Pinned(Anchor.Bottom, 0, -6))
            .Sized(Length.Fill, 170),
            info = Value("", TextStyle.Quiet with { Size = 22 }).Wrapping(),
            Inset(
                StatRow(Icons.Trophy, "Reboot_LastStage", lastStage = Value()),
                StatRow(Icons.Stage, "Reboot_GoalStage", goalStage = Value()))
            .Grow(),
            Row(
                Choice("Reboot_Normal", Skin.Card, normalReward = Value("", TextStyle.Prize with { Size = 34 }),
                    getBuffLabel[1] = Value("", TextStyle.Small),
                    TextButton("Reboot_Start", TouchReboot, Tone.Confirm, Icons.Reboot).Named("NormalReboot").Grow()),
                Choice("Reboot_Vip", Skin.BrightCard, vipReward = Value("", TextStyle.Prize with { Size = 34 }),
                    getBuffLabel[0] = Value("", TextStyle.Small),
                    PriceButton("VipReboot", vipCost = Value(), TouchVipReboot, "Reboot_Start", Tone.Buy).Grow()))
            .Spaced(Gap).Grow(),
            Paragraph("Reboot_Keeps", TextStyle.Quiet with { Size = 19 }))
        .Holding(whiteEffectUI = Farewell().Hidden());

    /// <summary>
    /// Builds one offer card. The caller makes the reward and buff labels and keeps them in its
    /// fields, so ShowInfo can fill them later; the title key also serves as the card's node name.
    /// </summary>
    private static Sprite Choice(string titleKey, Picture card, Label reward, Label buff, FatButton button) =>
        Plate(card,
            Text(titleKey, TextStyle.Heading),
            Row(Icon(Icons.Cash_D, 44), reward).Spaced(6),
            Row(Icon(Icons.Clock, 28), buff).Spaced(4),
            button)
        .Named(titleKey).Padded(Margin, 14).Spaced(8).Grow();

    // It covers everything, keeps every touch and the back key, and lasts until the title. The white flash settles into a
    // deep backdrop of its own, so that the window it replaces does not show through.
    private Widget Farewell() =>
        Layer("RebootEffect",
            Wash(Palette.Panel),
            Wash(Color.White).Named("Flash").With(new AlphaTween(1, 0, FlashSeconds) { Ease = Ease.OutCubic }),
            Blocker(),
            Column(
                Celebration.Halo(Palette.Light, 320),
                Text("Title_Rebooted", TextStyle.Banner).Stamped(),
                Row(Icon(Icons.Cash_D, 64), whiteEffectReward[0] = Value("", TextStyle.Prize)).Spaced(8).PopsIn(0.4f))
            .Spaced(Gap).Pinned(Anchor.Centre))
        .AtDepth(AlertDepth - 1)
        .With(new BackButtonEvent(null));
}
