namespace Torvanel.Game;

public sealed partial class PartsIconObj
{
    private const float PictureSize = 86;

    private PartsAtlasUVCoordinate partsIconPAUC = null!;
    private PartsAtlasUVCoordinate partsShadowPAUC = null!;
    private Label stepLabel = null!;
    private Node delIcon = null!;
    private Node lift = null!;

    // The number tells twins at a glance where two groups have parts of a like shape.
    protected override Node Layout() =>
        Stack(
            partsShadowPAUC = PartPicture(PictureSize).Tinted(Palette.Ink.WithAlpha(0.4f)).At(2, -5),
            Body = Stack(
                lift = Stack(
                    partsIconPAUC = PartPicture(PictureSize),
                    StepTag(out stepLabel).At(26, -16),
                    delIcon = Icon(Skin.Disc, 30).Tinted(Palette.Warn).Holding(Icon(Icons.Close, 18)).At(-26, 16).Hidden())))
        .Sized(80, 68).Tagged("PartsIcon").With(col).OnLayer(Canvas.Layer);

    private static Sprite StepTag(out Label number) =>
        Icon(BoardSkin.Tag, 30).Named("Step").Holding(number = Value("", TextStyle.Small with { Size = 18, Outline = 0 }));
}
