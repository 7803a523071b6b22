/*
 * Pairs each effect path with the StadiumEffects function that builds it, so that a pool can spawn
 * effects by path. The one-shot effects despawn by themselves, while the clinch effect stays until
 * the top that spawned it returns it.
 */
namespace Torvanel.Game;

/// <summary>The stadium's pooled effects.</summary>
public static class StadiumTemplates
{
    public const string RedSpawn = "Effect/BattleKomaSpawnEffect_Red", BlueSpawn = "Effect/BattleKomaSpawnEffect_Blue";
    public const string Clash = "Effect/PvpAttackEffect_01", SuperClash = "Effect/PvpAttackEffect_02";
    public const string PowerGame = "Effect/PvpPowerGameEffect";
    public const string WallHit = "Effect/PvpWallAttackEffect";

    [Family]
    private static IEnumerable<Template> All() =>
    [
        Brief(RedSpawn, () => StadiumEffects.Arrival(MyPVPTeam.A_Team.Color)),
        Brief(BlueSpawn, () => StadiumEffects.Arrival(MyPVPTeam.B_Team.Color)),
        Brief(Clash, StadiumEffects.Clash),
        Brief(SuperClash, StadiumEffects.SuperClash),
        Brief(WallHit, StadiumEffects.WallHit),
        new(PowerGame, StadiumEffects.Clinch),
    ];

    /// <summary>
    /// PowerGame goes without this timer because a clinch lasts between 1 and 2.2 seconds.
    /// </summary>
    private static Template Brief(string path, Func<Node> effect) => new(path, () => effect().With(new AutoDespawn(1)));
}
