/*
 * Tests the window where a boss is picked: starting a fight, buying off a wait, resetting levels,
 * the hard core bosses and the health shown. Player swaps in a boss list and a round 1,000 Cash_A,
 * Boss fills in one entry, and Open starts the game and leaves the window ready for taps. Tests
 * that need two records run two games one after the other and dispose of the first before opening
 * the second.
 */
namespace Torvanel.Game.Tests;

public sealed class BattleBossListTests
{
    private static MyUserData Player(params MyBattleBossData[] bosses)
    {
        var record = Saves.MidGame;
        record.Cash_A = 1_000;
        record.BattleBossDataList = [.. bosses];
        return record;
    }

    /// <summary>
    /// The number is padded to two digits, so 2 gives BattleBoss_02. A currentHP of 0 stands for an
    /// unhurt boss, not a dead one.
    /// </summary>
    private static MyBattleBossData Boss(int number, int level = 1, string endCoolTime = "", long hp = 0) =>
        new() { bossCode = $"BattleBoss_{number:00}", level = level, endCoolTime = endCoolTime, currentHP = hp, attribute = MyAttribute.B };

    private static Play Open(MyUserData record) =>
        Play.From(record).WaitForStart().Tap("Hud_Bosses").WaitFor<SelectBattleBossUI>().Frames(2);

    [Fact]
    public void A_ready_boss_is_chosen_and_its_fight_begins()
    {
        using var game = Open(Player(Boss(1, level: 3), Boss(2)));
        // BattleBoss_03 is not in this record, so it cannot be started.
        Assert.False(game.CanTap("BattleBoss_03/Start"));

        game.Tap("BattleBoss_02/Start").WaitUntil(() => MainSceneMgr.IsBattleBoss && MainSceneMgr.Instance is { MainTop: not null });

        Assert.Equal("BattleBoss_02", game.SavedRecord.CurrentBattleBossCode);
    }

    [Fact]
    public void The_wait_is_bought_off_but_not_for_a_boss_beaten_to_its_end()
    {
        var record = Player(Boss(1, level: 11), Boss(2));
        using var game = Play.From(record).WaitForStart();
        // The wait is written once the game runs, because it must lie ahead of the game's own
        // clock. The window is opened only afterwards, so that it is built with the wait in place.
        string later = DateText.Write(game.Clock.Now.AddMinutes(5));
        game.Record.BattleBossDataList.ForEach(boss => boss.endCoolTime = later);
        game.Tap("Hud_Bosses").WaitFor<SelectBattleBossUI>().Frames(2);
        Assert.False(game.CanTap("BattleBoss_01/Btn") || game.CanTap("BattleBoss_02/Start"));

        game.Tap("BattleBoss_02/Btn").Tap("Yes").Frames(2);

        Assert.Equal((1_000 - 15, ""), (game.Record.Cash_A, game.Record.BattleBossDataList[1].endCoolTime));
        Assert.True(game.CanTap("BattleBoss_02/Start"));
        // Six minutes outlast the five-minute wait, so Start on the first boss can be pressed. At
        // level 11 it still must not lead to a fight.
        game.Clock.Now = game.Clock.Now.AddMinutes(6);
        game.Wait(0.1f).Tap("BattleBoss_01/Start").Wait(1);
        Assert.False(MainSceneMgr.IsBattleBoss);
    }

    [Fact]
    public void A_reset_is_offered_above_level_four_and_brings_every_boss_back_to_one()
    {
        // Level 4 for both is the edge case: a reset is offered only above it.
        using var none = Open(Player(Boss(1, level: 4), Boss(2, level: 4)));
        Assert.False(none.CanTap("ResetLevel"));
        // Ends this game before the next begins instead of at the end of the method.
        none.Dispose();

        using var game = Open(Player(Boss(1, level: 5, hp: 77), Boss(2, level: 11)));
        // Comes to 90 for this record; the same figure must be on show and be taken.
        int cost = 50 + 20 * 2;
        Assert.Contains(Amount("Cash_A", cost), game.Texts());

        game.Tap("ResetLevel").Tap("Yes").Frames(2);
        // The window refuses to close while the reset plays, so the results are read only after
        // the 2.2 s wait.
        Assert.True(game.Find<SelectBattleBossUI>().isDestroyLock);
        game.Wait(2.2f);

        Assert.Equal(1_000 - cost, game.Record.Cash_A);
        Assert.All(game.Record.BattleBossDataList, boss => Assert.Equal((1, 0L), (boss.level, boss.currentHP)));
        Assert.True(game.CanTap("BattleBoss_02/Start") && !game.CanTap("ResetLevel"));
    }

    [Fact]
    public void Hard_core_bosses_stay_hidden_until_the_first_reboot_which_is_told_once()
    {
        var unrebooted = Player(Boss(1), Boss(8));
        // Without the reboot code the boss stays hidden even though the record holds it. The
        // second record lacks only the other code: rebooted, but not yet told.
        unrebooted.EventList.RemoveAll(code => code is "First_Reboot" or "GetHardCoreMode_01");
        using var before = Open(unrebooted);
        Assert.DoesNotContain(before.Find<SelectBattleBossUI>().Node.GetAll<BattleBossSlot>(), row => row.code == "BattleBoss_08");
        before.Dispose();

        var record = Player(Boss(1), Boss(8));
        record.EventList.Remove("GetHardCoreMode_01");
        using var game = Open(record);
        Assert.True(game.Shows("HardCore_Battle_Boss_01"));
        Assert.Contains(game.Find<SelectBattleBossUI>().Node.GetAll<BattleBossSlot>(), row => row.code == "BattleBoss_08");

        game.Dismiss("HardCore_Battle_Boss_01").Back().Wait(0.5f).Tap("Hud_Bosses").Frames(2);
        Assert.False(game.Shows("HardCore_Battle_Boss_01"));
    }

    /// <summary>
    /// A stored 0 reads as full health, while a single point left still shows 0.1% and not zero.
    /// </summary>
    [Theory]
    [InlineData(0, "100%")]
    [InlineData(1, "0.1%")]
    public void The_wounds_are_shown_as_a_share_of_the_health(long hp, string shown)
    {
        using var game = Open(Player(Boss(1, hp: hp)));
        Assert.Contains(shown, game.Texts());
    }
}
