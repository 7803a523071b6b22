/*
 * Pins how the stats of tops, parts, crowns, upgrades and heroes are put together. A test changes
 * the running game's record, triggers a recalculation by equipping, unequipping or
 * AllReloadKomaStat, and reads the stats from the same objects, which are updated in place.
 * Changing a level or a buff alone is not enough; the recalculation has to follow. Rules that work
 * on codes or plain numbers are called directly, and the part chain needs no game at all.
 */
namespace Torvanel.Game.Tests;

public class StatRuleTests
{
    [Fact]
    public void A_top_adds_parts_and_options_first_and_percent_bonuses_on_top()
    {
        using var game = RuleBench.Start();
        var top = game.Record.KomaList[0];
        // Two different parts are prepared: the first gives the flat 80 attack, and the fourth
        // gives the attribute that the whole top takes on.
        game.Record.OriginPartsList[0].randomStat.ATK = 80;
        game.Record.OriginPartsList[3].attribute = MyAttribute.D;
        (game.Record.UpgradeList.ATK_A_Level, game.Record.UpgradeList.Critical_Level) = (15, 50);
        (game.Record.CrownList.Crown_04, game.Record.CrownList.Crown_10) = (1, 5);
        // Half health before the parts go on shows that the share is kept, not the number: 1800
        // MaxHP later means 900 HP.
        top.statData.HP = top.statData.MaxHP / 2;

        foreach (string code in RuleBench.FirstSet.Append("Crown_03"))
            MyUtilty.EquipParts(code, top);

        // Attack is 100 + 20 + 80, raised by 15 % (upgrade), 10 % (crown) and 50 % (set).
        Assert.Equivalent(
            new MyUnitStatData
            {
                ATK = 350, DEF = 52, MaxHP = 1800, HP = 900, Critical = 18, Critical_Damage = 50, attribute = MyAttribute.D,
            },
            top.statData);

        // Without the fourth part the set bonus goes, leaving 200 x 1.25 = 250, so the percentages
        // are added up and not multiplied. The attribute goes with the part that brought it.
        MyUtilty.UnEquipParts("Parts_01_04");
        Assert.Equal((false, 250, MyAttribute.None), (top.isCompleteParts, top.statData.ATK, top.statData.attribute));
    }

    [Fact]
    public void Buffs_count_while_on_critical_is_capped_and_a_fallen_top_comes_back_whole()
    {
        using var game = RuleBench.Start();
        // This top has no HP yet, so it counts as fallen and must come back with its full 1000,
        // unlike a wounded one, which keeps its share.
        var sub = new MyUnitData { code = "Koma_02", level = 1 };
        game.Record.KomaList.Add(sub);
        (game.Record.UpgradeList.ATK_C_Level, game.Record.UpgradeList.Critical_Level) = (25, 700);
        (game.Record.BuffList.Buff_05, game.Record.BuffList.Buff_07) = (1, 1);

        MyUtilty.AllReloadKomaStat();

        // The buffs raise both tops by 50 %, while the 25 levels of ATK_C_Level reach only the
        // second: 100 x 1.75 = 175. Critical stops at 100 despite 700 levels.
        Assert.Equal(150, game.Record.KomaList[0].statData.ATK);
        Assert.Equal((175, 100, 1000), (sub.statData.ATK, sub.statData.Critical, sub.statData.HP));
    }

    [Fact]
    public void A_crown_replaces_only_that_tops_crown_and_comes_off_its_last_wearer()
    {
        using var game = RuleBench.Start();
        var main = game.Record.KomaList[0];
        main.equipPartsData = ["Crown_03", "Parts_01_01"];
        // The clone wears the same codes but needs a list of its own, or the two lists below could
        // not differ.
        var sub = main.Clone();
        game.Record.KomaList.Add(sub);
        // A lookup by code finds the last wearer. Taking the old crown off by code alone would
        // therefore strip this top instead of the main one.
        Assert.Same(sub, MyUtilty.CheckEquipPartsCode("Crown_03"));

        MyUtilty.EquipParts("Crown_05", main);

        Assert.Equal(["Parts_01_01", "Crown_05"], main.equipPartsData);
        Assert.Equal(["Crown_03", "Parts_01_01"], sub.equipPartsData);
    }

    /// <summary>
    /// Level 3 of 10*Lv is 30 as Normal and 10 + 20 + 30 = 60 as Sum. Both start from the
    /// level-zero value of 7, which is also the whole answer at level 0.
    /// </summary>
    [Theory]
    [InlineData("Normal", 0, 7)]
    [InlineData("Normal", 3, 37)]
    [InlineData("Sum", 0, 7)]
    [InlineData("Sum", 3, 67)]
    public void An_upgrade_is_worth_its_level_or_the_sum_of_its_levels(string type, int level, double value)
    {
        using var game = Play.Bare(new TestTables()
            .Table("Upgrade_DB", "Id,Value_Expr_Type,Value_Expression,Lv_Zero_Value", $"ATK_A_Level,{type},10*Lv,7").Options);
        // The result is dropped on purpose: an earlier question about another level must not
        // colour the next answer.
        MyUtilty.GetMyUpgradeListValue("ATK_A_Level", 5);

        Assert.Equal(value, MyUtilty.GetMyUpgradeListValue("ATK_A_Level", level));
    }

    [Fact]
    public void Hero_items_compound_and_a_hero_is_held_to_its_top_level()
    {
        using var game = RuleBench.Start();
        var hero = new MyHeroData
        {
            Code = "Hero_01", Level = 99,
            EquipItem = [new() { Code = "Item_01", Level = 1 }, new(), new() { Code = "Item_01", Level = 2 }],
        };
        // The hero is added as it stands, with a level beyond the top and an empty item slot. The
        // reload corrects both in place, to level 10 and two items.
        game.Record.HeroDataList.Add(hero);

        MyUtilty.AllReloadKomaStat();

        Assert.Equal((10, 2), (hero.Level, hero.EquipItem.Count));
        Assert.Equal(new MyUnitStatData { ATK = 1320, Critical = 7, Critical_Damage = 54, Attack_Speed = 4.5f }, hero.statData);
    }

    [Fact]
    public void Attack_points_and_super_mode_follow_the_crowns()
    {
        using var game = RuleBench.Start();
        var stats = new MyUnitStatData { ATK = 1000, DEF = 500, MaxHP = 3001, Critical = 5.5f, Critical_Damage = 50 };
        // The stats are set by hand, so nothing that recalculates this top may run before the
        // asserts.
        game.Record.KomaList[0].statData = stats;
        Assert.Equal(1434, MyUtilty.GetAllKomaAttackPoint());

        (game.Record.CrownList.Crown_11, game.Record.CrownList.Crown_07) = (1, 1);
        game.Record.UpgradeList.SuperMode_Time_Level = 5;

        // Crown_11 adds 100 to the total over the tops but leaves the points of a single stat
        // block alone.
        Assert.Equal((1534, 1434), (MyUtilty.GetAllKomaAttackPoint(), MyUtilty.GetAttackPoint(stats)));
        Assert.Equal(5.5f, MyUtilty.GetSuperModeTime());
    }

    /// <summary>
    /// The cut goes towards zero: -1.25 becomes -1.2, where rounding down would give -1.3.
    /// </summary>
    [Theory]
    [InlineData("12.38", 12.3f)]
    [InlineData("-1.25", -1.2f)]
    public void A_parts_stat_is_cut_to_one_decimal(string formula, float value)
    {
        using var game = RuleBench.Start(RuleBench.Tables().Cell("Parts_DB", "DEF", "Stat_Expression", formula));

        Assert.Equal(value, MyUtilty.GetPartsStatValueWithPartsCode("Parts_01_02", 1));
    }

    [Fact]
    public void Part_codes_form_one_chain_and_sets_need_four_of_a_group()
    {
        string[] codes = ["Parts_01_01", "Parts_01_04", "Parts_02_01", "Parts_03_02", "Crown_07"];

        // Four parts make a group, so Parts_03_02 is step 2 x 4 + 2 = 10. A crown is not on the
        // chain and gives -1.
        Assert.Equal([1, 4, 5, 10, -1], codes.Select(MyUtilty.GetStepNumberWithPartsCode));
        Assert.Equal("Parts_02_01", MyUtilty.GetNextPartsCode("Parts_01_04"));
        Assert.True(MyUtilty.CheckCompleteParts([.. RuleBench.FirstSet, "Crown_02"]));
        Assert.False(MyUtilty.CheckCompleteParts([.. RuleBench.FirstSet[..3], "Crown_01"]));
        // Four codes are not enough: the fourth has to come from the same group, though an extra
        // crown does no harm.
        Assert.False(MyUtilty.CheckCompleteParts([.. RuleBench.FirstSet[..3], "Parts_03_04"]));
    }

    [Fact]
    public void Values_are_written_as_their_stat_is()
    {
        using var game = RuleBench.Start(RuleBench.Tables()
            .Cell("CrownParts_DB", "Crown_01", "Stat_Expr", 12.9).Cell("CrownParts_DB", "Crown_02", "StatValue_Type", "Float"));

        Assert.Equal("12.3 %", MyUtilty.GetStatValueToStrWithStatType(12.34, "Critical"));
        // Digits are cut, not rounded: 1234.99 is shown as 1234, and below a crown value of 12.9
        // as 12%.
        Assert.Equal("1234", MyUtilty.GetStatValueToStrWithStatType(1234.99, "ATK"));
        Assert.Equal("2.5 %", MyUtilty.GetRandomStatValueToStr(new MyUnitStatData { Critical_Damage = 2.5f }));
        Assert.Equal("", MyUtilty.GetRandomStatValueToStr(new MyUnitStatData()));
        Assert.Equal(("12%", "0%"), (MyUtilty.GetCrownValueStr("Crown_01"), MyUtilty.GetCrownValueStr("Crown_02")));
    }
}
