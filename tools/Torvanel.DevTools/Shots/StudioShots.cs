/*
 * Visits the photo studio and the statistics window and takes pictures of their states. The long
 * Studio script keeps one game and switches the toggles back and forth, so the look of each
 * picture depends on all the taps before it. A shared picture is saved in two ways: as the sheet
 * on the screen, and as the image that the game itself handed to the device. The other scripts
 * start new games from other records, for a first visit and for a beginner's statistics.
 */
namespace Torvanel.DevTools;

/// <summary>The photo studio with its toggles, a shared picture, and the statistics.</summary>
public static class StudioShots
{
    [Shots]
    public static void Studio(Studio studio)
    {
        var record = Saves.LateGame;
        record.KomaList[2].Nick = "";
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Wait(1).Tap("Settings").Wait(0.5f).Tap("Settings_Photo").Wait(0.4f);
        studio.Save("studio-question");
        // The studio is a scene of its own, so the script waits for its manager to appear before
        // it counts the time to the picture.
        game.Tap("Yes").WaitFor<StudioMgr>().Wait(0.3f);
        studio.Save("studio-arriving");
        game.Wait(1.5f);
        studio.Save("studio");
        game.Tap("Studio_Labels").Wait(0.3f);
        studio.Save("studio-power");
        game.Tap("Studio_ZoomIn").Wait(0.6f);
        studio.Save("studio-zoom");
        // Studio_Labels is one button that switches both ways: this second tap takes the labels
        // off again, and the third, on the way to picture mode, brings them back. Glow, fog and
        // blur have separate buttons for on and off.
        game.Tap("Studio_Labels").Tap("Studio_ZoomOut").Tap("Studio_GlowOff").Tap("Studio_FogOff").Tap("Studio_BlurOff").Wait(0.6f);
        studio.Save("studio-plain");
        game.Tap("Studio_GlowOn").Tap("Studio_FogOn").Tap("Studio_BlurOn").Tap("Studio_Labels").Tap("Studio_HideUI").Wait(0.4f);
        studio.Save("studio-picture-mode");
        // With the buttons hidden, a tap on the picture itself has to bring them back before Share
        // can be reached.
        game.Tap("PictureCatcher").Tap("Share").Wait(0.5f);
        studio.Save("studio-share-sheet");
        // These bytes come from the game and not from the screen, so they bypass the studio's
        // screen capture.
        studio.SavePicture("studio-shared", game.Device.LastPicture);
        // Ten seconds pass on the game's clock while the sheet is open; the reward is pictured
        // once the sheet is closed.
        game.Clock.Now += TimeSpan.FromSeconds(10);
        game.Tap("ShareSheet/OK").Wait(0.5f);
        studio.Save("studio-share-reward");
    }

    [Shots]
    public static void FirstVisit(Studio studio)
    {
        var record = Saves.MidGame;
        // Without this event on record the game treats the visit as the first one and shows its
        // help.
        record.EventList.Remove("Helper_Studio_01");
        using var game = Play.From(record, StudioMgr.SceneName, studio.Options);
        game.Wait(1.5f);
        studio.Save("studio-first-visit");
    }

    [Shots]
    public static void Statistics(Studio studio)
    {
        var record = Saves.LateGame;
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Wait(1).Tap("Profile").Wait(0.6f).Tap("Profile_Statistics").Wait(0.6f);
        studio.Save("statistics");
        // Turns the wheel down to bring the part about the tops into view.
        game.Wheel(Vector2.Zero, -12).Wait(0.6f);
        studio.Save("statistics-tops");

        using var beginner = Play.From(Saves.Beginner, options: studio.Options);
        beginner.WaitForStart().Wait(1).Tap("Profile").Wait(0.6f).Tap("Profile_Statistics").Wait(0.6f)
            .Wheel(Vector2.Zero, -12).Wait(0.6f);
        studio.Save("statistics-beginner");
    }
}
