/*
 * Builds the nodes of a fighter and switches the effects on it. Layout keeps the pieces in fields
 * as it makes them, and the rest of the class moves, hides and colours them through these. The
 * collider and the body sit on the root, while the model hangs below it and can tilt or hop
 * without them. The templates at the end make the short-lived effects that the fighting code
 * spawns by name.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleUnit
{
    /// <summary>
    /// This node tilts and hops while komaBody inside it spins, so neither turn overwrites the
    /// other.
    /// </summary>
    private Node komaObj = null!;
    private Node komaBody = null!;
    private Node hpPos = null!;
    private Node effectObj = null!;
    private Node eyeObj = null!;
    private Node shadow = null!;
    private Node playerMark = null!;
    private Trail tr = null!;
    private ClipPlayer ani = null!;
    private SphereCollider ball = null!;
    private RigidBody body = null!;
    private TopOutfit outfit = null!;

    /// <summary>The children of the effect holder, in their order.</summary>
    private enum FighterEffect { None = -1, Battle, SuperMode, BurnOut }

    protected override Node Layout()
    {
        // The body comes first, because the outfit looks up a node inside it.
        komaBody = TopModel.Body();
        outfit = new TopOutfit(komaBody.Find("SpeedBody/Master"));
        tr = Effects.Trail(Color.White, 1.5f, 0.45f).At(0, 0.5f, 0).Hidden().Get<Trail>();

        return new Node("RealBattleKomaUnit",
                komaObj = new Node("Koma", komaBody),
                shadow = Effects.BlobShadow(TopModel.Radius * 2.4f, 0.42f),
                playerMark = ArenaEffects.PlayerMark(),
                hpPos = new Node("HpPos").At(0, TopModel.Height + 1.8f, 0),
                effectObj = new Node("Effect", ArenaEffects.Driving(), new Node("SuperMode"), ArenaEffects.BurnOut()),
                eyeObj = new KomaEye(),
                tr)
            .Tagged(Tag)
            .With(ball = new SphereCollider(TopModel.Radius) { Centre = Vector3.UnitY * TopModel.Radius })
            .With(body = new RigidBody { IsKinematic = true, Freeze = Freeze.Rotation, Drag = 4, IsSmooth = true })
            .With(ani = new ClipPlayer(TopClips.Die(komaBody)));
    }

    /// <summary>
    /// Needs myUnitData, which Stats reads. It adds a child with each call, so it should run once
    /// for a fighter.
    /// </summary>
    private void ShowAttributeColor()
    {
        var color = MyUtilty.GetAttributeTypeColor(Stats.attribute);
        (tr.StartColor, tr.EndColor) = (color, color.WithAlpha(0));
        // Layout leaves this holder empty, since the colour is known only once the fighter has its
        // data.
        effectObj.Children[(int)FighterEffect.SuperMode].AddChild(ArenaEffects.SuperMode(color));
    }

    /// <summary>
    /// Hiding all of them first means that at most one shows. The value picks the child by index,
    /// so the enum and the children in Layout must change together.
    /// </summary>
    private void ShowEffect(FighterEffect effect)
    {
        SimpleScript.AllHideChildren(effectObj);
        if (effect != FighterEffect.None && !isDie)
            effectObj.Children[(int)effect].Active = true;
    }

    [Template("Effect/RealBattleEffect_01")]
    private static Node ClashEffect() => ArenaEffects.Clash().With(new AutoDespawn(1));

    /// <summary>
    /// SetHeal gets the AutoTargetPosition from this node to make the effect follow the fighter, so
    /// it must stay on the root.
    /// </summary>
    [Template("Effect/RealBattleHealEffect_01")]
    private static Node HealEffect() => ArenaEffects.Heal().With(new AutoTargetPosition(), new AutoDespawn(1.5f));

    [Template("Effect/RealBattleKnockout")]
    private static Node KnockoutEffect() => ArenaEffects.Knockout().With(new AutoDespawn(1));

    [Template("Effect/RealBattleSplash")]
    private static Node SplashEffect() => ArenaEffects.Splash().With(new AutoDespawn(1));
}
