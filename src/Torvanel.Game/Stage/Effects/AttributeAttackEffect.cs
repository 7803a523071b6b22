/*
 * Plays a short burst of a swirl, a ground ring and a spray of emblems that follows the sender.
 * Layout builds the parts with a neutral look, and SetTarget then gives them the colour and emblem
 * of an attribute, a random turn and the node to follow. It therefore has to be called when the
 * effect is made. The three template paths lead to the same effect.
 */
namespace Torvanel.Game;

/// <summary>The sweep in a top's colour, and the spray of its emblem, when its attribute beats the target's.</summary>
[Template("Effect/AttributeAttackEffect_01")]
[Template("Effect/AttributeAttackEffect_02")]
[Template("Effect/RealBattleEffect_02")]
public sealed class AttributeAttackEffect : Component
{
    /// <summary>
    /// Shorter than the 0.5 seconds before the despawn, so the swirl and the ring have faded out by
    /// then.
    /// </summary>
    private const float Seconds = 0.35f;

    /// <summary>
    /// Indexed by the numeric value of MyAttribute, so the order must match that enum, and an
    /// attribute without an entry would throw in SetTarget.
    /// </summary>
    private static readonly (Color Color, Picture Emblem)[] Looks =
    [
        (Palette.Gold, EffectPictures.Star), (Palette.Fire, Icons.Attribute_A), (Palette.Water, Icons.Attribute_B),
        (Palette.Leaf, Icons.Attribute_C), (Palette.Light, Icons.Attribute_D), (Palette.Dark, Icons.Attribute_E),
    ];

    private readonly AutoTargetPosition atp = new();
    private Node randomAngleObj = null!;
    private Node groundEffectObj = null!;
    private Node emblems = null!;

    /// <summary>Without stats it takes the look of no attribute, as a merged top does.</summary>
    public void SetTarget(Node sender, MyUnitStatData? StatData = null)
    {
        var (color, emblem) = Looks[(int)(StatData?.attribute ?? MyAttribute.None)];
        // The renderers are looked up below these nodes because each node is the wrapper made by
        // Widening, with the effect as its child.
        randomAngleObj.GetBelow<MeshRenderer>().Material.Color = groundEffectObj.GetBelow<MeshRenderer>().Material.Color = color;
        emblems.Get<ParticleEmitter>().Material.Texture = emblem;
        randomAngleObj.Turned(Rng.Cosmetic.Range(0, 360), 0, 0);
        atp.SetTarget(sender);
    }

    protected override Node Layout() => new Node("AttributeAttackEffect",
            randomAngleObj = Widening(Effects.Swirl(Color.White, 6, turnsPerSecond: 3)).At(0, TopModel.BladeHeight, 0),
            groundEffectObj = Widening(Effects.Decal(EffectPictures.Ring, Color.White, 5)),
            emblems = Effects.Fountain(EffectPictures.Star, 5, count: 3)
                .Tuned(spray => spray.Life = 0.5f).At(TopModel.Radius, 2, 0))
        .With(atp, new AutoDespawn(0.5f));

    /// <summary>
    /// The wrapper carries the scale and the fade, which leaves the effect's own node free for its
    /// own motion. Both tweens run on game time, so they slow down with the fight.
    /// </summary>
    private static Node Widening(Node effect) => new Node("Widening", effect).With(
        new ScaleTween(0.5f, 1, Seconds) { Ease = Ease.OutCubic, IsRealTime = false },
        new AlphaTween(1, 0, Seconds) { Ease = Ease.InQuad, IsRealTime = false });
}
