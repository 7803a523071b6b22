/*
 * Covers merging on the board, by drag and by auto merge, and what follows from it: Bolts, quests,
 * boxes, the card for a new step, toasts and the move to other windows. Most tests build a board
 * with BoardBench.Player, whose first argument is the highest step known and whose others are the
 * parts lying there. A merge is new when its result lies beyond the known steps. Some effects come
 * at once and others only after an animation, so the waits between the asserts are part of what is
 * tested.
 */
namespace Torvanel.Game.Tests;

public sealed class MergeTests
{
    [Fact]
    public void A_new_player_makes_a_twin_is_shown_how_to_merge_and_finds_the_same_board_after_a_restart()
    {
        var record = Saves.Beginner;
        record.Money = 100;
        record.EventList.Add("Helper_PartsMerge_01");
        using var game = Play.From(record);

        game.OpenBoard().Tap("Make").Wait(1);
        Assert.True(game.Has<MergeTutorialObj>());
        game.Drag(game.Board.myPartsIconList[0].Node, game.Board.myPartsIconList[1].Node).Tap("OK").Wait(1).Back();

        Assert.False(game.Has<MergeTutorialObj>() || game.Board.uiOn);
        // Places are noted before the kill, because the restart replaces the record and the icons.
        // The same part and box must come back where they lay.
        var places = game.Record.CurrentPartsList.Select(part => part.pos)
            .Append(game.Record.CurrentBoxDataList.Single().pos).ToList();
        game.Restart(kill: true).OpenBoard();
        Assert.Equal([2], game.BoardSteps);
        Assert.Equal(places,
            [game.Find<PartsIconObj>().Node.LocalPosition.XY(), game.Find<GiftBoxIconObj>().Node.LocalPosition.XY()]);
        // One part was bought for 10, leaving 90. Merging two step 1 parts pays 1 Bolt, and the
        // quest has counted two parts: the one made and the one merged.
        Assert.Equal((90, 1, 2), (game.Record.Money, game.Record.Cash_B, game.Record.QuestList.GetNewParts.CurrentValue));
    }

    /// <summary>
    /// The result is new when step equals known: a pair of 3s with three known makes an unknown 4.
    /// Making step 3 for the first time also raises MakeParts_Step3_Level to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, false)]
    [InlineData(4, 5, false, false)]
    [InlineData(3, 3, true, false)]
    [InlineData(2, 2, true, true)]
    public void A_pair_merges_into_the_next_step_whose_bolts_fly_to_the_bar_and_a_new_step_is_celebrated(int step, int known, bool isNew, bool givesUpgrade)
    {
        using var game = Play.From(BoardBench.Player(known, step, step));
        int bolts = game.Record.Cash_B;

        game.OpenBoard().DragTogether(step);
        // The Bolts are still in flight and must not be counted yet; they have landed after 3 s in
        // all.
        Assert.Equal(bolts, game.Record.Cash_B);
        game.Wait(0.6f);
        if (isNew)
        {
            var card = Below(game.Find<NewPartsUI>().Node).First(node => node.Name == "UI").Widget!.WorldBounds;
            var count = game.Find<AddCashValue>().Node.Find("Obj/Cash_B").Widget!.WorldBounds;
            // An overlap of zero or negative height means that the rectangles do not meet, so the
            // counter stays readable beside the card.
            Assert.True(count.Intersect(card).Size.Y <= 0, $"the Bolts {count} over the card {card}");
        }

        game.Wait(2.4f);

        Assert.Equal([step + 1], game.BoardSteps);
        // Integer division on the step of the pair: steps 1, 2, 3 and 4 pay 1, 2, 2 and 3 Bolts.
        Assert.Equal(bolts + (step + 2) / 2, game.Record.Cash_B);
        Assert.Equal(1, game.Record.QuestList.MergeParts.CurrentValue);
        Assert.Equal((isNew, isNew ? 1 : 0), (game.Has<NewPartsUI>(), game.Record.CurrentBoxDataList.Count));
        Assert.Equal(givesUpgrade ? 1 : 0, game.Record.UpgradeList.MakeParts_Step3_Level);
    }

    [Fact]
    public void A_dragged_part_stays_under_the_pointer_shoves_strangers_and_merges_on_without_letting_go()
    {
        using var game = Play.From(BoardBench.Player(8, 1, 1, 2, 7));
        var icons = game.OpenBoard().Board.myPartsIconList.OrderBy(icon => icon.Code).ToList();
        var (held, stranger) = (icons[0].Node, icons[3]);
        var strangerLay = stranger.Place;

        game.Press(game.PointOf(held));
        // ToList fixes the targets before anything moves, as merges and shoves change or remove
        // the icons. The held 1 meets the other 1 and becomes 2, meets the 2 and becomes 3, then
        // reaches the 7, which can only be pushed. The held node lives through each merge.
        foreach (var point in icons.Skip(1).Select(icon => game.PointOf(icon.Node)).ToList())
        {
            game.MoveTo(point).Frames(2);
            Assert.InRange(Vector2.Distance(game.PointOf(held), point), 0, 18);
        }

        game.Release(new Vector2(900, -900)).Wait(0.5f);
        Assert.Equal([3, 7], game.BoardSteps);
        Assert.NotEqual(strangerLay, stranger.Place);
        // The release point lies far outside the mat, so the part is held at its lower right
        // corner.
        Assert.Equal(new Vector2(BoardArea.Bounds.Max.X, BoardArea.Bounds.Min.Y), icons[0].Place);
    }

    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    [InlineData(4UL)]
    public void A_part_dropped_on_a_stranger_shoves_it_clear_of_the_parts_around_without_moving_them(ulong seed)
    {
        // Neighbours on three corners of the stranger leave one way open.
        var record = BoardBench.Player(8, 1, 2, 3, 4, 5);
        // Part 2 sits at the centre with its neighbours about 99 away on three diagonals, so only
        // the lower left is open. Part 1 starts clear of them and is dropped on part 2.
        Vector2[] places = [new(-200, -150), new(0, 0), new(70, 70), new(70, -70), new(-70, 70)];
        foreach (var (part, place) in record.CurrentPartsList.Zip(places))
            part.pos = place;
        using var game = Play.From(record, options: new PlayOptions { Seed = seed });
        var icons = game.OpenBoard().Board.myPartsIconList.OrderBy(icon => icon.Code).ToList();

        game.Drag(icons[0].Node, icons[1].Node).Wait(0.5f);

        Assert.Equal(places[2..], icons[2..].Select(icon => icon.Place));
        // The shoved part must end at least 72 from each neighbour, while the neighbours keep
        // their exact places. Several seeds are tried, so that one lucky direction cannot pass the
        // test.
        Assert.All(places[2..], place => Assert.InRange(Vector2.Distance(place, icons[1].Place), 72, float.MaxValue));
    }

    [Fact]
    public void A_flick_that_lets_go_as_it_arrives_still_merges()
    {
        using var game = Play.From(BoardBench.Player(2, 1, 1));
        var icons = game.OpenBoard().Board.myPartsIconList;

        // No move comes between press and release, so the release position alone has to bring
        // about the merge.
        game.Press(game.PointOf(icons[0].Node)).Release(game.PointOf(icons[1].Node));

        Assert.Equal([2], game.BoardSteps);
    }

    [Fact]
    public void An_under_levelled_pair_holds_the_board_while_it_fights_and_then_offers_a_level_up()
    {
        var record = BoardBench.Player(5, 5, 5);
        // Index 4 is step 5, the step of the pair; at level 1 instead of 20 it has to fight before
        // it may merge. Until that ends, Make and Back must do nothing.
        record.OriginPartsList[4].level = 1;
        using var game = Play.From(record);

        game.OpenBoard().DragTogether(5).Tap("Make").Back();
        Assert.True(game.Board.uiOn);
        Assert.Equal([5, 5], game.BoardSteps);

        game.WaitUntil(() => game.Shows("Need_PartsLv_01"), 2).Tap("Yes").WaitFor<PartsInfoUI>(within: 1);
        Assert.False(game.Board.uiOn);
    }

    [Fact]
    public void A_new_part_leads_to_the_collection()
    {
        using var game = Play.From(BoardBench.Player(1, 1, 1));

        game.OpenBoard().DragTogether(1).Tap("NewParts_Equip").WaitFor<PartsEquipUI>(within: 1);

        Assert.False(game.Board.uiOn || game.Has<NewPartsUI>());
        Assert.Equal(2, game.SavedRecord.OriginPartsList.Count);
    }

    [Fact]
    public void The_last_part_does_not_merge()
    {
        using var game = Play.From(BoardBench.Player(44, 44, 44));

        game.OpenBoard().DragTogether(44).Dismiss("LastParts_01");

        Assert.Equal([44, 44], game.BoardSteps);
    }

    /// <summary>
    /// With three steps known, four 1s become two 2s and then a 3. With one known, the first 2 is
    /// new and stops the run, leaving 1, 1, 2. A pair of 44s has no next step and must be passed
    /// over, not block the 1s.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 1, 1, 1 }, new[] { 3 })]
    [InlineData(1, new[] { 1, 1, 1, 1 }, new[] { 1, 1, 2 })]
    [InlineData(44, new[] { 44, 44, 1, 1 }, new[] { 2, 44, 44 })]
    public void Auto_merge_runs_until_no_pair_is_left_or_a_part_is_new(int known, int[] board, int[] expected)
    {
        var record = BoardBench.Player(known, board);
        record.UpgradeList.AutoPartsMerge_Level = 1;
        using var game = Play.From(record);

        game.OpenBoard().Tap("Board_AutoMerge").Wait(0.5f);

        Assert.Equal(expected, game.BoardSteps);
        // The lock has to be released however the run ended, including a stop at a new part.
        Assert.False(AutoPartsMerge.Current.isLock);
    }

    /// <summary>
    /// Walks the tree depth first, each node before its own children and without the starting node.
    /// It is lazy, so First stops at the earliest match.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
