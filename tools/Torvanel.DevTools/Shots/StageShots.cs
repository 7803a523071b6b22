namespace Torvanel.DevTools;

/// <summary>The stage as it is played: every theme, the speed levels and super mode.</summary>
public static class StageShots
{
    private const int Themes = 6;

    [Shots]
    public static void EveryTheme(Studio studio)
    {
        for (int theme = 0; theme < Themes; theme++)
        {
            var record = theme == 0 ? Saves.MidGame : Saves.LateGame;
            record.CurrentStage = theme * MyUtilty.StagesPerTheme + 7;
            using var game = Play.From(record, options: studio.Options);
            game.SpinUpTo(theme % 4 + 1).Wait(1.2f);
            studio.Save($"stage-theme-{theme + 1}");
        }
    }

    [Shots]
    public static void SuperMode(Studio studio)
    {
        var record = Saves.MidGame;
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Wait(1.5f);
        studio.Save("stage-at-rest");
        game.SpinUpTo(SpinPowerBtn.superModeLevel).Wait(0.5f);
        studio.Save("stage-super-start");
        game.Wait(0.6f).TapPerfect().Wait(0.25f);
        studio.Save("stage-super-perfect");
        game.WaitUntil(() => SpinPowerBtn.Current.currentSuperModeTime <= 0, 30).SpinUpTo(4).Wait(0.5f);
        studio.Save("stage-burn-out");
        MainSceneMgr.Current.StartStageBoss();
        game.Wait(1);
        studio.Save("stage-boss-warning");
    }
}
