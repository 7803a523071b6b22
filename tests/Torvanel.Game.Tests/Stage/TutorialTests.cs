/*
 * Plays the tutorial yard through the interface, as a new player, as one who skips and as a
 * veteran, and checks what is paid and remembered. The tests tap named controls, wait for windows
 * or scenes, and then read the record. Those about remembering kill and restart the game first, so
 * that the values must come from the save. InTheYard prepares a record that opens in the yard.
 */
namespace Torvanel.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Changes the given record itself and returns it for chaining. The flags replace its whole
    /// event list, so calling it with none clears every event.
    /// </summary>
    private static MyUserData InTheYard(MyUserData record, params string[] flags)
    {
        record.CurrentStage = MyUserData.TutorialStage;
        record.EventList = [.. flags];
        return record;
    }

    [Fact]
    public void A_new_player_plays_the_tutorial_and_two_stages_and_finds_the_progress_after_a_restart()
    {
        using var game = Play.Launch();
        game.Tap("Privacy_Agree").Wait(1).Tap("Dismiss").Tap("Single").Tap("No_1").Tap("Yes_2").Tap("OK");
        game.Tap("Nick").Type("Whirl").Key(KeyCode.Enter).Tap("Yes").WaitForScene("MainScene");
        int firstGems = game.Record.Cash_A;

        // The hint to tap the field is lettered with a dark shadow under it, to stand out against the bright track.
        List<(Color, float)>? tapHere = null;
        // The callback looks for the hint while the tutorial is being played. It yields null until
        // the hint shows, and ??= then keeps the first sighting, so a null at the end means that
        // the hint never appeared.
        game.PlayTutorial(() => tapHere ??= !game.Shows("Tutorial_TapHere") ? null : game.Read(() => Scenes.Root.GetAll<Label>()
            .Where(label => label.Node.Name == "Tutorial_TapHere").Select(label => (label.Color, label.Node.Position.Y)).ToList()));
        Assert.Equal((1, firstGems + 10), (game.Record.CurrentStage, game.Record.Cash_A));
        Assert.NotNull(tapHere);
        Assert.Equal([Palette.Text, Color.Black], tapHere.Select(letters => letters.Item1));
        // The letters come first and the shadow second, and a smaller Y lies lower on the screen.
        Assert.True(tapHere[1].Item2 < tapHere[0].Item2);

        game.WinStage(takeChest: false).Tap("StageClear_Next").WaitForNextStage().WinStage();
        Assert.False(game.Shows("StageClear_Missed"));
        // Read before the kill, so that the reloaded record can be compared with what the player
        // had just earned.
        var (gold, gems) = (game.Record.Money, game.Record.Cash_A);
        game.Relaunch(kill: true).Tap("Single").WaitForScene("MainScene");

        Assert.Equal((2, gold, gems), (game.Record.LastStage, game.Record.Money, game.Record.Cash_A));
        Assert.Superset(new HashSet<string> { "Tutorial_Done", "FirstStage" }, game.Record.EventList.ToHashSet());
    }

    [Fact]
    public void Skipping_pays_nothing_and_is_remembered()
    {
        using var game = Play.From(InTheYard(Saves.Beginner));

        game.Tap("Tutorial_Skip").Tap("Yes").WaitFor<TutorialDoneUI>().Restart(kill: true);

        Assert.Equal((true, false, 0), (game.Has<TutorialDoneUI>(), game.Has<TutorialUI>(), game.Record.Cash_A));
    }

    [Fact]
    public void A_veteran_leaves_the_yard_through_the_stage_list()
    {
        using var game = Play.From(InTheYard(Saves.MidGame, "Tutorial_Done"));

        game.Tap("TutorialDone_Go").Tap("Stage 20").Tap("SelectStage_Go").WaitForNextStage();

        Assert.Equal(20, game.Record.CurrentStage);
    }

    [Fact]
    public void A_veteran_may_stay_in_the_yard_and_open_the_coupon_window_there()
    {
        using var game = Play.From(Saves.MidGame);

        game.WaitForStart().Tap("Hud_Stages").Tap("Stage -1").Tap("SelectStage_Go").WaitFor<TutorialDoneUI>().Tap("TutorialDoneUI/Close");
        game.Tap("Settings").Wait(0.5f).Tap("Settings_Coupon").Wait(0.3f);

        Assert.Equal((MyUserData.TutorialStage, false, true), (game.Record.CurrentStage, game.Has<TutorialDoneUI>(), game.Has<CouponUI>()));
    }

    [Fact]
    public void A_tip_pays_once_and_closes_only_after_a_moment_even_while_time_stands_still()
    {
        using var game = Play.From(Saves.Beginner);
        // With the scale at zero, scaled time doesn't advance, so the tip can become dismissible
        // only if its delay is counted some other way.
        Time.Scale = 0;
        MyUtilty.CheckUIHelper("Helper_Hero_01");

        // Going back after one second is too early and must leave the tip open.
        Assert.True(game.Wait(1).Back().Has<UI_Helper>());
        game.DismissTip();
        Time.Scale = 1;
        // Asks for the same tip again. It must not open, and the gems must equal one reward, where
        // a second payment would double them.
        MyUtilty.CheckUIHelper("Helper_Hero_01");

        Assert.False(game.Wait(4).Has<UI_Helper>());
        Assert.Equal(MyUtilty.GetConfigDBValue("UIHelper_Reward").GetInt(), game.Record.Cash_A);
    }
}
