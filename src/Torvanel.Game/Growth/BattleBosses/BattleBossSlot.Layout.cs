/*
 * Builds the slot's row: portrait, number and attribute, then name, level, HP and rewards, then a
 * stack where the fight, waiting, locked and beaten views share one place. Layout fills the fields
 * while it builds, so it must run before ReloadSlot, which with ShowState, ShowInfo and
 * SetLockSlot switches and fills these nodes.
 */
namespace Torvanel.Game;

public sealed partial class BattleBossSlot
{
    /// <summary>
    /// onObj is the fight button itself, while offObj holds both the countdown and the unlock
    /// button, so hiding that button alone leaves the time in view.
    /// </summary>
    private Node lockObj = null!, onObj = null!, offObj = null!, infoObj = null!, hpObj = null!, effectObj = null!;
    /// <summary>
    /// maxLvObj is a badge beside the other views: ReloadSlot shows it together with onObj or
    /// offObj, and ShowState leaves it alone.
    /// </summary>
    private Node attributeIcon = null!, maxLvObj = null!;
    private Label cashA_Label = null!, cashC_Label = null!, nameLabel = null!, bossLevelLabel = null!, hpPercent = null!;
    private Label slotCountLabel = null!, unlockCostLabel = null!, coolTimeLabel = null!;
    private Sprite portrait = null!;
    /// <summary>
    /// Takes a share from 0 to 1. The label on the bar does not follow it, so ShowInfo sets both.
    /// </summary>
    private ProgressBar hpProgress = null!;
    private FatButton unlockBtn = null!, fightBtn = null!;

    protected override Node Layout() =>
        Card(
            Stack(
                Inset(portrait = Icon(BossPortraits.Of(code), 112)).Padded(4),
                slotCountLabel = Value("", TextStyle.Small).Pinned(Anchor.TopLeft, 6, -4),
                attributeIcon = AttributeIcons(34).Pinned(Anchor.BottomRight, 2, 2)),
            Column(
                Row(nameLabel = Value("", TextStyle.Heading).Left().Grow(),
                    bossLevelLabel = Value("", TextStyle.Body).Tinted(Palette.Light)).Grow(),
                hpObj = Row(Icon(Icons.HP, 28),
                    hpProgress = Bar(Palette.Warn, 24, hpPercent = Value("", TextStyle.Small with { Size = 18 })).Grow())
                    .Spaced(4).Grow(),
                infoObj = Row(
                    Text("BattleBoss_Rewards", TextStyle.Quiet with { Size = 18 }),
                    Icon(Icons.Cash_C, 28), cashC_Label = Value("", TextStyle.Small).Named("Cash_C"),
                    Icon(Icons.Cash_A, 28), cashA_Label = Value("", TextStyle.Small).Named("Cash_A"))
                    .Spaced(4).Aligned(Align.Start).Grow())
            .Spaced(4).Grow(),
            Stack(
                onObj = fightBtn = TextButton("BattleBoss_Fight", StartBattle, Tone.Warn, Icons.Boss).Named("Start").Grow(),
                offObj = Column(
                    coolTimeLabel = Value("", TextStyle.Prize with { Size = 26 }).Named("Time"),
                    unlockBtn = PriceButton("Btn", unlockCostLabel = Value("", TextStyle.Small).Named("Cost"), TouchUnlockBtn,
                        "BattleBoss_SkipWait", Tone.Buy).Grow())
                    .Spaced(2),
                lockObj = Column(Icon(Icons.Lock, 44), Text("BattleBoss_Locked", TextStyle.Small).Wrapping()).Spaced(2),
                maxLvObj = Badge(Text("BattleBoss_Beaten", TextStyle.Small), Palette.Confirm).Pinned(Anchor.Top, 0, 10).Hidden())
            .Sized(150, 110))
        .Flowing(Flow.Row).Spaced(12).Padded(12).Named(code).Sized(Length.Fill, 150).Holding(
            effectObj = Plate(Skin.Rounded).Named("Effect").Tinted(Palette.Light).Filling().Pinned(Anchor.Centre)
                .With(new AlphaTween(0.6f, 0, 0.5f)).Hidden());
}
