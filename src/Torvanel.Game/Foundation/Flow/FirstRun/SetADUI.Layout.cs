/*
 * Lays out the offer as three steps in one layer, all hidden until ShowUI picks one by its node
 * name. The names are a contract: TouchBtn looks up "Info_02" and "Info_03", and each answer
 * button passes its own name to TouchBtn as the choice made.
 */
namespace Torvanel.Game;

public sealed partial class SetADUI
{
    /// <summary>
    /// One label for each step, added as the steps are built; ShowBuffInfo writes the same bonus
    /// text to them all.
    /// </summary>
    private readonly List<Label> buff2_Label = [];
    private Node UI = null!, firstUI = null!;

    protected override Node Layout() => Layer("SetAD",
        new Sprite(Skin.Page).Filling(),
        UI = Layer("UI",
            firstUI = Step("Info_01", Icons.Money_Large, Answer("No_1", "OptIn_No", Tone.Quiet),
                Answer("Yes_1", "OptIn_Yes", Tone.Confirm)),
            Step("Info_02", Icons.Money_Small, Answer("No_2", "OptIn_No", Tone.Quiet),
                Answer("Yes_2", "OptIn_Yes", Tone.Confirm)),
            Step("Info_03", Icons.Chest, TextButton("OK", TouchDone, Tone.Confirm))));

    private FatButton Answer(string name, string key, Tone tone) => TextButton(key, () => TouchBtn(name), tone).Named(name);

    /// <summary>A picture and a headline at once, and a moment later the panel "UI" with the answers.</summary>
    private Widget Step(string name, Picture picture, params IEnumerable<SceneObject?> answers)
    {
        // Added before the column is built, because the list row below takes the newest label with
        // [^1].
        buff2_Label.Add(Value("", TextStyle.Body with { Color = Palette.Buy }).Wrapping().Left());
        return Column(
            Stack(Effects.Rays(Palette.Gold, 560), Icon(picture, 240).PopsIn(0.05f), Effects.Twinkles(Palette.Light, 320))
                .High(320),
            Text($"OptIn_{name}_Title", TextStyle.Prize with { Size = 52 }).PopsIn(0.2f),
            Panel(null, null,
                Paragraph("OptIn_" + name),
                ListRow(Icon(Icons.Buff_02, 72), buff2_Label[^1]).Wide(Length.Fill),
                ButtonRow(answers))).Named(name).Spaced(Margin).Filling().Hidden();
    }
}
