/*
 * Follows one part through the whole growth loop: made by merging on the board, levelled, worn,
 * given an element and then felt in the damage. NextHit measures a hit before and after, and
 * BoardOf captures the board so that it can be compared across a killed and restarted game.
 */
namespace Torvanel.Game.Tests;

public sealed class GrowthJourneyTests
{
    private const string Tip = "Parts_02_04";

    [Fact]
    public void A_part_goes_from_the_board_onto_the_top_which_hits_harder_and_all_of_it_survives_a_restart()
    {
        // Even hits and no level-ups, so that only the part can make the difference.
        var tables = new TestTables().Cell("Config_DB", "Config_01", "Min_Damage", 100)
            .Cell("Koma_DB", "Koma_01", "Critical_Expr", 0).Cell("Koma_DB", "Koma_01", "Exp_Expr", 1_000_000);
        var record = Saves.Beginner.WithBoard(7, 7, 7, 7);
        record.OriginPartsList =
            [.. Enumerable.Range(1, 7).Select(step => new MyOriginPartsData { code = BoardBench.Code(step), level = 2 })];
        (record.Money, record.QuestList.GetNewParts.CurrentValue) = (1_000, 7);
        using var game = Play.From(record, options: tables.Options);
        long plainHit = NextHit(game.WaitForStart());

        // The two made parts merge into a step 2, and the four sevens become two eights, giving 2,
        // 8, 8.
        game.OpenBoard().Tap("Helper_GotIt").Tap("Make").Wait(1).Tap("Make").Wait(1).DragTogether(1).Wait(1);
        game.DragTogether(7).Wait(1).Tap("OK").Wait(1).DragTogether(7).Wait(1);
        Assert.Equal([2, 8, 8], game.BoardSteps);

        // The first attempt to join the eights brings up a question that leads to the new part's
        // window, so the board stays as it was.
        game.DragTogether(8).Tap("Yes").Tap("LevelUp");
        Assert.Equal([2, 8, 8], game.BoardSteps);
        Assert.Equal(2, game.SavedRecord.Part(Tip).level);

        game.Tap("Parts_Equip").Tap("04/BuildUIPartsIcon").Tap("Parts_Change").Tap("Helper_GotIt").Tap("RandomElement").Tap("Yes");
        game.Wait(0.5f).Dismiss("Got_SuperMode_01").Back().Back().Back().Wait(0.1f);
        Assert.False(KomaBuildUI.UIOn);
        Assert.InRange(NextHit(game), plainHit * 1.25, plainHit * 1.35);

        var board = BoardOf(game);
        game.Restart(kill: true).OpenBoard().Wait(1);
        Assert.Equal(board, BoardOf(game));
        Assert.Equal([Tip], game.Worn(0));
        Assert.Equal(MyUtilty.GetPerfectAttribute(1), game.Record.KomaList[0].statData.attribute);

        // With the tip levelled and worn, the same drag now merges the eights into a 9.
        game.DragTogether(8).Wait(1);
        Assert.Equal([2, 9], game.BoardSteps);
    }

    /// <summary>
    /// Clears the best damage in the live record first, so the next value above zero must come from
    /// a new hit.
    /// </summary>
    private static long NextHit(Play game)
    {
        var statistics = game.Record.StatisticList;
        statistics.BestDamage = 0;
        game.SpinUpTo(1).WaitUntil(() => statistics.BestDamage > 0);
        return statistics.BestDamage;
    }

    /// <summary>
    /// Sorted by code and then by X, so that a different list order after loading does not count as
    /// a change.
    /// </summary>
    private static (string, Vector2)[] BoardOf(Play game) =>
        [.. game.Record.CurrentPartsList.Select(part => (part.code, part.pos)).OrderBy(part => (part.code, part.pos.X))];
}
