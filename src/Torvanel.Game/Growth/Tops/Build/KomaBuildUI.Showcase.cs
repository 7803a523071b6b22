/*
 * Builds the stage picture at the top of the build screen: the hall, the effects and two small 3D
 * stands seen through their own cameras. One stand holds the top and the other the aura of a
 * complete set. The cameras do not draw straight to the page; SetMainTexture later points them at
 * textures shown by the sprites made here. MakeMyKoma hangs the model under currentKomaUI, which
 * the drag area turns.
 */
namespace Torvanel.Game;

public sealed partial class KomaBuildUI
{
    private const float PreviewSize = 520, PreviewHeight = -42;

    /// <summary>Between the side buttons, and from under the power down to the plinth.</summary>
    private const float TurnAreaWidth = 360, TurnAreaHeight = 400;

    private static readonly Color Electric = Color.Hex(0xBFE6FF);

    private readonly ShowHall hall = new();
    /// <summary>
    /// A single material shared by the set glow's sprite and the methods that recolour it, so
    /// setting its colour is enough to change the picture.
    /// </summary>
    private readonly Material komaCompleteMat = new(Shader.Glow);

    private Camera cam = null!, completeEffectCam = null!;
    private Sprite komaTexture = null!, komaCompleteEffectUITexture = null!;
    private Sprite[] attributeGlowTextures = [];
    private Node currentKomaUI = null!, komaCompleteEffectObj = null!, effectObj = null!;
    private Node fireEffecUI = null!, magicEffectUI = null!, whiteEffectUI = null!, sparkEffectObj = null!, thunderObj = null!;

    private Widget Showcase()
    {
        // Each halo is larger and, in turn, fainter than the last: 530.4, 540.8 and 551.2 wide
        // against the top's 520, so a soft rim shows around the outline. The array must be filled
        // before the tree below spreads it.
        attributeGlowTextures = [Halo(1.02f, 0.8f), Halo(1.04f, 0.3f), Halo(1.06f, 0.15f)];
        var foot = new Vector3(0, ShowHall.PlinthHeight, 0);

        // A drag across the top turns it round, and one up or down leans it towards or away from the player.
        var tilt = new Node("Tilt", currentKomaUI = new Node("Top"));
        return Stack(
            hall,
            magicEffectUI = MagicCircle().At(foot),
            fireEffecUI = Effects.Rays(Color.White.WithAlpha(0.2f), 620).OnRealClock().At(0, PreviewHeight + 20),
            komaCompleteEffectObj = Stack(
                komaCompleteEffectUITexture = new Sprite { Material = komaCompleteMat }.Sized(PreviewSize),
                Stand("SetStand", Effects.Aura(Color.White, 3.6f), out completeEffectCam)).At(0, PreviewHeight),
            Stack([.. attributeGlowTextures, komaTexture = new Sprite().Named("Top").Sized(PreviewSize)]).At(0, PreviewHeight)
                .With(new PositionTween(default, new(0, 8, 0), 1.6f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine }),
            effectObj = new Node("Effect",
                thunderObj = new Node("Thunder", Bolt("Left", -150), Bolt("Middle", 0), Bolt("Right", 170))),
            sparkEffectObj = new Node("Sparks", Effects.Sparks(Palette.Light, 520, 22), Effects.Ring(Electric, 480))
                .OnRealClock(),
            whiteEffectUI = Icon(EffectPictures.Glow, 900).With(new AlphaTween(0.9f, 0, 0.45f)),
            Stand("Stand", tilt, out cam),
            new Widget().Named("Turn").Sized(TurnAreaWidth, TurnAreaHeight).At(0, PreviewHeight - 20)
                .With(new MyUIController { targetObjA = currentKomaUI, targetObjC = tilt }))
            .Named("Showcase").Sized(Length.Fill, ShowHall.Height).Clipped();
    }

    private static Sprite Halo(float scale, float alpha) =>
        new Sprite { Material = new Material(Shader.Glow) }.Named("Glow").Sized(PreviewSize * scale).Faded(alpha);

    /// <summary>
    /// The camera stands 5.75 up and 11.2 back, tilted by 20 degrees, so its line of sight passes
    /// about 1.7 above the subject's origin (5.75 - 11.2 × tan 20°).
    /// </summary>
    private static Node Stand(string name, Node subject, out Camera camera)
    {
        camera = new Camera { FieldOfView = 26, Subject = subject };
        return new Node(name, subject, camera.At(0, 5.75f, -11.2f).Turned(20, 0, 0)) { IsDiorama = true };
    }

    /// <summary>
    /// Strikes from half the hall's height at the given sideways offset down to the origin, so the
    /// three bolts differ in slant but meet at one point.
    /// </summary>
    private static Node Bolt(string name, float fromX) =>
        Effects.Lightning(Electric, new Vector3(fromX, ShowHall.Height / 2, 0), Vector3.Zero, 26).OnRealClock().Named(name);

    /// <summary>
    /// The flattening sits on a stack around the spinning runes; on the runes themselves the
    /// squashed shape would turn with them and not seem to lie on the floor. The opening scale
    /// tween has an outer stack of its own, so it does not overwrite the flattening.
    /// </summary>
    private static Widget MagicCircle() =>
        Stack(Stack(Icon(ShowHall.Runes, 330).With(RotationTween.Spin(new Vector3(0, 0, 360), 24), new AlphaTween(0, 0.8f, 0.4f)))
                .Scaled(1, ShowHall.Foreshortening, 1))
            .With(new ScaleTween(0.2f, 1, 0.5f) { Ease = Ease.OutBack });
}
