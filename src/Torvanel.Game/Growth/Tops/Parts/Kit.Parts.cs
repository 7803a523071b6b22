namespace Torvanel.Game;

public static partial class Kit
{
    private const float SheetHeight = 640;

    /// <summary>A dialog at the foot of the screen, which leaves the top on show in view above it.</summary>
    public static Widget Sheet(Sprite ribbon, Action onClose, params IEnumerable<SceneObject?> content) =>
        Layer("Sheet", Scrim(darkness: 0.1f),
                Panel(ribbon, onClose, content).Spaced(Gap).High(SheetHeight).Pinned(Anchor.Bottom).PopsIn())
            .With(new BackButtonEvent(onClose));

    /// <summary>Brings a window that is kept between openings in front of those opened since.</summary>
    public static void BringToFront(this Node window) => window.SiblingIndex = window.Parent!.Children.Count - 1;

    /// <summary>Makes <see cref="AttributeIcons"/> show a tip's attribute, and nothing for any other part.</summary>
    public static void ShowAttributeOf(this Node icons, string partsCode) =>
        icons.ShowOnly(MyUtilty.IsTipCode(partsCode) ? $"{MyUtilty.GetPartsAttribute(partsCode)}" : "");

    /// <summary>A white glyph on a small green disc.</summary>
    public static Sprite Badge(Picture glyph) =>
        Icon(Skin.Disc, 34).Named("Badge").Tinted(Palette.Confirm).Holding(Icon(glyph, 22));

    /// <summary>A hand that keeps nudging at what to tap next.</summary>
    public static Sprite PointingHand() => Icon(Icons.Hand, 56).Named("Hand").AtDepth(2).Turned(0, 0, 25)
        .With(new PositionTween(default, new(6, -12, 0), 0.45f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });
}
