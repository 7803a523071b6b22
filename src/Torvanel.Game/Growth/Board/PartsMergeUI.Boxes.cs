/*
 * Hands out the board's two kinds of box and runs the clock of the bonus box. A box is an entry in
 * the record plus a pooled icon in the list of its kind; AddNewBox makes both and RemoveBox takes
 * both away. CheckBonusWhatBoxTime shows the countdown until the wait is over. A tap then leads
 * through a question and an advertisement to TakeBonusBox, which gives the box, sets the time to
 * zero and starts the clock again.
 */
namespace Torvanel.Game;

public sealed partial class PartsMergeUI
{
    /// <summary>No more boxes of a kind are handed out while this many wait. Discoveries still give theirs.</summary>
    private const int MaxWaitingBoxes = 15;

    private const float BonusClockStep = 0.02f;

    public List<GiftBoxIconObj> whatBoxIconList { get; } = [];

    public List<GiftBoxIconObj> giftBoxIconList { get; } = [];

    /// <summary>
    /// Alerts the player when it refuses, so it belongs in answer to a request, not in a silent
    /// check. With 14 boxes of the kind waiting a 15th is allowed; with 15 the next is refused.
    /// </summary>
    public static bool RefusesMoreBoxes(MyGiftBoxType type)
    {
        bool isAtLimit = UserMgr.Record.CurrentBoxDataList.Count(box => box.boxType == type) >= MaxWaitingBoxes;
        if (isAtLimit)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_Gift_Box_01");

        return isAtLimit;
    }

    public void MakeWhatBox(string PartsCode) => AddNewBox(new MyBoxData
    {
        boxType = MyGiftBoxType.WhatBox,
        level = UserMgr.Record.UpgradeList.WhatBox_Level,
        targetPartsCode = PartsCode,
    }).MakeAni();

    public void MakeGiftBox()
    {
        var box = AddNewBox(
            new MyBoxData { boxType = MyGiftBoxType.FreeParts, level = UserMgr.Record.UpgradeList.FreeParts_Level });
        box.PlaceAt(FindDropPoint());
        ShowEffect("GetGiftBoxEffect", box.Node.LocalPosition);
    }

    public void RemoveBox(GiftBoxIconObj box)
    {
        IconsOf(box.boxType).Remove(box);
        UserMgr.Record.CurrentBoxDataList.Remove(box.myBoxData);
        box.Node.ReturnToPool();
    }

    public void TouchBonusWhatBoxBtn()
    {
        if (!RefusesInDeleteMode() && !RefusesMoreBoxes(MyGiftBoxType.WhatBox))
            MyUtilty.ShowQuestionUIWithLocalizeKey("RewardedAd_Info_03", () => MyAdMgr.Instance?.ShowRewardedAd(GrantBonusBox));
    }

    private List<GiftBoxIconObj> IconsOf(MyGiftBoxType type) => type == MyGiftBoxType.WhatBox ? whatBoxIconList : giftBoxIconList;

    private GiftBoxIconObj AddNewBox(MyBoxData entry)
    {
        UserMgr.Record.CurrentBoxDataList.Add(entry);
        return AddBox(entry);
    }

    /// <summary>
    /// Makes only the icon; the entry must already be in the record. SetMyBoxData has to come
    /// before IconsOf, which picks the list by the box's own type.
    /// </summary>
    private GiftBoxIconObj AddBox(MyBoxData entry)
    {
        string template = entry.boxType == MyGiftBoxType.WhatBox ? "UI/WhatBox_01" : "UI/GiftBox_01";
        var box = PartsMergeUIPool.Spawn(template).Get<GiftBoxIconObj>();
        box.SetMyBoxData(entry);
        IconsOf(box.boxType).Add(box);
        return box;
    }

    // The stage may have changed while the advertisement ran, so the box goes to whichever board there is now.
    private static void GrantBonusBox() => Instance?.TakeBonusBox();

    private void TakeBonusBox()
    {
        var record = UserMgr.Record;
        MyAudioMgr.Play("GET_WHATBOX");
        // Aims at half the step last discovered, rounded down but at least 1: step 9 gives 4, and
        // step 1 gives 1 instead of 0.
        MakeWhatBox(MyUtilty.GetPartsCodeWithStepNumber(Math.Max(record.QuestList.GetNewParts.CurrentValue / 2, 1)));
        ShowEffect("NewPartsEffect_01");
        record.TimeContentsData.WhatBox_GetCount++;
        // Set to zero before the clock restarts, or the countdown would find its wait already
        // over.
        record.TimeContentsData.WhatBox_Time = 0;
        UserMgr.Current.SaveUserData();
        RestartRoutine(ReloadWhatBoxTime());
        ContentsAlert.Hide(ContentsAlert.BonusBoxLobby);
        ContentsAlert.Hide(ContentsAlert.BonusBoxBuild);
        whatBoxGetEffect.Replay();
    }

    private IEnumerator<Wait> CheckBonusWhatBoxTime()
    {
        // Read once, so a changed wait counts from the next start of this routine. The loop only
        // watches WhatBox_Time and does not advance it.
        int wait = MyUtilty.GetAdWhatBoxTime();
        while (UserMgr.Record.TimeContentsData.WhatBox_Time is var waited && waited < wait)
        {
            // The last pair only flickers, like the hundredths of a stopwatch.
            var left = wait - waited;
            // With a wait of 300 and 235 passed, 65 are left, which shows as 01:05 and a bar at
            // about 0.78.
            ShowBonus($"{left / 60:00}:{left % 60:00}:{Rng.Cosmetic.Range(0, 99):00}", (float)waited / wait);
            yield return Wait.Seconds(BonusClockStep);
        }

        ShowBonus(MyUtilty.GetLocalizeTextWithKey("Board_BonusReady"), 1);
    }

    private IEnumerator<Wait> ReloadWhatBoxTime()
    {
        ShowBonus("", 0);
        yield return Wait.Seconds(1);
        RestartRoutine(CheckBonusWhatBoxTime());
    }

    private void ShowBonus(string text, float progress)
    {
        (whatBoxTimeLabel.Text, whatBoxProgress.Value) = (text, progress);
        // The countdown passes less than 1, so the button appears only together with the ready
        // text.
        whatBoxGetBtn.Active = progress >= 1;
    }
}
