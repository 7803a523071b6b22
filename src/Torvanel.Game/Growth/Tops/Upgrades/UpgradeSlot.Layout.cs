/*
 * Builds the upgrade row from three parts, the emblem, the description and the offer, with a flash
 * and a lock cover laid over them. Widgets that change are kept in fields while the tree is built,
 * and Reload and SetLocked later fill and switch them. Several share a place, so those methods
 * decide which one is seen.
 */
namespace Torvanel.Game;

public sealed partial class UpgradeSlot
{
    private Label levelLabel = null!, currentValue = null!, nextValue = null!, costLabel = null!, lockLabel = null!;
    private Node developerMark = null!, needBuyObj = null!, currentValueObj = null!, maxObj = null!, effectObj = null!;
    private FatButton btn = null!;

    /// <summary>The cover of a locked row. Whoever locks it may also listen for its taps.</summary>
    public Button lockObj { get; } = new();

    protected override Node Layout()
    {
        // Null for an ordinary upgrade, whose texts are found by its type. Passives share one name
        // and one info text with the step put in: a type of the form MakeParts_Step12_Level gives
        // "12".
        string? step = PassiveStep?.ToString();
        string name = step is null ? Words("UpgradeName/" + type) : MyUtilty.GetLocalizeTextWithKey("Passive_Slot_Name_01", step);
        string info = step is null ? Words("UpgradeInfo/" + type) : MyUtilty.GetLocalizeTextWithKey("Passive_Slot_Info_01", step);
        // Both overlays start hidden: TouchLevelUpBtn replays the flash, and Lock writes the
        // reason and shows the cover. The cover's plate is 176 wide at the row's end, enough to
        // lie over the offer's 160.
        return ListRow(Emblem(), About(name, info), Offer()).Named(type).Padded(12, 0).Sized(Length.Fill, 120).Holding(
            effectObj = Plate(Skin.Rounded).Named("Effect").Filling().Pinned(Anchor.Centre)
                .With(new AlphaTween(0.6f, 0, 0.35f)).Hidden(),
            Plate(Skin.Rounded, Glass(Icon(Icons.Lock, 40), lockLabel = Value("", TextStyle.Small).Wrapping().Grow()).Spaced(0)
                    .Padded(6).Sized(176, Length.Fill))
                .Named("LockObj").Tinted(Palette.Ink.WithAlpha(0.45f)).Aligned(Align.End).Padded(4).Filling()
                .Pinned(Anchor.Centre)
                .With(lockObj).Hidden());

        static string Words(string key) => MyUtilty.GetLocalizeTextWithKey(key);
    }

    /// <summary>
    /// A passive shows the picture of the part it adds; other upgrades have an icon named after
    /// their type.
    /// </summary>
    private Widget Emblem() =>
        Stack(
            PassiveStep is { } step ? PartIcon(MyUtilty.GetPartsCodeWithStepNumber(step)) : Icon(type, 68),
            levelLabel = Value("", TextStyle.Small).Tinted(Palette.Light).Pinned(Anchor.Bottom, 0, -14));

    private static Sprite PartIcon(string code)
    {
        var icon = new Sprite().Sized(76).With(new PartsAtlasUVCoordinate().As(out var picture));
        picture.partsCode = code;
        return icon;
    }

    /// <summary>
    /// The "not owned" text and the values never show together. An unowned showBuyInfo row that is
    /// locked shows neither, as its cover gives the reason.
    /// </summary>
    private Widget About(string name, string info) =>
        Column(
            Value(name).Left().Grow(),
            Value(info, TextStyle.Quiet with { Size = 18 }).Left().Wrapping().Sized(Length.Fill, 44),
            needBuyObj = Text("Upgrade_NotOwned", TextStyle.Small).Tinted(Palette.Light).Left().Grow(),
            currentValueObj = Row(
                currentValue = Value("", TextStyle.Body with { Size = 22 }),
                Icon(Icons.ArrowRight, 18).Tinted(Palette.QuietText),
                nextValue = Value("", TextStyle.Body with { Size = 22 }).Tinted(Palette.Confirm.Lighter(0.3f))
                    .Left().Grow()).Grow())
        .Spaced(0);

    /// <summary>
    /// The button and "Max" share this place: the button needs a level below the maximum and an
    /// unlocked row, "Max" a level at or above it. At level 10 of 10 only "Max" is left.
    /// </summary>
    private Widget Offer() =>
        Stack(
            btn = PriceButton("Btn", costLabel = Value("", TextStyle.Body with { Size = 22 }), TouchLevelUpBtn).Grow(),
            maxObj = Text("Max", TextStyle.Prize with { Size = 32 }),
            developerMark = Badge(Text("Upgrade_Recommended", TextStyle.Small with { Size = 18 }), Palette.Warn)
                .Pinned(Anchor.Top, 0, 14).Pulsing())
        .Sized(160, 72);
}
