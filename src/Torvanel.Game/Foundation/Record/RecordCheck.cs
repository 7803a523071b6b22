namespace Torvanel.Game;

/// <summary>Tells a record that can be played from one that parses but would break the game.</summary>
public static class RecordCheck
{
    /// <summary>Far above any real level. A cumulative upgrade at a wild level would take minutes to add up.</summary>
    private const int MaxUpgradeLevel = 1_000_000;

    /// <summary>What is wrong with a record, in words for the log; null when nothing is.</summary>
    public static string? FindFault(MyUserData record) =>
        Checks(record).Where(check => !check.Holds).Select(check => check.Field + " is unusable.").FirstOrDefault();

    private static IEnumerable<(string Field, bool Holds)> Checks(MyUserData r)
    {
        yield return (nameof(r.CurrentStage), r.CurrentStage >= MyUserData.TutorialStage);
        yield return (nameof(r.KomaList), r.KomaList.Count > 0 && All(r.KomaList, IsSound));
        yield return (nameof(r.OriginPartsList),
            All(r.OriginPartsList, part => IsWearable(part.code) && Enum.IsDefined(part.attribute)));
        yield return (nameof(r.CurrentPartsList), All(r.CurrentPartsList, part => part.code is "" || IsPart(part.code)));
        yield return (nameof(r.CurrentBoxDataList),
            All(r.CurrentBoxDataList, box => box.targetPartsCode is "" || IsPart(box.targetPartsCode)));
        yield return (nameof(r.HeroDataList), All(r.HeroDataList, IsSound));
        yield return (nameof(r.BattleBossDataList),
            All(r.BattleBossDataList, boss => IsRow("BattleBoss_DB", boss.bossCode) && Enum.IsDefined(boss.attribute)));
        yield return (nameof(r.UpgradeList), MyUpgradeList.Names.All(name => r.UpgradeList[name] is >= 0 and <= MaxUpgradeLevel));
        yield return (nameof(r.RepairKomaDataList), All(r.RepairKomaDataList));
        yield return (nameof(r.CoolTimeMgr), All(r.CoolTimeMgr));
    }

    private static bool IsSound(MyUnitData koma) => IsRow("Koma_DB", koma.code) && All(koma.equipPartsData, IsWearable);

    private static bool IsSound(MyHeroData hero) =>
        IsRow("Hero_DB", hero.Code) && All(hero.EquipItem, item => item.Code is "" || IsRow("Hero_DB", item.Code));

    private static bool IsWearable(string code) => MyCrownPartsList.Has(code) || IsPart(code);

    private static bool IsPart(string code) => MyUtilty.IsPartsCode(code) && IsRow("Parts_DB", code);

    private static bool IsRow(string table, string code) => code != "Config" && CSVReader.Read(table).HasRow(code);

    // JSON can put a null into any list.
    private static bool All<T>(List<T> items, Func<T, bool>? isSound = null) =>
        items.TrueForAll(item => item is not null && (isSound is null || isSound(item)));
}
