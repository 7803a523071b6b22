/*
 * Follows the daily reward from the new-day window through its run and back to the stage, and
 * checks the amounts drawn. The clock and the last connection in the record decide whether a new
 * day is due. Runs end when DailyReward_Back can be tapped, so payments are read from the saved
 * record after that point. The last test skips the run and draws amounts directly from a changed
 * table.
 */
namespace Torvanel.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void Past_midnight_the_next_stage_greets_the_day_and_the_run_pays_and_goes_back_to_the_stage()
    {
        var record = Saves.MidGame;
        record.QuestList.KillMonster = new MyQuestData { Level = 4, CurrentValue = 77 };
        // Starting from zero makes any coin found later a gift of the new day.
        record.BattleCoin = 0;
        var options = new PlayOptions { StartTime = new DateTime(2026, 3, 14, 23, 59, 30) };
        using var game = Play.From(record, options: options).WaitForStart();
        Assert.False(game.Has<NewDayUI>());

        // The game started thirty seconds before midnight, so this minute crosses it. The window
        // is due only when the next stage opens, hence the stage change below.
        game.Clock.Now += TimeSpan.FromMinutes(1);
        game.Read(() =>
        {
            MyUtilty.ChangeStage(UserMgr.Record.CurrentStage, false, MyStageType.Stage);
            return 0;
        });
        game.WaitFor<NewDayUI>();
        // The daily quest falls from level 4 back to level 1 and loses its progress of 77.
        Assert.Equal((1, 0), (game.SavedRecord.QuestList.KillMonster.Level, game.SavedRecord.QuestList.KillMonster.CurrentValue));
        Assert.True(game.SavedRecord.BattleCoin > 0);

        var before = (game.Record.Money, game.Record.Cash_A, game.Record.Cash_B);
        game.Tap("Go").WaitForScene(DailyRewardMgr.SceneName).WaitUntil(() => game.CanTap("DailyReward_Back"), 60);
        var saved = game.SavedRecord;
        // The currencies are summed, so the check holds whichever of them the run pays.
        Assert.True(saved.Money + saved.Cash_A + saved.Cash_B > before.Money + before.Cash_A + before.Cash_B);
        Assert.True(game.CanTap("package_01/Buy"));

        game.Tap("DailyReward_Back").WaitForScene("MainScene").WaitForStart();
        Assert.False(game.Has<NewDayUI>());
    }

    [Fact]
    public void The_count_leaves_once_even_when_the_button_is_pressed_as_it_ends()
    {
        var record = Saves.MidGame;
        // A last connection on the day before brings the window up at the start.
        record.LastConnectDateTime = DateText.Write(new DateTime(2026, 3, 13, 20, 0, 0));
        using var game = Play.From(record).WaitFor<NewDayUI>();

        // The tap comes just as the count runs out, when both could leave for the run. The two
        // seconds after it give a second scene change time to show.
        game.Wait(9.9f).Tap("Go").WaitForScene(DailyRewardMgr.SceneName).Wait(2);

        Assert.Equal(DailyRewardMgr.SceneName, game.Scene);
    }

    [Fact]
    public void With_the_pass_its_box_pays_gems_and_the_trap_holds_the_top_until_its_panel_sells_the_pass()
    {
        var owner = Saves.MidGame;
        // This event code marks the pass as bought, so the run must offer no purchase and must pay
        // at least 40 gems.
        owner.EventList.Add("buy_package_01");
        using (var game = Play.From(owner, DailyRewardMgr.SceneName))
        {
            int before = game.Record.Cash_A;
            game.WaitUntil(() => game.CanTap("DailyReward_Back"), 60);
            Assert.False(game.CanTap("package_01/Buy"));
            Assert.True(game.SavedRecord.Cash_A - before >= 40);
        }

        using var newcomer = Play.From(Saves.MidGame, DailyRewardMgr.SceneName);
        newcomer.WaitUntil(() => newcomer.CanTap("package_01/Buy"), 60);
        // Earlier sounds are cleared so that the hit heard next must fall within the second in
        // which the trap holds the top.
        newcomer.Sound.Played.Clear();
        Assert.Contains("BOX_HIT", newcomer.Wait(1).Sound.Played);
        int gems = newcomer.Record.Cash_A;
        newcomer.Tap("package_01/Buy").Tap("Purchase/Buy").WaitUntil(() => newcomer.CanTap("DailyReward_Back"), 60);

        var saved = newcomer.SavedRecord;
        Assert.Contains("buy_package_01", saved.EventList);
        // The gain must lie between 540 and 580. Without the extra gems, or with the 500 paid
        // twice, it would fall outside.
        Assert.InRange(saved.Cash_A - gems, 500 + 40, 500 + 80);
    }

    [Theory]
    [InlineData("Cash_A", "100~130", 100, 130, 10)]
    [InlineData("Cash_B", "100~100", 100, 100, 10)]
    [InlineData("Money", "NewPartsCost*(2~3)", 2, 3, 1)]
    public void Random_rewards_come_in_tens_and_gold_in_new_part_prices(string code, string range, long least, long most, long step)
    {
        // The cell has to be replaced before the game starts, as the options carry the changed
        // tables into it.
        var tables = new TestTables().Cell("DailyReward_DB", code, "Reward_Value", range);
        using var game = Play.From(Saves.Beginner, options: tables.Options).WaitForStart();
        // Gold is measured in the price of a new part: at a price of 300, the range 2~3 allows 600
        // and 900. Other rewards use a unit of 1, so 100~130 in tens allows 100, 110, 120 and 130.
        long unit = code == "Money" ? game.Read(() => MyUtilty.GetNewPartsCostWithCrownValue(false)) : 1;

        var draws = game.Read(() => Enumerable.Range(0, 200).Select(_ => DailyRewardMgr.DrawAmount(code)).ToList());

        Assert.All(draws, amount => Assert.InRange(amount, least * unit, most * unit));
        Assert.All(draws, amount => Assert.Equal(0, amount % (step * unit)));
        // The lowest amount may not be rarer than the highest. Where both are 100, the two counts
        // are equal and the check still passes.
        Assert.True(draws.Count(amount => amount == least * unit) >= draws.Count(amount => amount == most * unit));
    }
}
