/*
 * Drives live stages through the Play driver and checks how the tops of a squad move, take damage,
 * fall, heal and show their parts. Apart from the last test, each one starts a game from a saved
 * squad with Play.From, then changes the running objects directly through Stage and Top. Wait and
 * WaitUntil let game time pass between a change and its check, so their order is part of each
 * test. The last test needs no stage and hangs a show top under the scene root of a bare game.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class TopTests
{
    [Fact]
    public void A_sub_top_that_is_held_up_jumps_back_into_line_and_never_runs_far_ahead()
    {
        using var game = Play.From(Squad(2)).RunningAt(3);
        var sub = Stage.myKomaList[1].Unbreakable();
        // Stops the maker's routines before the wall is asked for, so that their spawns don't get
        // in the way of this one obstacle.
        Stage.mainMonsterMaker.StopAllRoutines();
        var wall = game.NextMonster(sub).Unbreakable();

        game.WaitUntil(() => sub.isJumpMode).Wait(0.15f);
        // Fails only for a node that is both active and still has the MaxHP of Endless, so an
        // active node with other stats is accepted.
        Assert.False(wall.Node.Active && wall.Stats().MaxHP == Endless);
        game.WaitUntil(() => !sub.isJumpMode, within: 2);
        Assert.True(sub.CheckInScreen() && sub.attackTrigger!.Active);

        Top.speedLevel = 0;
        sub.Node.GetBelow<MonsterMaker>().StopAllRoutines();
        Stage.monsterList.ForEach(monster => monster.Die(ShowDieEffect: false));
        // The resting place after half a second sets the upper limit. Landing at 0.70 allows up to
        // 0.70 two seconds later, while landing at 0.61 still allows 0.63.
        float landed = game.Wait(0.5f).Read(() => sub.ViewportX);
        game.Wait(2);
        Assert.InRange(sub.ViewportX, 0.6f, Math.Max(landed, 0.63f));
    }

    [Fact]
    public void A_hit_on_a_sub_top_flashes_the_screen_red_as_one_on_the_main_top_does()
    {
        using var game = Play.From(Squad(2)).RunningAt(0);
        var sub = Stage.myKomaList[1].Unbreakable();
        var flash = MainSceneUI.Current.Node.FindNamed("Damage")!;
        game.WaitUntil(() => !flash.Active);

        sub.SetDamage(new MyUnitStatData { ATK = 1_000 }, "Red", ShowHpUI: false);
        Assert.True(flash.Active);
    }

    [Fact]
    public void A_fallen_sub_top_goes_for_repair_once()
    {
        using var game = Play.From(Squad(2)).RunningAt(2);
        var sub = Stage.myKomaList[1];
        var lineOuts = game.Record.StatisticList.LineOutCount;

        sub.SetDamage(new MyUnitStatData { ATK = Endless }, "Red", ShowHpUI: false);
        // The blow has already dealt Endless damage, so this second call tests that one fall gives
        // one repair entry and one line-out.
        sub.Die();
        game.Wait(3.2f);

        Assert.Equal(sub.myUnitData.code, Assert.Single(game.Record.RepairKomaDataList).code);
        Assert.Equal(lineOuts + 1, game.Record.StatisticList.LineOutCount);
        Assert.True(game.Record.StatisticList.BestDamage < Endless / 100);
        Assert.Equal([Top], Stage.myKomaList);
        Assert.False(sub.Exists());
    }

    [Fact]
    public void The_main_tops_death_slows_time_for_a_moment()
    {
        using var game = Play.From(Squad(1)).RunningAt(2);

        Top.LineOut();

        // The two waits follow each other: time must still be slow after half a second and back to
        // normal after a whole one.
        Assert.True(game.Wait(0.5f).Read(() => Time.Scale) < 0.2f);
        Assert.Equal(1, game.Wait(0.5f).Read(() => Time.Scale));
    }

    [Fact]
    public void A_repair_heals_a_share_and_never_overfills()
    {
        var record = Squad(1);
        record.UpgradeList["Skill_Repair_Level"] = 3;
        using var game = Play.From(record).RunningAt(0);
        var stats = Top.Stats();
        double percent = MyUtilty.GetCrownValue("Crown_01") + MyUtilty.GetMyUpgradeListValue("Skill_Repair_Level");
        (stats.HP, stats.MaxHP) = (1, 10_000);

        Top.StartRepairSkill();
        // MaxHP is 10,000, so each percent is worth 100 HP: at 5 percent, HP would go from 1 to
        // 501.
        Assert.Equal(1 + percent * 100, stats.HP, tolerance: 1);

        stats.HP = stats.MaxHP - 1;
        Top.StartRepairSkill();
        Assert.Equal(stats.MaxHP, stats.HP);
    }

    [Fact]
    public void A_top_shows_what_it_wears_and_is_bare_elsewhere()
    {
        using var game = Play.Bare();
        var top = Scenes.Root.AddChild(MyKomaUnit.ForShow());
        string[] Wear(params string[] codes)
        {
            top.myUnitData.equipPartsData = [.. codes];
            top.ShowEquipParts();
            // Single throws unless exactly one piece of a mount is active, so a piece left showing
            // from an earlier call fails too. Names come in the order of the mounts, not of the
            // codes.
            return [.. top.masterObj.Children.Select(mount => mount.Children.Single(piece => piece.Active).Name)];
        }

        Assert.Equal(["Parts_00_01", "Parts_00_02", "Parts_05_03", "Parts_00_04", "Crown_02"], Wear("Crown_02", "Parts_05_03"));
        // The new list replaces the old one, so the mounts of Parts_05_03 and Crown_02 must fall
        // back to their 00 pieces.
        Assert.Equal(["Parts_01_01", "Parts_00_02", "Parts_00_03", "Parts_00_04", "Crown_00"], Wear("Parts_01_01"));
    }
}
