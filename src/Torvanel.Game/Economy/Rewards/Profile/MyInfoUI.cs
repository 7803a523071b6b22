/*
 * Runs the profile window: OnCreate fills the labels once and then starts a routine that keeps
 * experience and level current. saveLevel holds the level now on screen, and the routine compares
 * it with the live one to decide when to redraw the level and its reward. Claiming the reward goes
 * through TouchLevelUpQuestBtn, which redraws the same reward row. Closing saves the player's data
 * before the window is destroyed.
 */
namespace Torvanel.Game;

/// <summary>The player's profile: level and experience, the level reward, the ladder and the lifetime statistics.</summary>
[Template("UI/MyInfoUI")]
public sealed partial class MyInfoUI : MyClass
{
    private const float RefreshSeconds = 0.1f;

    private int saveLevel;

    public void TouchLevelUpQuestBtn()
    {
        var quest = MyUtilty.GetMyQuestData("LevelUp");
        // The same conditions that make the button usable, tested again here because the method is
        // public and the button's state dates from the last redraw.
        if (quest.CurrentValue < MyUtilty.GetQuestGoalValue("LevelUp") || IsLevelQuestDone)
            return;

        MyAudioMgr.Play("UI_LEVELUP");
        // Read before the quest moves up a level, since the redraw below asks the same method
        // again to show the next reward.
        int reward = MyUtilty.GetLevelUpQuestReward();
        MyUtilty.SetMyQuestDataLevelUp("LevelUp");
        ShowLevelUpQuestInfo();
        MainSceneUI.Instance?.CheckLevelUpQuest();
        doneEffect.Replay();
        MyUtilty.GetCash_A(levelUpQuestBtn.Node.Position, reward);
    }

    public void ShowStatisticDetailUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        StatisticDetailUI.Active = true;
    }

    public void HideStatisticDetailUI() => StatisticDetailUI.Active = false;

    public void ShowEmblemDetailUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        emblemDetailUI.Active = true;
    }

    public void DestroyUI()
    {
        UserMgr.Current.SaveUserData();
        MyAdMgr.Instance?.ShowInterstitialAd();
        Node.Destroy();
    }

    /// <summary>
    /// Compares the last master level with the quest's MaxLv, not the quest's own Level.
    /// </summary>
    private static bool IsLevelQuestDone => MyUtilty.GetLastMasterLevel() >= CSVReader.GetValue("Quest_DB", "LevelUp", "MaxLv").GetInt();

    protected override void OnCreate()
    {
        MyAudioMgr.Play("OPEN_UI");
        saveLevel = MyUtilty.GetMasterLevel();
        ShowInfo();
        StartRoutine(IE_Refresh());
    }

    private void ShowInfo()
    {
        nickLabel.Text = MyUtilty.GetMyNick();
        levelLabel.Text = MyUtilty.GetLocalizeTextWithKey("Profile_Level", $"{saveLevel}");
        ShowLevelUpQuestInfo();
        var record = UserMgr.Record;
        emblemIconSprite.Show(MyUtilty.GetEmblemCodeWithBP(record.BP));
        BPLabel.Text = $"BP : {record.BP:n0}";
        (WinLabel.Text, LoseLabel.Text, DrawLabel.Text) =
            ($"{record.PvpResultData.WIN}", $"{record.PvpResultData.LOSE}", $"{record.PvpResultData.DRAW}");
    }

    /// <summary>
    /// When the quest is done the method stops after swapping the rows, so goal and reward are
    /// looked up only while there is still a level to claim.
    /// </summary>
    private void ShowLevelUpQuestInfo()
    {
        bool isDone = IsLevelQuestDone;
        (levelUpRewardOn.Active, levelUpRewardOff.Active) = (!isDone, isDone);
        if (isDone)
            return;

        int goal = MyUtilty.GetQuestGoalValue("LevelUp");
        myLevelUpQuestInfoLabel.Text = MyUtilty.GetLocalizeTextWithKey("Level_Reward_01", $"{goal}");
        levelUpRewardValue.Text = $"{MyUtilty.GetLevelUpQuestReward():n0}";
        bool isReady = MyUtilty.GetMyQuestData("LevelUp").CurrentValue >= goal;
        (rewardBtnLockObj.Active, rewardAlertObj.Active, levelUpQuestBtn.IsUsable) = (!isReady, isReady, isReady);
    }

    private IEnumerator<Wait> IE_Refresh()
    {
        while (true)
        {
            // The floor of 1 prevents a division by zero. With 150 of 400 the bar gets 0.375 and
            // the text reads 37.5 %; with 500 of 400 the bar stops at 1, while the label below
            // still shows both raw numbers.
            long exp = UserMgr.Record.Exp, max = Math.Max(1, UserMgr.Current.MaxExp);
            progressBar.Value = Math.Clamp((float)exp / max, 0, 1);
            expPercentLabel.Text = $"{progressBar.Value * 100:0.0} %";
            expLabel.Text = $"( {exp} / {max} )";
            if (MyUtilty.GetMasterLevel() != saveLevel)
            {
                saveLevel = MyUtilty.GetMasterLevel();
                levelLabel.Text = MyUtilty.GetLocalizeTextWithKey("Profile_Level", $"{saveLevel}");
                ShowLevelUpQuestInfo();
            }

            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
