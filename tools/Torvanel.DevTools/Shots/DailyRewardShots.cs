/*
 * Follows the daily reward from the new-day screen through the run to its end, and then pictures
 * the end of a run with the pass bought.
 */
namespace Torvanel.DevTools;

/// <summary>The new-day screen and the daily-reward run, with and without the daily pass.</summary>
public static class DailyRewardShots
{
    [Shots]
    public static void NewDay(Studio studio)
    {
        var record = Saves.MidGame;
        // The last visit has to be in the record before the game starts.
        record.LastConnectDateTime = DateText.Write(new DateTime(2026, 3, 13, 20, 0, 0));
        using var game = Play.From(record, options: studio.Options);
        game.Wait(1.5f);
        studio.Save("new-day");
        game.Tap("Go").WaitForScene(DailyRewardMgr.SceneName).Wait(2.5f);
        studio.Save("daily-run");
        game.Wait(6);
        studio.Save("daily-rewards");
        // The run ends when its back button can be tapped, so the wait follows the button.
        game.WaitUntil(() => game.CanTap("DailyReward_Back"), 40).Wait(0.5f);
        studio.Save("daily-trap");
    }

    [Shots]
    public static void WithPass(Studio studio)
    {
        var record = Saves.MidGame;
        record.EventList.Add("buy_package_01");
        // Starts in the reward scene itself and skips the new-day screen.
        using var game = Play.From(record, DailyRewardMgr.SceneName, studio.Options);
        game.WaitUntil(() => game.CanTap("DailyReward_Back"), 40).Wait(0.5f);
        studio.Save("daily-done");
    }
}
