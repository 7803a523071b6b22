namespace Torvanel.Game;

/// <summary>An unlocked battle boss.</summary>
public sealed class MyBattleBossData
{
    public string bossCode = "";
    public int level = 1;

    /// <summary>When it can be fought again. Empty means now.</summary>
    public string endCoolTime = "";

    /// <summary>What the last fight left of it. 0 means unhurt.</summary>
    public long currentHP;

    public MyAttribute attribute;
}
