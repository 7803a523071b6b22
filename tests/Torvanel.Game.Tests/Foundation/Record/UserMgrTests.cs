/*
 * Checks how a player record changes when a game starts, currency is paid, experience is gained, a
 * new day begins and timers run. The tests start a game on the small RuleBench record, set fields
 * directly or move the game clock, then call the user manager or the static MyUtilty helpers.
 * MyUtilty takes no game argument, so a Play has to be set up before it is called. Results are
 * read from the live record, or from the saved one where saving is part of the rule.
 */
namespace Torvanel.Game.Tests;

public class UserMgrTests
{
    [Fact]
    public void Starting_holds_a_record_to_the_tables_and_ends_the_buffs_of_the_last_run()
    {
        // The record is spoiled before the game starts, because the corrections under test happen
        // during the start itself.
        var record = RuleBench.Player();
        (record.KomaList[0].level, record.Config.BGM) = (9, false);
        (record.BuffList.Buff_01, record.BuffList.Buff_02, record.BuffList.Buff_03) = (1, 1, 1);
        (record.OriginPartsList[0].randomStat.ATK, record.OriginPartsList[1].randomStat.ATK) = (500, 470);

        // The part limit becomes 480.9, so the stored 500 is cut to the whole number 480 while 470
        // is under the limit and stays.
        using var game = Play.With(record, RuleBench.Tables().Cell("Parts_DB", "ATK", "Stat_Expression", 480.9).Options);

        // Koma_01 has a MaxLevel of 4, so level 9 drops to 4 and its attack is worked out again as
        // 100*4 = 400.
        Assert.Equal((4, 400), (MyUtilty.GetMasterLevel(), game.Record.KomaList[0].statData.ATK));
        Assert.Equal([0, 0, 1], MyBuffList.Names.Take(3).Select(MyUtilty.GetBuffTime));
        Assert.Equal([480, 470, 0, 0], game.Record.OriginPartsList.Select(part => part.randomStat.ATK));
        Assert.Equal((0, 0.6f), (game.Sound.CategoryVolumes["BGM"], game.Sound.CategoryVolumes["SFX"]));
    }

    [Fact]
    public void Each_currency_pays_down_to_zero_and_refuses_more_or_a_negative_amount()
    {
        using var game = RuleBench.Start();
        var (user, record, spent) = (game.User, game.Record, game.Record.StatisticList);
        (record.Money, record.Cash_A, record.Cash_B, record.Cash_C, record.Cash_D) = (3, 4, 5, 6, 7);

        Assert.False(user.SubMoney(-1) || user.SubCash_A(-1));
        // Each request is one more than the balance, for example 4 from a Money of 3. A refusal
        // must leave the balance whole, or the exact payments that follow would fail.
        Assert.False(user.SubMoney(4) || user.SubLongMoney(4) || user.SubCash_A(5) || user.SubCash_B(6) || user.SubCash_D(8));
        Assert.True(user.SubMoney(1) && user.SubLongMoney(2) && user.SubCash_A(4) && user.SubCash_B(5));
        Assert.True(user.SubCash_C(6) && user.SubCash_D(7));

        Assert.Equal((0, 0, 0, 0, 0), (record.Money, record.Cash_A, record.Cash_B, record.Cash_C, record.Cash_D));
        // Refused payments add nothing to the spending totals. SubMoney and SubLongMoney share one
        // total, 1 + 2 = 3.
        Assert.Equal((3, 4, 5, 6, 7),
            (spent.SubMoneyValue, spent.SubCash_AValue, spent.SubCash_BValue, spent.SubCash_CValue, spent.SubCash_DValue));
    }

    [Fact]
    public void Fortunes_stop_at_the_top_and_never_wrap()
    {
        using var game = RuleBench.Start();
        // The first round leaves the amounts just below the limit of their type, and the second
        // would overflow. The balance and the running total must both stop at the maximum instead
        // of turning negative.
        for (int i = 0; i < 2; i++)
        {
            game.User.AddMoney(long.MaxValue - 1);
            game.User.AddCash_B(int.MaxValue - 1);
        }

        Assert.Equal((long.MaxValue, long.MaxValue, int.MaxValue),
            (game.Record.Money, game.Record.StatisticList.AddMoneyValue, game.Record.Cash_B));
    }

    [Fact]
    public void Experience_raises_one_level_at_a_time_stops_at_the_cap_and_counts_again_below_it()
    {
        using var game = RuleBench.Start();
        // The goal for level 1 is set by hand, so the first gain is measured against a known
        // value.
        game.User.MaxExp = MyUtilty.GetMaxKomaExp(1);
        game.User.AddExp(9_999);
        // One gain raises one level at most and the surplus is lost: 9,999 would pay for more, yet
        // the level is 2 and Exp is 0. The new goal is 100*2 = 200.
        Assert.Equal((2, 0, 200), (MyUtilty.GetMasterLevel(), game.Record.Exp, game.User.MaxExp));
        Assert.Equal((2, 200), (game.Record.QuestList.LevelUp.CurrentValue, game.Record.KomaList[0].statData.ATK));

        for (int i = 0; i < 5; i++)
            game.User.AddExp(3_000);
        // Five gains could pay for more levels, but the cap of 4 holds and Exp stays at 0. The
        // goal is now 1000*4, from the steeper expression for higher levels.
        Assert.Equal((4, 0, 4_000), (MyUtilty.GetMasterLevel(), game.Record.Exp, game.User.MaxExp));

        // Lowering the level makes experience count again, while the highest level reached is
        // still remembered as 4.
        MyUtilty.SetMasterLevel(1);
        game.User.AddExp(5);
        Assert.Equal((5, 4), (game.Record.Exp, MyUtilty.GetLastMasterLevel()));
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(12, 12)]
    public void A_new_day_resets_the_daily_things_tops_up_tickets_and_saves(int tickets, int after)
    {
        // Pvp_DB sets the ticket maximum to 10. A player with 3 is filled up to 10, and one who
        // already holds 12 keeps them.
        using var game = RuleBench.Start();
        (game.Record.BattleCoin, game.Record.Config.SaveServerCount, game.Record.BattleBossDataList[0].level) = (tickets, 2, 5);
        game.Record.PvpResultData.BattleSaveNick.Add("Rival");
        // Every quest starts at level 2, so the ones found at level 1 afterwards are exactly those
        // the reset touched.
        foreach (string quest in MyQuestList.Names)
            MyUtilty.GetMyQuestData(quest).Level = 2;

        game.User.ResetDailyData();

        // Nothing here asks for a save, so finding the new values in the saved record shows that
        // the reset saves by itself.
        var saved = game.SavedRecord;
        Assert.Equal((after, 0, 1), (saved.BattleCoin, saved.Config.SaveServerCount, saved.BattleBossDataList[0].level));
        Assert.Empty(saved.PvpResultData.BattleSaveNick);
        Assert.Equal(["UseSkill", "KillMonster", "MergeParts", "MakeSubKoma", "PlayTime"],
            MyQuestList.Names.Where(quest => saved.QuestList[quest].Level == 1));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("yesterday", false)]
    [InlineData("03/14/2026 00:00:01", false)]
    [InlineData("03/13/2026 23:59:00", true)]
    [InlineData("03/14/2025 12:00:00", true)]
    public void A_new_day_is_any_other_date_and_is_reported_once(string last, bool isNewDay)
    {
        using var game = RuleBench.Start();
        game.Record.LastConnectDateTime = last;

        // The tuple is evaluated from left to right. The first call stores the current time, so
        // the second finds the same day and returns false. Empty or unreadable text is no new day
        // but is still replaced, while the same day and month of another year does count as new.
        Assert.Equal((isNewDay, false), (MyUtilty.CheckChangeDay(), MyUtilty.CheckChangeDay()));
        Assert.Equal("03/14/2026 12:00:00", game.Record.LastConnectDateTime);
    }

    [Fact]
    public void A_repair_ends_just_after_its_shortened_time_or_at_once_when_its_start_is_unreadable()
    {
        using var game = RuleBench.Start();
        // Level 25 takes 25 percent off the repair time of 600 seconds, which leaves 450.
        game.Record.UpgradeList.Koma_Repair_Level = 25;
        game.Clock.Now = game.Clock.Now.Date;
        var repair = MyUtilty.GetNewRepairKomaData(game.Record.KomaList[0]);

        game.Clock.Now += TimeSpan.FromSeconds(450);
        // At exactly 450 seconds the repair is still running; it ends once more than that has
        // passed.
        Assert.False(MyUtilty.CheckKomaRepairDone(repair));
        game.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(MyUtilty.CheckKomaRepairDone(repair));
        Assert.True(MyUtilty.CheckKomaRepairDone(new RepairKomaData { startTime = "?" }));
    }

    [Fact]
    public void A_cool_down_counts_from_its_second_tick_and_is_dropped_when_read_at_zero()
    {
        using var game = RuleBench.Start();

        // The first call creates the entry at 0 and ignores its step, the second adds 0.5, and the
        // step of -9 changes nothing.
        Assert.Equal([0, 0.5f, 0.5f], new[] { 0.5f, 0.5f, -9 }.Select(step => MyUtilty.AddCoolTimeData("Skill_Dragon", step)));
        MyUtilty.AddCoolTimeData("HeroSpawnTime", 1);

        // HeroSpawnTime was created at 0 by its single call. Reading it here returns false and
        // removes it, which leaves one entry in the list.
        Assert.False(MyUtilty.CheckHeroInScene());
        Assert.Equal("Skill_Dragon", Assert.Single(game.Record.CoolTimeMgr).SkillCode);
    }

    [Fact]
    public void A_flag_is_saved_once_and_counts_as_set_before_there_is_a_record()
    {
        // With no record loaded a package counts as bought. This game is disposed before the next
        // one starts.
        using (Play.Bare())
            Assert.True(MyUtilty.CheckBuyPackage("package_01"));

        using var game = RuleBench.Start();
        Assert.False(MyUtilty.CheckBuyPackage("package_01"));
        MyUtilty.AddEventCode("buy_package_01");
        MyUtilty.AddEventCode("buy_package_01");

        // The check puts "buy_" before the package code, so the event must be added under that
        // full name. Adding it twice keeps one entry.
        Assert.Equal(["buy_package_01"], game.SavedRecord.EventList);
        Assert.Equal("NewUserData6598", MyUtilty.GetUniqueID());
    }
}
