/*
 * Checks the skills in running stages: their effect, their cool-downs across stops and restarts,
 * the cool-down buff and the autopilot. Learnt supplies a record with the skills levelled, and
 * Target holds a monster ahead of a disarmed top when damage has to be measured. Cool-down clocks
 * count upward from the moment of use, so a larger value means more time has passed. A restarted
 * game goes on from its own record, which is how heroes and clocks reach the next stage.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class SkillTests
{
    private static MyUserData Learnt(int tops = 1)
    {
        var record = Squad(tops);
        foreach (string skill in (string[])["Skill_Repair_Level", "Skill_Dragon_Level", "Skill_Shadow_Level"])
            record.UpgradeList[skill] = 5;

        return record;
    }

    /// <summary>Holds a monster still right ahead of the main top, so that only the skill under test can hurt it.</summary>
    private static MyMonsterUnit Target(Play game)
    {
        var monster = game.NextMonster(Top).Unbreakable();
        // The gap has to close before the top is stopped and the monster frozen, or this wait
        // would not end.
        game.WaitUntil(() => monster.Node.Position.X - Top.Node.Position.X < 9);
        Top.speedLevel = 0;
        Top.attackTrigger!.Active = false;
        monster.SetIceMode(() => false);
        return monster;
    }

    [Theory]
    [InlineData(SkillMgr.Dragon, 14)]
    [InlineData(SkillMgr.Shadow, 9)]
    public void A_damage_skill_hurts_the_monsters_ahead_and_then_cools_down(string skill, float seconds)
    {
        using var game = Play.From(Learnt()).RunningAt(2);
        // The baseline is read before the tap, so the test does not depend on how many uses the
        // squad's record starts with.
        long used = game.Record.StatisticList.UseSkillCount;
        var monster = Target(game);

        game.Tap(skill).Wait(seconds);

        Assert.True(monster.Stats().HP < Endless, "The monster was not hit.");
        Assert.True(SkillMgr.Instance!.Node.Find(skill).Get<SkillIcon>().IsLocked);
        Assert.True(MyUtilty.GetCoolTimeData(skill) > 0);
        Assert.Equal(used + 1, game.Record.StatisticList.UseSkillCount);

        // The seconds of each case must cover the whole deed: a hit landing after this reading
        // would look like a second use.
        long afterFirst = monster.Stats().HP;
        game.Tap(skill).Wait(1);
        Assert.Equal(used + 1, game.Record.StatisticList.UseSkillCount);
        Assert.Equal(afterFirst, monster.Stats().HP);
    }

    [Fact]
    public void A_cool_down_waits_while_the_tops_are_stopped_and_goes_on_in_the_next_stage()
    {
        var record = Learnt();
        using var game = Play.From(record).RunningAt(0);
        // Starting from half HP, the tolerance of 0.3 demands at least 70 percent, so a top that
        // was not repaired fails.
        Top.Stats().HP = Top.Stats().MaxHP / 2;
        game.Tap(SkillMgr.Repair).Wait(4);
        Assert.Equal(Top.Stats().MaxHP, Top.Stats().HP, tolerance: Top.Stats().MaxHP * 0.3);
        float spent = MyUtilty.GetCoolTimeData(SkillMgr.Repair);
        Assert.InRange(spent, 3.5f, 4.5f);

        Stage.AllKomaStop();
        game.Wait(3);
        // With the tops stopped for three seconds, a clock that ran on would read about 7 instead
        // of about 4.
        Assert.Equal(spent, MyUtilty.GetCoolTimeData(SkillMgr.Repair), tolerance: 0.5f);

        game.Restart();
        game.WaitForStart().Wait(2);
        Assert.True(SkillMgr.Instance!.repairIcon.IsLocked);
        // From a spent time of 4 the clock must read between 5 and 10. One reset by the restart
        // would stand near 2 and fail.
        Assert.InRange(MyUtilty.GetCoolTimeData(SkillMgr.Repair), spent + 1, spent + 6);
    }

    [Fact]
    public void Heroes_strike_and_come_back_with_the_next_stage_without_a_second_use()
    {
        var record = Learnt();
        // Exactly one hero must be equipped, because the later checks expect exactly one on the
        // stage.
        Assert.Single(record.HeroDataList, hero => hero.isEquip);
        using var game = Play.From(record).RunningAt(2);
        var monster = Target(game);

        game.Tap(SkillMgr.Hero).Wait(2);
        Assert.Single(Stage.heroList);
        Assert.True(monster.Stats().HP < Endless, "The hero did not strike.");
        float cooled = MyUtilty.GetCoolTimeData(SkillMgr.Hero);

        game.Restart();
        game.WaitForStart().Wait(1);

        Assert.Single(Stage.heroList);
        // The record handed in keeps its count from before the game, so it serves as the baseline,
        // and the hero's return after the restart must not add a second use.
        Assert.Equal(record.StatisticList.UseSkillCount + 1, game.Record.StatisticList.UseSkillCount);
        Assert.True(SkillMgr.Instance!.heroIcon.IsLocked);
        float resumed = MyUtilty.GetCoolTimeData(SkillMgr.Hero);
        Assert.True(resumed > cooled);

        // One cool-down runs on: it counts two seconds in two.
        game.Wait(2);
        Assert.InRange(MyUtilty.GetCoolTimeData(SkillMgr.Hero) - resumed, 1.5f, 2.5f);
    }

    [Fact]
    public void Heroes_on_duty_come_back_in_the_training_yard_too()
    {
        using var game = Play.From(Learnt()).RunningAt(2);
        game.Tap(SkillMgr.Hero).Wait(1);
        // Changed before the restart, so that the stage loaded next is the training yard.
        game.Record.CurrentStage = MyUserData.TutorialStage;

        game.Restart();
        game.WaitForStart().Wait(1);

        Assert.Single(Stage.heroList);
    }

    [Fact]
    public void The_cool_down_buff_shortens_a_cool_down_and_its_icon_tells_so()
    {
        var record = Learnt();
        record.BuffList.Buff_04 = 4000;
        using var game = Play.From(record).RunningAt(0);
        // Entry 1 of the array is the dragon's full cool-down in seconds.
        float full = CSVReader.GetValue("Config_DB", "Config_01", "Skill_Cool_Time").GetFloatArray()[1];

        // With a full length of 90 and 18 taken off, cut is 72 and the icon must show "1:12". A
        // cut of 45 shows as "45".
        int cut = (int)full - SimpleScript.ConvertInt(full * SkillMgr.BuffCut());
        game.Tap(SkillMgr.Dragon);
        Assert.Contains(cut >= 60 ? $"{cut / 60}:{cut % 60:00}" : $"{cut:00}", game.Texts());

        game.Tap("Buff_04");
        Assert.True(game.Has<BuffInfoUI>() && game.Shows("BuffInfo/Buff_04_Name"));
        // Nothing is tapped here: the window has to close by itself within three seconds.
        game.Wait(3);
        Assert.False(game.Has<BuffInfoUI>());
    }

    [Fact]
    public void The_autopilot_uses_ready_skills_one_a_second_with_the_dragon_first()
    {
        var record = Learnt();
        (record.BuffList.Buff_03, record.Config.AutoSkillAction) = (600, true);
        // With no hero equipped, the hero skill cannot take a turn between the dragon and the
        // shadow.
        record.HeroDataList.ForEach(hero => hero.isEquip = false);
        using var game = Play.From(record).RunningAt(1);
        var skills = SkillMgr.Instance!;

        game.WaitUntil(() => skills.dragonIcon.IsLocked, within: 8);
        Assert.False(skills.shadowIcon.IsLocked);
        // Just over one second leaves room for one further use, which must be the shadow's.
        game.Wait(1.1f);
        Assert.True(skills.shadowIcon.IsLocked);
        Assert.False(skills.repairIcon.IsLocked, "Repair waits for the main top to be hurt.");

        Top.Stats().HP = Top.Stats().MaxHP / 2;
        game.Wait(1.1f);
        Assert.True(skills.repairIcon.IsLocked);
    }
}
