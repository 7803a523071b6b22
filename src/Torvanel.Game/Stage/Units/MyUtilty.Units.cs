namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The unit whose body a trigger touched, if it is one.</summary>
    public static MyUnit? GetMyUnitToMainSceneMgrDictionary(Collider collider) => collider.Node.TryGet<MyUnit>();

    /// <summary>How far the ground slides under a top in this step.</summary>
    public static Vector3 GetMoveVector(MyKomaUnit top) =>
        Vector3.UnitX * (top.isStop ? 0 : top.isBackSpin ? 1 : -top.speedLevel) * ConfigScript.moveValue * Time.Delta;
}
