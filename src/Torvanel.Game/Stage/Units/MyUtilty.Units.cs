namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The unit whose body a trigger touched, if it is one.</summary>
    public static MyUnit? GetMyUnitToMainSceneMgrDictionary(Collider collider) => collider.Node.TryGet<MyUnit>();

    /// <summary>The living enemy whose body a trigger touched, if it is one.</summary>
    public static MyUnit? GetLiveEnemy(Collider collider) =>
        GetMyUnitToMainSceneMgrDictionary(collider) is { IsEnemy: true, isDie: false } enemy ? enemy : null;

    /// <summary>A top's place on the starting line. Sub tops take the lanes behind and before the main top in turn.</summary>
    public static Vector3 GetStartLinePosition(MyStageType stageType, int index)
    {
        float spacing = stageType == MyStageType.BattleBoss ? 6 : 7;
        return new Vector3(-2, 0, (index + 1) / 2 * (int.IsOddInteger(index) ? spacing : -spacing));
    }

    public static Vector3 GetLinePosition(MyUnitData koma) =>
        UserMgr.Record.KomaList.IndexOf(koma) is >= 0 and var index
            ? GetStartLinePosition(MainSceneMgr.StageType, index)
            : default;

    /// <summary>How far the ground slides under a top in this step.</summary>
    public static Vector3 GetMoveVector(MyKomaUnit top) =>
        Vector3.UnitX * (top.isStop ? 0 : top.isBackSpin ? 1 : -top.speedLevel) * ConfigScript.moveValue * Time.Delta;
}
