/*
 * Follows crowns from purchase to wearing: the draw and its show, the redraw, putting crowns on
 * and taking them off, and the limit on each kind. Player gives the main top level 20 and puts
 * 1,000 in both currencies, so that costs show as differences from 1,000. Open starts the stage
 * and waits for the crown window. CrownList counts the copies owned, while each top lists the
 * codes it wears, so a crown can be worn by as many tops as there are copies.
 */
namespace Torvanel.Game.Tests;

public sealed class CrownTests
{
    private static MyUserData Player(int tops = 2)
    {
        var record = StageBench.Player(tops: tops);
        (record.KomaList[0].level, record.LastMasterLv, record.Cash_C, record.Cash_A) = (20, 20, 1_000, 1_000);
        return record;
    }

    /// <summary>
    /// Adds up the copies of all 15 kinds, as a draw is random and the test cannot know which kind
    /// it will find.
    /// </summary>
    private static int Owned(MyUserData record) => Enumerable.Range(1, 15).Sum(i => record.CrownList[CrownPartsUI.CodeOf(i)]);

    private static Play Open(MyUserData record) =>
        StageBench.Start(record).WaitForStart().Tap("Hud_Crowns").WaitFor<CrownPartsUI>(within: 2).Frames(2);

    [Fact]
    public void A_crown_is_drawn_shown_after_its_show_and_worn_by_the_main_top()
    {
        using var game = Open(Player());
        int price = CrownPartsUI.GetCrownBuyCost();

        game.Tap("BuyCrown").Tap("Yes").Wait(1);
        // One second in, the show is still running and Back must not cut it short. It has ended
        // after 3.2 s, and the code is read then.
        Assert.True(game.Find<CrownPartsUI>().lockBtn);
        game.Back().Wait(2.2f);
        string code = game.Find<CrownPartsUI>().getCrownCode;
        Assert.True(game.Shows("Crown_Got"));
        Assert.Equal((1_000 - price, 1, 1), (game.Record.Cash_C, Owned(game.SavedRecord), game.Record.QuestList.GetCrown.CurrentValue));

        game.Tap("OK").Tap($"{code}/Equip").Tap("Koma_01/Equip").Frames(2);
        Assert.Contains(code, game.Record.KomaList[0].equipPartsData);
        Assert.True(game.Shows("equip_Crown_01"));

        // The single copy is already on the first top, so the second is refused and its equipment
        // stays as it was.
        game.Dismiss("equip_Crown_01").Tap($"{code}/Equip").Tap("Koma_02/Equip");
        Assert.True(game.Shows("NoEquipCount_01"));
        Assert.DoesNotContain(code, game.Record.KomaList[1].equipPartsData);
    }

    [Theory]
    [InlineData("Hud_Crowns")]
    [InlineData("Hud_Pets")]
    public void The_windows_that_spend_medals_show_how_many_there_are(string button)
    {
        var record = Player();
        // 777 is an amount unlikely to turn up elsewhere on the screen, so finding the text means
        // that the medals are shown. It must go again when the window closes.
        record.Cash_C = 777;
        using var game = StageBench.Start(record).WaitForStart();
        Assert.DoesNotContain("777", game.Texts());

        game.Tap(button).Wait(1);
        Assert.Contains("777", game.Texts());

        game.Tap("Close").Wait(0.5f);
        Assert.DoesNotContain("777", game.Texts());
    }

    [Fact]
    public void A_crown_paid_for_is_kept_by_a_restart_during_its_show()
    {
        using var game = Open(Player());
        int price = CrownPartsUI.GetCrownBuyCost();
        game.Tap("BuyCrown").Tap("Yes").Wait(1);

        // The kill comes one second into the show, so both payment and crown must have been stored
        // before the show ends.
        game.Restart(kill: true).WaitForStart();

        Assert.Equal((1, 1_000 - price), (Owned(game.Record), game.Record.Cash_C));
    }

    [Fact]
    public void A_redraw_gives_the_crown_back_and_draws_again_for_gems()
    {
        using var game = Open(Player());
        game.Tap("BuyCrown").Tap("Yes").Wait(3.2f);
        int medals = game.Record.Cash_C;

        game.Tap("ChangeBtn").Tap("Yes").Wait(3.2f);

        // A redraw costs 30 Cash_A and no Cash_C. One crown is still owned, because the first went
        // back, and the quest does not count the second draw.
        Assert.Equal((medals, 1_000 - 30, 1), (game.Record.Cash_C, game.Record.Cash_A, Owned(game.SavedRecord)));
        Assert.Equal(1, game.Record.QuestList.GetCrown.CurrentValue);
        Assert.True(game.Shows("Crown_Got"));
    }

    [Fact]
    public void Taking_a_crown_off_one_top_leaves_the_other_wearing_it()
    {
        var record = Player();
        // Two copies are needed for both tops to wear the crown at once.
        record.CrownList.Crown_03 = 2;
        record.KomaList.ForEach(top => top.equipPartsData.Add("Crown_03"));
        using var game = Open(record);

        game.Tap("Crown_03/Equip").Tap("Koma_01/UnEquip").Frames(2);

        Assert.DoesNotContain("Crown_03", game.Record.KomaList[0].equipPartsData);
        Assert.Contains("Crown_03", game.Record.KomaList[1].equipPartsData);
        Assert.True(game.Dismiss("unEquip_Crown_01").CanTap("Koma_01/Equip") && game.CanTap("Koma_02/UnEquip"));
    }

    [Fact]
    public void When_every_kind_is_full_no_more_are_sold_and_a_draw_finds_only_open_kinds()
    {
        var record = Player(tops: 1);
        // Five copies make a kind full; with all 15 kinds full, buying is closed.
        for (int i = 1; i <= 15; i++)
            record.CrownList[CrownPartsUI.CodeOf(i)] = 5;

        using var game = Open(record);
        Assert.False(game.CanTap("BuyCrown"));
        Assert.True(game.Shows("Crown_AllFull"));

        // Crown_07 is now the only kind with room. Twenty draws in a row finding it by luck among
        // 15 kinds is out of the question, so full kinds must be left out of the draw.
        game.Record.CrownList.Crown_07 = 4;
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("Crown_07", CrownPartsUI.GetRandomCrown()));
    }
}
