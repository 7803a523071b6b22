/*
 * Builds the two sides of a stadium match as MyServerUnitData. GetMyServerUnitData copies the
 * player's squad unchanged but for the crown bonuses, while GetRandomServerUnitData starts from
 * the same squad, dresses it in other parts and rolls its stats. Both go through NewSide for the
 * values a whole side shares and NewFighter for each top, so an opponent grows in step with the
 * player's own record.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const float BaseChargeSeconds = 8;
    private const float BurnOutSpeedUp = 3;
    private const float WeakestRoll = 0.4f;
    private const float StrongestRoll = 1.3f;

    /// <summary>The player's side of a battle. Its tops are copies: nothing that happens to them reaches the record.</summary>
    public static MyServerUnitData GetMyServerUnitData()
    {
        var side = NewSide(GetMyNick());
        // A saving shortens the wait for super mode: an upgrade value of 20 saves 20 * 0.5 * 0.1 =
        // 1 second, so the charge starts at 7 instead of 8.
        side.superModeStartTime = BaseChargeSeconds - ChargeSecondsSaved();
        side.spinType = UserMgr.Record.Config.spinType;
        side.myUnitDataList.AddRange(UserMgr.Record.KomaList.Select(top => NewFighter(top, side.Nick)));
        return side;
    }

    /// <summary>An opponent: the player's own squad under another name, with other parts and a roll on every stat.</summary>
    public static MyServerUnitData GetRandomServerUnitData()
    {
        var side = NewSide(GetRandomNick());
        side.superModeStartTime = BaseChargeSeconds - Rng.Game.Range(0.8f, StrongestRoll) * ChargeSecondsSaved();
        side.superModeTime *= Rng.Game.Range(0.8f, 1.2f);
        side.superModeDamage *= Roll();
        side.burnOutTime *= Roll();
        side.spinType = Rng.Game.Range(0, 2) == 1 ? KomaSpinType.Right : KomaSpinType.Left;

        // One wardrobe serves the whole squad, because it remembers the parts already handed out;
        // a new one for each top would let parts repeat within the team.
        var wardrobe = new OpponentWardrobe();
        foreach (var top in UserMgr.Record.KomaList)
        {
            var fighter = NewFighter(top, side.Nick);
            fighter.equipPartsData = wardrobe.Vary(top.equipPartsData);

            var stats = fighter.statData;
            stats.ATK = SimpleScript.ConvertLong(stats.ATK * Roll());
            stats.DEF = SimpleScript.ConvertLong(stats.DEF * Roll());
            // HP and MaxHP take the same roll, so the top enters at full health. NewFighter has
            // already added the crowns, which makes the roll scale the bonus too.
            stats.HP = stats.MaxHP = SimpleScript.ConvertLong(stats.MaxHP * Roll());
            stats.attribute = GetRandomAttribute();
            side.myUnitDataList.Add(fighter);
        }

        return side;

        static float Roll() => Rng.Game.Range(WeakestRoll, StrongestRoll);
    }

    private static float ChargeSecondsSaved() => (float)GetMyUpgradeListValue("Touch_Spin_Level") * 0.5f * 0.1f;

    private static MyServerUnitData NewSide(string nick) => new()
    {
        Nick = nick,
        level = GetMasterLevel(),
        superModeTime = GetSuperModeTime(),
        superModeDamage = GetSuperModeDamage(),
        burnOutTime = GetBurnOutCoolTime() / BurnOutSpeedUp,
        attackPoint = UserMgr.Record.PvpResultData.BestAttackPoint,
        BP = UserMgr.Record.BP,
    };

    // Three crowns count in team battles only.
    private static MyUnitData NewFighter(MyUnitData top, string nick)
    {
        var fighter = top.Clone();
        fighter.Nick = nick.Length > 0 ? nick : NoName;

        var stats = fighter.statData;
        stats.ATK = Crowned(stats.ATK, "Crown_11");
        stats.DEF = Crowned(stats.DEF, "Crown_12");
        stats.HP = stats.MaxHP = Crowned(stats.MaxHP, "Crown_13");
        return fighter;

        // Adds a percentage: a value of 1000 with a crown worth 15 becomes 1150. A negative crown
        // value counts as 0, so a crown can't weaken a top.
        static long Crowned(long value, string crownCode) =>
            Saturate.Add(value, SimpleScript.ConvertLong((double)value * Math.Max(GetCrownValue(crownCode), 0) * 0.01));
    }
}
