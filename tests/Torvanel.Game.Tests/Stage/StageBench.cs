namespace Torvanel.Game.Tests;

/// <summary>A young player who neither levels up nor dies, on a first stage that has no kill quota and so never ends.</summary>
internal static class StageBench
{
    /// <summary>The row of Stage_DB that stage 1 reads.</summary>
    public const string Row = "Stage_1_2";

    public static MyUserData Player(MyAttribute element = MyAttribute.A, int tops = 1)
    {
        const string Tip = "Parts_01_04";
        var record = Saves.Beginner;
        record.KomaList[0].level = 4;
        record.KomaList[0].equipPartsData.Add(Tip);
        record.OriginPartsList.Add(new MyOriginPartsData { code = Tip, level = 1, attribute = element });
        for (int i = 2; i <= tops; i++)
            record.KomaList.Add(new MyUnitData { code = $"Koma_{i:00}", level = 4 });

        return record;
    }

    public static TestTables Tables() => new TestTables().Cell("Stage_DB", Row, "Mob_MaxCount", 0)
        .Cell("Koma_DB", MyUtilty.MainKomaCode, "MaxLevel", 4).Cell("Koma_DB", MyUtilty.MainKomaCode, "MaxHP_Expr", 1_000_000);

    public static Play Start(MyUserData? record = null, TestTables? tables = null) =>
        Play.From(record ?? Player(), options: (tables ?? Tables()).Options);

    public static Play WaitForNextAttempt(this Play game)
    {
        var attempt = MainSceneMgr.Current;
        return game.WaitUntil(() => MainSceneMgr.Instance is { MainTop: not null } next && next != attempt, within: 5);
    }
}
