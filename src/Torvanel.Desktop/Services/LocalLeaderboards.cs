/*
 * Keeps a short list of daily best scores for each board as JSON in the platform's store. Report
 * merges today's score into the list, while Show and LoadToday read it back, so nothing is cached
 * between calls. Callers may name a board by either of its two names.
 */
using System.Text.Json;

namespace Torvanel.Desktop;

/// <summary>Leaderboards on a desktop: the profile's own best score of each day, kept on this machine.</summary>
public sealed partial class LocalLeaderboards : ILeaderboards
{
    private const int DaysKept = 8;

    private static readonly Board[] Boards =
    [
        new("beststage", "best_stage", Icons.Stage),
        new("maxbattlepoint", "max_battle_power", Icons.Power),
        new("leagueboss", "league_boss", Icons.Boss),
        new("superleaguestadium", "super_league_stadium", Icons.Stadium),
        new("iomodewinner", "io_mode_rankpoint", Icons.Arena),
    ];

    private static DateOnly Today => DateOnly.FromDateTime(WallClock.Now);

    public void Report(string board, long score)
    {
        var named = Named(board);
        var days = Read(named);
        // A score that only equals today's best is not written again.
        if (!Platform.Account.IsSignedIn || days.Exists(day => day.Date == Today && day.Score >= score))
            return;

        var today = new DayBest(Today, score);
        // Today's older entry is dropped and today always keeps a place, even as the lowest. With
        // eight earlier days stored, the best seven stay and today makes eight; Take relies on the
        // saved order being best first.
        var kept = days.Where(day => day.Date != Today).Take(DaysKept - 1).Append(today).OrderByDescending(day => day.Score);
        try
        {
            Platform.Store.Save(named.StoreKey, JsonSerializer.Serialize(kept));
        }
        catch (IOException fault)
        {
            Log.Debug(fault.Message);
        }
    }

    public void Show(string board) => ServiceSheet.Open(close => Layout(Named(board), close));

    /// <summary>
    /// Report leaves one entry for each date, so its lists yield at most one score here, however
    /// large the count.
    /// </summary>
    public IReadOnlyList<long> LoadToday(string board, int count) =>
        [.. Read(Named(board)).Where(day => day.Date == Today).Select(day => day.Score).Take(count)];

    private static Board Named(string name) => Array.Find(Boards, board => board.Id == name || board.ScreenName == name)
        ?? throw new ArgumentException($"There is no leaderboard \"{name}\".", nameof(name));

    /// <summary>The best day first. A board that cannot be read starts afresh.</summary>
    private static List<DayBest> Read(Board board)
    {
        try
        {
            // A board with nothing saved reads as an empty list, and so does a stored JSON null.
            return JsonSerializer.Deserialize<List<DayBest>>(Platform.Store.Load(board.StoreKey) ?? "[]") ?? [];
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            Log.Debug(fault.Message);
            return [];
        }
    }

    private sealed record Board(string Id, string ScreenName, Picture Icon)
    {
        public string StoreKey => "Leaderboard_" + Id;
    }

    private readonly record struct DayBest(DateOnly Date, long Score);
}
