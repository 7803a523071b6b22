namespace Torvanel.Game;

/// <summary>Dresses and spins the tops that the scenes before the stage put on show.</summary>
public static class DisplayTops
{
    /// <summary>Stands tops evenly round a circle.</summary>
    public static Node Ring(IEnumerable<MyKomaUnit> tops, float radius)
    {
        var all = tops.ToList();
        return new Node("Ring").Holding(all.Select((top, place) =>
            top.At(Angles.Euler(0, 360f * place / all.Count, 0).Rotate(Vector3.UnitZ) * radius)));
    }

    extension(MyKomaUnit top)
    {
        /// <summary>Puts on all four parts of a group. The top is no part of the record.</summary>
        public void WearSet(int group)
        {
            top.myUnitData.equipPartsData =
                [.. Enumerable.Range(1, MyUtilty.PartsPerGroup).Select(type => MyUtilty.GetPartsCode(group, type))];
            top.ShowEquipParts();
        }

        public void SpinAt(int speedLevel)
        {
            top.speedLevel = speedLevel;
            top.RestartRoutine(top.StartSpin());
        }
    }
}
