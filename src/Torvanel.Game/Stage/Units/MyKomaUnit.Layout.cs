/*
 * Builds a top's node tree and keeps the nodes that the rest of the class moves, shows or hides.
 * What hangs under speedBody leans with the speed, and what hangs under Effect vanishes with
 * HideEffect. SpeedEffects finds its nodes by the names given here, so the two must change
 * together.
 */
namespace Torvanel.Game;

public sealed partial class MyKomaUnit
{
    private const string MasterPath = "Body/SpeedBody/Master";

    /// <summary>A little beyond the blade, which leans forward at speed.</summary>
    private const float Reach = TopModel.Radius + 0.35f;

    private Node effects = null!;
    private Node spinEffect = null!;
    private Node feverEffect = null!;
    private Node komaJumpEffect = null!;

    /// <summary>Spins, and holds the five part mounts.</summary>
    public Node masterObj { get; private set; } = null!;

    /// <summary>Leans with the speed.</summary>
    public Node speedBody { get; private set; } = null!;

    /// <summary>Where the next merged top rides.</summary>
    public Node komaMergePoint { get; private set; } = null!;

    /// <summary>
    /// Tilts with speedBody, its parent. The tutorial's speech is aimed here too.
    /// </summary>
    public Node hpUIPos { get; private set; } = null!;

    /// <summary>Where the bar of a top on the near lane hangs: under its tip, clear of the main top's bar just above it.</summary>
    public Node hpFeetPos { get; private set; } = null!;
    public Node burnOutEffect { get; private set; } = null!;
    /// <summary>
    /// Stands outside Effect, so HideEffect leaves it visible and SetEffectLayer has to treat it
    /// separately.
    /// </summary>
    public Node shadow { get; private set; } = null!;

    protected override Node Layout()
    {
        var blade = Vector3.UnitY * TopModel.BladeHeight;
        var body = TopModel.Body().Holding(komaJumpEffect = TopEffects.JumpTrail().Named("JumpEffect").At(blade).Hidden());
        speedBody = body.Find("SpeedBody").Holding(
            komaMergePoint = new Node("MergePoint").At(0, TopModel.Height - 1, 0),
            hpUIPos = new Node("HpPos").At(0, TopModel.Height + 0.8f, 0));
        masterObj = speedBody.Find("Master");

        // The trigger's sphere reaches 0.35 beyond the body's, so an attack can start before the
        // bodies touch. The body is kinematic, and Go moves it by writing its position. Both speed
        // effects start hidden until SetSpeedLevelEffectList shows the one for this kind of top.
        // The merge clip gets the same length as the jump in StartKomaMerge, so that both end
        // together.
        return new Node("KomaUnit",
                body,
                shadow = Effects.BlobShadow(TopModel.Radius * 2),
                hpFeetPos = new Node("HpFeetPos").At(0, 0, -0.4f),
                new Node("DamagePos").At(-0.6f, TopModel.Height, 0),
                AttackTrigger.Of(new SphereCollider(Reach) { IsTrigger = true, Centre = blade }),
                effects = new Node("Effect",
                    TopEffects.SpeedLevels(isMain: true).Named("Spin_Effect_A").Hidden(),
                    TopEffects.SpeedLevels(isMain: false).Named("Spin_Effect_B").Hidden(),
                    spinEffect = TopEffects.Slash().Named("AttackEffect").Hidden(),
                    burnOutEffect = TopEffects.BurnOut().Named("BurnOutEffect").Hidden(),
                    feverEffect = TopEffects.SpeedUp().Named("FeverEffect").Hidden()))
            .Tagged(PlayerTag)
            .With(new SphereCollider(TopModel.Radius) { Centre = blade }, new RigidBody { IsKinematic = true, IsSmooth = true })
            .With(new ClipPlayer(TopClips.Attack(body), TopClips.Jump(body), TopClips.Die(body),
                TopClips.Merge(speedBody, MergeJumpSeconds)));
    }
}
