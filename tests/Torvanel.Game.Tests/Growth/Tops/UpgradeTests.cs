/*
 * Tests the panels where upgrades are bought: prices, currencies, locks and saving. BuyOneOfEach
 * goes through an open panel, compares the price on each button with what the purse loses, and
 * closes the panel. Purse gives it the three currencies in a fixed order. The other tests set up
 * single rows at the edge of a lock or a price and check whether the purchase goes through.
 */
using System.Text.RegularExpressions;

namespace Torvanel.Game.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void Every_upgrade_can_be_bought_in_exactly_one_panel_for_its_price_in_its_own_currency_and_is_saved_when_that_closes()
    {
        var record = Saves.LateGame;
        // Levels above 3 are lowered to 3, so that the late-game record leaves room for another
        // purchase.
        foreach (string name in MyUpgradeList.Names)
            record.UpgradeList[name] = Math.Min(record.UpgradeList[name], 3);
        (record.Money, record.Cash_A, record.Cash_B) = (1_000_000_000_000, 1_000_000, 1_000_000);
        using var game = Play.From(record).OpenBuild();

        BuyOneOfEach(game.Tap("Build_Upgrades"));
        BuyOneOfEach(game.Tap("Build_Workshop"));

        // Opened without their buttons, so that the stage stays still.
        MainSceneUI.Current.ShowTreasureShopUI();
        BuyOneOfEach(game);
        MainSceneUI.Current.ShowPetShopUI();
        BuyOneOfEach(game);

        var saved = game.SavedRecord.UpgradeList;
        // The starting record serves as the baseline. An upgrade offered in two panels would rise
        // by 2 and one offered nowhere by 0, so a rise of exactly 1 proves that it appears once.
        Assert.All(MyUpgradeList.Names, name => Assert.Equal(record.UpgradeList[name] + 1, saved[name]));
        Assert.Equal(14, PartsMergeUI.maxPartsCount);
    }

    [Theory]
    [InlineData("1234", 1_200, true)]
    [InlineData("5*10^9", 4_999_999_999, false)]
    [InlineData("5*10^9", 5_000_000_000, true)]
    public void A_gold_price_is_charged_in_full_however_high(string price, long gold, bool isBought)
    {
        // The first case pays 1,200 for an expression of 1,234. The other two stand one gold below
        // a price of five billion and exactly on it.
        var tables = new TestTables().Cell("Upgrade_DB", "ATK_A_Level", "Cost_Expression", price);
        using var game = Play.From(Saves.Beginner, options: tables.Options).OpenBuild();
        game.Record.Money = gold;

        game.Tap("Build_Upgrades").Tap("ATK_A_Level/Btn");

        Assert.Equal(isBought ? (1, 0) : (0, gold), (game.Record.UpgradeList.ATK_A_Level, game.Record.Money));
    }

    [Fact]
    public void Boxes_and_blueprints_wait_for_discoveries_and_for_the_blueprint_before()
    {
        var record = Saves.MidGame;
        // With 19 parts discovered, the box at level 18 has one step left, and the Step17
        // blueprint at level 2 is one short of opening Step19.
        record.UpgradeList = new MyUpgradeList { WhatBox_Level = 18, MakeParts_Step17_Level = 2, MakeParts_Step21_Level = 1 };
        (record.QuestList.GetNewParts.CurrentValue, record.Cash_B) = (19, 10_000);
        using var game = Play.From(record).OpenBuild().Tap("Build_Workshop");

        // The first tap raises the box to 19. The second would go past the discoveries, so it
        // brings up a message that has to be dismissed.
        game.Tap("WhatBox_Level/Btn").Tap("WhatBox_Level/Btn").Wait(1).Tap("Dismiss");
        // Step19 shows its lock until Step17 is bought once more, and can then be bought in the
        // same visit.
        game.Tap("MakeParts_Step19_Level/LockObj").Tap("MakeParts_Step17_Level/Btn").Tap("MakeParts_Step19_Level/Btn");
        // This purchase is refused with a message, and Step21 stays at level 1.
        game.Tap("MakeParts_Step21_Level/Btn").Wait(1).Tap("Dismiss");

        var levels = game.Record.UpgradeList;
        Assert.Equal((19, 1, 1), (levels.WhatBox_Level, levels.MakeParts_Step19_Level, levels.MakeParts_Step21_Level));
    }

    [Fact]
    public void A_blueprint_locked_behind_a_discovery_says_so_in_place_of_a_price_or_an_offer_to_buy_it()
    {
        // The workshop opens once the first part has been made.
        var record = Saves.Beginner;
        record.EventList.Add("FirstMakeKomaParts");
        using var game = Play.From(record).OpenBuild().Tap("Build_Workshop").Wait(0.3f);

        var shown = game.Read(() => game.Find<UpgradeNormalUI>().Node.GetAll<UpgradeSlot>()
            .Single(slot => slot.Type == "MakeParts_Step11_Level").Node.GetAll<Label>().Select(label => label.Text).ToList());

        Assert.Contains(MyUtilty.GetLocalizeTextWithKey("Unlock_Info_01", "11"), shown);
        Assert.DoesNotContain(MyUtilty.GetLocalizeTextWithKey("Upgrade_NotOwned"), shown);
        // Prices are written with an icon tag in front, so its absence means that the row shows no
        // price.
        Assert.DoesNotContain(shown, text => text.Contains("[icon="));
    }

    [Fact]
    public void A_skill_opens_by_the_best_level_ever_and_the_dragon_invites_to_the_studio_once()
    {
        var record = Saves.Beginner;
        (record.LastMasterLv, record.Cash_B) = (UpgradePanels.NeedLevels["Skill_Dragon_Level"], 1_000);
        using var game = Play.From(record).OpenBuild().Tap("Build_Upgrades").Tap("Skill_Shadow_Level/LockObj");

        game.Tap("Skill_Dragon_Level/Btn");
        Assert.True(game.Wait(0.5f).Shows("NewStudioObj_01"));
        // Buying the skill must also register its cooldown counter in the running game.
        Assert.Contains(game.Record.CoolTimeMgr, counter => counter.SkillCode == "Skill_Dragon");

        // The invitation was declined, yet the next level of the same skill must not bring it up
        // again.
        game.Tap("No").Tap("Skill_Dragon_Level/Btn").Wait(0.5f);
        Assert.False(game.Has<SystemAlertUI>());

        float offset = game.Find<ScrollView>().Offset;
        // The list reopens at the position where it was left, within one unit.
        Assert.Equal(offset, game.Back().Tap("Build_Upgrades").Wait(0.5f).Find<ScrollView>().Offset, tolerance: 1);
    }

    /// <summary>Buys a level of every row of the open panel, each for the price on its button and in the currency the table names.</summary>
    private static void BuyOneOfEach(Play game)
    {
        // The rows are copied to a list first, because buying can change the panel while the loop
        // runs.
        foreach (var slot in game.Wait(0.3f).Find<UpgradeNormalUI>().Node.GetAll<UpgradeSlot>().ToList())
        {
            string currency = game.Read(() => CSVReader.GetValue("Upgrade_DB", slot.Type, "Cost_Type").GetString());
            // A label such as "[icon=Money] 1,200" yields the currency Money and, once the comma
            // is removed, the price 1200.
            var shown = Regex.Match(game.Read(() => slot.Node.GetAll<FatButton>().Single().Node.GetAll<Label>().First().Text), @"\[icon=(\w+)\] ([\d,]+)");
            Assert.True(shown.Success, slot.Type);
            Assert.Equal(currency, shown.Groups[1].Value);
            long price = long.Parse(shown.Groups[2].Value.Replace(",", ""));
            var before = Purse(game.Record);

            game.Tap(slot.Type + "/Btn");

            var paid = before.Zip(Purse(game.Record), (had, has) => (had.Currency, Paid: had.Amount - has.Amount));
            // Checks all three currencies: the named one falls by the price shown, and the others
            // by 0.
            Assert.All(paid, payment => Assert.True(payment.Paid == (payment.Currency == currency ? price : 0), $"{slot.Type}: {payment}"));
        }

        // Closing the panel is what saves the purchases, and it clears the way for the next panel.
        game.Back();
    }

    /// <summary>
    /// The order must stay the same from call to call, since the amounts before and after are
    /// paired by position.
    /// </summary>
    private static (string Currency, long Amount)[] Purse(MyUserData record) =>
        [("Money", record.Money), ("Cash_A", record.Cash_A), ("Cash_B", record.Cash_B)];
}
