/*
 * Fights battle bosses on a real stage and checks their blows, the pauses in them, and where the
 * buff icons lie. The pattern and freeze tests start from Approach, which gives both units so much
 * health that neither dies by chance and damage reads as the drop from Endless. Boss is looked up
 * afresh at each use and needs a running stage with a boss on it.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class BattleBossTests
{
    private static MyMonsterUnit Boss => Stage.mainMonsterMaker.bossUnit!;

    [Theory]
    [InlineData("BattleBoss_01", 10, 1.5)]
    [InlineData("BattleBoss_02", 10, 1.5)]
    [InlineData("BattleBoss_03", 1, 0.9)]
    [InlineData("BattleBoss_04", 1, 0.8)]
    [InlineData("BattleBoss_05", 2, 0.7)]
    [InlineData("BattleBoss_06", 10, 1.75)]
    [InlineData("BattleBoss_14", 15, 1.75)]
    public void A_pattern_deals_its_hits_and_comes_again(string code, int hits, double seconds)
    {
        using var game = Approach(code);
        // The trigger is off while a pattern runs, so its return to active marks the moment to
        // count the hits.
        game.WaitUntil(() => !Boss.attackTrigger!.Active);
        double start = Time.Now;

        game.WaitUntil(() => Boss.attackTrigger!.Active);

        // The top's armour is such that every hit takes the least there is.
        Assert.Equal(hits, Endless - Top.Stats().HP);
        Assert.InRange(Time.Now - start, seconds - 0.05, seconds + 0.3);
        // One hit more than the pattern's own shows that the next has begun: for BattleBoss_01, an
        // eleventh.
        game.WaitUntil(() => Endless - Top.Stats().HP > hits, within: 1);
        Assert.True(Top.Node.Position.X < Boss.Node.Position.X - TopModel.Radius);
    }

    [Fact]
    public void A_boss_is_harmless_while_frozen_and_once_dead()
    {
        using var game = Approach("BattleBoss_01");
        bool isGasDone = false;
        // The ice holds for as long as this callback returns false.
        Boss.SetIceMode(() => isGasDone);
        game.WaitUntil(() => Boss.Stats().HP < Endless).Wait(2);
        Assert.Equal(Endless, Top.Stats().HP);

        isGasDone = true;
        game.WaitUntil(() => Top.Stats().HP < Endless, within: 1);
        // With one hit point left, a blow of any strength kills.
        Boss.Stats().HP = 1;
        Boss.Smite();
        long left = Top.Stats().HP;

        game.Wait(5);
        Assert.Equal(left, Top.Stats().HP);
    }

    [Fact]
    public void The_buffs_lie_below_the_boss_clock()
    {
        var record = Squad(1);
        record.BuffList.Buff_04 = record.BuffList.Buff_05 = 600;
        using var game = Play.AgainstBattleBoss("BattleBoss_01", record).Wait(0.5f);
        var clock = Boss.unitHP!.Node.Find(UnitHP.TimePath).Widget!.WorldBounds;
        var buffs = MainSceneUI.Current.buffGridUI.Widget!.WorldBounds;

        Assert.Equal(2, MainSceneUI.Current.buffGridUI.Children.Count);
        // An intersection with no height means that the two don't overlap vertically, whatever
        // their widths.
        Assert.True(buffs.Intersect(clock).Size.Y <= 0, $"buffs {buffs} over the clock {clock}");
    }

    private static Play Approach(string code)
    {
        var game = Play.AgainstBattleBoss(code, Squad(1)).RunningAt(3);
        Top.Unbreakable().Stats().DEF = Endless;
        Boss.Unbreakable().Stats().attribute = MyAttribute.None;
        return game;
    }
}
