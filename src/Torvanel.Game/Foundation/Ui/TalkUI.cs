namespace Torvanel.Game;

/// <summary>A speech bubble that stays over something in the scene and types out its text.</summary>
[Template("UI/TalkUI")]
public sealed class TalkUI : MyClass
{
    private readonly Label textLabel = Value("", Lettering);
    private readonly SetWorldPosToScreenPos worldToScr = new() { autoSetPosition = true, AddPos = new Vector3(30, 50, 0) };
    private readonly Typewriter te = new(charactersPerSecond: 24);

    public static TextStyle Lettering => new(26, Palette.Panel);

    /// <summary>A white bubble whose tail points down, a little left of its middle.</summary>
    public static Widget Bubble(params IEnumerable<SceneObject?> content) => Bubble(Anchor.Bottom, content);

    /// <summary>A white bubble whose tail points out of that side, up or down, a little left of its middle.</summary>
    public static Widget Bubble(Anchor tail, params IEnumerable<SceneObject?> content) => Stack(
        new Sprite(Skin.Rounded).Sized(36).Pinned(tail, -30, tail == Anchor.Top ? 12 : -12).Turned(0, 0, 45),
        Plate(Skin.Rounded, content).Flowing(Flow.Row).Padded(20, 12)).Named("Bubble");

    public void SetTarget(Node sender) => worldToScr.SetTarget(sender);

    public void SetText(string text)
    {
        textLabel.Text = MyUtilty.GetLocalizeTextWithKey(text);
        te.Restart();
    }

    protected override Node Layout() => Stack(Bubble(textLabel.With(te)).PopsIn()).Named("TalkUI").With(worldToScr);

    protected override void OnEnable() => textLabel.Text = "";
}
