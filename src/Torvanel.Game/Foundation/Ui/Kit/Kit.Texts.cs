namespace Torvanel.Game;

public static partial class Kit
{
    /// <summary>One line with the text of a key.</summary>
    public static Label Text(string key, TextStyle? style = null) => Value("", style).Named(key).With(new LocalizedText(key));

    /// <summary>The text of a key, wrapped over as many lines as it needs.</summary>
    public static Label Paragraph(string key, TextStyle? style = null) => Text(key, style).Wrapping();

    /// <summary>One line that the code fills in.</summary>
    public static Label Value(string text = "", TextStyle? style = null)
    {
        var (size, color, outline, shadow) = style ??= TextStyle.Body;
        return new Label(text)
        {
            FontSize = size, Color = color, Outline = outline, Shadow = shadow, OutlineColor = Palette.Ink, FootTint = style.FootTint,
        }.Named("Value");
    }

    /// <summary>Markup for an amount behind its icon, such as a price.</summary>
    public static string Amount(string icon, long amount) => $"[icon={icon}] {amount:n0}";

    public static Sprite Icon(Texture? picture, float size = 48) => new Sprite(picture).Named("Icon").Sized(size);

    public static Sprite Icon(string name, float size = 48) => Icon(Picture.Named(name), size);

    /// <summary>One icon for each attribute, named after it and in its order, all hidden.</summary>
    public static Widget AttributeIcons(float size = 40) =>
        Stack(Enum.GetNames<MyAttribute>().Select(name => Icon("Attribute_" + name, size).Named(name).Hidden())).Named("Attribute").Sized(size);

    /// <summary>A currency's icon on a plate with its amount.</summary>
    public static Sprite Chip(Picture icon, Label amount) =>
        Glass(amount.Filling()).Named("Chip").Padded(new Insets(40, 0, 10, 0)).High(40).Holding(Icon(icon, 44).Pinned(Anchor.Left, -6));

    /// <summary>An icon, what it stands for, and its value at the right.</summary>
    public static Widget StatRow(Picture icon, string nameKey, Label value) =>
        Row(Icon(icon, 36), Text(nameKey, TextStyle.Quiet with { Size = 22 }).Left().Grow(), value.Right()).Named(nameKey).High(40);

    /// <summary>What a list says while it has nothing in it.</summary>
    public static Widget EmptyState(Picture icon, string key) =>
        Column(Icon(icon, 112).Faded(0.5f), Paragraph(key, TextStyle.Quiet with { Size = 24 })).Named("Empty").Padded(Margin * 2);

    extension(Label label)
    {
        public Label Left() => label.Set(() => label.TextAlign = Align.Start);

        public Label Right() => label.Set(() => label.TextAlign = Align.End);

        public Label Wrapping() => label.Set(() => label.Wraps = true);

        /// <summary>Shows markup as it was typed: for nicknames and anything else from outside.</summary>
        public Label Verbatim() => label.Set(() => label.HasMarkup = false);

        private Label Set(Action change)
        {
            change();
            return label;
        }
    }
}
