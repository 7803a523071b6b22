/*
 * Builds the scene of a new game: six tops in a turning ring, a hidden sword that will fall among
 * them, and a canvas with the advertisement offer, the nickname form and a dark cover. The camera
 * and the sword are made first because SetNickUI receives both and switches them on in its intro.
 * The offer in turn receives the form, which it opens when it is done.
 */
namespace Torvanel.Game;

public sealed partial class FirstUserData
{
    private const float RingRadius = 5.4f;

    /// <summary>
    /// One top for each entry of ShownGroups, in the same order, because ShowKomaObj pairs the two
    /// lists by position.
    /// </summary>
    private readonly List<MyKomaUnit> dummyKomaList = [.. ShownGroups.Select(_ => MyKomaUnit.ForShow())];
    private Node blackUI = null!, setADUI = null!;

    protected override Node Layout()
    {
        var komaCam = Showroom.Camera(new Vector3(0, -2.6f, 0), distance: 47, pitch: 24, raysHeight: 12).Hidden();
        var ring = DisplayTops.Ring(dummyKomaList.Select(top => top.Scaled(1.2f)), RingRadius);
        var swordObj = Sword(new SwordAniScriptFirstUserLoad(komaCam), ring).Hidden();
        var setNick = new SetNickUI(komaCam, swordObj).Hidden();
        return new Node("FirstUserLoadScene",
            komaCam,
            Showroom.Podium(7.6f),
            ring.With(RotationTween.Spin(new Vector3(0, 360, 0), 24)),
            swordObj,
            SceneCanvas(Layer("FirstRun", setADUI = new SetADUI(setNick).Hidden(), setNick,
                blackUI = Wash(Palette.Inset).Hidden())));
    }

    /// <summary>The sword falls into the middle of the ring, and the blow throws the tops into the air.</summary>
    private static Node Sword(SwordAniScriptFirstUserLoad shaker, Node ring)
    {
        // Seconds from the start of the clip to the blow. The blade lands at 0.45, and at that
        // moment the effects show and the camera shakes; the ring is at its highest at 0.70 and
        // down again at 0.95.
        const float Impact = 0.45f;
        var blade = PetModel.Sword().Scaled(2.3f);
        var blow = new Node("Blow",
            Effects.Shockwave(Color.White, 22, 0.7f).At(0, 0.2f, 0), Effects.Flash(Palette.Light, 16),
            Effects.StarBurst(Palette.Light, 16, 18),
            Effects.Lightning(Palette.Water, 30), Effects.Aura(Palette.Gold, 5).At(0, 0.15f, 0),
            Effects.Twinkles(Palette.Light, 7).At(0, 5, 0));
        var fall = new Clip("Fall", 1.2f)
            .Move(blade, (0, 0, 26, 0), (Impact, 0, -0.7f, 0, Ease.InQuad))
            .Rotate(blade, (0, 0, 540, 0), (Impact, 0, 12, 0, Ease.Linear))
            .Move(ring, (Impact, 0, 0, 0), (Impact + 0.25f, 0, 1.6f, 0, Ease.OutQuad), (Impact + 0.5f, 0, 0, 0, Ease.InQuad))
            .Show(blow.Hidden(), Impact)
            .Event(Impact, shaker.ShakeMainCam);
        return new Node("Sword", blade, blow).With(shaker, new ClipPlayer(fall) { AutoPlay = fall.Name });
    }
}
