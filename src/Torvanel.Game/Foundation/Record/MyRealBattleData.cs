namespace Torvanel.Game;

/// <summary>The player's arena results.</summary>
public sealed class MyRealBattleData
{
    public int Point;

    /// <summary>The tops that have already fought, by their place in the squad.</summary>
    public List<int> UseKomaIndex = [];

    public int KillCount;
}
