/*
 * Builds the leaderboard sheet from the stored days, read anew each time it opens, with a notice
 * in place of the list when there are none.
 */
namespace Torvanel.Desktop;

public sealed partial class LocalLeaderboards
{
    private static Widget Layout(Board board, Action close)
    {
        var days = Read(board);
        var list = days.Count == 0 ? Inset(EmptyState(Icons.Trophy, "Leaderboard_Empty")) : Column(days.Select(Entry));
        return Dialog("Leaderboard_Title", close,
            Row(Icon(board.Icon, 72), Text("Leaderboard/" + board.Id, TextStyle.Heading)),
            list.Wide(Length.Fill),
            Paragraph("Leaderboard_Note", TextStyle.Quiet)).Named("Leaderboard");
    }

    /// <summary>
    /// The place comes from the stored order, best first: index 0 gets the trophy and index 1 shows
    /// "2". Today's entry is marked by its date, wherever it ranks.
    /// </summary>
    private static Sprite Entry(DayBest day, int index) =>
        Plate(day.Date == Today ? Skin.BrightCard : Skin.Card,
            Stack(index == 0 ? Icon(Icons.Trophy, 44) : Value($"{index + 1}", TextStyle.Heading)).Sized(48),
            (day.Date == Today ? Text("Leaderboard_Today") : Value($"{day.Date:yyyy-MM-dd}")).Left().Grow(),
            Value($"{day.Score:n0}", TextStyle.Prize with { Size = 30, Outline = 3 }))
        .Flowing(Flow.Row).Padded(Margin, 6).Sized(Length.Fill, 64);
}
