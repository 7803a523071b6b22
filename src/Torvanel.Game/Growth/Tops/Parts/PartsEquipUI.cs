/*
 * Keeps a scrolling list of part rows and equips the top on show with the best parts that are
 * free. The first opening builds the rows over many frames through StartLoading and MakeSlot;
 * later openings reuse them. Both ways end in ShowNewest, which refills the rows from the record
 * and scrolls to the end. The equip button stays unusable until the rows are ready.
 */
namespace Torvanel.Game;

/// <summary>The collection: every part discovered, to put on the top on show. Its rows are made once a stage.</summary>
[Template("UI/PartsEquipUI/PartsEquipUI")]
public sealed class PartsEquipUI : MyClass
{
    private readonly List<PartsEquipSlot> slotList = [];

    private ScrollView list = null!;
    private Node loadingObj = null!;
    private FatButton autoEquipBtn = null!;

    public bool loadingDone { get; private set; }

    /// <summary>
    /// Row i takes the part at index i of the record. Rows past the end of the record's list are
    /// hidden and keep their old code.
    /// </summary>
    public void ReloadPartsSlotData()
    {
        var parts = UserMgr.Record.OriginPartsList;
        for (int i = 0; i < slotList.Count; i++)
        {
            slotList[i].Node.Active = i < parts.Count;
            if (i >= parts.Count)
                continue;

            slotList[i].SetPartsCode(parts[i].code);
            slotList[i].CheckEquip();
        }
    }

    public void HideUI()
    {
        UserMgr.Current.SaveUserData();
        Node.Active = false;
    }

    public void TouchAutoEquip()
    {
        AutoEquip();
        // Tests whether the top wears anything now, not whether something changed, so a top that
        // already had the best parts also gets the white message.
        if (UserMgr.Record.KomaList[KomaBuildUI.selectIndex].equipPartsData.Count > 0)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "AutoEquip_01");
        else
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_Equip_Parts_01");
    }

    protected override void OnEnable()
    {
        Node.BringToFront();
        if (loadingDone)
            ShowNewest();
        else
            StartLoading();

        MyAudioMgr.Play("OPEN_UI");
        MyUtilty.AddEventCode("ShowEquipPartsUI");
    }

    protected override Node Layout() =>
        Sheet(Ribbon(Text("Parts_Title", TextStyle.Title)), HideUI,
            Stack(list = Scroll(), loadingObj = Spinner()).Filling(),
            autoEquipBtn = TextButton("Parts_AutoEquip", TouchAutoEquip, Tone.Confirm, Icons.Top).Grow());

    private static void AutoEquip()
    {
        if (KomaBuildUI.Instance is not { } screen)
            return;

        SortParts();
        screen.ChangeEquipment(() => EquipBestFreeParts(screen.myUnitData));
        screen.ShakeKomaCam();
        PartsMergeUI.Instance?.ReloadPartsCountInfo();
    }

    private static void EquipBestFreeParts(MyUnitData top)
    {
        for (int type = 1; type <= MyUtilty.PartsPerGroup; type++)
        {
            // A part with no wearer falls back to this top and passes the test, as does one it
            // wears already. Parts on other tops are left there. MaxBy gives null when no part of
            // the type is left.
            string? best = UserMgr.Record.OriginPartsList.Select(part => part.code)
                .Where(code => MyUtilty.GetPartsTypeCode(code) == type && (MyUtilty.CheckEquipPartsCode(code) ?? top) == top)
                .MaxBy(MyUtilty.GetStepNumberWithPartsCode);
            // A best part already worn is not put on again.
            if (best is not null && !top.equipPartsData.Contains(best))
                MyUtilty.EquipParts(best, top);
        }
    }

    /// <summary>
    /// Comparing b with a sorts downwards: step 7 at X 10 comes before step 7 at X 3, and both
    /// before step 6.
    /// </summary>
    private static void SortParts() => UserMgr.Record.CurrentPartsList.Sort((a, b) => Rank(b).CompareTo(Rank(a)));

    private static (int Step, float X) Rank(MyPartsData part) => (MyUtilty.GetStepNumberWithPartsCode(part.code), part.pos.X);

    private void StartLoading()
    {
        (autoEquipBtn.IsUsable, loadingObj.Active) = (false, true);
        StartRoutine(MakeSlot());
    }

    private IEnumerator<Wait> MakeSlot()
    {
        // Emptying the list first lets an opening that comes before loadingDone is set start over
        // without doubled rows.
        slotList.Clear();
        list.Content.Node.DestroyChildren();
        // The step number of the last part gives the number of rows, enough for one per step.
        int rows = MyUtilty.GetStepNumberWithPartsCode(CSVReader.GetValue("Parts_DB", "Config", "LastPartsCode").GetString());
        while (slotList.Count < rows)
        {
            // One row is built per frame, so the spinner can keep moving. Each row stays hidden
            // until ReloadPartsSlotData gives it a part.
            var row = Templates.Get("UI/PartsEquipUI/PartsEquipSlot").Build().Hidden();
            slotList.Add(list.Content.Node.AddChild(row).Get<PartsEquipSlot>());
            yield return Wait.Frame;
        }

        (loadingDone, autoEquipBtn.IsUsable, loadingObj.Active) = (true, true, false);
        ShowNewest();
    }

    // The strongest parts were found last, and they are what the player has come for.
    private void ShowNewest()
    {
        ReloadPartsSlotData();
        // MaxOffset depends on the height of the rows just shown, so they must be laid out before
        // the jump.
        list.Content.LayOutNow();
        list.JumpTo(list.MaxOffset);
    }
}
