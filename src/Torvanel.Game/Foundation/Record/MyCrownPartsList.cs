namespace Torvanel.Game;

/// <summary>How many of each crown the player owns, named like its row in CrownParts_DB.</summary>
public sealed class MyCrownPartsList : NamedSlots<MyCrownPartsList, int>
{
    public int Crown_01;
    public int Crown_02;
    public int Crown_03;
    public int Crown_04;
    public int Crown_05;
    public int Crown_06;
    public int Crown_07;
    public int Crown_08;
    public int Crown_09;
    public int Crown_10;
    public int Crown_11;
    public int Crown_12;
    public int Crown_13;
    public int Crown_14;
    public int Crown_15;
}
