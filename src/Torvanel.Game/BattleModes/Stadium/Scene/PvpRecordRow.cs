/*
 * Shows four figures from the player's match record. The labels are created with the object but
 * stay empty until Reload is called, and they don't follow the record by themselves, so Reload is
 * needed after each change that should be seen.
 */
namespace Torvanel.Game;

/// <summary>The player's wins, losses, draws and league points, side by side.</summary>
public sealed class PvpRecordRow : Component
{
    private readonly Label wins = Figure(Palette.Confirm.Lighter(0.3f));
    private readonly Label losses = Figure(Palette.Warn.Lighter(0.3f));
    private readonly Label draws = Figure(Palette.Text);
    private readonly Label winPoint = Figure(Palette.Light);

    public void Reload()
    {
        var results = UserMgr.Record.PvpResultData;
        (wins.Text, losses.Text, draws.Text) = ($"{results.WIN}", $"{results.LOSE}", $"{results.DRAW}");
        // Derived, not stored: 3 wins, 2 losses and 1 draw give 30 + 2 + 3 = 35.
        winPoint.Text = $"{MyUtilty.GetPvpResultPoint():n0}";
    }

    protected override Node Layout() =>
        Row(Cell("Pvp_Wins", wins), Cell("Pvp_Losses", losses), Cell("Pvp_Draws", draws), Cell("Pvp_Points", winPoint))
            .Wide(Length.Fill);

    private static Label Figure(Color color) => Value("", TextStyle.Heading).Tinted(color);

    private static Sprite Cell(string key, Label figure) =>
        Inset(Text(key, TextStyle.Quiet), figure).Spaced(0).Padded(6, 4).Grow();
}
