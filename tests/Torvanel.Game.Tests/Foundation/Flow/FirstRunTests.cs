/*
 * Plays the first run as a user would, by tapping and typing: privacy notice, single player, the
 * nickname form and the tutorial. What counts is when a save comes into being: only a confirmed
 * nickname creates one, and from then on the same taps lead straight to the main scene. Two tests
 * stand beside this path, for the picture size at launch and the shared texture that the loading
 * scene fills. AtTheForm is the short way to the form, starting without a record.
 */
namespace Torvanel.Game.Tests;

public sealed class FirstRunTests
{
    [Fact]
    public void The_game_keeps_the_screen_on_and_asks_for_a_picture_640_wide_as_it_starts()
    {
        using var game = Play.Launch();

        Assert.True(game.Device.KeepsScreenOn);
        Assert.Equal((640, 1137, true), game.Device.Resolution);
        // The height keeps the screen's proportions at width 640 and is cut: 640 x 2960 / 1440 =
        // 1315.6 gives 1315.
        Assert.Equal(1315, ConfigScript.ResolutionHeight(1440, 2960));
    }

    [Fact]
    public void A_new_player_gets_from_the_logo_to_the_tutorial_and_goes_straight_on_next_time()
    {
        using var game = Play.Launch(new PlayOptions { HasInterstitials = true });
        game.Tap("Privacy_Agree").Wait(1).Tap("Dismiss").Tap("Single").Tap("No_1").Tap("Yes_2").Tap("OK");
        // The space is typed on purpose; the saved name is without it.
        game.Tap("Nick").Type("팽이 왕").Key(KeyCode.Enter).Tap("Yes").WaitForScene("MainScene");

        var saved = game.SavedRecord;
        Assert.Equal(("팽이왕", MyUserData.TutorialStage, 1), (saved.KomaList[0].Nick, saved.CurrentStage, saved.BuffList.Buff_02));
        Assert.True(saved.KomaList[0].statData.MaxHP > 0);
        // Interstitials are switched on, yet none may interrupt the very first entry.
        Assert.False(game.Ads.IsCardOpen);

        game.Relaunch().Tap("Single").WaitForScene("MainScene");
        Assert.Equal("팽이왕", game.Record.KomaList[0].Nick);
    }

    [Fact]
    public void Quitting_before_the_nickname_is_confirmed_leaves_no_save()
    {
        using var game = AtTheForm().Type("Spinner").Tap("Nick_Confirm").Wait(1);

        // The first Back closes only the nickname question; the second opens the exit window with
        // the text for an unfinished first run.
        game.Back();
        Assert.False(game.Has<ExitUI>());
        Assert.True(game.Back().Shows("Exit_Question_FirstRun"));
        game.Tap("Exit_Quit").Relaunch().WaitFor<GDPRUI>();

        Assert.False(game.Store.Exists(ConfigScript.saveUserDataCode));
    }

    /// <summary>
    /// Length is judged without spaces: "a " is too short and gets no answer, "a b" passes, 12
    /// characters pass and 13 do not. The reserved name is matched with its case, while forbidden
    /// words are found through dots, digits and mixed case, but not inside a longer harmless word.
    /// </summary>
    [Theory]
    [InlineData("a ", null)]
    [InlineData("a b", "Nick_Check")]
    [InlineData("twelve_chars", "Nick_Check")]
    [InlineData("thirteen_char", "noNick_02")]
    [InlineData("Admin", "ChatNotice_03")]
    [InlineData("aDmin", "Nick_Check")]
    [InlineData("나는운영자", "ChatNotice_03")]
    [InlineData("[FF0000]me", "ChatNotice_03")]
    [InlineData("bell\a", "ChatNotice_03")]
    [InlineData("B.i.T.c.H", "ChatNotice_03")]
    [InlineData("병1신", "ChatNotice_03")]
    [InlineData("Scunthorpe", "Nick_Check")]
    public void The_form_answers_a_nickname(string typed, string? answer)
    {
        using var game = AtTheForm();
        game.Find<TextInput>().Value = typed;

        game.Tap("Nick_Confirm");

        // SingleOrDefault also fails the test if two answers are shown at once.
        Assert.Equal(answer, ((string[])["Nick_Check", "noNick_02", "ChatNotice_03"]).SingleOrDefault(game.Shows));
    }

    [Fact]
    public void The_loading_scene_gives_every_part_and_crown_a_cell_of_its_own_once()
    {
        using var game = Play.Launch(new PlayOptions { HasInterstitials = true });
        // The save must be in the store before Single is tapped, or the first run would begin. A
        // returning player does get the interstitial, hence CloseAd.
        game.Store.Save(RecordStore.Key, RecordStore.ToText(Saves.MidGame));
        game.Tap("Single").WaitForScene("MainScene").Tap("CloseAd");

        var (atlas, parts, crowns) = (AtlasMakerMgr.MyPartsAtlasTexture, AtlasMakerMgr.TexturePartsCodeList,
            AtlasMakerMgr.TextureCrownCodeList);
        Assert.Equal((AtlasMakerMgr.AllPartsCount - 4, AtlasMakerMgr.AllCrownsCount - 1),
            (parts.Values.Distinct().Count(), crowns.Count));
        Assert.All(parts.Values, cell => Assert.True(cell.Y < AtlasMakerMgr.width));

        game.Load("TitleScene").Tap("Single").WaitForScene("MainScene");
        // The atlas is static and outlives the scene, so a second pass must reuse the same texture
        // object instead of building another.
        Assert.Same(atlas, AtlasMakerMgr.MyPartsAtlasTexture);
    }

    private static Play AtTheForm() => Play.With(record: null).Load("FirstUserLoadScene").Tap("No_1").Tap("No_2").Tap("Nick");
}
