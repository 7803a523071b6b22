/*
 * Covers the alerts, questions, toasts and money bar that are shared between scenes. The test
 * framework creates a new instance for each test, so every test has its own game, closed in
 * Dispose. Windows are opened by direct calls and then handled by taps or the back key. Much
 * depends on timing: a toast ignores taps right after it appears, so tests wait a second before a
 * tap that should count.
 */
namespace Torvanel.Game.Tests;

public sealed class SharedWindowTests : IDisposable
{
    private readonly Play game = Play.With(Saves.MidGame);

    /// <summary>
    /// Field initializers run before the constructor body, so the game is already set up when the
    /// bar is added to the scene root.
    /// </summary>
    public SharedWindowTests() => Scenes.Root.AddChild(SceneCanvas(Layer("Hud"), new TopUI()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_the_newest_window_and_then_asks_to_quit()
    {
        MyUtilty.ShowAlertWithText(AlertType.White, "older", autoHide: false);
        // The question is the newer window and must close first. Its yes action fails the test,
        // which proves that the back key does not confirm.
        MyUtilty.ShowQuestionUIWithLocalizeKey("Exit_Question", () => Assert.Fail("Back is not yes."));

        game.Wait(1).Back();
        Assert.False(game.Find<SystemAlertUI>().IsQuestion);
        // The first press closes the older toast, the second opens the exit window and the third
        // closes it again.
        game.Back().Back().Back();
        Assert.False(game.Has<SystemAlertUI>() || game.Has<ExitUI>());

        game.Back().Tap("Exit_Quit");
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void Toasts_merge_all_but_a_repeat_of_the_last_and_ignore_a_hasty_tap()
    {
        // A text equal to the one just before it is dropped, so four calls give three parts. The
        // last "one" stays because "two" stands between.
        foreach (string text in (string[])["one", "one", "two", "one"])
            MyUtilty.ShowAlertWithText(AlertType.Red, text, autoHide: false);

        // This tap comes at once and is ignored. The toast also outlasts the five seconds because
        // autoHide is off.
        game.Tap("Dismiss").Wait(5);
        Assert.Contains("one\n\ntwo\n\none", game.Texts());

        game.Tap("Dismiss");
        Assert.False(game.Has<SystemAlertUI>());
    }

    [Fact]
    public void The_click_that_closes_a_toast_also_reaches_the_button_under_it_but_a_hasty_one_does_not()
    {
        int pressed = 0;
        Scenes.Root.AddChild(SceneCanvas(Layer("Behind", TextButton("OK", () => pressed++).Pinned(Anchor.Top, 0, -200))));
        // The position is taken before the toast covers the button, so both taps below land on the
        // same point.
        var button = game.PointOf(game.Read(() => Scenes.Root.GetAll<Touchable>().Single(touchable => touchable.Node.Name == "OK").Node));

        MyUtilty.ShowAlertWithText(AlertType.White, "note", autoHide: false);
        // Too early, the tap neither closes the toast nor reaches the button.
        game.TapAt(button);
        Assert.Equal((0, true), (pressed, game.Has<SystemAlertUI>()));

        // A second later one tap does both, so the count is 1 and the toast is gone.
        game.Wait(1).TapAt(button);
        Assert.Equal((1, false), (pressed, game.Has<SystemAlertUI>()));
    }

    [Fact]
    public void A_passing_toast_and_a_white_flash_keep_taps_from_the_screen_while_they_are_up()
    {
        Scenes.Root.AddChild(SceneCanvas(Layer("Behind", TextButton("OK", () => { }))));

        MyUtilty.ShowAlertWithText(AlertType.White, "note", autoHide: true);
        game.Wait(1);
        Assert.False(game.CanTap("OK"));
        // Four seconds after it appeared, the toast has hidden itself and the button can be tapped
        // again.
        game.Wait(3);
        Assert.True(game.CanTap("OK"));

        WhiteEffectUI.Flash();
        // The flash still blocks at 0.8 seconds and has ended by 1.3.
        game.Wait(0.8f);
        Assert.False(game.CanTap("OK"));
        game.Wait(0.5f);
        Assert.True(game.CanTap("OK"));
    }

    [Fact]
    public void A_toast_says_what_kind_it_is_and_closes_from_its_close_button()
    {
        MyUtilty.ShowAlertWithText(AlertType.Red, "refused", autoHide: false);
        game.Wait(1);
        Assert.True(game.Shows("Alert_WarningTitle"));

        game.Tap("Close");
        Assert.False(game.Has<SystemAlertUI>());

        MyUtilty.ShowAlertWithText(AlertType.White, "told", autoHide: true);
        game.Wait(1);
        Assert.True(game.Shows("Alert_NoticeTitle"));
    }

    [Fact]
    public void A_refusal_that_follows_a_yes_is_seen()
    {
        // The payment fails inside the yes action and raises its own alert. Closing the answered
        // question must not take that alert away.
        MyUtilty.ShowQuestionUIWithLocalizeKey("Exit_Question", () => game.User.SubCash_B(int.MaxValue));

        game.Tap("Yes").Wait(1);

        Assert.True(game.Shows("NoCash_B_Info_01"));
        Assert.False(game.CanTap("Yes"));
    }

    [Fact]
    public void A_failed_save_is_told_to_the_player()
    {
        ((MemoryStore)game.Store).IsFull = true;

        // With the store full the save cannot succeed, and the message may take up to two seconds
        // to appear.
        game.User.SaveUserData();

        game.WaitUntil(() => game.Shows("Save_Failed"), within: 2);
    }

    [Fact]
    public void The_bar_follows_the_record()
    {
        // Starting from zero makes the amount added equal to the total shown, thousands separators
        // included.
        game.Record.Money = 0;
        game.User.AddMoney(1_234_567);

        Assert.Contains("1,234,567", game.Texts());
    }
}
