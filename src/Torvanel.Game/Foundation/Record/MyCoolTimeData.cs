namespace Torvanel.Game;

/// <summary>A running cool-down.</summary>
public sealed class MyCoolTimeData
{
    public string SkillCode = "";

    /// <summary>Seconds since it began.</summary>
    public float CoolTime;
}
