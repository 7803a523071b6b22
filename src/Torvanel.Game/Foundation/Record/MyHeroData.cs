namespace Torvanel.Game;

/// <summary>An owned hero.</summary>
public sealed class MyHeroData
{
    public string Code = "";
    public int Level;
    public MyUnitStatData statData = new();
    public List<MyHeroItemData> EquipItem = [];

    /// <summary>The hero is taken into battle.</summary>
    public bool isEquip;
}
