namespace Torvanel.Game;

/// <summary>
/// The board where parts are made and merged. It lives as long as the stage and is parked out of sight while hidden, so that auto
/// craft can go on working on it.
/// </summary>
public sealed partial class PartsMergeUI : MyClass
{
    private const string ReviewFlag = "ShowReviewUI";
    private const int MasterLevelForReview = 5;
    private const int ClearsForItemShop = 3;

    private static readonly PerGame<int> Capacity = new();
    private static readonly Vector3 Parked = new(5000, 0, 0);

    public static PartsMergeUI? Instance => Singleton<PartsMergeUI>.Instance;

    /// <summary>For code that only ever runs on a stage.</summary>
    public static PartsMergeUI Current => Instance ?? throw new InvalidOperationException("Only a stage has a board.");

    /// <summary>How many parts fit. Boxes take no room.</summary>
    public static int maxPartsCount => Capacity.Value;

    public static bool IsFull => MyUtilty.GetCurrentPartsCount() >= maxPartsCount;

    /// <summary>The board is shown. Its effects, sounds and notices are all for a shown board only.</summary>
    public bool uiOn { get; private set; }

    public bool isDeleteMode { get; private set; }

    public string lastPartsCode { get; private set; } = "";

    public List<PartsIconObj> myPartsIconList { get; } = [];

    public bool HasFight => myPartsIconList.Exists(icon => icon.isFight);

    private bool IsBusy => autoMerge.isLock || HasFight;

    public void ShowUI()
    {
        uiOn = backButtonEventObj.Active = true;
        MyAudioMgr.Play("OPEN_UI");
        firstMakePartsObj.Active = !MyUtilty.CheckEventCode(FirstMakeFlag);
        FullNoticeShown = false;
        Node.BringToFront();
        (ui.LocalPosition, ui.Alpha) = (Vector3.Zero, 1);
        ui.Get<WindowChrome>().InSight = true;
        autoMerge.CheckPosition();
        IdleTray.Instance?.MoveInto(traySlot);
        HideSelectIcon();
        ReloadPartsCountInfo();
        RestartRoutine(CheckBonusWhatBoxTime());
        MyUtilty.CheckUIHelper("Helper_PartsMerge_01");
        SortCurrentParts();
    }

    public void TouchHideUI() => HideUI(CheckReviewUI: true);

    /// <summary>Refused in delete mode, and during a fight or an auto-merge run.</summary>
    public void HideUI(bool CheckReviewUI)
    {
        if (RefusesInDeleteMode() || IsBusy)
            return;

        uiOn = backButtonEventObj.Active = false;
        (ui.LocalPosition, ui.Alpha) = (Parked, 0);
        ui.Get<WindowChrome>().InSight = false;
        IdleTray.Instance?.MoveHome();
        autoMerge.HideIcon();
        myPartsIconList.ForEach(icon => icon.CustomRelease());
        StopRoutine(nameof(CheckBonusWhatBoxTime));
        StopRoutine(nameof(ReloadWhatBoxTime));

        if (CheckReviewUI && MyUtilty.GetMasterLevel() >= MasterLevelForReview && !MyUtilty.CheckEventCode(ReviewFlag))
        {
            OpenWindow("UI/CheckReviewUI");
            MyUtilty.AddEventCode(ReviewFlag);
        }

        UserMgr.Current.SaveUserData();
    }

    /// <summary>Leaves the board for another screen. A fight that auto craft has just started is waited out.</summary>
    public void LeaveFor(Action openScreen)
    {
        if (IsBusy)
        {
            After(Wait.Until(() => !IsBusy), () => LeaveFor(openScreen));
            return;
        }

        HideUI(CheckReviewUI: false);
        if (!uiOn)
            openScreen();
    }

    public void SetMaxPartCount() => Capacity.Value = MyUtilty.GetMaxPartsCount();

    public void ReloadPartsCountInfo()
    {
        currentPartsCountLabel.Text = $"({MyUtilty.GetCurrentPartsCount()} / {maxPartsCount})";
        (currentPartsCountLabel.Color, currentPartsCountLabel.OutlineColor) =
            IsFull ? (BoardSkin.Refusal, Color.White) : (Color.White, Palette.Ink);
    }

    public void TouchDeleteIcon()
    {
        isDeleteMode = !isDeleteMode;
        if (isDeleteMode)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "start_delMode_01");

        partsDeleteIcon.ShowOnly(isDeleteMode ? "On" : "Off");
        myPartsIconList.ForEach(icon => icon.SetDeleteMode());
    }

    public void ShowItemShopUI()
    {
        if (MyUtilty.GetLastStageQuest() < ClearsForItemShop)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Unlock_Info_03", $"{ClearsForItemShop}");
            return;
        }

        MyUtilty.AddEventCode("ShowItemShopUI");
        TouchItemShopUI();
        FullNoticeShown = false;
    }

    public void TouchItemShopUI() => OpenWindow(UpgradePanels.ItemShop);

    protected override void OnCreate() => Singleton<PartsMergeUI>.Instance = this;

    protected override void OnStart()
    {
        lastPartsCode = CSVReader.GetValue("Parts_DB", "Config", "LastPartsCode").GetString();
        SetNewPartsCost();
        SetMaxPartCount();

        var record = UserMgr.Record;
        record.CurrentPartsList.RemoveAll(part => part.code == "");
        record.CurrentPartsList.ForEach(part => AddParts(part));
        record.CurrentBoxDataList.ForEach(box => AddBox(box));
    }

    private bool RefusesInDeleteMode()
    {
        if (isDeleteMode)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "delMode_01");

        return isDeleteMode;
    }
}
