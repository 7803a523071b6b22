namespace Torvanel.Game;

public static partial class Kit
{
    /// <summary>A button with the text of a key, and named after it.</summary>
    public static FatButton TextButton(string key, Action onTap, Tone? tone = null, Picture? icon = null) =>
        new FatButton(onTap, tone ?? Tone.Plain, icon is null ? null : Icon(icon, 44), Text(key, TextStyle.Heading)).Named(key);

    /// <summary>A square button with only a picture.</summary>
    public static FatButton IconButton(string name, Picture icon, Action onTap, Tone? tone = null, float size = TouchSize)
    {
        var button = new FatButton(onTap, tone ?? Tone.Plain, Icon(icon, MathF.Round(size * 0.6f))).Named(name).Sized(size);
        button.Face.Padding = 0;
        return button;
    }

    /// <summary>A button with a price (see <see cref="Amount"/>) under an optional caption.</summary>
    public static FatButton PriceButton(string name, Label price, Action onTap, string? captionKey = null, Tone? tone = null)
    {
        var caption = captionKey is null ? null : Text(captionKey, TextStyle.Small);
        var button = new FatButton(onTap, tone ?? Tone.Buy, Column(caption, price).Spaced(0).Grow());
        button.Face.Padding = (10, 4);
        return button.Named(name).Sized(168, caption is null ? 72 : 84);
    }

    /// <summary>A menu entry: a large picture over the text of a key, and named after that.</summary>
    public static FatButton TileButton(string key, Picture icon, Action onTap, Tone? tone = null)
    {
        var button = new FatButton(onTap, tone ?? Tone.Quiet, Icon(icon, 56), Text(key, TextStyle.Small));
        button.Face.Flowing(Flow.Column).Spaced(0).Padded(6, 4);
        return button.Named(key).High(104);
    }

    /// <summary>Buttons of equal width side by side.</summary>
    public static Widget ButtonRow(params IEnumerable<SceneObject?> buttons) =>
        Row(buttons.Select(button => button?.Grow())).Named("Buttons").Spaced(12);

    /// <summary>Makes any widget a button, which shrinks a little under the pointer.</summary>
    public static T OnTap<T>(this T widget, Action onTap) where T : SceneObject => widget.With(new PressableWidget(onTap));

    public static TabBar Tabs(params IEnumerable<(string Key, Action Show)> tabs) => new(tabs);

    /// <summary>An on/off switch. It reports a tap, and its owner sets <see cref="Toggle.IsOn"/>.</summary>
    public static Toggle Switch(string name, Action onTap) => new Toggle(onTap).Named(name);

    /// <summary>A bar with an optional label over it. It has no width of its own.</summary>
    public static ProgressBar Bar(Color color, float height = 28, Label? label = null)
    {
        var fill = new Sprite(Skin.BarFill).Named("Fill").Tinted(color).Filling();
        var bar = new ProgressBar(fill);
        new Sprite(Skin.BarTrack).Named("Bar").Padded(height < 20 ? 2 : 3).Sized(Length.Fill, height).With(bar)
            .Holding(fill, label?.Filling().Pinned(Anchor.Centre));
        return bar;
    }

    public static TextInput Field(string name, string hintKey, int maxLength, Action? onSubmit = null)
    {
        var label = Value("", TextStyle.Heading).Left().Filling();
        var input = new TextInput(label) { Hint = MyUtilty.GetLocalizeTextWithKey(hintKey), MaxLength = maxLength, Submitted = onSubmit };
        Inset(Icon(Icons.Edit, 32).Tinted(Palette.QuietText), label).Named(name).Flowing(Flow.Row).Spaced(12).Padded(20, 8).High(72).With(input)
            .Holding(new Sprite(Skin.Outline).Tinted(Palette.PanelRim).Filling().Pinned(Anchor.Centre));
        return input;
    }

    /// <summary>The mark on a button's corner that says there is something to do behind it.</summary>
    public static Sprite RedDot() => Icon(Skin.RedDot, 30).Named("RedDot").Pinned(Anchor.TopRight, 6, 6).AtDepth(2)
        .With(new ScaleTween(0.9f, 1.1f, 0.5f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });

    /// <summary>Covers its parent with a padlock and, optionally, what opens it. It takes the parent's touches.</summary>
    public static Sprite LockCover(Label? reason = null, Action? onTap = null) =>
        Plate(Skin.Rounded, Icon(Icons.Lock, 44), reason).Named("Lock").Flowing(Flow.Row).Padded(6).Tinted(Palette.Ink.WithAlpha(0.78f))
            .Filling().Pinned(Anchor.Centre).AtDepth(1).With(new Button(onTap));

    /// <summary>A short word or number on a coloured pill.</summary>
    public static Sprite Badge(Label label, Color color) => Plate(Skin.Pill, label).Named("Badge").Tinted(color).Padded(12, 2);

    /// <summary>A top that turns while the game waits for something.</summary>
    public static Widget Spinner(float size = 96) => Stack(
        Icon(Skin.Spinner, size).With(RotationTween.Spin(new Vector3(0, 0, -360), 0.9f)),
        Icon(Icons.Top, size * 0.55f).With(
            new RotationTween(new(0, 0, -10), new(0, 0, 10), 0.35f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine })).Named("Spinner");
}
