namespace Torvanel.Engine;

/// <summary>
/// Text that shrinks to fit its box. Markup: "[RRGGBB]" or "[RRGGBBAA]" colours what follows until "[-]", and "[icon=Name]" sets
/// a named picture in the line.
/// </summary>
public sealed class Label(string text = "") : Widget
{
    private static readonly PerGame<TextLayout> Estimator = new(() => new TextLayout(TextLayout.EstimateAdvance));

    public string Text { get; set => Change(ref field, value); } = text;
    public float FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>Breaks long lines instead of only shrinking them.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Off for anything that a player typed.</summary>
    public bool HasMarkup { get; set => Change(ref field, value); } = true;

    public Align TextAlign { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text its outline is repeated as a shadow.</summary>
    public float Shadow { get; set; }

    /// <summary>Multiplies the foot of every letter, which gives a gradient.</summary>
    public Color FootTint { get; set; } = Color.White;

    /// <summary>Only this many characters are drawn, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>
    /// The room that the letters take inside the box, by the same estimate as layout, and shrunk as they are to fit the
    /// box; the outline is not counted.
    /// </summary>
    public Vector2 TextSize
    {
        get
        {
            if (Text.Length == 0 || Size.X <= 0 || Size.Y <= 0)
                return Vector2.Zero;

            var layout = Estimator.Value;
            layout.Flow(this, Size.X / FontSize);
            var natural = layout.Size * FontSize;
            float shrink = Math.Min(1, Math.Min(Size.X / natural.X, Size.Y / natural.Y));
            return natural * shrink;
        }
    }

    // Layout goes by an estimate, so that a game without fonts puts everything in the same place as one with them.
    private protected override Vector2 OwnSize(float width)
    {
        var layout = Estimator.Value;
        layout.Flow(this, width / FontSize);
        return layout.Size * FontSize;
    }

    private protected override Widget NewOfSameLook() => new Label(Text)
    {
        FontSize = FontSize, Wraps = Wraps, HasMarkup = HasMarkup, TextAlign = TextAlign, VerticalAlign = VerticalAlign,
        Outline = Outline, OutlineColor = OutlineColor, Shadow = Shadow, FootTint = FootTint,
    };
}
