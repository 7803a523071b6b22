namespace Torvanel.Game;

/// <summary>Dresses a top on show in one part group when it starts, and sets it spinning.</summary>
public sealed class TmpScript(MyKomaUnit unit, int partsCode) : MyClass
{
    protected override void OnStart()
    {
        unit.WearSet(partsCode);
        unit.SpinAt(1);
    }
}
