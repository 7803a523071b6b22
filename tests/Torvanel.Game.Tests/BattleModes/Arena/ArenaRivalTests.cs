/*
 * Draws arena rivals for a chosen zone and checks them against that zone's limits. A theory starts
 * a game on a saved record, asks MyUtilty for random server units and reads the first top of the
 * result. The first theory samples sixty draws against the player's own stats; the second shortens
 * the parts table.
 */
namespace Torvanel.Game.Tests;

public sealed class ArenaRivalTests
{
    [Theory]
    [InlineData(0, 1, 27, 0.25, 0.75)]
    [InlineData(1, 1, 43, 0.3, 0.8)]
    [InlineData(2, 12, 43, 0.35, 1)]
    [InlineData(3, 17, 44, 0.4, 1.15)]
    public void Rivals_are_built_and_scaled_within_their_zone(int zone, int firstStep, int lastStep, double weakest, double strongest)
    {
        using var game = Play.With(Saves.LateGame);
        var own = MyUtilty.GetMyServerUnitData().myUnitDataList[0].statData;

        // Sixty draws make it very likely that a crown turns up above zone 0, where one is
        // required; in zone 0 none may appear.
        var rivals = Enumerable.Range(0, 60).Select(_ => MyUtilty.GetRealBattleRandomServerUnitData(zone).myUnitDataList[0]).ToList();

        Assert.Equal(zone > 0, rivals.Exists(rival => rival.equipPartsData.Exists(MyUtilty.IsCrownCode)));
        Assert.Distinct(rivals.Select(rival => rival.Nick));
        Assert.All(rivals, rival =>
        {
            var parts = rival.equipPartsData.FindAll(MyUtilty.IsPartsCode);
            Assert.Equal([1, 2, 3, 4], parts.Select(MyUtilty.GetPartsTypeCode).Order());
            Assert.All(parts, code => Assert.InRange(MyUtilty.GetStepNumberWithPartsCode(code), firstStep, lastStep));
            // The 1 taken off the lower bound leaves room for rounding down to whole numbers.
            Assert.InRange(rival.statData.ATK, own.ATK * weakest - 1, own.ATK * strongest);
            Assert.InRange(rival.statData.DEF, 0, own.DEF * strongest / (zone == 0 ? 2 : 1));
            Assert.NotEqual(MyAttribute.None, rival.statData.attribute);
        });
    }

    /// <summary>
    /// The last part code cuts the chain short: ending at Parts_01_02 it holds only types 1 and 2,
    /// so two parts come back.
    /// </summary>
    [Theory]
    [InlineData("Parts_02_04", 4)]
    [InlineData("Parts_01_02", 2)]
    public void A_chain_too_short_for_the_zone_gives_one_part_of_each_type_that_it_has(string lastPart, int types)
    {
        using var game = Play.With(Saves.Beginner, new TestTables().Cell("Parts_DB", "Config", "LastPartsCode", lastPart).Options);

        var parts = MyUtilty.GetRealBattleRandomServerUnitData(3).myUnitDataList[0].equipPartsData.FindAll(MyUtilty.IsPartsCode);

        Assert.Equal(Enumerable.Range(1, types), parts.Select(MyUtilty.GetPartsTypeCode).Order());
    }
}
