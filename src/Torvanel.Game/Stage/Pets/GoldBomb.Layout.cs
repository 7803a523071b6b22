/*
 * Assembles the bomb's node tree and fills the fields that the throwing routine later drives. The
 * flying ball and the golden field are siblings, so one can be hidden while the other shows.
 * Everything stands relative to a root that is held at an offset from its target.
 */
namespace Torvanel.Game;

public sealed partial class GoldBomb
{
    /// <summary>The field lies on the track ahead of the main top and across its lanes.</summary>
    private static readonly Vector3 Field = new(9, 6, 32);

    /// <summary>From the camera's focus down to the ground, a little ahead.</summary>
    private static readonly Vector3 FromFocus = new(1, -1.6f, 0);

    private BoxCollider col = null!;
    private Node ballObj = null!;
    private Node obj = null!;
    private Node trail = null!;
    private Node finalObj = null!;
    private Label countLabel = null!;
    private ClipPlayer ani = null!;

    [Template("Pet/GoldBomb_01")]
    private static Node Build()
    {
        var bomb = new GoldBomb();
        // finalObj is still unset at this point; the lambda reads it only when the clip plays,
        // after the tree below has assigned it.
        var fadeOut = new Clip(EndClip, FadeSeconds).Value(alpha => bomb.finalObj.Alpha = alpha, (0, 1f), (FadeSeconds, 0f));
        // Centred at (6, 2, 0), the box spans x 1.5 to 10.5, y -1 to 5 and z -16 to 16 from the
        // root. It starts disabled, so nothing is gilded before the bomb lands.
        bomb.col = new BoxCollider(Field.X, Field.Y, Field.Z) { IsTrigger = true, Centre = Landing + Vector3.UnitY * 2, Enabled = false };
        return new Node("GoldBomb_01",
                bomb.obj = new Node("Obj",
                    bomb.ballObj = new Node("Ball", PetModel.GoldBomb().Scaled(0.8f),
                        bomb.trail = Effects.Trail(Palette.Gold, 0.7f, 0.4f))),
                bomb.finalObj = new Node("Final",
                        Effects.Explosion(Palette.Gold, 7),
                        Effects.Decal(EffectPictures.Glow, Palette.Gold.WithAlpha(0.55f), 16),
                        Effects.Decal(EffectPictures.Ring, Palette.Gold, 13),
                        Effects.Twinkles(Palette.Gold, 12, 16).At(0, 1.5f, 0),
                        Effects.CoinBurst(6, count: 14).At(0, 1, 0),
                        new Node("Label", new Widget().Flowing(Flow.Stack).Holding(
                                bomb.countLabel = FightLettering.Number(44, Palette.Gold.Lighter(0.35f)))
                            .Turned(StageView.Pitch, StageView.Yaw, 0).Scaled(0.025f)).At(-3.5f, 4, -3)
                            .With(new AlphaTween(0, 1, 0.3f) { IsRealTime = false }))
                    .At(Landing).Hidden())
            .With(new AutoTargetPosition { _AddPosition = FromFocus }, bomb.col, bomb.ani = new ClipPlayer(fadeOut), bomb);
    }
}
