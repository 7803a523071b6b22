/*
 * Shows one discovered part and carries out what its buttons ask. SetPartsCode loads the part's
 * record and fills the panel; SetPartsEquipSlot may then name the collection row to refresh along
 * with it. TouchLevelUpBtn pays, raises the level and redraws the panel, the build screen and that
 * row. Equipping and taking off hide the panel first and leave the change to the build screen.
 */
namespace Torvanel.Game;

/// <summary>All about one part, with the buttons that level it, put it on, and change its option and attribute.</summary>
public sealed partial class PartsInfoUI(KomaBuildUI komaBuildUI) : MyClass
{
    /// <summary>
    /// One code both records the first level-up and decides whether the pointing hand is shown, so
    /// the two uses must agree.
    /// </summary>
    private const string FirstLevelUp = "FirstPartsLevelUp";

    private MyOriginPartsData myOriginPartsData = new();
    private PartsEquipSlot? partsEquipSlot;

    private string Code => myOriginPartsData.code;

    /// <summary>
    /// A level above the maximum counts as the maximum too.
    /// </summary>
    private bool IsMaxLevel => myOriginPartsData.level >= CSVReader.GetValue("Parts_DB", Code, "Max_Level").GetInt();

    /// <summary>The collection's row to keep up to date, if the panel was opened from one.</summary>
    public void SetPartsEquipSlot(PartsEquipSlot? row) => partsEquipSlot = row;

    public void SetPartsCode(string code)
    {
        // Forgets the row of the part shown before, so SetPartsEquipSlot has to be called after
        // this method, not ahead of it.
        partsEquipSlot = null;
        levelUpEffectObj.Active = false;
        myOriginPartsData = MyUtilty.GetOriginPartsData(code) ?? throw new ArgumentException($"{code} has not been discovered.");
        partsStepInfoLabel.Text = MyUtilty.GetLocalizeTextWithKey("NumParts", $"{MyUtilty.GetStepNumberWithPartsCode(code)}");
        PAUC.partsCode = code;
        ShowInfo();
        // Wearing by any top counts here, so a part on another top offers "take off" and not
        // "equip".
        unEquipBtn.Active = MyUtilty.CheckEquipPartsCode(code) is not null;
        equipBtn.Active = !unEquipBtn.Active;
    }

    public void ShowAttribute()
    {
        var attribute = myOriginPartsData.attribute;
        attributeLabel.Text = MyUtilty.GetAttributeName(attribute);
        attributeInfo.Active = attribute == MyAttribute.None;
        attributeIcon.ShowOnly($"{attribute}");
        partsEquipSlot?.ShowAttributeIcon();
    }

    public void ShowRandomStat()
    {
        randomStatType.Text = MyUtilty.GetRandomStatTypeName(myOriginPartsData.randomStat);
        randomStatValue.Text = MyUtilty.GetRandomStatValueToStr(myOriginPartsData.randomStat);
        // An empty value text is the sign that the part has no option. The red dot also needs the
        // level at which options open, so it does not call for something the player cannot do yet.
        noRandomStat.Active = randomStatValue.Text.Length == 0;
        randomStatType.Node.Active = !noRandomStat.Active;
        randomOptionInfo.Active = noRandomStat.Active && myOriginPartsData.level >= ResetRandomStatUI.NeededLevel;
    }

    public void TouchLevelUpBtn()
    {
        // The order matters: at the maximum level the test stops before SubMoney, so nothing is
        // paid. When SubMoney returns false the level stays as it was.
        if (IsMaxLevel || !UserMgr.Current.SubMoney(MyUtilty.GetPartsUpgradeCost(myOriginPartsData)))
            return;

        // The flag saves the first time, and that save must hold the level that was paid for.
        myOriginPartsData.level++;
        MyUtilty.AllReloadKomaStat();
        MyUtilty.AddEventCode(FirstLevelUp);

        // Runs after the event is recorded, so the pointing hand goes away on this very redraw.
        ShowInfo();
        komaBuildUI.ShowStatInfo();
        komaBuildUI.ShowAttribute();
        komaBuildUI.ReloadKomaPartsObj();
        komaBuildUI.ShowCompleteEffect(false);
        levelUpEffectObj.Replay();
        // A quick second tap can catch the portrait in mid-shake. Stopping the tween and going
        // back to zero keeps the offsets from adding up.
        UI.KillTweens();
        UI.LocalPosition = Vector3.Zero;
        UI.ShakePosition(1.25f, 10, vibrato: 50);
        partsEquipSlot?.ShowSlotInfo();

        int bolts = CSVReader.GetValue("Parts_DB", "Config", "GetCash_B_PartsLevelUp").GetInt();
        // A configured amount of 0 turns the reward off.
        if (bolts != 0)
            MyUtilty.GetCash_B(levelUpBtn.Node.Position, bolts);

        MyAudioMgr.Play("PARTS_LEVELUP");
    }

    public void TouchEquipParts() => ChangeEquipment(() => MyUtilty.EquipParts(Code, komaBuildUI.myUnitData));

    public void TouchUnEquipParts() => ChangeEquipment(() => MyUtilty.UnEquipParts(Code));

    public void ShowResetRandomStatUI()
    {
        resetRandomStatUI.Node.Active = true;
        resetRandomStatUI.SetPartsCode(Code);
    }

    public void ShowResetAttributeUI()
    {
        // Turns the level-up effect off before the attribute dialog opens over the portrait.
        levelUpEffectObj.Active = false;
        resetAttributeUI.Node.Active = true;
        resetAttributeUI.SetPartsCode(Code);
    }

    public void HideUI() => Node.Active = false;

    protected override void OnEnable()
    {
        Node.BringToFront();
        MyAudioMgr.Play("OPEN_UI");
    }

    private void ShowInfo()
    {
        attributeObj.Active = MyUtilty.IsTipCode(Code);
        // Also refreshes the attribute icon of the collection row, if one is set.
        ShowAttribute();
        nameLabel.Text = MyUtilty.GetPartsName(Code);
        typeLabel.Text = MyUtilty.GetPartsTypeName(Code);
        statType.Text = MyUtilty.GetPartsStatTypeName(Code);
        statValue.Text = MyUtilty.GetPartsStatValueToStr(Code, myOriginPartsData.level);
        partsLevelLabel.Text = $"Lv.{myOriginPartsData.level}";
        ShowRandomStat();
        ShowCompleteEffectInfo();

        maxLevelObj.Active = IsMaxLevel;
        levelUpBtn.IsUsable = !IsMaxLevel;
        // The price is read again after each level-up, so it is the price of the next level.
        levelUpCostLabel.Text = IsMaxLevel ? "MAX" : Amount("Money", MyUtilty.GetPartsUpgradeCost(myOriginPartsData));
        firstLevelUpObj.Active = !MyUtilty.CheckEventCode(FirstLevelUp);
    }

    private void ShowCompleteEffectInfo()
    {
        completeTitleLabel.Text = MyUtilty.GetLocalizeTextWithKey("CompleteInfo_02", MyUtilty.GetPartsName(Code));
        completeNameLabel.Text =
            MyUtilty.GetCompletePartsStatTypeNameWithStatType(MyUtilty.GetCompletePartsStatTypeWithPartsCode(Code));
        completeValueLabel.Text = $"{MyUtilty.GetCompletePartsValueWithPartsCode(Code)} %";
    }

    private void ChangeEquipment(Action change)
    {
        HideUI();
        komaBuildUI.ChangeEquipment(change);
        komaBuildUI.ShakeKomaCam();
    }
}
