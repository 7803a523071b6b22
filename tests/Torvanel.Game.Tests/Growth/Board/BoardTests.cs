/*
 * Plays the merge board through its buttons and checks the record that results: making and
 * deleting parts, sorting, opening boxes, drawing by odds and earning the bonus box. Each test
 * shapes a record with BoardBench.Player, starts a game from it, opens the board and taps. Results
 * are read from the live record, or from the saved one where the change must also have been
 * stored. Parts are numbered by step, and BoardSteps gives the steps on the board in rising order.
 */
namespace Torvanel.Game.Tests;

public sealed class BoardTests
{
    [Fact]
    public void A_full_board_makes_nothing_until_a_part_is_deleted()
    {
        using var game = Play.From(BoardBench.Player(10, [.. Enumerable.Range(1, 10)]));
        long count = game.Record.MakePartsCount;

        game.OpenBoard().Tap("Make");
        Assert.True(game.Shows("Board_Full"));
        // Back does not leave delete mode here, it only brings up a toast: the next tap on a part
        // still asks for a Yes.
        game.Tap("Delete/Off").Dismiss("start_delMode_01").Back().Dismiss("delMode_01");
        game.TapOn(game.Board.myPartsIconList[0].Node).Tap("Yes").Tap("Make");

        // Step 10 was deleted and the new part is a step 1, so 1 appears twice and the board again
        // holds ten. The refused first press must not count as a part made.
        Assert.Equal([1, .. Enumerable.Range(1, 9)], game.BoardSteps);
        Assert.Equal(count + 1, game.Record.MakePartsCount);
    }

    [Fact]
    public void Sorting_the_largest_board_lays_the_best_part_first_and_keeps_every_box_on_the_mat()
    {
        var record = BoardBench.Player(44, [.. Enumerable.Range(1, 42)]);
        // An entry without a code must not survive as a part, since exactly 42 are expected below.
        // The 40 boxes all begin at the same default position, so the sort has to spread them out.
        record.CurrentPartsList.Add(new MyPartsData());
        record.CurrentBoxDataList = [.. Enumerable.Range(0, 40).Select(_ => new MyBoxData())];
        using var game = Play.From(record);

        game.OpenBoard().Tap("Board_Sort");

        // Reading order is top row first, then left to right, so the last part lies in the lowest
        // row and each box must lie below that.
        var parts = game.Record.CurrentPartsList.OrderByDescending(part => part.pos.Y).ThenBy(part => part.pos.X).ToList();
        Assert.Equal(Enumerable.Range(1, 42).Reverse().Select(BoardBench.Code), parts.Select(part => part.code));
        Assert.All(game.Record.CurrentBoxDataList,
            box => Assert.True(BoardArea.Bounds.Contains(box.pos) && box.pos.Y < parts[^1].pos.Y));
        var places = parts.Select(part => part.pos).Concat(game.Record.CurrentBoxDataList.Select(box => box.pos)).ToList();
        Assert.Equal(places.Count, places.Distinct().Count());
    }

    /// <summary>
    /// This board holds ten parts. A WhatBox needs one free place, so it opens at 9 and not at 10.
    /// A FreeParts box needs five: 5 + 5 = 10 fits, while 6 + 5 = 11 does not, and then none of it
    /// is paid out.
    /// </summary>
    [Theory]
    [InlineData(MyGiftBoxType.WhatBox, 9, 10)]
    [InlineData(MyGiftBoxType.WhatBox, 10, 10)]
    [InlineData(MyGiftBoxType.FreeParts, 5, 10)]
    [InlineData(MyGiftBoxType.FreeParts, 6, 6)]
    public void A_box_opens_on_a_double_press_if_all_of_it_fits(MyGiftBoxType type, int before, int after)
    {
        var record = BoardBench.Player(10, [.. Enumerable.Range(1, before)]);
        record.CurrentBoxDataList.Add(new MyBoxData { boxType = type, level = 3, pos = new Vector2(0, 260) });
        using var game = Play.From(record);
        var box = game.OpenBoard().Find<GiftBoxIconObj>().Node;

        // Taps 0.6 s apart are two single presses and must open nothing. The last wait keeps the
        // second tap from pairing with the first tap of DoubleTap, whose own taps are 0.1 s apart.
        game.TapOn(box).Wait(0.6f).TapOn(box).Wait(0.6f);
        Assert.Equal(before, game.BoardSteps.Length);
        game.DoubleTap(box);

        Assert.Equal(after, game.SavedRecord.CurrentPartsList.Count);
        Assert.Equal(after == before ? 1 : 0, game.SavedRecord.CurrentBoxDataList.Count);
        Assert.Equal(after == before, game.Shows("NoPartsSlot"));
    }

    [Fact]
    public void Draws_follow_the_odds_that_are_shown()
    {
        const int Draws = 3000;
        var record = BoardBench.Player(3);
        (record.UpgradeList.WhatBox_Level, record.UpgradeList.MakeParts_Step3_Level) = (3, 1);
        var tables = new TestTables().Cell("Upgrade_DB", "MakeParts_Step3_Level", "Value_Expression", 100);
        using var game = Play.From(record, options: tables.Options);
        double Share(Func<string> draw, int step) =>
            Enumerable.Range(0, Draws).Count(_ => draw() == BoardBench.Code(step)) / (double)Draws;

        game.OpenBoard().Tap("Board_Odds").Frames(1);

        // The shares are 3 : 2 : 1 out of 6 for steps 1, 2 and 3. The draws below must agree with
        // what the player is shown.
        Assert.Equal(["50.0%", "33.3%", "16.7%"],
            game.Find<WhatBoxBookUI>().Node.GetAll<Label>().Select(l => l.Text).Where(t => t.EndsWith('%')));
        // With 3000 draws the standard deviation of a share is at most about 0.009, so a tolerance
        // of 0.03 is more than three of them.
        Assert.Equal(1 / 2.0, Share(WhatBoxOdds.Draw, 1), tolerance: 0.03);
        Assert.Equal(1 / 6.0, Share(WhatBoxOdds.Draw, 3), tolerance: 0.03);
        Assert.Equal(1 / 2.0, Share(PartsMergeUI.GetNewPartsCode, 3), tolerance: 0.03);
    }

    [Fact]
    public void The_bonus_box_is_earned_by_waiting_and_watching_an_ad()
    {
        using var game = Play.From(BoardBench.Player(1));
        Assert.False(game.OpenBoard().CanTap("BonusBox"));

        // Sets the elapsed time to the full wait instead of playing through it. Claiming the box
        // starts the wait again, which is why the button is closed at the end.
        game.Record.TimeContentsData.WhatBox_Time = MyUtilty.GetAdWhatBoxTime();
        game.Tap("BonusBox").Tap("Yes").WatchAd().Wait(2);

        Assert.Single(game.SavedRecord.CurrentBoxDataList);
        Assert.Equal(1, game.SavedRecord.TimeContentsData.WhatBox_GetCount);
        Assert.False(game.CanTap("BonusBox"));
    }
}
