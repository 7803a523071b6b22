/*
 * Keeps running totals and records as part of the saved MyUserData, where field names and order
 * belong to the save format. All start at 0, and NamedSlots lets a counter be picked by its field
 * name.
 */
namespace Torvanel.Game;

/// <summary>The lifetime counters of the player's profile.</summary>
public sealed class MyStatistic : NamedSlots<MyStatistic, long>
{
    /// <summary>In minutes.</summary>
    public long PlayTime;

    public long MakePartsCount;
    public long BestDamage;
    public long MergeCount;
    public long MonsterKillCount;
    public long StageClearCount;
    public long UseSkillCount;
    public long SubMoneyValue;
    public long AddMoneyValue;
    public long SubCash_AValue;
    public long SubCash_BValue;
    public long SubCash_CValue;
    public long LineOutCount;
    public long BattleBossCount;
    public long BattleBossWinCount;
    public long StartSuperMode;
    public long PvpCount;
    public long SubCash_DValue;
    public long RebootCount;
}
