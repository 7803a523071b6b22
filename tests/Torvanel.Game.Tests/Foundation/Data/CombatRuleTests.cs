/*
 * Pins the battle arithmetic to worked figures: damage, attribute match-ups, stage enemies and
 * their rewards, and the battle boss. The rules are static methods without a game argument, so
 * most tests first start a game, set its record and then ask. Expected values depend on the tables
 * that RuleBench supplies, and a test that needs another figure replaces that cell before the
 * start. The boss test differs in being a sequence, where each result changes what the next call
 * returns.
 */
using static Torvanel.Game.MyAttribute;

namespace Torvanel.Game.Tests;

public class CombatRuleTests
{
    /// <summary>
    /// With 1000 attack, super mode counts before defence: 1000 x 1.5 - 200 = 1300, not (1000 -
    /// 200) x 1.5 = 1200. The critical and the attribute multiply what is left: 600 x 1.5 = 900,
    /// then 900 x 1.3 = 1170. Damage stops at 1, and such a hit is not reported as critical even at
    /// a 100 % chance, though its attribute flag stays set.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 0, None, 600, false)]
    [InlineData(400, 0, 100, None, 900, true)]
    [InlineData(400, 0, 100, A, 1170, true)]
    [InlineData(200, 50, 0, None, 1300, false)]
    [InlineData(999, 0, 100, None, 1, false)]
    [InlineData(5000, 0, 100, A, 1, false)]
    public void Damage_adds_super_mode_then_the_critical_then_the_attribute(
        long defence, float superMode, float critical, MyAttribute attribute, long damage, bool isCritical)
    {
        using var game = RuleBench.Start();
        var attacker = new MyUnitStatData
        {
            ATK = 1000, SuperMode_Damage = superMode, Critical = critical, Critical_Damage = 50, attribute = attribute,
        };

        var hit = MyUtilty.GetDamage(attacker, new MyUnitStatData { DEF = defence, attribute = C });

        Assert.Equal(new MyDamageData(isCritical, attribute == A, damage, Color.White), hit);
    }

    [Fact]
    public void Damage_spreads_from_the_least_share_up_to_the_whole()
    {
        using var game = RuleBench.Start(RuleBench.Tables().Cell("Config_DB", "Config_01", "Min_Damage", 50));

        // 1000 - 200 leaves 800, and a least share of 50 % makes the range 400 to 800. A thousand
        // rolls make it all but certain that both ends are approached within 10.
        long[] hits =
            [.. Enumerable.Range(0, 1000).Select(_ => MyUtilty.GetDamage(new() { ATK = 1000 }, new() { DEF = 200 }).damage)];

        Assert.InRange(hits.Min(), 400, 410);
        Assert.InRange(hits.Max(), 790, 800);
    }

    /// <summary>
    /// Each list must stand in the enum's own order, because the defenders are filtered from
    /// Enum.GetValues and compared as a sequence.
    /// </summary>
    [Theory]
    [InlineData(None)]
    [InlineData(A, None, C)]
    [InlineData(B, None, A)]
    [InlineData(C, None, B)]
    [InlineData(D, None, E)]
    [InlineData(E, None, D)]
    public void An_attribute_beats_only_these(MyAttribute attacker, params MyAttribute[] beaten) =>
        Assert.Equal(beaten, Enum.GetValues<MyAttribute>().Where(defender => MyUtilty.CheckAttribute(attacker, defender)));

    [Fact]
    public void A_new_attribute_is_any_but_none_and_the_old_one()
    {
        using var game = Play.Bare();

        // The draw is random: with four even outcomes, a hundred draws practically never miss one.
        // Sorting then removes the order in which they turned up.
        Assert.Equal([A, C, D, E], Enumerable.Range(0, 100).Select(_ => MyUtilty.ChangeResetAttribute(B)).Distinct().Order());
    }

    /// <summary>
    /// Gold fits 100 plus the stage, raised 10 % by Crown_15 and cut: 115 x 1.1 = 126.5 gives 126.
    /// The tutorial at stage -1 pays nothing, even with the crown.
    /// </summary>
    [Theory]
    [InlineData(-1, "Tutorial_Stage", A, 0, 0)]
    [InlineData(0, "Stage_3_1", A, 2, 110)]
    [InlineData(15, "Stage_2_6", D, 17, 126)]
    [InlineData(30, "Stage_1_0", B, 32, 143)]
    public void A_stage_has_its_row_attribute_and_kill_rewards(int stage, string row, MyAttribute attribute, int exp, long money)
    {
        using var game = RuleBench.Start();
        (game.Record.CurrentStage, game.Record.CrownList.Crown_15) = (stage, 1);

        Assert.Equal((row, attribute), (MyUtilty.GetCurrentStageCode(), MyUtilty.GetMonsterUnitData(stage).statData.attribute));
        Assert.Equal((exp, money), (MyUtilty.GetMonsterRewardExp(), MyUtilty.GetMonsterRewardMoney()));
    }

    [Theory]
    [InlineData(1, 99, 1, 150, 3)]
    [InlineData(2, 198, 1, 500, 6)]
    [InlineData(10, 1000, 10, 1200, 33)]
    [InlineData(20, 2100, 44, 22000, 88)]
    public void Enemies_grow_with_the_stage_in_tidy_steps(int stage, long hp, long attack, long bossHp, long bossAttack)
    {
        using var game = RuleBench.Start();

        var monster = MyUtilty.GetMonsterUnitData(stage).statData;
        var boss = MyUtilty.GetStageBossUnitData(stage).statData;

        Assert.Equal((hp, attack, bossHp, bossAttack), (monster.HP, monster.ATK, boss.HP, boss.ATK));
    }

    [Fact]
    public void A_battle_boss_keeps_its_wounds_until_it_falls_and_then_returns_stronger()
    {
        using var game = RuleBench.Start();
        var entry = game.Record.BattleBossDataList[0];
        game.Record.CurrentBattleBossCode = entry.bossCode;
        var first = MyUtilty.GetBattleBossUnitData(entry.bossCode).statData;
        Assert.Equal((1200, entry.attribute), (first.HP, first.attribute));
        Assert.NotEqual(None, first.attribute);

        // The result is booked on the boss named by CurrentBattleBossCode, so that must be set
        // first. A surviving boss comes back with exactly the HP passed here.
        MyUtilty.SetBattleBossResult(isDead: false, remainingHp: 700);
        Assert.Equal((700, "03/14/2026 12:01:00"),
            (MyUtilty.GetBattleBossUnitData(entry.bossCode).statData.HP, entry.endCoolTime));

        // After a fall the remaining HP of 0 is not carried over: the next boss has 2500 instead
        // of 1200, and its wait ends 58 minutes later than after a mere wound.
        MyUtilty.SetBattleBossResult(isDead: true, remainingHp: 0);
        Assert.Equal((2500, "03/14/2026 12:59:00"),
            (MyUtilty.GetBattleBossUnitData(entry.bossCode).statData.HP, entry.endCoolTime));
    }
}
