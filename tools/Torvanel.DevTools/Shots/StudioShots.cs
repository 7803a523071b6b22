namespace Torvanel.DevTools;

/// <summary>Photo mode with the squad, its labels and toggles, picture mode and the share sheet.</summary>
public static class StudioShots
{
    [Shots]
    public static void PhotoStudio(Studio studio)
    {
        var record = Saves.LateGame;
        record.EventList.Add("Helper_Studio_01");
        using var game = Play.From(record, StudioMgr.SceneName, studio.Options);
        game.Wait(1.5f);
        studio.Save("studio");
        game.Tap("Studio_Labels").Tap("Studio_ZoomIn").Tap("Studio_GlowOff").Wait(0.3f);
        studio.Save("studio-power-zoom");
        game.Tap("Studio_FogOff").Tap("Studio_BlurOff").Tap("Studio_Photo").Wait(0.3f);
        studio.Save("studio-picture-mode");
        game.TapAt(new Vector2(0, 0)).Tap("Share").Wait(0.5f);
        studio.Save("studio-share-sheet");
    }
}
