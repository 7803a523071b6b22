/*
 * Covers the squad panel, where sub tops are bought, levelled and repaired. Player prepares the
 * record, OpenSquad brings up the panel, and OnField tells whether a top is really in the scene,
 * because the record and the field can differ. A top that is knocked out leaves the field and gets
 * a repair entry in the record; paying for the repair and pressing Done brings it back. The last
 * tests call the price functions of PartnerSlot directly.
 */
namespace Torvanel.Game.Tests;

public sealed class SubTopTests
{
    private const string Sub = "Koma_02";

    /// <summary>
    /// The main top's level and the best level ever are both 20. The first limits how far sub tops
    /// can be levelled, the second decides which of them can be bought.
    /// </summary>
    private static MyUserData Player(int tops = 1)
    {
        var record = StageBench.Player(tops: tops);
        (record.KomaList[0].level, record.LastMasterLv, record.Cash_C, record.Cash_A) = (20, 20, 100, 100);
        return record;
    }

    /// <summary>
    /// Can be called again on a game already under way, as the repair test does after the
    /// knock-out. The two extra frames let the slots settle once they exist.
    /// </summary>
    private static Play OpenSquad(Play game) => game.WaitForStart().Tap("Hud_Pets").WaitFor<PartnerSlot>().Frames(2);

    /// <summary>
    /// Returns null when no such top is on the field, even if the record still owns it.
    /// </summary>
    private static MyKomaUnit? OnField(string code) => MainSceneMgr.Current.myKomaList.Find(top => top.myUnitData.code == code);

    [Fact]
    public void A_sub_top_above_the_best_level_shows_only_its_picture_and_the_level_that_opens_it()
    {
        using var game = OpenSquad(StageBench.Start(Player()));

        var shown = game.Read(() => game.Find<UpgradeNormalUI>().Node.GetAll<PartnerSlot>()
            .Single(slot => slot.komaCode == "Koma_04").Node.GetAll<Label>().Select(label => label.Text).ToList());

        // Empty labels are dropped first, so the assertion covers just the text a player would
        // see.
        Assert.Equal(["?", MyUtilty.GetLocalizeTextWithKey("Unlock_Info_02", "60")], shown.Where(text => text.Length > 0));
    }

    [Fact]
    public void A_sub_top_is_bought_lost_repaired_for_gems_and_sent_back_in()
    {
        // A repair time of 600 seconds makes the price steps below predictable.
        var tables = StageBench.Tables().Cell("Koma_DB", "Config", "Koma_Repair_Time", 600);
        using var game = OpenSquad(StageBench.Start(Player(), tables));
        Assert.True(game.Shows("SubTop_UpgradesLocked"));

        int price = CSVReader.GetValue("Koma_DB", Sub, "Add_Cost").GetInt();
        game.Tap($"{Sub}/Add").Wait(2);
        Assert.Equal(100 - price, game.Record.Cash_C);
        Assert.Equal([MyUtilty.MainKomaCode, Sub], game.SavedRecord.KomaList.Select(top => top.code));
        var top = OnField(Sub) ?? throw new Xunit.Sdk.XunitException("The new top did not come onto the field.");

        // Health is set to zero before Die is called, so that the record agrees with the
        // knock-out.
        top.myUnitData.statData.HP = 0;
        top.Die();
        game.Wait(1);
        Assert.Null(OnField(Sub));
        Assert.Equal(Sub, game.Record.RepairKomaDataList.Single().code);

        OpenSquad(game).Wait(0.5f);
        Assert.Contains(MyUtilty.GetLocalizeTextWithKey("Build_Repairing"), game.Texts());
        Assert.Contains(Amount("Cash_A", 40), game.Texts());
        // After 200 of 600 seconds about two thirds of the time remains, so the price falls from
        // 40 to three quarters of it, 30. Paying that leaves 100 - 30 = 70 gems.
        game.Clock.Now += TimeSpan.FromSeconds(200);
        game.Wait(0.2f);
        Assert.Contains(Amount("Cash_A", 30), game.Texts());

        game.Tap($"{Sub}/RepairBtn").Wait(0.2f);
        Assert.Equal(70, game.Record.Cash_A);
        Assert.True(game.Shows("Repair_Done_01"));

        // Paying ends the repair but does not return the top; Done does that, clears the repair
        // entry and closes the panel.
        game.Tap($"{Sub}/DoneBtn").Wait(2);
        Assert.Empty(game.SavedRecord.RepairKomaDataList);
        Assert.NotNull(OnField(Sub));
        Assert.False(game.Has<UpgradeNormalUI>());
    }

    [Fact]
    public void Done_after_the_repair_buff_has_sent_the_top_back_does_not_send_it_twice()
    {
        var record = Player(tops: 2);
        // A start time that cannot be read as a date counts as a finished repair, so the slot
        // offers Done straight away.
        record.RepairKomaDataList.Add(new RepairKomaData { code = Sub, startTime = "not a date" });
        using var game = OpenSquad(StageBench.Start(record)).Wait(0.5f);
        Assert.True(game.Shows("Repair_Done_01"));

        // Imitates the buff finishing the job while the slot still shows Done: the entry goes and
        // the top returns. The tap that follows then acts on an outdated button.
        game.Record.RepairKomaDataList.Clear();
        MainSceneMgr.Current.MakeMyKomaUnit(Sub);
        game.Tap($"{Sub}/DoneBtn").Wait(2);

        Assert.Single(MainSceneMgr.Current.myKomaList, top => top.myUnitData.code == Sub);
        // The panel stays open here, and the slot has moved on to its level-up view.
        Assert.True(game.Has<UpgradeNormalUI>() && game.CanTap($"{Sub}/LevelUp"));
    }

    [Fact]
    public void With_the_repair_buff_a_paid_repair_sends_the_top_back_at_once()
    {
        var record = Player(tops: 2);
        record.BuffList.Buff_03 = 600;
        // The repair has only just begun, so the full price of 40 is due.
        record.RepairKomaDataList.Add(MyUtilty.GetNewRepairKomaData(record.KomaList[1]));
        using var game = OpenSquad(StageBench.Start(record)).Wait(0.2f);

        // No Done is tapped: with Buff_03 running, payment alone must bring the top back.
        game.Tap($"{Sub}/RepairBtn").Wait(2);

        Assert.Equal(100 - 40, game.Record.Cash_A);
        Assert.Empty(game.Record.RepairKomaDataList);
        Assert.NotNull(OnField(Sub));
    }

    [Fact]
    public void A_sub_top_levels_up_for_gold_but_never_past_the_main_top()
    {
        var record = Player(tops: 2);
        (record.KomaList[1].level, record.Money) = (19, 1_000_000);
        // With a MaxLevel of 300 for the main top, the limit met here is its present level, 20.
        var tables = StageBench.Tables().Cell("Koma_DB", MyUtilty.MainKomaCode, "MaxLevel", 300);
        using var game = OpenSquad(StageBench.Start(record, tables));
        long price = PartnerSlot.LevelUpCostAt(Sub, 19);

        // The first tap goes from 19 to 20 and is paid for. The second would pass the main top, so
        // it is refused and costs nothing.
        game.Tap($"{Sub}/LevelUp").Frames(2).Tap($"{Sub}/LevelUp");

        Assert.Equal((20, 1_000_000 - price), (game.Record.KomaList[1].level, game.Record.Money));
        Assert.True(game.Shows("NoLevelUp_01"));
    }

    [Fact]
    public void A_top_knocked_out_without_a_repair_keeps_its_own_view()
    {
        var record = Player(tops: 2);
        // Zero health without a repair entry: the slot must go by the entry, not by the health, to
        // decide that a top is in repair.
        record.KomaList[1].statData.HP = 0;
        using var game = OpenSquad(StageBench.Start(record)).Wait(0.5f);

        Assert.True(game.CanTap($"{Sub}/LevelUp"));
        Assert.False(game.Shows("Build_Repairing"));
    }

    [Fact]
    public void Buying_is_refused_without_the_tops_before_it_and_below_its_level()
    {
        var record = Player();
        record.LastMasterLv = 20;
        using var game = OpenSquad(StageBench.Start(record));

        // The best level of 20 is too low for Koma_04, so its button does not respond.
        Assert.False(game.CanTap("Koma_04/Add"));
        game.Record.LastMasterLv = 99;
        // The panel is reopened to take in the new best level. Koma_03 now passes the level check
        // but is refused because Koma_02 is not owned.
        game.Back().Tap("Hud_Pets").Frames(2).Tap("Koma_03/Add");
        Assert.True(game.Shows("NeedKoma_01"));
        Assert.Single(game.Record.KomaList);
    }

    [Theory]
    [InlineData(1000, new[] { 1000, 750, 550, 250 })]
    [InlineData(15, new[] { 15, 10, 0, 0 })]
    public void The_repair_price_falls_by_quarters_of_the_time(int fullCost, int[] prices)
    {
        float[] remaining = [0.9f, 0.7f, 0.4f, 0.1f];
        int shown = fullCost;
        // Each result is passed to the next call as the price shown so far, so the shares have to
        // run from most time left to least. For a full cost of 1,000 the prices are 1,000, 750,
        // 550 and 250.
        Assert.Equal(prices, remaining.Select(share => shown = PartnerSlot.RepairCostAt(fullCost, share, shown)));
    }

    [Fact]
    public void A_level_price_past_any_whole_number_does_not_wrap()
    {
        using var tables = Play.Bare(new TestTables().Cell("Koma_DB", Sub, "LevelUp_Cost_Expr", "10^30").Options);
        Assert.True(PartnerSlot.LevelUpCostAt(Sub, 5) > int.MaxValue);

        using var huge = Play.Bare(new TestTables().Cell("Koma_DB", Sub, "LevelUp_Cost_Expr", "6000000000").Options);
        // The price may differ by up to one hundredth, 60,000,000, which allows for rounding but
        // not for a wrapped 32-bit value.
        Assert.Equal(6_000_000_000, PartnerSlot.LevelUpCostAt(Sub, 5), 6_000_000_000 / 100);
    }
}
