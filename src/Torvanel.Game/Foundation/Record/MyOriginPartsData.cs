namespace Torvanel.Game;

/// <summary>A part in the collection.</summary>
public sealed class MyOriginPartsData
{
    public string code = "";
    public int level;
    public MyAttribute attribute;

    /// <summary>The random option, added to the stats of a top that wears the part.</summary>
    public MyUnitStatData randomStat = new();
}
