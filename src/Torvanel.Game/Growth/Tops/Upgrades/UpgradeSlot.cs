namespace Torvanel.Game;

/// <summary>The row that sells one permanent upgrade, a level at a time.</summary>
/// <param name="type">The upgrade's name, in the record and in the table.</param>
public sealed partial class UpgradeSlot(string type) : MyClass
{
    private const int LastRecommendedLevel = 2;

    /// <summary>Longer than any cool-down, so that what was just bought is ready at once.</summary>
    private const float ReadyAtOnce = 10_000;

    private int level;
    private int maxLevel;
    private string costType = "";
    private long cost;

    /// <summary>The currencies that a row can be paid in. A row of any other cost type would be raised for nothing.</summary>
    public static IReadOnlyList<string> CostTypes { get; } = ["Money", "Cash_A", "Cash_B"];

    public string Type => type;

    /// <summary>Recommends the first levels.</summary>
    public bool showDeveloperMark { get; init; }

    /// <summary>For what does not exist before it is bought, and so has no value at level 0.</summary>
    public bool showBuyInfo { get; init; }

    /// <summary>The step of the part that a passive adds to the draw; null for every other upgrade.</summary>
    public int? PassiveStep => type.Contains("MakeParts") ? int.Parse(type.Split('_')[1].Replace("Step", "")) : null;

    /// <summary>Covers the row, with the reason.</summary>
    public void Lock(string reason)
    {
        lockLabel.Text = reason;
        SetLocked(true);
    }

    public void SetLocked(bool isLocked)
    {
        lockObj.Node.Active = isLocked;
        btn.IsUsable = !isLocked;
        ShowButton();
        ShowInfo();
    }

    public void TouchLevelUpBtn()
    {
        if (level >= maxLevel)
            return;

        if (UndiscoveredStep() is { } step)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_WhatBox_LevelUp_01", $"{step}");
            return;
        }

        if (!Pay())
            return;

        UserMgr.Record.UpgradeList[type] = level + 1;
        TakeEffect();
        if (level == 0 && type is "Skill_Dragon_Level" or "Pet_2_Level")
            ShowNewArtifact();

        MyAudioMgr.Play("UI_LEVELUP");
        effectObj.Replay();
        Reload();
        KomaBuildUI.Instance?.ShowStatInfo();
    }

    protected override void OnStart() => Reload();

    // The stage goes on earning behind some panels, so the colour follows the purse.
    protected override void OnUpdate()
    {
        var record = UserMgr.Record;
        long purse = costType switch { "Money" => record.Money, "Cash_A" => record.Cash_A, "Cash_B" => record.Cash_B, _ => cost };
        var tone = purse >= cost ? Tone.Buy : Tone.Quiet;
        if (btn.Tone != tone)
            btn.Tone = tone;
    }

    private static void ShowNewArtifact() => MyUtilty.ShowQuestionUIWithLocalizeKey("NewStudioObj_01", () =>
    {
        MyUtilty.ShowLoadingUI(true);
        Scenes.Load(StudioMgr.SceneName);
    });

    private CSVReader.CSVValue Cell(string column) => CSVReader.GetValue("Upgrade_DB", type, column);

    private void Reload()
    {
        level = MyUtilty.GetMyUpgradeListLevel(type);
        maxLevel = Cell("Max_Lv").GetInt();
        ShowInfo();
        ShowCost();
        maxObj.Active = level >= maxLevel;
        ShowButton();
    }

    // A locked row shows why in place of its price, so no price lies under the reason.
    private void ShowButton() => btn.Node.Active = level < maxLevel && !lockObj.Node.Active;

    private void ShowInfo()
    {
        levelLabel.Text = $"Lv.{level}";
        currentValue.Text = ValueAt(level);
        nextValue.Text = level >= maxLevel ? "Max" : ValueAt(level + 1);
        bool isNotOwned = showBuyInfo && level == 0;

        // A locked row cannot be bought yet, so it does not ask for it; its cover says what opens it.
        needBuyObj.Active = isNotOwned && !lockObj.Node.Active;
        currentValueObj.Active = !isNotOwned;
        ShowDeveloperMark();
    }

    private void ShowDeveloperMark() =>
        developerMark.Active = showDeveloperMark && level <= LastRecommendedLevel && level < maxLevel && !lockObj.Node.Active;

    private string ValueAt(int atLevel)
    {
        string value = $"{MyUtilty.GetMyUpgradeListValue(type, atLevel):0.#}";
        string unit = Cell("Value_Unit").GetString();
        return unit.Contains("{0}") ? unit.Replace("{0}", value) : value + unit;
    }

    private void ShowCost()
    {
        costType = Cell("Cost_Type").GetString();
        cost = SimpleScript.ConvertPrice(Cell("Cost_Expression").Evaluate(("Lv", level)));
        if (costType == "Money")
            cost = MyUtilty.CutCost(cost);

        costLabel.Text = Picture.Find(costType) is null ? $"{cost:n0}" : Amount(costType, cost);
    }

    /// <summary>The step that the player has to discover before the next level would mean anything.</summary>
    private int? UndiscoveredStep()
    {
        int? needed = type == "WhatBox_Level" ? SimpleScript.ConvertInt(MyUtilty.GetMyUpgradeListValue(type)) + 1 : PassiveStep;
        return needed > UserMgr.Record.QuestList.GetNewParts.CurrentValue ? needed : null;
    }

    private bool Pay() => costType switch
    {
        "Money" => UserMgr.Current.SubMoney(cost),
        "Cash_A" => UserMgr.Current.SubCash_A(int.CreateSaturating(cost)),
        "Cash_B" => UserMgr.Current.SubCash_B(int.CreateSaturating(cost)),
        _ => true,
    };

    private void TakeEffect()
    {
        switch (type)
        {
            case "Parts_MaxCount_Level":
                PartsMergeUI.Instance?.SetMaxPartCount();
                PartsMergeUI.Instance?.ReloadPartsCountInfo();
                break;
            case "AutoMining_Cash_Level":
                AutoMiningCash.Instance?.SetMakeTime();
                AutoMiningCash.Instance?.CheckPosition();
                AutoMiningCash.Instance?.SetMaxCoolTime();
                break;
            case "WhatBox_Level":
                Node.Parent!.TryGetBelow<WhatBoxBookSlot>()?.ShowInfoLabel();
                break;
            case "FreeParts_Level":
                FreePartsMaker.Instance?.CheckPosition();
                FreePartsMaker.Instance?.SetMaxCoolTime();
                break;
            case "Touch_Spin_Level":
                SpinPowerBtn.Instance?.SetTouchSpinAddPercent();
                break;
            case var _ when type.Contains("Pet_"):
                FinishCoolTime();
                PetMgr.Instance?.ReloadPetLevel(type);
                break;
            case var _ when type.Contains("Skill_"):
                FinishCoolTime();
                SkillMgr.Instance?.ReloadSkillIcon();
                break;
            case var _ when PassiveStep is not null:
                PassiveSlotMgr.Instance?.ReloadSlot();
                break;
            default:
                MyUtilty.AllReloadKomaStat();
                break;
        }
    }

    private void FinishCoolTime() => MyUtilty.AddCoolTimeData(type.Replace("_Level", ""), ReadyAtOnce);
}
