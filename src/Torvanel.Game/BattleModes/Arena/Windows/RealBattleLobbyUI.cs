/*
 * Runs the arena lobby from choosing a top to starting the battle. OnStart fills the slots from
 * the saved record; TouchSelectKoma then notes the top, TouchBattleStart opens the zones, and
 * SelectZone starts IE_ShowWaitUI, which plays the wait, marks the top as used and hands over to
 * RealBattleMgr. The saved UseKomaIndex holds the indices of tops that have fought since the last
 * repair, and it decides which slots can be touched.
 */
namespace Torvanel.Game;

/// <summary>Where the player picks a top and a zone, and waits for the rivals. A top fights once for each repair.</summary>
public sealed partial class RealBattleLobbyUI : MyClass
{
    private const int NoTop = -1;

    private int selectKomaIndex = NoTop;

    private static MyRealBattleData Standing => UserMgr.Record.RealBattleData;
    private static List<MyUnitData> Tops => UserMgr.Record.KomaList;

    public void TouchSelectKoma(int index)
    {
        if (index >= Tops.Count)
            return;

        // Crown parts do not count towards the group, so a top even one other part short of
        // PartsPerGroup plays for practice, where a win earns no medal. The mode is set before the
        // check for a repeated touch, so it is worked out again even then.
        bool isPractice = Tops[index].equipPartsData.Count(code => !MyUtilty.IsCrownCode(code)) < MyUtilty.PartsPerGroup;
        RealBattleMgr.Current.isTestMode = isPractice;
        if (index == selectKomaIndex)
            return;

        MyAudioMgr.Play("EQUIP_PARTS");
        selectKomaIndex = index;
        foreach (var (place, slot) in komaSlot.Index())
            slot.IsChosen = place == index;

        adviceLabel.Text = MyUtilty.GetLocalizeTextWithKey(isPractice ? "Arena_Advice_Practice" : "Arena_Advice_Ready");
        OpenWindow("UI/WhiteEffectUI");
    }

    public void TouchBattleStart()
    {
        if (selectKomaIndex == NoTop)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, autoHide: true, "팽이를 선택 하세요");
        else
            ShowSelectZone();
    }

    public void ShowSelectZone()
    {
        MyAudioMgr.Play("OPEN_UI");
        selectZoneUI.Active = true;
        zonePointLabel.Text = $"{Standing.Point:n0}";
        // A closed zone stays in the list but is dimmed and its button disabled. SelectZone does
        // not look at the points again, so this is where entry is decided.
        foreach (var (zone, entry) in ArenaZone.All.Zip(zoneList.Children))
        {
            bool isOpen = zone.Admits(Standing.Point);
            entry.Alpha = isOpen ? 1 : ClosedZoneAlpha;
            entry.GetBelow<FatButton>().IsUsable = isOpen;
        }
    }

    public void HideSelectZoneUI() => selectZoneUI.Active = false;

    public void SelectZone(int index)
    {
        RealBattleMgr.Current.selectZoneIndex = index;
        HideSelectZoneUI();
        MyAudioMgr.Play("OPEN_UI");
        StartRoutine(IE_ShowWaitUI());
    }

    public void TouchHideWaitUI()
    {
        // The wait could run out in this very frame, and would use up the top.
        StopRoutine(nameof(IE_ShowWaitUI));
        MyAdMgr.Current.HideRealBattleBanner();
        RealBattleMgr.ReloadScene();
    }

    public void TouchExit() => RealBattleMgr.LeaveForTitle();

    public void TouchFreeRepair() => MyAdMgr.Current.ShowRewardedAd(Repair);

    public void ShowRankUI()
    {
        if (Platform.Account.IsSignedIn)
            Platform.Leaderboards.Show("io_mode_rankpoint");
        else
            Platform.Account.SignIn();
    }

    protected override void OnStart()
    {
        // A player with a single top would otherwise face an advertisement before every battle.
        if (Tops.Count == 1 && Rng.Game.Range(0, 4) != 0)
            Standing.UseKomaIndex.Clear();

        myPointLabel.Text = $"{Standing.Point:n0}";
        killCountLabel.Text = $"{Standing.KillCount:n0}";
        ShowKomaObj();
        ShowKomaSlot();
    }

    private void ShowKomaObj()
    {
        foreach (var (slot, top) in komaSlot.Zip(Tops))
            slot.ShowTop(top);
    }

    private void ShowKomaSlot()
    {
        // Repair is offered only when no top is left to fight with. With three tops and 0 and 2
        // used, those two show as used and 1 can still be chosen; once 1 has fought, all three
        // offer the repair.
        bool needsRepair = Enumerable.Range(0, Tops.Count).All(Standing.UseKomaIndex.Contains);
        foreach (var (index, slot) in komaSlot.Take(Tops.Count).Index())
            slot.ShowState(Standing.UseKomaIndex.Contains(index), needsRepair);

        adviceLabel.Text = MyUtilty.GetLocalizeTextWithKey(needsRepair ? "Arena_Advice_Repair" : "Arena_Advice_Choose");
    }

    /// <summary>
    /// Runs as the callback of the rewarded advertisement, by when the window may be gone. The
    /// record is therefore cleared and saved first, and the slots are redrawn only if the window
    /// still exists.
    /// </summary>
    private void Repair()
    {
        Standing.UseKomaIndex.Clear();
        UserMgr.Current.SaveUserData();
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, autoHide: true, "Repair_Done_01");
        if (this.Exists())
            ShowKomaSlot();
    }

    private IEnumerator<Wait> IE_ShowWaitUI()
    {
        var arena = RealBattleMgr.Current;
        arena.StartRoutine(arena.IE_CheckWIFI());
        (squadUI.Active, waitUserUI.Active) = (false, true);
        yield return Wait.Seconds(Rng.Game.Range(3, 5));

        (searchingUI.Active, foundUI.Active) = (false, true);
        // Places below this number appear without a pause, and the pause comes after a place is
        // shown. With 3, places 0 to 3 appear together and each later one follows a wait; with
        // maxKomaCount there is no wait at all.
        int alreadyThere = Rng.Game.Range(0, RealBattleMgr.maxKomaCount + 1);
        foreach (var (place, entrant) in entrants.Index())
        {
            entrant.Active = true;
            MyAudioMgr.Play("EQUIP_PARTS");
            if (place >= alreadyThere)
                yield return SimpleScript.GetWaitForSeconds(Rng.Game.Range(0.1f, Rng.Game.Range(0, 2) == 0 ? 0.5f : 2.5f));
        }

        yield return Wait.Frame;

        // Removing the index first keeps a top from being listed twice. There is no yield from
        // here on, so the routine cannot be stopped between using up the top and starting the
        // battle.
        Standing.UseKomaIndex.Remove(selectKomaIndex);
        Standing.UseKomaIndex.Add(selectKomaIndex);
        UserMgr.Current.SaveUserData();

        Node.Active = false;
        arena.selectKomaIndex = selectKomaIndex;
        arena.StartBattle();
    }
}
