/*
 * Claims quests, gifts and level rewards through the windows and compares gems and quest levels
 * before and after. Each test first shapes the quest data in a record and then starts a game from
 * it, so the windows open with that state. Expected rewards are mostly asked from the game itself,
 * so that table changes do not break the tests. Claims in the main scene are given two seconds
 * before the gems are read.
 */
namespace Torvanel.Game.Tests;

public sealed class QuestTests
{
    [Theory]
    [InlineData("KillMonster", 250, "100 / 100", 0)]
    [InlineData("StageClear", 24, "5 / 5", 24)]
    public void A_claim_pays_the_reward_shown_and_moves_the_quest_on(string quest, int progress, string shown, int progressAfter)
    {
        var record = Saves.MidGame;
        record.QuestList[quest] = new MyQuestData { Level = 1, CurrentValue = progress };
        using var game = Play.From(record).WaitForStart().Tap("Hud_Quests").Wait(0.3f);

        // Progress past the goal shows as the goal reached, daily or not.
        Assert.Contains(shown, game.Texts());
        int gems = game.Record.Cash_A;
        // The reward is read before the tap, because the claim moves the quest to level 2.
        int reward = game.Read(() => MyUtilty.GetMyQuestReward(quest));

        game.Tap(quest + "/Btn").Wait(2);

        Assert.Equal(gems + reward, game.Record.Cash_A);
        // KillMonster starts again from 0 and drops the surplus of 150, while StageClear keeps its
        // 24 and counts on towards the next goal.
        Assert.Equal((2, progressAfter), (game.Record.QuestList[quest].Level, game.Record.QuestList[quest].CurrentValue));
    }

    /// <summary>
    /// At level 14 without a sub top the quest names the level that opens them. Reaching 15, or
    /// already owning one, shows the ordinary progress instead.
    /// </summary>
    [Theory]
    [InlineData(14, false, "Opens at Lv.15")]
    [InlineData(15, false, "0 / 1")]
    [InlineData(14, true, "0 / 1")]
    public void The_sub_top_quest_says_when_sub_tops_open_until_one_can_be_bought(int level, bool hasSubTop, string shown)
    {
        var record = Saves.MidGame;
        // The first entry, the main top, has to stay; only those after it are removed.
        if (!hasSubTop)
            record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        (record.KomaList[0].level, record.LastMasterLv) = (level, level);
        using var game = Play.From(record).WaitForStart().Tap("Hud_Quests").Wait(0.3f);

        Assert.Contains(shown, game.Texts());
    }

    [Fact]
    public void A_quest_below_its_goal_or_at_its_last_level_cannot_be_claimed()
    {
        var record = Saves.MidGame;
        record.QuestList.MergeParts = new MyQuestData { Level = 1, CurrentValue = 3 };
        // Level 6 is the last for this quest, so progress of 99 must not make it claimable.
        record.QuestList.UseSkill = new MyQuestData { Level = 6, CurrentValue = 99 };
        using var game = Play.From(record).WaitForStart().Tap("Hud_Quests").Wait(0.3f);
        int gems = game.Record.Cash_A;

        Assert.False(game.CanTap("UseSkill/Btn"));
        // This button does take the tap, but below the goal the claim must pay nothing.
        game.Tap("MergeParts/Btn").Wait(0.3f);
        Assert.Equal(gems, game.Record.Cash_A);
        // Calling the slots directly goes around the disabled button, so the claim itself has to
        // refuse the two quests.
        game.Read(() =>
        {
            foreach (var slot in Scenes.Root.GetAll<QuestSlot>())
                slot.TouchGetRewardBtn();
            return 0;
        });
        game.Wait(2);

        Assert.Equal((1, 6), (game.Record.QuestList.MergeParts.Level, game.Record.QuestList.UseSkill.Level));
        // Other quests in the record do pay, which shows that the calls really reached the claim.
        Assert.True(game.Record.Cash_A > gems);
    }

    [Fact]
    public void A_gift_pays_once_and_the_profile_pays_the_level_reward_it_shows()
    {
        var record = Saves.MidGame;
        // The starting level is fixed here so that the one claim below must end at 21.
        record.QuestList.LevelUp.Level = 20;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Quests").Tap("Gift_Tab");
        int gems = game.Record.Cash_A;

        game.Tap("Gift_Welcome_01/Get").Wait(2);
        Assert.Contains("Gift_Welcome_01", game.SavedRecord.EventList);
        Assert.Equal(gems + 50, game.Record.Cash_A);
        Assert.False(game.CanTap("Gift_Welcome_01/Get"));

        game.Tap("Close").Tap("Profile").Wait(0.3f);
        // The level reward is asked for before it is claimed, so it is the amount the profile
        // offers at that moment.
        int reward = game.Read(MyUtilty.GetLevelUpQuestReward);
        game.Tap("LevelReward").Wait(2).Tap("Close");
        Assert.Equal(gems + 50 + reward, game.SavedRecord.Cash_A);
        Assert.Equal(21, game.SavedRecord.QuestList.LevelUp.Level);
    }

    [Fact]
    public void In_the_stadium_lobby_a_claim_pays_at_once_and_the_profile_opens_too()
    {
        var record = Saves.MidGame;
        // Progress of exactly 100 meets the goal, so reaching it is enough.
        record.QuestList.KillMonster = new MyQuestData { Level = 1, CurrentValue = 100 };
        using var game = Play.From(record, PvpStageMgr.SceneName).Wait(1).Tap("Pvp_Quests").Wait(0.3f);
        int gems = game.Record.Cash_A;

        // Two frames are all the claim gets here, so the gems may not wait for an animation.
        game.Tap("KillMonster/Btn").Frames(2);
        Assert.Equal(gems + 5, game.Record.Cash_A);
        Assert.True(game.Shows("Get_Cash_A_01"));

        game.Wait(0.6f).Tap("Dismiss").Tap("Close").Tap("Pvp_Profile").Wait(0.3f).Tap("Profile_Statistics").Wait(0.3f);
        Assert.True(game.Shows("Statistic/PlayTime"));
    }

    /// <summary>
    /// 1500 minutes are 1440 + 60, so one day, one hour and no minutes. Leading units that are zero
    /// are left out, but the minutes stay even at 0.
    /// </summary>
    [Theory]
    [InlineData(1500, Localization.English, "1day 1h 0m")]
    [InlineData(61, Localization.English, "1h 1m")]
    [InlineData(0, Localization.English, "0m")]
    [InlineData(1500, Localization.Korean, "1day 1h 0m")]
    [InlineData(59, Localization.Korean, "59m")]
    public void Play_time_reads_in_days_hours_and_minutes_with_the_same_short_units_in_every_language(long minutes, string language, string text)
    {
        var record = Saves.MidGame;
        record.StatisticList.PlayTime = minutes;
        using var game = Play.From(record, options: new PlayOptions { Language = language }).WaitForStart();

        Assert.Equal(text, game.Read(() => StatisticSlot.ValueText("PlayTime")));
    }
}
