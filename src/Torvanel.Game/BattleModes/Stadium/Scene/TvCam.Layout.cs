/*
 * Builds the big screen and the two cameras that feed it. One camera films the fight and the other
 * draws a flat overlay of logo, digits and signs, and both pictures meet in screenMaterial.
 * Everything in the overlay but the logo starts hidden, and the rest of the class shows and hides
 * the nodes kept in the fields here.
 */
namespace Torvanel.Game;

public sealed partial class TvCam
{
    private const int OverlayWidth = 512, OverlayHeight = 288;

    /// <summary>The share of the view's pitch by which the screen leans back.</summary>
    private const float Tilt = 0.75f;

    /// <summary>
    /// Added to the focus in world axes, so the close-up keeps its direction however the main
    /// camera turns: 11 up and 17 back, about 20 units away.
    /// </summary>
    private static readonly Vector3 CloseUp = new(0, 11, -17);

    private readonly Material screenMaterial = new(Shader.Flat);
    private readonly Material trimMaterial = new(Shader.Flat) { Color = Color.Hex(Bowl.Neon) };

    private Node screenMount = null!;
    private Camera tvCam = null!;
    private Camera uiCam = null!;
    private Node[] countObj = [];
    private Node countEffectObj = null!;
    private Node KOObj = null!;
    private Node suddenDeathObj = null!;
    private Node logoObj = null!;

    protected override Node Layout()
    {
        // The close-up and its overlay take turns, each at half the game's rate.
        tvCam = new Camera { FieldOfView = 38, Near = 2, Background = Palette.Panel, FramesPerPicture = 2 };
        // Leaving out the Tv layer keeps the screen from filming itself.
        tvCam.Layers = ~LayerMask.Of(StadiumLayers.Stadium, StadiumLayers.Tv);
        screenMount = new Node("Mount", Jumbotron.Build(screenMaterial, trimMaterial)).At(0, 13.5f, 27).OnLayer(StadiumLayers.Tv);
        return new Node("Tv", screenMount, tvCam, Overlay());
    }

    /// <summary>
    /// The outline grows with the lettering, so size 180 gets an outline of 15. The lettering must
    /// keep the name Text, by which the KO title finds it to blink it apart from its backing.
    /// </summary>
    private static Node Sign(Label lettering, float size, Color? backing = null)
    {
        (lettering.FontSize, lettering.Outline) = (size, size / 12);
        return Stack(Wash((backing ?? Palette.Ink).WithAlpha(0.4f)), lettering.Named("Text").Wide(OverlayWidth - 40).PopsIn())
            .Sized(OverlayWidth, OverlayHeight).Hidden();
    }

    private Node Overlay()
    {
        // The order matters: the last entry is the start sign and the ones before it are the
        // digits, counted down in this order.
        countObj =
        [
            .. new[] { "3", "2", "1" }.Select(digit => Sign(Value(digit, TextStyle.Banner), 210)),
            Sign(Text("Pvp_Go", TextStyle.Banner), 150),
        ];
        // Half the overlay's height, 144, makes one unit of the scene one unit of the 512 by 288
        // layout.
        uiCam = new Camera { OrthographicSize = OverlayHeight / 2f, FramesPerPicture = 2, PictureOffset = 1 };
        return uiCam.Subject = new Node("Overlay",
            uiCam.At(0, 0, -100),
            logoObj = Stack(new Sprite(Skin.Page).Filling(), new Sprite(Logo.Title).Sized(448, 192))
                .Sized(OverlayWidth, OverlayHeight),
            countEffectObj = new Node("Burst", Effects.Ring(Color.White, 460), Effects.StarBurst(Palette.Light, 340, 12))
                .Hidden(),
            new Node("Count", countObj),
            suddenDeathObj = Sign(Text("Pvp_SuddenDeath", TextStyle.Banner).Wrapping(), 88, Palette.Warn),
            KOObj = Sign(Text("Pvp_KO", TextStyle.Banner), 180, Palette.Warn))
        { IsDiorama = true };
    }
}
