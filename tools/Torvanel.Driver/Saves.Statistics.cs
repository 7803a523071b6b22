namespace Torvanel.Driver;

public static partial class Saves
{
    private const int MinutesPerStage = 6, KillsPerStage = 45, SuperModesPerStage = 3, HitsInBestDamage = 4;

    /// <summary>Lifetime counters that a player who came this far would have, agreeing with what the record holds.</summary>
    private static void Count(MyUserData record, Progress progress)
    {
        var counters = record.StatisticList;
        int cleared = record.LastStage;
        counters.PlayTime = cleared * MinutesPerStage;
        counters.StageClearCount = cleared + cleared / 4;
        counters.MonsterKillCount = counters.StageClearCount * KillsPerStage;
        counters.StartSuperMode = counters.StageClearCount * SuperModesPerStage;
        counters.LineOutCount = cleared / 3;

        // Gift boxes add parts beside those bought, and every merge takes two parts to make one.
        counters.MakePartsCount = record.MakePartsCount + cleared * 2;
        counters.MergeCount = counters.MakePartsCount - record.CurrentPartsList.Count;

        // What is held is what was earned less what was spent.
        counters.SubMoneyValue = record.Money * 3;
        counters.AddMoneyValue = record.Money + counters.SubMoneyValue;
        (counters.SubCash_AValue, counters.SubCash_BValue) = (progress.Wealth * 2, progress.Wealth * 3);
        (counters.SubCash_CValue, counters.SubCash_DValue) = (progress.Wealth, progress.Wealth / 2);

        counters.UseSkillCount = progress.Level * 4;
        counters.BattleBossWinCount = progress.Bosses * 2;
        counters.BattleBossCount = counters.BattleBossWinCount + progress.Bosses;
        var matches = record.PvpResultData;
        counters.PvpCount = matches.WIN + matches.LOSE + matches.DRAW;
        counters.RebootCount = Math.Max(record.RebootCount, progress.Heroes > 0 ? 1 + progress.Level / 60 : 0);

        MyUtilty.AllReloadKomaStat();
        counters.BestDamage = (long)record.KomaList[0].statData.ATK * HitsInBestDamage;
    }

    /// <summary>Makes a record one that has rebooted this many times, in its own count and in the lifetime counters.</summary>
    public static MyUserData Rebooted(this MyUserData record, int times)
    {
        record.RebootCount = times;
        record.StatisticList.RebootCount = Math.Max(record.StatisticList.RebootCount, times);
        return record;
    }
}
