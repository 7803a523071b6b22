/*
 * Pins prices, rewards and waiting times to exact figures. Most cases write a formula or a whole
 * table into the bench before the game starts, set the counters that the rule reads from the
 * record, and then call the static rule. CutCost needs no game and is checked alone, since the
 * part prices rest on the same kind of rounding.
 */
namespace Torvanel.Game.Tests;

public class CostRuleTests
{
    /// <summary>
    /// Cutting goes downwards in steps that grow with the figure: 999 loses 9, 99,999 loses 499 and
    /// 123,456 loses 456. A negative figure passes unchanged.
    /// </summary>
    [Fact]
    public void Costs_are_cut_to_tidy_figures() => Assert.Equal(
        [-3, 5, 5, 10, 990, 1_200, 12_000, 99_500, 123_000],
        new[] { -3, 5, 9, 10, 999, 1_234, 12_345, 99_999, 123_456 }.Select(MyUtilty.CutCost));

    /// <summary>
    /// A tiny result is lifted to 5, and one a hair below 2,000 counts as 2,000 instead of dropping
    /// a whole step. Past the range of long, the cost is long.MaxValue cut to thousands.
    /// </summary>
    [Theory]
    [InlineData("3.2", 5)]
    [InlineData("1999.99996", 2_000)]
    [InlineData("1234.5", 1_200)]
    [InlineData("1999.9999", 2_000)]
    [InlineData("100*A*Lv+100*N", 1_000)]
    [InlineData("5*10^9", 5_000_000_000)]
    [InlineData("10^30", 9_223_372_036_854_775_000)]
    public void A_part_level_costs_its_tidied_formula(string formula, long cost)
    {
        using var game = RuleBench.Start(RuleBench.Tables().Cell("Parts_DB", "ATK", "Upgrade_Cost_Expresssion", formula));

        Assert.Equal(cost, MyUtilty.GetPartsUpgradeCost(game.Record.OriginPartsList[0]));
    }

    /// <summary>
    /// One reboot adds half (300 to 450) and the discount takes a tenth (300 to 270). Crown_14 is
    /// set in all cases, so the argument alone decides on the discount. The last row shows that a
    /// huge price stays positive.
    /// </summary>
    [Theory]
    [InlineData("1000", 0, false, 300)]
    [InlineData("1000", 1, false, 450)]
    [InlineData("1000", 0, true, 270)]
    [InlineData("10^30", 9, true, long.MaxValue - 2)]
    public void A_new_part_costs_more_with_reboots_and_less_with_the_crown(string formula, int reboots, bool discount, long cost)
    {
        using var game = RuleBench.Start(RuleBench.Tables().Cell("Parts_DB", "Config", "NewPartsCost_Expr", formula));
        (game.Record.RebootCount, game.Record.CrownList.Crown_14) = (reboots, 1);

        Assert.Equal(cost, MyUtilty.GetNewPartsCostWithCrownValue(discount));
    }

    [Fact]
    public void Rewards_and_waits_come_from_their_rows()
    {
        // One row per chest kind leaves the random pick a single outcome.
        using var game = RuleBench.Start(RuleBench.Tables()
            .Table("Shop_DB", "Id,Value,Bonus", "gems,1000,15")
            .Table("Chest_DB", "Id,Type,Value", "Chest_Silver_01,Money,20*MonsterGetMoney", "Chest_Gold_01,Cash_A,12")
            .Table("Quest_DB", "Id,Reward_Expr,Max_LevelUp_Reward", "LevelUp,50*Lv,", "Config,,30"));
        (game.Record.CurrentStage, game.Record.LastStage, game.Record.RebootCount) = (5, 75, 1);
        game.Record.CrownList.Crown_15 = 1;
        game.Record.TimeContentsData.WhatBox_GetCount = 7;

        Assert.Equal(1_150, MyUtilty.GetShopBonusCashValue("gems"));
        // Stage 5 gives 105 Gold a kill, and 20 x 105 = 2100: the chest leaves out the raise from
        // Crown_15, which would make it 2310.
        Assert.Equal(new MyChestData("Money", "2100"), MyUtilty.GetRandomChestData("Silver"));
        Assert.Equal(new MyChestData("Cash_A", "12"), MyUtilty.GetRandomChestData("Gold"));
        Assert.Equal((15, 30), (MyUtilty.GetRebootReward(isVip: false), MyUtilty.GetRebootReward(isVip: true)));
        // The formula gives at least 50 from level 1 on, so the answer is the cap of 30 in the
        // Config row.
        Assert.Equal(30, MyUtilty.GetLevelUpQuestReward());
        Assert.Equal(1_800, MyUtilty.GetAdWhatBoxTime());
    }
}
