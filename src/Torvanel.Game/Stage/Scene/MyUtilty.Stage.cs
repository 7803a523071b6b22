namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const int LongestCountedWait = 1_000_001;
    private const int LongestCountedPlay = 10_000_001;

    /// <summary>Saves and leaves for a stage. Of several requests during one fade, only the first counts.</summary>
    public static void ChangeStage(int stage, bool showEffect, MyStageType stageType)
    {
        Time.Scale = 1;
        ChangeStage(new GotoStageData(stage, showEffect, stageType));
    }

    public static void ChangeStage(GotoStageData stageData)
    {
        UserMgr.Current.SaveUserData();
        MyStaticCoroutine.Instance.GotoStage(stageData);
    }

    /// <summary>The top on the field that stands for that entry of the record.</summary>
    public static MyKomaUnit? GetMyKomaUnitInScene(int index)
    {
        string code = UserMgr.Record.KomaList[index].code;
        return MainSceneMgr.Instance?.myKomaList.Find(top => top.myUnitData.code == code);
    }

    /// <summary>Adds a second of play to the waits of the free offers and to the play-time quest.</summary>
    public static void CountContentSecond()
    {
        var waits = UserMgr.Record.TimeContentsData;
        CountUpTo(ref waits.WhatBox_Time, LongestCountedWait);
        CountUpTo(ref waits.FreeCashShop_Time, LongestCountedWait);
        CountUpTo(ref waits.FreeBuff_Time, LongestCountedWait);
        CountUpTo(ref waits.AdBattleCoin_Time, LongestCountedWait);
        CountUpTo(ref UserMgr.Record.QuestList.PlayTime.CurrentValue, LongestCountedPlay);

        static void CountUpTo(ref int seconds, int limit) => seconds += seconds < limit ? 1 : 0;
    }

    public static void SetCurrentBattleBossData(bool isDead)
    {
        if (MainSceneMgr.IsBattleBoss)
            SetBattleBossResult(isDead, MainSceneMgr.Instance?.mainMonsterMaker.bossUnit?.myUnitData.statData.HP ?? 0);
    }
}
