namespace Torvanel.Driver;

/// <summary>Players at three points of the game, built from the shipped tables. Every read gives a record of its own.</summary>
public static partial class Saves
{
    private const int BoardColumns = 4;
    private const int BoardSpacing = 120;

    private static readonly string[] FlagsOfAVeteran =
    [
        "EnterKomaBuildUI", "FirstMakeKomaParts", "FirstPartsLevelUp", "FirstChangeAttribute",
        "ShowEquipPartsUI", "ShowSkillShopUI", "ShowItemShopUI",
        "Helper_PartsMerge_01", "Helper_RandomOption_01", "Helper_AttributeChange_01", "Helper_Hero_01",
        "Helper_MultyPlay_01", "Helper_MultyPlay_02", "Helper_Studio_01", "Helper_BuffShop_01",
    ];

    private static readonly Lazy<string> BeginnerJson = Recipe(_ => { });

    private static readonly Lazy<string> MidGameJson = Recipe(record => Advance(record, new Progress(
        Stage: 24, Level: 25, Tops: 2, PartGroups: 3, Crowns: 5, Heroes: 1, Bosses: 2, Share: 0.15f, Wealth: 1_000,
        EarlierRuns: [59])));

    private static readonly Lazy<string> LateGameJson = Recipe(record => Advance(record, new Progress(
        Stage: 153, Level: 120, Tops: 4, PartGroups: 11, Crowns: 15, Heroes: 5, Bosses: 14, Share: 0.6f, Wealth: 50_000,
        EarlierRuns: [70, 110, 150, 190, 230])));

    /// <summary>Just out of the tutorial, on stage 1.</summary>
    public static MyUserData Beginner => RecordJson.Read(BeginnerJson.Value);

    /// <summary>Two tops, a hero, some of everything, and money to spend.</summary>
    public static MyUserData MidGame => RecordJson.Read(MidGameJson.Value);

    /// <summary>Four tops, and every part, crown, hero, boss and upgrade open.</summary>
    public static MyUserData LateGame => RecordJson.Read(LateGameJson.Value);

    // The rules need a running game. On a thread of its own, it does not displace the caller's.
    private static Lazy<string> Recipe(Action<MyUserData> advance) => new(() => Task.Factory.StartNew(
        () =>
        {
            using var game = Play.With(record: null);
            Begin(game.Record);
            advance(game.Record);
            MyUtilty.AllReloadKomaStat();
            game.Record.PvpResultData.BestAttackPoint = MyUtilty.GetAllKomaAttackPoint();
            return RecordJson.Write(game.Record);
        },
        TaskCreationOptions.LongRunning).GetAwaiter().GetResult());

    private static void Begin(MyUserData record)
    {
        string firstPart = MyUtilty.GetPartsCodeWithStepNumber(1);
        record.KomaList.Add(new MyUnitData { code = MyUtilty.MainKomaCode, level = 1, Nick = "Spinner" });
        record.OriginPartsList.Add(new MyOriginPartsData { code = firstPart, level = 1 });
        record.CurrentPartsList.Add(MyUtilty.GetNewMyPartsData(firstPart));
        record.BattleBossDataList.Add(new MyBattleBossData { bossCode = "BattleBoss_01", attribute = MyAttribute.C });
        record.UpgradeList.WhatBox_Level = record.UpgradeList.BurnOut_CoolTime_Level = 1;
        record.QuestList.LevelUp.CurrentValue = record.QuestList.GetNewParts.CurrentValue = 1;
        record.EventList.AddRange("Tutorial_Done", "FirstStage");
        (record.CountryCode, record.CurrentStage, record.BattleCoin) = (Localization.English, 1, 5);
    }

    private static void Advance(MyUserData record, Progress progress)
    {
        record.CurrentStage = progress.Stage;
        record.LastStage = record.QuestList.StageClear.CurrentValue = progress.Stage - 1;
        record.QuestList.LevelUp.CurrentValue = progress.Level;
        MyUtilty.SetMasterLevel(progress.Level);
        record.Exp = MyUtilty.GetMaxKomaExp(progress.Level) / 3;
        record.Money = (long)progress.Wealth * progress.Level * 4;
        record.Cash_A = record.Cash_B = progress.Wealth;
        record.Cash_C = progress.Wealth / 5;
        record.EventList.AddRange(FlagsOfAVeteran);
        record.MakePartsCount = progress.Stage * 4;
        record.BP = progress.Stage * 8;
        record.PvpResultData = new MyPvpResultData { WIN = progress.Stage / 2, LOSE = progress.Stage / 6, DRAW = 1 };

        foreach (string name in MyUpgradeList.Names)
            record.UpgradeList[name] = ShareOf("Upgrade_DB", name, "Max_Lv", progress);

        // Auto merge would rearrange the board behind a test's back.
        record.UpgradeList.AutoPartsMerge_Level = 0;

        foreach (string crown in MyCrownPartsList.Names.Take(progress.Crowns))
            record.CrownList[crown] = 1;

        record.QuestList.GetCrown.CurrentValue = progress.Crowns;
        CollectParts(record, progress);
        FormSquad(record, progress);
        HireHeroes(record, progress);

        // Heroes join after the first reboot.
        if (progress.EarlierRuns.Length > 0)
            record.EventList.AddRange("First_Reboot", "GetHardCoreMode_01");
        record.BattleBossDataList = [.. Rows("BattleBoss_DB", "BattleBoss_").Take(progress.Bosses)
            .Select(code => new MyBattleBossData { bossCode = code, attribute = MyUtilty.GetRandomAttribute() })];
        Count(record, progress);
    }

    private static void CollectParts(MyUserData record, Progress progress)
    {
        int steps = record.QuestList.GetNewParts.CurrentValue = progress.PartGroups * MyUtilty.PartsPerGroup;
        record.OriginPartsList = [.. Enumerable.Range(1, steps).Select(MyUtilty.GetPartsCodeWithStepNumber).Select(code =>
            new MyOriginPartsData
            {
                code = code,
                level = ShareOf("Parts_DB", code, "Max_Level", progress),
                attribute = MyUtilty.GetPartsTypeCode(code) == MyUtilty.TipTypeCode ? MyUtilty.GetRandomAttribute() : default,
            })];

        // A row of pairs to merge above a row of single parts.
        record.WithBoard(1, 1, 2, 2, steps - 3, steps - 2, steps - 1, steps);
    }

    // The main top wears the best set, and each sub top the one below the last.
    private static void FormSquad(MyUserData record, Progress progress)
    {
        foreach (string code in Rows("Koma_DB", "Koma_").Take(progress.Tops).Skip(1))
            record.KomaList.Add(new MyUnitData { code = code, level = progress.Level / 2 });

        foreach (var (place, koma) in record.KomaList.Index())
        {
            for (int type = 1; type <= MyUtilty.PartsPerGroup; type++)
                koma.equipPartsData.Add(MyUtilty.GetPartsCode(progress.PartGroups - place, type));

            koma.equipPartsData.Add(MyCrownPartsList.Names[progress.Crowns - 1 - place]);
        }
    }

    private static void HireHeroes(MyUserData record, Progress progress)
    {
        int level = ShareOf("Hero_DB", "Config", "Max_Level", progress);
        record.HeroDataList =
            [.. Rows("Hero_DB", "Hero_").Take(progress.Heroes).Select(code => new MyHeroData { Code = code, Level = level })];
        record.HeroDataList[^1].isEquip = true;
    }

    private static IEnumerable<string> Rows(string table, string prefix) =>
        CSVReader.Read(table).Ids.Where(id => id.StartsWith(prefix));

    private static int ShareOf(string table, string id, string column, Progress progress) =>
        (int)MathF.Ceiling(CSVReader.GetValue(table, id, column).GetInt() * progress.Share);

    /// <summary>
    /// How far a player has come. The share is of the top level of every upgrade, part and hero; the earlier runs are the
    /// best stage of each run that a reboot ended.
    /// </summary>
    private sealed record Progress(
        int Stage, int Level, int Tops, int PartGroups, int Crowns, int Heroes, int Bosses, float Share, int Wealth,
        int[] EarlierRuns);
}
