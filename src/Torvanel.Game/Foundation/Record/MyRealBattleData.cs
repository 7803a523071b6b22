namespace Torvanel.Game;

/// <summary>The player's arena results.</summary>
public sealed class MyRealBattleData
{
    public int Point;

    /// <summary>The tops that have already fought, by their place in the squad.</summary>
    public List<int> UseKomaIndex = [];

    public int KillCount;

    /// <summary>Adds rank points, or takes them away down to none.</summary>
    public void AddPoints(int change) => Point = Math.Max(Saturate.Add(Point, change), 0);
}
