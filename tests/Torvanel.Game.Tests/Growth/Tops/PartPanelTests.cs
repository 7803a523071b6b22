/*
 * Tests a part's own window: levelling it, rolling its random option and changing the element of a
 * tip. OpenPart leads to the window, and table cells are overridden to fix prices and ranges. The
 * assertions compare the purse with the part and with the stats of the tops, because a purchase
 * has to change all that belong to it, or none. RollingBetween prepares the option tests with a
 * known range and starting value.
 */
namespace Torvanel.Game.Tests;

public sealed class PartPanelTests
{
    /// <summary>
    /// Blade and Tip are worn by the main top, OtherTopsTip by the sub top.
    /// </summary>
    private const string Blade = "Parts_03_03", Tip = "Parts_03_04", OtherTopsTip = "Parts_02_04";

    [Fact]
    public void A_part_levels_for_gold_up_to_its_top_level()
    {
        var tables = new TestTables().Cell("Parts_DB", Blade, "Max_Level", 5)
            .Cell("Parts_DB", "ATK", "Upgrade_Cost_Expresssion", 1234);
        using var game = Play.From(Saves.MidGame, options: tables.Options).OpenPart(Blade);
        var record = game.Record;
        var (gold, bolts, attack) = (record.Money, record.Cash_B, record.KomaList[0].statData.ATK);

        // The first tap reaches the maximum of 5 and the second must do nothing. The expression
        // gives 1,234 but 1,200 is charged, and one bolt is added, both just once.
        game.Tap("LevelUp").Wait(0.2f).Tap("LevelUp").Wait(3);

        Assert.Equal((5, gold - 1_200, bolts + 1), (record.Part(Blade).level, record.Money, record.Cash_B));
        Assert.True(record.KomaList[0].statData.ATK > attack);
    }

    [Fact]
    public void Taking_a_part_off_after_a_level_up_counts_only_what_taking_it_off_cost()
    {
        using var game = Play.From(Saves.MidGame).OpenPart(Blade);
        game.Tap("LevelUp").Wait(1).Back().Wait(0.5f);
        // Measured after the level-up, so the announced change has to start from here. A figure
        // taken when the window opened would mix in the gain from the level.
        long levelled = MyUtilty.GetAttackPoint(game.Record.KomaList[0].statData);

        game.Tap(Blade + "/Parts_TakeOff").Wait(0.5f);

        long change = MyUtilty.GetAttackPoint(game.Record.KomaList[0].statData) - levelled;
        Assert.True(change < 0);
        Assert.Contains($"{change:n0}", game.Texts());
    }

    [Theory]
    [InlineData(4_999_999_999, false)]
    [InlineData(5_000_000_000, true)]
    public void A_level_beyond_32_bits_of_gold_is_charged_in_full(long gold, bool isBought)
    {
        // Five billion is more than 32 bits can hold. With one gold less the level is refused and
        // the purse untouched; with the exact sum the purse ends at 0.
        var tables = new TestTables().Cell("Parts_DB", "ATK", "Upgrade_Cost_Expresssion", "5*10^9");
        using var game = Play.From(Saves.MidGame, options: tables.Options).OpenPart(Blade);
        var part = game.Record.Part(Blade);
        (game.Record.Money, int level) = (gold, part.level);

        game.Tap("LevelUp");

        Assert.Equal(isBought ? (level + 1, 0) : (level, gold), (part.level, game.Record.Money));
    }

    [Theory]
    [InlineData("Cash_A", 10, 0)]
    [InlineData("Cash_B", 0, 20)]
    public void A_rolled_option_is_paid_for_lies_in_its_range_and_differs_from_the_last(string button, int gems, int bolts)
    {
        // A share of 0.4 makes the range 2 to 5, and the option starts at 3, so the first roll may
        // give 2, 4 or 5.
        using var game = RollingBetween(share: 0.4f, option: 3);
        var record = game.Record;
        for (int roll = 0; roll < 6; roll++)
        {
            // Read anew before each roll, because the value to avoid is the one from the roll
            // before. The purse is stored with the price already taken off.
            var (last, purse) = (record.Part(Blade).randomStat.ATK, (record.Cash_A - gems, record.Cash_B - bolts));

            game.Tap("Parts_Roll").Tap("Buttons/" + button);

            Assert.Contains(record.Part(Blade).randomStat.ATK, new long[] { 2, 3, 4, 5 }.Except([last]));
            Assert.Equal(purse, (record.Cash_A, record.Cash_B));
        }
    }

    /// <summary>
    /// With a share of 1 the range is 5 to 5 and the option already has that value. With a needed
    /// level of 99 rolling is still closed, and the range appears as question marks.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.4f, 99)]
    public void A_roll_that_could_change_nothing_or_comes_too_early_costs_nothing(float share, int neededLevel)
    {
        using var game = RollingBetween(share, option: 5, neededLevel);
        int gems = game.Record.Cash_A;

        game.Tap("Parts_Roll").Tap("Buttons/Cash_A").Wait(0.5f);

        Assert.Equal((gems, 5), (game.Record.Cash_A, game.Record.Part(Blade).randomStat.ATK));
        Assert.True(neededLevel == 1 ? game.Shows("Option_NoOther") : game.Texts().Contains("( ?? - ?? )"));
    }

    [Theory]
    [InlineData(Tip, 0)]
    [InlineData(OtherTopsTip, 1)]
    public void A_new_element_reaches_only_the_top_that_wears_the_tip(string tip, int wearer)
    {
        var record = Saves.MidGame;
        // Both tips start with the same element, so a change that reached the wrong top would be
        // visible.
        record.Part(Tip).attribute = record.Part(OtherTopsTip).attribute = MyAttribute.A;
        using var game = Play.From(record).OpenPart(tip);
        int gems = game.Record.Cash_A;

        game.Tap("Parts_Change").Tap("RandomElement").Tap("Yes");
        // The roll must give an element other than the current one and must be saved at once,
        // before the next purchase.
        Assert.True(game.SavedRecord.Part(tip).attribute > MyAttribute.A);
        game.Tap("Element_Best").Tap("BuyElement");

        var elements = game.SavedRecord.KomaList.ConvertAll(top => top.statData.attribute);
        // The wearer is 0 or 1, so 1 - wearer picks the other top, which must keep element A.
        Assert.Equal((MyUtilty.GetPerfectAttribute(record.CurrentStage), MyAttribute.A),
            (elements[wearer], elements[1 - wearer]));
        Assert.Equal(gems - 10 - 30, game.SavedRecord.Cash_A);
    }

    /// <summary>The blade's panel, where an option is an attack from a share of 5 up to 5.</summary>
    private static Play RollingBetween(float share, int option, int neededLevel = 1)
    {
        // The table takes a divisor, so the share is written as its inverse: for 0.4, 5 / (1 /
        // 0.4) = 2 is the lowest option.
        var tables = new TestTables().Cell("Parts_DB", "ATK", "Stat_Expression", 5)
            .Cell("Parts_DB", Blade, "RandomStat_Code", "ATK")
            .Cell("Parts_DB", Blade, "RandomStat_Lv_MinValue", $"1/{share}")
            .Cell("Config_DB", "Config_01", "Parts_RandomOption_Lv", neededLevel);
        var record = Saves.MidGame;
        record.Part(Blade).randomStat.ATK = option;
        return Play.From(record, options: tables.Options).OpenPart(Blade);
    }
}
