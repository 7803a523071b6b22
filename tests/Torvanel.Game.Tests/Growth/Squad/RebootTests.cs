/*
 * Drives the reboot window of a running game and checks what a reboot pays, what it wipes and what
 * it leaves. The tests start from the record that Veteran builds, reach the window through the
 * build screen, and confirm either the normal or the VIP button. A confirmed reboot first shows a
 * farewell inside the main scene and then moves to the title scene, so results are read from the
 * saved record or after a restart. The refusal and the negative reward have tests of their own.
 */
namespace Torvanel.Game.Tests;

public sealed class RebootTests
{
    /// <summary>
    /// Gives every purse a different non-zero amount, so a currency that is wiped, kept or swapped
    /// shows up in the assertions. The 10 in Cash_D proves that the prize is added to the old
    /// balance and does not replace it.
    /// </summary>
    private static MyUserData Veteran(int reboots = 0)
    {
        var record = Saves.MidGame;
        (record.LastStage, record.CurrentStage, record.RebootCount) = (90, 90, reboots);
        (record.Money, record.Cash_A, record.Cash_B, record.Cash_C, record.Cash_D) = (123_456, 2_000, 777, 55, 10);
        // From here on, things a reboot must keep (crown, hero, ATK_A_Level) are mixed with things
        // it must undo (worn crown code, Parts_MaxCount_Level, the extra boss).
        record.CrownList.Crown_04 = 2;
        record.KomaList[0].equipPartsData.Add("Crown_04");
        record.HeroDataList = [new MyHeroData { Code = "Hero_01", Level = 3, isEquip = true }];
        record.UpgradeList.Parts_MaxCount_Level = 6;
        record.UpgradeList.ATK_A_Level = 9;
        record.BattleBossDataList.Add(new MyBattleBossData { bossCode = "BattleBoss_02", level = 7 });
        return record;
    }

    [Fact]
    public void A_reboot_pays_stars_resets_the_run_keeps_the_rest_and_a_new_run_starts_at_stage_one()
    {
        var before = Veteran();
        int topLevel = before.KomaList[0].level;
        using var game = Play.From(before).WaitForStart().Tap("Hud_Build").Tap("Build_Reboot").WaitFor<RebootUI>();
        // Guards the setup: if the top were already at level 1, the later check that levels fall
        // to 1 would prove nothing.
        Assert.True(topLevel > 1);

        game.Tap("NormalReboot").Tap("Yes").Frames(2);
        Assert.True(game.Find<RebootUI>().IsRebooting);
        // While the farewell shows, the bar already reads the new run: level 1, no experience, no Bolts.
        var bar = game.Read(() => game.Find<TopUI>().Node.GetAll<Label>().Where(label => label.Node.IsActiveInScene)
            .Select(label => label.Text).ToList());
        // The last figure is the prize already paid in: 10 held before plus 230 earned makes 240.
        Assert.Equal(["Lv.1", "0.0%", "123,456", "2,000", "0", "240"], bar);
        Assert.False(game.CanTap("Close"));
        Assert.False(AutoCraftMgr.Intance!.Node.IsActiveInScene || AutoPartsMerge.Current.Node.IsActiveInScene);
        // Back is pressed during the farewell and must not cut it short or leave the scene.
        game.Back().Wait(1);
        Assert.Equal("MainScene", game.Scene);
        // A newly made level 1 unit supplies the expected health, which shows that the saved stats
        // were recalculated along with the level and do not still hold the veteran's values.
        var fresh = new MyUnitData { code = MyUtilty.MainKomaCode, level = 1 };
        fresh.StatReload();
        Assert.Equal(fresh.statData.MaxHP, game.SavedRecord.KomaList[0].statData.MaxHP);

        // The kill and restart make the following assertions depend on what was stored, not on
        // what was still in memory.
        game.WaitForScene("TitleScene", within: 3).Restart(kill: true, "TitleScene").Tap("Single").WaitForScene("MainScene").WaitForStart();
        var record = game.Record;
        Assert.Equal((1, 0, 1), (record.CurrentStage, record.LastStage, record.RebootCount));
        // The goal of a first reboot is stage 40 + 10 x 0; from stage 90 it pays 2 x 40 + 3 x (90 - 40) = 230 Hero Stars.
        Assert.Equal((123_456, 2_000, 55, 10 + 230, 0), (record.Money, record.Cash_A, record.Cash_C, record.Cash_D, record.Cash_B));
        Assert.Equal(["Parts_01_01"], record.CurrentPartsList.Select(part => part.code));
        Assert.Equal(["Parts_01_01"], record.OriginPartsList.Select(part => part.code));
        Assert.Equal(["BattleBoss_01", "BattleBoss_08"], record.BattleBossDataList.Select(boss => boss.bossCode));
        Assert.All(record.KomaList, top => Assert.Equal((1, 0), (top.level, top.equipPartsData.Count)));
        // Parts_MaxCount_Level drops from 6 to 1 while ATK_A_Level stays at 9, so the upgrade list
        // is reset selectively.
        Assert.Equal((1, 9), (record.UpgradeList.Parts_MaxCount_Level, record.UpgradeList.ATK_A_Level));
        Assert.Equal((2, "Hero_01"), (record.CrownList.Crown_04, record.HeroDataList.Single().Code));
        Assert.True(MyUtilty.CheckEventCode("First_Reboot"));
        Assert.False(game.User.isMaxLevel);
        Assert.Equal(MyStageType.Stage, MainSceneMgr.StageType);
        Assert.All(new[] { "Buff_03", "Buff_08" }, buff => Assert.True(MyUtilty.GetBuffTime(buff) > 0));
    }

    // From stage 200 a VIP reboot pays 3 x goal + 6 x (200 - goal) Hero Stars, with the goal at 40 + 10 x the reboots.
    [Theory]
    [InlineData(0, 0, 3 * 40 + 6 * 160)]
    [InlineData(3, 2, 3 * 70 + 6 * 130)]
    public void A_vip_reboot_costs_gems_and_lowers_the_count_and_without_gems_changes_nothing(int reboots, int after, int prize)
    {
        var record = Veteran(reboots);
        record.LastStage = record.CurrentStage = 200;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Build").Tap("Build_Reboot").WaitFor<RebootUI>();

        game.Tap("VipReboot").Tap("Yes").WaitForScene("TitleScene", within: 4);

        // With no earlier reboots the prize is 120 + 960 = 1,080 and the count stays at 0; with
        // three it is 210 + 780 = 990 and the count drops to 2. Both cost 500 of the 2,000 in
        // Cash_A.
        var saved = game.SavedRecord;
        Assert.Equal((after, 10 + prize, 2_000 - 500), (saved.RebootCount, saved.Cash_D, saved.Cash_A));
    }

    [Fact]
    public void A_vip_reboot_without_the_gems_resets_nothing()
    {
        var record = Veteran();
        record.Cash_A = 10;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Build").Tap("Build_Reboot").WaitFor<RebootUI>();

        // Waits as long as the paid reboot is given to reach the title scene, so a reboot that
        // started late would still be caught.
        game.Tap("VipReboot").Tap("Yes").Wait(4);

        Assert.Equal(("MainScene", 90, 10, 0), (game.Scene, game.Record.LastStage, game.Record.Cash_D, game.Record.RebootCount));
        Assert.False(game.Find<RebootUI>().IsRebooting);
    }

    [Fact]
    public void A_reward_below_nothing_pays_nothing()
    {
        // The reward expression works out to -50. The window must show 0, and Cash_D must stay at
        // 10 instead of falling to -40.
        var tables = new TestTables().Cell("Config_DB", "Config_01", "Reboot_Reward", "0-50");
        using var game = Play.From(Veteran(), options: tables.Options).WaitForStart().Tap("Hud_Build").Tap("Build_Reboot");

        Assert.Contains("0", game.Texts());
        game.Tap("NormalReboot").Tap("Yes").WaitForScene("TitleScene", within: 4);

        Assert.Equal(10, game.SavedRecord.Cash_D);
    }
}
