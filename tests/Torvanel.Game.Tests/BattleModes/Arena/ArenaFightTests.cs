/*
 * Plays arena battles from a saved record and checks steering, clashes, knockouts, sudden death
 * and what the screen shows over the tops. The constructor sets the same stage for each test: guns
 * gone, the player's top running from the middle along z, the rivals stopped. A test then puts
 * tops where it needs them, lets frames pass and reads stats, record or widgets. A rival that is
 * to move must first be started again with StartBattle.
 */
namespace Torvanel.Game.Tests;

public sealed class ArenaFightTests : IDisposable
{
    private readonly Play game = Play.From(Saves.MidGame, RealBattleMgr.SceneName);
    private readonly RealBattleMgr arena;
    private readonly RealBattleUnit own;
    private readonly RealBattleUnit rival;

    // An empty floor with the player in the middle, facing along z, and the rivals standing still at the start line.
    public ArenaFightTests()
    {
        arena = RealBattleMgr.Current;
        // Listed before the loop, as each Destroy changes the tree that is being searched.
        foreach (var gun in Scenes.Root.GetAll<RealBattleGun>().ToList())
            gun.Node.Destroy();

        // There is no fighter for the stick to steer yet.
        game.Key(KeyCode.W).EnterArenaBattle();
        (own, rival) = (arena.AllKomaUnit[0], arena.AllKomaUnit[1]);
        own.At(Vector3.Zero).Face(Vector3.UnitZ);
        foreach (var fighter in arena.AllKomaUnit.Skip(1))
            fighter.PlayStop();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(300, 0, 90)]
    [InlineData(-40, -40, 225)]
    [InlineData(8, -8, null)]
    public void A_drag_steers_the_way_it_points_on_the_screen_unless_it_is_tiny(float x, float y, int? screenDegrees)
    {
        var start = new Vector2(-120, 60);

        game.Press(start).MoveTo(start + new Vector2(x, y)).Wait(0.5f).Release(start).Wait(0.2f);

        // The + binds tighter than the ??, so without an angle the whole sum is null and the
        // expected heading is 0, the one set in the constructor, whichever way the camera looks.
        Assert.Equal(0, Angles.Delta(own.Heading, arena.mainCam.Heading + screenDegrees ?? 0), tolerance: 2);
        Assert.Equal(Vector2.Zero, game.Find<UIJoystick>().position);
    }

    /// <summary>
    /// Angles run clockwise from the top of the screen: D is 90 and S is 180, so together they give
    /// 135.
    /// </summary>
    [Theory]
    [InlineData(0, KeyCode.W)]
    [InlineData(270, KeyCode.A)]
    [InlineData(135, KeyCode.S, KeyCode.D)]
    public void Keys_steer_the_way_they_point_on_the_screen(int screenDegrees, params KeyCode[] keys)
    {
        foreach (var key in keys)
            game.Hold(key);
        game.Wait(0.5f);

        Assert.Equal(0, Angles.Delta(own.Heading, arena.mainCam.Heading + screenDegrees), tolerance: 2);
    }

    [Fact]
    public void A_clash_hurts_both_tops_once_and_throws_them_back()
    {
        // The player's top runs along z by itself, so it meets a rival standing 5 ahead without
        // any steering.
        rival.At(0, 0, 5);

        game.WaitUntil(() => own.isBack, within: 1);
        // Taken at the moment of the clash. The same health after the throw shows that one contact
        // costs health only once.
        var (ownHP, rivalHP, metAt) = (own.Stats.HP, rival.Stats.HP, own.Node.Position.Z);
        Assert.True(ownHP < own.Stats.MaxHP && rivalHP < rival.Stats.MaxHP && rival.isBack);

        game.WaitUntil(() => !own.isBack, within: 0.4f);
        Assert.Equal((ownHP, rivalHP), (own.Stats.HP, rival.Stats.HP));
        Assert.True(own.Node.Position.Z < metAt - 4);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.1f, 0)]
    public void A_fall_is_the_knockout_of_whoever_hit_the_top_in_its_last_second(float secondsAfterHit, int knockouts)
    {
        rival.SetDamage(own);
        game.Wait(secondsAfterHit);

        // Started again beyond the rim, the rival falls without another hit, so only SetDamage
        // above can say whose knockout it is.
        rival.At(0, 0, ArenaIsland.Radius + 8).StartBattle();
        game.WaitUntil(() => rival.isDie, within: 1);

        Assert.Equal(knockouts, game.Record.RealBattleData.KillCount);
        Assert.Contains("#7/8", game.Texts());
    }

    [Fact]
    public void Knockouts_grow_a_top_twice_and_speed_it_up_and_heal_it_every_time()
    {
        List<float> sizes = [];
        for (int i = 0; i < 3; i++)
        {
            own.SuccessAttack();
            sizes.Add(own.Size);
            game.Frames(2);
        }

        Assert.Equal([1.5f, 2.25f, 2.25f], sizes);
        Assert.Equal(RealBattleUnit.StartSpeed + 0.3f, own.moveSpeed, tolerance: 0.001f);
        // Each heal is cut to a whole number before it is added, and may take health over the
        // maximum. With a MaxHP of 105 that is three times 31 = 93, not the 94 that cutting 94.5
        // would give.
        Assert.Equal(own.Stats.MaxHP + 3 * (long)(own.Stats.MaxHP * 0.3), own.Stats.HP);
    }

    [Fact]
    public void The_last_two_tops_can_knock_each_other_out_for_one_result()
    {
        // Works on a copy of the list, because the dead leave AllKomaUnit.
        foreach (var fighter in arena.AllKomaUnit.Skip(2).ToList())
            fighter.SetDie();
        // One clash is now enough to kill either, so both can go in the same one.
        own.Stats.ATK = rival.Stats.ATK = int.MaxValue;
        rival.At(0, 0, 5);

        game.WaitFor<RealBattleResultUI>(within: 4).Wait(3);

        Assert.Empty(arena.AllKomaUnit);
        // Either of the two may come first, for 50 points against 25. The exact total in the saved
        // record would show a reward that was paid twice.
        Assert.Equal(arena.finalMyRank == 1 ? 50 : 25, game.SavedRecord.RealBattleData.Point);
    }

    [Fact]
    public void Super_mode_comes_and_goes_and_sudden_death_takes_all_defence_but_neither_reaches_the_record()
    {
        string before = RecordJson.Write(game.Record);
        long attack = own.Stats.ATK;
        // With the player's top stopped as well, no clash disturbs the attack, so the rise and
        // fall below come from super mode.
        own.PlayStop();

        game.WaitUntil(() => own.Stats.ATK > attack, within: 10).WaitUntil(() => own.Stats.ATK == attack, within: 30);
        Assert.True(game.Shows("Arena_UntilSuddenDeath"));
        game.WaitUntil(() => arena.isSuddenDeathMode);

        Assert.All(arena.AllKomaUnit, fighter => Assert.Equal(0, fighter.Stats.DEF));

        // The clock says what its dash means.
        Assert.True(game.Shows("Pvp_SuddenDeathRule"));
        Assert.False(game.Shows("Arena_UntilSuddenDeath"));

        // The feed tells of it for four seconds.
        Assert.True(game.Shows("StartSuddenDeath"));
        Assert.Single(game.Wait(3.8f).Read(() => Scenes.Root.GetAll<RealBattleLog>()));
        Assert.Empty(game.Wait(0.4f).Read(() => Scenes.Root.GetAll<RealBattleLog>()));
        // Changes to the fighters' stats must stay in the battle, so the record has to read the
        // same to the letter.
        Assert.Equal(before, RecordJson.Write(game.Record));
    }

    [Fact]
    public void Tops_side_by_side_show_their_names_and_health_one_above_the_other()
    {
        rival.At(new Vector3(1.2f, 0, 0.4f));
        game.Frames(2);

        var plates = game.Read(() => arena.hpUI.Children.Where(plate => plate.IsActiveInScene)
            .Select(plate => plate.GetBelow<Widget>().WorldBounds).ToList());
        // With fewer plates in view the pairs below would prove little.
        Assert.True(plates.Count > 2);
        foreach (var (one, other) in plates.SelectMany((one, i) => plates.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Intersect(other) is { Width: > 0, Height: > 0 }, $"{one} overlaps {other}");
    }

    [Fact]
    public void Every_plate_stays_whole_inside_the_screen_icon_included_while_the_rivals_fight_along_the_edge()
    {
        // Rivals all round the island's rim, most of them outside the picture, each fighting again.
        foreach (var (place, fighter) in arena.AllKomaUnit.Skip(1).Index())
        {
            // Spreads the rivals evenly: seven of them stand 360 / 7, about 51 degrees, apart.
            float angle = place * MathF.Tau / (arena.AllKomaUnit.Count - 1);
            fighter.At(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (ArenaIsland.Radius - 3)).StartBattle();
        }

        var screen = game.Read(() => arena.hpUI.Parent!.Widget!.WorldBounds);
        int seen = 0;
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Frames(1);
            foreach (var plate in game.Read(Plates))
            {
                seen++;
                Assert.True(plate.Min.X >= screen.Min.X && plate.Max.X <= screen.Max.X && plate.Min.Y >= screen.Min.Y
                    && plate.Max.Y <= screen.Max.Y, $"{plate} leaves {screen} in frame {frame}");
            }
        }

        // Four plates a frame on average over 135 frames make 540, so the test cannot pass just
        // because the plates were hidden.
        Assert.InRange(seen, 3 * Time.FramesPerSecond * 4, int.MaxValue);

        // The whole of each plate: its name, its bar and the element icon beside the bar.
        List<Rect> Plates() => [.. arena.hpUI.Children.Where(plate => plate.IsActiveInScene).Select(plate =>
            plate.GetAll<Widget>().Select(part => part.WorldBounds).Where(part => part is { Width: > 0, Height: > 0 })
                .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))))];
    }

    [Fact]
    public void The_numbers_of_a_quick_exchange_rise_clear_of_each_other_and_of_the_names()
    {
        // As often as two tops that keep running into each other can clash, with a knockout now and then.
        rival.At(new Vector3(1.2f, 0, 0.4f));
        // The first counts the frames in a row with an overlap up to now, the second keeps the
        // longest such run, and the third the most numbers seen at once.
        int overlapping = 0, longest = 0, most = 0;
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            // Hits come at frames 0, 12, 24 and so on, eight exchanges in 90 frames. The knockouts
            // fall between them, at 6, 30, 54 and 78.
            if (frame % 12 == 0)
            {
                rival.SetDamage(own);
                own.SetDamage(rival);
            }

            if (frame % 24 == 6)
                own.SuccessAttack();

            game.Frames(1);
            var (plates, numbers) = game.Read(() => (Faces(arena.hpUI), Faces(arena.UIPool.Node)));
            most = Math.Max(most, numbers.Count);
            bool overlaps = numbers.Where((one, i) => numbers.Skip(i + 1).Concat(plates).Any(other => Meet(one, other))).Any();
            // A clear frame sets the run back to 0, so overlap, clear, overlap gives a longest of
            // 1, while two overlaps in a row give 2 and fail the test.
            longest = Math.Max(longest, overlapping = overlaps ? overlapping + 1 : 0);
        }

        // A number that has never been shown before is measured as it is first drawn, and so stands clear a frame late.
        Assert.InRange(most, 4, int.MaxValue);
        Assert.InRange(longest, 0, 1);

        static List<Rect> Faces(Node layer) =>
            [.. layer.Children.Where(child => child.IsActiveInScene).Select(child => child.GetBelow<Widget>().WorldBounds)];

        static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };
    }
}
