namespace Torvanel.Game;

public sealed partial class PartsIconObj
{
    // Small enough that a sorted board's rows do not pile the pictures on each other.
    private const float PictureSize = 72;

    private PartsAtlasUVCoordinate partsIconPAUC = null!;
    private PartsAtlasUVCoordinate partsShadowPAUC = null!;
    private Label stepLabel = null!;
    private Node delIcon = null!;
    private Node lift = null!;

    // The number tells twins at a glance where two groups have parts of a like shape. It sits at the top, which the piece
    // below does not cover, since a lower piece is drawn over a higher one.
    protected override Node Layout() =>
        Stack(
            partsShadowPAUC = PartPicture(PictureSize).Tinted(Palette.Ink.WithAlpha(0.4f)).At(2, -5),
            Body = Stack(
                lift = Stack(
                    partsIconPAUC = PartPicture(PictureSize),
                    StepTag(out stepLabel).At(14, 22),
                    delIcon = Icon(Skin.Disc, 30).Tinted(Palette.Warn).Holding(Icon(Icons.Close, 18)).At(-26, 16).Hidden())))
        .Sized(80, 68).Tagged("PartsIcon").With(col).OnLayer(Canvas.Layer);

    private static Sprite StepTag(out Label number) =>
        Icon(BoardSkin.Tag).Sized(60, 26).Named("Step").Holding(number = Value("", TextStyle.Small with { Size = 18, Outline = 0 }));
}
