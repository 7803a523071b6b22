/*
 * Builds the player's own ranking rows from the record and keeps the best of each type in the list
 * held by UserMgr. SaveRankData changes only that list.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>
    /// BestAttackPoint needs a main top in KomaList; the other types do not index it.
    /// </summary>
    public static MyRankData GetCurrentMyRankData(MyRankType type)
    {
        var record = UserMgr.Record;
        var results = record.PvpResultData;
        return new MyRankData
        {
            RankType = type,
            Nick = GetMyNick(),
            Icon = GetEmblemCodeWithBP(record.BP),
            Value = type switch
            {
                MyRankType.BestStage => GetLastStage(),
                MyRankType.BestAttackPoint => GetAttackPoint(record.KomaList[0].statData),
                MyRankType.BestPvp => GetPvpResultPoint(),
                _ => 0,
            },
            EtcValue = type == MyRankType.BestPvp ? [$"{results.WIN}", $"{results.LOSE}", $"{results.DRAW}"] : [],
        };
    }

    /// <summary>Keeps the player's row of a ranking, unless a better one is kept already.</summary>
    public static void SaveRankData(MyRankType type)
    {
        // A tie keeps the old row with its old nickname and emblem: with 120 kept, 120 changes
        // nothing and 121 replaces it.
        var current = GetCurrentMyRankData(type);
        var kept = UserMgr.Current.saveRankData;
        if (kept.Exists(row => row.RankType == type && row.Value >= current.Value))
            return;

        kept.RemoveAll(row => row.RankType == type);
        kept.Add(current);
    }
}
