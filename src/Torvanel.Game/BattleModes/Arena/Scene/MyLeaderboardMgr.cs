namespace Torvanel.Game;

/// <summary>Writes today's best stages to the developer's log, to show that the leaderboards answer.</summary>
public sealed class MyLeaderboardMgr : MyClass
{
    private const string Board = "beststage";
    private const int MostScores = 20;

    protected override void OnStart()
    {
        var scores = Platform.Leaderboards.LoadToday(Board, MostScores);
        Log.Debug($"Loaded {scores.Count} from leadeboard {Board}");
        foreach (var (index, score) in scores.Index())
            Log.Debug($"Name{Board} ; Score: {score}; rank: {index + 1}");

        if (scores.Count == 0)
            Log.Debug("No score loaded.");
    }
}
