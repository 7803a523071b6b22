/*
 * Checks what the title screen offers and where its buttons lead, depending on the save, system
 * language, settings and static flags. A test opens the title with a ready-made player or launches
 * the game without one, waits until windows and captions have settled, then taps and looks at what
 * is shown. Several tests leave the title and return, because the scene is built anew each time
 * and must still know what was agreed, chosen or already displayed.
 */
namespace Torvanel.Game.Tests;

public sealed class TitleTests
{
    private const string Title = "TitleScene";

    /// <summary>
    /// The level is tested before the rating: one level short with a rating of 100 still names the
    /// level. Exactly the needed level is enough. Caption and answer to a tap must give matching
    /// reasons.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, "Unlock_Info_02", "NeedMasterLv_01")]
    [InlineData(0, 0, "Title_OpensAfterStage", "No_AP_01")]
    [InlineData(0, 100, "Title_Pvp_About", "Title_PvpStart")]
    public void The_stadium_needs_a_level_and_a_rating_and_says_so_on_its_button(
        int levelsAboveNeeded, int rating, string caption, string shown)
    {
        using var game = Play.From(Saves.Beginner, Title);
        // The needed level comes from the table, so the cases hold when that number is changed.
        MyUtilty.SetMasterLevel(CSVReader.GetValue("Pvp_DB", "Config", "NeedPVP_Lv").GetInt() + levelsAboveNeeded);
        game.Record.PvpResultData.BestAttackPoint = rating;

        Assert.True(game.Wait(3).Shows(caption));
        Assert.True(game.Tap("PVP").Wait(1).Shows(shown));
    }

    [Theory]
    [InlineData("PVP")]
    [InlineData("io")]
    public void A_system_in_another_language_gets_no_notice_and_no_battle_without_a_save(string mode)
    {
        using var game = Play.Launch(new PlayOptions { Language = "French" });

        // That the button can be tapped at all shows that no privacy notice lies over it. The
        // caption already names the condition, and the tap repeats it as a refusal.
        Assert.True(game.WaitUntil(() => game.CanTap(mode)).Shows("Title_OpensAfterSingle"));
        Assert.True(game.Tap(mode).Wait(1).Shows("No_SaveData_01"));
    }

    [Fact]
    public void The_land_behind_the_tops_comes_round_without_a_gap()
    {
        using var game = Play.From(Saves.MidGame, Title);
        var land = game.Find<TitleMgr>().Node.Find("Race").Children[0];

        // Long enough for every segment to go round twice.
        for (int second = 0; second < 20; second++)
        {
            game.Wait(1);
            // All three positions are taken in one Read, so they belong to the same moment.
            // Sorting them makes it irrelevant which segment has just been moved to the far end.
            float[] places = game.Read(() => land.Children.Take(3).Select(segment => segment.Position.X).Order().ToArray());
            // Neighbours must be exactly 50 apart; a segment put back with a rounding error would
            // show as a gap.
            Assert.Equal([places[0] + 50, places[0] + 100], places[1..]);
        }
    }

    [Fact]
    public void A_language_chosen_before_the_first_run_brings_the_notice_back_in_it()
    {
        // The language is changed before the agreement is given, so the reloaded title has to ask
        // again, now in Korean, with the buttons behind it out of reach.
        using var game = Play.Launch().Tap("Privacy_Language").Tap("Korean").Wait(1).Tap("Dismiss").Wait(3);

        Assert.Equal(Localization.Korean, Localization.Language);
        Assert.True(game.Shows("Privacy_Intro"));
        Assert.False(game.CanTap("Single"));
    }

    [Theory]
    [InlineData("Title_Tower", "Close")]
    [InlineData("Title_Language", "Korean")]
    public void The_privacy_agreement_holds_on_the_next_visit_of_the_title(string button, string then)
    {
        using var game = Play.Launch().Tap("Privacy_Agree").Wait(1).Tap("Dismiss").Wait(3);

        // Either way reloads the title: the tower by going there and back, the language by being
        // chosen.
        game.Tap(button).Tap(then).WaitForScene(Title).Wait(3);
        // Another window may be open on this visit; it is closed so that only the privacy notice
        // could still block Single.
        if (game.CanTap("Dismiss"))
            game.Tap("Dismiss");

        Assert.False(game.Shows("Privacy_Intro"));
        Assert.True(game.CanTap("Single"));
    }

    /// <summary>
    /// Both conditions are needed: the second case lacks the address and the third the Korean
    /// system.
    /// </summary>
    [Theory]
    [InlineData("Korean", "https://example.org/next", true)]
    [InlineData("Korean", "", false)]
    [InlineData("English", "https://example.org/next", false)]
    public void The_promotion_needs_a_Korean_system_and_an_address(string language, string address, bool isShown)
    {
        var options = new PlayOptions { Language = language };
        using var game = Play.From(Saves.Beginner, Title,
            options with { Settings = options.Settings with { NewGameUrl = address } });

        Assert.Equal(isShown, game.Wait(4).CanTap("Title_NewGame"));
    }

    [Fact]
    public void The_reboot_badge_is_for_one_visit_and_the_tower_leads_back()
    {
        using var game = Play.With(Saves.MidGame);
        // The flag is static and must be set before the title loads, as the visit that shows the
        // badge also uses it up.
        TitleMgr.showRebootTitle = true;

        Assert.True(game.Load(Title).Wait(3).Shows("Title_Rebooted"));
        Assert.False(game.Tap("Title_Tower").Tap("Close").WaitForScene(Title).Wait(3).Shows("Title_Rebooted"));
    }

    [Fact]
    public void A_cancelled_sign_in_can_be_tried_again_and_the_profile_lasts()
    {
        // Back out of the sign-in counts as a failure with a message, after which the same window
        // must still work.
        using var game = Play.From(Saves.Beginner, Title).Tap("Title_SignIn").Tap("Login_Profile").Back();
        Assert.True(game.Shows("Login_Failed"));

        game.Tap("OK").Tap("Login_Profile").Tap("SignIn_Create").Tap("OK").WaitUntil(() => game.CanTap("Single"));
        // The id is kept before the restart, since the comparison needs the value from the earlier
        // run.
        string? id = game.Profile.PlayerId;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, game.Restart().Profile.PlayerId);
    }

    [Theory]
    [InlineData("3", false)]
    [InlineData("4", true)]
    public void Only_a_good_review_leads_to_the_store(string stars, bool opensStore)
    {
        using var game = Play.From(Saves.MidGame, Title);
        Kit.OpenWindow("UI/CheckReviewUI");

        // Five stars are tapped first to show that the last choice counts: 5 followed by 3 must
        // not open the store. The line runs between 3 and 4, and a lower review gets thanks
        // instead.
        game.Tap("5").Tap(stars).Tap("Review_Done").Wait(1);

        Assert.Equal(opensStore, game.Device.OpenedAddresses.Contains(ConfigScript.StorePage));
        Assert.Equal(!opensStore, game.Shows("게임을 플레이 해주셔서 감사합니다!"));
    }

    [Fact]
    public void A_blocked_game_says_so_and_leads_back_to_the_title()
    {
        using var game = Play.With(Saves.Beginner);
        // Set before the load, because entering the main scene is what turns a blocked player
        // away.
        ConfigScript.isBlock = true;

        Assert.True(game.Load("MainScene").WaitForScene("ErrServerScene").Wait(1).Shows("Server_Blocked_Info"));
        game.Tap("Server_ToTitle").WaitForScene(Title);
    }
}
