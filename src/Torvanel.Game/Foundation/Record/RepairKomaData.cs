namespace Torvanel.Game;

/// <summary>A sub top under repair.</summary>
public sealed class RepairKomaData
{
    public string code = "";
    public string startTime = "";
}
