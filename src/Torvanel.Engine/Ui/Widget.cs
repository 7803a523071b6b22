namespace Torvanel.Engine;

/// <summary>
/// A rectangle centred on its node, which lays out the widgets on the node's children. Layout is kept apart from the
/// transform: a local position of zero means "where the layout put it", so anything can slide or shake.
/// </summary>
public partial class Widget : Component
{
    public Length WantedWidth { get; set => Change(ref field, value); }
    public Length WantedHeight { get; set => Change(ref field, value); }
    public Flow Flow { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The cells in each row of a grid.</summary>
    public int Columns { get; set => Change(ref field, value); } = 1;

    /// <summary>Where the children sit along a row or a column.</summary>
    public Align Justify { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>Where each child sits across a row or a column.</summary>
    public Align AlignItems { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>When set, the widget leaves its parent's flow and sits in that place of the parent, ignoring its padding.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>Nothing below this widget is drawn or touched outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws this widget and all below it without colour.</summary>
    public bool IsGray { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The upright rectangle around it in world space.</summary>
    public Rect WorldBounds
    {
        get
        {
            ref readonly var matrix = ref Node.WorldMatrix;
            var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y) / 2;
            return Rect.Between(matrix.Translation.XY() - half, matrix.Translation.XY() + half);
        }
    }

    public bool Contains(Vector2 worldPoint) =>
        WorldBounds is { Width: > 0, Height: > 0 } && Rect.Centred(Size).Contains(Node.ToLocal(new Vector3(worldPoint, 0)).XY());

    internal override void AttachTo(Node owner)
    {
        base.AttachTo(owner);
        owner.Widget = owner.Widget is null ? this : throw new InvalidOperationException($"{owner.Path} has a widget already.");
    }

    internal override Component CopyLook()
    {
        var copy = NewOfSameLook();
        (copy.WantedWidth, copy.WantedHeight, copy.Color, copy.Anchor, copy.Clips) = (WantedWidth, WantedHeight, Color, Anchor, Clips);
        (copy.Flow, copy.Gap, copy.Padding, copy.Columns, copy.Justify, copy.AlignItems) = (Flow, Gap, Padding, Columns, Justify, AlignItems);
        return copy;
    }

    private protected virtual Widget NewOfSameLook() => new();

    protected override void OnEnable()
    {
        // Under another widget it is laid out with that one.
        if (Node.Parent?.Widget is null)
            LayOutNow();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        RequestLayout();
    }
}
