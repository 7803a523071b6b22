/*
 * Checks the merge offered when a boss comes: keys pressed in the order one to four stack the sub
 * tops on the main top, while a miss or a timeout sends them away. OfferMerge calls the boss and
 * returns once the keys can be tapped, and KeyOf then finds the key for a number. The tests end by
 * reading the merge mode, the tops and the record. Two of them leave the keys to the autopilot,
 * switched on through Buff_03.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class TopMergeTests
{
    /// <summary>Calls the boss of a normal stage, which offers the merge to a squad.</summary>
    private static KomaMergeUI OfferMerge(Play game)
    {
        Stage.StartStageBoss();
        var merge = game.WaitFor<KomaMergeUI>().Find<KomaMergeUI>();
        game.WaitUntil(() => game.CanTap("0"), within: 2);
        return merge;
    }

    /// <summary>
    /// Keys are named by position, not by the number they carry, so the positions are searched for
    /// the number. If position 2 carries number 1, the result is "2". A number on no key throws.
    /// </summary>
    private static string KeyOf(KomaMergeUI merge, int number) =>
        $"{Enumerable.Range(0, MergeMachineMgr.Keys).First(i => merge.Machine.GetBtnNum(i) == number)}";

    [Fact]
    public void Pressing_one_to_four_stacks_the_squad_on_the_main_top_and_keeps_the_record_clean()
    {
        using var game = Play.From(Squad(3)).RunningAt(2);
        // Cloned, so that the merge cannot change the figures it is compared with.
        var before = game.Record.KomaList.Select(koma => koma.statData.Clone()).ToList();
        var merge = OfferMerge(game);

        foreach (int number in (int[])[1, 2, 3, 4])
            game.Tap(KeyOf(merge, number));

        game.Wait(4);
        Assert.True(Top.isMergeMode && Top.isCloneStat);
        Assert.All(Stage.myKomaList.Skip(1), sub => Assert.True(sub.isMergeMode && !sub.isDie));
        // Each sub top adds half its attack but its whole MaxHP: attacks of 100, 60 and 40 make
        // 150. The tolerance absorbs rounding of the halves.
        Assert.Equal(before[0].ATK + before[1].ATK / 2 + before[2].ATK / 2, Top.Stats().ATK, tolerance: 2);
        Assert.Equal(before[0].MaxHP + before[1].MaxHP + before[2].MaxHP, Top.Stats().MaxHP);
        // The merged figures belong to the top's cloned stats, and the record must keep the plain
        // ones.
        Assert.Equal(before[0].ATK, game.Record.KomaList[0].statData.ATK);
        Assert.True(KomaMergeBackGroundMgr.Instance!.checkBG());
        Assert.False(SpinPowerBtn.Current.isHold);
        Assert.Equal(1.5f, Stage.myKomaList[1].bodyObj.LocalScale.X, tolerance: 0.01f);
        Assert.Equal(2f, Stage.myKomaList[2].bodyObj.LocalScale.X, tolerance: 0.01f);

        // The view makes room for the stack, whose crown stays below the boss's health bar.
        Assert.InRange(SimpleScript.GetViewportPosition(Stage.myKomaList[^1].komaMergePoint).Y, 0.3f, 0.72f);
    }

    [Fact]
    public void A_wrong_key_fails_at_once_and_the_sub_tops_leave_when_the_time_is_up()
    {
        using var game = Play.From(Squad(2)).RunningAt(2);
        var lineOuts = game.Record.StatisticList.LineOutCount;
        var merge = OfferMerge(game);

        // A pressed key goes and leaves its number on its mark; after a miss no key is left to press.
        string first = KeyOf(merge, 1);
        game.Tap(first);
        Assert.False(game.CanTap(first));
        Assert.Contains("1", game.Texts());
        game.Tap(KeyOf(merge, 3)).Wait(0.2f);
        Assert.All(Enumerable.Range(1, MergeMachineMgr.Keys), number => Assert.False(game.CanTap(KeyOf(merge, number))));
        // The pattern matches only texts of a single character from 1 to 4, and each number must
        // show exactly once.
        Assert.Equal(["1", "2", "3", "4"], game.Texts().Where(text => text is [>= '1' and <= '4']).Order());
        // The wrong key counts as a touch too.
        Assert.Equal(2, merge.touchNum);
        // A miss does not remove the sub top at once; it goes when the time runs out.
        Assert.False(Stage.myKomaList[1].isDie);

        game.Wait(5);
        Assert.True(Stage.myKomaList[1].isDie);
        Assert.False(Top.isMergeMode);
        Assert.Empty(game.Record.RepairKomaDataList);
        // Leaving after a failed merge is no defeat: it adds no repair and no line-out.
        Assert.Equal(lineOuts, game.Record.StatisticList.LineOutCount);
        Assert.False(SpinPowerBtn.Current.isHold);
    }

    [Fact]
    public void Waiting_out_the_time_sends_the_sub_tops_away_and_the_autopilot_merges_by_itself()
    {
        // The block disposes of the first game before the second starts, because both are read
        // through the same static members.
        using (var game = Play.From(Squad(2)).RunningAt(2))
        {
            OfferMerge(game);
            game.Wait(5.2f);
            Assert.True(Stage.myKomaList[1].isDie);
            Assert.False(Top.isMergeMode);
        }

        var record = Squad(2);
        record.BuffList.Buff_03 = 600;
        using (var game = Play.From(record).RunningAt(2))
        {
            OfferMerge(game);
            // No key is tapped here, so a merge after three seconds is the autopilot's work.
            game.Wait(3);
            Assert.True(Top.isMergeMode);
            Assert.False(Stage.myKomaList[1].isDie);
        }
    }

    [Fact]
    public void A_battle_boss_fight_offers_the_merge_as_its_count_ends()
    {
        var record = Squad(2);
        record.CurrentBattleBossCode = "BattleBoss_01";
        // Adds the boss only if the record lacks it, so the list does not hold it twice.
        if (!record.BattleBossDataList.Exists(boss => boss.bossCode == "BattleBoss_01"))
            record.BattleBossDataList.Add(new MyBattleBossData { bossCode = "BattleBoss_01" });

        using var game = Play.With(record);
        // The stage type has to be set before the scene loads, which is why this test loads it by
        // hand.
        MainSceneMgr.StageType = MyStageType.BattleBoss;
        game.Load("MainScene");
        var merge = game.WaitFor<KomaMergeUI>(within: 10).Find<KomaMergeUI>();
        game.WaitUntil(() => game.CanTap("0"), within: 2);

        foreach (int number in (int[])[1, 2, 3, 4])
            game.Tap(KeyOf(merge, number));

        game.Wait(3);
        Assert.True(Top.isMergeMode);
        Assert.False(SpinPowerBtn.Current.isHold);
    }

    [Theory]
    [InlineData("Hud_Buffs")]
    [InlineData("Hud_Treasures")]
    [InlineData("Settings")]
    public void A_window_stays_in_front_and_takes_its_clicks_while_autopilot_merges_the_squad(string button)
    {
        var record = Squad(3);
        record.BuffList.Buff_03 = 3600;
        using var game = Play.From(record).WaitForStart().Tap(button).Wait(1);

        Stage.StartStageBoss();
        Assert.True(game.Wait(0.5f).Shows("Merge_HintAuto"));
        // Tests four times a second from 0.5 up to 9 seconds, since the window might be covered
        // only for a moment.
        for (float waited = 0.5f; waited < 9; waited += 0.25f)
        {
            // Repeated at each step because the boss is null until it comes, and its death would
            // end the fight being watched.
            Stage.mainMonsterMaker.bossUnit?.Unbreakable();
            Assert.True(game.Wait(0.25f).CanTap("Close"), $"covered {waited} s into the boss's coming");
        }

        Assert.True(Top.isMergeMode);
        game.Back().Wait(0.5f);
        // A single Back must close the window and not open the quit question as well.
        Assert.False(game.Has<ExitUI>());
        Assert.False(game.CanTap("Close"));
    }
}
