/*
 * Assembles the dragon for the pool and wires its animation to its attacks. Build hands callbacks
 * to the clips, so the wing pulses, the fire and the count of breaths run when the clips call
 * them. The collider, AutoTargetPosition and DragonSkill share the root node, while the clips move
 * the body beneath it.
 */
namespace Torvanel.Game;

public sealed partial class DragonSkill
{
    /// <summary>The fire reaches the track ahead of the main top, across all its lanes.</summary>
    private static readonly Vector3 Reach = new(18, 8, 30), ReachCentre = new(9, 2, 0);

    private BoxCollider col = null!;
    private ClipPlayer ani = null!;
    private Node fire = null!;

    /// <summary>The dragon's body, which its clips move.</summary>
    public Node obj { get; private set; } = null!;

    public Node shadowObj { get; private set; } = null!;

    [Template("Skill/DragonSkill_01")]
    private static Node Build()
    {
        var model = new DragonModel();
        var dragon = new DragonSkill();
        dragon.fire = model.Fire;
        dragon.obj = model.Body;
        dragon.ani = model.Clips(dragon.StartWingAttack, null, () => dragon.Breathe(), dragon.CheckBreathCount);
        model.Body.With(dragon.ani);
        // Starts disabled; only Pulses opens it, so the dragon's mere presence over an enemy deals
        // no damage.
        dragon.col = new BoxCollider(Reach.X, Reach.Y, Reach.Z) { IsTrigger = true, Centre = ReachCentre, Enabled = false };
        return new Node("DragonSkill_01",
                model.Body,
                dragon.shadowObj = Effects.BlobShadow(7, 0.25f).Named("Shadow"))
            .With(new AutoTargetPosition(), dragon.col, dragon);
    }

    private void Breathe()
    {
        if (!IsQuiet)
            MyAudioMgr.Play("DRAGON_FIRE");

        MainSceneUI.Instance?.ShakeCam(1.5f, 2.5f);
        StartBreathAttack();
    }
}
