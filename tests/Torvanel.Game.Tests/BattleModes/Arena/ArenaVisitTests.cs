/*
 * Plays visits to the arena, from lobby or title through the battle to what is left in the save.
 * Player builds a record with chosen points, InLobby starts the game on it, and EnterArenaBattle
 * brings the test into the fight. From there KnockOutRivals and Cause force an outcome or a
 * disturbance. Fighters are reached through the static RealBattleMgr.Current, so a battle must be
 * running before Arena is used. Many tests restart the game with a kill, so that they read what
 * was saved and not what was in memory.
 */
namespace Torvanel.Game.Tests;

public sealed class ArenaVisitTests
{
    /// <summary>
    /// Indexed by placing minus one: first place pays 50, fourth pays PointsByPlacing[3], which is
    /// 10, and eighth pays 2.
    /// </summary>
    private static readonly int[] PointsByPlacing = [50, 25, 15, 10, 5, 4, 3, 2];

    /// <summary>
    /// Looked up anew at every use, so it follows the battle now running instead of holding on to
    /// one from an earlier test.
    /// </summary>
    private static RealBattleMgr Arena => RealBattleMgr.Current;

    [Fact]
    public void The_player_starts_nearer_the_middle_than_the_rivals_and_is_told_of_a_fall()
    {
        using var game = InLobby(Player(points: 12)).EnterArenaBattle();
        var own = Arena.myKomaUnit!;
        static float FromMiddle(RealBattleUnit fighter) => new Vector2(fighter.Node.Position.X, fighter.Node.Position.Z).Length();

        Assert.All(Arena.AllKomaUnit.Where(fighter => fighter != own), rival => Assert.True(FromMiddle(own) < FromMiddle(rival) - 5));

        // Puts the player 8 units beyond the island's edge, where nothing holds the top up; the
        // fall must count as a death within two seconds.
        own.At(0, 0, ArenaIsland.Radius + 8);
        game.WaitUntil(() => own.isDie, within: 2).Wait(0.5f);
        Assert.True(game.Shows("Arena_FellOff"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_is_played_from_the_title_to_the_result_and_survives_a_restart(bool byKeys)
    {
        using var game = Play.From(Player(points: 100), "TitleScene");
        // Index 1 picks the second top, which is why KomaList[1] is compared below and Slot_1 is
        // the one closed at the end.
        game.Tap("io").Tap("Yes").WaitForScene(RealBattleMgr.SceneName).EnterArenaBattle(top: 1);
        var own = Arena.myKomaUnit!;
        Assert.True(game.Ads.IsBannerShown);
        Assert.Equal(game.Record.KomaList[1].equipPartsData, own.myUnitData.equipPartsData);

        game.SteerInArena(() => Arena.isGameOver, byKeys).WaitFor<RealBattleResultUI>().Wait(1);

        // Placing and knockouts are read before the restart, which ends the battle they belong to.
        int placing = Arena.finalMyRank;
        int knockouts = game.Record.RealBattleData.KillCount;
        Assert.Contains($"#{placing}", game.Texts());
        Assert.True(knockouts > 0);

        game.Restart(kill: true);

        // The prize is added to the 100 points held at the start, so a win gives 150 and a third
        // place 115.
        Assert.Equal(100 + PointsByPlacing[placing - 1], game.Record.RealBattleData.Point);
        Assert.Equal(knockouts, game.Record.RealBattleData.KillCount);
        Assert.True(game.Wait(1).CanTap("Slot_0/Select"));
        Assert.False(game.CanTap("Slot_1/Select"));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 0)]
    public void Winning_pays_a_medal_unless_the_top_lacks_a_part(int parts, int medals)
    {
        var record = Player();
        // Takes parts from the front of the list: none for a full top, one when three are to
        // remain.
        record.KomaList[0].equipPartsData.RemoveRange(0, MyUtilty.PartsPerGroup - parts);
        using var game = InLobby(record).EnterArenaBattle();
        // The equality works both ways: with a part missing, all fighters have 450 HP and no
        // defence; with a full top, at least one must differ.
        Assert.Equal(medals == 0, Arena.AllKomaUnit.TrueForAll(fighter => fighter.Stats is { MaxHP: 450, DEF: 0 }));

        // Eight fighters take part, so seven rivals out leaves the player first. The record began
        // at zero points, hence the 50 below.
        KnockOutRivals(7);
        game.Tap("Arena_Again").WaitFor<RealBattleLobbyUI>();

        Assert.Equal((50, record.Cash_C + medals), (game.SavedRecord.RealBattleData.Point, game.SavedRecord.Cash_C));
    }

    /// <summary>
    /// The cost stops at zero: 12 points become 7, but 3 become 0 and not -2.
    /// </summary>
    [Theory]
    [InlineData(12, 7)]
    [InlineData(3, 0)]
    public void Giving_up_costs_five_points_and_the_top(int points, int left)
    {
        using var game = InLobby(Player(points)).EnterArenaBattle();

        game.Back().Tap("Yes").WaitForScene("TitleScene").Restart(kill: true);

        Assert.Equal(left, game.Record.RealBattleData.Point);
        Assert.Equal([0], game.Record.RealBattleData.UseKomaIndex);
    }

    [Theory]
    [InlineData("resume")]
    [InlineData("offline")]
    public void An_interrupted_battle_returns_to_the_lobby_at_no_cost_in_points(string mishap)
    {
        using var game = InLobby(Player(points: 12)).EnterArenaBattle();

        Cause(game, mishap);
        // Back in the lobby the points are untouched, yet the top still counts as used, unlike a
        // search broken off before the battle.
        game.WaitFor<RealBattleLobbyUI>(within: 3.5f);

        Assert.Equal(12, game.SavedRecord.RealBattleData.Point);
        Assert.Equal([0], game.SavedRecord.RealBattleData.UseKomaIndex);
    }

    [Theory]
    [InlineData("resume")]
    [InlineData("offline")]
    [InlineData("give up")]
    [InlineData("killed")]
    public void A_decided_battle_pays_whatever_happens_next(string mishap)
    {
        // Exit is tapped while the battle still runs, so the decision falls after the player has
        // already moved to leave.
        using var game = InLobby(Player(points: 12)).EnterArenaBattle().Tap("Exit");

        // Four of seven rivals fall first, so the player's own death leaves three ahead: fourth
        // place, 10 points, 22 in all.
        KnockOutRivals(4);
        Arena.myKomaUnit!.SetDie();
        // Two frames let the game take note of the deaths before the disturbance comes.
        Cause(game.Frames(2), mishap);
        game.Wait(7);

        // A killed game has started afresh and has no result to show, but its points must have
        // been saved already.
        Assert.Equal(mishap != "killed", game.Has<RealBattleResultUI>());
        Assert.Equal(12 + PointsByPlacing[3], game.SavedRecord.RealBattleData.Point);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("offline")]
    public void A_wait_that_is_broken_off_uses_no_top(string mishap)
    {
        using var game = InLobby(Player()).Tap("Slot_0/Select").Tap("Arena_Start").Tap("Zone_0/Btn");

        Cause(game, mishap);
        // A search that had not really stopped gets thirty seconds to show itself by leaving the
        // lobby or using up the top.
        game.Wait(30);

        Assert.True(game.CanTap("Slot_0/Select"));
        Assert.Empty(game.Record.RealBattleData.UseKomaIndex);
    }

    /// <summary>
    /// The rows stand on the borders: 150 is the last point of zone 0, 1500 already belongs to zone
    /// 2 and 1501 to zone 3.
    /// </summary>
    [Theory]
    [InlineData(150, 0)]
    [InlineData(151, 1)]
    [InlineData(1500, 2)]
    [InlineData(1501, 3)]
    public void Only_the_zone_of_the_players_points_is_open(int points, int zone)
    {
        using var game = InLobby(Player(points)).Tap("Slot_0/Select").Tap("Arena_Start");

        // The closed zones are tapped first, while no search is running, so that a search notice
        // could only come from one of them.
        foreach (int closed in Enumerable.Range(0, 4).Except([zone]))
            game.Tap($"Zone_{closed}/Btn");
        Assert.False(game.Shows("Arena_Searching"));

        Assert.True(game.Tap($"Zone_{zone}/Btn").Shows("Arena_Searching"));
    }

    [Fact]
    public void Spent_tops_and_empty_slots_cannot_fight_until_an_advertisement_repairs_the_squad()
    {
        var record = Player();
        // Both listed tops are spent, and not in index order, so the lobby must look an index up
        // wherever it stands in the list.
        record.RealBattleData.UseKomaIndex = [1, 0];
        using var game = InLobby(record).Wait(1);

        game.TapOn(game.Find<ArenaSlot>()).Tap("Arena_Start");
        Assert.True(game.Shows("팽이를 선택 하세요"));

        // An advertisement that is skipped repairs nothing, so there is still no top to select;
        // only the one watched to the end clears the list.
        game.Wait(4).Tap("Refair").Tap("Ad_Skip");
        Assert.False(game.CanTap("Select"));

        game.Wait(2).Tap("Refair").WatchAd().Restart(kill: true);
        Assert.Empty(game.Record.RealBattleData.UseKomaIndex);
    }

    /// <summary>
    /// Four portraits drawn in one frame, each with its own smoothing, made the lobby the slowest screen of the arena; a
    /// picture at twice its shown size needs no smoothing, and the portraits take turns.
    /// </summary>
    [Fact]
    public void The_lobby_draws_half_its_portraits_in_a_frame_and_none_with_smoothing()
    {
        using var game = InLobby(Saves.LateGame).Wait(1);
        var cameras = game.Read(() => Scenes.Root.GetAll<ArenaPortrait>().SelectMany(portrait => portrait.Node.GetAll<Camera>())
            .Where(camera => camera.IsRunning).ToList());

        Assert.Equal(4, cameras.Count);
        Assert.All(cameras, camera => Assert.False(camera.Target!.IsSmoothed));
        // A camera draws when the frame number modulo its period equals its offset: with period 2
        // and offset 1, in frames 1, 3 and 5. Six frames show that the load stays even.
        foreach (int frame in Enumerable.Range(0, 6))
        {
            var drawn = cameras.FindAll(camera => frame % camera.FramesPerPicture == camera.PictureOffset);
            Assert.Equal(2, drawn.Count);
        }
    }

    /// <summary>
    /// The points also decide which zone is open, so a test that changes them may need another zone
    /// button.
    /// </summary>
    private static MyUserData Player(int points = 0)
    {
        var record = Saves.MidGame;
        record.RealBattleData.Point = points;
        return record;
    }

    private static Play InLobby(MyUserData record) => Play.From(record, RealBattleMgr.SceneName);

    private static void KnockOutRivals(int count)
    {
        // FindAll returns a new list, so the loop holds even if a death changes AllKomaUnit.
        // Fighters already out are not filtered, so ask for the full number in one call.
        foreach (var rival in Arena.AllKomaUnit.FindAll(fighter => !fighter.IsPlayer).Take(count))
            rival.SetDie();
    }

    /// <summary>
    /// A name without a case here does nothing at all, so a new InlineData value needs its own
    /// case.
    /// </summary>
    private static void Cause(Play game, string mishap)
    {
        switch (mishap)
        {
            case "resume":
                game.World.NotifyPause(true);
                game.World.NotifyPause(false);
                break;
            case "offline":
                // Only flips the connection; the game reacts as time passes, so callers must wait
                // afterwards.
                game.Network.IsDown = true;
                break;
            case "cancel":
                game.Tap("Cancel");
                break;
            case "give up":
                Assert.False(game.Back().Wait(0.5f).CanTap("Yes"));
                break;
            case "killed":
                game.Restart(kill: true);
                break;
        }
    }
}
