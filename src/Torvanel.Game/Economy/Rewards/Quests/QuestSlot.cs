/*
 * Shows a quest's progress and pays its reward, one level for each claim. OnCreate reads the
 * maximum level and calls ShowInfoUI, which stores the goal and reward of the current level and
 * ends in SetCurrentValue, the part that draws progress and button state. With isCheckAlways a
 * routine repeats only that last part. Goal and reward therefore stay as they were at the last
 * ShowInfoUI, which has to run again after the quest's level changes.
 */
namespace Torvanel.Game;

/// <summary>One quest: its goal at the current level, the progress towards it, and the Gems that claiming it pays.</summary>
public sealed class QuestSlot(string questCode, bool isCheckAlways = true) : MyClass
{
    private const float PollSeconds = 0.1f;
    private const string FirstSubTop = "Koma_02";

    private Label levelLabel = null!, nameLabel = null!, currentValueLabel = null!, rewardLabel = null!;
    private ProgressBar progressBar = null!;
    private FatButton claimBtn = null!;
    private Node lockBtnObj = null!, effectObj = null!, onObj = null!, maxLevelObj = null!, iconObj = null!;

    public string QuestCode => questCode;

    public int maxLevel { get; private set; }

    public int goalValue { get; private set; }

    public int rewardValue { get; private set; }

    /// <summary>
    /// Fetched anew at each use, so the progress and level read here are current, unlike the stored
    /// goal and reward.
    /// </summary>
    private MyQuestData myQuestData => MyUtilty.GetMyQuestData(questCode);

    private bool isLimitCurrentValue => CSVReader.GetValue("Quest_DB", questCode, "LimitCurrentValue").GetBool();

    public void TouchGetRewardBtn()
    {
        // Tests the live progress against the stored goal, and refuses a quest that has reached
        // its last level.
        if (myQuestData.CurrentValue < goalValue || myQuestData.Level >= maxLevel)
            return;

        MyAudioMgr.Play("UI_LEVELUP");
        effectObj.Replay();
        // Kept aside because ShowInfoUI replaces rewardValue with the next level's reward.
        int reward = rewardValue;
        MyUtilty.SetMyQuestDataLevelUp(questCode);
        MyUtilty.GetCash_A(claimBtn.Node.Position, reward);
        ShowInfoUI();
        ContentsAlert.Hide(ContentsAlert.Quest);
    }

    public void ShowInfoUI()
    {
        bool isMax = myQuestData.Level >= maxLevel;
        (maxLevelObj.Active, onObj.Active) = (isMax, !isMax);
        goalValue = MyUtilty.GetQuestGoalValue(questCode);
        nameLabel.Text = MyUtilty.GetLocalizeTextWithKey("QuestName/" + questCode, $"{goalValue:n0}");
        levelLabel.Text = $"Lv.{myQuestData.Level}";
        rewardValue = MyUtilty.GetMyQuestReward(questCode);
        rewardLabel.Text = $"+{rewardValue}";
        SetCurrentValue();
    }

    public void SetCurrentValue()
    {
        int value = myQuestData.CurrentValue;
        // Only the displayed number is capped. At 130 of 100 a limited quest reads 100 / 100 and
        // another reads 130 / 100, while readiness below uses the uncapped value.
        int shown = isLimitCurrentValue ? Math.Min(value, goalValue) : value;
        currentValueLabel.Text = $"{shown:n0} / {goalValue:n0}";
        // A goal of 0 or less gives a full bar instead of a division by zero. The cast keeps the
        // fraction: 30 of 120 gives 0.25, where integers would give 0.
        progressBar.Value = goalValue > 0 ? Math.Clamp((float)shown / goalValue, 0, 1) : 1;
        // Leaves three states: padlock on and button idle, padlock off and button usable, or, at
        // the last level, both off because the finished plate takes their place.
        bool isMax = myQuestData.Level >= maxLevel, isReady = value >= goalValue && !isMax;
        (lockBtnObj.Active, claimBtn.IsUsable) = (!isReady && !isMax, isReady);

        // Before the first sub top can be bought, the sub-top quest says when that will be rather than asking for one.
        if (questCode == nameof(MyQuestList.MakeSubKoma) && !isReady && FirstSubTopLevel() is { } level)
            currentValueLabel.Text = MyUtilty.GetLocalizeTextWithKey("Unlock_Info_02", $"{level}");
    }

    /// <summary>
    /// Gives the level to announce, or null when the normal counter should stay. If NeedLv is 20, a
    /// player with one top and a last master level of 12 gets 20; at level 20, or with a second
    /// top, the result is null.
    /// </summary>
    private static int? FirstSubTopLevel()
    {
        int level = CSVReader.GetValue("Koma_DB", FirstSubTop, "NeedLv").GetInt();
        return UserMgr.Record.KomaList.Count < 2 && MyUtilty.GetLastMasterLevel() < level ? level : null;
    }

    protected override void OnCreate()
    {
        // Must be set before ShowInfoUI: left at 0, it would make any quest look finished.
        maxLevel = CSVReader.GetValue("Quest_DB", questCode, "MaxLv").GetInt();
        iconObj.Turned(0, 0, Rng.Cosmetic.Range(0, 360));
        ShowInfoUI();
        // Without the routine, the row changes only when ShowInfoUI or SetCurrentValue is called.
        if (isCheckAlways)
            StartRoutine(IE_Poll());
    }

    /// <summary>
    /// onObj and claimBtn refer to the same button, one to show or hide it and the other to switch
    /// whether it can be used.
    /// </summary>
    protected override Node Layout()
    {
        string rewardType = CSVReader.GetValue("Quest_DB", questCode, "Reward_Type").GetString();
        // The level sits on the picture, as on the other upgrade rows, and leaves the whole line to the quest's words.
        return ListRow(Stack(iconObj = Icon(EffectPictures.Rays, 92).Tinted(Palette.Light.WithAlpha(0.35f)).At(0, 6),
                    Icon(questCode, 64).At(0, 6), levelLabel = Value("", TextStyle.Small).Tinted(Palette.Buy).Pinned(Anchor.Bottom, 0, 0)),
                Column(
                    nameLabel = Value("", TextStyle.Body).Left().Wide(Length.Fill),
                    progressBar = Bar(Palette.Confirm, 30, currentValueLabel = Value("", TextStyle.Small)))
                .Spaced(6).Aligned(Align.Start),
                Stack(
                    onObj = claimBtn = new FatButton(TouchGetRewardBtn, Tone.Confirm,
                            Icon(rewardType, 36), rewardLabel = Value("", TextStyle.Heading))
                        .Named("Btn").Sized(136, 72),
                    // Not reached yet: the reward stays readable on the idle button, with a padlock on its corner.
                    lockBtnObj = Icon(Icons.Lock, 36).Named("Lock").Pinned(Anchor.TopRight, 8, 10).AtDepth(1).Node,
                    maxLevelObj = Plate(Skin.Pill, Icon(Icons.Check, 26), Text("Quest_Complete", TextStyle.Small))
                        .Tinted(Palette.Confirm.Darker(0.3f)).Flowing(Flow.Row).Spaced(4).Padded(8, 4).Named("MaxLevel").Hidden())
                .Sized(136, 72))
            .Named(questCode)
            .Holding(effectObj = new Sprite(Skin.Card).Named("Flash").Tinted(Palette.Light.WithAlpha(0.7f)).Filling()
                .Pinned(Anchor.Centre).AtDepth(2).With(new AlphaTween(1, 0, 0.5f)).Hidden());
    }

    private IEnumerator<Wait> IE_Poll()
    {
        while (true)
        {
            SetCurrentValue();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
