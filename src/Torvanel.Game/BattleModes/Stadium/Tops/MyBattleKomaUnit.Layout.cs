/*
 * Builds the node tree of a top's unit once and keeps the nodes that the class switches later. The
 * super-mode phases show and hide the swirl, the aura and the burn-out smoke, while the death of
 * the top destroys the HP anchor. Binding a record needs the outfit made here, so the tree has to
 * exist before then.
 */
namespace Torvanel.Game;

public sealed partial class MyBattleKomaUnit
{
    /// <summary>
    /// Held by each unit for itself, so that ChangeState can tint one aura without recolouring
    /// another top's.
    /// </summary>
    private readonly Material auraMaterial = new(Shader.Glow, StadiumEffects.AuraFlames);

    private Node masterObj = null!;
    private TopOutfit outfit = null!;
    private Node hpPos = null!;
    private Node spinEffect = null!;
    private Node superModeEffect = null!;
    private Node burnOutEffect = null!;

    protected override Node Layout()
    {
        var blade = Vector3.UnitY * TopModel.BladeHeight;
        var body = TopModel.Body();
        // The node that carries the outfit is also the one that OnUpdate spins, so parts shown on
        // it turn with it.
        outfit = new TopOutfit(masterObj = body.Find("SpeedBody/Master"));
        return new Node("Unit",
                body,
                hpPos = new Node("HpPos").At(0, TopModel.Height + 1.6f, 0.8f),
                new Node("DamagePos").At(0, TopModel.Height, 0),
                spinEffect = Effects.Swirl(Color.White.WithAlpha(0.6f), 4.8f, 2.4f).At(blade * 0.85f),
                superModeEffect = new Node("SuperMode",
                    new Node("Aura").With(new MeshRenderer(StadiumEffects.AuraMesh, auraMaterial), new UVScrollScript(4, 0)),
                    Effects.Swirl(Palette.Light, 5.8f, 4).At(blade * 0.85f),
                    Effects.Twinkles(Palette.Light, 5, 12).At(blade)).Hidden(),
                burnOutEffect = TopEffects.BurnOut().Tuned(smoke => smoke.PlaysOnEnable = true).Hidden())
            .Tagged(PlayerTag).With(new SphereCollider(TopModel.Radius) { IsTrigger = true, Centre = blade });
    }
}
