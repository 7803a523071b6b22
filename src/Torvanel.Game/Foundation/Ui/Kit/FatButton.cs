namespace Torvanel.Game;

/// <summary>A button with a face that sinks into its lip while it is pressed, and that turns grey when it is not usable.</summary>
public sealed class FatButton : Button
{
    private const float LipHeight = 7;
    private const float Sink = 5;

    private readonly Sprite lip = new();
    private readonly Sprite face = new() { Flow = Flow.Row, Gap = Gap, Padding = (14, 4) };

    public FatButton(Action? onTap, Tone tone, params IEnumerable<SceneObject?> content) : base(onTap)
    {
        face.Named("Face").Filling().Holding(content);
        Tone = tone;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public override bool IsUsable
    {
        get => base.IsUsable;
        set
        {
            base.IsUsable = value;
            Paint();
        }
    }

    /// <summary>What holds the content, as a row unless changed.</summary>
    public Widget Face => face;

    /// <summary>The first label on the face.</summary>
    public Label Label => face.Node.GetBelow<Label>();

    protected override Node Layout() => Stack(lip.Named("Lip").Filling().Pinned(Anchor.Centre), face)
        .Named("Button").Padded(new Insets(0, 0, 0, LipHeight)).High(72);

    protected override void OnPress(bool isDown)
    {
        bool sinks = isDown && IsUsable;
        face.At(0, sinks ? -Sink : 0);
        lip.Color = sinks ? Color.White.Darker(0.3f) : Color.White;
        if (sinks)
            MyAudioMgr.Play("BUTTON");

        base.OnPress(isDown);
    }

    protected override void OnDisable() => face.At(0, 0);

    private void Paint()
    {
        var shown = IsUsable ? Tone : Tone.Disabled;
        (face.Texture, lip.Texture) = (shown.Face, shown.Lip);
        foreach (var content in face.Node.Children)
            content.Alpha = IsUsable ? 1 : 0.6f;
    }
}
