namespace Torvanel.Game;

/// <summary>How the two sides of a match look.</summary>
public static class Teams
{
    /// <summary>The most tops that a side can have.</summary>
    public const int Size = 4;

    extension(MyPVPTeam team)
    {
        public bool IsPlayer => team == MyPVPTeam.A_Team;
        public Color Color => Engine.Color.Hex(team.IsPlayer ? Bowl.Red : Bowl.Blue);
    }

    extension(MyServerUnitData side)
    {
        public bool IsBeaten => side.myUnitDataList.TrueForAll(top => top.statData.HP <= 0);
    }
}
