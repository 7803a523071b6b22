/*
 * Decides at the start whether the player is known. With a saved player it covers the picture and
 * goes straight to the loading scene; otherwise it shows the advertisement offer, dresses the ring
 * of tops and puts a fresh record in memory, which the offer and the nickname form then complete.
 */
namespace Torvanel.Game;

/// <summary>Passes a returning player on, and gives a new one a record and a name.</summary>
[Scene("FirstUserLoadScene")]
public sealed partial class FirstUserData : MyClass
{
    private const string FirstPart = "Parts_01_01";
    private const int FirstTickets = 5;

    private static readonly int[] ShownGroups = [9, 3, 6, 5, 7, 1];

    /// <summary>Replaces the record with a new player's. It is not saved until the player has a name.</summary>
    public static void SetFirstUserData()
    {
        var record = UserMgr.Current.UserData = new MyUserData { CurrentStage = MyUserData.TutorialStage };
        record.OriginPartsList.Add(new MyOriginPartsData { code = FirstPart, level = 1 });
        record.CurrentPartsList.Add(MyUtilty.GetNewMyPartsData(FirstPart));
        record.BattleBossDataList.Add(
            new MyBattleBossData { bossCode = "BattleBoss_01", level = 1, attribute = MyUtilty.GetRandomAttribute() });
        record.Config.BGM = record.Config.SFX = true;
        record.UpgradeList.WhatBox_Level = record.UpgradeList.BurnOut_CoolTime_Level = 1;
        // Both quest counts start at 1, in step with the top at level 1 and the one part given
        // above.
        record.QuestList.LevelUp.CurrentValue = record.QuestList.GetNewParts.CurrentValue = 1;

        var mainTop = new MyUnitData { code = MyUtilty.MainKomaCode, level = 1 };
        record.KomaList.Add(mainTop);
        mainTop.StatReload();
        record.CountryCode = Platform.Device.SystemLanguage;
        record.BattleCoin = FirstTickets;
    }

    public void ShowKomaObj()
    {
        // Pairs by position; Zip would silently leave out whatever one list has beyond the other.
        foreach (var (top, group) in dummyKomaList.Zip(ShownGroups))
        {
            top.WearSet(group);
            top.SpinAt(1);
        }
    }

    protected override void OnStart()
    {
        MyAudioMgr.StopMusic();
        if (UserMgr.Current.HasSavedPlayer)
        {
            // The return below matters: going on would replace the saved player's record in memory
            // with a new one.
            blackUI.Active = true;
            Scenes.Load("AtlasMakerScene");
            return;
        }

        setADUI.Active = true;
        ShowKomaObj();
        // The record must be in place before the player answers, since a yes writes Buff_02 into
        // it and SaveNick writes the name.
        SetFirstUserData();
    }
}
