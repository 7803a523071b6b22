/*
 * Sells random crowns and lets the player hand them to the tops. A purchase goes from TouchBuyBtn
 * through a question to GetCrown, which takes the payment, records the crown in Draw and then
 * plays StartGetCrown; only after the show does ShowGetCrownUI reveal getCrownCode. From there
 * ChangeCrown can return that crown and draw again. lockBtn is set for the length of the show and
 * blocks buying, changing and closing. OnStart halts the stage behind the screen, and OnDestroy
 * sets it going again.
 */
namespace Torvanel.Game;

/// <summary>Draws crowns for Medals, redraws the one just drawn for Gems, and puts crowns on the tops.</summary>
[Template("UI/CrownPartsUI/CrownPartsUI")]
public sealed partial class CrownPartsUI : MyClass
{
    private const int maxCrownCount = 15;
    private const float ShowSeconds = 3, SoundGapSeconds = 0.8f;
    /// <summary>
    /// Far planes of the stage camera: the short one cuts away what lies further than 1 unit while
    /// this screen is open.
    /// </summary>
    private const float StageFarPlane = 200, HiddenStageFarPlane = 1;

    /// <summary>
    /// Set by CheckFullCrownCount and read by ShowCrownCount, so the check has to run first.
    /// </summary>
    private int currentCrownCount;

    /// <summary>The draw is on show: buying and closing wait for it.</summary>
    public bool lockBtn { get; private set; }

    public string equipCrownPartsCode { get; private set; } = "";

    /// <summary>The crown just drawn. It is in the record from the moment it is paid for.</summary>
    public string getCrownCode { get; private set; } = "";

    public static string CodeOf(int number) => $"Crown_{number:00}";

    /// <summary>
    /// The colour tags wrap only the brackets and the slash, so a tint on the label shows on the
    /// numbers. 3 and 5 read as [3/5].
    /// </summary>
    public static string CountText(int owned, int cap) => $"[ffffff55][[-]{owned}[ffffff55]/[-]{cap}[ffffff55]][-]";

    /// <summary>
    /// N is the number of crowns owned over all kinds, with a negative count taken as 0. Two of
    /// Crown_01 and one of Crown_04 give N = 3.
    /// </summary>
    public static int GetCrownBuyCost() => SimpleScript.ConvertInt(CSVReader.GetValue("CrownParts_DB", "Config", "BuyCrown_Cost")
        .Evaluate(("N", Enumerable.Range(1, maxCrownCount).Sum(i => Math.Max(MyUtilty.GetCrownCount(CodeOf(i)), 0)))));

    private static int ChangeCost => MyUtilty.GetConfigDBValue("Change_Crown_Cost").GetInt();

    private static bool IsFull(string code) => MyUtilty.GetCrownCount(code) >= MyUtilty.GetCrownPartsMaxCount(code);

    /// <summary>Any kind below its cap, all equally likely; the first kind when every one is full.</summary>
    public static string GetRandomCrown()
    {
        // Full kinds are left out before the pick. With 3 of the 15 full, each of the other 12 has
        // a chance of 1 in 12.
        var open = Enumerable.Range(1, maxCrownCount).Select(CodeOf).Where(code => !IsFull(code)).ToList();
        return open.Count == 0 ? CodeOf(1) : open[Rng.Game.Range(0, open.Count)];
    }

    /// <summary>
    /// Recounts everything from the record. The buy button needs both a kind with room and no draw
    /// on show, so lockBtn must be up to date before this is called.
    /// </summary>
    public void CheckFullCrownCount()
    {
        currentCrownCount = 0;
        int full = 0;
        for (int i = 1; i <= maxCrownCount; i++)
        {
            currentCrownCount += Math.Max(MyUtilty.GetCrownCount(CodeOf(i)), 0);
            full += IsFull(CodeOf(i)) ? 1 : 0;
        }

        bool isAllFull = full == maxCrownCount;
        buyBtn.Node.Active = !isAllFull && !lockBtn;
        maxBtn.Active = isAllFull;
    }

    public void ShowCrownCount() => crownCountLabel.Text = MyUtilty.GetLocalizeTextWithKey("CountType_01", $"{currentCrownCount}");

    public void ShowBuyCost() => buyCostLabel.Text = Amount("Cash_C", GetCrownBuyCost());

    public void TouchBuyBtn()
    {
        if (!lockBtn)
            MyUtilty.ShowQuestionUIWithLocalizeKey("GetCrownInfo_01", GetCrown);
    }

    public void GetCrown()
    {
        // The lock is checked again because this runs only when the question is answered. The
        // price is taken from the record at this moment too.
        if (lockBtn || !UserMgr.Current.SubCash_C(GetCrownBuyCost()))
            return;

        Draw();
        StartRoutine(StartGetCrown());
    }

    public void TouchChangeCrown() => MyUtilty.ShowQuestionUIWithLocalizeKey("ChangeCrownInfo_01", ReGetCrown);

    public void ReGetCrown()
    {
        // A payment that falls short tells the player so, and the crown just drawn stays.
        if (!UserMgr.Current.CheckCash_A(ChangeCost))
        {
            UserMgr.Current.SubCash_A(ChangeCost);
            return;
        }

        ChangeCrown();
    }

    public void ChangeCrown()
    {
        if (lockBtn || getCrownCode.Length == 0)
            return;

        getCrownUI.Active = false;
        if (!UserMgr.Current.SubCash_A(ChangeCost))
            return;

        // The crown goes back first, so that it may be drawn again.
        UserMgr.Record.QuestList.GetCrown.CurrentValue--;
        UserMgr.Record.CrownList[getCrownCode]--;
        ReloadCrownSlotData();
        // Draw adds one to the quest and to a crown again, so a change leaves both totals as they
        // were before it. The same kind can come back.
        Draw();
        StartRoutine(StartGetCrown());
    }

    public void ShowGetCrownUI()
    {
        int count = MyUtilty.GetCrownCount(getCrownCode), cap = MyUtilty.GetCrownPartsMaxCount(getCrownCode);
        getCrownIcon.partsCode = getCrownCode;
        getCrownName.Text = MyUtilty.GetPartsName(getCrownCode);
        getCrownStat.Text = MyUtilty.GetCrownStatTypeName(getCrownCode);
        getCrownValue.Text = MyUtilty.GetCrownValueStr(getCrownCode);
        getCrownCount.Text = CountText(count, cap);
        getCrownCount.Tinted(count >= cap ? Palette.Warn : Color.White);
        changeCostLabel.Text = Amount("Cash_A", ChangeCost);
        getCrownUI.Active = true;
        // The slots catch up only now, so the list does not give the new crown away during the
        // show.
        ReloadCrownSlotData();
        MyAudioMgr.Play("GET_CROWN_EFFECT_01");
    }

    public void ShowEquipCrownPartsUI(string code)
    {
        equipCrownPartsCode = code;
        int count = MyUtilty.GetCrownCount(code), cap = MyUtilty.GetCrownPartsMaxCount(code);
        equipName.Text = MyUtilty.GetPartsName(code);
        equipIcon.partsCode = code;
        equipCount.Text = CountText(count, cap);
        equipCount.Tinted(count >= cap ? Palette.Warn : Color.White);
        equipValue.Text = MyUtilty.GetCrownValueStr(code);
        equipStatName.Text = MyUtilty.GetCrownStatTypeName(code);
        equipCrownUI.Active = true;

        // The first top has its own row, which is kept and refilled. With three tops, row 0 stands
        // above and rows 1 and 2 are built in the list below.
        defaultKomaSlot ??= mainRow.AddChild(new EquipCrownSlot());
        defaultKomaSlot.SetCrownPartsUI(this);
        defaultKomaSlot.SetIndexWithCrownPartsCode(0, code);
        // The old rows go first, or every opening would add another set.
        subRows.Node.Find("Grid").DestroyChildren();
        var tops = UserMgr.Record.KomaList;
        for (int i = 1; i < tops.Count; i++)
        {
            var row = subRows.Node.Find("Grid").AddChild(new EquipCrownSlot());
            row.SetCrownPartsUI(this);
            row.SetIndexWithCrownPartsCode(i, code);
        }

        subKomaInfo.Active = tops.Count > 1;
        subRows.JumpTo(0);
        MyAudioMgr.Play("OPEN_UI");
    }

    /// <summary>
    /// Inactive slots are included so that none keeps an old count.
    /// </summary>
    public void ReloadCrownSlotData()
    {
        foreach (var row in crownList.Node.GetAll<CrownSlot>(includeInactive: true))
            row.ReloadSlot();
    }

    public void HideGetCrownUI() => getCrownUI.Active = false;

    public void HideEquipCrownUI() => equipCrownUI.Active = false;

    public void TouchHideEquipCrownUI() => HideEquipCrownUI();

    public void DestroyUI()
    {
        if (lockBtn)
            return;

        MyAdMgr.Instance?.ShowInterstitialAd();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        MainSceneMgr.Instance?.AllKomaStop();
        MainSceneMgr.Instance?.SetAllInvincible();
        SpinPowerBtn.Instance?.HideSparkEffect();
        // OnDestroy puts the far plane back, along with the stopped tops and their invincibility.
        MainSceneUI.Instance?.mainCam.Far = HiddenStageFarPlane;
        CheckFullCrownCount();
        ShowCrownCount();
        ShowBuyCost();
        MyAudioMgr.Play("OPEN_UI");
    }

    protected override void OnDestroy()
    {
        // The crowns worn may have changed, so the stats are reloaded even when there is no stage.
        // The stage and the HUD are each looked up again, as either may be gone by now.
        UserMgr.Record.KomaList.ForEach(top => top.StatReload());
        if (MainSceneMgr.Instance is { } stage)
        {
            stage.myKomaList.ForEach(top => top.ReloadHP());
            stage.AllKomaPlay();
            stage.SetAllUnInvincible();
        }

        if (MainSceneUI.Instance is { } hud)
        {
            hud.mainCam.Far = StageFarPlane;
            if (hud.Node.IsActiveInScene)
                hud.SetLockCrownPartsUI();
        }
    }

    /// <summary>Draws a crown and keeps it at once, so that leaving during the show cannot lose it.</summary>
    private void Draw()
    {
        getCrownCode = GetRandomCrown();
        UserMgr.Record.CrownList[getCrownCode]++;
        UserMgr.Record.QuestList.GetCrown.CurrentValue++;
        UserMgr.Current.SaveUserData();
    }

    /// <summary>
    /// Locks the screen for three seconds, then reveals the crown that Draw has already saved.
    /// Nothing here changes the record.
    /// </summary>
    private IEnumerator<Wait> StartGetCrown()
    {
        (listLockObj.Active, lockObj.Active, lockBtn) = (true, true, true);
        buyBtn.Node.Active = false;
        showcase.ShakePosition(ShowSeconds, 40, 50, 90);
        (effectA.Active, effectB.Active) = (false, true);
        WhiteEffectUI.Flash();
        StartRoutine(IE_StartGetCrownEffectSound());
        yield return Wait.Seconds(ShowSeconds);

        WhiteEffectUI.Flash();
        (effectA.Active, effectB.Active) = (true, false);
        (lockBtn, lockObj.Active, listLockObj.Active) = (false, false, false);
        // Switched on for now; CheckFullCrownCount below hides it again if this draw filled the
        // last kind. That call relies on lockBtn being false already.
        buyBtn.Node.Active = true;
        ShowGetCrownUI();
        CheckFullCrownCount();
        ShowCrownCount();
        ShowBuyCost();
    }

    private IEnumerator<Wait> IE_StartGetCrownEffectSound()
    {
        // The sounds fall at about 0, 0.8 and 1.6 seconds, all within the three-second show.
        for (int i = 0; i < 3; i++)
        {
            MyAudioMgr.Play("GET_CROWN_EFFECT_02");
            yield return Wait.Seconds(SoundGapSeconds);
        }
    }
}
