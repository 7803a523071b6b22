namespace Torvanel.Game;

/// <summary>The pieces that every screen is composed of. Their sizes, colours and spacing are the game's theme.</summary>
public static partial class Kit
{
    public const float Gap = 8;
    public const float Margin = 16;

    /// <summary>The least side of anything that is tapped.</summary>
    public const float TouchSize = 64;

    public static Widget Row(params IEnumerable<SceneObject?> children) => Box(Flow.Row, children);

    public static Widget Column(params IEnumerable<SceneObject?> children) => Box(Flow.Column, children);

    public static Widget Grid(int columns, params IEnumerable<SceneObject?> children) =>
        new Widget { Flow = Flow.Grid, Columns = columns, Gap = Gap }.Named("Grid").Holding(children);

    /// <summary>Children one over another, in a box as large as the largest.</summary>
    public static Widget Stack(params IEnumerable<SceneObject?> children) => Box(Flow.Stack, children);

    /// <summary>A named sheet as large as its parent, to pin things to or to show and hide them together.</summary>
    public static Widget Layer(string name, params IEnumerable<SceneObject?> children) => Stack(children).Named(name).Filling();

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static Widget Spacer() => new Widget().Filling();

    public static Widget Space(float size) => new Widget().Sized(size);

    /// <summary>A picture stretched behind a column of children.</summary>
    public static Sprite Plate(Picture picture, params IEnumerable<SceneObject?> children) =>
        new Sprite(picture) { Flow = Flow.Column, Gap = Gap, Padding = 12 }.Holding(children);

    public static Sprite Card(params IEnumerable<SceneObject?> children) => Plate(Skin.Card, children).Named("Card").Padded(Margin, 14);

    /// <summary>A sunken well.</summary>
    public static Sprite Inset(params IEnumerable<SceneObject?> children) => Plate(Skin.Inset, children).Named("Inset");

    /// <summary>A dark see-through plate for use over the 3D scene.</summary>
    public static Sprite Glass(params IEnumerable<SceneObject?> children) => Plate(Skin.Glass, children).Named("Glass");

    /// <summary>An entry of a list: a picture in a well, what it is about, and what can be done with it.</summary>
    public static Sprite ListRow(SceneObject picture, SceneObject about, SceneObject? action = null) =>
        Card(Inset(picture).Padded(6).Sized(84), about.Grow(), action).Flowing(Flow.Row).Spaced(12).Padded(12);

    /// <summary>Fills the room that it is given, and scrolls its rows. Add more under its <c>Content</c>.</summary>
    public static ScrollView Scroll(params IEnumerable<SceneObject?> rows) => ScrollOf(Column(rows).Named("Grid"));

    public static ScrollView ScrollOf(Widget content)
    {
        var view = new ScrollView(content);
        return view.Holding(new ScrollThumb(view));
    }

    public static Sprite Divider() => new Sprite(Skin.Band).Tinted(Palette.PanelRim).Sized(Length.Fill, 2);

    /// <summary>A plain colour over the whole parent. Touches pass through.</summary>
    public static Sprite Wash(Color color) => new Sprite(Sprite.Solid).Named("Wash").Tinted(color).Filling().Pinned(Anchor.Centre);

    /// <summary>Dims the whole parent and keeps touches from it.</summary>
    public static Sprite Scrim(Action? onTap = null, float darkness = 0.7f) =>
        Wash(Palette.Ink.WithAlpha(darkness)).Named("Scrim").With(onTap is null ? new Touchable() : new Button(onTap));

    /// <summary>Keeps touches from the whole parent, unseen.</summary>
    public static Widget Blocker() => Layer("Blocker").Pinned(Anchor.Centre).With(new Touchable());

    private static Widget Box(Flow flow, IEnumerable<SceneObject?> children) =>
        new Widget { Flow = flow, Gap = Gap }.Named(flow.ToString()).Holding(children);
}
