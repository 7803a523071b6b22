/*
 * Drives the buttons and windows of the main screen as a player would and checks what they open,
 * refuse or show. Most tests start a bench stage, tap by name, and then read the screen's texts,
 * the windows present or whether the stage is under way. Window heights and the element advice are
 * compared between games started from different records.
 */
namespace Torvanel.Game.Tests;

public class HudTests
{
    private static MainSceneUI Hud => MainSceneUI.Current;

    [Fact]
    public void The_workshop_stops_the_stage_and_stays_shut_for_a_second_after_it_closes()
    {
        using var game = StageBench.Start().WaitForStart().Tap("Hud_Build").WaitFor<KomaBuildUI>().Wait(1);
        Assert.False(MainSceneMgr.Current.IsUnderWay);

        // The window is destroyed directly, so the wait before it can reopen has to start from its
        // disappearance and not from a tap on its close button.
        game.Find<KomaBuildUI>().Node.Destroy();
        // The button is tapped two frames after the window goes, well inside the second of
        // waiting, and must do nothing.
        game.Frames(2).Tap("Hud_Build").Frames(3);
        Assert.True(MainSceneMgr.Current.IsUnderWay && !game.Has<KomaBuildUI>());

        game.Wait(1).Tap("Hud_Build").WaitFor<KomaBuildUI>(within: 1);
    }

    [Fact]
    public void A_tap_on_a_button_opens_its_window_and_does_not_spin()
    {
        using var game = StageBench.Start().WaitForStart().Tap("Hud_Stages").WaitFor<SelectStageUI>(within: 1);

        // The tap must stop at the button and not reach the spin control as well.
        Assert.Equal(0, SpinPowerBtn.Current.currentSpinPower);
        Assert.True(MainSceneMgr.Current.IsUnderWay);
    }

    [Fact]
    public void The_stage_list_takes_the_height_of_its_rows_until_it_must_scroll()
    {
        // Plays a game of its own for the record and returns the height of the visible list, then
        // that of its content.
        float[] Heights(MyUserData record)
        {
            using var game = Play.From(record).WaitForStart().Tap("Hud_Stages").WaitFor<SelectStageUI>(within: 1).Frames(2);
            var list = game.Read(() => game.Find<SelectStageUI>().Node.GetAll<ScrollView>().Single());
            return game.Read(() => new[] { list.Node.Widget!.Size.Y, list.Content.Size.Y });
        }

        // One row of four stages for a new player; a veteran's many rows scroll in the full height.
        var (few, many) = (Heights(Saves.Beginner), Heights(Saves.LateGame));
        // A list that fits is as tall as its content, to within one unit.
        Assert.Equal(few[1], few[0], tolerance: 1);
        Assert.True(many[1] > many[0] && many[0] > few[0] * 2, $"{many[0]} for {many[1]} after {few[0]}");
    }

    [Fact]
    public void Crowns_and_buffs_are_refused_during_super_mode()
    {
        using var game = StageBench.Start().SpinUpTo(5);
        // The dimmed buttons show that super mode has begun.
        Assert.All(["Hud_Crowns", "Hud_Buffs"], name => Assert.Equal(0.3f, Hud.Node.FindNamed(name)!.Alpha));

        // Calling the methods directly tests their own refusal and not just that of the buttons.
        Hud.ShowCrownPartsUI();
        Hud.ShowBuffShopUI();

        string shown = string.Concat(game.Wait(0.5f).Texts());
        Assert.All(["NoCrownShop_01", "NoBuffShop_01"], key => Assert.Contains(MyUtilty.GetLocalizeTextWithKey(key), shown));
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, false, true)]
    [InlineData(6, true, false)]
    public void The_element_advice_is_for_later_stages_and_the_wrong_element(int stage, bool isPerfect, bool isShown)
    {
        // The best element is asked for before the stage starts, so a bare game has to be up
        // first.
        using var tables = Play.Bare();
        var best = MyUtilty.GetPerfectAttribute(stage);
        var record = StageBench.Player(isPerfect ? best : MyAttribute.None);
        record.CurrentStage = stage;

        using var game = StageBench.Start(record).Wait(1.5f);

        Assert.Equal(isShown, game.Texts().Any(text => text.Contains(MyUtilty.GetAttributeName(best) + " is strong")));
    }

    [Fact]
    public void A_heros_stay_runs_down_only_while_the_tops_run()
    {
        var record = StageBench.Player();
        record.HeroDataList.Add(new MyHeroData { Code = "Hero_01", Level = 1, isEquip = true });
        // The hero's stay is cut to 4. Two seconds pass before the stop and 3.5 after it, 5.5 in
        // all, while the ten seconds in between must not count.
        using var game = StageBench.Start(record, StageBench.Tables().Cell("Hero_DB", "Hero_01", "Spawn_Count", 4)).WaitForStart();

        Hud.ShowHeroAttackUI();
        game.Wait(2);
        MainSceneMgr.Current.AllKomaStop();
        Assert.True(game.Wait(10).CanTap("HeroAttack") && MyUtilty.CheckHeroInScene());

        MainSceneMgr.Current.AllKomaPlay();
        // Both conditions must be false: the button can't be tapped and the hero has left.
        Assert.False(game.Wait(3.5f).CanTap("HeroAttack") || MyUtilty.CheckHeroInScene());
    }
}
