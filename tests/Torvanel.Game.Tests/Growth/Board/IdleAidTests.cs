/*
 * Checks what the game earns while the player does other things: auto craft, the mine and the free
 * parts. Records are set up with BoardBench.Player, time is run with Wait, and counts of parts,
 * money and Bolts are compared with what that time should have produced. Auto craft makes one part
 * on each two-second beat, and the expected counts rest on that. The mine and free parts keep
 * their progress in static currentTime fields, which a test can set directly.
 */
namespace Torvanel.Game.Tests;

public sealed class IdleAidTests
{
    [Fact]
    public void Auto_craft_works_the_hidden_board_across_stages_with_nothing_lost_or_doubled()
    {
        var record = BoardBench.Player(2);
        (record.AutoCraftTime, record.UpgradeList.AutoPartsMerge_Level, record.CurrentStage) = (600, 1, 1);
        // A fixed price makes the money sum exact. With the step 3 and step 5 values at 0, each
        // made part is a step 1, which the sum of weights below relies on.
        var tables = new TestTables()
            .Cell("Parts_DB", "Config", "NewPartsCost_Expr", 1000)
            .Cell("Upgrade_DB", "MakeParts_Step3_Level", "Value_Expression", 0)
            .Cell("Upgrade_DB", "MakeParts_Step5_Level", "Value_Expression", 0);
        using var game = Play.From(record, options: tables.Options);
        long price = game.Board.newPartsCost;

        // The stages end at every phase of the two-second beat.
        for (int stage = 0; stage < 9; stage++)
        {
            var board = game.Wait(7 + stage * 0.45f).Board;
            Assert.False(game.Has<NewPartsUI>());
            MyUtilty.ChangeStage(1, false, MyStageType.Stage);
            // A new stage brings a new PartsMergeUI, so wait until the instance differs from the
            // old board; otherwise the next read could still hit the old one.
            game.WaitUntil(() => PartsMergeUI.Instance is { } next && next != board).Frames(2);
        }

        var now = game.Record;
        int made = now.MakePartsCount - record.MakePartsCount;
        // The waits add up to 9 * 7 + 0.45 * 36 = 79.2 s, or about 39 beats; the range leaves room
        // for the stage changes.
        Assert.InRange(made, 32, 50);
        // A part of step n is made of 2^(n-1) step 1 parts, so steps 1 and 3 stand for 1 + 4 = 5
        // made. A lost or doubled part breaks the equality.
        Assert.Equal(made, game.BoardSteps.Sum(step => 1 << (step - 1)));
        Assert.Equal(now.CurrentPartsList, game.Board.myPartsIconList.Select(icon => icon.myPartsData));
        Assert.Equal(record.Money + now.StatisticList.AddMoneyValue - record.StatisticList.AddMoneyValue - made * price, now.Money);
        Assert.Equal(record.Cash_B + game.BoardSteps.Sum(BoltsPaidFor), now.Cash_B);
        // Steps 3, 4 and 5 are new to a player who knew two, and each brings one box.
        Assert.Equal((5, 3), (now.OriginPartsList.Count, now.CurrentBoxDataList.Count));

        // Counts the Bolts for a part and for the whole tree of merges behind it; step is the
        // merged result. Step 2 paid 1, so step 3 comes to 2 + 2 * 1 = 4.
        static int BoltsPaidFor(int step) => step == 1 ? 0 : (step + 1) / 2 + 2 * BoltsPaidFor(step - 1);
    }

    [Fact]
    public void An_ad_starts_auto_craft_and_a_pause_stops_the_crafting_but_not_its_clock()
    {
        using var game = Play.From(BoardBench.Player(1));

        game.WaitForStart().Tap("AutoCraft");
        Assert.True(game.CanTap("AutoCraft_Pause") && !game.CanTap("AutoCraft_Resume"));

        // In 4.5 s there are two beats, at 2 s and 4 s, hence two step 1 parts before the pause.
        game.Tap("AddTime").WatchAd().Wait(4.5f).Tap("AutoCraft").Tap("AutoCraft_Pause");
        Assert.Equal([1, 1], game.BoardSteps);
        int left = game.Record.AutoCraftTime;
        game.Wait(5);

        Assert.Equal([1, 1], game.BoardSteps);
        Assert.Equal(left - 5, game.Record.AutoCraftTime);
    }

    [Fact]
    public void Auto_craft_time_runs_out_is_capped_at_an_hour_and_is_endless_with_the_bundle()
    {
        var record = BoardBench.Player(1);
        record.AutoCraftTime = 4;
        using var game = Play.From(record);
        var craft = game.Wait(8).Find<AutoCraftMgr>();
        // Four seconds yield one part and not two, and the clock stops at 0 although twice that
        // time has passed.
        Assert.Equal((0, 1), (game.Record.AutoCraftTime, game.BoardSteps.Length));

        game.Record.AutoCraftTime = 3500;
        AutoCraftMgr.AddTime();
        Assert.Equal("60:00", craft.TimeText);

        MyUtilty.AddEventCode("buy_package_102");
        craft.CheckGetPackage();
        // CheckTime runs twice on purpose: a repeated call must not start a second round of
        // crafting. In 12.5 s there are six beats, so 1 + 6 = 7 parts; a doubled loop would make
        // more.
        craft.CheckTime();
        craft.CheckTime();
        game.Wait(12.5f);
        Assert.Equal(("Infinity", 7), (craft.TimeText, game.BoardSteps.Length));
    }

    [Fact]
    public void The_mine_and_the_free_parts_pay_once_when_full_on_the_stage_or_the_board()
    {
        var record = BoardBench.Player(1);
        (record.UpgradeList.AutoMining_Cash_Level, record.UpgradeList.FreeParts_Level) = (1, 1);
        using var game = Play.From(record);

        // These taps come before either timer is full and must pay nothing. Once both are filled,
        // the first tap of each pays and the repeat does not, so the totals below cover one
        // payment each.
        game.WaitForStart().Tap("Hud_Mine").Tap("Hud_FreeParts");
        AutoMiningCash.currentTime = FreePartsMaker.currentTime = 1000;
        game.Tap("Hud_Mine").Tap("Hud_Mine").OpenBoard().Tap("Hud_FreeParts").Tap("Hud_FreeParts").Back().Back().Wait(3);

        Assert.Equal(record.Cash_A + 2, game.Record.Cash_A);
        Assert.Equal(MyGiftBoxType.FreeParts, game.Record.CurrentBoxDataList.Single().boxType);
        Assert.True(game.CanTap("Hud_Mine"));
    }
}
