/*
 * Tests the hero window: buying, drawing items, leafing through the roster, levelling up and
 * choosing who goes into battle. Player sets the heroes owned, both currencies and the event
 * codes; Open goes through the build menu to the window, with changed tables if a test needs other
 * limits. The window shows one hero at a time, and the buttons act on that one, so tests step with
 * the arrows before they tap. Only one hero can be in battle, marked by isEquip.
 */
namespace Torvanel.Game.Tests;

public sealed class HeroScreenTests
{
    private static MyUserData Player(params MyHeroData[] heroes)
    {
        var record = StageBench.Player();
        // Both codes are added before the game starts, so each test begins with the reboot already
        // on record.
        record.EventList.AddRange(["First_Reboot", "Helper_Hero_01"]);
        (record.Cash_D, record.Cash_A) = (500, 1_000);
        record.HeroDataList = [.. heroes];
        return record;
    }

    private static Play Open(MyUserData record, TestTables? tables = null) => StageBench.Start(record, tables).WaitForStart()
        .Tap("Hud_Build").Tap("Build_Heroes").WaitFor<HeroUI>().Frames(2);

    private static HeroUI Screen(Play game) => game.Find<HeroUI>();

    [Fact]
    public void A_hero_is_recruited_given_items_and_taken_into_battle_in_place_of_another()
    {
        using var game = Open(Player(new MyHeroData { Code = "Hero_01", Level = 10, isEquip = true }));

        game.Tap(">>").Tap("BuyHero").Frames(2);
        var bought = game.SavedRecord.HeroDataList.Single(hero => hero.Code == "Hero_02");
        // Hero_02 costs 100 Cash_D and begins at level 1. It joins the list behind Hero_01, hence
        // index 1 below.
        Assert.Equal((500 - 100, 1), (game.Record.Cash_D, bought.Level));

        game.Tap("NewItems").Frames(2);
        // The codes are copied out with ToList, as the second draw replaces the items. Each draw
        // must give two different items, and the second none from the first. Two draws at 50 leave
        // 900 Cash_A.
        var first = game.Record.HeroDataList[1].EquipItem.Select(item => item.Code).ToList();
        Assert.Equal(2, first.Distinct().Count());
        game.Tap("NewItems").Frames(2);
        var second = game.SavedRecord.HeroDataList[1].EquipItem.Select(item => item.Code).ToList();
        Assert.Equal(2, second.Distinct().Count());
        Assert.Empty(second.Intersect(first));
        Assert.Equal(1_000 - 2 * 50, game.Record.Cash_A);

        game.Tap("Hero_TakeIn").Frames(2);
        // Taking Hero_02 in must also take Hero_01 out, so exactly one code is left.
        Assert.Equal(["Hero_02"], game.SavedRecord.HeroDataList.Where(hero => hero.isEquip).Select(hero => hero.Code));
    }

    [Fact]
    public void An_item_draw_that_could_never_finish_is_refused_before_it_is_paid_for()
    {
        // With Item_03 as the last item there are three in all. The hero holds two of them, which
        // leaves one, and a draw needs two that differ from those. It must be refused with the
        // money and the items untouched.
        var tables = StageBench.Tables().Cell("Hero_DB", "Config", "Last_Item_Code", "Item_03");
        var hero = new MyHeroData { Code = "Hero_02", Level = 3, isEquip = true, EquipItem = [new() { Code = "Item_01", Level = 1 }, new() { Code = "Item_02", Level = 1 }] };
        using var game = Open(Player(hero), tables);

        game.Tap(">>").Tap("NewItems").Frames(2);

        Assert.True(game.Shows("Hero_NoItemDraw"));
        Assert.Equal((1_000, "Item_01"), (game.Record.Cash_A, game.Record.HeroDataList[0].EquipItem[0].Code));
    }

    [Fact]
    public void The_arrows_stop_at_each_end_of_the_roster_whichever_way_it_is_walked()
    {
        using var game = Open(Player());
        game.Tap("<<").Frames(1);
        Assert.Equal("Hero_01", Screen(game).currentHeroCode);

        // Five presses from Hero_01 are one more than the four steps to Hero_05, so the last one
        // has to be ignored.
        for (int i = 0; i < 5; i++)
            game.Tap(">>").Frames(1);
        Assert.Equal("Hero_05", Screen(game).currentHeroCode);
        Assert.True(game.Shows("Hero_Locked"));

        // Walking back moves at once, 5 to 4 to 3: the surplus press at the end must not have been
        // stored. The step forward to 4 checks a turn in mid-roster.
        game.Tap("<<").Frames(1).Tap("<<").Frames(1);
        Assert.Equal("Hero_03", Screen(game).currentHeroCode);
        game.Tap(">>").Frames(1);
        Assert.Equal("Hero_04", Screen(game).currentHeroCode);
    }

    [Fact]
    public void Leaving_with_heroes_but_none_taken_into_battle_is_asked_about()
    {
        // The hero is owned but isEquip is not set, which is what brings up the question. No keeps
        // the window open and Yes closes it.
        using var game = Open(Player(new MyHeroData { Code = "Hero_01", Level = 2 }));

        game.Tap("Close").Frames(2);
        Assert.True(game.Shows("No_Hero_02"));

        game.Tap("No").Frames(2);
        Assert.True(game.Has<HeroUI>());
        game.Tap("Close").Tap("Yes").Frames(2);
        Assert.False(game.Has<HeroUI>());
    }

    [Fact]
    public void A_hero_levels_up_to_its_last_level_and_no_further()
    {
        // A maximum of 3 puts the hero one level below the end, so a single press reaches it and
        // the button must then close.
        var tables = StageBench.Tables().Cell("Hero_DB", "Config", "Max_Level", 3);
        using var game = Open(Player(new MyHeroData { Code = "Hero_01", Level = 2, isEquip = true }), tables);

        game.Tap("HeroLevelUp").Frames(3);
        Assert.Equal(3, game.Record.HeroDataList[0].Level);
        Assert.False(game.CanTap("HeroLevelUp"));
    }

    [Fact]
    public void No_hero_is_swapped_while_one_is_on_the_field()
    {
        var record = Player(new MyHeroData { Code = "Hero_01", Level = 2, isEquip = true }, new MyHeroData { Code = "Hero_02", Level = 1 });
        // A running HeroSpawnTime entry tells the game that a hero is on the field.
        record.CoolTimeMgr.Add(new MyCoolTimeData { SkillCode = "HeroSpawnTime", CoolTime = 5 });
        using var game = Open(record);

        game.Tap(">>").Tap("Hero_TakeIn").Frames(2);

        Assert.True(game.Shows("No_Hero_01"));
        // The refusal must leave both flags as they were, not just show the toast.
        Assert.Equal([true, false], game.Record.HeroDataList.Select(hero => hero.isEquip));
    }
}
