/*
 * Builds the merge machine and fills the fields that the other methods of the class drive: the
 * count, the time ring, the progress strip and four key slots. Slot stores each key, its marks and
 * its number labels at the same index, so one index reaches everything in a slot. The key grid
 * stays hidden until StartQTE has dealt the numbers.
 */
namespace Torvanel.Game;

public sealed partial class MergeMachineMgr
{
    private const float KeySize = 150;
    private const float CountRing = 120;

    private readonly FatButton[] keys = new FatButton[Keys];
    /// <summary>
    /// Each slot gets three labels: one on the key, one on the green mark and one on the red.
    /// StartQTE writes the number to all three, so it stays readable once the key is gone.
    /// </summary>
    private readonly List<Label>[] numbers = [.. Enumerable.Range(0, Keys).Select(_ => new List<Label>())];
    private readonly Node[] looks = new Node[Keys];
    private Sprite body = null!;
    private Sprite ribbon = null!;
    /// <summary>
    /// Shakes move this inner node and first set it back to zero, while the slide in and out moves
    /// the outer one. On a single node, a shake would cancel the slide.
    /// </summary>
    private Node shaker = null!;
    private Node QTEObj = null!;
    private Node effectObj = null!;
    private Label countLabel = null!, hintLabel = null!;
    private ProgressBar progress = null!;
    private Sprite timeRing = null!;

    /// <summary>Handed the position of the key that was pressed.</summary>
    public Action<int> OnKey { get; set; } = _ => { };

    protected override Node Layout() => Stack(
            shaker = Stack(
                body = Plate(Skin.Panel,
                        Space(36),
                        // A ring that empties with the count, which is in tenths: a clock beside it read as seconds.
                        Stack(
                            new Sprite(HudSkin.Ring).Tinted(Palette.Ink.WithAlpha(0.5f)).Sized(CountRing),
                            timeRing = new Sprite(HudSkin.Ring) { FillMode = FillMode.Clockwise }.Tinted(Palette.Light).Sized(CountRing),
                            countLabel = Value("", TextStyle.Banner with { Size = 56 }).Named("Count")),
                        (progress = Bar(Palette.Buy, 30)).Node.Named("Progress"),
                        QTEObj = Grid(2, Enumerable.Range(0, Keys).Select(Slot)).Named("QTE").Spaced(16).Hidden(),
                        hintLabel = Paragraph("Merge_Hint", TextStyle.Body))
                    .Named("Machine").Spaced(14).Padded(28, 24).Wide(440),
                ribbon = Ribbon(Text("Merge_Title", TextStyle.Title)).Pinned(Anchor.Top, 0, 34),
                effectObj = Plate(Skin.Panel).Tinted(Palette.Light.WithAlpha(0.45f)).Filling().Pinned(Anchor.Centre).With(new AlphaTween(1, 0, 0.25f) { IsRealTime = true }).Hidden()))
        .Named("MergeMachineMgr");

    // The key stands in the machine's slot; a pressed key goes and leaves the slot's green or red mark in sight.
    private Node Slot(int index)
    {
        const float face = KeySize - 22;
        // ShowLook picks a child by its name, so these names must match the strings it is given.
        // "Normal" is empty: choosing it just hides both marks.
        var look = Stack(
                new Node("Normal"),
                Mark("Good", Palette.Confirm, Icon(Icons.Check, 44)),
                Mark("Bad", Palette.Warn, Icon(Icons.Close, 40)))
            .Sized(face);
        looks[index] = look;
        // The lambda reads OnKey at the moment of the press, so a handler that is set after the
        // layout is built still gets the call.
        keys[index] = new FatButton(() => OnKey(index), Tone.Quiet,
                Stack(new Sprite(Skin.Rounded).Tinted(Palette.Plain).Sized(face), Number()).Filling())
            .Named($"{index}").Sized(KeySize);
        return Stack(keys[index], look.Pinned(Anchor.Centre)).Named("Slot").Sized(KeySize);

        Node Mark(string name, Color color, Node sign) => new Sprite(Skin.Rounded).Named(name).Tinted(color).Sized(face)
            .Holding(Number(), sign.Pinned(Anchor.TopRight, -4, -4)).Hidden();

        Label Number()
        {
            var label = Value("", TextStyle.Banner with { Size = 84 });
            numbers[index].Add(label);
            return label;
        }
    }
}
