namespace Torvanel.Driver;

public sealed partial class Play
{
    /// <summary>The record's main top, alone, at the start of a fight with that battle boss.</summary>
    public static Play AgainstBattleBoss(string code, MyUserData record, PlayOptions? options = null)
    {
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        record.CurrentBattleBossCode = code;
        if (!record.BattleBossDataList.Exists(boss => boss.bossCode == code))
            record.BattleBossDataList.Add(new MyBattleBossData { bossCode = code });

        var game = With(record, options);
        MainSceneMgr.StageType = MyStageType.BattleBoss;
        return game.Load(StageScene);
    }
}
