/*
 * Checks the random opponents and nicknames that MyUtilty makes up for the stadium. Opponents are
 * drawn a hundred times and compared top by top with the player's squad, and the record is
 * compared before and after. Nicknames come from a list the test supplies through NickList.
 */
namespace Torvanel.Game.Tests;

public sealed class OpponentTests
{
    [Theory]
    [InlineData("Parts_11_04")]
    [InlineData("Parts_01_04")]
    public void An_opponent_is_the_players_squad_rolled_afresh_even_when_parts_run_out(string lastPart)
    {
        using var game = Play.With(Saves.LateGame, new TestTables().Cell("Parts_DB", "Config", "LastPartsCode", lastPart).Options);
        // The whole record as text, so that any change the draws make to it shows at the end.
        string before = RecordJson.Write(game.Record);
        var mine = MyUtilty.GetMyServerUnitData().myUnitDataList;

        for (int draw = 0; draw < 100; draw++)
        {
            var tops = MyUtilty.GetRandomServerUnitData().myUnitDataList;
            foreach (var (top, model) in tops.Zip(mine))
            {
                Assert.Equal([1, 2, 3, 4], top.equipPartsData.Where(MyUtilty.IsPartsCode).Select(MyUtilty.GetPartsTypeCode).Order());
                // The cast keeps the fraction, which a division of whole numbers would drop.
                Assert.InRange((double)top.statData.ATK / model.statData.ATK, 0.39, 1.31);
                Assert.NotEqual(MyAttribute.None, top.statData.attribute);
            }

            // Only the long chain can give a squad parts without repeats; a chain of four parts
            // runs out after one top.
            if (lastPart == "Parts_11_04")
                Assert.Distinct(tops.SelectMany(top => top.equipPartsData).Where(MyUtilty.IsPartsCode));
        }

        Assert.Equal(before, RecordJson.Write(game.Record));
    }

    /// <summary>
    /// Blank lines and the player's own name, Spinner, are passed over. With nothing else left, "No
    /// Name" stands in.
    /// </summary>
    [Theory]
    [InlineData("Ann\r\nSpinner\r\n\r\nBob\r\n", "Ann", "Bob")]
    [InlineData("Spinner", "No Name", "No Name")]
    [InlineData("", "No Name", "No Name")]
    public void Nicknames_repeat_only_when_they_are_used_up_and_are_never_the_players(string list, string first, string second)
    {
        using var game = Play.With(Saves.Beginner, new PlayOptions { Content = new NickList(list) });

        string[] drawn = [MyUtilty.GetRandomNick(), MyUtilty.GetRandomNick()];

        Assert.Equal([first, second], drawn.Order());
        // Two draws have used up the names, so the third must repeat one of them.
        Assert.Contains(MyUtilty.GetRandomNick(), drawn);
    }

    private sealed class NickList(string list) : IContentFiles
    {
        /// <summary>
        /// Replaces the nickname list alone; other paths go to the default content, which the game
        /// still needs.
        /// </summary>
        public string? Read(string path) => path == "Nick" ? list : new PlayOptions().Content.Read(path);
    }
}
