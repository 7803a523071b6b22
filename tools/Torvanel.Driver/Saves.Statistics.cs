namespace Torvanel.Driver;

public static partial class Saves
{
    private const int MinutesPerStage = 3, KillsPerStage = 45, SuperModesPerStage = 3, HitsInBestDamage = 4;

    /// <summary>Lifetime counters that a player who came this far would have, agreeing with what the record holds.</summary>
    private static void Count(MyUserData record, Progress progress)
    {
        var counters = record.StatisticList;

        // Every run clears its stages from the first, and about one stage in four is played again.
        int earlier = progress.EarlierRuns.Sum(), cleared = earlier + record.LastStage;
        counters.PlayTime = cleared * MinutesPerStage;
        counters.StageClearCount = cleared + cleared / 4;
        counters.MonsterKillCount = counters.StageClearCount * KillsPerStage;
        counters.StartSuperMode = counters.StageClearCount * SuperModesPerStage;
        counters.LineOutCount = cleared / 3;

        // Gift boxes add parts beside those bought, and every merge takes two parts to make one. The earlier runs made
        // parts as this one does, and their boards were melted down by the reboots.
        counters.MakePartsCount = record.MakePartsCount + earlier * 4 + cleared * 2;
        counters.MergeCount = counters.MakePartsCount - record.CurrentPartsList.Count - progress.EarlierRuns.Length;

        // What is held is what was earned less what was spent.
        counters.SubMoneyValue = record.Money * 3;
        counters.AddMoneyValue = record.Money + counters.SubMoneyValue;
        (counters.SubCash_AValue, counters.SubCash_BValue) = (progress.Wealth * 2, progress.Wealth * 3);
        counters.SubCash_CValue = progress.Wealth;
        Reboot(record, progress);

        counters.UseSkillCount = progress.Level * 4;
        counters.BattleBossWinCount = progress.Bosses * 2;
        counters.BattleBossCount = counters.BattleBossWinCount + progress.Bosses;
        var matches = record.PvpResultData;
        counters.PvpCount = matches.WIN + matches.LOSE + matches.DRAW;

        MyUtilty.AllReloadKomaStat();
        counters.BestDamage = (long)record.KomaList[0].statData.ATK * HitsInBestDamage;
    }

    /// <summary>
    /// Every earlier run ended in a reboot bought with Gems, which pays the most and leaves the count of reboots, and with
    /// it every price that grows with that count, where it was. Hero Stars come from those reboots alone: what they paid
    /// went on the heroes, and the rest is held.
    /// </summary>
    private static void Reboot(MyUserData record, Progress progress)
    {
        int thisRun = record.LastStage, paid = 0;
        foreach (int best in progress.EarlierRuns)
        {
            record.LastStage = best;
            paid += MyUtilty.GetRebootReward(isVip: true);
        }

        record.LastStage = thisRun;
        int spent = record.HeroDataList.Sum(hero => CSVReader.GetValue("Hero_DB", hero.Code, "Buy_Cost").GetInt()
            + Enumerable.Range(1, hero.Level - 1).Sum(level => MyUtilty.GetHeroLevelUpCost(hero.Code, level)));
        record.Cash_D = paid - spent;
        record.StatisticList.SubCash_DValue = spent;
        record.StatisticList.RebootCount = progress.EarlierRuns.Length;
    }

    /// <summary>Makes a record one that has rebooted this many times, in its own count and in the lifetime counters.</summary>
    public static MyUserData Rebooted(this MyUserData record, int times)
    {
        record.RebootCount = times;
        record.StatisticList.RebootCount = Math.Max(record.StatisticList.RebootCount, times);
        return record;
    }
}
