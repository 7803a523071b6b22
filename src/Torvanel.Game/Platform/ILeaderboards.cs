namespace Torvanel.Game;

/// <summary>The score boards. Each answers both to the name it is reported to and to the one it is opened by.</summary>
public interface ILeaderboards
{
    /// <summary>Does nothing while the player is not signed in.</summary>
    void Report(string board, long score);

    void Show(string board);

    /// <summary>Today's scores, the best first.</summary>
    IReadOnlyList<long> LoadToday(string board, int count);
}
