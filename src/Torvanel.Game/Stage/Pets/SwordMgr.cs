/*
 * Runs one rain of swords and then destroys itself. PetObj sets the top and makes the node follow
 * the camera's focus; OnStart then gives the top its aura and starts RunSwordEffect, which drops
 * pooled swords at random places until the count is used up or the stage is cleared.
 */
namespace Torvanel.Game;

/// <summary>The second pet's rain: swords fall one after another on the ground around the fight.</summary>
[Template("Pet/SwordMgr")]
public sealed class SwordMgr : MyClass
{
    /// <summary>
    /// At gaps of 0.15 to 0.2 seconds, 50 drops last about 7.5 to 10 seconds.
    /// </summary>
    private const int Drops = 50;
    private const float ShortestGap = 0.15f, LongestGap = 0.2f;

    /// <summary>The drop zones, from the camera's focus: behind the main top, around it, and ahead. Their boxes are x by z.</summary>
    private static readonly (Vector3 Place, Vector2 Size)[] Zones =
        [(new(-1, -1.6f, 0), new(6, 14)), (new(6, -1.6f, 0), new(8, 18)), (new(12, -1.6f, 0), new(6, 14))];

    private Node? buffEffect;

    public MyKomaUnit? myKomaUnit { get; set; }

    public void SetMyKomaUnit(MyKomaUnit top) => myKomaUnit = top;

    /// <summary>
    /// Reads the node's position on each call, so the zones travel with the camera. Offsets are cut
    /// towards zero to whole units: in a zone 6 wide, 2.7 becomes 2 and -2.7 becomes -2. The height
    /// is set to 0, whatever the zone's own Y.
    /// </summary>
    public Vector3 GetRandomPos()
    {
        var (place, size) = Zones[Rng.Game.Range(0, Zones.Length)];
        float dx = MathF.Truncate(Rng.Game.Range(-size.X / 2, size.X / 2));
        float dz = MathF.Truncate(Rng.Game.Range(-size.Y / 2, size.Y / 2));
        var zone = Node.Position + place;
        return new Vector3(zone.X + dx, 0, zone.Z + dz);
    }

    protected override Node Layout() => new Node("SwordMgr").With(new AutoTargetPosition());

    protected override void OnStart()
    {
        var stage = MainSceneMgr.Current;
        if (myKomaUnit is { } top)
        {
            buffEffect = stage.UnitPool.Spawn("Effect/SwordPet_Effect_01", top.Node.Position);
            buffEffect.Get<AutoTargetPosition>().SetTarget(top.Node);
        }

        StartRoutine(RunSwordEffect());
    }

    private IEnumerator<Wait> RunSwordEffect()
    {
        var stage = MainSceneMgr.Current;
        for (int drop = 0; drop < Drops && !stage.isStageClear; drop++)
        {
            var sword = stage.UnitPool.Spawn<SwordEffect>("Pet/SwordEffect_01", GetRandomPos());
            if (myKomaUnit is { } top)
                sword.SetMyKomaUnit(top);

            // Must follow SetMyKomaUnit, as the sword measures its distance from the top here.
            sword.SetFirstPosition(sword.Node.Position);
            yield return Wait.Seconds(Rng.Game.Range(ShortestGap, LongestGap));
        }

        if (buffEffect is not null)
        {
            // Lets go of the top first, so that the pooled aura does not keep following it.
            buffEffect.Get<AutoTargetPosition>().SetTarget(null);
            buffEffect.ReturnToPool();
        }

        Node.Destroy();
    }
}
