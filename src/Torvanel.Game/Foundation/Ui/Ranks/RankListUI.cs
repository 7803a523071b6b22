namespace Torvanel.Game;

/// <summary>The four leaderboards, each a button that opens its board.</summary>
public sealed class RankListUI : MyClass
{
    /// <summary>The buttons' names, in their order on the panel.</summary>
    public static readonly string[] BoardButtons = ["BestStage", "BestBattlePoint", "LeagueBoss", "SuperLeague"];

    /// <summary>Opens the board that a button is named after; a player who is not signed in is asked to sign in first.</summary>
    public static void TouchRankBtn(string sender)
    {
        string board = sender switch
        {
            "BestStage" => "best_stage",
            "BestBattlePoint" => "max_battle_power",
            "LeagueBoss" => "league_boss",
            _ => "super_league_stadium",
        };
        if (Platform.Account.IsSignedIn)
            Platform.Leaderboards.Show(board);
        else
            Platform.Account.SignIn();
    }

    public void TouchHideRankUI() => Node.Active = false;

    protected override Node Layout() => Dialog("Rank_Boards", TouchHideRankUI,
        Paragraph("Rank_Boards_About", TextStyle.Quiet with { Size = 22 }),
        Grid(2,
            Board("BestStage", Icons.Stage),
            Board("BestBattlePoint", Icons.Power),
            Board("LeagueBoss", Icons.Boss),
            Board("SuperLeague", Icons.Stadium)).Spaced(12));

    private static FatButton Board(string name, Picture icon) =>
        TileButton("Rank_Board_" + name, icon, () => TouchRankBtn(name)).Named(name).Sized(272, 132);
}
