/*
 * Recomputes a top's stats from scratch, so repeated calls do not pile bonuses up. Flat values
 * from level and parts are summed first, then percent bonuses raise the sums, and only the
 * finished block replaces statData.
 */
namespace Torvanel.Game;

public sealed partial class MyUnitData
{
    private const float MaxCritical = 100;

    /// <summary>Rebuilds a top's stats from its level, parts and bonuses. It keeps its share of its HP.</summary>
    public void StatReload()
    {
        // Taken before the rebuild: 50 of 200 HP is a share of 0.25, so a new maximum of 400 gives
        // 100. A top at 0 HP comes out full.
        float hpShare = statData.HP > 0 ? (float)statData.HP / statData.MaxHP : 1;

        var stats = MyUtilty.GetOriginUnitStatData(code, level);
        foreach (string partsCode in equipPartsData)
        {
            if (!MyUtilty.IsCrownCode(partsCode) && MyUtilty.GetOriginPartsData(partsCode) is { } part)
                stats = stats + OwnStat(part) + part.randomStat;
        }

        // Must precede the SetBonus calls, which read this flag.
        isCompleteParts = MyUtilty.CheckCompleteParts(equipPartsData);
        stats.ATK = Raise(stats.ATK, MyUtilty.GetAllAddATK_Percent(code) + SetBonus("ATK"));
        stats.DEF = Raise(stats.DEF, MyUtilty.GetAllAddDEF_Percent(code) + SetBonus("DEF"));
        stats.Critical = Raise(stats.Critical, MyUtilty.GetAllAddCritical_Percent() + SetBonus("Critical"));
        // The buff adds flat points after the percent raise, and the cap comes last so that
        // nothing exceeds it.
        stats.Critical = Math.Min(stats.Critical + MyUtilty.GetActiveBuffValue("Buff_07"), MaxCritical);
        stats.Critical_Damage =
            Raise(stats.Critical_Damage, MyUtilty.GetAllAddCritical_Damage_Percent() + SetBonus("Critical_Damage"));
        stats.MaxHP = Raise(stats.MaxHP, MyUtilty.GetAllMaxHP_Percent() + SetBonus("MaxHP"));
        stats.HP = Math.Min(SimpleScript.ConvertLong(hpShare * stats.MaxHP), stats.MaxHP);
        // Adding blocks drops the attribute, so it is set after the sums.
        stats.attribute = MyUtilty.GetKomaAttribute(this);
        statData = stats;
    }

    /// <summary>The percent that a complete set adds to a stat; 0 without a set, or with one that raises another stat.</summary>
    public float SetBonus(string statType) =>
        isCompleteParts && MyUtilty.GetCompletePartsStatType(equipPartsData) == statType
            ? MyUtilty.GetCompletePartsValue(equipPartsData)
            : 0;

    private static MyUnitStatData OwnStat(MyOriginPartsData part) =>
        MyUnitStatData.Of(MyUtilty.GetPartsStatType(part.code), MyUtilty.GetPartsStatValueWithPartsCode(part.code, part.level));

    /// <summary>
    /// With 200 and bonuses of 10 and 5 percent, the caller passes 15 and gets 230; the percents
    /// are not compounded.
    /// </summary>
    private static long Raise(long value, float percent) => Saturate.Add(value, SimpleScript.ConvertLong(percent * value * 0.01));

    private static float Raise(float value, float percent) => value + value * percent * 0.01f;
}
