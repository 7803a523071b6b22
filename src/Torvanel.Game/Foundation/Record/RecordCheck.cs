namespace Torvanel.Game;

/// <summary>
/// Tells a record that can be played from one that parses but would break the game: every field must lie in the range
/// that play can give it. A table's cap can therefore never be lowered once it has shipped, nor a row be removed.
/// </summary>
public static class RecordCheck
{
    /// <summary>Far above any real level. A cumulative upgrade at a wild level would take minutes to add up.</summary>
    private const int MaxUpgradeLevel = 1_000_000;

    /// <summary>A stage a minute for two years. The stage formulas stay well inside 64 bits there, and stage sums inside 32.</summary>
    public const int MaxStage = 1_000_000;

    /// <summary>What is wrong with a record, in words for the log; null when nothing is.</summary>
    public static string? FindFault(MyUserData record) =>
        Checks(record).Where(check => !check.Holds).Select(check => check.Field + " is unusable.").FirstOrDefault();

    private static IEnumerable<(string Field, bool Holds)> Checks(MyUserData r)
    {
        yield return (nameof(r.CurrentStage), r.CurrentStage is >= MyUserData.TutorialStage and <= MaxStage);
        yield return (nameof(r.LastStage), r.LastStage is >= -1 and <= MaxStage);
        yield return (nameof(r.CurrentBattleBossCode), r.CurrentBattleBossCode is "" || IsRow("BattleBoss_DB", r.CurrentBattleBossCode));
        yield return ("currencies and counters",
            new long[]
            {
                r.LastMasterLv, r.MakePartsCount, r.Exp, r.Money, r.Cash_A, r.Cash_B, r.Cash_C, r.Cash_D, r.RebootCount,
                r.BP, r.BattleCoin, r.RealBattleData.Point, r.AutoCraftTime, r.Config.SaveServerCount,
                r.PvpResultData.WIN, r.PvpResultData.LOSE, r.PvpResultData.DRAW, r.PvpResultData.WinningStreak,
                r.PvpResultData.BestAttackPoint, r.PvpResultData.ClearBossStage, r.RealBattleData.KillCount,
                r.TimeContentsData.WhatBox_GetCount, r.TimeContentsData.WhatBox_Time, r.TimeContentsData.FreeCashShop_Time,
                r.TimeContentsData.FreeBuff_Time, r.TimeContentsData.AdBattleCoin_Time,
            }.All(value => value >= 0));
        yield return (nameof(r.Config), Enum.IsDefined(r.Config.spinType) && r.Config.GraphicLevel is >= 1 and <= 3);
        yield return (nameof(r.StatisticList), MyStatistic.Names.All(name => r.StatisticList[name] >= 0));
        yield return (nameof(r.CrownList), MyCrownPartsList.Names.All(name => r.CrownList[name] >= 0));
        yield return (nameof(r.BuffList), MyBuffList.Names.All(name => r.BuffList[name] >= 0));
        yield return (nameof(r.QuestList),
            MyQuestList.Names.All(name => r.QuestList[name] is { Level: >= 1, CurrentValue: >= 0 }));
        yield return (nameof(r.KomaList), r.KomaList.Count > 0 && All(r.KomaList, (koma, index) => IsSound(koma, index, r)));
        yield return (nameof(r.OriginPartsList), All(r.OriginPartsList, IsSound));
        yield return (nameof(r.CurrentPartsList),
            All(r.CurrentPartsList, part => (part.code is "" || IsDiscovered(part.code, r)) && IsFinite(part.pos)));
        yield return (nameof(r.CurrentBoxDataList),
            All(r.CurrentBoxDataList, box => (box.targetPartsCode is "" || IsPart(box.targetPartsCode)) && IsFinite(box.pos)
                && Enum.IsDefined(box.boxType) && box.level >= 0));
        yield return (nameof(r.HeroDataList), All(r.HeroDataList, IsSound));
        yield return (nameof(r.BattleBossDataList),
            All(r.BattleBossDataList, boss => IsRow("BattleBoss_DB", boss.bossCode) && Enum.IsDefined(boss.attribute)
                && boss is { level: >= 1, currentHP: >= 0 }));
        yield return (nameof(r.UpgradeList),
            MyUpgradeList.Names.All(name => r.UpgradeList[name] >= 0 && r.UpgradeList[name] <= UpgradeCap(name)));
        yield return (nameof(r.RepairKomaDataList), All(r.RepairKomaDataList));
        yield return (nameof(r.RealBattleData.UseKomaIndex),
            r.RealBattleData.UseKomaIndex.All(index => index >= 0 && index < r.KomaList.Count)
            && r.RealBattleData.UseKomaIndex.Distinct().Count() == r.RealBattleData.UseKomaIndex.Count);
        yield return (nameof(r.CoolTimeMgr), All(r.CoolTimeMgr, cool => float.IsFinite(cool.CoolTime)));
    }

    // The main top's level may stand above its cap, after a table lowered it: the start of the game sets it back.
    private static bool IsSound(MyUnitData koma, int index, MyUserData record) =>
        IsRow("Koma_DB", koma.code)
        && koma.level >= 1
        && (index == 0 || koma.level <= (Cap("Koma_DB", koma.code, "MaxLevel") ?? int.MaxValue))
        && IsFinite(koma.statData)
        && Enum.IsDefined(koma.statData.attribute)
        && All(koma.equipPartsData, code => MyCrownPartsList.Has(code) || IsDiscovered(code, record));

    private static bool IsSound(MyOriginPartsData part) =>
        (MyCrownPartsList.Has(part.code) || (IsPart(part.code) && part.level >= 1
            && part.level <= (Cap("Parts_DB", part.code, "Max_Level") ?? int.MaxValue)))
        && Enum.IsDefined(part.attribute)
        && IsFinite(part.randomStat);

    // A hero's items are drawn at levels up to the hero's own, which the same cap bounds.
    private static bool IsSound(MyHeroData hero) =>
        IsRow("Hero_DB", hero.Code) && hero.Level >= 1 && hero.Level <= HeroCap && IsFinite(hero.statData)
        && All(hero.EquipItem, item => item.Code is "" || (IsRow("Hero_DB", item.Code) && item.Level >= 1 && item.Level <= HeroCap));

    private static int HeroCap => Cap("Hero_DB", "Config", "Max_Level") ?? int.MaxValue;

    private static bool IsFinite(MyUnitStatData stat) =>
        float.IsFinite(stat.SuperMode_Damage) && float.IsFinite(stat.Critical) && float.IsFinite(stat.Critical_Damage)
        && float.IsFinite(stat.Attack_Speed);

    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);

    private static int UpgradeCap(string name) => Math.Min(Cap("Upgrade_DB", name, "Max_Lv") ?? MaxUpgradeLevel, MaxUpgradeLevel);

    /// <summary>A part code on the board or on a top must be in the collection, where every part joins when first made.</summary>
    private static bool IsDiscovered(string code, MyUserData record) =>
        IsPart(code) && record.OriginPartsList.Exists(part => part?.code == code);

    private static bool IsPart(string code) => MyUtilty.IsPartsCode(code) && IsRow("Parts_DB", code);

    private static bool IsRow(string table, string code) => code != "Config" && CSVReader.Read(table).HasRow(code);

    /// <summary>A whole-number cap from a table; none where the table has no such column or leaves the cell empty.</summary>
    private static int? Cap(string table, string row, string column)
    {
        var rows = CSVReader.Read(table);
        if (!rows.Columns.Contains(column))
            return null;

        string cell = rows.Cell(row, column).GetString();
        return int.TryParse(cell, out int cap) && cap > 0 ? cap : null;
    }

    // JSON can put a null into any list.
    private static bool All<T>(List<T> items, Func<T, bool>? isSound = null) =>
        items.TrueForAll(item => item is not null && (isSound is null || isSound(item)));

    private static bool All<T>(List<T> items, Func<T, int, bool> isSound) =>
        items.Select((item, index) => item is not null && isSound(item, index)).All(holds => holds);
}
