/*
 * Shows one hero at a time and handles buying, levelling, drawing items and taking the hero into
 * battle or out of it. currentHeroCode picks the hero: it names the row of Hero_DB and is the key
 * by which Shown finds the player's own copy. OnStart and the arrows set the code and call
 * ShowHero, which repaints the whole page. Handlers that cost something check and pay before they
 * change the record, then repaint what depends on it. DestroyUI decides whether to ask before
 * leaving, and Close does the leaving.
 */
namespace Torvanel.Game;

/// <summary>The heroes, one at a time: bought and levelled with Hero Stars, given items for Gems, and taken into battle.</summary>
[Template("UI/HeroUI")]
public sealed partial class HeroUI : MyClass
{
    private const float SwingSeconds = 3;

    /// <summary>
    /// Has the form "Hero_01", which TouchChangeHeroBtn splits to get the number. Whoever changes
    /// it must call ShowHero, or the page still shows the hero before.
    /// </summary>
    public string currentHeroCode { get; private set; } = "";

    private static int MaxLevel => CSVReader.GetValue("Hero_DB", "Config", "Max_Level").GetInt();

    private static string LastHeroCode => CSVReader.GetValue("Hero_DB", "Config", "Last_Hero_Code").GetString();

    /// <summary>
    /// Takes the number out of the last item code, so "Item_12" means 12 kinds, numbered from 1
    /// without gaps.
    /// </summary>
    private static int ItemKinds => int.Parse(CSVReader.GetValue("Hero_DB", "Config", "Last_Item_Code").GetString().Split('_')[1]);

    private static int ChangeItemCost => CSVReader.GetValue("Hero_DB", "Config", "Change_Item_Cost").GetInt();

    private string Cell(string column) => CSVReader.GetValue("Hero_DB", currentHeroCode, column).GetString();

    /// <summary>
    /// The player's copy of the current hero, or null while it is not owned. It is looked up again
    /// at each use, so it follows currentHeroCode and purchases at once.
    /// </summary>
    private MyHeroData? Shown => MyUtilty.GetMyHeroData(currentHeroCode);

    public static bool CheckHaveHero(string code) => MyUtilty.GetMyHeroData(code) is not null;

    public static int GetHeroLevel(string code) => MyUtilty.GetMyHeroData(code)?.Level ?? 0;

    /// <summary>
    /// A maxLevel below 1 counts as 1, so the level range is never empty: 0 gives Range(1, 2).
    /// </summary>
    public static MyHeroItemData GetRandomMyHeroItemData(int maxLevel) =>
        new() { Code = $"Item_{Rng.Game.Range(1, ItemKinds + 1):00}", Level = Rng.Game.Range(1, Math.Max(maxLevel, 1) + 1) };

    /// <summary>Whether a new set of this size can be drawn: its codes differ, and none was in the set before.</summary>
    public static bool CanDrawItems(int slots, IEnumerable<string> previous) =>
        ItemKinds - previous.Where(code => code.Length > 0).Distinct().Count() >= slots;

    public void ShowHero()
    {
        equipEffect.Active = false;
        HideItemInfoUI();
        heroNameLabel.Text = MyUtilty.GetLocalizeTextWithKey("HeroName/" + currentHeroCode);
        buyCostLabel.Text = $"[icon=Cash_D] {CSVReader.GetValue("Hero_DB", currentHeroCode, "Buy_Cost").GetString()}";

        // The last hero's model must go first, or two would stand before the camera. Swing holds
        // on to the unit it was started with, so it is started again with the new one.
        heroTargetObj.DestroyChildren();
        var preview = SimpleScript.MakeObjectWithParent("Unit/Hero/" + currentHeroCode, heroTargetObj).Get<HeroUnit>();
        preview.HideAttackTrigger();
        RestartRoutine(Swing(preview));

        CheckChangeBtn();
        bool owned = CheckHaveHero(currentHeroCode);
        (HeroTexture[0].Active, statInfo.Active, HeroTexture[1].Active, noHeroInfo.Active) = (owned, owned, !owned, !owned);
        bottomInfoUI.Alpha = owned ? 1 : 0.2f;
        if (owned)
        {
            ReloadHeroStat();
            equipEffect.Active = Shown!.isEquip;
        }
        else
        {
            // "-" means that no other hero is needed. Otherwise the cell names a hero who must
            // reach MaxLevel first, and an unowned one counts as level 0; once the condition is
            // met, the text says only that this hero is not owned.
            string need = Cell("Need_MaxLevel_HeroCode");
            noHeroInfoLabel.Text = need == "-" || GetHeroLevel(need) >= MaxLevel ? MyUtilty.GetLocalizeTextWithKey("Hero_NotOwned")
                : MyUtilty.GetLocalizeTextWithKey("Hero_NeedInfo", MyUtilty.GetLocalizeTextWithKey("HeroName/" + need), $"{MaxLevel}");
        }

        // ShowBottomInfo writes the price of the next level, and IE_CheckMaxLevel replaces it with
        // the Max text for a hero who is fully levelled, so the routine has to come after it.
        CheckActionBtn();
        ShowBottomInfo();
        ShowItemSlot();
        RestartRoutine(IE_CheckMaxLevel());
    }

    public void ReloadHeroStat()
    {
        if (Shown is not { } hero)
            return;

        var stats = hero.statData;
        // A percentage of the full attack: 50 with an ATK of 200 shows "100 ~ 200". The cast drops
        // any fraction.
        float least = MyUtilty.GetConfigDBValue("Min_Damage").GetFloat();
        levelValue.Text = "Lv." + hero.Level;
        atkValue.Text = $"{(long)(least * 0.01 * stats.ATK):n0} ~ {stats.ATK:n0}";
        speedValue.Text = $"{stats.Attack_Speed:0.0}";
        critDamageValue.Text = MyUtilty.GetStatValueToStrWithStatType(stats.Critical_Damage, "Critical_Damage");
        critValue.Text = MyUtilty.GetStatValueToStrWithStatType(stats.Critical, "Critical");
        spawnValue.Text = MyUtilty.GetLocalizeTextWithKey("sec_01", Cell("Spawn_Count"));
    }

    /// <summary>Both arrows are set every time, so that neither keeps the look of an earlier hero.</summary>
    public void CheckChangeBtn()
    {
        // An arrow is unusable at its end of the row of heroes, which keeps TouchChangeHeroBtn
        // from stepping past the last one.
        SetArrow(changeBtn[0], currentHeroCode != "Hero_01");
        SetArrow(changeBtn[1], currentHeroCode != LastHeroCode);

        static void SetArrow(FatButton arrow, bool isUsable)
        {
            arrow.IsUsable = isUsable;
            arrow.Node.Alpha = isUsable ? 1 : 0.2f;
        }
    }

    public void CheckActionBtn()
    {
        // The result is a position in actBtn, and the first matching arm wins. An unowned hero
        // whose required hero is at level 3 of 10 gives 1, the lock; with that hero at 10, or none
        // required, it gives 0, the buy button.
        int shown = Shown switch
        {
            { isEquip: true } => 3,
            not null => 2,
            null when Cell("Need_MaxLevel_HeroCode") == "-" => 0,
            null when GetHeroLevel(Cell("Need_MaxLevel_HeroCode")) < MaxLevel => 1,
            _ => 0,
        };
        for (int i = 0; i < actBtn.Length; i++)
            actBtn[i].Active = i == shown;
    }

    public void ShowBottomInfo()
    {
        // A hero not yet recruited has no level to raise: the lock says why there is no price.
        levelUpCostLabel.Text = Shown is { } hero
            ? Amount("Cash_D", MyUtilty.GetHeroLevelUpCost(currentHeroCode, hero.Level))
            : $"[icon={nameof(Icons.Lock)}] -";
        changeItemCostLabel.Text = Amount("Cash_A", ChangeItemCost);
    }

    public void ShowItemSlot()
    {
        int slots = CSVReader.GetValue("Hero_DB", currentHeroCode, "Item_Slot_Count").GetInt();
        for (int i = 0; i < itemSlot.Length; i++)
        {
            itemSlot[i].Node.Active = i < slots;
            // Null when the hero is not owned or holds fewer items than this position, and the
            // slot is then drawn empty.
            var item = Shown?.EquipItem.ElementAtOrDefault(i);
            itemSlot[i].SetMyHeroItemData(item);
        }
    }

    public void ShowItemInfoUI(MyHeroItemData item)
    {
        heroItemInfoUI.SetMyHeroItemData(item);
        heroItemInfoUI.StartAutoHide();
        MyAudioMgr.Play("OPEN_UI");
    }

    public void HideItemInfoUI() => heroItemInfoUI.Node.Active = false;

    public void TouchChangeHeroBtn(bool isNext)
    {
        MyAudioMgr.Play("OPEN_UI");
        HideItemInfoUI();
        // "Hero_03" gives 3, so the next is "Hero_04". The lower end is held at 1 here, the upper
        // one by the arrow's state.
        int number = int.Parse(currentHeroCode.Split('_')[1]) + (isNext ? 1 : -1);
        currentHeroCode = $"Hero_{Math.Max(number, 1):00}";
        ShowHero();
    }

    public void TouchGetHero()
    {
        HideItemInfoUI();
        // False means that the stars were not paid, and nothing has been added to the record yet.
        if (!UserMgr.Current.SubCash_D(CSVReader.GetValue("Hero_DB", currentHeroCode, "Buy_Cost").GetInt()))
            return;

        UserMgr.Record.HeroDataList.Add(new MyHeroData
        {
            Code = currentHeroCode, Level = 1, statData = MyUtilty.GetHeroUnitStatData(currentHeroCode, 1),
        });
        ShowHero();
        WhiteEffectUI.Flash();
        UserMgr.Current.SaveUserData();
        MyAudioMgr.Play("UI_LEVELUP");
    }

    public void TouchHeroLevelUp()
    {
        HideItemInfoUI();
        // The payment stands last because || stops at the first true test: an unowned or fully
        // levelled hero ends the tap before any stars are taken.
        if (Shown is not { } hero || hero.Level >= MaxLevel
            || !UserMgr.Current.SubCash_D(MyUtilty.GetHeroLevelUpCost(currentHeroCode, hero.Level)))
            return;

        hero.Level++;
        // ReloadHeroStat prints hero.statData, so the stats have to be reloaded for the new level
        // before it runs.
        MyUtilty.AllReloadHeroStat();
        ReloadHeroStat();
        ShowBottomInfo();
        RestartRoutine(IE_CheckMaxLevel());
        levelUpEffect.Replay();
        WhiteEffectUI.Flash();
        MyAudioMgr.Play("MASTER_LEVEL_UP");
    }

    public void TouchRandomItemBtn()
    {
        HideItemInfoUI();
        if (Shown is not { } hero)
            return;

        int slots = CSVReader.GetValue("Hero_DB", currentHeroCode, "Item_Slot_Count").GetInt();
        // The old codes are listed now because the loop below replaces hero.EquipItem with each
        // draw.
        var previous = hero.EquipItem.Select(item => item.Code).ToList();

        // Too few kinds of item could never make a set that repeats nothing, so it is refused before it is paid for.
        if (!CanDrawItems(slots, previous))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Hero_NoItemDraw");
            return;
        }

        if (!UserMgr.Current.SubCash_A(ChangeItemCost))
            return;

        // The whole set is drawn again until its codes differ from each other and from the old
        // ones. CanDrawItems has made sure that such a set exists: with 5 kinds and 2 old codes, 3
        // are left, enough for 2 slots. Levels may repeat and go no higher than the hero's own.
        do
        {
            hero.EquipItem = [.. Enumerable.Range(0, slots).Select(_ => GetRandomMyHeroItemData(hero.Level))];
        }
        while (hero.EquipItem.DistinctBy(item => item.Code).Count() < slots
            || hero.EquipItem.Exists(item => previous.Contains(item.Code)));

        ShowItemSlot();
        itemSlotEffect.Replay();
        MyUtilty.AllReloadHeroStat();
        ReloadHeroStat();
        UserMgr.Current.SaveUserData();
        MyAudioMgr.Play("UI_LEVELUP");
    }

    public void TouchEquipBtn() => SetEquipped(true);

    public void TouchUnEquipBtn() => SetEquipped(false);

    public void TouchItemBookUI() => itemBookListUI.Node.Active = true;

    public void DestroyUI()
    {
        var heroes = UserMgr.Record.HeroDataList;
        // The question comes up only for a player who owns heroes and has none equipped; with no
        // heroes at all there is nothing to choose, and the page closes.
        if (heroes.Count > 0 && !heroes.Exists(hero => hero.isEquip))
        {
            MyUtilty.ShowQuestionUIWithLocalizeKey("No_Hero_02", Close);
            return;
        }

        MainSceneMgr.Instance?.heroList.ForEach(hero => hero.OrNull()?.ReloadHeroScale());
        Close();
    }

    protected override void OnStart()
    {
        // Shows the star count for as long as the page is open; Close hides it again.
        TopUI.Instance?.ShowCash_D();
        currentHeroCode = "Hero_01";
        ShowHero();
        MyAudioMgr.Play("OPEN_UI");
        MyUtilty.CheckUIHelper("Helper_Hero_01");
    }

    private void Close()
    {
        TopUI.Instance?.HideCash_D();
        SkillMgr.Instance?.ReloadSkillIcon();
        Node.Destroy();
    }

    private void SetEquipped(bool isEquip)
    {
        if (Shown is not { } shown)
            return;

        // The choice is refused while a hero is in the scene, before any flag is touched.
        if (MyUtilty.CheckHeroInScene())
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_Hero_01");
            return;
        }

        MyAudioMgr.Play("EQUIP_PARTS");
        // At most one hero is equipped, so the others are cleared first. The shown hero is cleared
        // with them and must get its flag afterwards. Sending a hero away needs no such pass.
        if (isEquip)
            UserMgr.Record.HeroDataList.ForEach(hero => hero.isEquip = false);

        shown.isEquip = isEquip;
        CheckActionBtn();
        WhiteEffectUI.Flash();
        equipEffect.Active = isEquip;
        UserMgr.Current.SaveUserData();
    }

    /// <summary>
    /// Sets the button now and again a frame later, reading Shown afresh each time. Below the top
    /// level it leaves the price label as ShowBottomInfo wrote it.
    /// </summary>
    private IEnumerator<Wait> IE_CheckMaxLevel()
    {
        for (int pass = 0; pass < 2; pass++)
        {
            bool isMax = Shown is { } hero && hero.Level >= MaxLevel;
            if (isMax)
                levelUpCostLabel.Text = MyUtilty.GetLocalizeTextWithKey("Max");

            levelUpBtn.IsUsable = !isMax;
            levelUpBtn.Node.Alpha = isMax ? 0.3f : 1;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Runs until it is stopped from outside, and waits first, so a new preview stands still for
    /// three seconds before its first attack.
    /// </summary>
    private static IEnumerator<Wait> Swing(HeroUnit hero)
    {
        while (true)
        {
            yield return Wait.Seconds(SwingSeconds);
            hero.OrNull()?.StartAttack();
        }
    }
}
