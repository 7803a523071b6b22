/*
 * Joins each boss code to a plan, which gives shape, idle and weapon, and to the colours that it
 * wears. BossModel looks up its code in Bosses, and an unknown code throws there. Codes 08 to 14
 * repeat the plans of 01 to 07 in the same order with IsDread set, so a change to a plan reaches
 * two bosses.
 */
using static Torvanel.Art.BossActs;

namespace Torvanel.Art;

/// <summary>Every battle boss, by its code.</summary>
internal static class BossRoster
{
    private static readonly BossPlan Castle = new("CastleAttack_01", BossFigures.Castle, Loom, Volley);
    private static readonly BossPlan Bunker = new("BunkerAttack_01", BossFigures.Bunker, Scan, Flamethrower);
    /// <summary>
    /// Slam runs here and returns the arming function with its impact time fixed; this golem lands
    /// its blow 0.1 s later than the stone one.
    /// </summary>
    private static readonly BossPlan ForestGolem = new("ForestGolemAttack_01", BossFigures.ForestGolem, Heave,
        Slam(impactTime: 0.4f));
    private static readonly BossPlan Golem = new("GolemAttack_01", BossFigures.Golem, Heave, Slam(impactTime: 0.3f));
    private static readonly BossPlan Tank = new("TankAttack_01", BossFigures.Tank, Rumble, Cannon,
        Exhaust: new(1.5f, 4.6f, -2.5f));
    private static readonly BossPlan Train = new("TrainAttack_01", BossFigures.Train, Rumble, Ram, Exhaust: new(0, 7.6f, 1.4f));
    private static readonly BossPlan Truck = new("ThunderTruckAttack", BossFigures.Truck, Bounce, Storm);

    /// <summary>
    /// Must stay below the plans: static fields are set in the order of the text, and entries made
    /// earlier would hold null plans. A repeated code would silently replace the earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, BossSpecies> Bosses = new Dictionary<string, BossSpecies>
    {
        ["BattleBoss_01"] = new(Castle, new(0xE0D2BA, 0xE8433C, 0x8F7F78, 0xFF8A1F)),
        ["BattleBoss_02"] = new(Bunker, new(0x7F9CC2, 0xFFC233, 0x3F4A6B, 0xFF6A1F)),
        ["BattleBoss_03"] = new(ForestGolem, new(0xA8683A, 0x45C24A, 0x6B3F26, 0x7ADB2E)),
        ["BattleBoss_04"] = new(Golem, new(0xC2A584, 0x36C8E8, 0x85705F, 0x21C2F0)),
        ["BattleBoss_05"] = new(Tank, new(0x63B043, 0xFFD23D, 0x39424F, 0xFF8A1F)),
        ["BattleBoss_06"] = new(Train, new(0xE83A35, 0xFFC933, 0x2F3557, 0xFFB21F)),
        ["BattleBoss_07"] = new(Truck, new(0x2F7BF0, 0xFFE14D, 0x2F3557, 0x4DE1FF)),
        ["BattleBoss_08"] = new(Castle, new(0x3A3350, 0xD11F45, 0x1F1A30, 0xFF3D5A, IsDread: true)),
        ["BattleBoss_09"] = new(Bunker, new(0x54495A, 0xE8332B, 0x2B2433, 0xFF4A1F, IsDread: true)),
        ["BattleBoss_10"] = new(ForestGolem, new(0x5F4A66, 0x9A35D1, 0x382B45, 0xB8FF2E, IsDread: true)),
        ["BattleBoss_11"] = new(Golem, new(0x4D4270, 0xFF5A1F, 0x2E2745, 0xFF7A1F, IsDread: true)),
        ["BattleBoss_12"] = new(Tank, new(0x9A2238, 0xC9D1E0, 0x2B2433, 0xFFB21F, IsDread: true)),
        ["BattleBoss_13"] = new(Train, new(0x35507A, 0x9AF0DC, 0x1F2440, 0x3DFFC2, IsDread: true)),
        ["BattleBoss_14"] = new(Truck, new(0x5A2F9E, 0xFF5FD0, 0x241F3D, 0xE86AFF, IsDread: true)),
    };
}
