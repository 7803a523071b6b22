/*
 * Tells which component belongs to a collider or node, keeping the answers in one dictionary for
 * each kind. The public lookups all go through Find, which searches the node only when the key is
 * new.
 */
namespace Torvanel.Game;

// Fighters, cannonballs, numbers and sweeps are looked up on every touch and every hit, and pooled, so each is found once.
public sealed partial class RealBattleMgr
{
    private readonly Dictionary<Collider, RealBattleUnit?> unitDic = [];
    private readonly Dictionary<Collider, RealBattleBullet?> bulletDic = [];
    private readonly Dictionary<Node, RealDamageUI?> damageUIDic = [];
    private readonly Dictionary<Node, AttributeAttackEffect?> attributeEffectDic = [];

    public RealBattleUnit? GetRealBattleUnit(Collider collider) => Find(unitDic, collider, collider.Node);

    public RealBattleBullet? GetRealBattleBullet(Collider collider) => Find(bulletDic, collider, collider.Node);

    public RealDamageUI? GetRealDamageUI(Node node) => Find(damageUIDic, node, node);

    public AttributeAttackEffect? GetAttributeAttackEffect(Node node) => Find(attributeEffectDic, node, node);

    private static T? Find<TKey, T>(Dictionary<TKey, T?> cache, TKey key, Node node) where TKey : notnull where T : Component
    {
        // A miss is stored as null as well, so a collider without the component is not searched
        // again. It follows that a component added after the first lookup would go unseen.
        if (!cache.TryGetValue(key, out var found))
            cache[key] = found = node.TryGet<T>();
        return found.OrNull();
    }
}
