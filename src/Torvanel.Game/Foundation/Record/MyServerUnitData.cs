namespace Torvanel.Game;

/// <summary>One side of a PvP or arena battle. It is never saved.</summary>
public sealed class MyServerUnitData
{
    public string Nick = "";
    public KomaSpinType spinType = KomaSpinType.Right;
    public long attackPoint;
    public int BP;
    public int level;
    public float superModeStartTime;
    public float superModeTime;
    public float superModeDamage;
    public float burnOutTime;
    public List<MyUnitData> myUnitDataList = [];
    public MyPVPTeam team;
}
