/*
 * Builds the falling sword, the sparks of its landing and the aura for the top it fights for.
 * Build keeps the moving parts in the SwordEffect on the root, while the blade's collider and
 * SwordObj sit on the inner sword node, which falls on its own. A hit passes from the collider
 * through SwordObj to SwordEffect.Attack.
 */
namespace Torvanel.Game;

public sealed partial class SwordEffect
{
    private Node swordObj = null!;
    private Node effectObj = null!;
    private Node effectPos = null!;
    private Node crackObj = null!;
    private SphereCollider blade = null!;

    [Family]
    private static IEnumerable<Template> Templates() =>
    [
        new("Pet/SwordEffect_01", Build),
        new("Pet/Sword_SpawnEffect_01", () => new Node("SwordSpark",
            Effects.Sparks(Palette.Light, 3, count: 12).At(0, 0.5f, 0), Effects.Shockwave(StageEffects.Ice, 3.5f),
            Effects.Debris(Color.Hex(0xB59A7A), 2.5f, count: 8).At(0, 0.3f, 0))),
        new("Effect/SwordPet_Effect_01", () => new Node("SwordAura",
                Effects.Aura(StageEffects.Ice, 4.5f), Effects.Twinkles(Palette.Light, 4, 6).At(0, 2, 0))
            .With(new AutoTargetPosition())),
    ];

    private static Node Build()
    {
        var sword = new SwordEffect();
        var crack = StageEffects.Crack(1).At(0, 0.02f, 0);
        // Kept apart from the crack's root so that OnEnable can turn and scale the picture alone.
        sword.crackObj = crack.Find("Picture");
        // Starts disabled; Fall enables it once the sword begins to drop.
        sword.blade = new SphereCollider(1.2f) { IsTrigger = true, Centre = new Vector3(0, 1.2f, 0), Enabled = false };
        return new Node("SwordEffect_01",
                sword.swordObj = new Node("Sword", PetModel.Sword().Scaled(0.62f))
                    .With(sword.blade, new SwordObj(sword)),
                sword.effectObj = new Node("Effect",
                        crack,
                        Effects.Flash(Palette.Light, 4))
                    .Hidden(),
                sword.effectPos = new Node("EffectPos"))
            .With(sword);
    }
}

/// <summary>The blade of a falling sword, which hands what it cuts to its sword.</summary>
public sealed class SwordObj(SwordEffect se) : Component, ITriggerEnter
{
    /// <summary>
    /// The tag is tested before the collider is looked up. Colliders without a unit and units
    /// already dead are passed over.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == MyUnit.EnemyTag && MyUtilty.GetMyUnitToMainSceneMgrDictionary(other) is { isDie: false } unit)
            se.Attack(unit);
    }
}
