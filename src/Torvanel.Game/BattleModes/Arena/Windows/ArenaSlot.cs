/*
 * Draws one place of the arena lobby's squad and passes its touches on to the lobby. Layout stacks
 * the parts on a single card: the empty note, the top's details, the used badge, the repair
 * button, the chosen frame and the touch area. ShowTop swaps the empty note for the details, and
 * ShowState then settles which of badge, repair button and touch area is shown. A slot that gets
 * neither call keeps its touch area hidden, so it cannot be chosen.
 */
namespace Torvanel.Game;

/// <summary>A place of the squad in the arena's lobby. It starts out empty.</summary>
public sealed class ArenaSlot(int index, Action onSelect, Action onRepair) : MyClass
{
    private const float Height = 252;

    private ArenaPortrait portrait = null!;
    private Label nick = null!;
    private Label power = null!;
    private Sprite attribute = null!;
    private Node none = null!;
    private Node about = null!;
    private Node select = null!;
    private Node noUse = null!;
    private Node repair = null!;
    private Node frame = null!;

    public bool IsChosen
    {
        set => frame.Active = value;
    }

    public void ShowTop(MyUnitData top)
    {
        (none.Active, about.Active) = (false, true);
        portrait.Show(top);
        nick.Text = MyUtilty.GetKomaName(top);
        power.Text = Amount("Power", MyUtilty.GetAttackPoint(top.statData));
        attribute.Show("Attribute_" + top.statData.attribute);
    }

    /// <summary>
    /// The lobby passes needsRepair as true only once every top is used, so the repair button then
    /// takes the badge's place. With (true, false) the top is grey under the badge; with (false,
    /// false) it is in colour and can be touched.
    /// </summary>
    public void ShowState(bool isUsed, bool needsRepair)
    {
        select.Active = !isUsed;
        noUse.Active = isUsed && !needsRepair;
        repair.Active = needsRepair;
        portrait.Node.Widget!.IsGray = isUsed;
    }

    protected override Node Layout() =>
        Card(
                none = Column(Icon(Icons.Top, 96).Faded(0.25f), Text("Arena_EmptySlot", TextStyle.Quiet)).Named("None"),
                about = Column(
                    portrait = new ArenaPortrait(168),
                    nick = Value().Verbatim().Named("Nick"),
                    power = Value("", TextStyle.Small).Tinted(Palette.Light)).Spaced(0).Filling().Hidden()
                    .Holding(attribute = new Sprite().Sized(40).Pinned(Anchor.TopLeft, 6, -6)),
                noUse = Badge(Text("Arena_Used", TextStyle.Small), Palette.Warn).Named("NoUse").At(0, 24).Hidden(),
                repair = TextButton("Arena_Repair", onRepair, Tone.Buy, Icons.Ad).Named("Refair").Wide(208).At(0, -10).Hidden(),
                frame = new Sprite(Skin.Outline).Named("Frame").Tinted(Palette.Light).Filling().Hidden()
                    .Holding(Plate(Skin.Disc, Icon(Icons.Check, 28)).Padded(0).Sized(44).Tinted(Palette.Confirm)
                        .Pinned(Anchor.TopRight, -8, -8).PopsIn()),
                select = Layer("Select").With(new Button(onSelect)).Hidden())
            .Named($"Slot_{index}").Flowing(Flow.Stack).Padded(2).High(Height);
}
