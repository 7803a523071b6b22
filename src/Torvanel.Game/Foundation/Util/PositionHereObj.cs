namespace Torvanel.Game;

/// <summary>A marker that remembers which top it points at.</summary>
public sealed class PositionHereObj : MyClass
{
    public MyKomaUnit? myKomaUnit { get; private set; }

    public void SetMyKomaUnit(MyKomaUnit top) => myKomaUnit = top;
}
