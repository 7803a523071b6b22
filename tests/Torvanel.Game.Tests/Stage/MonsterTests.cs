/*
 * Sets tops against monsters and checks the blows, the rewards, the quota that brings the boss,
 * and the state of monsters that are frozen, dead or reused. NextMonster picks the target,
 * Unbreakable keeps a unit alive through a long watch, and Smite deals a huge blow at a chosen
 * moment. Rewards are read straight after that blow, so they must be credited within the call.
 * Much of the state lives on the shared Stage and its pools, which a later monster takes over.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class MonsterTests
{
    [Theory]
    [InlineData(1, 21)]
    [InlineData(3, 7)] // A thrower.
    [InlineData(5, 23)]
    public void A_monster_holds_the_top_up_and_they_trade_blows(int speedLevel, int stage)
    {
        using var game = Play.From(Squad(1, stage)).RunningAt(speedLevel);
        // Both sides are made unbreakable, so the fight lasts for the whole watch and lost health
        // shows that blows land.
        var monster = game.NextMonster(Top.Unbreakable()).Unbreakable();
        float place = monster.Node.Position.X;

        game.WaitUntil(() => monster.Stats().HP < Endless);
        // The damage so far must stand on the screen as a number, with thousands separators.
        Assert.Contains((Endless - monster.Stats().HP).ToString("n0"), game.Texts());
        // A colour other than black is being added, so the monster lights up when hit.
        Assert.NotEqual(Color.Black, monster.unitMaterials[0].GetColor(MaterialProperty.AddColor));
        Assert.Contains(game.Sound.Played, code => code.StartsWith("ATTACK_"));

        // Checking each frame catches a top that slips past the monster for a moment and falls
        // back.
        for (int frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
            Assert.True(game.Frames(1).Read(() => place - Top.Node.Position.X) > TopModel.Radius);

        Assert.Equal(place, monster.Node.Position.X);
        Assert.InRange(Top.Stats().HP, 1, Endless - 1);
    }

    [Fact]
    public void Only_the_main_tops_kills_count_and_teach_but_every_kill_pays()
    {
        using var game = Play.From(Squad(2)).RunningAt(1);
        var record = game.Record;
        (long, long, int, int, int) Tally() => (record.Money, record.Exp, Stage.killMobCount,
            record.QuestList.KillMonster.CurrentValue, (int)record.StatisticList.MonsterKillCount);

        foreach (var top in Stage.myKomaList)
        {
            var monster = game.NextMonster(top);
            var (money, exp, quota, quest, kills) = Tally();
            // Kills by the other tops add 0 to experience, quota and quest, while money and the
            // total of kills rise for both.
            int counts = top.IsMainTop ? 1 : 0;

            monster.Smite();

            Assert.True(monster.rewardMoney >= MyUtilty.GetMonsterRewardMoney());
            Assert.Equal(
                (money + monster.rewardMoney, exp + monster.rewardExp * counts, quota + counts, quest + counts, kills + 1), Tally());
        }
    }

    [Fact]
    public void Each_money_bonus_builds_on_the_ones_before_it()
    {
        // The bonus for the right element is set to 50 percent, the half used in the sum below.
        var tables = new TestTables().Cell("Config_DB", "Config_01", "Attribute_Done_IncMoney", 50);
        var record = Squad(1);
        record.UpgradeList["Pet_1_Level"] = 1;
        using var game = Play.From(record, options: tables.Options).RunningAt(1);
        var monster = game.NextMonster(Top);
        // 33,554,435 is not a single-precision number: it is taken as 33,554,436, whose half is 16,777,218.
        (monster.rewardMoney, Top.Stats().attribute) = (33_554_435, MyUtilty.GetPerfectAttribute(record.CurrentStage));
        long expected = 33_554_435 + 16_777_218;
        // Each bonus is taken from the sum so far, 50,331,653 here, so the order of these lines
        // matters. The casts matter too: in single precision that sum becomes 50,331,652.
        expected += (long)(MyUtilty.GetAllGetMoney_Percent(Top.myUnitData) * 0.01f * (float)expected);
        // Widening 0.01f to double keeps its error, a little under a hundredth: 100 times it is
        // 0.99999998, which the cast cuts to 0.
        expected += (long)(MyUtilty.GetMyUpgradeListValue("Pet_1_Level") * expected * (double)0.01f);
        long before = game.Record.Money;

        // The mode has to be set before the blow that pays the reward.
        monster.SetGoldMode();
        monster.Smite();

        Assert.Equal(expected, game.Record.Money - before);
    }

    [Fact]
    public void The_quota_clears_the_field_for_a_boss_that_pays_once()
    {
        using var game = Play.From(Squad(1)).RunningAt(2);
        var last = game.NextMonster(Top.Unbreakable());
        // One kill short of the quota, so that the next blow fills it.
        Stage.killMobCount = Stage.max_KillMobCount - 1;
        last.Smite();
        // Read after the last paid kill, so any money for the monsters that are cleared away would
        // show.
        long money = game.Record.Money;

        game.WaitUntil(() => Stage.mainMonsterMaker.bossUnit is not null, within: 5);
        Assert.All(Stage.monsterList, monster => Assert.False(monster.Node.Active));
        Assert.Equal(money, game.Record.Money);

        var boss = Stage.mainMonsterMaker.bossUnit!;
        boss.Smite();
        // The second blow falls on a boss already dead and must not pay again.
        boss.Smite();
        Assert.Equal(money + boss.rewardMoney, game.Record.Money);
    }

    [Fact]
    public void A_stopped_top_neither_hurts_nor_is_hurt()
    {
        using var game = Play.From(Squad(1)).RunningAt(2);
        var monster = game.NextMonster(Top.Unbreakable()).Unbreakable();
        game.WaitUntil(() => monster.Stats().HP < Endless);
        Stage.AllKomaStop();
        // Leaves time for blows already under way to land before the values are noted.
        game.Wait(0.6f);
        var before = (Top.Stats().HP, monster.Stats().HP, Top.Node.Position);

        // Even a blow of this size must take nothing off while the tops are stopped.
        monster.Smite();
        game.Wait(3);

        Assert.Equal(before, (Top.Stats().HP, monster.Stats().HP, Top.Node.Position));
    }

    [Fact]
    public void A_reused_monster_has_lost_its_ice_and_follows_the_graphics_level()
    {
        using var game = Play.From(Squad(1)).RunningAt(2);
        var monster = game.NextMonster(Top);
        monster.SetIceMode(() => false);
        monster.Smite();
        // The level changes while the monster is dead, so it has to be applied when the monster
        // returns to the field.
        game.Record.Config.GraphicLevel = 1;

        // The same object comes back from the pool as a later monster, so the wait ends when it is
        // alive and on screen again.
        game.WaitUntil(() => !monster.isDie && monster.CheckInScreen());
        Assert.False(monster.unitMaterials[0].HasKeyword(MaterialProperty.UseIce));
        // At level 1 the icon stands in for the body, and the animation runs at normal speed again
        // after the ice.
        Assert.Equal((1, false, true), (monster.ani!.Speed, monster.bodyObj.Active, monster.Node.Find("MonsterIcon").Active));

        game.Record.Config.GraphicLevel = 3;
        game.Wait(0.15f);
        // At level 3 the two swap places on a monster already in play, not just on a new one.
        Assert.Equal((true, false), (monster.bodyObj.Active, monster.Node.Find("MonsterIcon").Active));
    }

    [Fact]
    public void A_whirling_piece_stands_still_while_its_monster_is_frozen_or_dead_and_goes_on_from_there_after_a_thaw()
    {
        using var game = Play.From(Squad(1, stage: 1)).RunningAt(2);
        var monster = game.NextMonster(Top).Unbreakable();
        game.WaitUntil(() => monster.bodyObj.Active);
        var leaves = monster.Node.GetAll<MyUnitRotate>().Single().Node;
        // Gives the degrees turned about the upright axis while the game runs for that long.
        float Turned(float seconds)
        {
            float before = leaves.LocalEuler.Y;
            game.Wait(seconds);
            return leaves.LocalEuler.Y - before;
        }

        // About 120 degrees in half a second is 240 a second.
        Assert.InRange(Turned(0.5f), 110, 130);
        bool thawed = false;
        monster.SetIceMode(() => thawed);
        game.Frames(1);
        float frozenAt = leaves.LocalEuler.Y;
        Assert.Equal(0, Turned(1));

        thawed = true;
        game.Wait(0.2f);
        // At that rate 0.2 seconds gives about 48 degrees, counted from where the ice stopped the
        // piece.
        Assert.InRange(leaves.LocalEuler.Y - frozenAt, 1, 60);
        // Setting the flag alone, without a blow, tests that the turning heeds it.
        monster.isDie = true;
        game.Frames(1);
        Assert.Equal(0, Turned(0.5f));
    }

    [Fact]
    public void A_long_run_leaves_nothing_behind()
    {
        using var game = Play.From(Squad(4, stage: 5)).RunningAt(4);
        int SizeAfterSeconds(int seconds)
        {
            // Setting the count back each second keeps the quota from filling, so ordinary
            // monsters keep coming and no boss ends the run.
            for (int second = 0; second < seconds; second++, game.Wait(1))
                Stage.killMobCount = 0;

            return Stage.UnitPool.Node.Children.Count + Stage.UIPool_A.Node.Children.Count + Stage.UIPool_3D.Node.Children.Count;
        }

        // The first fifteen seconds fill the pools, and the size is measured after that.
        int warm = SizeAfterSeconds(15);

        // Three times as long a run may add 30 percent at most: 100 pooled nodes may become 130,
        // while steady leaking would go well beyond.
        Assert.InRange(SizeAfterSeconds(45), warm, warm * 1.3);
    }
}
