/*
 * Plays the studio's photo share from the button to the reward, with a spy in place of the
 * graphics so that a test can ask what stood in the picture. AtStudio opens the studio scene and
 * hands back the game with its spy; ShareFor then makes one share and sets how long the player
 * seems to be away. The length of that absence, the player's level and the Share_Photo_01 event
 * decide whether gems are paid. Popups left by one share must go through Dismissed before the next
 * can be tapped.
 */
namespace Torvanel.Game.Tests;

public sealed class ShareTests
{
    private const int Reward = 50;

    private static (Play Game, CaptureSpy Camera) AtStudio(MyUserData? record = null)
    {
        var camera = new CaptureSpy();
        var game = Play.From(record ?? Saves.LateGame, StudioMgr.SceneName, new PlayOptions { Graphics = camera });
        game.WaitFor<StudioMgr>().Wait(1.2f);
        return (game, camera);
    }

    private static Play ShareFor(Play game, double seconds)
    {
        game.Tap("Share").Wait(0.3f);
        // Moves the clock in one jump instead of playing the seconds out. The reward needs eight
        // seconds, so callers pass 3 for a return that is too soon and 9 or 10 for one that pays.
        game.Clock.Now += TimeSpan.FromSeconds(seconds);
        return game.Tap("ShareSheet/OK").Wait(0.3f);
    }

    private static Play Dismissed(Play game)
    {
        // Popups can follow one another, so the loop goes on until no Dismiss can be tapped; the
        // wait lets the next one appear before it is looked for.
        while (game.CanTap("Dismiss"))
            game.Tap("Dismiss").Wait(0.3f);

        return game;
    }

    [Fact]
    public void The_shared_picture_shows_the_tops_and_the_logo_but_no_controls()
    {
        var (game, camera) = AtStudio();
        using var _ = game;

        game.Tap("Share").Wait(0.3f);

        // Single fails unless exactly one picture was taken, and returns its set of names.
        var seen = Assert.Single(camera.Pictures);
        Assert.Contains("Logo", seen);
        Assert.Contains("Blur", seen);
        Assert.DoesNotContain("Dock", seen);
        Assert.DoesNotContain("Exit", seen);
        Assert.DoesNotContain("Share", seen);
        Assert.DoesNotContain("Studio_Title", seen);
        Assert.DoesNotContain("TopUI", seen);
        Assert.Equal(["Torvanel"], game.Device.SavedPictures);
        Assert.Contains("CAMERA_SHUTTER", game.Sound.Played);
        Assert.Contains(ShareUI.Message, game.Texts());

        Dismissed(game.Tap("ShareSheet/OK").Wait(0.3f));
        Assert.True(game.CanTap("Studio_HideUI") && game.CanTap("Share") && game.CanTap("Exit"));
        // Takes a second picture directly, after the sheet is closed. Finding the Dock here shows
        // that the spy does see the controls, so their absence above means they were hidden for
        // the shot.
        game.Read(Screen.CapturePng);
        Assert.Contains("Dock", camera.Pictures[^1]);
        Assert.DoesNotContain("Logo", camera.Pictures[^1]);
    }

    [Theory]
    [InlineData("https://example.org/torvanel", "download : https://example.org/torvanel")]
    [InlineData("", "Torvanel")]
    public void The_message_beside_the_picture_names_the_download_link_or_with_none_the_game(string link, string message)
    {
        var options = new PlayOptions();
        using var game = Play.From(Saves.LateGame, StudioMgr.SceneName, options with { Settings = options.Settings with { DownloadLink = link } });
        game.WaitFor<StudioMgr>().Wait(1.2f);

        game.Tap("Share").Wait(0.3f);

        Assert.Contains(message, game.Texts());
        // Trimmed, so that the prefix is caught with or without its trailing space when the link
        // is empty.
        Assert.DoesNotContain(game.Texts(), text => text.Trim() == "download :");
    }

    [Fact]
    public void A_share_of_eight_seconds_pays_once_and_the_flag_outlives_a_restart()
    {
        var (game, _) = AtStudio();
        using var __ = game;
        int gems = game.Record.Cash_A;
        Assert.True(game.Read(() => game.Find<ShareUI>().IsRewardOffered));

        ShareFor(game, 10);
        Assert.Equal(gems + Reward, game.Record.Cash_A);
        Assert.True(game.Shows("RewardedAd_Info_02"));
        Assert.False(game.Read(() => game.Find<ShareUI>().IsRewardOffered));
        Assert.Contains("Share_Photo_01", game.SavedRecord.EventList);
        Assert.Equal(gems + Reward, game.SavedRecord.Cash_A);

        // Ten seconds would be long enough again, so it is the recorded event that holds back a
        // second payment.
        ShareFor(Dismissed(game), 10);
        Assert.Equal(gems + Reward, game.Record.Cash_A);

        game.Restart().Wait(0.5f);
        Assert.Equal(gems + Reward, game.Record.Cash_A);
        Assert.False(game.Read(() => game.Find<ShareUI>().IsRewardOffered));
    }

    [Fact]
    public void Coming_back_too_soon_pays_nothing_and_a_later_share_still_can()
    {
        var (game, _) = AtStudio();
        using var __ = game;
        int gems = game.Record.Cash_A;

        ShareFor(game, 3);
        Assert.True(game.Shows("err_share_01"));
        Assert.Equal(gems, game.Record.Cash_A);
        // The event must stay unset after a failed attempt, or the nine-second share below could
        // not pay.
        Assert.DoesNotContain("Share_Photo_01", game.Record.EventList);

        ShareFor(Dismissed(game), 9);
        Assert.Equal(gems + Reward, game.Record.Cash_A);
    }

    [Fact]
    public void Below_its_level_a_share_works_but_offers_and_pays_nothing()
    {
        var record = Saves.Beginner;
        // Marks the studio tip as seen, since a first visit would open it over the controls.
        record.EventList.Add("Helper_Studio_01");
        var (game, camera) = AtStudio(record);
        using var _ = game;
        Assert.False(game.Read(() => game.Find<ShareUI>().IsRewardOffered));

        // Three seconds would bring err_share_01 if a reward were on offer; here the short absence
        // passes without a word.
        ShareFor(game, 3);
        Assert.Single(camera.Pictures);
        Assert.False(game.Shows("err_share_01"));
        Assert.Equal(0, game.Record.Cash_A);
    }

    /// <summary>Draws nothing, and notes by name what would be on screen when a picture is taken.</summary>
    private sealed class CaptureSpy : IGraphics
    {
        public List<HashSet<string>> Pictures { get; } = [];

        public void Render(Camera camera) { }

        public byte[] CapturePng()
        {
            // Flattens the drawn items into one set of names, so an object with many drawn parts
            // counts once. The set is filled at once, while the scene is still as it was for the
            // shot.
            Pictures.Add([.. new CanvasList().Gather().Where(IsDrawn).SelectMany(Names)]);
            return [];
        }

        public void ReleaseSceneResources() { }

        /// <summary>
        /// The type test covers both Sprite and Label as one pattern, so the alpha and scale
        /// conditions hold for labels too.
        /// </summary>
        private static bool IsDrawn(CanvasItem item) => item.Alpha > 0 && item.Node.Scale.X > 0 && item.Node.Widget is Sprite or Label;

        private static IEnumerable<string> Names(CanvasItem item)
        {
            // Climbs to the root, so a container's name is in the picture as soon as something
            // drawn lies beneath it.
            for (var node = item.Node; node is not null; node = node.Parent)
                yield return node.Name;
        }
    }
}
