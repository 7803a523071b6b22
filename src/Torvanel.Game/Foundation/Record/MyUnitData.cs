namespace Torvanel.Game;

/// <summary>An owned top, or the unsaved numbers of a monster, a boss or a PvP fighter.</summary>
public sealed partial class MyUnitData
{
    public bool isCompleteParts;
    public string Nick = "";
    public int level;
    public string code = "";
    public MyUnitStatData statData = new();

    /// <summary>The codes of the parts and the crown it wears, in the order they were put on.</summary>
    public List<string> equipPartsData = [];

    public MyUnitData Clone() => new()
    {
        isCompleteParts = isCompleteParts, Nick = Nick, level = level, code = code,
        statData = statData.Clone(), equipPartsData = [.. equipPartsData],
    };
}
