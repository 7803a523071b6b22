/*
 * Drives saving to and loading from the cloud through the same windows a player uses, against a
 * real local server, simulated replies or a listener that stays silent. Uploads start from the
 * settings menu, reached by AtCloudWindow, and downloads start from the title scene. The tests
 * compare the record in play with the stored one, and look for a LoadingUI left open after a
 * failure.
 */
using System.Net.Sockets;

namespace Torvanel.Game.Tests;

public sealed class CloudSaveTests
{
    private static Play AtCloudWindow(PlayOptions? options = null)
    {
        // The record stands in the tutorial because saving is refused outside it, and the player
        // is signed in because the cloud window otherwise asks for that first.
        var game = Play.From(SettingsMenuTests.InTheTutorial(), options: options).SignedIn();
        return game.WaitUntil(() => game.CanTap("Settings")).Tap("Settings").Wait(0.5f).Tap("Settings_Cloud").Wait(0.3f);
    }

    [Fact]
    public async Task A_game_saved_from_one_folder_loads_by_id_into_another_through_the_real_server()
    {
        // Port and folder belong to this test alone, so the address has to be asked from the
        // server before the settings can be made.
        using var server = new LocalServer(Directory.CreateTempSubdirectory("torvanel-cloud-").FullName);
        var settings = SettingsFile.Shipped with { SaveServerUrl = (await server.GetAddressAsync()).ToString() };
        var options = new PlayOptions { Settings = settings };

        using var first = AtCloudWindow(options);
        first.Record.Money = 4_242;
        // Korean letters, a space, an ampersand and a plus sign would come back changed if the
        // record were not escaped properly on its way.
        first.Record.KomaList[0].Nick = "돌려돌려 & +";
        first.Tap("Cloud_Save").Tap("Yes").WaitUntil(() => first.Shows("GameSaveDone"), within: 20);
        Assert.Equal(1, first.SavedRecord.Config.SaveServerCount);
        // The second game signs in as a different player, so this id is its only link to the saved
        // record.
        string id = first.Profile.PlayerId!;

        using var second = Play.From(Saves.Beginner, "TitleScene", options);
        second.Wait(3).Tap("Title_SignIn").Tap("Title_LoadById").Tap("PlayerId").Type(id).Tap("Title_LoadById_Load");
        second.WaitUntil(() => second.Shows("GameLoadDone"), within: 20);

        Assert.Equal((4_242L, "돌려돌려 & +"), (second.Record.Money, second.Record.KomaList[0].Nick));
        // The record that the download replaced must still be in the store. It is kept behind a
        // code prefix, which has to be cut off before the JSON can be read.
        Assert.Equal(Saves.Beginner.Money, second.Read(() => RecordJson.Read(
            second.Store.Load(RecordStore.BeforeDownloadKey)![ConfigScript.myCode.Length..])).Money);
        // A killed game gets no chance to save on leaving, so the downloaded record must already
        // have been stored.
        second.Restart(kill: true);
        Assert.Equal(4_242, second.Record.Money);
    }

    [Fact]
    public void Uploads_stop_at_the_daily_limit_and_count_even_when_they_fail()
    {
        using var game = AtCloudWindow();
        game.Web.IsDown = true;
        // The limit comes from the config table, so the test follows a changed value.
        int limit = game.Read(() => MyUtilty.GetConfigDBValue("ServerSaveCount").GetInt());

        // Each round fails because the web is down, and its message must be dismissed before the
        // save button can be tapped again.
        for (int upload = 0; upload < limit; upload++)
            game.Tap("Cloud_Save").Tap("Yes").WaitUntil(() => game.Shows("wait_01"), within: 5).Wait(1).Tap("Dismiss").Wait(0.5f);

        game.Tap("Cloud_Save").Tap("Yes").Wait(0.5f);
        Assert.True(game.Shows("NoMore_ServerSave_01"));
        // The refused attempt is not counted: the number stays at the limit instead of going one
        // past it.
        Assert.Equal(limit, game.SavedRecord.Config.SaveServerCount);
        Assert.False(game.Has<LoadingUI>());
    }

    [Fact]
    public void Saving_outside_the_tutorial_is_refused_before_any_question()
    {
        using var game = Play.From(Saves.MidGame).SignedIn();
        game.WaitForStart().Tap("Settings").Wait(0.5f).Tap("Settings_Cloud").Tap("Cloud_Save").Wait(0.3f);

        Assert.True(game.Shows("need_Tutorial_02"));
        // The refusal has to come in place of the confirmation, so there is no Yes to tap and
        // nothing is counted.
        Assert.False(game.CanTap("Yes"));
        Assert.Equal(0, game.Record.Config.SaveServerCount);
    }

    /// <summary>
    /// A null body stands for a failed request. The others arrive as successful replies, so only
    /// reading their content can show that they are unusable; the last is valid JSON but has no top
    /// in its squad.
    /// </summary>
    public static TheoryData<string, string?> BadReplies => new()
    {
        { "error status", null },
        { "nothing stored", " 0\n" },
        { "cut-off JSON", """{"Config":{"SFX":true},"KomaList":[{"code":"Ko""" },
        { "an HTML page", "<!DOCTYPE html><html><body>Service unavailable</body></html>" },
        { "an empty squad", """{"CurrentStage":3,"KomaList":[]}""" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_download_that_is_no_usable_record_changes_nothing(string what, string? body)
    {
        using var game = Play.From(Saves.MidGame, "TitleScene").SignedIn();
        game.Web.Answer = (_, _) => body is null ? WebReply.Failed : new WebReply(true, body);
        // The whole record is compared as JSON, so a change to any field that is written would
        // show.
        string before = game.Read(() => RecordJson.Write(game.Record));

        game.Wait(3).Tap("Title_Cloud").Tap("Yes").WaitUntil(() => game.Shows("No_SaveData_01"), within: 5);

        Assert.Equal(before, game.Read(() => RecordJson.Write(game.Record)));
        // No backup may exist either, as nothing was replaced.
        Assert.False(game.Store.Exists(RecordStore.BeforeDownloadKey), what);
        Assert.False(game.Has<LoadingUI>());
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on()
    {
        using var silent = new TcpListener(System.Net.IPAddress.Loopback, 0);
        // The listener must start before its port is read, since port 0 lets the system choose
        // one. Connections are then taken up by the system but never answered, which differs from
        // a refused connection.
        silent.Start();
        var settings = SettingsFile.Shipped with { SaveServerUrl = $"http://127.0.0.1:{((System.Net.IPEndPoint)silent.LocalEndpoint).Port}/" };
        using var game = Play.From(Saves.MidGame, "TitleScene", new PlayOptions { Settings = settings }).SignedIn();

        game.Wait(3).Tap("Title_Cloud").Tap("Yes").WaitUntil(() => game.Shows("No_SaveData_01"), within: 5);

        Assert.False(game.Has<LoadingUI>());
    }

    [Fact]
    public void A_player_who_is_not_signed_in_is_asked_to_sign_in_first()
    {
        using var game = Play.From(Saves.MidGame, "TitleScene");

        game.Wait(3).Tap("Title_Cloud");
        Assert.True(game.Shows("No_Login_01"));

        // Yes leads to the sign-in window, and creating an account there must leave a player id
        // behind.
        game.Tap("Yes").Tap("SignIn_Create").Wait(0.5f);
        Assert.NotNull(game.Profile.PlayerId);
        Assert.False(game.Has<LoadingUI>());
    }

    [Fact]
    public void The_settings_menu_signs_a_player_in_during_the_tutorial_and_says_so()
    {
        using var game = Play.From(SettingsMenuTests.InTheTutorial());
        // Without SignedIn, the cloud button leads to the sign-in question instead of the cloud
        // window.
        game.WaitUntil(() => game.CanTap("Settings")).Tap("Settings").Wait(0.5f).Tap("Settings_Cloud").Tap("Yes");

        game.Tap("SignIn_Create").Wait(0.5f);

        Assert.True(game.Shows("guestDoneInfo_01"));
        Assert.False(game.Has<LoadingUI>());
        Assert.NotNull(game.Profile.PlayerId);
    }
}
