/*
 * Plays stadium matches against a found opponent, from the search to the saved result.
 * FindOpponent spends a ticket and fills the stadium's serverUnitDataList; Rig then sets health
 * and strength there, and StartMatch and WatchMatch run the fight. Rigging after the search and
 * before the start lets a test choose the winner or the length. Results are mostly read after a
 * restart, so that they prove what was saved.
 */
using static Torvanel.Game.Tests.StadiumBench;

namespace Torvanel.Game.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// A rigged blow takes about a thousand, so a billion HP would outlast around a million blows.
    /// </summary>
    private const long Unbreakable = 1_000_000_000;

    /// <summary>
    /// All rows start from 500 BP, 7-3-1 and a streak of 2. A win adds 25, a loss takes 12 and ends
    /// the streak, and a draw leaves both alone. With 1 HP on each side both fall together, which
    /// makes the draw.
    /// </summary>
    [Theory]
    [InlineData(Unbreakable, 1, "Pvp_Victory", 525, 8, 3, 1, 3)]
    [InlineData(1, Unbreakable, "Pvp_Defeat", 488, 7, 4, 1, 0)]
    [InlineData(1, 1, "Pvp_Draw", 500, 7, 3, 2, 2)]
    public void A_match_played_from_the_title_is_settled_once_and_saved(
        long myHp, long theirHp, string title, int bp, int wins, int losses, int draws, int streak)
    {
        using var game = FromTitle().FindOpponent();
        long matches = game.Record.StatisticList.PvpCount;
        Rig(game.Stadium.serverUnitDataList[0], myHp);
        Rig(game.Stadium.serverUnitDataList[1], theirHp);

        game.StartMatch().WatchMatch().Wait(0.5f);
        Assert.True(game.Shows(title));

        // Each top's row says that its second figure is health, and groups the digits as every other count does.
        string fullHealth = $"/{Math.Max(myHp, theirHp):n0}";
        // The larger health is looked for: the billion of the side that cannot fall, or 1 in the
        // draw.
        Assert.Contains(game.Texts(), text => text.StartsWith("[icon=HP] ") && text.EndsWith(fullHealth));
        game.Tap("B_Team/0").WaitFor<PvpKomaDetailUI>().Back();
        game.Tap("Pvp_ToLobby").WaitUntil(() => game.CanTap("Pvp_TeamBattle"));

        Assert.Equal((bp, wins, losses, draws, streak, 4), game.StandingAfterRestart());
        Assert.Equal(matches + 1, game.Record.StatisticList.PvpCount);
        // Contender begins with seven wins, so the quest must stand at 1 after a victory and at 0
        // otherwise.
        Assert.Equal(wins - 7, game.Record.QuestList.BattleWinCount.CurrentValue);
        // Damage taken in the stadium must not stay on the player's own tops.
        Assert.All(game.Record.KomaList, top => Assert.Equal(top.statData.MaxHP, top.statData.HP));
    }

    [Fact]
    public void The_numbers_and_words_of_a_match_stay_off_the_names_and_off_each_other()
    {
        using var game = Play.From(Saves.MidGame, PvpStageMgr.SceneName).FindOpponent();
        var stadium = game.Stadium;
        foreach (var side in stadium.serverUnitDataList)
            Rig(side, Unbreakable);

        game.StartMatch();
        // The first counts the current run of frames with an overlap, the second the longest run;
        // the last two hold the most numbers and words seen at once.
        int overlapping = 0, longest = 0, numbers = 0, words = 0;
        for (int frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            // Words rise far more often than super mode brings them, so that they meet the names in many places.
            if (frame % 15 == 0)
            {
                game.Read(() => stadium.battleKomaControllerList.Select(top => top.myBattleKomaUnit).ToList()).ForEach(top =>
                    stadium.UIPool.Spawn(PvpSimpleTitleUI.SuperModePath).Get<PvpSimpleTitleUI>().SetTarget(top.Node));
            }

            game.Frames(1);
            // All three are taken in one read, so they describe the same frame.
            var (plates, shown, counts) = game.Read(() => (Plates(), Lettering(), Count()));
            (numbers, words) = (Math.Max(numbers, counts.Numbers), Math.Max(words, counts.Words));
            // Skipping i + 1 compares two floating texts once and none with itself. Name plates
            // are not compared with each other.
            bool overlaps = shown.Where((one, i) => shown.Skip(i + 1).Concat(plates).Any(other => Meet(one, other))).Any();
            // A clear frame sets the run back to zero: overlap, overlap, clear, overlap gives a
            // longest run of 2, which would fail below.
            longest = Math.Max(longest, overlapping = overlaps ? overlapping + 1 : 0);
        }

        // A number that has never been shown before is measured as it is first drawn, and so stands clear a frame late.
        Assert.InRange(numbers, 2, int.MaxValue);
        // Without these least counts the test would also pass if nothing had been shown.
        Assert.InRange(words, 1, int.MaxValue);
        Assert.InRange(longest, 0, 1);

        // Children that are inactive are left out, so texts resting in the pool do not count as
        // overlapping.
        static List<Node> Pinned(Node layer) =>
            [.. layer.Children.Where(child => child.IsActiveInScene && child.TryGet<SetWorldPosToScreenPos>() is not null)];

        List<Rect> Plates() => [.. Pinned(stadium.komaNickUI).Select(plate => plate.GetBelow<Widget>().WorldBounds)];

        // Where the letters are drawn, as they rise and pop within their place.
        List<Rect> Lettering() => [.. Pinned(stadium.UIPool.Node).Select(floating => floating.GetAll<Label>()
            .Select(label => label.Node.Widget!.WorldBounds).Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))))];

        (int Numbers, int Words) Count()
        {
            var floating = Pinned(stadium.UIPool.Node);
            return (floating.Count(child => child.TryGet<PvpDamageUI>() is not null), floating.Count(child => child.TryGet<PvpSimpleTitleUI>() is not null));
        }

        // Both sides of the shared area must be above zero, so texts that merely touch at an edge
        // do not meet.
        static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_match_left_midway_stays_a_loss(bool usesTheExit)
    {
        // The second case does nothing but kill the running game, so the loss must follow from
        // what was saved before the match ended.
        using var game = FromTitle().FindOpponent().StartMatch();
        if (usesTheExit)
        {
            game.Tap("Exit").Tap("Yes").WaitUntil(() => game.CanTap("Pvp_TeamBattle"));
            // Leaving must also bring time back to normal speed, or the lobby would run at the
            // match's pace.
            Assert.Equal(1, game.Read(() => Time.Scale));
        }

        Assert.Equal((488, 7, 4, 1, 0, 4), game.StandingAfterRestart());
    }

    [Fact]
    public void An_unreachable_network_ends_the_search_on_the_notice_with_nothing_charged()
    {
        var options = new PlayOptions();
        // Only the probe's target changes; the nested copies keep the other settings. It points at
        // this machine, so the test needs no outside network.
        using var game = InLobby(options: options with { Settings = options.Settings with { ProbeUrl = "http://127.0.0.1:1/" } });
        // Emptied so that the sound found later belongs to the search or the notice and not to the
        // lobby.
        game.Sound.Played.Clear();

        game.Tap("Pvp_TeamBattle").Tap("Pvp_FindOpponent").WaitForScene("ErrServerScene").Frames(2);

        // Behind the notice two tops of the first and the eighth part group spin while the camera trembles.
        var outfits = game.Read(() => Scenes.Root.GetAll<MyKomaUnit>().Select(top => string.Join(" ", top.myUnitData.equipPartsData)).ToList());
        Assert.Equal(["Parts_01_01 Parts_01_02 Parts_01_03 Parts_01_04", "Parts_08_01 Parts_08_02 Parts_08_03 Parts_08_04"], outfits);
        Assert.Contains("STARTSUPERMODE", game.Sound.Played);
        var rig = game.Read(() => Scenes.Root.Find("ErrServerScene/Rig"));
        var before = game.Read(() => rig.LocalPosition);
        // Positions three frames apart must differ, which shows the trembling is under way and not
        // just set once.
        Assert.NotEqual(before, game.Frames(3).Read(() => rig.LocalPosition));
        Assert.True(game.Shows("Server_Offline") && game.CanTap("Server_ToTitle"));

        Assert.Equal(5, game.Record.BattleCoin);
        Assert.Equal((500, 7, 3, 1, 2, 5), game.StandingAfterRestart());
    }

    [Fact]
    public void Each_search_costs_a_ticket_and_an_untouched_match_starts_by_itself()
    {
        // Two tickets pay for the first search and one repeat; the next repeat is refused with the
        // notice.
        var record = Contender;
        record.BattleCoin = 2;
        long matches = record.StatisticList.PvpCount;
        using var game = InLobby(record).FindOpponent();
        // The player's top fights with half its defence, rounded down as whole numbers divide: 7
        // would become 3.
        Assert.Equal(game.Record.KomaList[0].statData.DEF / 2, game.Stadium.serverUnitDataList[0].myUnitDataList[0].statData.DEF);

        game.Tap("Research").WaitFor<MatchingResultUI>().Tap("Research");
        Assert.True(game.Shows("No_BC_01"));
        // Nothing is tapped from here on; a top's body appears only if the match starts by itself.
        game.WaitFor<BattleKomaController>(within: 36);

        Assert.Equal((0, matches + 1), (game.SavedRecord.BattleCoin, game.SavedRecord.StatisticList.PvpCount));
    }

    [Fact]
    public void A_search_by_nickname_finds_nobody_and_gives_the_lobby_back()
    {
        using var game = InLobby();

        game.Tap("Pvp_TeamBattle").Tap("SearchType").Tap("Pvp_SearchNick").Type("Spinner").Tap("Pvp_Search");
        Assert.True(game.Shows("No_searchNick_01"));
        game.Wait(1).Tap("Dismiss").Tap("Nick").Type("2").Tap("Pvp_Search").WaitUntil(() => game.Shows("No_searchNick_02"));

        // Contender's five tickets are still there, so neither failed search was charged.
        Assert.Contains("5", game.Texts());
        game.Wait(1).Tap("Dismiss").Tap("Exit").WaitForScene("TitleScene");
    }

    [Fact]
    public void A_rerolled_attribute_outlasts_a_restart_and_a_top_without_a_tip_is_refused_unpaid()
    {
        var record = Contender;
        // Takes away the fourth part of the second top, so the reroll below must be refused and
        // its price kept.
        record.KomaList[1].equipPartsData.RemoveAll(code => code.StartsWith("Parts") && code.EndsWith("_04"));
        using var game = InLobby(record).FindOpponent();
        var before = game.Record.KomaList[0].statData.attribute;

        game.Tap("1/ChangeAttribute").Wait(1).Tap("Dismiss");
        Assert.Equal(record.Cash_A, game.Record.Cash_A);
        game.Tap("0/ChangeAttribute").Tap("Spin");
        // Read from the stadium before the kill, as the restarted game has no match to ask.
        var rolled = game.Stadium.serverUnitDataList[0].myUnitDataList[0].statData.attribute;
        game.Restart(kill: true);

        Assert.NotEqual(before, rolled);
        Assert.Equal(rolled, game.Record.KomaList[0].statData.attribute);
        // One paid reroll costs 10; the refused one adds nothing. The change of spin must survive
        // the kill too.
        Assert.Equal(record.Cash_A - 10, game.Record.Cash_A);
        Assert.NotEqual(record.Config.spinType, game.Record.Config.spinType);
    }

    [Fact]
    public void A_long_match_stays_in_the_bowl_through_clinches_super_modes_and_sudden_death()
    {
        using var game = InLobby().FindOpponent();
        game.Stadium.serverUnitDataList.ForEach(side => Rig(side, Unbreakable));
        // Set for the player's side alone, whose first top is the one watched for super mode
        // below.
        game.Stadium.serverUnitDataList[0].superModeDamage = 50;
        game.StartMatch();
        var (mine, theirs) = (game.Stadium.battleKomaControllerList[0], game.Stadium.battleKomaControllerList[1]);
        var stats = mine.myBattleKomaUnit.myUnitData.statData;
        bool hasClinched = false;

        // The condition is also where the checks are made, so they are repeated while the match
        // runs and not just at its end.
        game.WaitUntil(within: 62, condition: () =>
        {
            // A clinch may be over long before sudden death, so having seen one is remembered.
            hasClinched |= mine.IsInPowerGame && theirs.IsInPowerGame;
            // Super mode raises the rigged attack by half, from 1000 to 1500, and it must drop
            // back whenever the mode ends.
            Assert.Equal(mine.IsInSuperMode ? 1500 : 1000, stats.ATK);
            Assert.True(Bowl.InsideWall(mine.Node.Position) > 0 && Bowl.AboveFloor(mine.Node.Position) > -1);
            return game.Stadium.isSuddenDeathMode;
        });
        Assert.True(hasClinched);
        // At about a thousand a blow this means some ten to a hundred blows taken, so the match
        // neither stalled nor ran wild.
        Assert.InRange(Unbreakable - stats.HP, 10_000, 100_000);
        // Sudden death takes the rigged defence of 7 down to zero; after the match both 7 and the
        // attack of 1000 must be back.
        Assert.Equal(0, stats.DEF);

        game.Stadium.serverUnitDataList[1].myUnitDataList.ForEach(top => top.statData.HP = top.statData.MaxHP = 1);
        game.WatchMatch();
        Assert.Equal((1000L, 7L), (stats.ATK, stats.DEF));
        Assert.All(game.Stadium.serverUnitDataList[1].myUnitDataList, top => Assert.Equal(7, top.statData.DEF));
    }
}
