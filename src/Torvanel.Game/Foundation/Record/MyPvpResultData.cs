namespace Torvanel.Game;

/// <summary>The player's PvP results.</summary>
public sealed class MyPvpResultData
{
    public int WIN;
    public int LOSE;
    public int DRAW;
    public int WinningStreak;

    /// <summary>The opponents already met today.</summary>
    public List<string> BattleSaveNick = [];

    public long BestAttackPoint;
    public int ClearBossStage;
}
