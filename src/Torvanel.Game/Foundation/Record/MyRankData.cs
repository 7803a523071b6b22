namespace Torvanel.Game;

/// <summary>One row of a ranking. It is never saved.</summary>
public sealed class MyRankData
{
    public MyRankType RankType;
    public string Nick = "";

    /// <summary>The emblem code.</summary>
    public string Icon = "";

    public long Value;

    /// <summary>For a PvP row the wins, losses and draws.</summary>
    public List<string> EtcValue = [];
}
