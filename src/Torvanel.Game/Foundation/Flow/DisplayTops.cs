namespace Torvanel.Game;

/// <summary>Dresses and spins the tops that the scenes before the stage put on show.</summary>
public static class DisplayTops
{
    extension(MyKomaUnit top)
    {
        /// <summary>Puts on all four parts of a group. The top is no part of the record.</summary>
        public void WearSet(int group)
        {
            top.myUnitData.equipPartsData = [.. Enumerable.Range(1, MyUtilty.PartsPerGroup).Select(type => MyUtilty.GetPartsCode(group, type))];
            top.ShowEquipParts();
        }

        public void SpinAt(int speedLevel)
        {
            top.speedLevel = speedLevel;
            top.RestartRoutine(top.StartSpin());
        }
    }
}
